/*
 * Supplies lettering from one typeface, loaded on first use and shared by the fonts that Make
 * creates; Outlined builds on Make to draw centred text.
 */
using SkiaSharp;

namespace Dravonel.AssetGen.Core;

/// <summary>The typeface for lettering; DejaVu Sans Bold when the system has it.</summary>
public static class Fonts
{
    private static readonly Lazy<SKTypeface> Bold = new(Load);

    /// <summary>
    /// The caller disposes the font; the typeface behind it stays loaded.
    /// </summary>
    public static SKFont Make(float size) => new(Bold.Value, size) { Edging = SKFontEdging.Antialias, Subpixel = false };

    /// <summary>Lettering with a dark outline, centred on (x, baseline y).</summary>
    public static void Outlined(SKCanvas canvas, string text, float x, float y, float size, SKColor fill, float outline)
    {
        using var font = Make(size);
        if (outline > 0)
        {
            // The stroke straddles the glyph edge and the fill then covers its inner half, so a
            // width of 7 shows about 3.5 pixels.
            using var stroke = Ink.StrokePaint(Palette.Ink, outline);
            canvas.DrawText(text, x, y, SKTextAlign.Center, font, stroke);
        }
        using var paint = Ink.FillPaint(fill);
        canvas.DrawText(text, x, y, SKTextAlign.Center, font, paint);
    }

    private static SKTypeface Load()
    {
        string[] candidates =
        [
            "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
            "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        ];
        foreach (var file in candidates)
        {
            if (File.Exists(file)) return SKTypeface.FromFile(file);
        }
        // No other typeface is substituted, so a missing font surfaces at the first lettering
        // drawn.
        throw new FileNotFoundException("DejaVu Sans Bold is needed for lettering (apt package fonts-dejavu-core).");
    }
}
