using P = Dravonel.Platform;

namespace Dravonel.DesktopSample;

/// <summary>Pictures for the host sample, from the assets when present, else drawn here.</summary>
public static class SamplePictures
{
    /// <summary>An insect seen from above, head up: the game's picture if there is one, else a drawn beetle.</summary>
    public static P.Sprite Insect(string path, byte r, byte g, byte b)
        => P.Resources.Load<P.Sprite>(path) ?? P.Sprite.FromTexture(Beetle(path, r, g, b));

    /// <summary>A rounded panel picture for nine-slice drawing (border 16 px).</summary>
    public static P.Sprite Panel()
    {
        const int n = 64, rad = 16;
        var px = new byte[n * n * 4];
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float cx = Math.Clamp(x + 0.5f, rad, n - rad), cy = Math.Clamp(y + 0.5f, rad, n - rad);
                float d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy));
                float a = Math.Clamp(rad - d, 0f, 1f);
                bool edge = d > rad - 3;
                Set(px, n, x, y, edge ? (byte)255 : (byte)235, edge ? (byte)200 : (byte)240, edge ? (byte)60 : (byte)220, a);
            }
        return P.Sprite.FromTexture(new P.Texture2D("panel", n, n, px));
    }

    private static P.Texture2D Beetle(string name, byte r, byte g, byte b)
    {
        const int n = 100;
        var px = new byte[n * n * 4];
        for (int y = 0; y < n; y++)
            for (int x = 0; x < n; x++)
            {
                float fx = (x - 50f) / 26f, fy = (y - 58f) / 36f;       // body, below the head
                float hx = (x - 50f) / 14f, hy = (y - 18f) / 12f;       // head at the top
                bool leg = (MathF.Abs(MathF.Abs(x - 50f) - 32f + (y % 28 - 14) * 0.6f) < 2.5f) && y > 34 && y < 92;
                float body = 1 - (fx * fx + fy * fy), head = 1 - (hx * hx + hy * hy);
                if (body > 0) { float shine = Math.Clamp(1.2f - MathF.Abs(fx - 0.3f), 0.6f, 1f); Set(px, n, x, y, (byte)(r * shine), (byte)(g * shine), (byte)(b * shine), Math.Clamp(body * 12, 0, 1)); }
                else if (head > 0) Set(px, n, x, y, (byte)(r / 2), (byte)(g / 2), (byte)(b / 2), Math.Clamp(head * 12, 0, 1));
                else if (leg) Set(px, n, x, y, 40, 30, 20, 1);
                if (body > 0 && MathF.Abs(x - 50f) < 1f && y > 30) Set(px, n, x, y, 20, 20, 20, 1); // wing seam
            }
        return new P.Texture2D(name, n, n, px);
    }

    private static void Set(byte[] px, int n, int x, int y, byte r, byte g, byte b, float a)
    {
        int i = (y * n + x) * 4;
        px[i] = r; px[i + 1] = g; px[i + 2] = b; px[i + 3] = (byte)(Math.Clamp(a, 0f, 1f) * 255);
    }
}
