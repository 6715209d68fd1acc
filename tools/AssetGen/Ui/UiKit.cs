/*
 * Builds panels, buttons, bars and ribbons from stacked shapes: the lower piece goes down first
 * and the face covers part of it, which gives the look of depth. Highlights and shadows are
 * derived from the colours passed in, so an argument recolours a piece together with its shades.
 * Nothing is kept between calls.
 */
using Dravonel.AssetGen.Core;
using SkiaSharp;

namespace Dravonel.AssetGen.Ui;

/// <summary>Panels, buttons and bars in one style: flat centres and rounded borders that slice in nine.</summary>
public static class UiKit
{
    public static void Panel(SKCanvas c, SKRect r, SKColor fill, SKColor edge, float radius = 28, float border = 10)
    {
        using var shadow = Ink.FillPaint(new SKColor(0, 0, 0, 60));
        c.DrawRoundRect(new SKRect(r.Left + 3, r.Top + 6, r.Right + 3, r.Bottom + 6), radius, radius, shadow);
        using var outer = Ink.RoundRect(r.Left, r.Top, r.Width, r.Height, radius);
        Ink.Flat(c, outer, edge, 4);
        var inner = SKRect.Inflate(r, -border, -border);
        // Taking the border off the radius keeps both curves concentric: 28 and 10 give 18. The
        // floor of 4 keeps the centre rounded when the border is nearly as thick as the radius or
        // thicker.
        using var centre = Ink.RoundRect(inner.Left, inner.Top, inner.Width, inner.Height, Math.Max(4, radius - border));
        Ink.Flat(c, centre, fill, 3);
        using var shine = Ink.StrokePaint(edge.Lighter(0.45f), 3);
        c.DrawLine(r.Left + radius, r.Top + border * 0.45f, r.Right - radius, r.Top + border * 0.45f, shine);
    }

    /// <summary>
    /// The last two values are the right and bottom edges, not a size. For 192 by 192 they are 184
    /// and 182; the shadow, shifted by 3 and 6, then ends at 187 and 188, still on the canvas.
    /// </summary>
    public static void Panel(SKCanvas c, int w, int h, SKColor fill, SKColor edge, float radius = 28, float border = 10) =>
        Panel(c, new SKRect(6, 4, w - 8, h - 10), fill, edge, radius, border);

    /// <summary>A pill button with a lighter top half, pressed-in bottom lip.</summary>
    public static void Button(SKCanvas c, SKRect r, SKColor color, string? label = null)
    {
        var radius = r.Height / 2;
        using var lip = Ink.RoundRect(r.Left, r.Top + 6, r.Width, r.Height - 6, radius);
        Ink.Flat(c, lip, color.Darker(0.35f), 4);
        using var face = Ink.RoundRect(r.Left, r.Top, r.Width, r.Height - 8, radius);
        Ink.Flat(c, face, color, 4);
        using var top = Ink.FillPaint(color.Lighter(0.3f));
        c.DrawRoundRect(new SKRect(r.Left + radius * 0.5f, r.Top + 6, r.Right - radius * 0.5f, r.Top + (r.Height - 8) * 0.45f), radius * 0.4f, radius * 0.4f, top);
        if (label is not null) Fonts.Outlined(c, label, r.MidX, r.MidY + r.Height * 0.14f, r.Height * 0.42f, Palette.White, 6);
    }

    /// <summary>A round icon button; <paramref name="symbol"/> draws on top in a 64-unit box centred at (0, 0).</summary>
    public static void RoundButton(SKCanvas c, float size, SKColor color, Action<SKCanvas> symbol)
    {
        // For size 96 the lip reaches down to y = 94 and the face to 89, which leaves a 5-pixel
        // lip.
        var r = size / 2 - 4;
        using var lip = Ink.Circle(size / 2, size / 2 + 3, r - 1);
        Ink.Flat(c, lip, color.Darker(0.35f), 4);
        using var face = Ink.Circle(size / 2, size / 2 - 1, r - 2);
        Ink.Shaded(c, face, color, 4);
        c.Save();
        // Moving comes before scaling so that the offset stays in pixels; the other way round it
        // would be scaled too, and at size 192 the symbol would land at twice the offset.
        c.Translate(size / 2, size / 2 - 1);
        c.Scale(size / 96f);
        symbol(c);
        c.Restore();
    }

    public static void Bar(SKCanvas c, int w, int h, SKColor fill, bool frame)
    {
        // Half the height of the inset bar, which makes the ends half-round: 12 for a height of
        // 28.
        var r = h / 2f - 2;
        using var bar = Ink.RoundRect(2, 2, w - 4, h - 4, r);
        if (frame) Ink.Flat(c, bar, fill, 3);
        else
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 2), new SKPoint(0, h - 2), [fill.Lighter(0.35f), fill, fill.Darker(0.2f)], [0, 0.5f, 1], SKShaderTileMode.Clamp);
            using var paint = new SKPaint { IsAntialias = true, Shader = shader };
            c.DrawPath(bar, paint);
            using var rim = Ink.StrokePaint(Palette.Ink, 3);
            c.DrawPath(bar, rim);
        }
    }

    /// <summary>A ribbon banner with a title across the top of a panel.</summary>
    public static void Ribbon(SKCanvas c, float cx, float y, float w, SKColor color, string text)
    {
        var h = 64f;
        // Five points form a tail with a notch cut 16 units into its outer end, at half its
        // height. The inner end runs 10 units under the band, which is drawn later and hides the
        // join.
        using var tailL = Ink.Poly(cx - w / 2 - 30, y + 14, cx - w / 2 + 10, y + 14, cx - w / 2 + 10, y + h + 8, cx - w / 2 - 30, y + h + 8, cx - w / 2 - 14, y + h / 2 + 11);
        Ink.Flat(c, tailL, color.Darker(0.3f), 4);
        using var tailR = Shift(tailL, cx);
        Ink.Flat(c, tailR, color.Darker(0.3f), 4);
        using var band = Ink.RoundRect(cx - w / 2, y, w, h, 12);
        Ink.Shaded(c, band, color, 4);
        Fonts.Outlined(c, text, cx, y + h * 0.68f, 38, Palette.White, 7);
    }

    /// <summary>
    /// Mirrors the path about the vertical line x = cx, so x becomes 2 * cx - x: with cx = 100, 20
    /// turns into 180. It works on a copy, leaving the left tail unchanged, and the caller must
    /// dispose the result.
    /// </summary>
    private static SKPath Shift(SKPath left, float cx)
    {
        var p = new SKPath(left);
        p.Transform(SKMatrix.CreateScale(-1, 1, cx, 0));
        return p;
    }
}
