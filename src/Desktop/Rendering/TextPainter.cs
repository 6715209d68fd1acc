using FontStashSharp;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using TextAnchor = Dravonel.Platform.TextAnchor;

namespace Dravonel.Desktop.Rendering;

/// <summary>Draws text inside a box in window pixels: size, colour, alignment, wrapping or one cut line, outline, bold.</summary>
public sealed class TextPainter(FontBook fonts)
{
    private readonly Dictionary<(string text, int size, int width, bool cut), TextLayout> layouts = new();

    /// <summary>Draws <paramref name="text"/> aligned in <paramref name="box"/> (top-left origin, pixels).</summary>
    public void Draw(SpriteBatch batch, string text, RectangleF box, float pixelSize, Color color, TextAnchor alignment, bool wrap, bool outline, bool bold = false, bool ellipsis = false)
    {
        if (string.IsNullOrEmpty(text) || color.A == 0 || pixelSize < 1) return;
        var font = fonts.Get(pixelSize);
        if (font is null) return;
        var layout = ellipsis ? Layout(text, font, box.Width, cut: true) : Layout(text, font, wrap ? box.Width : 0f, cut: false);
        var lines = layout.Lines;
        float lineHeight = font.LineHeight;
        float total = lines.Count * lineHeight;
        int col = (int)alignment % 3, row = (int)alignment / 3;
        float top = row switch { 0 => box.Y, 1 => box.Y + (box.Height - total) / 2f, _ => box.Y + box.Height - total };
        var shade = new Color(0, 0, 0, (int)color.A) * 0.85f;
        var rim = outline ? OutlineOffsets.For(MathF.Max(1f, pixelSize / 14f)) : [];
        // only what falls inside the window is drawn: a page-long text costs no more than a screenful
        var view = batch.GraphicsDevice.Viewport;
        float margin = pixelSize * 2;
        var (first, end) = layout.VisibleLines(top, lineHeight, -margin, view.Height + margin);
        for (int i = first; i < end; i++)
        {
            float w = layout.Widths[i];
            float left = col switch { 0 => box.X, 1 => box.X + (box.Width - w) / 2f, _ => box.X + box.Width - w };
            var (start, length, offset) = layout.VisibleSpan(i, left, -margin, view.Width + margin);
            if (length == 0) continue;
            var line = start == 0 && length == lines[i].Length ? lines[i] : lines[i].Substring(start, length);
            var at = new Vector2(MathF.Round(left + offset), MathF.Round(top + i * lineHeight));
            if (outline)
                foreach (var d in rim) font.DrawText(batch, line, at + d, shade);
            // bold without a bold face: the glyphs once more, a little to the right
            if (bold) font.DrawText(batch, line, at + new Vector2(MathF.Max(1f, pixelSize / 28f), 0), color);
            font.DrawText(batch, line, at, color);
        }
    }

    /// <summary>The text's lines and widths, kept from frame to frame: breaking and measuring cost a lot and texts rarely change.</summary>
    private TextLayout Layout(string text, SpriteFontBase font, float width, bool cut)
    {
        var key = (text, (int)font.FontSize, (int)width, cut);
        if (layouts.TryGetValue(key, out var layout)) return layout;
        if (layouts.Count > 2048) layouts.Clear();
        float Measure(string s) => font.MeasureString(s).X;
        return layouts[key] = cut ? new TextLayout(TextLines.Ellipsize(text, width, Measure), 0f, Measure) : new TextLayout(text, width, Measure);
    }
}
