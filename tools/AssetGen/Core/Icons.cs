/*
 * Draws small icons centred near a given point, with measurements in proportion to a radius or
 * width so they work at different sizes. Shapes are built as paths and handed to Ink for fill and
 * outline, with a minimum outline width for tiny icons. StarPath and HeartPath return the bare
 * path, which the caller must dispose.
 */
using SkiaSharp;

namespace Dravonel.AssetGen.Core;

/// <summary>Small icons reused by items, particles, effects and screens.</summary>
public static class Icons
{
    public static void Coin(SKCanvas c, float x, float y, float r, float squash = 1f)
    {
        // The sign of squash is ignored, and the width never falls below 12% of r, so a coin seen
        // edge-on stays visible: r 40 with squash 0.1 gives 4.8, not 4.
        var rx = Math.Max(r * Math.Abs(squash), r * 0.12f);
        using var coin = Ink.Oval(x, y, rx, r);
        Ink.Shaded(c, coin, Palette.Gold, Math.Max(2, r / 8));
        // A narrow coin has no room for the inner ring and letter, and the letter is not squashed
        // with the coin.
        if (Math.Abs(squash) < 0.35f) return;
        using var inner = Ink.StrokePaint(Palette.Gold.Darker(0.3f), Math.Max(1.5f, r / 10));
        c.DrawOval(x, y, rx * 0.7f, r * 0.7f, inner);
        Fonts.Outlined(c, "P", x, y + r * 0.36f, r, Palette.Hex(0xFFF2B0), 0);
    }

    public static void Screw(SKCanvas c, float x, float y, float r)
    {
        using var head = Ink.Circle(x, y, r);
        Ink.Shaded(c, head, Palette.Silver, Math.Max(2, r / 6));
        using var slot = Ink.StrokePaint(Palette.Ink, Math.Max(2, r / 4));
        c.DrawLine(x - r * 0.55f, y - r * 0.55f, x + r * 0.55f, y + r * 0.55f, slot);
        c.DrawLine(x - r * 0.55f, y + r * 0.55f, x + r * 0.55f, y - r * 0.55f, slot);
    }

    public static SKPath StarPath(float x, float y, float r, float inner = 0.48f, int points = 5)
    {
        var p = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            // Starts straight up and steps half a point at a time, alternating outer and inner
            // radius; five points give ten corners 36 degrees apart.
            var a = -MathF.PI / 2 + i * MathF.PI / points;
            var rr = i % 2 == 0 ? r : r * inner;
            var px = x + MathF.Cos(a) * rr;
            var py = y + MathF.Sin(a) * rr;
            if (i == 0) p.MoveTo(px, py); else p.LineTo(px, py);
        }
        p.Close();
        return p;
    }

    public static void Star(SKCanvas c, float x, float y, float r, SKColor color)
    {
        using var star = StarPath(x, y, r);
        Ink.Shaded(c, star, color, Math.Max(2, r / 7));
    }

    /// <summary>
    /// Runs from the bottom tip at 0.9 r below y up to the notch at 0.45 r above it, then mirrors
    /// back.
    /// </summary>
    public static SKPath HeartPath(float x, float y, float r)
    {
        var p = new SKPath();
        p.MoveTo(x, y + r * 0.9f);
        p.CubicTo(x - r * 1.4f, y - r * 0.1f, x - r * 0.8f, y - r * 1.2f, x, y - r * 0.45f);
        p.CubicTo(x + r * 0.8f, y - r * 1.2f, x + r * 1.4f, y - r * 0.1f, x, y + r * 0.9f);
        p.Close();
        return p;
    }

    /// <summary>The stamina point: a little golden acorn-like drop with a leaf.</summary>
    public static void Stamina(SKCanvas c, float x, float y, float r, bool full = true)
    {
        // The shape is a heart; an empty point is greyish and has no gloss.
        using var heart = HeartPath(x, y, r);
        Ink.Shaded(c, heart, full ? Palette.Hex(0xFF6A8A) : Palette.Hex(0x9A8A96), Math.Max(2, r / 7));
        if (full) Ink.Gloss(c, x - r * 0.4f, y - r * 0.3f, r * 0.22f, r * 0.15f, 200);
    }

    public static void Crown(SKCanvas c, float x, float y, float w)
    {
        var h = w * 0.7f;
        // Seven corners: a flat base, three peaks with the middle one highest, and two valleys
        // between them.
        using var crown = Ink.Poly(x - w / 2, y + h / 2, x - w / 2, y - h / 4, x - w / 4, y + h / 8, x, y - h / 2,
            x + w / 4, y + h / 8, x + w / 2, y - h / 4, x + w / 2, y + h / 2);
        Ink.Shaded(c, crown, Palette.Gold, Math.Max(2, w / 20));
        using var gem = Ink.FillPaint(Palette.Hex(0xFF4A6A));
        c.DrawCircle(x, y + h / 4, w / 11, gem);
        using var gem2 = Ink.FillPaint(Palette.Water);
        c.DrawCircle(x - w / 3, y + h / 4, w / 14, gem2);
        c.DrawCircle(x + w / 3, y + h / 4, w / 14, gem2);
    }

    /// <summary>A medal with ribbon in bronze, silver or gold.</summary>
    public static void Medal(SKCanvas c, float x, float y, float r, SKColor metal, int rank)
    {
        // The ribbons come first so the disc covers their lower ends; they reach 2.2 r above the
        // centre, which callers must leave room for.
        using var ribbonL = Ink.Poly(x - r * 0.7f, y - r * 2.2f, x - r * 0.1f, y - r * 2.2f, x + r * 0.2f, y - r * 0.6f, x - r * 0.5f, y - r * 0.6f);
        Ink.Flat(c, ribbonL, Palette.Hex(0xE84A5A), Math.Max(2, r / 8));
        using var ribbonR = Ink.Poly(x + r * 0.7f, y - r * 2.2f, x + r * 0.1f, y - r * 2.2f, x - r * 0.2f, y - r * 0.6f, x + r * 0.5f, y - r * 0.6f);
        Ink.Flat(c, ribbonR, Palette.Hex(0x3A7AE0), Math.Max(2, r / 8));
        using var disc = Ink.Circle(x, y, r);
        Ink.Shaded(c, disc, metal, Math.Max(2, r / 8));
        for (var i = 0; i < rank; i++)
        {
            // Centres the row of stars: rank 3 gives offsets of -0.55 r, 0 and 0.55 r, and rank 0
            // draws none. Rank 4 would push the outer stars past the rim.
            var sx = x + (i - (rank - 1) / 2f) * r * 0.55f;
            using var star = StarPath(sx, y, r * 0.3f);
            Ink.Flat(c, star, metal.Lighter(0.6f), Math.Max(1, r / 14));
        }
    }
}
