/*
 * Paints the home screen's pictures: area maps, the counter panel and label plate, the hut, stage
 * buttons and arrow signs. Map does the most: it enlarges a floor from GroundAssets, lays the
 * trail over it, sets scenery from ObstacleAssets or Crystal on chosen spots, and ends with Sea or
 * Lava where the area has one. StageButton and Sign draw their variants from one routine each,
 * told apart by colour, kind or direction. Trail, spots, sea and lava are fixed in map pixels and
 * fitted to one another, so moving one means checking the rest.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Scenery;

/// <summary>Home maps of the four areas, the hut, stage buttons and area arrows.</summary>
public static class HomeAssets
{
    public static void Write(AssetOutput output)
    {
        // The last argument is the area number, which sets the seed and scenery in Map. Nothing
        // ties it to the ground painter, so the two must be kept in step by hand.
        Surface.Make(output, "Home/map1", 1280, 720, c => Map(c, GroundAssets.Forest, Palette.Hex(0xC8A46A), 1));
        Surface.Make(output, "Home/map2", 1280, 720, c => Map(c, GroundAssets.Desert, Palette.Hex(0xF2DCA8), 2));
        Surface.Make(output, "Home/map3", 1280, 720, c => Map(c, GroundAssets.Beach, Palette.Hex(0xFFF0CC), 3));
        Surface.Make(output, "Home/map4", 1280, 720, c => Map(c, GroundAssets.Volcano, Palette.Hex(0x9A7460), 4));
        Surface.Make(output, "Home/map5", 1280, 720, c => Map(c, GroundAssets.NightSky, Palette.Hex(0x8A86C8), 5));
        // the counters and stamina row sit on this plate in the top left corner of every home map
        Surface.Make(output, "Home/hud_panel", 760, 250, c => Ui.UiKit.Panel(c, new SKRect(6, 6, 754, 244), new SKColor(0x1E, 0x1A, 0x30, 228), new SKColor(0xFF, 0xFF, 0xFF, 150), 40, 5));
        // a dark plate behind the names on the map, so they read on light sand as on dark grass
        Surface.Make(output, "Home/label_plate", 128, 48, c =>
        {
            using var fill = Ink.FillPaint(new SKColor(0x1E, 0x1A, 0x30, 150));
            c.DrawRoundRect(new SKRect(2, 2, 126, 46), 22, 22, fill);
        });
        Surface.Make(output, "Home/hut", 256, 256, Hut);
        Surface.Make(output, "Home/stage_button", 128, 128, c => StageButton(c, Palette.Hex(0x4CC04A), 0));
        Surface.Make(output, "Home/stage_button_clear", 128, 128, c => StageButton(c, Palette.Hex(0x3A9AF0), 1));
        Surface.Make(output, "Home/stage_button_boss", 128, 128, c => StageButton(c, Palette.Hex(0xE8506A), 2));
        Surface.Make(output, "Home/stage_button_locked", 128, 128, c => StageButton(c, Palette.Hex(0x8A8296), 3));
        Surface.Make(output, "Home/arrow_left", 128, 128, c => Sign(c, -1));
        Surface.Make(output, "Home/arrow_right", 128, 128, c => Sign(c, 1));
    }

    private static void Map(SKCanvas c, Action<SKCanvas> ground, SKColor path, int area)
    {
        c.Save();
        // The floors are 1024 square, and 1024 x 1.25 = 1280 fills the map's width. Only the top
        // 720 of the enlarged height shows.
        c.Scale(1.25f);
        ground(c);
        c.Restore();
        // A winding trail from the left edge to the right, where the stage buttons stand.
        using var trail = new SKPath();
        // The trail starts at x -20 and ends at 1300, outside the map, so its cut ends stay out of
        // sight. At (480, 340) the control points lie 220 across and 40 down on opposite sides,
        // which keeps the bend smooth.
        trail.MoveTo(-20, 560);
        trail.CubicTo(220, 640, 260, 300, 480, 340);
        trail.CubicTo(700, 380, 640, 600, 880, 560);
        trail.CubicTo(1080, 520, 1040, 220, 1300, 200);
        // A 78-wide stroke under a 64-wide one leaves a darker border of 7 pixels on both sides.
        using var edge = Ink.StrokePaint(path.Darker(0.25f), 78);
        c.DrawPath(trail, edge);
        using var road = Ink.StrokePaint(path, 64);
        c.DrawPath(trail, road);
        using var dots = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 6, Color = path.Lighter(0.35f), PathEffect = SKPathEffect.CreateDash([4, 26], 0) };
        c.DrawPath(trail, dots);
        // The seed differs by area, from 131 to 655, and is the same on each run.
        var rng = new Rng((uint)(area * 131));
        // The counters, the area's name and the corner buttons cover the top edge, the signs and
        // the version the bottom corners, at any window shape: scenery keeps to the open ground
        // under the top edge and along the bottom between the corners.
        var spots = new List<SKPoint>();
        // In area 4 the test drops the spots at x 575 and 800 and keeps 330 and 960. Skipped spots
        // take no random values.
        foreach (var (x, y) in Upper)
            if (area != 4 || x < 500 || x > 900) spots.Add(new SKPoint(x + rng.Range(-20, 20), y + rng.Range(-8, 8))); // the lava pool stands there
        // Nine spots, 105 apart, from x 230 to 1070 before the shift. Scenery is centred on its
        // spot, so one near y 720 loses its lower half at the map's edge.
        for (var i = 0; i < 9; i++) spots.Add(new SKPoint(230 + i * 105 + rng.Range(-25, 25), rng.Range(640, 720)));
        for (var i = 0; i < spots.Count; i++)
        {
            c.Save();
            // The scenery is drawn in a 128-pixel box, so stepping back by 64 puts the middle of
            // the box on the spot.
            c.Translate(spots[i].X - 64, spots[i].Y - 64);
            switch (area)
            {
                case 1: ObstacleAssets.Tree(c, 128, i % 3 == 0 ? Palette.LeafDark : Palette.Leaf, (uint)i + 3); break;
                // Even spots get a cactus and odd ones a rock. Area 4 has no case of its own and
                // takes the default rock.
                case 2: if (i % 2 == 0) ObstacleAssets.Cactus(c); else ObstacleAssets.Rock(c); break;
                case 3: ObstacleAssets.Palm(c, 128, Palette.Hex(0x58B848)); break;
                case 5: Crystal(c, i); break;
                default: ObstacleAssets.Rock(c); break;
            }
            c.Restore();
        }
        // The waves come down to y 90, while the highest scenery box starts at 208 - 8 - 64 = 136,
        // so the sea covers none of it.
        if (area == 3) Sea(c);
        if (area == 4) Lava(c);
    }

    /// <summary>Open ground between the top edge's pieces and the trail (map pixels).</summary>
    private static readonly (float x, float y)[] Upper = [(330, 228), (575, 216), (800, 208), (960, 240)];

    /// <summary>A glowing crystal of the night sky area.</summary>
    private static void Crystal(SKCanvas c, int i)
    {
        var color = i % 3 == 0 ? Palette.Hex(0x8AE0FF) : i % 3 == 1 ? Palette.Hex(0xC8A0FF) : Palette.Hex(0xFFE08A);
        using var glow = new SKPaint { IsAntialias = true, Color = color.WithAlpha(90), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 14) };
        c.DrawOval(64, 70, 44, 40, glow);
        using var big = Ink.Poly(64, 18, 86, 62, 64, 112, 42, 62);
        Ink.Shaded(c, big, color, 4);
        using var small = Ink.Poly(92, 58, 104, 80, 92, 104, 80, 80);
        Ink.Shaded(c, small, color.Darker(0.15f), 3);
    }

    private static void Sea(SKCanvas c)
    {
        using var sea = new SKPath();
        sea.MoveTo(0, 0);
        sea.LineTo(1280, 0);
        sea.LineTo(1280, 70);
        // Runs from right to left in sixteen scallops of 80. A control point at y 110 pulls each
        // one down to y 90. The width must divide evenly by 80 for the last to end at x 0.
        for (var x = 1280; x > 0; x -= 80) sea.QuadTo(x - 40, 110, x - 80, 70);
        sea.Close();
        Ink.Flat(c, sea, Palette.Hex(0x5AC0F0).WithAlpha(230), 4);
    }

    private static void Lava(SKCanvas c)
    {
        using var glow = new SKPaint { IsAntialias = true, Color = Palette.Hex(0xFF7A2A).WithAlpha(140), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 20) };
        c.DrawOval(690, 205, 140, 60, glow);
        // The pool covers x 580 to 800 and y 165 to 245. Map leaves out the spots around it, so a
        // moved pool needs a new range there.
        using var pool = Ink.Oval(690, 205, 110, 40);
        Ink.Shaded(c, pool, Palette.Hex(0xFF6A20), 4);
    }

    private static void Hut(SKCanvas c)
    {
        using (var shadow = Ink.FillPaint(new SKColor(0, 0, 0, 60))) c.DrawOval(128, 226, 104, 22, shadow);
        using var wall = Ink.RoundRect(44, 112, 168, 110, 10);
        Ink.Shaded(c, wall, Palette.Hex(0xD8A060), 4);
        using var plank = Ink.StrokePaint(Palette.Hex(0xA8723A), 3);
        // Planks fall at y 136, 158, 180 and 202. The door is painted later and covers their
        // middle.
        for (var y = 136; y < 220; y += 22) c.DrawLine(48, y, 208, y, plank);
        // The roof reaches down to y 126, over the wall's top edge at 112, so no gap shows between
        // them.
        using var roof = Ink.Poly(20, 126, 128, 24, 236, 126);
        Ink.Shaded(c, roof, Palette.Hex(0xE8504A), 4);
        using var door = Ink.RoundRect(104, 150, 48, 72, 22);
        Ink.Shaded(c, door, Palette.Hex(0x8A5430), 4);
        using var window = Ink.Circle(128, 90, 14);
        Ink.Flat(c, window, Palette.Hex(0xFFE890), 4);
        using var knob = Ink.FillPaint(Palette.Gold);
        c.DrawCircle(142, 190, 4, knob);
    }

    private static void StageButton(SKCanvas c, SKColor color, int kind)
    {
        using (var shadow = Ink.FillPaint(new SKColor(0, 0, 0, 60))) c.DrawOval(64, 112, 46, 12, shadow);
        // The darker oval sits 12 lower than the top face, and the strip left showing gives the
        // button its thickness.
        using var side = Ink.Oval(64, 72, 50, 40);
        Ink.Flat(c, side, color.Darker(0.35f), 4);
        using var top = Ink.Oval(64, 60, 50, 38);
        Ink.Shaded(c, top, color, 4);
        using var ring = Ink.StrokePaint(color.Lighter(0.4f), 3);
        c.DrawOval(64, 60, 36, 26, ring);
        // Kind 0 matches no case and stays plain; 1 adds a star, 2 a crown and 3 a lock.
        switch (kind)
        {
            // the middle stays free for the stage number the game writes on top
            case 1: Icons.Star(c, 104, 30, 15, Palette.Gold); break;
            case 2: Icons.Crown(c, 64, 18, 36); break;
            case 3:
                c.Save();
                c.Translate(64, 60);
                // Scaling after the translation shrinks the lock about (64, 60), the centre of the
                // top face.
                c.Scale(0.7f);
                Ui.Symbols.Lock(c);
                c.Restore();
                break;
        }
    }

    private static void Sign(SKCanvas c, int dir)
    {
        // The post goes first, so the board covers its upper part. It is centred on x 64 and needs
        // no mirroring.
        using var post = Ink.RoundRect(58, 60, 12, 62, 4);
        Ink.Shaded(c, post, Palette.Bark, 3);
        // With dir 1 the board's point is at x 118; with dir -1 it becomes 10, so one set of
        // numbers gives both signs.
        float X(float x) => 64 + dir * (x - 64);
        using var board = Ink.Poly(X(14), 26, X(86), 26, X(118), 52, X(86), 78, X(14), 78);
        Ink.Shaded(c, board, Palette.Hex(0xE8B060), 4);
        using var arrow = Ink.Poly(X(30), 44, X(70), 44, X(70), 34, X(96), 52, X(70), 70, X(70), 60, X(30), 60);
        Ink.Flat(c, arrow, Palette.White, 3);
    }
}
