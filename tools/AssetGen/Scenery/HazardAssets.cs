/*
 * Draws the stage's moving dangers, the wave strip, the rain drop, and the mountain with its mouth
 * and eye as separate pictures. Write pairs each asset name and pixel size with a painter, and the
 * painters use fixed coordinates meant for that size, so a size changed in Write needs new
 * coordinates as well. Parts are laid back to front, and only the tumbleweed uses random numbers,
 * from a fixed seed.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Scenery;

/// <summary>Falling and rolling dangers, the wave strip, rain and the mouth mountain.</summary>
public static class HazardAssets
{
    public static void Write(AssetOutput output)
    {
        Surface.Make(output, "Stage/yasimi", 48, 48, Coconut);
        Surface.Make(output, "Stage/hinotama", 64, 96, Fireball);
        Surface.Make(output, "Stage/suisei", 96, 128, Comet);
        Surface.Make(output, "Stage/tanburu", 80, 80, Tumbleweed);
        Surface.Make(output, "Stage/nami", 1024, 128, Wave);
        Surface.Make(output, "Stage/_Rainmn", 16, 32, RainDrop);
        Surface.Make(output, "Stage/yama", 256, 200, Mountain);
        Surface.Make(output, "Stage/yama_mouse", 96, 48, Mouth);
        // The pupil sits 1 right of and 2 below the centre of the white.
        Surface.Make(output, "Stage/yama_eye", 32, 32, c => { using var e = Ink.Circle(16, 16, 12); Ink.Flat(c, e, Palette.White); using var p = Ink.FillPaint(Palette.Ink); c.DrawCircle(17, 18, 6, p); });
    }

    private static void Coconut(SKCanvas c)
    {
        using var nut = Ink.Circle(24, 24, 19);
        Ink.Shaded(c, nut, Palette.Hex(0x8A5630));
        using var dot = Ink.FillPaint(Palette.Hex(0x3A2416));
        c.DrawCircle(18, 20, 2.5f, dot);
        c.DrawCircle(26, 18, 2.5f, dot);
        c.DrawCircle(22, 27, 2.5f, dot);
    }

    private static void Fireball(SKCanvas c)
    {
        // Falls downwards: the flame tail points up.
        using var tail = new SKPath();
        tail.MoveTo(32, 4);
        tail.CubicTo(44, 30, 58, 50, 54, 68);
        // The arc starts at angle 0, which is (54, 68), just where the curve before it ended, and
        // sweeps 180 degrees through the bottom to (10, 68). If the rectangle moves, the curve's
        // end must move too, or a straight line will join them.
        tail.ArcTo(new SKRect(10, 46, 54, 90), 0, 180, false);
        tail.CubicTo(6, 50, 22, 30, 32, 4);
        tail.Close();
        Ink.Shaded(c, tail, Palette.Fire);
        using var core = Ink.Oval(32, 70, 14, 14);
        Ink.Shaded(c, core, Palette.Hex(0xFFD040), 0);
        Ink.Gloss(c, 28, 65, 5, 4, 220);
    }

    private static void Comet(SKCanvas c)
    {
        using var glow = new SKPaint { IsAntialias = true, Color = Palette.Hex(0x9AD8FF).WithAlpha(120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8) };
        c.DrawOval(48, 56, 26, 52, glow);
        using var tail = Ink.Poly(48, 4, 70, 70, 26, 70);
        // The tail fades in from the top: fully clear at y 0, and 70/80 of the way to pale blue
        // where it ends at y 70.
        using var shader = SKShader.CreateLinearGradient(new SKPoint(48, 0), new SKPoint(48, 80), [SKColors.Transparent, Palette.Hex(0xBEE6FF)], SKShaderTileMode.Clamp);
        using var tp = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(tail, tp);
        using var head = Ink.Circle(48, 92, 22);
        Ink.Shaded(c, head, Palette.Hex(0xA8B4D0));
        using var crater = Ink.FillPaint(Palette.Hex(0x7A86A2));
        c.DrawCircle(40, 96, 5, crater);
        c.DrawCircle(56, 86, 3.5f, crater);
        Ink.Gloss(c, 42, 84, 6, 4, 140);
    }

    private static void Tumbleweed(SKCanvas c)
    {
        var rng = new Rng(77);
        using var back = Ink.Circle(40, 40, 33);
        Ink.Shaded(c, back, Palette.Hex(0xC89A5A));
        using var twig = Ink.StrokePaint(Palette.Hex(0x7A5630), 2f);
        for (var i = 0; i < 26; i++)
        {
            var a1 = rng.Range(0, MathF.Tau);
            // The second end lies 1.2 to 2.6 radians further round, about 69 to 149 degrees, so a
            // twig cuts across the ball.
            var a2 = a1 + rng.Range(1.2f, 2.6f);
            var r1 = rng.Range(8, 31);
            // Radii below 31 keep twig ends inside the ball's radius of 33.
            var r2 = rng.Range(8, 31);
            c.DrawLine(40 + MathF.Cos(a1) * r1, 40 + MathF.Sin(a1) * r1, 40 + MathF.Cos(a2) * r2, 40 + MathF.Sin(a2) * r2, twig);
        }
        // Drawn last, so the outline stays unbroken over the twigs.
        using var rim = Ink.StrokePaint(Palette.Ink, 3);
        c.DrawCircle(40, 40, 33, rim);
    }

    private static void Wave(SKCanvas c)
    {
        using var water = new SKPath();
        water.MoveTo(0, 128);
        water.LineTo(0, 40);
        // Sixteen crests, each 64 wide. Each starts and ends at y 40, so crests join without a
        // step and the strip has the same height at x 0 and 1024. The first goes from (0, 40) over
        // the top to (48, 36), then dips and returns to (64, 40).
        for (var x = 0; x < 1024; x += 64)
        {
            water.CubicTo(x + 16, 20, x + 40, 20, x + 48, 36);
            water.QuadTo(x + 56, 48, x + 64, 40);
        }
        water.LineTo(1024, 128);
        water.Close();
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 20), new SKPoint(0, 128), [Palette.Hex(0x6ED2FF), Palette.Hex(0x2A86D8)], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shader };
        c.DrawPath(water, paint);
        using var foam = Ink.StrokePaint(Palette.White, 6);
        c.DrawPath(water, foam);
        using var crest = Ink.FillPaint(Palette.White.WithAlpha(200));
        // The curve is at about (x + 27, 24.5) halfway through its rise and fall, so these ovals,
        // from y 26 to 34, lie just under the top of each crest.
        for (var x = 0; x < 1024; x += 64) c.DrawOval(x + 30, 30, 9, 4, crest);
    }

    private static void RainDrop(SKCanvas c)
    {
        using var drop = new SKPath();
        drop.MoveTo(8, 2);
        drop.CubicTo(12, 12, 14, 18, 14, 23);
        // As in the fireball, the half circle begins at the point the curve reached, (14, 23), and
        // ends at (2, 23).
        drop.ArcTo(new SKRect(2, 17, 14, 29), 0, 180, false);
        drop.CubicTo(2, 18, 4, 12, 8, 2);
        drop.Close();
        Ink.Shaded(c, drop, Palette.Hex(0x8ACCFF).WithAlpha(220), 1.5f);
    }

    private static void Mountain(SKCanvas c)
    {
        using var hill = new SKPath();
        hill.MoveTo(8, 192);
        hill.CubicTo(40, 40, 90, 12, 128, 12);
        hill.CubicTo(166, 12, 216, 40, 248, 192);
        hill.Close();
        Ink.Shaded(c, hill, Palette.Hex(0x8C6A52));
        using var snow = new SKPath();
        snow.MoveTo(92, 28);
        // The cap's upper edge rises to y 17.5, below the summit at y 12, so the snow stays on the
        // hill.
        snow.CubicTo(110, 14, 146, 14, 164, 28);
        snow.LineTo(150, 40);
        snow.LineTo(128, 32);
        snow.LineTo(106, 40);
        snow.Close();
        Ink.Flat(c, snow, Palette.White, 2.5f);
    }

    private static void Mouth(SKCanvas c)
    {
        using var mouth = Ink.Oval(48, 24, 42, 20);
        Ink.Flat(c, mouth, Palette.Hex(0x5A1A22));
        // The tongue spans y 26 to 42 and so stays within the mouth, which spans y 4 to 44.
        using var tongue = Ink.Oval(48, 34, 20, 8);
        Ink.Flat(c, tongue, Palette.Hex(0xE85A6A), 0);
        using var tooth = Ink.FillPaint(Palette.White);
        // The teeth cover x 30 to 40 and 56 to 66, evenly placed about the centre at 48.
        c.DrawRect(30, 5, 10, 8, tooth);
        c.DrawRect(56, 5, 10, 8, tooth);
    }
}
