using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Effects;

/// <summary>Writes a flip-book as one horizontal strip "Anim/name" with frames "name_0", "name_1", ….</summary>
public static class AnimSheet
{
    /// <param name="output">The assets folder written to.</param>
    /// <param name="name">The strip's name, "Anim/name", and the stem of its frame names.</param>
    /// <param name="frames">Frames in the strip.</param>
    /// <param name="size">Width and height of one square frame in pixels.</param>
    /// <param name="draw">Draws one frame; gets the canvas, the progress 0..1 and the frame index.</param>
    public static void Write(AssetOutput output, string name, int frames, int size, Action<SKCanvas, float, int> draw)
    {
        using var surface = new Surface(size * frames, size);
        var rects = new List<SheetRect>();
        for (var i = 0; i < frames; i++)
        {
            surface.Canvas.Save();
            surface.Canvas.ClipRect(SKRect.Create(i * size, 0, size, size));
            surface.Canvas.Translate(i * size, 0);
            draw(surface.Canvas, frames == 1 ? 0 : i / (float)(frames - 1), i);
            surface.Canvas.Restore();
            rects.Add(new SheetRect($"{name}_{i}", i * size, 0, size, size));
        }
        surface.Canvas.Flush();
        output.WriteSheet("Anim/" + name, surface.Bitmap, rects);
    }

    /// <summary>Draws opaque shapes through one layer, so overlaps do not show when the whole fades.</summary>
    public static void Faded(SKCanvas canvas, byte alpha, Action draw)
    {
        using var layer = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        canvas.SaveLayer(layer);
        draw();
        canvas.Restore();
    }

    /// <summary>Opens a fading layer that closes when disposed (at the end of the drawing method).</summary>
    public static IDisposable Layer(SKCanvas canvas, byte alpha)
    {
        var paint = new SKPaint { Color = SKColors.White.WithAlpha(alpha) };
        canvas.SaveLayer(paint);
        return new LayerScope(canvas, paint);
    }

    private sealed class LayerScope(SKCanvas canvas, SKPaint paint) : IDisposable
    {
        public void Dispose()
        {
            canvas.Restore();
            paint.Dispose();
        }
    }

    /// <summary>Opacity that stays full, then fades out over the last part.</summary>
    public static byte Fade(float t, float from = 0.55f) => (byte)(255 * Math.Clamp(t < from ? 1 : 1 - (t - from) / (1 - from), 0, 1));
}
