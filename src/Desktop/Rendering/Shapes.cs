namespace Dravonel.Desktop.Rendering;

/// <summary>Pictures made in code, for looks that have no picture in the assets.</summary>
public static class Shapes
{
    /// <summary>A white disc (inner 0) or ring with soft edges, <paramref name="size"/> pixels across.</summary>
    public static Dravonel.Platform.Texture2D Disc(string name, int size, float innerFraction = 0f)
    {
        var px = new byte[size * size * 4];
        float r = size / 2f, inner = r * innerFraction;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r));
                float a = Math.Clamp(r - d, 0f, 1f) * (innerFraction > 0 ? Math.Clamp(d - inner, 0f, 1f) : 1f);
                int i = (y * size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)(a * 255);
            }
        return new Dravonel.Platform.Texture2D(name, size, size, px);
    }
}
