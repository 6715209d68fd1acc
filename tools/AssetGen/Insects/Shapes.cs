using SkiaSharp;

namespace Dravonel.AssetGen.Insects;

/// <summary>Path builders shared by the insect drawers.</summary>
public static class Shapes
{
    /// <summary>A tapering horn from a base of width <paramref name="w"/> to a tip, bent by <paramref name="bend"/>.</summary>
    public static SKPath Horn(float bx, float by, float tx, float ty, float w, float bend)
    {
        var dx = tx - bx;
        var dy = ty - by;
        var len = MathF.Sqrt(dx * dx + dy * dy);
        var nx = -dy / len;
        var ny = dx / len;
        var mx = (bx + tx) / 2 + nx * bend;
        var my = (by + ty) / 2 + ny * bend;
        var p = new SKPath();
        p.MoveTo(bx - nx * w / 2, by - ny * w / 2);
        p.QuadTo(mx - nx * w * 0.32f, my - ny * w * 0.32f, tx, ty);
        p.QuadTo(mx + nx * w * 0.32f, my + ny * w * 0.32f, bx + nx * w / 2, by + ny * w / 2);
        p.Close();
        return p;
    }

    /// <summary>A symmetric rounded body segment between two y values with widths at top, middle and bottom.</summary>
    public static SKPath Segment(float top, float bottom, float wTop, float wMid, float wBottom, float cx = 64)
    {
        var mid = (top + bottom) / 2;
        var p = new SKPath();
        p.MoveTo(cx, top);
        p.CubicTo(cx + wTop, top, cx + wMid, mid - (mid - top) * 0.5f, cx + wMid, mid);
        p.CubicTo(cx + wMid, mid + (bottom - mid) * 0.6f, cx + wBottom, bottom, cx, bottom);
        p.CubicTo(cx - wBottom, bottom, cx - wMid, mid + (bottom - mid) * 0.6f, cx - wMid, mid);
        p.CubicTo(cx - wMid, mid - (mid - top) * 0.5f, cx - wTop, top, cx, top);
        p.Close();
        return p;
    }

    /// <summary>Mirror of a path about the vertical centre line x = 64.</summary>
    public static SKPath Mirror(SKPath path, float cx = 64)
    {
        var m = SKMatrix.CreateScale(-1, 1, cx, 0);
        var copy = new SKPath(path);
        copy.Transform(m);
        return copy;
    }
}
