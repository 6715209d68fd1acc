namespace Dravonel.Game.Content;

public static partial class UiKit
{
    /// <summary>The corner radius of <see cref="Rounded"/> in pixels, its nine-slice border.</summary>
    public const int RoundedBorder = 14;

    /// <summary>The nine-slice border of <see cref="Frame"/>: its corner and its line fit inside.</summary>
    public const int FrameBorder = 16;

    private static readonly Lazy<Sprite> LazyRounded = new(() => MakeRounded(48, RoundedBorder));
    private static readonly Lazy<Sprite> LazyFrame = new(() => MakeRounded(48, RoundedBorder, 6));
    private static readonly Lazy<Sprite> LazyBackdrop = new(MakeBackdrop);
    private static readonly Lazy<Sprite> LazySquare = new(() => new Sprite("white", Texture2D.White, new RectInt(0, 0, 1, 1), 1f));
    private static readonly Lazy<Sprite> LazyDisc = new(() => MakeRound("disc", 128, 0f));
    private static readonly Lazy<Sprite> LazyRing = new(() => MakeRound("ring", 128, 0.78f));

    /// <summary>A white rounded rectangle, drawn nine-sliced and tinted by the image colour.</summary>
    public static Sprite Rounded => LazyRounded.Value;

    /// <summary>A white rounded outline 6 pixels thick (the selection frame), drawn nine-sliced by <see cref="FrameBorder"/>.</summary>
    public static Sprite Frame => LazyFrame.Value;

    /// <summary>The result panel's backdrop: a deep blue to violet wash.</summary>
    public static Sprite Backdrop => LazyBackdrop.Value;

    /// <summary>A white square one world unit wide, for world-space bars.</summary>
    public static Sprite Square => LazySquare.Value;

    /// <summary>A plain white square, 0.1 world units wide: bars and markers scale it.</summary>
    public static readonly Sprite Pixel = new("pixel", Texture2D.White, new RectInt(0, 0, 1, 1), 10f);

    /// <summary>An attack bar: 0.12 world units per unit of scale (one attack point), growing to the right from its position.</summary>
    public static readonly Sprite Bar = new("bar", Texture2D.White, new RectInt(0, 0, 1, 1), 1f / 0.12f, new Vector2(0f, 0.5f));

    /// <summary>A soft-edged white disc, 1.28 world units across.</summary>
    public static Sprite Disc => LazyDisc.Value;

    /// <summary>A white ring, 1.28 world units across.</summary>
    public static Sprite Ring => LazyRing.Value;

    /// <summary>A picture file when it exists, else the given drawn picture.</summary>
    public static Sprite Or(string path, Sprite drawn) => Resources.Load<Sprite>(path) ?? drawn;

    /// <summary>A rounded rectangle, filled, or only its outline when <paramref name="line"/> is given.</summary>
    private static Sprite MakeRounded(int size, int radius, int line = 0)
    {
        var px = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
            for (int x = 0; x < size; x++)
            {
                float dx = Math.Max(0, Math.Max(radius - x - 0.5f, x + 0.5f - (size - radius))), dy = Math.Max(0, Math.Max(radius - y - 0.5f, y + 0.5f - (size - radius)));
                float a = Math.Clamp(radius - MathF.Sqrt(dx * dx + dy * dy) + 0.5f, 0, 1);
                if (line > 0) a *= Math.Clamp(MathF.Sqrt(dx * dx + dy * dy) - (radius - line) + 0.5f, 0, 1);
                int i = (y * size + x) * 4;
                px[i] = px[i + 1] = px[i + 2] = 255;
                px[i + 3] = (byte)(a * 255);
            }
        return Sprite.FromTexture(new Texture2D(line > 0 ? "frame_rounded" : "panel_rounded", size, size, px));
    }

    private static Sprite MakeBackdrop()
    {
        const int w = 8, h = 128;
        var px = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            float t = y / (h - 1f);
            var c = Color.Lerp(new Color(0.06f, 0.09f, 0.24f), new Color(0.2f, 0.07f, 0.28f), t);
            for (int x = 0; x < w; x++)
            {
                int i = (y * w + x) * 4;
                px[i] = (byte)(c.r * 255); px[i + 1] = (byte)(c.g * 255); px[i + 2] = (byte)(c.b * 255); px[i + 3] = 232;
            }
        }
        return Sprite.FromTexture(new Texture2D("result_backdrop", w, h, px));
    }

    private static Sprite MakeRound(string name, int size, float inner)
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
