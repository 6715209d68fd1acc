/*
 * Provides the paints, path builders and fill-and-outline routines the other drawing code is made
 * of. Builders such as Oval and Poly return a path that the caller owns and disposes; Shaded, Flat
 * and Limb then paint a path without changing it. Outlines go on after the fill, except in Limb,
 * where the dark stroke lies underneath.
 */
using SkiaSharp;

namespace Dravonel.AssetGen.Core;

/// <summary>Shared drawing strokes: soft-shaded fills with the dark outline of the house style.</summary>
public static class Ink
{
    /// <summary>Outline width at 128 pixels; pictures of other sizes scale it.</summary>
    public const float Outline = 3f;

    public static SKPaint FillPaint(SKColor color) => new() { IsAntialias = true, Style = SKPaintStyle.Fill, Color = color };

    /// <summary>
    /// Round caps and joins keep line ends and sharp corners soft; the caller disposes the paint.
    /// </summary>
    public static SKPaint StrokePaint(SKColor color, float width) => new()
    {
        IsAntialias = true, Style = SKPaintStyle.Stroke, Color = color, StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Fills a path lit from the upper left, then outlines it.</summary>
    public static void Shaded(SKCanvas canvas, SKPath path, SKColor baseColor, float outline = Outline)
    {
        var b = path.Bounds;
        // The gradient follows the path's bounds: a 100 by 100 shape is lit from (35, 30) with
        // radius 96, so the darkest tone falls at the far corner. The + 1 keeps the radius
        // positive for an empty path.
        var centre = new SKPoint(b.Left + b.Width * 0.35f, b.Top + b.Height * 0.3f);
        var radius = Math.Max(b.Width, b.Height) * 0.95f + 1;
        using var shader = SKShader.CreateRadialGradient(centre, radius,
            [baseColor.Lighter(0.35f), baseColor, baseColor.Darker(0.35f)], [0f, 0.45f, 1f], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Shader = shader };
        canvas.DrawPath(path, fill);
        // Zero has to skip the stroke, because Skia draws a stroke of width 0 as a hairline.
        if (outline > 0)
        {
            using var stroke = StrokePaint(Palette.Ink, outline);
            canvas.DrawPath(path, stroke);
        }
    }

    /// <summary>Flat fill plus outline.</summary>
    public static void Flat(SKCanvas canvas, SKPath path, SKColor color, float outline = Outline)
    {
        using var fill = FillPaint(color);
        canvas.DrawPath(path, fill);
        if (outline > 0)
        {
            using var stroke = StrokePaint(Palette.Ink, outline);
            canvas.DrawPath(path, stroke);
        }
    }

    /// <summary>A small white gloss highlight.</summary>
    public static void Gloss(SKCanvas canvas, float x, float y, float rx, float ry, byte alpha = 150)
    {
        using var paint = FillPaint(new SKColor(255, 255, 255, alpha));
        canvas.DrawOval(x, y, rx, ry, paint);
    }

    /// <summary>An outlined limb: dark thick stroke under a coloured thinner one.</summary>
    public static void Limb(SKCanvas canvas, SKPath path, SKColor color, float width, float outline = Outline)
    {
        // Doubling gives the full outline width on both sides; because both passes are strokes, an
        // open path works as a limb.
        using var under = StrokePaint(Palette.Ink, width + outline * 2);
        canvas.DrawPath(path, under);
        using var over = StrokePaint(color, width);
        canvas.DrawPath(path, over);
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    /// <summary>
    /// x and y are the top left corner, unlike Oval and Circle, which take the centre.
    /// </summary>
    public static SKPath RoundRect(float x, float y, float w, float h, float r)
    {
        var p = new SKPath();
        p.AddRoundRect(new SKRect(x, y, x + w, y + h), r, r);
        return p;
    }

    /// <summary>
    /// Takes x, y pairs and needs at least one; an odd count fails on the index. The path closes
    /// itself, so the first point is not repeated.
    /// </summary>
    public static SKPath Poly(params float[] xy)
    {
        var p = new SKPath();
        p.MoveTo(xy[0], xy[1]);
        for (var i = 2; i < xy.Length; i += 2) p.LineTo(xy[i], xy[i + 1]);
        p.Close();
        return p;
    }
}
