/*
 * Paints the backgrounds of panels, announcements and shop cards, each at a fixed pixel size, and
 * passes them to Surface.Make under an asset path. Write runs the whole list from top to bottom.
 * Titled makes the framed panels: it draws panel and ribbon, then calls an optional emblem
 * callback such as Row, Shield or Gift. The card helpers draw a panel with a round window instead.
 * No drawing state passes from one picture to the next.
 */
using Dravonel.AssetGen.Core;
using Dravonel.AssetGen.Insects;
using SkiaSharp;

namespace Dravonel.AssetGen.Ui;

/// <summary>Backgrounds of the screens' panels and the announcement panels; the game writes the texts on top.</summary>
public static class ScreenPanels
{
    private static readonly SKColor Cream = Palette.PanelFill;
    private static readonly SKColor Orange = Palette.PanelEdge;

    /// <summary>
    /// Emblem callbacks use absolute pixels: 280 is the middle of a 560-wide panel, 150 that of a
    /// 300-wide card. Nothing derives these centres, so a new width must move them too.
    /// </summary>
    public static void Write(AssetOutput output)
    {
        // Stage/end repeats these arguments, as Stage/stmnRecv does for UI/stamina_panel and
        // Stage/AlertComment for UI/comment_box. Edit both of a pair to keep them alike.
        Titled(output, "UI/result_panel", 640, 560, Cream, Orange, Palette.Hex(0xF0A020), "RESULT", null); // the panel pops its own crown in
        Titled(output, "UI/defeat_panel", 640, 480, Palette.Hex(0xE8E4F0), Palette.Hex(0x6A6288), Palette.Hex(0x5A5A7A), "DEFEATED", null);
        Titled(output, "UI/alert_panel", 560, 360, Cream, Orange, Palette.Hex(0x4CC04A), "NEWS", null);
        Titled(output, "UI/stamina_panel", 560, 400, Palette.Hex(0xFFEFF2), Palette.Hex(0xE8708A), Palette.Hex(0xE8506A), "STAMINA", c => Row(c, 280, 150, 5, 0));
        Titled(output, "UI/share_panel", 640, 560, Palette.Hex(0xE6F4FF), Palette.Hex(0x3A9AF0), Palette.Hex(0x3A9AF0), "SHARE", null);
        Titled(output, "UI/review_panel", 560, 400, Cream, Orange, Palette.Hex(0xF0A020), "REVIEW", c => Row(c, 280, 130, 5, 1));
        Titled(output, "UI/trophy_board", 960, 600, Palette.Hex(0xF4EEFF), Palette.Hex(0x9A70D8), Palette.Hex(0x8A5AD0), "TROPHIES", null);
        Surface.Make(output, "UI/shop_entry", 300, 440, c => ShopCard(c, Palette.Hex(0x4CC04A)));
        Surface.Make(output, "UI/comment_box", 640, 200, c => UiKit.Panel(c, new SKRect(6, 6, 632, 188), Palette.White, Palette.Hex(0x4CC04A), 36, 8));

        // Templates the game copies by path get the matching pictures.
        Titled(output, "Stage/end", 640, 560, Cream, Orange, Palette.Hex(0xF0A020), "RESULT", null); // the panel pops its own crown in
        Surface.Make(output, "Stage/AlertComment", 640, 200, c => UiKit.Panel(c, new SKRect(6, 6, 632, 188), Palette.White, Palette.Hex(0x4CC04A), 36, 8));
        Titled(output, "Stage/stmnRecv", 560, 400, Palette.Hex(0xFFEFF2), Palette.Hex(0xE8708A), Palette.Hex(0xE8506A), "STAMINA", c => Row(c, 280, 150, 5, 0));
        Titled(output, "Stage/SKILL1", 560, 360, Cream, Orange, Palette.Hex(0xFF8A2A), "NEW SKILL!", c => Icons.Star(c, 280, 170, 50, Palette.Gold));
        Titled(output, "Stage/BlockDef", 560, 360, Cream, Orange, Palette.Hex(0x3A9AF0), "NEW SKILL!", c => Shield(c, 280, 170));
        // The levels shown come from the two strings, not from the path: this picture reads 15 →
        // 25 under LV MAX 25.
        Titled(output, "Stage/LVL2030", 560, 360, Cream, Orange, Palette.Hex(0x4CC04A), "LV MAX 25", c => Fonts.Outlined(c, "15 → 25", 280, 190, 56, Palette.Gold, 8));
        Titled(output, "Stage/LVL2535", 560, 360, Cream, Orange, Palette.Hex(0x4CC04A), "LV MAX 35", c => Fonts.Outlined(c, "25 → 35", 280, 190, 56, Palette.Gold, 8));
        Titled(output, "Stage/LVL3545", 560, 360, Cream, Orange, Palette.Hex(0x4CC04A), "LV MAX 45", c => Fonts.Outlined(c, "35 → 45", 280, 190, 56, Palette.Gold, 8));
        Titled(output, "Stage/CharGet2", 560, 360, Cream, Orange, Palette.Hex(0xA070E0), "NEW INSECT!", c => Sparkle(c, 280, 170));
        Titled(output, "Stage/LoginBonusAlt", 560, 360, Cream, Orange, Palette.Hex(0xF0A020), "DAILY BONUS", c => Gift(c, 280, 180));
        // the shop's cards: a window for the face (or the skill's emblem) near the top, room for texts and bars below
        Surface.Make(output, "Layout/Node", 300, 520, c => EntryCard(c, Palette.Hex(0x4CC04A)));
        Surface.Make(output, "Layout/NodeSkill1", 300, 520, c => { EntryCard(c, Palette.Hex(0xFF8A2A)); Icons.Star(c, 150, 150, 50, Palette.Gold); });
        Surface.Make(output, "Layout/NodeSkill2", 300, 520, c => { EntryCard(c, Palette.Hex(0x3A9AF0)); Shield(c, 150, 150); });
        Surface.Make(output, "TRF/TrfNode", 220, 520, c => UiKit.Panel(c, 220, 520, Palette.White, Palette.Hex(0x9A70D8), 24, 8));
        Surface.Make(output, "TRF/_trfarea", 96, 48, c =>
        {
            using var plate = Ink.RoundRect(4, 4, 88, 40, 18);
            Ink.Flat(c, plate, new SKColor(0x2A, 0x24, 0x3A, 150), 3);
        });
    }

    /// <summary>
    /// The order sets what covers what: panel, ribbon, then emblem on top. The panel starts at y 40
    /// and the ribbon at 10, so the ribbon overhangs the top edge.
    /// </summary>
    private static void Titled(AssetOutput output, string path, int w, int h, SKColor fill, SKColor edge, SKColor ribbon, string title, Action<SKCanvas>? emblem)
    {
        Surface.Make(output, path, w, h, c =>
        {
            UiKit.Panel(c, new SKRect(8, 40, w - 10, h - 12), fill, edge, 34, 12);
            // Each character adds 26 pixels to a base of 40: RESULT gives 40 + 6 * 26 = 196. On a
            // 560-wide panel the cap of 420 takes over from 15 characters, which would need 430.
            UiKit.Ribbon(c, w / 2f, 10, Math.Min(w - 140, 40 + title.Length * 26), ribbon, title);
            emblem?.Invoke(c);
        });
    }

    private static void ShopCard(SKCanvas c, SKColor accent)
    {
        UiKit.Panel(c, new SKRect(6, 6, 292, 428), Palette.White, accent, 28, 10);
        // A radius of half the side makes the window a circle, here centred at (150, 150).
        using var window = Ink.RoundRect(40, 40, 220, 220, 110);
        Ink.Flat(c, window, accent.Lighter(0.75f), 3);
    }

    private static void EntryCard(SKCanvas c, SKColor accent)
    {
        UiKit.Panel(c, new SKRect(6, 6, 292, 508), Palette.White, accent, 28, 10);
        using var band = Ink.RoundRect(16, 16, 268, 62, 18);
        Ink.Flat(c, band, accent.Lighter(0.8f), 0);
        // Also a circle around (150, 150), which is where Write puts the star and the shield. It
        // starts at y 76, two pixels above the band's end, so it must follow the band to lie over
        // it.
        using var window = Ink.RoundRect(76, 76, 148, 148, 74);
        Ink.Flat(c, window, accent.Lighter(0.75f), 3);
    }

    private static void Row(SKCanvas c, float cx, float y, int n, int kind)
    {
        for (var i = 0; i < n; i++)
        {
            // For n = 5 and cx = 280 this gives x = 140, 210, 280, 350 and 420. The float divisor
            // keeps an even n centred too, half a step to either side.
            var x = cx + (i - (n - 1) / 2f) * 70;
            if (kind == 0) Icons.Stamina(c, x, y, 26); else Icons.Star(c, x, y, 30, Palette.Gold);
        }
    }

    /// <summary>
    /// The outline runs from the top point down the right side to y + 56 and returns up the left
    /// with mirrored control points. Change both halves together to keep it symmetric.
    /// </summary>
    private static void Shield(SKCanvas c, float x, float y)
    {
        using var p = new SKPath();
        p.MoveTo(x, y - 50);
        p.CubicTo(x + 20, y - 40, x + 40, y - 40, x + 44, y - 40);
        p.CubicTo(x + 44, y + 10, x + 30, y + 40, x, y + 56);
        p.CubicTo(x - 30, y + 40, x - 44, y + 10, x - 44, y - 40);
        p.CubicTo(x - 40, y - 40, x - 20, y - 40, x, y - 50);
        p.Close();
        Ink.Shaded(c, p, Palette.Water, 5);
        Icons.Star(c, x, y, 20, Palette.White);
    }

    private static void Sparkle(SKCanvas c, float x, float y)
    {
        using var glow = new SKPaint { IsAntialias = true, Color = Palette.Gold.WithAlpha(120), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14) };
        c.DrawCircle(x, y, 60, glow);
        // First throws if no look has this stem, so removing kwg15 from the catalogue stops the
        // generator here.
        var look = InsectCatalogue.All.First(l => l.Stem == "kwg15");
        InsectPainter.DrawAt(c, look, x, y, 120);
    }

    private static void Gift(SKCanvas c, float x, float y)
    {
        using var box = Ink.RoundRect(x - 50, y - 30, 100, 80, 8);
        Ink.Shaded(c, box, Palette.Hex(0xE8506A), 5);
        // The lid ends at y - 22 and the box starts at y - 30, so the lid must come second to
        // cover the box's top 8 pixels.
        using var lid = Ink.RoundRect(x - 58, y - 50, 116, 28, 8);
        Ink.Shaded(c, lid, Palette.Hex(0xF06A80), 5);
        using var ribbon = Ink.FillPaint(Palette.Gold);
        c.DrawRect(x - 9, y - 50, 18, 100, ribbon);
        using var bow = Ink.Oval(x - 20, y - 60, 18, 11);
        Ink.Flat(c, bow, Palette.Gold, 4);
        using var bow2 = Ink.Oval(x + 20, y - 60, 18, 11);
        Ink.Flat(c, bow2, Palette.Gold, 4);
    }
}
