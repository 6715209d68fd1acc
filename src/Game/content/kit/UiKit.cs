namespace Dravonel.Game.Content;

/// <summary>
/// The one builder kit of the scene builders: screen controls here (nodes, panels, labels, icons,
/// buttons, scroll views), world pieces in UiKit.World.cs, pictures drawn in code in UiKit.Sprites.cs.
/// A screen control sits with its pivot (the centre unless given) at offset from its parent's anchor point.
/// </summary>
public static partial class UiKit
{
    /// <summary>Anchor points of a parent rectangle (x and y 0..1 from its lower left).</summary>
    public static readonly Vector2 Middle = new(0.5f, 0.5f), LeftTop = new(0, 1), RightTop = new(1, 1), Top = new(0.5f, 1),
        Bottom = new(0.5f, 0), LeftBottom = new(0, 0), RightBottom = new(1, 0), Left = new(0, 0.5f), Right = new(1, 0.5f);

    /// <summary>A screen layer: an object with a canvas drawn above the layers of lower order.</summary>
    public static GameObject Canvas(string name = "Canvas", int order = 0)
    {
        var go = new GameObject(name);
        go.AddComponent<Canvas>().sortingOrder = order;
        return go;
    }

    /// <summary>An empty screen control under parent (null: a root a template hands out), size in canvas units.</summary>
    public static GameObject Node(GameObject? parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Vector2? pivot = null)
    {
        var go = new GameObject(name);
        if (parent != null) go.transform.SetParent(parent.transform, false);
        var rect = go.AddComponent<UIRect>();
        rect.anchor = anchor;
        if (pivot is { } p) rect.pivot = p;
        rect.size = size;
        go.transform.localPosition = new Vector3(offset, 0);
        return go;
    }

    /// <summary>An empty screen control that fills its parent.</summary>
    public static GameObject Stretch(GameObject parent, string name)
    {
        var go = Node(parent, name, Middle, Vector2.Zero, Vector2.Zero);
        go.GetComponent<UIRect>()!.stretch = true;
        return go;
    }

    /// <summary>A layer over the whole of its parent in a flat colour (a dimmed backdrop); it takes the taps under it.</summary>
    public static GameObject Dim(GameObject parent, string name, Color color)
    {
        var go = Stretch(parent, name);
        Picture(go, Square, color).preserveAspect = false;
        return go;
    }

    /// <summary>An existing child of that name (a placeholder the scene made), else a new one.</summary>
    public static GameObject Reuse(GameObject parent, string name, Func<GameObject> create)
        => parent.transform.Find(name)?.gameObject ?? create();

    /// <summary>Adds a picture to go: the sprite kept to its aspect, or a tinted rounded box when rounded is set.</summary>
    public static Image Picture(GameObject go, Sprite? sprite, Color color, bool rounded = false)
    {
        var img = go.AddComponent<Image>();
        img.sprite = rounded ? Rounded : sprite;
        img.color = color;
        img.preserveAspect = !rounded && sprite != null;
        if (rounded) img.sliceBorder = RoundedBorder;
        return img;
    }

    /// <summary>Adds a picture file to go, nine-sliced when a border is given; a tinted rounded box when the file is missing.</summary>
    public static Image Skin(GameObject go, string path, int border = 0, Color? tint = null)
    {
        var sprite = Resources.Load<Sprite>(path);
        var img = Picture(go, sprite, tint ?? Color.white, rounded: sprite == null);
        if (sprite != null) { img.preserveAspect = false; img.sliceBorder = border; }
        return img;
    }

    /// <summary>A screen control showing a tinted rounded box (it takes taps; clear raycastTarget to let them through).</summary>
    public static GameObject Box(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Color color, Vector2? pivot = null)
    {
        var go = Node(parent, name, anchor, offset, size, pivot);
        Picture(go, null, color, rounded: true);
        return go;
    }

    /// <summary>A backing that taps pass through: the picture file nine-sliced (border 24) and tinted, or a flat colour without one.</summary>
    public static GameObject Panel(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Color color,
        string? picture = null, Vector2? pivot = null)
    {
        var go = Node(parent, name, anchor, offset, size, pivot);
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

    /// <summary>Adds outlined one-line text to go.</summary>
    public static Text AddText(GameObject go, string text, float size, Color color, bool bold = false)
    {
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.bold = bold;
        t.outline = true;
        t.wrap = false;
        return t;
    }

    /// <summary>A screen control holding outlined one-line text (set wrap on the result for a paragraph).</summary>
    public static Text Label(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, string text, float fontSize,
        Color color, bool bold = false, TextAnchor align = TextAnchor.MiddleCenter, Vector2? pivot = null)
    {
        var t = AddText(Node(parent, name, anchor, offset, size, pivot), text, fontSize, color, bold);
        t.alignment = align;
        return t;
    }

    /// <summary>
    /// A square picture that taps pass through; without the picture file it shows the fallback, or
    /// nothing. A null picture names no file (the caller sets the sprite itself).
    /// </summary>
    public static GameObject Icon(GameObject parent, string name, Vector2 anchor, Vector2 offset, float size, string? picture,
        Color? tint = null, Sprite? fallback = null)
    {
        var go = Node(parent, name, anchor, offset, new Vector2(size, size), Middle);
        var img = go.AddComponent<Image>();
        img.sprite = (picture is null ? null : Resources.Load<Sprite>(picture)) ?? fallback;
        img.enabled = img.sprite != null;
        img.preserveAspect = true;
        img.raycastTarget = false;
        img.color = tint ?? Color.white;
        return go;
    }
}
