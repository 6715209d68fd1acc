/*
 * Holds a colour as an immutable value, so changing alpha or blending yields a new one. Text is
 * parsed by bringing each accepted form to eight hex digits, read as one number and split into
 * channels.
 */
using System.Globalization;

namespace Dravonel.Platform;

/// <summary>A colour with straight alpha, each channel 0..1.</summary>
public readonly record struct Color(float r, float g, float b, float a = 1f)
{
    public static readonly Color white = new(1, 1, 1);
    public static readonly Color black = new(0, 0, 0);
    public static readonly Color clear = new(0, 0, 0, 0);
    public static readonly Color red = new(1, 0, 0);
    public static readonly Color green = new(0, 1, 0);
    public static readonly Color blue = new(0, 0, 1);
    public static readonly Color yellow = new(1, 0.92f, 0.016f);
    public static readonly Color gray = new(0.5f, 0.5f, 0.5f);

    public Color WithAlpha(float alpha) => this with { a = alpha };

    /// <summary>
    /// Parses "#RGB", "#RRGGBB" or "#RRGGBBAA" (the leading # optional); false for anything else.
    /// </summary>
    public static bool TryParseHtml(string? text, out Color color)
    {
        // Set before any check, so a failed parse leaves the caller with white.
        color = white;
        if (string.IsNullOrWhiteSpace(text)) return false;
        // spans, not substrings: slimes parse their tint as they start
        scoped ReadOnlySpan<char> s = text.AsSpan().Trim();
        // Trimmed non-blank text has at least one character, so the index is valid; a lone "#"
        // becomes empty and fails the length test.
        if (s[0] == '#') s = s[1..];
        Span<char> doubled = stackalloc char[8];
        if (s.Length == 3 || s.Length == 4)
        {
            // Each short digit is written twice: "F80" becomes "FF8800". Four digits carry alpha
            // the same way.
            for (int i = 0; i < s.Length; i++) doubled[2 * i] = doubled[2 * i + 1] = s[i];
            s = doubled[..(2 * s.Length)];
        }
        if (s.Length != 6 && s.Length != 8) return false;
        if (!uint.TryParse(s, NumberStyles.HexNumber, CultureInfo.InvariantCulture, out var v)) return false;
        // Six digits get an opaque alpha byte: 0xFF8800 becomes 0xFF8800FF, giving 1, 0.533, 0, 1.
        if (s.Length == 6) v = (v << 8) | 0xFF;
        color = new Color(((v >> 24) & 0xFF) / 255f, ((v >> 16) & 0xFF) / 255f, ((v >> 8) & 0xFF) / 255f, (v & 0xFF) / 255f);
        return true;
    }

    public static Color Lerp(Color x, Color y, float t)
    {
        // Clamping keeps the result between the two colours.
        t = Math.Clamp(t, 0f, 1f);
        return new Color(x.r + (y.r - x.r) * t, x.g + (y.g - x.g) * t, x.b + (y.b - x.b) * t, x.a + (y.a - x.a) * t);
    }
}
