using SkiaSharp;

namespace Dravonel.AssetGen.Core;

/// <summary>A transparent RGBA bitmap with a canvas bound to it.</summary>
public sealed class Surface : IDisposable
{
    public Surface(int width, int height)
    {
        Bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        Bitmap.Erase(SKColors.Transparent);
        Canvas = new SKCanvas(Bitmap);
    }

    public SKBitmap Bitmap { get; }
    public SKCanvas Canvas { get; }
    public int Width => Bitmap.Width;
    public int Height => Bitmap.Height;

    /// <summary>Draws with a fresh canvas state and writes the result.</summary>
    public static void Make(AssetOutput output, string path, int width, int height, Action<SKCanvas> draw)
    {
        using var surface = new Surface(width, height);
        surface.Canvas.Save();
        draw(surface.Canvas);
        surface.Canvas.Restore();
        surface.Canvas.Flush();
        output.WritePicture(path, surface.Bitmap);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        Bitmap.Dispose();
    }
}
