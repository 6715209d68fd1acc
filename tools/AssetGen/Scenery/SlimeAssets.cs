/*
 * Paints a slime facing the viewer, in several pale colours and two sizes. Write passes
 * Surface.Make callbacks that all lead to Slime, which draws on a 64-unit grid and scales the
 * canvas to the requested size. Slime is also called by the help pictures, which move the canvas
 * first.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Scenery;

/// <summary>Slimes: pale bodies so the game's tint (green, blue, red) still reads as a clean colour.</summary>
public static class SlimeAssets
{
    public static void Write(AssetOutput output)
    {
        Surface.Make(output, "Char/baby", 64, 64, c => Slime(c, 64, Palette.Hex(0xC8F7A0)));
        Surface.Make(output, "Char/baby_sp", 64, 64, c => Slime(c, 64, Palette.Hex(0xB4DCFF)));
        Surface.Make(output, "Char/baby_atk", 64, 64, c => Slime(c, 64, Palette.Hex(0xFFB8AE)));
        Surface.Make(output, "Char/baby1", 96, 96, c => Slime(c, 96, Palette.Hex(0xC8F7A0)));
    }

    /// <summary>
    /// Fills a square of the given size from the canvas's current origin. Save and Restore keep the
    /// scale from leaking into the caller's later drawing.
    /// </summary>
    public static void Slime(SKCanvas canvas, float size, SKColor color)
    {
        var s = size / 64f;
        canvas.Save();
        canvas.Scale(s);
        using (var shadow = Ink.FillPaint(new SKColor(0, 0, 0, 50))) canvas.DrawOval(32, 54, 22, 6, shadow);
        using var blob = new SKPath();
        blob.MoveTo(8, 50);
        blob.CubicTo(4, 30, 18, 10, 32, 10);
        blob.CubicTo(46, 10, 60, 30, 56, 50);
        blob.CubicTo(50, 56, 14, 56, 8, 50);
        blob.Close();
        // Dividing by s cancels the canvas scale: at size 96, s is 1.5, so 3 / 1.5 = 2 units come
        // out as 3 pixels. The mouth's stroke is not divided and grows with the slime.
        Ink.Shaded(canvas, blob, color, 3 / s);
        Ink.Gloss(canvas, 22, 22, 6, 4, 200);
        Ink.Gloss(canvas, 30, 18, 2, 2, 200);
        using var eye = Ink.FillPaint(Palette.Ink);
        canvas.DrawOval(25, 36, 3.2f, 4.5f, eye);
        canvas.DrawOval(39, 36, 3.2f, 4.5f, eye);
        Ink.Gloss(canvas, 24, 34.5f, 1.2f, 1.4f, 255);
        Ink.Gloss(canvas, 38, 34.5f, 1.2f, 1.4f, 255);
        using var mouth = Ink.StrokePaint(Palette.Ink, 2f);
        using var smile = new SKPath();
        smile.MoveTo(29, 43);
        smile.QuadTo(32, 46, 35, 43);
        canvas.DrawPath(smile, mouth);
        canvas.Restore();
    }
}
