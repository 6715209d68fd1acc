/*
 * Reads back the PNG files recorded by AssetOutput and arranges them as labelled thumbnails in one
 * picture. A first pass reads the sizes and assigns grid cells, because the canvas height depends
 * on the number of rows; a second pass draws them. It has to run after the pictures are written,
 * since later ones are not in the list.
 */
using SkiaSharp;

namespace Dravonel.AssetGen.Core;

/// <summary>One overview picture showing every generated picture once, labelled with its resource path.</summary>
public static class ContactSheet
{
    private const int Cell = 150;
    private const int Thumb = 124;
    private const int LabelHeight = 18;
    private const int Columns = 12;

    public static void Write(AssetOutput output, string file)
    {
        var paths = output.Pictures;
        // Strips (animation sheets, the wave) get a cell three columns wide so their frames stay visible.
        var cells = new List<(string path, int col, int row, int span)>();
        // Cells fill left to right in writing order; a strip that does not fit, say at column 10,
        // starts a new row and leaves the gap empty.
        int col = 0, row = 0;
        foreach (var path in paths)
        {
            // Opens the file through a codec, which gives the dimensions without decoding the
            // pixels.
            var (w, h) = Size(output, path);
            var span = w >= 3 * h ? 3 : 1;
            if (col + span > Columns) { col = 0; row++; }
            cells.Add((path, col, row, span));
            col += span;
        }
        // row is the index of the last row used, so an empty list still yields one blank row.
        var rows = row + 1;
        using var surface = new Surface(Columns * Cell, rows * (Cell + LabelHeight));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0x3A, 0x3F, 0x4A));
        using var font = Fonts.Make(10.5f);
        using var text = Ink.FillPaint(SKColors.White);
        foreach (var (path, c, r, span) in cells)
        {
            var x = c * Cell;
            var y = r * (Cell + LabelHeight);
            var width = Cell * span;
            Checker(canvas, new SKRect(x + 4, y + 4, x + width - 4, y + Cell - 4));
            using var picture = SKBitmap.Decode(output.FileFor(path, ".png"));
            // The cap of 1 keeps small pictures at their own size. A 1024 by 128 strip has 424
            // pixels of width available and shrinks to 424 by 53.
            var scale = Math.Min(1f, Math.Min((float)(width - 26) / picture.Width, (float)Thumb / picture.Height));
            var w = picture.Width * scale;
            var h = picture.Height * scale;
            var dest = SKRect.Create(x + (width - w) / 2, y + (Cell - h) / 2, w, h);
            using var image = SKImage.FromBitmap(picture);
            canvas.DrawImage(image, dest, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            canvas.DrawText(Fit(path, font, width - 4), x + width / 2f, y + Cell + 12, SKTextAlign.Center, font, text);
        }
        canvas.Flush();
        // GetFullPath comes first because a bare file name has an empty directory part, which
        // CreateDirectory rejects.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(file))!);
        using var data = surface.Bitmap.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(file, data.ToArray());
    }

    private static (int W, int H) Size(AssetOutput output, string path)
    {
        using var codec = SKCodec.Create(output.FileFor(path, ".png"));
        return (codec.Info.Width, codec.Info.Height);
    }

    /// <summary>
    /// Shortens from the front so the file name survives: "Clip/vc2" becomes "…ip/vc2", then
    /// "…p/vc2". It stops at four characters even if the label is still too wide.
    /// </summary>
    private static string Fit(string label, SKFont font, float width)
    {
        while (label.Length > 4 && font.MeasureText(label) > width) label = "…" + label[2..];
        return label;
    }

    private static void Checker(SKCanvas canvas, SKRect area)
    {
        using var light = Ink.FillPaint(new SKColor(0xD8, 0xD8, 0xD8));
        using var dark = Ink.FillPaint(new SKColor(0xB8, 0xB8, 0xB8));
        canvas.DrawRect(area, light);
        for (var yy = area.Top; yy < area.Bottom; yy += 10)
            for (var xx = area.Left; xx < area.Right; xx += 10)
            {
                // Squares with an even column plus row keep the light base; the dark ones are cut
                // off at the area's edge.
                if (((int)((xx - area.Left) / 10) + (int)((yy - area.Top) / 10)) % 2 == 0) continue;
                canvas.DrawRect(new SKRect(xx, yy, Math.Min(xx + 10, area.Right), Math.Min(yy + 10, area.Bottom)), dark);
            }
    }
}
