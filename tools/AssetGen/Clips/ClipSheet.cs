using System.Globalization;
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Clips;

/// <summary>
/// Writes a looping film as one sprite sheet "Clip/name": frames in rows of four, a line
/// "fps N" for its rate and one line per frame "name_i x y w h" in playing order.
/// </summary>
public static class ClipSheet
{
    public const int Columns = 4;

    /// <param name="output">The assets folder written to.</param>
    /// <param name="name">The clip's name, "Clip/name", and the stem of its frame names.</param>
    /// <param name="frames">Frames in the loop.</param>
    /// <param name="fps">Playing rate, frames a second.</param>
    /// <param name="w">Frame width in pixels.</param>
    /// <param name="h">Frame height in pixels.</param>
    /// <param name="draw">Draws one frame; gets the canvas and the loop's progress 0..1 (never 1).</param>
    public static void Write(AssetOutput output, string name, int frames, int fps, int w, int h, Action<SKCanvas, float> draw)
    {
        int rows = (frames + Columns - 1) / Columns;
        using var surface = new Surface(w * Columns, h * rows);
        var lines = new System.Text.StringBuilder($"fps\t{fps}\n");
        for (var i = 0; i < frames; i++)
        {
            int x = i % Columns * w, y = i / Columns * h;
            surface.Canvas.Save();
            surface.Canvas.ClipRect(SKRect.Create(x, y, w, h));
            surface.Canvas.Translate(x, y);
            draw(surface.Canvas, i / (float)frames);
            surface.Canvas.Restore();
            lines.Append(CultureInfo.InvariantCulture, $"{name}_{i}\t{x}\t{y}\t{w}\t{h}\n");
        }
        surface.Canvas.Flush();
        output.WritePicture("Clip/" + name, surface.Bitmap);
        output.WriteText("Clip/" + name + ".sheet.tsv", lines.ToString());
    }
}
