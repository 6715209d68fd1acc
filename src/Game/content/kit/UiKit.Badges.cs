namespace Dravonel.Game.Content;

public static partial class UiKit
{
    private const int BadgeSize = 64;

    private static readonly Lazy<Sprite>[] Badges =
        HordeLook.Shapes.Select(s => new Lazy<Sprite>(() => MakeBadge(s))).ToArray();

    /// <summary>
    /// A horde's shape badge (see <see cref="HordeLook.Shapes"/>): white inside a dark rim, so the
    /// tint colours the inside and the shape reads on any ground. 0.64 world units across.
    /// </summary>
    public static Sprite Badge(int horde) => Badges[horde is >= 0 and < HordeLook.Count ? horde : 0].Value;

    /// <summary>True when the point (x, y in -1..1, y up) lies inside the shape.</summary>
    internal static bool InShape(string shape, float x, float y) => shape switch
    {
        "circle" => x * x + y * y <= 0.8f,
        "triangle" => y >= -0.72f && y <= 0.95f - 1.9f * MathF.Abs(x) / 1.15f,
        "square" => MathF.Abs(x) <= 0.76f && MathF.Abs(y) <= 0.76f,
        "diamond" => MathF.Abs(x) * 0.95f + MathF.Abs(y) * 0.8f <= 0.8f,
        "star" => InPolygon(x, y, 10, 0.98f, 0.42f, 90f),
        "hexagon" => InPolygon(x, y, 6, 0.92f, 0.92f, 0f),
        "cross" => MathF.Abs(x) <= 0.3f && MathF.Abs(y) <= 0.9f || MathF.Abs(y) <= 0.3f && MathF.Abs(x) <= 0.9f,
        "heart" => Heart(x * 1.2f, y * 1.2f + 0.2f),
        _ => false,
    };

    private static bool Heart(float x, float y)
    {
        float a = x * x + y * y - 1f;
        return a * a * a - x * x * y * y * y <= 0f;
    }

    /// <summary>A regular polygon of n corners, or a star when the odd corners sit at the inner radius.</summary>
    private static bool InPolygon(float x, float y, int n, float outer, float inner, float startDegrees)
    {
        bool inside = false;
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            var (xi, yi) = Corner(i);
            var (xj, yj) = Corner(j);
            if ((yi > y) != (yj > y) && x < (xj - xi) * (y - yi) / (yj - yi) + xi) inside = !inside;
        }
        return inside;

        (float, float) Corner(int k)
        {
            float r = k % 2 == 0 ? outer : inner, a = (startDegrees + 360f * k / n) * MathF.PI / 180f;
            return (r * MathF.Cos(a), r * MathF.Sin(a));
        }
    }

    /// <summary>
    /// The shape's inside test for drawing a badge: a polygon's corners are worked out once, not at
    /// every one of the badge's sixteen samples a pixel (their sines and cosines were most of its cost).
    /// It answers exactly as <see cref="InShape"/> does.
    /// </summary>
    internal static Func<float, float, bool> ShapeTest(string shape)
    {
        switch (shape)
        {
            case "star": { var c = Corners(10, 0.98f, 0.42f, 90f); return (x, y) => InCorners(x, y, c); }
            case "hexagon": { var c = Corners(6, 0.92f, 0.92f, 0f); return (x, y) => InCorners(x, y, c); }
            default: return (x, y) => InShape(shape, x, y);
        }
    }

    private static (float x, float y)[] Corners(int n, float outer, float inner, float startDegrees)
    {
        var corners = new (float, float)[n];
        for (int k = 0; k < n; k++)
        {
            float r = k % 2 == 0 ? outer : inner, a = (startDegrees + 360f * k / n) * MathF.PI / 180f;
            corners[k] = (r * MathF.Cos(a), r * MathF.Sin(a));
        }
        return corners;
    }

    private static bool InCorners(float x, float y, (float x, float y)[] corners)
    {
        bool inside = false;
        int n = corners.Length;
        for (int i = 0, j = n - 1; i < n; j = i++)
        {
            var (xi, yi) = corners[i];
            var (xj, yj) = corners[j];
            if ((yi > y) != (yj > y) && x < (xj - xi) * (y - yi) / (yj - yi) + xi) inside = !inside;
        }
        return inside;
    }

    private static Sprite MakeBadge(string shape)
    {
        const int n = BadgeSize, samples = 4;
        var px = new byte[n * n * 4];
        var inShape = ShapeTest(shape);
        for (int py = 0; py < n; py++)
            for (int pxx = 0; pxx < n; pxx++)
            {
                int outer = 0, core = 0;
                for (int sy = 0; sy < samples; sy++)
                    for (int sx = 0; sx < samples; sx++)
                    {
                        float x = ((pxx + (sx + 0.5f) / samples) / n) * 2f - 1f;
                        float y = 1f - ((py + (sy + 0.5f) / samples) / n) * 2f; // rows run from the top
                        if (inShape(x, y)) outer++;
                        if (inShape(x * 1.28f, y * 1.28f)) core++; // the rim: the shape minus a smaller copy
                    }
                float a = outer / (float)(samples * samples), white = core / (float)Math.Max(1, outer);
                int i = (py * n + pxx) * 4;
                px[i] = px[i + 1] = px[i + 2] = (byte)(white * 255);
                px[i + 3] = (byte)(a * 255);
            }
        return new Sprite("badge_" + shape, new Texture2D("badge_" + shape, n, n, px), new RectInt(0, 0, n, n), 100f);
    }
}
