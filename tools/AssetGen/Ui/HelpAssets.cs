/*
 * Composes the numbered help pictures from insects, slimes, icons and short labels. Write pairs
 * each scene method with a file number and wraps it in Frame, which paints the shared forest
 * ground, clips the scene to a rounded card and adds the rim. Scenes draw straight onto the 480 by
 * 360 canvas, back to front, and use Horde for groups and Look to find an insect. They share no
 * mutable state, but a scene must undo its own canvas moves before drawing the next item.
 */
using Dravonel.AssetGen.Core;
using Dravonel.AssetGen.Effects;
using Dravonel.AssetGen.Insects;
using Dravonel.AssetGen.Scenery;
using SkiaSharp;

namespace Dravonel.AssetGen.Ui;

/// <summary>The eight rule pictures of the paged help, staged with the game's own insects.</summary>
public static class HelpAssets
{
    private const int W = 480;
    private const int H = 360;

    /// <summary>
    /// Finds an insect by its stem. First throws when the stem is missing, so a renamed catalogue
    /// entry stops the run.
    /// </summary>
    private static InsectLook Look(string stem) => InsectCatalogue.All.First(l => l.Stem == stem);

    public static void Write(AssetOutput output)
    {
        // The position decides the file name: the first scene becomes hlp1. Reordering the list
        // renumbers the pictures.
        Action<SKCanvas>[] scenes = [BiggestHorde, Slimes, Hit, Recruit, Stronger, Strengths, FirstPlace, Boss];
        for (var i = 0; i < scenes.Length; i++)
        {
            // The local gives each callback its own scene; a callback reading scenes[i] would
            // share the one loop counter.
            var scene = scenes[i];
            Surface.Make(output, $"Help/hlp{i + 1}", W, H, c => Frame(c, scene));
        }
    }

    private static void Frame(SKCanvas c, Action<SKCanvas> scene)
    {
        using var clip = Ink.RoundRect(4, 4, W - 8, H - 8, 24);
        c.Save();
        c.ClipPath(clip, antialias: true);
        // The inner Save limits the half scale to the ground, so the scene is drawn at full size
        // but still under the card's clip.
        c.Save();
        c.Scale(0.5f);
        GroundAssets.Forest(c);
        c.Restore();
        scene(c);
        c.Restore();
        // Drawn after Restore, since the clip would cut off the outer half of the stroke. Centred
        // on an edge 4 pixels in, the 8-pixel rim just reaches the picture's border.
        using var rim = Ink.StrokePaint(Palette.PanelEdge, 8);
        c.DrawPath(clip, rim);
    }

    /// <summary>
    /// Draws a leader at (x, y) with count - 1 smaller followers in a V behind it. Heading is in
    /// degrees; 0 puts the followers below the leader, 90 to its left. A count of 1 or less draws
    /// the leader alone.
    /// </summary>
    private static void Horde(SKCanvas c, InsectLook look, float x, float y, int count, float size = 64, float heading = 0)
    {
        var (s, co) = MathF.SinCos(heading * MathF.PI / 180);
        // Counting down paints the rearmost followers first, so nearer ones and finally the leader
        // overlap them.
        for (var i = count - 1; i >= 1; i--)
        {
            // Two followers share a row, odd i on the left and even i on the right before turning.
            // With size 80, i = 3 gives row 2, bx = -35.2 and by = 67.2.
            var row = (int)MathF.Ceiling(i / 2f);
            var side = i % 2 == 0 ? 1 : -1;
            var bx = side * row * 0.22f * size;
            var by = row * 0.42f * size;
            // Rotates the offset (bx, by) by the heading, so the formation turns together with its
            // insects.
            InsectPainter.DrawAt(c, look, x + bx * co - by * s, y + bx * s + by * co, size * 0.42f, heading, i % 2);
        }
        InsectPainter.DrawAt(c, look, x, y, size, heading);
    }

    private static void BiggestHorde(SKCanvas c)
    {
        Horde(c, Look("btl112"), 170, 110, 11, 80);
        Horde(c, Look("kwg76"), 380, 170, 4, 60);
        Icons.Crown(c, 170, 52, 54);
    }

    private static void Slimes(SKCanvas c)
    {
        InsectPainter.DrawAt(c, Look("btl112"), 140, 200, 100, 90);
        using var speed = Ink.StrokePaint(Palette.White.WithAlpha(200), 6);
        c.DrawLine(60, 180, 90, 180, speed);
        c.DrawLine(50, 220, 84, 220, speed);
        // Slime draws from the canvas origin, so Translate places its top left corner, and Restore
        // clears that move for the next slime.
        c.Save(); c.Translate(260, 160); SlimeAssets.Slime(c, 80, Palette.Hex(0x9AF07A)); c.Restore();
        c.Save(); c.Translate(360, 210); SlimeAssets.Slime(c, 80, Palette.Hex(0x7ABAFF)); c.Restore();
        Fonts.Outlined(c, "+1", 300, 150, 40, Palette.Hex(0x7CFC40), 7);
        Fonts.Outlined(c, "SPEED UP", 360, 318, 30, Palette.Hex(0x4AB8FF), 6);
    }

    private static void Hit(SKCanvas c)
    {
        InsectPainter.DrawAt(c, Look("btl71"), 170, 190, 150, 90);
        InsectPainter.DrawAt(c, Look("kwg106"), 330, 180, 130, -90);
        // Burst centres its star on (64, 64); scaled by 1.1 and moved, that lands near (256, 186),
        // between the two fighters.
        c.Save(); c.Translate(186, 116); c.Scale(1.1f); Burst(c); c.Restore();
    }

    private static void Burst(SKCanvas c)
    {
        using var star = Icons.StarPath(64, 64, 40, 0.45f, 8);
        Ink.Flat(c, star, Palette.White, 5);
    }

    private static void Recruit(SKCanvas c)
    {
        Horde(c, Look("btl112"), 140, 120, 5, 76);
        InsectPainter.DrawAt(c, Look("kwg76"), 340, 210, 90, 200);
        Icons.Stamina(c, 318, 120, 22, full: false);
        Fonts.Outlined(c, "0", 362, 136, 44, Palette.Fire, 7);
        // The arrow's tip is at x 214 and its tail at x 300, so it points from the lone insect
        // towards the horde.
        using var arrow = Ink.Poly(300, 236, 246, 236, 246, 222, 214, 246, 246, 270, 246, 256, 300, 256);
        Ink.Flat(c, arrow, Palette.White, 4);
        Fonts.Outlined(c, "+1", 250, 320, 44, Palette.Hex(0x7CFC40), 7);
    }

    private static void Stronger(SKCanvas c)
    {
        Horde(c, Look("kwg72"), 130, 100, 3, 64);
        Horde(c, Look("kwg72"), 330, 90, 11, 76);
        Fonts.Outlined(c, "ATK", 130, 320, 34, Palette.White, 6);
        Fonts.Outlined(c, "ATK UP!", 340, 340, 44, Palette.Fire, 7);
    }

    private static void Strengths(SKCanvas c)
    {
        string[] stems = ["btl112", "btl68", "btf72"];
        for (var i = 0; i < 3; i++)
        {
            var x = 90 + i * 150;
            InsectPainter.DrawAt(c, Look(stems[i]), x, 130, 120);
            for (var b = 0; b < 3; b++)
            {
                // The widths come from this formula and not from insect data. The remainder keeps
                // them between 40 and 99, so a bar stays within its 150-pixel column: i = 0 gives
                // 74, 91 and 48.
                var w = 40 + ((i + 1) * (b + 2) * 17) % 60;
                using var bar = Ink.RoundRect(x - 50, 220 + b * 30, w, 18, 9);
                Ink.Flat(c, bar, b == 0 ? Palette.Fire : b == 1 ? Palette.Hex(0x5AD85A) : Palette.Water, 3);
            }
        }
    }

    private static void FirstPlace(SKCanvas c)
    {
        (float x, float h, string stem, string label)[] podium = [(130, 90, "kwg76", "2"), (240, 140, "btl71", "1"), (350, 60, "btf39", "3")];
        foreach (var (x, h, stem, label) in podium)
        {
            // The extra 40 in height takes the block's bottom to y 370, past the picture's edge,
            // so only its top corners look round.
            using var block = Ink.RoundRect(x - 50, H - 30 - h, 100, h + 40, 8);
            // The label also selects the metal colour, so changing a label changes the block's
            // fill.
            Ink.Shaded(c, block, label == "1" ? Palette.Gold : label == "2" ? Palette.Silver : Palette.Bronze, 4);
            Fonts.Outlined(c, label, x, H - 40, 40, Palette.White, 6);
            InsectPainter.DrawAt(c, Look(stem), x, H - 80 - h, 86);
        }
        Icons.Crown(c, 240, 70, 60);
        Fonts.Outlined(c, "NEXT →", 400, 60, 34, Palette.White, 6);
    }

    private static void Boss(SKCanvas c)
    {
        using var aura = new SKPaint { IsAntialias = true, Color = Palette.Hex(0xC040FF).WithAlpha(110), MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 20) };
        // Painted first so that the aura stays behind the boss; both are centred on (320, 150).
        c.DrawCircle(320, 150, 120, aura);
        InsectPainter.DrawAt(c, Look("kwg39"), 320, 150, 240, -110);
        Horde(c, Look("btl112"), 120, 200, 7, 70, 80);
        HitEffects.Flame(c, 250, 110, 18, 230);
        Fonts.Outlined(c, "BOSS", 330, 330, 44, Palette.Gold, 7);
    }
}
