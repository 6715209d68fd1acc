using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;

namespace Dravonel.Desktop.Capture;

/// <summary>
/// Renders the view into an off-screen target of the window's size and writes it as PNG
/// (opaque, the window's pixels as the player sees them).
/// </summary>
public sealed class PngCapture(GraphicsDevice device, Action<int, int> drawView) : Dravonel.Platform.IScreenCapture
{
    public bool CaptureToFile(string filePath)
    {
        int w = device.PresentationParameters.BackBufferWidth, h = device.PresentationParameters.BackBufferHeight;
        using var target = new RenderTarget2D(device, w, h, false, SurfaceFormat.Color, DepthFormat.Depth24);
        var previous = device.GetRenderTargets();
        device.SetRenderTarget(target);
        device.Viewport = new Viewport(0, 0, w, h);
        drawView(w, h);
        device.SetRenderTargets(previous);
        var pixels = new Color[w * h];
        target.GetData(pixels);
        for (int i = 0; i < pixels.Length; i++) pixels[i].A = 255;
        using var opaque = new Texture2D(device, w, h, false, SurfaceFormat.Color);
        opaque.SetData(pixels);
        var dir = Path.GetDirectoryName(Path.GetFullPath(filePath));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        using (var file = File.Create(filePath)) opaque.SaveAsPng(file, w, h);
        return true;
    }
}
