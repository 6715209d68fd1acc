/*
 * Draws rising labels, speed chevrons, a tumbling screw and a spinning coin, each registered in
 * Write as a callback for AnimSheet.Write. Labels share Rising and differ only in text and colour.
 * Rising and Speed move with the progress t, Coin turns with the frame index, and Screw uses both.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Effects;

/// <summary>Rising texts and small pickups: "+1", "×2", "+10", speed up, screw and coin spin.</summary>
public static class TextEffects
{
    public static void Write(AssetOutput output)
    {
        AnimSheet.Write(output, "up1", 8, 128, (c, t, i) => Rising(c, t, "+1", Palette.Hex(0x7CFC40)));
        AnimSheet.Write(output, "up2", 8, 128, (c, t, i) => Rising(c, t, "×2", Palette.Hex(0xD08CFF)));
        AnimSheet.Write(output, "up10", 8, 128, (c, t, i) => Rising(c, t, "+10", Palette.Gold));
        AnimSheet.Write(output, "sp", 8, 128, Speed);
        AnimSheet.Write(output, "neji", 8, 128, Screw);
        AnimSheet.Write(output, "coinanim", 8, 96, Coin);
    }

    private static void Rising(SKCanvas c, float t, string text, SKColor color)
    {
        using var fadeLayer = AnimSheet.Layer(c, AnimSheet.Fade(t, 0.6f));
        const byte alpha = 255;
        // Grows the label from 0.7 to full size; at t = 0.15 the formula gives exactly 1, so the
        // two branches meet without a jump.
        var pop = t < 0.15f ? 0.7f + 2f * t : 1f;
        var y = 84 - 40 * t;
        c.Save();
        // Scaling around the text's own anchor keeps the label in place while it grows.
        c.Scale(pop, pop, 64, y);
        using var font = Fonts.Make(44);
        using var stroke = Ink.StrokePaint(Palette.Ink.WithAlpha(alpha), 8);
        using var fill = Ink.FillPaint(color.WithAlpha(alpha));
        c.DrawText(text, 64, y, SKTextAlign.Center, font, stroke);
        c.DrawText(text, 64, y, SKTextAlign.Center, font, fill);
        c.Restore();
    }

    private static void Speed(SKCanvas c, float t, int i)
    {
        using var fadeLayer = AnimSheet.Layer(c, AnimSheet.Fade(t, 0.5f));
        const byte alpha = 255;
        for (var k = 0; k < 3; k++)
        {
            var y = 100 - 60 * t - k * 20;
            using var chevron = new SKPath();
            chevron.MoveTo(40, y + 14);
            chevron.LineTo(64, y);
            chevron.LineTo(88, y + 14);
            using var under = Ink.StrokePaint(Palette.Ink.WithAlpha(alpha), 13);
            using var over = Ink.StrokePaint(Palette.Hex(0x4AB8FF).WithAlpha(alpha), 7);
            c.DrawPath(chevron, under);
            c.DrawPath(chevron, over);
        }
    }

    private static void Screw(SKCanvas c, float t, int i)
    {
        using var fadeLayer = AnimSheet.Layer(c, AnimSheet.Fade(t, 0.6f));
        const byte alpha = 255;
        c.Save();
        c.Translate(64, 70 - 30 * t);
        // Eight frames of 45 degrees make one full turn, so the step must change with the frame
        // count given in Write.
        c.RotateDegrees(i * 45);
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        c.SaveLayer(layer);
        Icons.Screw(c, 0, 0, 22);
        // The first Restore closes the layer and the second undoes the move and rotation. Both
        // must come before the star, whose position is in plain cell coordinates.
        c.Restore();
        c.Restore();
        using var spark = Ink.FillPaint(Palette.White.WithAlpha(alpha));
        using var s = Icons.StarPath(64 + 30 * MathF.Cos(i), 40 + 10 * MathF.Sin(i), 8, 0.35f, 4);
        c.DrawPath(s, spark);
    }

    private static void Coin(SKCanvas c, float t, int i)
    {
        // Frames 0 to 7 give a full cosine cycle: 1 at frame 0, about 0 edge-on at 2, -1 at 4.
        // Frame 7 leads back into frame 0, so the spin can loop.
        var squash = MathF.Cos(i * MathF.Tau / 8);
        Icons.Coin(c, 48, 48, 34, squash);
    }
}
