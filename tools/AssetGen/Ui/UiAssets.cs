/*
 * Paints the interface pictures under "UI/", each by a callback that Surface.Make runs for one
 * path and size. Write goes through the panels, buttons, icons and counters, then ends by calling
 * BattleControls for the joystick, skill button, bars and battle plates. Round wraps the shared
 * form of the 96-pixel icon buttons, so that a caller gives just a colour and a symbol. Within a
 * callback, later strokes cover earlier ones, which makes the order of the drawing calls part of
 * the design.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Ui;

/// <summary>Screen pictures under "UI/": panels, buttons, icons, bars and the battle controls.</summary>
public static class UiAssets
{
    /// <summary>
    /// Absolute angles in degrees for the four ticks of the joystick ring, each measured from the
    /// upright position.
    /// </summary>
    private static readonly float[] QuarterTurns = [0f, 90f, 180f, 270f];

    private static readonly SKColor Green = Palette.Hex(0x4CC04A);
    private static readonly SKColor Blue = Palette.Hex(0x3A9AF0);
    private static readonly SKColor Red = Palette.Hex(0xEE5050);
    private static readonly SKColor Yellow = Palette.Hex(0xF5B930);
    private static readonly SKColor Purple = Palette.Hex(0xA070E0);

    public static void Write(AssetOutput output)
    {
        // Neutral pictures that the game tints: a panel that slices at 24 pixels, a button, rings.
        Surface.Make(output, "UI/panel", 96, 96, c => TintPanel(c, 96, 96));
        Surface.Make(output, "UI/button", 192, 80, c => TintButton(c, 192, 80));
        Surface.Make(output, "UI/face_ring", 128, 128, c =>
        {
            // Both circles share radius 54. The dark stroke covers 46 to 62 and the white one 49
            // to 59, so drawing the dark one first leaves a 3-pixel outline on both sides of the
            // ring.
            using var under = Ink.StrokePaint(Palette.Ink, 16);
            c.DrawCircle(64, 64, 54, under);
            using var ring = Ink.StrokePaint(SKColors.White, 10);
            c.DrawCircle(64, 64, 54, ring);
            Ink.Gloss(c, 40, 30, 10, 5, 255);
        });
        Surface.Make(output, "UI/trf_flash", 96, 96, c =>
        {
            using var glow = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(170), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8) };
            c.DrawCircle(48, 48, 30, glow);
            using var star = Icons.StarPath(48, 48, 44, 0.35f, 8);
            using var fill = Ink.FillPaint(SKColors.White.WithAlpha(230));
            c.DrawPath(star, fill);
        });
        Surface.Make(output, "UI/panel_cream", 192, 192, c => UiKit.Panel(c, 192, 192, Palette.PanelFill, Palette.PanelEdge));
        Surface.Make(output, "UI/panel_blue", 192, 192, c => UiKit.Panel(c, 192, 192, Palette.Hex(0xE6F4FF), Blue));
        Surface.Make(output, "UI/panel_dark", 192, 192, c => UiKit.Panel(c, 192, 192, new SKColor(0x2A, 0x24, 0x3A, 200), Palette.Hex(0x5A5078)));
        // The name becomes the end of the path, as in UI/button_green, so renaming an entry here
        // renames its picture. These buttons carry no word, unlike the GO! and OK pictures below.
        foreach (var (name, color) in new[] { ("green", Green), ("blue", Blue), ("red", Red), ("yellow", Yellow), ("purple", Purple) })
            Surface.Make(output, "UI/button_" + name, 256, 104, c => UiKit.Button(c, new SKRect(6, 6, 250, 100), color));
        Surface.Make(output, "UI/button_go", 256, 104, c => UiKit.Button(c, new SKRect(6, 6, 250, 100), Red, "GO!"));
        Surface.Make(output, "UI/button_ok", 256, 104, c => UiKit.Button(c, new SKRect(6, 6, 250, 100), Green, "OK"));
        Round(output, "UI/icon_back", Blue, Symbols.Back);
        Round(output, "UI/icon_next", Blue, Symbols.Next);
        Round(output, "UI/icon_close", Red, Symbols.Close);
        Round(output, "UI/icon_help", Green, Symbols.Help);
        Round(output, "UI/icon_rules", Palette.PanelEdge, Symbols.Rules);
        Round(output, "UI/icon_trophy", Purple, Symbols.Trophy);
        Round(output, "UI/icon_share", Blue, Symbols.Camera);
        Round(output, "UI/icon_review", Yellow, Symbols.ReviewStar);
        Round(output, "UI/icon_video", Green, Symbols.Video);
        Round(output, "UI/icon_sound", Blue, Symbols.Sound);
        Round(output, "UI/icon_settings", Palette.Hex(0x6A7C94), Symbols.Gear);
        Round(output, "UI/icon_lock", Palette.Hex(0x8A8296), Symbols.Lock);
        Surface.Make(output, "UI/coin", 64, 64, c => Icons.Coin(c, 32, 32, 27));
        Surface.Make(output, "UI/neji", 64, 64, c => Icons.Screw(c, 32, 32, 26));
        Surface.Make(output, "UI/stamina", 64, 64, c => Icons.Stamina(c, 32, 33, 24));
        Surface.Make(output, "UI/stamina_empty", 64, 64, c => Icons.Stamina(c, 32, 33, 24, full: false));
        Surface.Make(output, "UI/star", 64, 64, c => Icons.Star(c, 32, 34, 28, Palette.Gold));
        // Same centre and size as UI/star, so swapping the two pictures changes the colour without
        // shifting the shape.
        Surface.Make(output, "UI/star_empty", 64, 64, c => Icons.Star(c, 32, 34, 28, Palette.Hex(0x9A92A6)));
        Surface.Make(output, "UI/crown", 96, 80, c => Icons.Crown(c, 48, 42, 80));
        BattleControls(output);
    }

    /// <summary>
    /// White takes a multiplying tint at full strength, while the rim's 0xD8 keeps about 85 percent
    /// of it and so stays darker. The outer corner is inset by 2 with radius 18 and ends at 20
    /// pixels, inside the 24-pixel slice, so stretching leaves the corners alone.
    /// </summary>
    private static void TintPanel(SKCanvas c, int w, int h)
    {
        using var outer = Ink.RoundRect(2, 2, w - 4, h - 4, 18);
        Ink.Flat(c, outer, Palette.Hex(0xD8D8E0), 3);
        using var inner = Ink.RoundRect(9, 9, w - 18, h - 18, 12);
        Ink.Flat(c, inner, SKColors.White, 0);
        using var shine = Ink.StrokePaint(SKColors.White, 2);
        // Runs along the middle of the 7-pixel rim (y 2 to 9) and starts at 22, just past the
        // rounded corner.
        c.DrawLine(22, 5.5f, w - 22, 5.5f, shine);
    }

    /// <summary>
    /// The lip is drawn first and shows below the face as the button's thick edge. With h = 80 the
    /// face spans y 3 to 69 and the lip reaches 77, leaving 8 pixels visible.
    /// </summary>
    private static void TintButton(SKCanvas c, int w, int h)
    {
        var r = (h - 10) / 2f;
        using var lip = Ink.RoundRect(3, 8, w - 6, h - 11, r);
        Ink.Flat(c, lip, Palette.Hex(0xA8A8B4), 3);
        using var face = Ink.RoundRect(3, 3, w - 6, h - 14, r);
        Ink.Flat(c, face, SKColors.White, 3);
        using var shade = Ink.FillPaint(Palette.Hex(0xEEEEF4));
        // Darkens the lower half of the face slightly: for h = 80 it covers y 36 to 66 and stops 3
        // pixels short of the face's bottom.
        c.DrawRoundRect(new SKRect(10, h / 2f - 4, w - 10, h - 14), r * 0.6f, r * 0.6f, shade);
    }

    /// <summary>
    /// The size is given twice, to the surface and to the button, and both must change together.
    /// </summary>
    private static void Round(AssetOutput output, string path, SKColor color, Action<SKCanvas> symbol) =>
        Surface.Make(output, path, 96, 96, c => UiKit.RoundButton(c, 96, color, symbol));

    private static void BattleControls(AssetOutput output)
    {
        Surface.Make(output, "UI/joy_ring", 256, 256, c =>
        {
            using var fill = Ink.FillPaint(new SKColor(255, 255, 255, 60));
            c.DrawCircle(128, 128, 118, fill);
            // The white ring covers radius 110 to 118 and ends level with the fill. The dark line
            // at 120 then outlines it from outside.
            using var ring = Ink.StrokePaint(new SKColor(255, 255, 255, 190), 8);
            c.DrawCircle(128, 128, 114, ring);
            using var dark = Ink.StrokePaint(new SKColor(0x24, 0x1C, 0x2A, 120), 3);
            c.DrawCircle(128, 128, 120, dark);
            using var tick = Ink.FillPaint(new SKColor(255, 255, 255, 200));
            foreach (var a in QuarterTurns)
            {
                // Save and Restore undo each turn, so every angle starts from upright. The tick's
                // tip at (128, 24) lands at (232, 128) for 90 degrees.
                c.Save();
                c.RotateDegrees(a, 128, 128);
                using var t = Ink.Poly(128, 24, 140, 40, 116, 40);
                c.DrawPath(t, tick);
                c.Restore();
            }
        });
        Surface.Make(output, "UI/joy_knob", 128, 128, c =>
        {
            using var knob = Ink.Circle(64, 64, 54);
            Ink.Shaded(c, knob, Palette.Hex(0xF4F0FF), 4);
            using var inner = Ink.StrokePaint(Palette.Hex(0xC8C0DC), 4);
            c.DrawCircle(64, 64, 34, inner);
        });
        // the button's word is drawn by the game in the player's language
        Surface.Make(output, "UI/skill_button", 192, 192, c => UiKit.RoundButton(c, 192, Palette.Hex(0xFF8A2A), _ => { }));
        // "en" grows with the charge; "efflash" blinks when full. Both sit over the skill button.
        Surface.Make(output, "UI/skill_gauge", 192, 192, c =>
        {
            using var glow = new SKPaint { IsAntialias = true, Color = Palette.Thunder.WithAlpha(150), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8) };
            c.DrawCircle(96, 96, 78, glow);
            // Covers radius 74 to 86 of the 96 available, which leaves room outside for the
            // blurred glow beneath it.
            using var ring = Ink.StrokePaint(Palette.Thunder, 12);
            c.DrawCircle(96, 96, 80, ring);
        });
        Surface.Make(output, "UI/skill_flash", 192, 192, c =>
        {
            // Colours and stops pair up by position and must be equal in number. White fades to
            // the thunder colour at 0.6 * 94 = 56 pixels and to nothing at 94, the circle's own
            // radius, so no hard edge shows.
            using var shader = SKShader.CreateRadialGradient(new SKPoint(96, 96), 94, [Palette.White.WithAlpha(230), Palette.Thunder.WithAlpha(160), SKColors.Transparent], [0, 0.6f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            c.DrawCircle(96, 96, 94, paint);
        });
        // The bars share one size, so a filled bar laid over this background lines up with it.
        Surface.Make(output, "UI/attack_bar_bg", 256, 28, c => UiKit.Bar(c, 256, 28, Palette.Hex(0x3A3248), true));
        Surface.Make(output, "UI/attack_bar", 256, 28, c => UiKit.Bar(c, 256, 28, Palette.Hex(0xFF6A3A), false));
        Surface.Make(output, "UI/life_bar", 256, 28, c => UiKit.Bar(c, 256, 28, Palette.Hex(0x5AD85A), false));
        Surface.Make(output, "UI/value_bar", 256, 28, c => UiKit.Bar(c, 256, 28, Palette.White, false));
        Surface.Make(output, "UI/score_row", 360, 56, c =>
        {
            // Radius 25 is half the plate's height, giving round ends. The badge at (29, 28) sits
            // almost centred in the left one.
            using var row = Ink.RoundRect(3, 3, 354, 50, 25);
            Ink.Flat(c, row, new SKColor(0x2A, 0x24, 0x3A, 170), 3);
            using var badge = Ink.Circle(29, 28, 20);
            Ink.Flat(c, badge, Palette.Gold, 3);
        });
        Surface.Make(output, "UI/boss_title", 256, 72, c =>
        {
            using var plate = Ink.RoundRect(6, 6, 244, 60, 18);
            Ink.Shaded(c, plate, Palette.Hex(0xB02A4A), 4);
            // The word is part of the picture and so stays the same in each language.
            Fonts.Outlined(c, "BOSS", 128, 50, 40, Palette.Gold, 7);
        });
    }
}
