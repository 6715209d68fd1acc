namespace Dravonel.Game.Content;

public static partial class UiKit
{
    /// <summary>The scene's "Main Camera": a 10-unit-high view on a background colour (the forest green unless given), with a sound player, at z -10.</summary>
    public static GameObject Camera(string background = "#2E4A2A")
    {
        var cam = new GameObject("Main Camera");
        cam.tag = "MainCamera";
        var c = cam.AddComponent<Camera>();
        c.orthographicSize = 5f;
        c.backgroundColor = Hex(background);
        cam.AddComponent<AudioSource>();
        cam.transform.position = new Vector3(0, 0, -10);
        return cam;
    }

    /// <summary>An empty world object under parent at a local position and uniform scale.</summary>
    public static GameObject Child(GameObject parent, string name, Vector3 local, float scale = 1f)
    {
        var c = new GameObject(name);
        c.transform.SetParent(parent.transform, false);
        c.transform.localPosition = local;
        c.transform.localScale = new Vector3(scale, scale, 1f);
        return c;
    }

    /// <summary>A world object with a sprite, drawn on the given sorting layer; parent null puts it at the scene's root.</summary>
    public static GameObject WorldSprite(Transform? parent, string name, Vector3 local, Sprite? sprite, string layer, int order = 0)
    {
        var go = WorldObject(parent, name, local);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingLayerName = layer;
        sr.sortingOrder = order;
        return go;
    }

    /// <summary>A half-size sprite over an object, drawn in front of everything on the field (an insect's element icon).</summary>
    public static GameObject FieldIcon(GameObject parent, string name, Vector3 local, Sprite? sprite)
    {
        var go = WorldSprite(parent.transform, name, local, sprite, "Front");
        go.transform.localScale = new Vector3(0.5f, 0.5f, 1f);
        return go;
    }

    /// <summary>An outlined world text on the "Front" layer (a size label over an insect, say).</summary>
    public static TextMesh WorldText(Transform? parent, string name, Vector3 local, string text, float size, Color color)
    {
        var t = WorldObject(parent, name, local).AddComponent<TextMesh>();
        t.text = text;
        t.characterSize = size;
        t.color = color;
        t.outline = true;
        t.sortingLayerName = "Front";
        return t;
    }

    private static GameObject WorldObject(Transform? parent, string name, Vector3 local)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.localPosition = local;
        return go;
    }
}
