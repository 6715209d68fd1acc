namespace Dravonel.Game.Content;

/// <summary>Small builders for screen controls and world markers of the battle scene.</summary>
internal static class Ui
{
    /// <summary>A plain white square, 0.1 world units wide: bars and markers scale it.</summary>
    public static readonly Sprite Pixel = new("pixel", Texture2D.White, new RectInt(0, 0, 1, 1), 10f);

    /// <summary>An attack bar: 0.12 world units per unit of scale (one attack point), growing to the right from its position.</summary>
    public static readonly Sprite Bar = new("bar", Texture2D.White, new RectInt(0, 0, 1, 1), 1f / 0.12f, new Vector2(0f, 0.5f));

    public static GameObject Rect(string name, GameObject parent, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var r = go.AddComponent<UIRect>();
        r.anchor = anchor;
        r.pivot = pivot;
        r.size = size;
        go.transform.localPosition = new Vector3(offset, 0);
        return go;
    }

    public static GameObject Panel(string name, GameObject parent, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size, Color color, string? picture = null)
    {
        var go = Rect(name, parent, anchor, pivot, offset, size);
        var img = go.AddComponent<Image>();
        img.color = color;
        img.raycastTarget = false;
        if (picture != null)
        {
            img.sprite = Resources.Load<Sprite>(picture);
            if (img.sprite != null) img.sliceBorder = 24;
        }
        return go;
    }

    public static Text Label(string name, GameObject parent, Vector2 anchor, Vector2 pivot, Vector2 offset, Vector2 size,
        string text, float fontSize, TextAnchor align, Color color)
    {
        var go = Rect(name, parent, anchor, pivot, offset, size);
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = fontSize;
        t.alignment = align;
        t.color = color;
        t.outline = true;
        t.bold = true;
        t.wrap = false;
        return t;
    }

    /// <summary>A square picture; without the picture file it shows the fallback, or nothing.</summary>
    public static GameObject Icon(string name, GameObject parent, Vector2 anchor, Vector2 offset, float size, string picture,
        Color? tint = null, Sprite? fallback = null)
    {
        var go = Rect(name, parent, anchor, new Vector2(0.5f, 0.5f), offset, new Vector2(size, size));
        var img = go.AddComponent<Image>();
        img.sprite = Resources.Load<Sprite>(picture) ?? fallback;
        img.enabled = img.sprite != null;
        img.preserveAspect = true;
        img.raycastTarget = false;
        img.color = tint ?? Color.white;
        return go;
    }

    /// <summary>A world object with a sprite, drawn on the given sorting layer.</summary>
    public static GameObject WorldSprite(string name, Transform? parent, Vector3 local, Sprite? sprite, string layer, int order = 0)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.localPosition = local;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = sprite;
        sr.sortingLayerName = layer;
        sr.sortingOrder = order;
        return go;
    }

    /// <summary>A world text (a size label over an insect, say).</summary>
    public static TextMesh WorldText(string name, Transform? parent, Vector3 local, string text, float size, Color color)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent, false);
        go.transform.localPosition = local;
        var t = go.AddComponent<TextMesh>();
        t.text = text;
        t.characterSize = size;
        t.color = color;
        t.outline = true;
        t.sortingLayerName = "Front";
        return t;
    }

    public static Color Hex(string html) => Color.TryParseHtml(html, out var c) ? c : Color.white;
}
