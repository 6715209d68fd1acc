/*
 * Draws the small symbols of the interface, some as single pictures and some as sheets of 64-pixel
 * cells. Write starts both sheets and then passes Surface.Make a callback for each single picture,
 * mostly to the shared Icons helpers or to the private methods here. The sheet methods draw their
 * cells side by side on one Surface, record a named rectangle for each, and hand bitmap and
 * rectangles to WriteSheet once the cells are finished. A cell is drawn as if it started at (0,
 * 0), with Translate moving it into place.
 */
using Dravonel.AssetGen.Core;
using Dravonel.AssetGen.Effects;
using Dravonel.AssetGen.Insects;
using SkiaSharp;

namespace Dravonel.AssetGen.Ui;

/// <summary>Element and type icon sheets, advantage markers, crown, medals, particles and key markers.</summary>
public static class IconAssets
{
    public static void Write(AssetOutput output)
    {
        ElementSheet(output);
        TypeSheet(output);
        // Advantage markers are drawn white: the game tints them (green, cyan, yellow, magenta, red).
        Surface.Make(output, "Char/aisicon1", 64, 64, c => Marker(c, 0));
        Surface.Make(output, "Char/aisicon2", 64, 64, c => Marker(c, 1));
        Surface.Make(output, "Char/aisicon3", 64, 64, c => Marker(c, 2));
        Surface.Make(output, "Char/aisicon4", 64, 64, c => Marker(c, -1));
        Surface.Make(output, "Char/aisicon5", 64, 64, c => Marker(c, -2));
        Surface.Make(output, "Stage/oukan", 96, 80, c => Icons.Crown(c, 48, 42, 80));
        Surface.Make(output, "TRF/trf_brns", 96, 128, c => Icons.Medal(c, 48, 84, 36, Palette.Bronze, 1));
        Surface.Make(output, "TRF/trf_silv", 96, 128, c => Icons.Medal(c, 48, 84, 36, Palette.Silver, 2));
        Surface.Make(output, "TRF/trf_gold", 96, 128, c => Icons.Medal(c, 48, 84, 36, Palette.Gold, 3));
        Surface.Make(output, "Part/CoinPart", 32, 32, c => Icons.Coin(c, 16, 16, 13));
        Surface.Make(output, "Part/NejiPart", 32, 32, c => Icons.Screw(c, 16, 16, 13));
        Surface.Make(output, "Part/NejiPart2", 48, 48, c => Icons.Screw(c, 24, 24, 20));
        Surface.Make(output, "Part/hany", 24, 24, c => Icons.Stamina(c, 12, 12, 9));
        // The lower-case key goes into the file name, while its upper-case form is drawn on the
        // disc. The invariant conversion keeps the letter independent of the machine's language.
        foreach (var (key, color) in new[] { ("a", 0x3CC85Au), ("b", 0xE84A4Au), ("x", 0x3A8AF0u), ("y", 0xF0C030u) })
            Surface.Make(output, "Stage/psicon_" + key, 64, 64, c => KeyMarker(c, key.ToUpperInvariant(), Palette.Hex(color)));
        Surface.Make(output, "Stage/pskey", 64, 64, Keycap);
        Surface.Make(output, "Stage/tutyajibs", 96, 128, c => Arrow(c, 0));
        Surface.Make(output, "Stage/tutyajibs2", 96, 128, c => Arrow(c, 1)); // the shop's: points up at the back button in the corner
    }

    /// <summary>
    /// The array maps sheet position to element code, so the third cell, zokusei_3, shows element
    /// 1, the flame. Names count from 1, positions from 0.
    /// </summary>
    private static void ElementSheet(AssetOutput output)
    {
        // Sprite n shows element: 1 normal, 2 thunder, 3 fire, 4 water (the game's icon numbering).
        int[] elements = [0, 2, 1, 3];
        using var surface = new Surface(64 * 4, 64);
        var rects = new List<SheetRect>();
        for (var i = 0; i < 4; i++)
        {
            var c = surface.Canvas;
            // Save and Restore reset the origin for each cell; without them the offsets would add
            // up and later icons would leave the sheet.
            c.Save();
            c.Translate(i * 64, 0);
            ElementIcon(c, elements[i]);
            c.Restore();
            // The rectangle must match the Translate above, because it tells the sheet's reader
            // where this icon lies.
            rects.Add(new SheetRect($"zokusei_{i + 1}", i * 64, 0, 64, 64));
        }
        output.WriteSheet("Stage/zokusei", surface.Bitmap, rects);
    }

    /// <summary>
    /// Draws one icon in a 64-pixel cell: 1 is a flame, 2 a bolt, 3 a drop, and other values fall
    /// through to the star, 0 included. The disc behind takes a lightened element colour.
    /// </summary>
    public static void ElementIcon(SKCanvas c, int element)
    {
        var color = Palette.Element(element);
        using var disc = Ink.Circle(32, 32, 28);
        Ink.Shaded(c, disc, color.Lighter(0.55f));
        switch (element)
        {
            case 1: HitEffects.Flame(c, 32, 36, 15, 255); break;
            case 2:
                using (var bolt = Ink.Poly(36, 8, 18, 36, 30, 36, 26, 56, 46, 26, 34, 26, 40, 8)) Ink.Shaded(c, bolt, Palette.Thunder, 2.5f);
                break;
            case 3:
                using (var drop = new SKPath())
                {
                    drop.MoveTo(32, 10);
                    drop.CubicTo(40, 22, 46, 30, 46, 38);
                    // The arc continues from (46, 38) through the bottom (32, 52) to (18, 38).
                    // Passing false joins it to the current outline; true would start a new one
                    // and break the drop.
                    drop.ArcTo(new SKRect(18, 24, 46, 52), 0, 180, false);
                    drop.CubicTo(18, 30, 24, 22, 32, 10);
                    drop.Close();
                    Ink.Shaded(c, drop, Palette.Water, 2.5f);
                }
                break;
            default: Icons.Star(c, 32, 33, 17, Palette.White); break;
        }
    }

    private static void TypeSheet(AssetOutput output)
    {
        // bicon_0 stag beetle, bicon_1 rhinoceros beetle, bicon_2 butterfly.
        string[] stems = ["kwg72", "btl112", "btf39"];
        using var surface = new Surface(64 * 3, 64);
        var rects = new List<SheetRect>();
        for (var i = 0; i < 3; i++)
        {
            var c = surface.Canvas;
            c.Save();
            c.Translate(i * 64, 0);
            using var disc = Ink.Circle(32, 32, 28);
            Ink.Shaded(c, disc, Palette.PanelFill);
            // The lookup throws if the stem is not in the catalogue, before the sheet is written.
            var look = InsectCatalogue.All.First(l => l.Stem == stems[i]);
            InsectPainter.DrawAt(c, look, 32, 33, 50);
            c.Restore();
            // These names count from 0, unlike those of the element sheet.
            rects.Add(new SheetRect($"bicon_{i}", i * 64, 0, 64, 64));
        }
        output.WriteSheet("Stage/bicon", surface.Bitmap, rects);
    }

    /// <summary>
    /// Turns a score into a symbol: 0 gives two bars like an equals sign, a positive score that
    /// many triangles pointing up, a negative one that many pointing down.
    /// </summary>
    private static void Marker(SKCanvas c, int score)
    {
        using var disc = Ink.Circle(32, 32, 26);
        Ink.Shaded(c, disc, Palette.White);
        if (score == 0)
        {
            using var bar = Ink.StrokePaint(Palette.Ink, 6);
            c.DrawLine(20, 27, 44, 27, bar);
            c.DrawLine(20, 39, 44, 39, bar);
            return;
        }
        var up = score > 0;
        var n = Math.Abs(score);
        for (var k = 0; k < n; k++)
        {
            // Centres the stack on one position with a step of 12. One triangle gets offset 0, two
            // get -6 and 6, so two upward tips sit at y 10 and 22.
            var off = (k - (n - 1) / 2f) * 12;
            var tipY = up ? 16 + off : 48 + off;
            var baseY = up ? 34 + off : 30 + off;
            using var arrow = Ink.Poly(32, tipY, 48, baseY, 16, baseY);
            Ink.Flat(c, arrow, Palette.Ink, 0);
        }
    }

    private static void KeyMarker(SKCanvas c, string key, SKColor color)
    {
        using var disc = Ink.Circle(32, 32, 26);
        Ink.Shaded(c, disc, color);
        Fonts.Outlined(c, key, 32, 43, 32, Palette.White, 5);
    }

    /// <summary>A blank keyboard key; the game writes the key's name on it.</summary>
    private static void Keycap(SKCanvas c)
    {
        using var side = Ink.RoundRect(5, 8, 54, 52, 10);
        Ink.Flat(c, side, Palette.Hex(0x9A9AA6), 3);
        // The face covers the side down to y 50 while the side ends at y 60, and the strip left
        // visible gives the key its depth.
        using var top = Ink.RoundRect(8, 6, 48, 44, 8);
        Ink.Flat(c, top, Palette.Hex(0xF4F4F8), 0);
    }

    /// <summary>
    /// Draws the pointer on a 96 by 128 picture; only up == 1 flips it, and other values leave it
    /// pointing down.
    /// </summary>
    private static void Arrow(SKCanvas c, int up)
    {
        // Points down (or, with up set, up) at the thing to tap.
        float Y(float y) => up == 1 ? 128 - y : y;
        // Y mirrors heights about the middle of the 128-pixel picture, so one point list serves
        // both directions: the tip at 120 moves to 8.
        using var arrow = Ink.Poly(30, Y(6), 66, Y(6), 66, Y(62), 88, Y(62), 48, Y(120), 8, Y(62), 30, Y(62));
        Ink.Shaded(c, arrow, Palette.Hex(0xFF5A7A), 4);
        // The highlight is placed by hand for each direction instead of being mirrored, which
        // would give 104. Both heights fall on the shaft.
        Ink.Gloss(c, 42, up == 1 ? 86 : 24, 6, 12, 150);
    }
}
