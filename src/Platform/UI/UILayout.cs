using System.Numerics;

namespace Dravonel.Platform;

/// <summary>
/// Works out where screen controls lie, in canvas units (origin lower-left, y up): each
/// <see cref="UIRect"/> sits in its parent's rectangle, a <see cref="HorizontalLayout"/> lines
/// its children up, and a <see cref="ScrollRect"/>'s content slides by the scroll position.
/// </summary>
public static class UILayout
{
    /// <summary>The canvas an object is drawn on (itself or its nearest ancestor with one); null when none.</summary>
    public static Canvas? CanvasOf(GameObject go)
    {
        for (var t = go.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<Canvas>() is { } c) return c;
        return null;
    }

    /// <summary>The object's rectangle in canvas units.</summary>
    public static Rect RectOf(Transform t) => Place(t).rect;

    /// <summary>Scale of the object relative to its canvas (the product of local scales below it).</summary>
    public static Vector2 ScaleOf(Transform t) => Place(t).scale;

    /// <summary>Converts screen pixels (origin lower-left) to canvas units.</summary>
    public static Vector2 ScreenToCanvas(Canvas canvas, Vector2 pixels) => pixels / canvas.scaleFactor;

    private static (Rect rect, Vector2 scale) Place(Transform t)
    {
        if (t.gameObject.GetComponent<Canvas>() is { } canvas) return (new Rect(0, 0, canvas.width, canvas.height), Vector2.One);
        var parent = t.parent;
        var (p, ps) = parent is null ? (new Rect(0, 0, 720f * Camera.aspect, 720f), Vector2.One) : Place(parent);
        var scale = ps * Abs(new Vector2(t.localScale.X, t.localScale.Y));
        var off = new Vector2(t.localPosition.X, t.localPosition.Y) * ps;
        var r = t.gameObject.GetComponent<UIRect>();
        if (r is null) return (new Rect(p.x + off.X, p.y + off.Y, p.width, p.height), scale);

        Rect rect;
        var size = SizeOf(t, r, scale);
        if (r.stretch)
            rect = new Rect(p.x + off.X - r.size.X * r.pivot.X, p.y + off.Y - r.size.Y * r.pivot.Y, p.width + r.size.X, p.height + r.size.Y);
        else
        {
            float ax = p.x + r.anchor.X * p.width + off.X, ay = p.y + r.anchor.Y * p.height + off.Y;
            rect = new Rect(ax - r.pivot.X * size.X, ay - r.pivot.Y * size.Y, size.X, size.Y);
        }
        if (parent != null && parent.gameObject.GetComponent<HorizontalLayout>() is { } row)
            rect = rect with { x = p.x + LeadingWidth(parent, row, t, ps) };
        if (parent != null && parent.gameObject.GetComponent<ScrollRect>() is { } scroll && scroll.content == t)
            rect = rect with { x = rect.x - MathF.Max(0, rect.width - p.width) * scroll.horizontalNormalizedPosition };
        return (rect, scale);
    }

    /// <summary>Size in canvas units; a row is as wide as its children and padding.</summary>
    private static Vector2 SizeOf(Transform t, UIRect r, Vector2 scale)
    {
        var size = r.size * scale;
        if (t.gameObject.GetComponent<HorizontalLayout>() is not { } row) return size;
        float w = 2 * row.padding * scale.X;
        int n = 0;
        foreach (var c in t.Children)
        {
            if (!c.gameObject.activeSelf || c.gameObject.GetComponent<UIRect>() is not { } cr) continue;
            w += cr.size.X * scale.X * MathF.Abs(c.localScale.X) + (n++ > 0 ? row.spacing * scale.X : 0);
        }
        return size with { X = MathF.Max(w, 0) };
    }

    /// <summary>Distance from the row's left edge to a child's left edge.</summary>
    private static float LeadingWidth(Transform row, HorizontalLayout layout, Transform child, Vector2 rowScale)
    {
        float x = layout.padding * rowScale.X;
        foreach (var c in row.Children)
        {
            if (c == child) break;
            if (!c.gameObject.activeSelf || c.gameObject.GetComponent<UIRect>() is not { } cr) continue;
            x += (cr.size.X * MathF.Abs(c.localScale.X) + layout.spacing) * rowScale.X;
        }
        return x;
    }

    private static Vector2 Abs(Vector2 v) => new(MathF.Abs(v.X), MathF.Abs(v.Y));
}
