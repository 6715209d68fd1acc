using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Insects;

/// <summary>Element accents: a glowing gem on the thorax and coloured tips on horns and jaws.</summary>
public static class InsectAccent
{
    public static void Gem(SKCanvas canvas, float x, float y, float r, int element)
    {
        if (element == 0) return;
        var color = Palette.Element(element);
        using var glow = new SKPaint
        {
            IsAntialias = true, Color = color.WithAlpha(120),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.6f),
        };
        canvas.DrawCircle(x, y, r * 1.5f, glow);
        using var gem = GemPath(x, y, r, element);
        Ink.Shaded(canvas, gem, color, 2f);
        Ink.Gloss(canvas, x - r * 0.3f, y - r * 0.35f, r * 0.35f, r * 0.25f, 220);
    }

    /// <summary>Colours the last stretch of a horn or jaw from its tip towards its base.</summary>
    public static void Tip(SKCanvas canvas, float tx, float ty, float bx, float by, int element)
    {
        var color = Palette.Element(element);
        var ex = tx + (bx - tx) * 0.28f;
        var ey = ty + (by - ty) * 0.28f;
        using var under = Ink.StrokePaint(Palette.Ink, 6.5f);
        canvas.DrawLine(tx, ty, ex, ey, under);
        using var paint = Ink.StrokePaint(color, 3.5f);
        canvas.DrawLine(tx, ty, ex, ey, paint);
    }

    // Fire a flame drop, thunder a diamond, water a round drop.
    private static SKPath GemPath(float x, float y, float r, int element) => element switch
    {
        1 => Drop(x, y + r * 0.2f, r, true),
        2 => Ink.Poly(x, y - r * 1.25f, x + r, y, x, y + r * 1.25f, x - r, y),
        _ => Drop(x, y + r * 0.2f, r, false),
    };

    private static SKPath Drop(float x, float y, float r, bool pointed)
    {
        var p = new SKPath();
        p.MoveTo(x, y - r * (pointed ? 1.7f : 1.45f));
        p.CubicTo(x + r * 0.5f, y - r * 0.8f, x + r, y - r * 0.3f, x + r, y + r * 0.1f);
        p.ArcTo(new SKRect(x - r, y - r * 0.9f, x + r, y + r * 1.1f), 0, 180, false);
        p.CubicTo(x - r, y - r * 0.3f, x - r * 0.5f, y - r * 0.8f, x, y - r * (pointed ? 1.7f : 1.45f));
        p.Close();
        return p;
    }
}
