/*
 * Builds panel pieces as game objects under a parent and draws the plain pictures they need. Node
 * makes the placed rectangle that Stretch and TextNode start from, while Picture, Skin and Label
 * add the visible component to an object that already exists. The drawn sprites are made pixel by
 * pixel on first use and then shared, so colour belongs on the image and not in the sprite.
 */
namespace Dravonel.Game.Content;

/// <summary>Small builders for the battle's panels: screen controls and the pictures drawn in code.</summary>
public static class PanelKit
{
    private static Sprite? rounded, backdrop, white;

    /// <summary>A white rounded rectangle, drawn nine-sliced and tinted by the image colour.</summary>
    public static Sprite Rounded => rounded ??= MakeRounded(48, 14);

    /// <summary>The result panel's backdrop: a deep blue to violet wash.</summary>
    public static Sprite Backdrop => backdrop ??= MakeBackdrop();

    /// <summary>A one-unit white square for world-space bars.</summary>
    public static Sprite White => white ??= new Sprite("white", Texture2D.White, new RectInt(0, 0, 1, 1), 1f);

    public static GameObject Node(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var rect = go.AddComponent<UIRect>();
        rect.anchor = anchor;
        rect.size = size;
        go.transform.localPosition = new Vector3(offset, 0);
        return go;
    }

    /// <summary>
    /// Centre anchor and zero size are only starting values; the stretch flag is what makes the
    /// node fill.
    /// </summary>
    public static GameObject Stretch(GameObject parent, string name)
    {
        var go = Node(parent, name, new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        go.GetComponent<UIRect>()!.stretch = true;
        return go;
    }

    /// <summary>
    /// With rounded set, the sprite argument is ignored in favour of the shared box.
    /// </summary>
    public static Image Picture(GameObject go, Sprite? sprite, Color color, bool rounded = false)
    {
        var img = go.AddComponent<Image>();
        img.sprite = rounded ? Rounded : sprite;
        img.color = color;
        img.preserveAspect = !rounded && sprite != null;
        // Equals the corner radius given to MakeRounded, so the slices keep the corners whole;
        // change both together.
        if (rounded) img.sliceBorder = 14;
        return img;
    }

    /// <summary>A picture from assets/UI (or wherever), nine-sliced when a border is given; a tinted rounded box when it is missing.</summary>
    public static Image Skin(GameObject go, string path, int border = 0, Color? tint = null)
    {
        var sprite = Resources.Load<Sprite>(path);
        var img = Picture(go, sprite, tint ?? Color.white, rounded: sprite == null);
        // Picture kept the aspect for a found sprite; a skin has to fill its rectangle, so that is
        // undone here.
        if (sprite != null) { img.preserveAspect = false; img.sliceBorder = border; }
        return img;
    }

    public static Text Label(GameObject go, string text, float size, Color color, bool bold = false)
    {
        var t = go.AddComponent<Text>();
        t.text = text;
        t.fontSize = size;
        t.color = color;
        t.bold = bold;
        t.outline = true;
        // The text stays on one line, however narrow its node.
        t.wrap = false;
        return t;
    }

    public static GameObject TextNode(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, string text, float fontSize, Color color, bool bold = false)
    {
        var go = Node(parent, name, anchor, offset, size);
        Label(go, text, fontSize, color, bold);
        return go;
    }

    /// <summary>An existing child of that name (a placeholder the scene made), else a new one.</summary>
    public static GameObject Reuse(GameObject parent, string name, Func<GameObject> create)
        => parent.transform.Find(name)?.gameObject ?? create();

    /// <summary>
    /// Draws white pixels whose alpha alone carries the shape, so the image colour tints them
    /// exactly.
    /// </summary>
    private static Sprite MakeRounded(int size, int radius)
    {
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                // Distance from the pixel's centre to the inner square that begins one radius in
                // from each edge; both parts are 0 inside it.
                float dx = Math.Max(0, Math.Max(radius - x - 0.5f, x + 0.5f - (size - radius))), dy = Math.Max(0, Math.Max(radius - y - 0.5f, y + 0.5f - (size - radius)));
                // Alpha falls from 1 to 0 across one pixel at the curve, which smooths it. For
                // size 48 and radius 14, pixel (3, 4) has dx 10.5 and dy 9.5, a distance of about
                // 14.16 and so alpha 0.34; corner pixel (0, 0) gets 0.
                float a = Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0, 1);
                int i = (y * size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)(a * 255);
            }
        return Sprite.FromTexture(new Texture2D("panel_rounded", size, size, px));
    }

    private static Sprite MakeBackdrop()
    {
        // Colour changes only from row to row, so a few columns are enough.
        const int w = 8, h = 128;
        var px = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            // Dividing by h - 1 lets the last row reach exactly 1, the full second colour.
            float t = y / (h - 1f);
            var c = Color.Lerp(new Color(0.06f, 0.09f, 0.24f), new Color(0.2f, 0.07f, 0.28f), t);
            for (int x = 0; x < w; x++)
            {
                int i = (y * w + x) * 4;
                px[i] = (byte)(c.r * 255); px[i + 1] = (byte)(c.g * 255); px[i + 2] = (byte)(c.b * 255); px[i + 3] = 232;
            }
        }
        return Sprite.FromTexture(new Texture2D("result_backdrop", w, h, px));
    }
}
