/*
 * Paints a stag beetle seen from above in the 128-unit design space, back to front, so each part
 * covers the inner ends of the one before it. Draw runs the sequence from legs to gem, calls Marks
 * when the look has spots, and calls Jaws for the pincers, which in turn calls Teeth for the
 * toothed styles. Nothing is kept between calls, and x = 64 is the line of symmetry throughout.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Insects;

/// <summary>Stag beetles seen from above: wide head, long pincer jaws.</summary>
public static class StagDrawer
{
    public static void Draw(SKCanvas canvas, InsectLook look, int frame)
    {
        Legs.Draw(canvas, look.Limb, frame, 6, 3.8f);
        var tool = look.Tool ?? look.Front;

        using var elytra = Shapes.Segment(66, 120, 21, 23, 14);
        Ink.Shaded(canvas, elytra, look.Body);
        if (look.Spots is { } spots) Marks(canvas, spots, look.Stem);
        // The seam follows Marks so that it stays visible on top of the suture band.
        using (var seam = Ink.StrokePaint(look.Body.Darker(0.55f), 2f))
            canvas.DrawLine(64, 69, 64, 117, seam);
        Ink.Gloss(canvas, 54, 84, 4.5f, 10, look.Metallic ? (byte)170 : (byte)110);

        using var pronotum = Shapes.Segment(50, 70, 19, 21, 18);
        Ink.Shaded(canvas, pronotum, look.Front);
        Ink.Gloss(canvas, 57, 57, 5, 3, 130);

        // Jaws go before the head: their bases at y 38 to 40 lie inside the head (y 32 to 52),
        // which hides the joint.
        Jaws(canvas, look, tool);
        // This is a half width. At 18 the eyes sit at x 49 and 79.
        var headW = look.Jaw is JawStyle.Giraffe or JawStyle.Saw ? 18f : 16f;
        using var head = Shapes.Segment(32, 52, headW - 4, headW, headW - 3);
        Ink.Shaded(canvas, head, look.Front);
        using var eye = Ink.FillPaint(Palette.Ink);
        canvas.DrawCircle(64 - headW + 3, 40, 2.4f, eye);
        canvas.DrawCircle(64 + headW - 3, 40, 2.4f, eye);
        InsectAccent.Gem(canvas, 64, 60, 5f, look.Element);
    }

    private static void Jaws(SKCanvas canvas, InsectLook look, SKColor tool)
    {
        // Right jaw: outer curve control, tip, inner curve control; the left one mirrors it.
        var (ox, oy, tx, ty, ix, iy) = look.Jaw switch
        {
            JawStyle.Slender => (92f, 16f, 71f, 3f, 82f, 20f),
            JawStyle.Curved => (108f, 24f, 68f, 5f, 88f, 28f),
            JawStyle.Giraffe => (90f, 8f, 70f, 1f, 80f, 14f),
            JawStyle.Small => (90f, 30f, 70f, 18f, 80f, 30f),
            _ => (102f, 20f, 71f, 3f, 86f, 24f),
        };
        foreach (var side in new[] { 1, -1 })
        {
            // Side 1 leaves x alone and side -1 reflects it, so 79 becomes 49.
            float X(float x) => 64 + side * (x - 64);
            using var jaw = new SKPath();
            jaw.MoveTo(X(79), 40);
            jaw.QuadTo(X(ox), oy, X(tx), ty);
            jaw.QuadTo(X(ix), iy, X(68), 38);
            jaw.Close();
            Ink.Shaded(canvas, jaw, tool);
            if (look.Jaw is JawStyle.Saw or JawStyle.Curved or JawStyle.Giraffe) Teeth(canvas, X, ix, iy);
            if (look.Element != 0) InsectAccent.Tip(canvas, X(tx), ty, X((ix + ox) / 2), (iy + oy) / 2, look.Element);
        }
    }

    /// <summary>
    /// Takes the caller's mirror function, so the same numbers serve both jaws. For Saw, ix 86
    /// gives px 82.04, with the dots at y 28 and 18.
    /// </summary>
    private static void Teeth(SKCanvas canvas, Func<float, float> x, float ix, float iy)
    {
        using var paint = Ink.FillPaint(Palette.Ink);
        var px = 64 + (ix - 64) * 0.82f;
        canvas.DrawCircle(x(px), iy + 4, 2.2f, paint);
        canvas.DrawCircle(x(px - 2), iy - 6, 1.8f, paint);
    }

    private static void Marks(SKCanvas canvas, SKColor color, string stem)
    {
        using var paint = Ink.FillPaint(color.WithAlpha(230));
        if (stem == "kwg15")
        {
            // The dark "V" that names the species.
            using var v = Ink.Poly(46, 80, 52, 78, 64, 104, 76, 78, 82, 80, 64, 114);
            canvas.DrawPath(v, paint);
        }
        else
        {
            // Dark suture band and edges of the elk stag's wing cases.
            using var band = Shapes.Segment(66, 120, 6, 7, 5);
            canvas.DrawPath(band, paint);
        }
    }
}
