/*
 * Paints a beetle from an InsectLook by stacking parts from the bottom up: legs, wing cases, head
 * with its horn, thorax with its horns, then the gem. Each part hides the joints of the one below,
 * so the order of calls in Draw shapes the picture. HeadHorn and ThoraxHorns both switch on
 * look.Horn and together make up one horn style, so a new style needs checking in both. The frame
 * number affects only the legs.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Insects;

/// <summary>Rhinoceros beetles seen from above, head up, on a 128 by 128 design canvas.</summary>
public static class BeetleDrawer
{
    public static void Draw(SKCanvas canvas, InsectLook look, int frame)
    {
        Legs.Draw(canvas, look.Limb, frame, 2);
        // Horns take the thorax colour when the look names no Tool colour of its own.
        var tool = look.Tool ?? look.Front;

        // Wing cases.
        using var elytra = Shapes.Segment(60, 118, 24, 27, 16);
        Ink.Shaded(canvas, elytra, look.Body);
        // The large four-spot pattern is tied to the stem text, so renaming that catalogue entry
        // would silently switch it to the small marks.
        if (look.Spots is { } spots) SpotPattern(canvas, spots, look.Stem == "btl9");
        // The seam follows the spots so that it stays visible on top of them.
        using (var seam = Ink.StrokePaint(look.Body.Darker(0.55f), 2f))
            canvas.DrawLine(64, 63, 64, 115, seam);
        Ink.Gloss(canvas, 52, 78, 5, 11, look.Metallic ? (byte)170 : (byte)110);
        Ink.Gloss(canvas, 76, 78, 3, 8, look.Metallic ? (byte)110 : (byte)60);

        // Head and its horn go under the thorax so the thorax horn overlaps.
        using var head = Ink.Oval(64, 36, 12, 9);
        Ink.Shaded(canvas, head, look.Front);
        HeadHorn(canvas, look, tool);

        using var pronotum = Shapes.Segment(38, 64, 18, 24, 22);
        Ink.Shaded(canvas, pronotum, look.Front);
        Ink.Gloss(canvas, 56, 47, 6, 4, look.Metallic ? (byte)180 : (byte)120);
        ThoraxHorns(canvas, look, tool);
        InsectAccent.Gem(canvas, 64, 54, 5.5f, look.Element);
    }

    private static void HeadHorn(SKCanvas canvas, InsectLook look, SKColor tool)
    {
        switch (look.Horn)
        {
            case HornStyle.Forked:
                using (var fork = Shapes.Horn(64, 16, 53, 3, 7, 2)) Ink.Shaded(canvas, fork, tool);
                using (var fork2 = Shapes.Horn(64, 16, 75, 3, 7, -2)) Ink.Shaded(canvas, fork2, tool);
                // The shaft is drawn after the prongs to cover their shared root at (64, 16). It
                // passes element 0 because the prongs carry the coloured tips here.
                Horn(canvas, 64, 33, 64, 12, 12, 0, tool, 0);
                // InsectAccent.Tip has no check for element 0, so its callers must make one. The
                // second point only sets the direction and length: colour covers 28 percent of the
                // way towards it.
                if (look.Element != 0) InsectAccent.Tip(canvas, 53, 4, 60, 12, look.Element);
                if (look.Element != 0) InsectAccent.Tip(canvas, 75, 4, 68, 12, look.Element);
                break;
            case HornStyle.One:
                Horn(canvas, 64, 33, 64, 4, 13, 4, tool, look.Element);
                break;
            case HornStyle.Stub:
                Horn(canvas, 64, 32, 64, 18, 8, 0, tool, look.Element);
                break;
            // Both styles get one horn on the head; ThoraxHorns adds two for Triple and four for
            // Five to reach their count.
            case HornStyle.Triple or HornStyle.Five:
                Horn(canvas, 64, 32, 64, 9, 10, 0, tool, look.Element);
                break;
            case HornStyle.Hercules:
                Horn(canvas, 64, 32, 64, 14, 7, 0, tool, look.Element);
                break;
        }
    }

    private static void ThoraxHorns(SKCanvas canvas, InsectLook look, SKColor tool)
    {
        // One and Stub match no case, so their thorax stays bare.
        switch (look.Horn)
        {
            case HornStyle.Forked:
                Horn(canvas, 64, 44, 64, 37, 6, 0, tool, 0);
                break;
            case HornStyle.Triple:
                // Left and right horns mirror around x = 64, which also flips the sign of the
                // bend: 45 and 83 are both 19 away, with bends 7 and -7.
                Horn(canvas, 52, 46, 45, 4, 10, 7, tool, look.Element);
                Horn(canvas, 76, 46, 83, 4, 10, -7, tool, look.Element);
                break;
            case HornStyle.Five:
                Horn(canvas, 52, 46, 42, 22, 7, 3, tool, look.Element);
                Horn(canvas, 76, 46, 86, 22, 7, -3, tool, look.Element);
                Horn(canvas, 58, 44, 55, 30, 6, 0, tool, 0);
                Horn(canvas, 70, 44, 73, 30, 6, 0, tool, 0);
                break;
            case HornStyle.Hercules:
                // This horn reaches y = 3 and the head horn stops at 14, so the upper one overlaps
                // and outreaches the lower.
                Horn(canvas, 64, 46, 64, 3, 11, 0, tool, look.Element);
                using (var hair = Ink.StrokePaint(look.Body.Darker(0.2f), 2.5f))
                    canvas.DrawLine(64, 38, 64, 14, hair);
                break;
        }
    }

    private static void Horn(SKCanvas canvas, float bx, float by, float tx, float ty, float w, float bend, SKColor color, int element)
    {
        using var horn = Shapes.Horn(bx, by, tx, ty, w, bend);
        Ink.Shaded(canvas, horn, color);
        if (element != 0) InsectAccent.Tip(canvas, tx, ty, bx, by, element);
    }

    private static void SpotPattern(SKCanvas canvas, SKColor spots, bool fourBig)
    {
        using var paint = Ink.FillPaint(spots);
        using var rim = Ink.StrokePaint(Palette.Ink, 1.5f);
        (float x, float y, float r)[] marks = fourBig
            ? [(52, 74, 6), (76, 74, 6), (54, 98, 5.5f), (74, 98, 5.5f)]
            : [(50, 72, 3), (58, 86, 2.5f), (49, 96, 3.5f), (78, 72, 3), (70, 86, 2.5f), (79, 96, 3.5f), (56, 106, 2.5f), (72, 106, 2.5f)];
        foreach (var (x, y, r) in marks)
        {
            canvas.DrawCircle(x, y, r, paint);
            // Only the large spots get an outline; the small ones are 2.5 to 3.5 pixels in radius,
            // and a 1.5 pixel rim would take up much of them.
            if (fourBig) canvas.DrawCircle(x, y, r, rim);
        }
    }
}
