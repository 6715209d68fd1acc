namespace Dravonel.Game.Content;

/// <summary>Small builders shared by the object templates.</summary>
internal static class TemplateParts
{
    /// <summary>An empty child at a local position and uniform scale.</summary>
    public static GameObject Child(GameObject parent, string name, Vector3 local, float scale)
    {
        var c = new GameObject(name);
        c.transform.SetParent(parent.transform, false);
        c.transform.localPosition = local;
        c.transform.localScale = new Vector3(scale, scale, 1f);
        return c;
    }

    /// <summary>A half-size icon drawn in front of everything on the field.</summary>
    public static void Icon(GameObject parent, string name, Vector3 local, Sprite? sprite)
    {
        var c = Child(parent, name, local, 0.5f);
        var r = c.AddComponent<SpriteRenderer>();
        r.sprite = sprite;
        r.sortingLayerName = "Front";
    }
}
