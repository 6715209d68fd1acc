/*
 * Paints the pickup, insect-base and glow pictures with Skia. Write is the entry point: it gives
 * Surface.Make an output path, a pixel size and a drawing callback, and the private methods serve
 * as those callbacks. They share no state and use fixed coordinates suited to the size named in
 * Write, so changing a size there means reworking the matching method as well. Within a method,
 * later shapes cover earlier ones.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Scenery;

/// <summary>Pickups: screw box, horde doubler, coin item; insect bases and the dash glow.</summary>
public static class ItemAssets
{
    public static void Write(AssetOutput output)
    {
        Surface.Make(output, "Char/item_m1", 72, 72, ScrewBox);
        Surface.Make(output, "Char/item_sp1", 72, 72, Doubler);
        Surface.Make(output, "Char/item_coin", 56, 56, c => Icons.Coin(c, 28, 28, 24));
        Surface.Make(output, "Char/nChar", 128, 128, c => Base(c, new SKColor(0, 0, 0, 70), null));
        Surface.Make(output, "Char/enemy2", 128, 128, c => Base(c, new SKColor(0, 0, 0, 70), Palette.Hex(0xFF4A4A)));
        Surface.Make(output, "Char/pupef", 128, 128, DashGlow);
        Surface.Make(output, "Char/boss", 192, 192, BossAura);
    }

    private static void ScrewBox(SKCanvas c)
    {
        using var box = Ink.RoundRect(8, 8, 56, 56, 6);
        Ink.Shaded(c, box, Palette.Hex(0xC88A4A));
        using var plank = Ink.StrokePaint(Palette.Hex(0x8A5A2E), 2.5f);
        c.DrawLine(10, 26, 62, 26, plank);
        c.DrawLine(10, 46, 62, 46, plank);
        Icons.Screw(c, 36, 36, 14);
    }

    private static void Doubler(SKCanvas c)
    {
        using var box = Ink.RoundRect(8, 8, 56, 56, 8);
        Ink.Shaded(c, box, Palette.Hex(0xB070F0));
        using var ribbon = Ink.FillPaint(Palette.Gold);
        c.DrawRect(32, 8, 8, 56, ribbon);
        Fonts.Outlined(c, "×2", 36, 46, 28, Palette.White, 5);
    }

    /// <summary>
    /// Draws a blurred shadow and, when rim is given, a ring around it. The ring's radii exceed the
    /// shadow's by 6; with its stroke of 4 it spans y 16 to 124, which fits the 128-pixel surface.
    /// </summary>
    private static void Base(SKCanvas c, SKColor shadow, SKColor? rim)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = shadow, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4) };
        c.DrawOval(64, 70, 40, 46, paint);
        if (rim is not { } r) return;
        using var ring = Ink.StrokePaint(r.WithAlpha(170), 4);
        c.DrawOval(64, 70, 46, 52, ring);
    }

    private static void DashGlow(SKCanvas c)
    {
        // Speed flames trailing behind (below) the insect.
        using var glow = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6) };
        // The gradient turns transparent 60 pixels from (64, 64). The oval ends at y 66 + 58 =
        // 124, exactly that distance, so the glow fades out there instead of showing a cut edge.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(64, 64), 60, [Palette.Hex(0xFFF4A0).WithAlpha(220), Palette.Hex(0xFF9A2A).WithAlpha(160), SKColors.Transparent], [0, 0.55f, 1], SKShaderTileMode.Clamp);
        glow.Shader = shader;
        c.DrawOval(64, 66, 50, 58, glow);
        using var streak = Ink.StrokePaint(Palette.Hex(0xFFE060).WithAlpha(220), 5);
        foreach (var x in new[] { 36f, 52f, 76f, 92f }) c.DrawLine(x, 96, x, 124, streak);
    }

    private static void BossAura(SKCanvas c)
    {
        using var glow = new SKPaint { IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 10) };
        // Stops are fractions of the radius 92: purple sits at about 55 pixels and red at about
        // 75. Both ends are transparent, which keeps the middle clear and fades the rim.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(96, 96), 92, [SKColors.Transparent, Palette.Hex(0xC040FF).WithAlpha(90), Palette.Hex(0xFF3060).WithAlpha(160), SKColors.Transparent], [0, 0.6f, 0.82f, 1], SKShaderTileMode.Clamp);
        glow.Shader = shader;
        c.DrawCircle(96, 96, 92, glow);
        using var ring = Ink.StrokePaint(Palette.Hex(0xFF4070).WithAlpha(200), 4);
        c.DrawCircle(96, 96, 80, ring);
    }
}
