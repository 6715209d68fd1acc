/*
 * Paints five square floors and writes each as a stage picture. A painter clears the canvas to its
 * base colour, then scatters marks through a GroundPainter with its own fixed seed, broad blotches
 * first and small details on top. The random values come from one sequence per floor, so adding,
 * removing or reordering a draw moves the marks that follow it. HomeAssets also calls the painters
 * directly, as backgrounds for its maps.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Scenery;

/// <summary>The five battle floors: forest, desert, beach, volcano and night sky; tileable and low in contrast.</summary>
public static class GroundAssets
{
    /// <summary>
    /// Serves both as the picture size and as the wrapping distance given to GroundPainter. The two
    /// must agree, or marks cut at one edge would not continue at the opposite one.
    /// </summary>
    private const int Size = 1024;

    public static void Write(AssetOutput output)
    {
        Surface.Make(output, "Stage/stage1", Size, Size, Forest);
        Surface.Make(output, "Stage/stage2", Size, Size, Desert);
        Surface.Make(output, "Stage/stage3b", Size, Size, Beach);
        Surface.Make(output, "Stage/stage4", Size, Size, Volcano);
        Surface.Make(output, "Stage/stageext", Size, Size, NightSky);
    }

    public static void Forest(SKCanvas c)
    {
        c.Clear(Palette.Hex(0x82BE5E));
        var g = new GroundPainter(c, Size, 101);
        g.Blotches(40, 60, 160, Palette.Hex(0x92C86A).WithAlpha(140), 30);
        g.Blotches(30, 50, 120, Palette.Hex(0x74B052).WithAlpha(120), 30);
        using var blade = Ink.StrokePaint(Palette.Hex(0x6AA44C), 3);
        for (var i = 0; i < 420; i++)
        {
            var x = g.Rng.Range(0, Size);
            var y = g.Rng.Range(0, Size);
            // Drawn outside the callback because Wrapped may run that more than once. A random
            // draw inside it would give the copies at opposite edges different shapes and break
            // the tiling.
            var lean = g.Rng.Range(-3, 3);
            g.Wrapped(x, y, 12, k =>
            {
                k.DrawLine(0, 0, -4 + lean, -9, blade);
                k.DrawLine(0, 0, lean, -11, blade);
                k.DrawLine(0, 0, 4 + lean, -9, blade);
            });
        }
        g.Dots(60, 2.5f, 3.5f, Palette.Hex(0xF4F0D8).WithAlpha(200));
        g.Dots(40, 2.5f, 3.5f, Palette.Hex(0xFFE27A).WithAlpha(200));
        using var leaf = Ink.FillPaint(Palette.Hex(0x9A8A4A).WithAlpha(120));
        for (var i = 0; i < 50; i++)
        {
            var x = g.Rng.Range(0, Size);
            var y = g.Rng.Range(0, Size);
            var a = g.Rng.Range(0, 360);
            // The leaf reaches 8 from its centre, so a reach of 12 covers it at any angle. Wrapped
            // restores the canvas after each copy, which undoes the rotation.
            g.Wrapped(x, y, 12, k => { k.RotateDegrees(a); k.DrawOval(0, 0, 8, 4, leaf); });
        }
    }

    public static void Desert(SKCanvas c)
    {
        c.Clear(Palette.Hex(0xE4C88C));
        var g = new GroundPainter(c, Size, 202);
        g.Blotches(40, 60, 170, Palette.Hex(0xEDD49C).WithAlpha(150), 30);
        g.Blotches(30, 50, 130, Palette.Hex(0xD8B878).WithAlpha(120), 30);
        using var ripple = Ink.StrokePaint(Palette.Hex(0xD4B270).WithAlpha(150), 3);
        for (var i = 0; i < 160; i++)
        {
            var x = g.Rng.Range(0, Size);
            var y = g.Rng.Range(0, Size);
            var w = g.Rng.Range(30, 80);
            // The arc runs w to each side, and the extra 4 leaves room for the stroke. Its control
            // point at -12 lifts the middle by only 6, as a quadratic curve goes halfway to its
            // control.
            g.Wrapped(x, y, w + 4, k =>
            {
                using var arc = new SKPath();
                arc.MoveTo(-w, 0);
                arc.QuadTo(0, -12, w, 0);
                k.DrawPath(arc, ripple);
            });
        }
        g.Dots(120, 2, 4, Palette.Hex(0xB89A6A).WithAlpha(170));
    }

    public static void Beach(SKCanvas c)
    {
        c.Clear(Palette.Hex(0xF0DDAE));
        var g = new GroundPainter(c, Size, 303);
        g.Blotches(34, 70, 180, Palette.Hex(0xE2CA96).WithAlpha(150), 36);
        g.Blotches(30, 50, 120, Palette.Hex(0xF8EAC4).WithAlpha(150), 30);
        g.Dots(160, 1.5f, 3, Palette.Hex(0xCDB486).WithAlpha(180));
        using var shell = Ink.FillPaint(Palette.Hex(0xFFD0C0));
        using var star = Ink.FillPaint(Palette.Hex(0xF4A070));
        for (var i = 0; i < 24; i++)
        {
            var x = g.Rng.Range(0, Size);
            var y = g.Rng.Range(0, Size);
            // Indices 0, 3, 6 and so on up to 21 become stars, which makes 8 stars and 16 shells.
            var isStar = i % 3 == 0;
            g.Wrapped(x, y, 12, k =>
            {
                if (isStar) { using var p = Icons.StarPath(0, 0, 8, 0.45f); k.DrawPath(p, star); }
                else k.DrawOval(0, 0, 6, 5, shell);
            });
        }
    }

    public static void Volcano(SKCanvas c)
    {
        c.Clear(Palette.Hex(0x74544A));
        var g = new GroundPainter(c, Size, 404);
        g.Blotches(40, 60, 170, Palette.Hex(0x806056).WithAlpha(150), 30);
        g.Blotches(30, 50, 130, Palette.Hex(0x644640).WithAlpha(140), 30);
        using var glow = Ink.StrokePaint(Palette.Hex(0xE8743A).WithAlpha(110), 6);
        using var crack = Ink.StrokePaint(Palette.Hex(0x4A302C), 3);
        for (var i = 0; i < 36; i++)
        {
            var x = g.Rng.Range(0, Size);
            var y = g.Rng.Range(0, Size);
            var pts = new SKPoint[5];
            var px = 0f;
            var py = 0f;
            for (var j = 0; j < pts.Length; j++)
            {
                // The point is stored before the step, so a crack starts at (0, 0) and the step
                // after the fifth point goes unused. That step still takes two values from the
                // sequence, so skipping it would shift the later cracks.
                pts[j] = new SKPoint(px, py);
                px += g.Rng.Range(-26, 26);
                py += g.Rng.Range(-26, 26);
            }
            // Four steps of at most 26 take a point no further than 104 along either axis, so a
            // reach of 140 holds the crack and its glow.
            g.Wrapped(x, y, 140, k =>
            {
                using var path = new SKPath();
                path.AddPoly(pts, false);
                // The 6-wide glow lies under the 3-wide crack and shows as a 1.5 rim on both
                // sides.
                k.DrawPath(path, glow);
                k.DrawPath(path, crack);
            });
        }
        g.Dots(90, 2, 4, Palette.Hex(0x9A7A70).WithAlpha(160));
    }

    public static void NightSky(SKCanvas c)
    {
        c.Clear(Palette.Hex(0x232C56));
        var g = new GroundPainter(c, Size, 505);
        // Blotches adds three times the blur to the reach, so a radius of 240 with blur 60 touches
        // 420 pixels each way and often wraps round an edge.
        g.Blotches(16, 120, 240, Palette.Hex(0x3A3A7A).WithAlpha(120), 60);
        g.Blotches(10, 90, 200, Palette.Hex(0x2A4A7A).WithAlpha(110), 60);
        g.Dots(260, 0.8f, 1.8f, Palette.Hex(0xFFFFFF).WithAlpha(170));
        g.Dots(40, 1.8f, 2.6f, Palette.Hex(0xFFF2B0).WithAlpha(200));
        using var twinkle = Ink.FillPaint(Palette.Hex(0xFFFFFF).WithAlpha(190));
        for (var i = 0; i < 18; i++)
        {
            var x = g.Rng.Range(0, Size);
            var y = g.Rng.Range(0, Size);
            g.Wrapped(x, y, 10, k => { using var s = Icons.StarPath(0, 0, 7, 0.3f, 4); k.DrawPath(s, twinkle); });
        }
    }
}
