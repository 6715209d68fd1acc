/*
 * Paints a round portrait from an InsectLook: a coloured ring, a backdrop, then the insect clipped
 * to the inner circle, and the rim on top. Inside the clip the parts stack from back to front,
 * with wings, shoulders, then horns, jaws or antennae according to look.Kind, and the head and
 * face last. The head hides the bases of whatever grows from it, so those helpers must run before
 * it. Element 0 means no element throughout and selects neutral colours and no tips.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Insects;

/// <summary>A friendly front view of an insect's head inside a round frame, on 256 by 256 pixels.</summary>
public static class FaceDrawer
{
    private const float Line = 5f;

    public static void Draw(SKCanvas canvas, InsectLook look)
    {
        // The lookup runs for element 0 too, so Palette.Element has to accept 0 even though the
        // result is then not used.
        var accent = Palette.Element(look.Element);
        using var ring = Ink.Circle(128, 128, 122);
        Ink.Shaded(canvas, ring, look.Element == 0 ? Palette.Gold : accent, Line);
        // A radius of 106 inside the 122 ring leaves a 16 pixel coloured band as the frame.
        using var inner = Ink.Circle(128, 128, 106);
        var backdrop = look.Element == 0 ? Palette.Leaf.Lighter(0.45f) : accent.Lighter(0.6f);
        using (var sky = SKShader.CreateRadialGradient(new SKPoint(128, 90), 130, [backdrop.Lighter(0.5f), backdrop], SKShaderTileMode.Clamp))
        using (var paint = new SKPaint { IsAntialias = true, Shader = sky })
            canvas.DrawPath(inner, paint);

        canvas.Save();
        // The shoulders reach far below the circle and wings may cross it, so all parts up to the
        // matching Restore are cut at the inner edge.
        canvas.ClipPath(inner, antialias: true);
        if (look.Kind == InsectKind.Butterfly) Wings(canvas, look);
        using var shoulders = Ink.Oval(128, 262, 92, 64);
        // For a butterfly Body is the wing colour, so the shoulders take Front instead.
        Ink.Shaded(canvas, shoulders, look.Kind == InsectKind.Butterfly ? look.Front : look.Body, Line);
        switch (look.Kind)
        {
            case InsectKind.Beetle: Horns(canvas, look); break;
            case InsectKind.Stag: Jaws(canvas, look); break;
            default: Antennae(canvas); break;
        }
        using var head = Ink.Oval(128, 156, 64, 54);
        Ink.Shaded(canvas, head, look.Front, Line);
        Ink.Gloss(canvas, 100, 122, 18, 9, 90);
        Eyes(canvas);
        InsectAccent.Gem(canvas, 128, 120, 10, look.Element);
        canvas.Restore();

        // Drawn after Restore because the clip would cut off the outer half of this line. It also
        // covers the edge where the parts were clipped.
        using var rim = Ink.StrokePaint(Palette.Ink, Line);
        canvas.DrawCircle(128, 128, 106, rim);
    }

    private static void Eyes(SKCanvas canvas)
    {
        foreach (var x in new[] { 102f, 154f })
        {
            using var white = Ink.Circle(x, 152, 18);
            Ink.Flat(canvas, white, Palette.White, 4);
            using var pupil = Ink.FillPaint(Palette.Ink);
            // Pupils and highlights shift by the same amount in both eyes and are not mirrored, so
            // the eyes look the same way and share one light direction.
            canvas.DrawCircle(x + 2, 155, 11, pupil);
            Ink.Gloss(canvas, x - 2, 150, 4.5f, 4.5f, 255);
            Ink.Gloss(canvas, x + 6, 160, 2f, 2f, 230);
        }
        using var cheek = Ink.FillPaint(new SKColor(0xFF, 0x7A, 0x8A, 150));
        canvas.DrawOval(82, 180, 11, 7, cheek);
        canvas.DrawOval(174, 180, 11, 7, cheek);
        using var mouth = Ink.StrokePaint(Palette.Ink, 4.5f);
        using var smile = new SKPath();
        smile.MoveTo(114, 182);
        smile.QuadTo(128, 196, 142, 182);
        canvas.DrawPath(smile, mouth);
    }

    private static void Horns(SKCanvas canvas, InsectLook look)
    {
        var tool = look.Tool ?? look.Front;
        // A smaller top means a taller horn, since y grows downwards: Stub rises from 120 to 70,
        // Hercules to 30. One, Forked, Triple and Five share the last case.
        var (top, width) = look.Horn switch
        {
            HornStyle.Stub => (70f, 26f),
            HornStyle.Hercules => (30f, 34f),
            _ => (36f, 30f),
        };
        if (look.Horn is HornStyle.Triple or HornStyle.Five)
        {
            Horn(canvas, 84, 130, 62, 52, 24, 12, tool, look.Element);
            Horn(canvas, 172, 130, 194, 52, 24, -12, tool, look.Element);
        }
        Horn(canvas, 128, 120, 128, top, width, 10, tool, look.Element);
        if (look.Horn == HornStyle.Forked)
        {
            // The prongs branch off the middle horn at y = 60 and pass element 0, so only the main
            // tip is coloured.
            Horn(canvas, 126, 60, 106, 34, 14, 2, tool, 0);
            Horn(canvas, 130, 60, 150, 34, 14, -2, tool, 0);
        }
    }

    private static void Jaws(SKCanvas canvas, InsectLook look)
    {
        var tool = look.Tool ?? look.Front;
        // Pincers rise from the cheeks, bow outwards and point their tips at each other above the head.
        var (tipY, bow) = look.Jaw switch
        {
            JawStyle.Small => (84f, 214f),
            JawStyle.Giraffe => (38f, 226f),
            JawStyle.Slender => (54f, 222f),
            _ => (54f, 244f),
        };
        // Each jaw is one closed shape: the outer curve climbs from the cheek to the tip, and the
        // inner one returns closer to the middle. The bow value is a control point, so the jaw
        // bulges towards it without reaching it. X mirrors around 128, which puts the tips at x =
        // 146 and 110, 36 pixels apart.
        foreach (var side in new[] { -1, 1 })
        {
            float X(float x) => 128 + side * (x - 128);
            using var jaw = new SKPath();
            jaw.MoveTo(X(168), 178);
            jaw.CubicTo(X(bow), 150, X(bow - 10), tipY + 10, X(146), tipY);
            jaw.CubicTo(X(bow - 40), tipY + 26, X(bow - 46), 130, X(150), 150);
            jaw.Close();
            Ink.Shaded(canvas, jaw, tool, Line);
            // Slender and Small jaws stay smooth. The tooth hangs on bow, so it follows the inner
            // edge when a style widens the jaw.
            if (look.Jaw is JawStyle.Saw or JawStyle.Curved or JawStyle.Giraffe)
            {
                using var tooth = Ink.Poly(X(bow - 44), 104, X(bow - 64), 96, X(bow - 46), 118);
                Ink.Flat(canvas, tooth, tool, 3.5f);
            }
            // Skips only the coloured tip; the loop still goes on to the other side.
            if (look.Element == 0) continue;
            using var tip = Ink.StrokePaint(Palette.Element(look.Element), 7);
            canvas.DrawLine(X(150), tipY + 3, X(166), tipY + 10, tip);
        }
    }

    private static void Antennae(SKCanvas canvas)
    {
        using var paint = Ink.StrokePaint(Palette.Ink, 5);
        using var club = Ink.FillPaint(Palette.Ink);
        foreach (var side in new[] { -1, 1 })
        {
            using var path = new SKPath();
            path.MoveTo(128 + side * 20, 110);
            path.CubicTo(128 + side * 30, 60, 128 + side * 60, 40, 128 + side * 70, 56);
            canvas.DrawPath(path, paint);
            // The club sits exactly on the curve's end point, so the two must move together.
            canvas.DrawCircle(128 + side * 70, 56, 8, club);
        }
    }

    private static void Wings(SKCanvas canvas, InsectLook look)
    {
        foreach (var side in new[] { -1, 1 })
        {
            using var fore = Ink.Oval(128 + side * 70, 110, 52, 66);
            Ink.Shaded(canvas, fore, look.Body, Line);
            // Unlike the view from above, the hind wing overlaps the fore wing here.
            using var hind = Ink.Oval(128 + side * 78, 196, 44, 40);
            Ink.Shaded(canvas, hind, look.Hind ?? look.Body, Line);
        }
    }

    private static void Horn(SKCanvas canvas, float bx, float by, float tx, float ty, float w, float bend, SKColor color, int element)
    {
        using var horn = Shapes.Horn(bx, by, tx, ty, w, bend);
        Ink.Shaded(canvas, horn, color, Line);
        if (element == 0) return;
        // Colours a fifth of the horn from its tip, starting 3 pixels lower so the wide stroke
        // does not stick out far. A horn from 120 up to 36 is coloured between y = 39 and about
        // 53.
        using var tip = Ink.StrokePaint(Palette.Element(element), 8);
        canvas.DrawLine(tx, ty + 3, tx + (bx - tx) * 0.2f, ty + (by - ty) * 0.2f, tip);
    }
}
