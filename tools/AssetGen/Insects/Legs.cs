using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Insects;

/// <summary>Six jointed legs in a tripod gait: frame 0 and 1 swing alternate legs forward.</summary>
public static class Legs
{
    // Per leg pair, right side: hip, knee, foot (x relative to the centre line).
    private static readonly (float hx, float hy, float kx, float ky, float fx, float fy)[] Pairs =
    [
        (12, 50, 30, 44, 38, 30),
        (16, 66, 34, 64, 46, 74),
        (16, 78, 32, 88, 38, 106),
    ];

    public static void Draw(SKCanvas canvas, SKColor color, int frame, float shiftY = 0, float width = 4.2f)
    {
        for (var pair = 0; pair < 3; pair++)
        {
            foreach (var side in new[] { -1, 1 })
            {
                // Tripod: left front, right middle and left hind move together.
                var groupA = (pair % 2 == 0) == (side < 0);
                var swing = (groupA == (frame == 0) ? 1 : -1) * 7f;
                var (hx, hy, kx, ky, fx, fy) = Pairs[pair];
                var hip = new SKPoint(64 + side * hx, hy + shiftY);
                var knee = Rotate(new SKPoint(64 + side * kx, ky + shiftY), hip, -side * swing * 0.6f);
                var foot = Rotate(new SKPoint(64 + side * fx, fy + shiftY), hip, -side * swing);
                using var path = new SKPath();
                path.MoveTo(hip);
                path.LineTo(knee);
                path.LineTo(foot);
                Ink.Limb(canvas, path, color, width);
                using var claw = Ink.FillPaint(Palette.Ink);
                canvas.DrawCircle(foot, width * 0.55f, claw);
            }
        }
    }

    private static SKPoint Rotate(SKPoint p, SKPoint about, float degrees)
    {
        var a = degrees * MathF.PI / 180f;
        var (s, c) = MathF.SinCos(a);
        var dx = p.X - about.X;
        var dy = p.Y - about.Y;
        return new SKPoint(about.X + dx * c - dy * s, about.Y + dx * s + dy * c);
    }
}
