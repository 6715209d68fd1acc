namespace Dravonel.Game.Content;

/// <summary>Round pictures drawn in code, used where no picture file is supplied.</summary>
internal static class Shapes
{
    private static Sprite? disc, ring;

    /// <summary>A soft-edged white disc, 1.28 world units across.</summary>
    public static Sprite Disc => disc ??= Make("disc", 128, 0f);

    /// <summary>A white ring, 1.28 world units across.</summary>
    public static Sprite Ring => ring ??= Make("ring", 128, 0.78f);

    /// <summary>A picture file when it exists, else the given drawn shape.</summary>
    public static Sprite Or(string path, Sprite drawn) => Resources.Load<Sprite>(path) ?? drawn;

    private static Sprite Make(string name, int size, float inner)
    {
        var px = new byte[size * size * 4];
        float r = size / 2f;
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float d = MathF.Sqrt((x + 0.5f - r) * (x + 0.5f - r) + (y + 0.5f - r) * (y + 0.5f - r)) / r;
                float a = Math.Clamp((1f - d) * r, 0f, 1f);
                if (inner > 0f) a *= Math.Clamp((d - inner) * r, 0f, 1f);
                int i = (y * size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)(a * 255f);
            }
        return Sprite.FromTexture(new Texture2D(name, size, size, px));
    }
}
