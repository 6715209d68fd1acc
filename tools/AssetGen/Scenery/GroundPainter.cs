/*
 * Scatters marks over a square so that opposite edges match when it is tiled. Blotches and Dots
 * take places and sizes from the shared Rng and pass a callback to Wrapped, which repeats it for
 * each shifted copy that touches the square. Callers use Rng and Wrapped the same way for marks of
 * their own.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Scenery;

/// <summary>Draws marks on a square that tiles: every mark is repeated across the edges it crosses.</summary>
public sealed class GroundPainter(SKCanvas canvas, int size, uint seed)
{
    public Rng Rng { get; } = new(seed);
    public SKCanvas Canvas { get; } = canvas;
    public int Size { get; } = size;

    /// <summary>
    /// The callback draws around (0, 0) and must stay within reach, or a needed copy may be
    /// skipped.
    /// </summary>
    public void Wrapped(float x, float y, float reach, Action<SKCanvas> draw)
    {
        for (var ox = -1; ox <= 1; ox++)
            for (var oy = -1; oy <= 1; oy++)
            {
                var px = x + ox * Size;
                var py = y + oy * Size;
                // With size 1024, x = 5 and reach 12, the copies at 5 and 1029 are kept, and the
                // one at -1019 is skipped.
                if (px + reach < 0 || px - reach > Size || py + reach < 0 || py - reach > Size) continue;
                Canvas.Save();
                Canvas.Translate(px, py);
                draw(Canvas);
                Canvas.Restore();
            }
    }

    /// <summary>Large soft blotches that break up the flat base colour.</summary>
    public void Blotches(int count, float minR, float maxR, SKColor color, float blur)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = color, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) };
        for (var i = 0; i < count; i++)
        {
            var x = Rng.Range(0, Size);
            var y = Rng.Range(0, Size);
            var rx = Rng.Range(minR, maxR);
            var ry = rx * Rng.Range(0.6f, 1f);
            // Three times the blur covers the visible part of the soft edge.
            Wrapped(x, y, rx + blur * 3, c => c.DrawOval(0, 0, rx, ry, paint));
        }
    }

    /// <summary>Small scattered dots.</summary>
    public void Dots(int count, float minR, float maxR, SKColor color)
    {
        using var paint = Ink.FillPaint(color);
        for (var i = 0; i < count; i++)
        {
            var x = Rng.Range(0, Size);
            var y = Rng.Range(0, Size);
            var r = Rng.Range(minR, maxR);
            Wrapped(x, y, r + 1, c => c.DrawCircle(0, 0, r, paint));
        }
    }
}
