using StbImageSharp;

namespace Dravonel.PlayThrough;

/// <summary>
/// How far the picture of the field slid between two frames: the offset that lines the second
/// frame up with the first best, searched on frames shrunk to cells of 8×8 pixels. The camera
/// follows the leader, so while it moves the trees, stones and grass slide the other way; the
/// few insects that move on their own barely change the match.
/// </summary>
public static class ViewShift
{
    public const int Cell = 8;

    /// <summary>The slide in screen pixels (x right, y down) and how much better it matches than no slide (0..1).</summary>
    public static (int dx, int dy, double gain) Between(ImageResult a, ImageResult b)
    {
        var ga = Shrink(a, out int w, out int h);
        var gb = Shrink(b, out _, out _);
        int rx = w / 4, ry = h / 4; // a quarter of the screen each way: a leader at full speed between two captures
        // the middle of the screen, clear of the panels along the edges
        int x0 = rx + w / 8, x1 = w - rx - w / 8, y0 = ry + h / 8, y1 = h - ry - h / 8;
        double Cost(int dx, int dy)
        {
            double sum = 0;
            for (int y = y0; y < y1; y++)
                for (int x = x0; x < x1; x++) sum += Math.Abs(ga[y * w + x] - gb[(y + dy) * w + x + dx]);
            return sum / ((x1 - x0) * (y1 - y0));
        }
        double still = Cost(0, 0), best = still;
        int bx = 0, by = 0;
        for (int dy = -ry; dy <= ry; dy++)
            for (int dx = -rx; dx <= rx; dx++)
            {
                double c = Cost(dx, dy);
                if (c < best) { best = c; bx = dx; by = dy; }
            }
        return (bx * Cell, by * Cell, still <= 0 ? 0 : (still - best) / still);
    }

    private static float[] Shrink(ImageResult img, out int w, out int h)
    {
        w = img.Width / Cell; h = img.Height / Cell;
        var g = new float[w * h];
        for (int y = 0; y < h * Cell; y++)
            for (int x = 0; x < w * Cell; x++)
            {
                int i = (y * img.Width + x) * 3;
                g[(y / Cell) * w + x / Cell] += img.Data[i] * 0.3f + img.Data[i + 1] * 0.59f + img.Data[i + 2] * 0.11f;
            }
        for (int i = 0; i < g.Length; i++) g[i] /= Cell * Cell;
        return g;
    }
}
