namespace Dravonel.Game.Content;

/// <summary>Templates of the field's border trees and the layout marker.</summary>
public static class FieldTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate("Stage/tree", () => Solid("tree", "Stage/tree", 0.55f, "Field", 30));
        Resources.RegisterTemplate("Stage/yasiw", () => Solid("yasiw", "Stage/yasiw", 0.55f, "Field", 30));
        Resources.RegisterTemplate("Layout/DummyObject", () => new GameObject("DummyObject"));
    }

    /// <summary>A picture standing on a static round body that insects cannot pass.</summary>
    private static GameObject Solid(string name, string picture, float radius, string layer, int order)
    {
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Resources.Load<Sprite>(picture);
        sr.sortingLayerName = layer;
        sr.sortingOrder = order;
        go.AddComponent<CircleCollider2D>().radius = radius;
        return go;
    }
}
