namespace Dravonel.Game.Content;

/// <summary>Templates of the field's border trees, the wave strip and the layout marker.</summary>
public static class FieldTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate("Stage/tree", () => Solid("tree", "Stage/tree", 0.55f, "Field", 30));
        Resources.RegisterTemplate("Stage/yasiw", () => Solid("yasiw", "Stage/yasiw", 0.55f, "Field", 30));
        Resources.RegisterTemplate("Stage/tanburu", Tumbleweed);
        Resources.RegisterTemplate("Stage/nami", () =>
        {
            var go = new GameObject("nami");
            var sr = go.AddComponent<SpriteRenderer>();
            sr.sprite = Resources.Load<Sprite>("Stage/nami");
            sr.sortingLayerName = "Background";
            sr.sortingOrder = 5;
            return go;
        });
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

    /// <summary>A tumbleweed: a light ball that insects push about.</summary>
    private static GameObject Tumbleweed()
    {
        var go = Solid("tanburu", "Stage/tanburu", 0.35f, "Field", 12);
        var body = go.AddComponent<Rigidbody2D>();
        body.gravityScale = 0f;
        body.mass = 2f;
        body.drag = 3f;
        return go;
    }
}
