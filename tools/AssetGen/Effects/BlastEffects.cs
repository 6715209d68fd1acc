/*
 * Draws an explosion and a skull with two puffs, handing each to AnimSheet.Write as a drawing
 * callback. Both callbacks derive position and size from the progress t and keep no state between
 * calls. Coordinates are fixed pixels around the cell's middle, 96 for the 192 cell and 64 for the
 * 128 one, so a new cell size needs new numbers.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Effects;

/// <summary>The explosion and the skull puff of a fallen leader.</summary>
public static class BlastEffects
{
    public static void Write(AssetOutput output)
    {
        AnimSheet.Write(output, "bomb", 10, 192, Bomb);
        AnimSheet.Write(output, "dokuro", 8, 128, Skull);
    }

    private static void Bomb(SKCanvas c, float t, int i)
    {
        // The constant seed repeats the same draws on every call, so a puff keeps its angle and
        // proportions as t grows. Each puff takes three draws in order: angle, distance, radius.
        var rng = new Rng(4242);
        AnimSheet.Faded(c, AnimSheet.Fade(t, 0.5f), () =>
        {
            var r = 24 + 56 * MathF.Sqrt(t);
            using var smoke = Ink.FillPaint(Palette.Hex(0x9A90A4));
            using var smokeRim = Ink.StrokePaint(Palette.Ink, 3);
            var puffs = new List<(float x, float y, float r)>();
            for (var k = 0; k < 9; k++)
            {
                var a = k * MathF.Tau / 9 + rng.Range(-0.2f, 0.2f);
                var d = r * rng.Range(0.55f, 0.8f);
                puffs.Add((96 + MathF.Cos(a) * d, 96 + MathF.Sin(a) * d - 18 * t, r * rng.Range(0.3f, 0.42f)));
            }
            if (t > 0.1f)
            {
                // All rims go down before any fill, so the fills hide the rim parts that cross a
                // neighbour and one outline is left round the cloud.
                foreach (var (x, y, pr) in puffs) c.DrawCircle(x, y, pr + 1.5f, smokeRim);
                foreach (var (x, y, pr) in puffs) c.DrawCircle(x, y, pr, smoke);
            }
            // Growth of r and the linear shrink work against each other: core is 18 at t = 0,
            // about 35 at 0.5 and 27 at 1.
            var core = r * 0.75f * (1 - t * 0.55f);
            using var blast = Icons.StarPath(96, 96, core * 1.35f, 0.62f, 12);
            Ink.Flat(c, blast, Palette.Fire, 4);
            using var heart = Icons.StarPath(96, 96, core * 0.95f, 0.7f, 10);
            Ink.Flat(c, heart, Palette.Hex(0xFFD040), 0);
            if (t < 0.35f)
            {
                using var flash = Ink.FillPaint(Palette.White);
                c.DrawCircle(96, 96, core * 0.55f, flash);
            }
            using var spark = Ink.StrokePaint(Palette.Hex(0xFFE070), 4);
            for (var k = 0; k < 10; k++)
            {
                var a = k * MathF.Tau / 10 + 0.3f;
                var d0 = r * 0.9f;
                var d1 = r * 0.9f + 14 * (1 - t);
                if (t < 0.6f) c.DrawLine(96 + MathF.Cos(a) * d0, 96 + MathF.Sin(a) * d0, 96 + MathF.Cos(a) * d1, 96 + MathF.Sin(a) * d1, spark);
            }
        });
    }

    private static void Skull(SKCanvas c, float t, int i)
    {
        using var fadeLayer = AnimSheet.Layer(c, AnimSheet.Fade(t, 0.5f));
        const byte alpha = 255;
        var y = 72 - 24 * t;
        using var puff = Ink.FillPaint(Palette.Hex(0xB8A8C8).WithAlpha((byte)(alpha * 0.6f)));
        c.DrawCircle(44, y + 26, 14 + 10 * t, puff);
        c.DrawCircle(84, y + 26, 14 + 10 * t, puff);
        using var head = new SKPath();
        head.AddCircle(64, y, 26);
        head.AddRoundRect(new SKRect(50, y + 10, 78, y + 32), 6, 6);
        // Merging removes the overlapping edges, which the rim would otherwise trace across the
        // face. Simplify returns null on failure, and then an unmerged copy is drawn.
        using var merged = head.Simplify() ?? new SKPath(head);
        using var fill = Ink.FillPaint(Palette.White.WithAlpha(alpha));
        using var rim = Ink.StrokePaint(Palette.Ink.WithAlpha(alpha), 4);
        c.DrawPath(merged, fill);
        c.DrawPath(merged, rim);
        using var hole = Ink.FillPaint(Palette.Ink.WithAlpha(alpha));
        c.DrawOval(54, y, 7, 8, hole);
        c.DrawOval(74, y, 7, 8, hole);
        c.DrawCircle(64, y + 13, 3, hole);
    }
}
