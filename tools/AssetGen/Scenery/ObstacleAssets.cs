/*
 * Paints plants and rocks as top-down pictures, built from overlapping circles, polygons and
 * curves. Write passes Surface.Make a path, a size and one of the four drawing methods. Tree and
 * Palm take a size and scale their geometry to it, so the size in the callback must equal the
 * surface size beside it; Rock and Cactus are fixed to a 96-pixel square. The methods all start
 * with the shadow, shifted right and down, and then layer body and details over it.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Scenery;

/// <summary>Obstacles and borders seen from above: trees, rocks, cacti and palms.</summary>
public static class ObstacleAssets
{
    public static void Write(AssetOutput output)
    {
        Surface.Make(output, "Stage/treeanim", 160, 160, c => Tree(c, 160, Palette.Leaf, 11));
        Surface.Make(output, "Stage/tree", 128, 128, c => Tree(c, 128, Palette.LeafDark, 23));
        Surface.Make(output, "Stage/iwa", 96, 96, Rock);
        Surface.Make(output, "Stage/saboanim", 96, 96, Cactus);
        Surface.Make(output, "Stage/yasinoki", 180, 180, c => Palm(c, 180, Palette.Hex(0x58B848)));
        Surface.Make(output, "Stage/yasiw", 128, 128, c => Palm(c, 128, Palette.Hex(0x3F9A40)));
    }

    /// <summary>
    /// Draws a tree centred in a square of the given size. The seed drives the lobe radii and the
    /// tuft positions, so different seeds give different crowns.
    /// </summary>
    public static void Tree(SKCanvas canvas, float size, SKColor leaf, uint seed)
    {
        var c = size / 2;
        var r = size * 0.4f;
        using (var shadow = Ink.FillPaint(new SKColor(0, 0, 0, 55))) canvas.DrawCircle(c + size * 0.04f, c + size * 0.05f, r, shadow);
        var rng = new Rng(seed);
        using var crown = new SKPath();
        const int lobes = 9;
        for (var i = 0; i < lobes; i++)
        {
            var a = i * MathF.Tau / lobes;
            var rr = r * rng.Range(0.68f, 0.78f);
            // The centre distance shrinks as the lobe grows, which keeps the outline even: at rr =
            // 0.68r a lobe reaches about 0.99r, at 0.78r about 0.94r. The crown therefore stays
            // inside r.
            crown.AddCircle(c + MathF.Cos(a) * (r - rr * 0.85f) * 1.35f, c + MathF.Sin(a) * (r - rr * 0.85f) * 1.35f, rr * 0.62f);
        }
        // The lobes leave a gap around the centre, and this circle fills it.
        crown.AddCircle(c, c, r * 0.7f);
        // Simplify merges the circles into one silhouette, so the shading follows the crown and
        // not each circle. It returns null on failure; the copy then gives merged its own path to
        // dispose, separate from crown.
        using var merged = crown.Simplify() ?? new SKPath(crown);
        Ink.Shaded(canvas, merged, leaf, 3 * size / 128);
        using var tuft = Ink.FillPaint(leaf.Lighter(0.3f).WithAlpha(160));
        // Tufts continue the same random sequence as the lobes, so changing the lobe count also
        // moves them. Offsets reach at most half of r on each axis.
        for (var i = 0; i < 5; i++) canvas.DrawCircle(c + rng.Range(-r, r) * 0.5f, c + rng.Range(-r, r) * 0.5f, r * 0.16f, tuft);
        Ink.Gloss(canvas, c - r * 0.35f, c - r * 0.4f, r * 0.22f, r * 0.14f, 90);
    }

    public static void Rock(SKCanvas canvas)
    {
        using (var shadow = Ink.FillPaint(new SKColor(0, 0, 0, 55))) canvas.DrawOval(52, 56, 38, 30, shadow);
        using var rock = Ink.Poly(16, 52, 24, 24, 48, 12, 74, 20, 86, 44, 80, 72, 52, 84, 26, 76);
        Ink.Shaded(canvas, rock, Palette.Stone);
        using var crack = Ink.StrokePaint(Palette.Stone.Darker(0.45f), 2.5f);
        // The three crack lines meet at (50, 40); this one starts on the rock's top corner.
        canvas.DrawLine(48, 12, 50, 40, crack);
        canvas.DrawLine(50, 40, 80, 50, crack);
        canvas.DrawLine(50, 40, 30, 58, crack);
        Ink.Gloss(canvas, 38, 28, 10, 6, 110);
    }

    public static void Cactus(SKCanvas canvas)
    {
        using (var shadow = Ink.FillPaint(new SKColor(0, 0, 0, 50))) canvas.DrawCircle(52, 54, 36, shadow);
        var green = Palette.Hex(0x5AAE5A);
        using var body = new SKPath();
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8;
            // Radius 18 exceeds the distance 16 from the middle, so the circles cover the centre
            // without an extra one.
            body.AddCircle(48 + MathF.Cos(a) * 16, 48 + MathF.Sin(a) * 16, 18);
        }
        using var merged = body.Simplify() ?? new SKPath(body);
        Ink.Shaded(canvas, merged, green);
        using var rib = Ink.StrokePaint(green.Darker(0.35f), 2f);
        for (var i = 0; i < 8; i++)
        {
            // The added half step of 22.5 degrees puts the ribs in the notches between lobes. A
            // notch lies about 31.7 from the centre, so a rib of length 30 stops just inside the
            // outline.
            var a = i * MathF.Tau / 8 + MathF.Tau / 16;
            canvas.DrawLine(48, 48, 48 + MathF.Cos(a) * 30, 48 + MathF.Sin(a) * 30, rib);
        }
        using var spine = Ink.FillPaint(Palette.White);
        for (var i = 0; i < 8; i++)
        {
            var a = i * MathF.Tau / 8;
            canvas.DrawCircle(48 + MathF.Cos(a) * 24, 48 + MathF.Sin(a) * 24, 1.8f, spine);
        }
        using var flower = Ink.Circle(48, 48, 7);
        Ink.Shaded(canvas, flower, Palette.Hex(0xFF6FA0), 2);
    }

    public static void Palm(SKCanvas canvas, float size, SKColor leaf)
    {
        var c = size / 2;
        // Lengths below are given for a 128-pixel picture and multiplied by s; at size 180, s is
        // about 1.41.
        var s = size / 128f;
        using (var shadow = Ink.FillPaint(new SKColor(0, 0, 0, 45))) canvas.DrawCircle(c + 5 * s, c + 6 * s, 50 * s, shadow);
        for (var i = 0; i < 7; i++)
        {
            var a = i * MathF.Tau / 7 + 0.3f;
            var (sin, cos) = MathF.SinCos(a);
            var tip = new SKPoint(c + cos * 58 * s, c + sin * 58 * s);
            // Vector at right angles to the frond. Added on the way out and subtracted on the way
            // back, it bows the two edges apart; a quadratic curve reaches half its control
            // offset, so the leaf is about 13 * s wide.
            var side = new SKPoint(-sin * 13 * s, cos * 13 * s);
            using var frond = new SKPath();
            frond.MoveTo(c, c);
            frond.QuadTo(c + cos * 30 * s + side.X, c + sin * 30 * s + side.Y, tip.X, tip.Y);
            frond.QuadTo(c + cos * 30 * s - side.X, c + sin * 30 * s - side.Y, c, c);
            frond.Close();
            Ink.Shaded(canvas, frond, leaf, 2.5f * s);
            using var vein = Ink.StrokePaint(leaf.Darker(0.4f), 1.5f * s);
            canvas.DrawLine(c, c, tip.X, tip.Y, vein);
        }
        // The nuts come after the fronds to hide the point where the leaves meet.
        using var nut = Ink.FillPaint(Palette.Hex(0x7A4A2A));
        using var ring = Ink.StrokePaint(Palette.Ink, 2 * s);
        foreach (var (dx, dy) in new[] { (-6f, -4f), (6f, -4f), (0f, 6f) })
        {
            canvas.DrawCircle(c + dx * s, c + dy * s, 7 * s, nut);
            canvas.DrawCircle(c + dx * s, c + dy * s, 7 * s, ring);
        }
    }
}
