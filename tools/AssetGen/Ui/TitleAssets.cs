/*
 * Paints the title picture and the application icon, both taking their insects from the catalogue
 * through Look. Write passes the two painters to Surface.Make, and their coordinates are absolute
 * for the canvas sizes given there. Layers go from back to front, so moving a call changes what
 * covers what.
 */
using Dravonel.AssetGen.Core;
using Dravonel.AssetGen.Insects;
using Dravonel.AssetGen.Scenery;
using SkiaSharp;

namespace Dravonel.AssetGen.Ui;

/// <summary>The title screen and the application icon.</summary>
public static class TitleAssets
{
    /// <summary>
    /// The stem must match exactly; First throws when no entry has it, which stops the run instead
    /// of leaving a gap in the picture.
    /// </summary>
    private static InsectLook Look(string stem) => InsectCatalogue.All.First(l => l.Stem == stem);

    public static void Write(AssetOutput output)
    {
        Surface.Make(output, "UI/title", 1280, 720, Title);
        Surface.Make(output, "UI/icon", 256, 256, Icon);
    }

    private static void Title(SKCanvas c)
    {
        c.Save();
        // At this scale an area of 1024 by 576 units covers the 1280 by 720 canvas. Restore ends
        // the scaling before the layers that use plain pixels.
        c.Scale(1.25f);
        GroundAssets.Forest(c);
        c.Restore();
        // The lower corners are about 749 pixels from the centre, just inside the radius of 760,
        // so they get nearly the full alpha of 150.
        using var vignette = SKShader.CreateRadialGradient(new SKPoint(640, 330), 760, [SKColors.Transparent, new SKColor(0x1A, 0x3A, 0x1A, 150)], SKShaderTileMode.Clamp);
        using (var paint = new SKPaint { Shader = vignette }) c.DrawRect(0, 0, 1280, 720, paint);
        for (var i = 0; i < 5; i++)
        {
            c.Save();
            // Trees stand 300 pixels apart from x = 40 to 1240, even ones at y = -40 and odd ones
            // at y = 600, framing the scene from above and below.
            c.Translate(40 + i * 300, -40 + (i % 2) * 640);
            ObstacleAssets.Tree(c, 160, i % 2 == 0 ? Palette.LeafDark : Palette.Leaf, (uint)i + 40);
            c.Restore();
        }
        // A horde charging up the screen behind its leader.
        DrawHorde(c, Look("btl71"), 640, 430, 260, 13);
        InsectPainter.DrawAt(c, Look("kwg72"), 230, 470, 200, 35);
        InsectPainter.DrawAt(c, Look("btf72"), 1060, 430, 210, -30);
        c.Save(); c.Translate(380, 600); SlimeAssets.Slime(c, 80, Palette.Hex(0xC8F7A0)); c.Restore();
        c.Save(); c.Translate(860, 610); SlimeAssets.Slime(c, 70, Palette.Hex(0xB4DCFF)); c.Restore();
        Logo(c, 640, 170);
    }

    private static void DrawHorde(SKCanvas c, InsectLook look, float x, float y, float size, int count)
    {
        // Followers are drawn from the rear row forwards so that nearer ones overlap those behind,
        // and the leader comes last. The count includes the leader: 13 gives 12 followers in six
        // rows. With size 260, followers 1 and 2 share row 1 at x - 78 and x + 78, both 83.2 below
        // the leader.
        for (var i = count - 1; i >= 1; i--)
        {
            var row = (int)MathF.Ceiling(i / 2f);
            var side = i % 2 == 0 ? 1 : -1;
            InsectPainter.DrawAt(c, look, x + side * row * 0.3f * size, y + row * 0.32f * size, size * 0.36f, 0, i % 2);
        }
        InsectPainter.DrawAt(c, look, x, y, size);
    }

    private static void Logo(SKCanvas c, float x, float y)
    {
        using var font = Fonts.Make(150);
        const string name = "DRAVONEL";
        using var shadow = Ink.FillPaint(new SKColor(0, 0, 0, 90));
        c.DrawText(name, x + 6, y + 12, SKTextAlign.Center, font, shadow);
        // The strokes are centred on the letter edges, so 22 reaches 11 pixels out and 10 reaches
        // 5. Painting wide to narrow leaves a 6-pixel dark band around a white one, and the gold
        // fill then covers the inner halves.
        using var outline = Ink.StrokePaint(Palette.Ink, 22);
        c.DrawText(name, x, y, SKTextAlign.Center, font, outline);
        using var rim = Ink.StrokePaint(Palette.White, 10);
        c.DrawText(name, x, y, SKTextAlign.Center, font, rim);
        using var gold = SKShader.CreateLinearGradient(new SKPoint(0, y - 110), new SKPoint(0, y), [Palette.Hex(0xFFF07A), Palette.Gold, Palette.Hex(0xF08A1A)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = gold };
        c.DrawText(name, x, y, SKTextAlign.Center, font, fill);
        using var small = Fonts.Make(40);
        using var tagOutline = Ink.StrokePaint(Palette.Ink, 9);
        using var tag = Ink.FillPaint(Palette.White);
        c.DrawText("INSECT HORDE BATTLE", x, y + 62, SKTextAlign.Center, small, tagOutline);
        c.DrawText("INSECT HORDE BATTLE", x, y + 62, SKTextAlign.Center, small, tag);
    }

    private static void Icon(SKCanvas c)
    {
        using var plate = Ink.RoundRect(8, 8, 240, 240, 52);
        using var sky = SKShader.CreateLinearGradient(new SKPoint(0, 8), new SKPoint(0, 248), [Palette.Hex(0x9AE07A), Palette.Hex(0x4CA040)], SKShaderTileMode.Clamp);
        using (var paint = new SKPaint { IsAntialias = true, Shader = sky }) c.DrawPath(plate, paint);
        using var rim = Ink.StrokePaint(Palette.Ink, 8);
        InsectPainter.DrawAt(c, Look("btl71"), 128, 136, 230);
        // The rim follows the plate's edge and is drawn after the insect, so the border stays
        // whole where the two meet.
        c.DrawPath(plate, rim);
    }
}
