/*
 * Draws the glyphs that sit on round buttons, with x growing to the right and y downwards from the
 * origin. The caller moves and scales the canvas before calling; the methods hold no state of
 * their own. Parts are painted back to front, so the order of the calls decides which outline
 * stays visible where shapes overlap.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Ui;

/// <summary>White symbols for round buttons, drawn in a 64-unit box centred at the origin.</summary>
public static class Symbols
{
    public static void Back(SKCanvas c) => Arrow(c, -1);

    public static void Next(SKCanvas c) => Arrow(c, 1);

    /// <summary>
    /// Multiplying the x values by dir mirrors one outline: 1 puts the tip at x = 22 and -1 puts it
    /// at x = -22. Other values would stretch or flatten the arrow, so pass only 1 or -1.
    /// </summary>
    public static void Arrow(SKCanvas c, int dir)
    {
        using var p = Ink.Poly(22 * dir, 0, -2 * dir, -22, -2 * dir, -10, -22 * dir, -10, -22 * dir, 10, -2 * dir, 10, -2 * dir, 22); // the tip points the way it goes
        Ink.Flat(c, p, Palette.White, 4);
    }

    public static void Close(SKCanvas c)
    {
        using var under = Ink.StrokePaint(Palette.Ink, 16);
        using var over = Ink.StrokePaint(Palette.White, 9);
        // Both dark bars go down before either white one, otherwise the second dark bar would cut
        // across the first white one. The widths 16 and 9 leave 3.5 units of dark along each side.
        foreach (var paint in new[] { under, over })
        {
            c.DrawLine(-16, -16, 16, 16, paint);
            c.DrawLine(-16, 16, 16, -16, paint);
        }
    }

    /// <summary>A page of rules: a sheet with lines of text.</summary>
    public static void Rules(SKCanvas c)
    {
        using var page = Ink.RoundRect(-15, -20, 30, 40, 4);
        Ink.Flat(c, page, Palette.White, 4);
        using var ink = Ink.StrokePaint(Palette.Ink, 3.5f);
        // The rows fall at y = -11, -3.5, 4 and 11.5; the last stops at x = 3 to look like the end
        // of a paragraph.
        for (int i = 0; i < 4; i++) c.DrawLine(-9, -11 + i * 7.5f, i == 3 ? 3 : 9, -11 + i * 7.5f, ink);
    }

    public static void Help(SKCanvas c) => Fonts.Outlined(c, "?", 0, 16, 48, Palette.White, 7);

    public static void Trophy(SKCanvas c)
    {
        using var cup = new SKPath();
        cup.MoveTo(-18, -20);
        cup.LineTo(18, -20);
        cup.CubicTo(18, 2, 8, 8, 0, 8);
        cup.CubicTo(-8, 8, -18, 2, -18, -20);
        cup.Close();
        Ink.Shaded(c, cup, Palette.Gold, 4);
        using var stem = Ink.Poly(-4, 8, 4, 8, 6, 16, -6, 16);
        Ink.Flat(c, stem, Palette.Gold, 3);
        // Starts at y = 15, one unit above the stem's end at 16, so the two parts join without a
        // gap.
        using var foot = Ink.RoundRect(-14, 15, 28, 8, 3);
        Ink.Flat(c, foot, Palette.Gold.Darker(0.2f), 3);
        using var handle = Ink.StrokePaint(Palette.Ink, 4);
        c.DrawOval(-20, -10, 7, 8, handle);
        c.DrawOval(20, -10, 7, 8, handle);
    }

    public static void Camera(SKCanvas c)
    {
        using var body = Ink.RoundRect(-24, -12, 48, 32, 7);
        Ink.Flat(c, body, Palette.White, 4);
        using var top = Ink.RoundRect(-10, -20, 20, 10, 3);
        Ink.Flat(c, top, Palette.White, 4);
        using var lens = Ink.Circle(0, 4, 10);
        Ink.Flat(c, lens, Palette.Sky, 4);
    }

    public static void ReviewStar(SKCanvas c) => Icons.Star(c, 0, 2, 24, Palette.Gold);

    public static void Lock(SKCanvas c)
    {
        using var shackle = Ink.StrokePaint(Palette.Ink, 11);
        using var shackle2 = Ink.StrokePaint(Palette.Silver, 5);
        // Starting at 180 degrees and sweeping 180 runs from the left end over the top to the
        // right end. The same arc is drawn twice, and widths 11 and 5 leave 3 dark units on either
        // side of the silver.
        c.DrawArc(new SKRect(-12, -24, 12, 4), 180, 180, false, shackle);
        c.DrawArc(new SKRect(-12, -24, 12, 4), 180, 180, false, shackle2);
        using var body = Ink.RoundRect(-18, -8, 36, 28, 5);
        Ink.Shaded(c, body, Palette.Gold, 4);
    }

    public static void Video(SKCanvas c)
    {
        using var screen = Ink.RoundRect(-24, -16, 48, 32, 6);
        Ink.Flat(c, screen, Palette.White, 4);
        using var play = Ink.Poly(-6, -9, 10, 0, -6, 9);
        Ink.Flat(c, play, Palette.Fire, 2);
    }

    public static void Sound(SKCanvas c)
    {
        using var speaker = Ink.Poly(-22, -8, -10, -8, 4, -20, 4, 20, -10, 8, -22, 8);
        Ink.Flat(c, speaker, Palette.White, 4);
        using var wave = Ink.StrokePaint(Palette.White, 5);
        // The sweep from -60 to 60 degrees is centred on the right-hand side, so the wave bulges
        // away from the speaker.
        c.DrawArc(new SKRect(2, -14, 22, 14), -60, 120, false, wave);
    }

    /// <summary>A cog with eight teeth and a hole in the middle: the settings.</summary>
    public static void Gear(SKCanvas c)
    {
        // Even-odd filling turns the inner circle into a hole whichever way the two contours run.
        using var cog = new SKPath { FillType = SKPathFillType.EvenOdd };
        const int teeth = 8;
        for (int i = 0; i < teeth * 4; i++)
        {
            // each tooth: two points out at the tip, two in at the root
            float a = (i - 0.5f) * MathF.PI * 2 / (teeth * 4), r = (i % 4) is 0 or 1 ? 23 : 16;
            float x = MathF.Cos(a) * r, y = MathF.Sin(a) * r;
            if (i == 0) cog.MoveTo(x, y); else cog.LineTo(x, y);
        }
        cog.Close();
        cog.AddCircle(0, 0, 7.5f);
        Ink.Flat(c, cog, Palette.White, 4);
    }

    public static void Go(SKCanvas c) => Fonts.Outlined(c, "GO", 0, 12, 34, Palette.White, 7);
}
