using Microsoft.Xna.Framework;

namespace Dravonel.Desktop.Rendering;

/// <summary>
/// Where the dark copies of a text go to draw its outline. Eight neighbours at one pixel make a
/// solid rim; a thicker rim needs rings of copies close enough that no gap shows between them
/// (eight copies at eight pixels left streaks and holes around big numbers). The rings lie a
/// third of the rim apart, thinner than any stroke of the fonts, and each ring's copies a pixel
/// apart along it.
/// </summary>
public static class OutlineOffsets
{
    private static readonly Vector2[] Unit = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1), new(0, -1), new(0, 1), new(-1, 0), new(1, 0)];
    private static readonly Dictionary<int, Vector2[]> ByHalfPixel = new();

    /// <summary>The offsets for a rim <paramref name="thick"/> pixels wide (cached by half pixels).</summary>
    public static Vector2[] For(float thick)
    {
        if (thick <= 1f) return Unit;
        int key = (int)MathF.Round(thick * 2);
        if (ByHalfPixel.TryGetValue(key, out var made)) return made;
        float t = key / 2f;
        if (t <= 1.5f) return ByHalfPixel[key] = Scaled(t);
        var list = new List<Vector2>();
        foreach (var radius in new[] { t, t * 2 / 3, t / 3 })
        {
            int n = Math.Max(8, (int)MathF.Ceiling(MathF.Tau * radius)); // a pixel apart along the ring
            for (int i = 0; i < n; i++)
            {
                float a = MathF.Tau * i / n;
                list.Add(new Vector2(MathF.Round(MathF.Cos(a) * radius * 4) / 4, MathF.Round(MathF.Sin(a) * radius * 4) / 4));
            }
        }
        return ByHalfPixel[key] = [.. list.Distinct()];
    }

    private static Vector2[] Scaled(float thick)
    {
        var s = new Vector2[Unit.Length];
        for (int i = 0; i < Unit.Length; i++) s[i] = Unit[i] * thick;
        return s;
    }
}
