using XnaColor = Microsoft.Xna.Framework.Color;

namespace Dravonel.Desktop.Rendering;

/// <summary>Conversion of the game's straight-alpha colours to the backend's premultiplied ones.</summary>
public static class Colors
{
    public static XnaColor Premultiplied(Dravonel.Platform.Color c)
    {
        float a = Math.Clamp(c.a, 0f, 1f);
        return new XnaColor(Byte(Math.Clamp(c.r, 0f, 1f) * a), Byte(Math.Clamp(c.g, 0f, 1f) * a), Byte(Math.Clamp(c.b, 0f, 1f) * a), Byte(a));
    }

    private static int Byte(float v) => (int)MathF.Round(Math.Clamp(v, 0f, 1f) * 255f);

    /// <summary>Channel-wise product (a tint over a colour).</summary>
    public static Dravonel.Platform.Color Times(Dravonel.Platform.Color x, Dravonel.Platform.Color y)
        => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);
}
