/*
 * Draws four hit animations on 128 pixel cells, each a callback that AnimSheet.Write receives from
 * Write. The callbacks place shapes on circles around the cell's middle and move them outwards as
 * the progress t grows. Paints keep full or fixed alpha, because the fade wraps the whole drawing
 * through AnimSheet.Layer or AnimSheet.Faded. Only Thunder also uses the frame index, so its shape
 * jumps between frames while the others change smoothly with t.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Effects;

/// <summary>Hit effects: normal burst, fire, thunder and water.</summary>
public static class HitEffects
{
    public static void Write(AssetOutput output)
    {
        AnimSheet.Write(output, "attack_0", 8, 128, Burst);
        AnimSheet.Write(output, "fireef", 8, 128, Fire);
        AnimSheet.Write(output, "kaminarief", 8, 128, Thunder);
        AnimSheet.Write(output, "mizuef", 8, 128, Water);
    }

    private static void Burst(SKCanvas c, float t, int i)
    {
        using var fadeLayer = AnimSheet.Layer(c, AnimSheet.Fade(t, 0.4f));
        const byte alpha = 255;
        // The square root makes the burst open fast and then slow down: 14 at t = 0, 29 at 0.25,
        // 44 at 1. The sparks end at r + 13, so at most 57, inside the 64 pixel half cell.
        var r = 14 + 30 * MathF.Sqrt(t);
        using var star = Icons.StarPath(64, 64, r, 0.42f, 8);
        using var fill = Ink.FillPaint(Palette.White.WithAlpha(alpha));
        using var rim = Ink.StrokePaint(Palette.Gold.WithAlpha(alpha), 5);
        c.DrawPath(star, fill);
        c.DrawPath(star, rim);
        using var spark = Ink.StrokePaint(Palette.Thunder.WithAlpha(alpha), 4);
        for (var k = 0; k < 8; k++)
        {
            var a = k * MathF.Tau / 8 + 0.2f;
            c.DrawLine(64 + MathF.Cos(a) * (r + 4), 64 + MathF.Sin(a) * (r + 4), 64 + MathF.Cos(a) * (r + 13), 64 + MathF.Sin(a) * (r + 13), spark);
        }
    }

    private static void Fire(SKCanvas c, float t, int i)
    {
        AnimSheet.Faded(c, AnimSheet.Fade(t, 0.45f), () =>
        {
            for (var k = 0; k < 6; k++)
            {
                var a = k * MathF.Tau / 6 + t * 0.8f;
                var d = 10 + 30 * t;
                var x = 64 + MathF.Cos(a) * d;
                var y = 70 + MathF.Sin(a) * d - 8 * t;
                Flame(c, x, y, 17 * (1 - t * 0.5f), 255);
            }
            // The central flame comes last so that it covers the roots of the six around it. Its
            // centre is 70 and not 64 because a flame reaches 1.6 r up but 1.2 r down: with r = 28
            // it spans about 25 to 104.
            Flame(c, 64, 70, 28 * (1 - t * 0.6f), 255);
        });
    }

    /// <summary>
    /// Builds a drop with its tip 1.6 r above y and a round bottom. The first curve ends at (x + r,
    /// y + 0.2 r), exactly where the half-oval starts, and the arc ends where the second curve
    /// begins, so a change to the rectangle must keep those points joined.
    /// </summary>
    public static void Flame(SKCanvas c, float x, float y, float r, byte alpha)
    {
        using var outer = new SKPath();
        outer.MoveTo(x, y - r * 1.6f);
        outer.CubicTo(x + r * 0.6f, y - r * 0.7f, x + r, y - r * 0.2f, x + r, y + r * 0.2f);
        outer.ArcTo(new SKRect(x - r, y - r * 0.8f, x + r, y + r * 1.2f), 0, 180, false);
        outer.CubicTo(x - r, y - r * 0.2f, x - r * 0.6f, y - r * 0.7f, x, y - r * 1.6f);
        outer.Close();
        using var fill = Ink.FillPaint(Palette.Fire.WithAlpha(alpha));
        using var rim = Ink.StrokePaint(Palette.Hex(0xB02A10).WithAlpha(alpha), Math.Max(1.5f, r / 9));
        // The rim lies under the fill, so only its outer half shows. Its width stops shrinking at
        // 1.5, which takes over once r drops below 13.5.
        c.DrawPath(outer, rim);
        c.DrawPath(outer, fill);
        using var core = Ink.FillPaint(Palette.Hex(0xFFD040).WithAlpha(alpha));
        c.DrawOval(x, y + r * 0.3f, r * 0.5f, r * 0.6f, core);
    }

    private static void Thunder(SKCanvas c, float t, int i)
    {
        using var fadeLayer = AnimSheet.Layer(c, AnimSheet.Fade(t, 0.35f));
        const byte alpha = 255;
        // Seeding from the frame index gives each frame its own jagged shape, yet the same one on
        // every run. The + 1 keeps frame 0 from multiplying to a zero seed.
        var rng = new Rng((uint)(i + 1) * 7919u);
        using var glow = new SKPaint { IsAntialias = true, Color = Palette.Thunder.WithAlpha((byte)(alpha / 2)), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) };
        c.DrawCircle(64, 64, 30 + 20 * t, glow);
        using var under = Ink.StrokePaint(Palette.Ink.WithAlpha(alpha), 9);
        using var bolt = Ink.StrokePaint(Palette.Thunder.WithAlpha(alpha), 5);
        using var core = Ink.StrokePaint(Palette.White.WithAlpha(alpha), 2);
        for (var k = 0; k < 3; k++)
        {
            using var path = new SKPath();
            var a = k * MathF.Tau / 3 + i * 0.5f;
            path.MoveTo(64, 64);
            for (var s = 1; s <= 4; s++)
            {
                var d = s * 14f;
                // The wobble is added to the bolt's base angle afresh at each point, so it does
                // not build up and the bolt keeps its direction. The fourth point lies 56 pixels
                // from the middle.
                var wob = rng.Range(-0.4f, 0.4f);
                path.LineTo(64 + MathF.Cos(a + wob) * d, 64 + MathF.Sin(a + wob) * d);
            }
            c.DrawPath(path, under);
            c.DrawPath(path, bolt);
            c.DrawPath(path, core);
        }
    }

    private static void Water(SKCanvas c, float t, int i)
    {
        using var fadeLayer = AnimSheet.Layer(c, AnimSheet.Fade(t, 0.4f));
        const byte alpha = 255;
        // The + 1 leaves a 1 pixel line at t = 1 instead of a zero width, which Skia draws as a
        // hairline.
        using var ring = Ink.StrokePaint(Palette.Water.Lighter(0.3f).WithAlpha(alpha), 5 * (1 - t) + 1);
        c.DrawCircle(64, 64, 12 + 44 * t, ring);
        for (var k = 0; k < 7; k++)
        {
            var a = k * MathF.Tau / 7;
            var d = 8 + 44 * t;
            var x = 64 + MathF.Cos(a) * d;
            var y = 64 + MathF.Sin(a) * d;
            using var drop = Ink.Circle(x, y, 8 * (1 - t * 0.6f));
            using var fill = Ink.FillPaint(Palette.Water.WithAlpha(alpha));
            using var rim = Ink.StrokePaint(Palette.Ink.WithAlpha((byte)(alpha * 0.8f)), 2);
            c.DrawPath(drop, fill);
            c.DrawPath(drop, rim);
            Ink.Gloss(c, x - 2, y - 2, 2.5f, 2f, (byte)(alpha * 0.9f));
        }
    }
}
