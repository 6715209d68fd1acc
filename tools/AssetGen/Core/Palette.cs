/*
 * Holds the fixed colours and the helpers that derive others from them. Lighter and Darker both go
 * through Mix, which blends channel by channel, and Hex turns a literal into a colour.
 */
using SkiaSharp;

namespace Dravonel.AssetGen.Core;

/// <summary>The one palette every picture draws from.</summary>
public static class Palette
{
    public static readonly SKColor Ink = new(0x24, 0x1C, 0x2A);
    /// <summary>
    /// Slightly warm, unlike the pure white that Lighter mixes towards.
    /// </summary>
    public static readonly SKColor White = new(0xFF, 0xFB, 0xF2);
    public static readonly SKColor Leaf = new(0x6C, 0xC0, 0x4A);
    public static readonly SKColor LeafDark = new(0x3E, 0x8A, 0x35);
    public static readonly SKColor Bark = new(0x8A, 0x5A, 0x36);
    public static readonly SKColor Sand = new(0xE9, 0xCF, 0x92);
    public static readonly SKColor Stone = new(0x9A, 0x9A, 0xA6);
    public static readonly SKColor Gold = new(0xFF, 0xC8, 0x2E);
    public static readonly SKColor Silver = new(0xCF, 0xD8, 0xE2);
    public static readonly SKColor Bronze = new(0xD0, 0x84, 0x4A);
    public static readonly SKColor Sky = new(0x5A, 0xB4, 0xF0);
    public static readonly SKColor PanelFill = new(0xFF, 0xF4, 0xDC);
    public static readonly SKColor PanelEdge = new(0xE0, 0x9A, 0x3C);
    public static readonly SKColor Fire = new(0xFF, 0x5A, 0x1E);
    public static readonly SKColor Thunder = new(0xFF, 0xE0, 0x1A);
    public static readonly SKColor Water = new(0x2E, 0x9C, 0xFF);
    public static readonly SKColor Normal = new(0xB8, 0xE0, 0x8A);

    /// <summary>Accent of an element: 0 normal, 1 fire, 2 thunder, 3 water.</summary>
    public static SKColor Element(int element) => element switch
    {
        1 => Fire,
        2 => Thunder,
        3 => Water,
        _ => Normal,
    };

    public static SKColor Lighter(this SKColor c, float t) => Mix(c, SKColors.White, t);

    /// <summary>
    /// Blends towards a dark violet instead of black, so shadows stay close to the outline colour.
    /// </summary>
    public static SKColor Darker(this SKColor c, float t) => Mix(c, new SKColor(0x20, 0x14, 0x28), t);

    /// <summary>
    /// t must lie in 0..1, or a channel can leave the byte range. Fractions are cut off: 36 to 255
    /// at 0.5 gives 145. Alpha is blended too, so lightening a translucent colour makes it more
    /// opaque.
    /// </summary>
    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + (b.Red - a.Red) * t),
        (byte)(a.Green + (b.Green - a.Green) * t),
        (byte)(a.Blue + (b.Blue - a.Blue) * t),
        (byte)(a.Alpha + (b.Alpha - a.Alpha) * t));

    /// <summary>
    /// Expects 0xRRGGBB and returns an opaque colour; the top byte is dropped, so alpha cannot be
    /// passed here. 0x7CFC40 gives 124, 252, 64.
    /// </summary>
    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);
}
