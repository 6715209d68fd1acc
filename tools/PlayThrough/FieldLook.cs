using StbImageSharp;

namespace Dravonel.PlayThrough;

/// <summary>
/// Where a player would steer, from the picture alone: toward the green slimes (bright lime
/// blobs, much greener than the grass), the more of them together the better, and away from the
/// leaders whose advantage marker is red or magenta (the hordes that beat ours); with the
/// scoreboard, also away from hordes larger than ours and toward those well smaller, which a
/// larger horde swallows.
/// </summary>
public static class FieldLook
{
    private const int Step = 4, Blob = 24;

    /// <summary>The way to steer as a unit vector in screen axes (x right, y down), or null when nothing in view calls.</summary>
    public static (double x, double y)? Aim(ImageResult img, Scoreboard? board = null)
    {
        var slimes = new HashSet<(int, int)>();
        var danger = new HashSet<(int, int)>();
        for (int y = img.Height / 8; y < img.Height * 7 / 8; y += Step)
            for (int x = img.Width / 8; x < img.Width * 7 / 8; x += Step)
            {
                int i = (y * img.Width + x) * 3;
                int r = img.Data[i], g = img.Data[i + 1], b = img.Data[i + 2];
                if (g > 200 && r > 60 && r < 150 && b < 40) slimes.Add((x / Blob, y / Blob));
                else if (r > 220 && g < 50 && (b < 50 || b > 200)) danger.Add((x / Blob, y / Blob));
            }
        double cx = img.Width / 2.0, cy = img.Height / 2.0, ax = 0, ay = 0;
        void Pull(HashSet<(int, int)> blobs, double weight)
        {
            foreach (var (bx, by) in blobs)
            {
                double dx = bx * Blob + Blob / 2 - cx, dy = by * Blob + Blob / 2 - cy;
                double d = Math.Max(60, Math.Sqrt(dx * dx + dy * dy));
                ax += weight * dx / (d * d);
                ay += weight * dy / (d * d);
            }
        }
        Pull(slimes, 1);
        Pull(danger, -3);
        foreach (var (size, x, y) in board?.Rows ?? [])
        {
            // a slime covers about three blobs: a horde weighs as two slimes to hunt, three to flee
            double weight = size > board!.Mine ? -9 : board.Mine > 1.5 * size && size > 1 ? 6 : 0;
            double dx = x - cx, dy = y - cy, d = Math.Max(60, Math.Sqrt(dx * dx + dy * dy));
            ax += weight * dx / (d * d);
            ay += weight * dy / (d * d);
        }
        double len = Math.Sqrt(ax * ax + ay * ay);
        return len < 1e-9 ? null : (ax / len, ay / len);
    }
}
