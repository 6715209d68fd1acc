/*
 * Paints a butterfly from an InsectLook: both wing pairs inside a horizontally scaled canvas
 * state, then the body at normal scale. Each side runs the same path code through a mirror
 * function, hind wing first so that the fore wing overlaps it, then the spots. Body comes last and
 * covers the wing roots along the middle line.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Insects;

/// <summary>Butterflies seen from above with wings spread; frame 1 has the wings half raised.</summary>
public static class ButterflyDrawer
{
    public static void Draw(SKCanvas canvas, InsectLook look, int frame)
    {
        var fore = look.Body;
        // Missing colours fall back to the fore wing: the hind wing copies it and the edge is a
        // darker shade of it.
        var hind = look.Hind ?? look.Body;
        var edge = look.Edge ?? look.Body.Darker(0.5f);
        var flap = frame == 0 ? 1f : 0.7f;

        canvas.Save();
        // The pivot at x = 64 narrows the wings towards the body, so they stay attached: in frame
        // 1 a point at x = 104 moves to 92.
        canvas.Scale(flap, 1, 64, 0);
        foreach (var side in new[] { -1, 1 })
        {
            // Mirrors design coordinates around the middle: X(100) stays 100 for side 1 and
            // becomes 28 for side -1.
            float X(float x) => 64 + side * (x - 64);
            using var hindWing = new SKPath();
            hindWing.MoveTo(X(66), 58);
            hindWing.CubicTo(X(100), 56, X(112), 78, X(100), 96);
            hindWing.CubicTo(X(94), 108, X(80), 112, X(70), 100);
            hindWing.Close();
            Wing(canvas, hindWing, hind, edge, side);
            using var foreWing = new SKPath();
            foreWing.MoveTo(X(66), 56);
            foreWing.CubicTo(X(80), 30, X(104), 10, X(120), 16);
            foreWing.CubicTo(X(122), 36, X(108), 60, X(68), 66);
            foreWing.Close();
            Wing(canvas, foreWing, fore, edge, side);
            Spots(canvas, look, X);
        }
        canvas.Restore();
        Body(canvas, look);
    }

    private static void Wing(SKCanvas canvas, SKPath wing, SKColor color, SKColor edge, int side)
    {
        var root = new SKPoint(64, 60);
        // The gradient starts at the wing root and not at each wing's centre, so shading runs on
        // from hind wing to fore wing. With radius 60 the plain colour holds from 21 to about 43
        // pixels out, and the edge colour is reached at 57.
        using var shader = SKShader.CreateRadialGradient(root, 60,
            [color.Lighter(0.25f), color, color, edge], [0f, 0.35f, 0.72f, 0.95f], SKShaderTileMode.Clamp);
        using var fill = new SKPaint { IsAntialias = true, Shader = shader };
        canvas.DrawPath(wing, fill);
        using var stroke = Ink.StrokePaint(Palette.Ink, Ink.Outline);
        canvas.DrawPath(wing, stroke);
        using var vein = Ink.StrokePaint(edge.WithAlpha(120), 1.2f);
        // Bounds includes the curves' control points, so it can be wider than the visible wing,
        // and the 8 pixel inset pulls the vein's end back. For the right fore wing the limit is
        // 122 and the vein ends at x = 114.
        var b = wing.Bounds;
        var tipX = side > 0 ? b.Right - 8 : b.Left + 8;
        canvas.DrawLine(64 + side * 4, 60, tipX, b.MidY, vein);
    }

    private static void Spots(SKCanvas canvas, InsectLook look, Func<float, float> x)
    {
        if (look.Spots is { } spots)
        {
            using var paint = Ink.FillPaint(spots);
            canvas.DrawCircle(x(108), 22, 3f, paint);
            canvas.DrawCircle(x(101), 28, 2.2f, paint);
            canvas.DrawCircle(x(96), 96, 2.6f, paint);
        }
        // The plain spots above do not depend on the element, so this exit must stay below them.
        if (look.Element == 0) return;
        // Element eye-spot on each hind wing.
        var color = Palette.Element(look.Element);
        using var ring = Ink.FillPaint(Palette.Ink);
        canvas.DrawCircle(x(88), 82, 7.5f, ring);
        using var eye = Ink.FillPaint(color);
        canvas.DrawCircle(x(88), 82, 5.5f, eye);
        Ink.Gloss(canvas, x(86.5f), 80.5f, 2f, 1.5f, 230);
    }

    private static void Body(SKCanvas canvas, InsectLook look)
    {
        var color = look.Front;
        using var antenna = Ink.StrokePaint(Palette.Ink, 2f);
        using var club = Ink.FillPaint(Palette.Ink);
        // The antennae start at y = 34, inside the head circle drawn later, which hides their
        // roots.
        foreach (var side in new[] { -1, 1 })
        {
            using var path = new SKPath();
            path.MoveTo(64 + side * 2, 34);
            path.QuadTo(64 + side * 6, 20, 64 + side * 14, 10);
            canvas.DrawPath(path, antenna);
            canvas.DrawCircle(64 + side * 14, 10, 2.8f, club);
        }
        using var abdomen = Ink.Oval(64, 78, 5, 18);
        Ink.Shaded(canvas, abdomen, color);
        using var thorax = Ink.Oval(64, 52, 7, 11);
        Ink.Shaded(canvas, thorax, color);
        using var head = Ink.Circle(64, 38, 6);
        Ink.Shaded(canvas, head, color);
        InsectAccent.Gem(canvas, 64, 52, 4f, look.Element);
    }
}
