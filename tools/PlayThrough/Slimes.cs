using StbImageSharp;

namespace Dravonel.PlayThrough;

/// <summary>
/// Where a player would steer: the green slimes on screen are bright lime blobs, much greener
/// than the grass around them. Picks the one worth going for: near the middle of the screen
/// (the leader), and better still with others around it.
/// </summary>
public static class Slimes
{
    private const int Step = 4, Blob = 24;

    /// <summary>The screen point to steer for, or null when no slime is in view.</summary>
    public static (int x, int y)? Nearest(ImageResult img)
    {
        var blobs = new HashSet<(int, int)>();
        for (int y = img.Height / 8; y < img.Height * 7 / 8; y += Step)
            for (int x = img.Width / 8; x < img.Width * 7 / 8; x += Step)
            {
                int i = (y * img.Width + x) * 3;
                int r = img.Data[i], g = img.Data[i + 1], b = img.Data[i + 2];
                if (g > 200 && r > 60 && r < 150 && b < 40) blobs.Add((x / Blob, y / Blob));
            }
        int cx = img.Width / 2, cy = img.Height / 2;
        (int x, int y)? best = null;
        double bestScore = double.MaxValue;
        foreach (var (bx, by) in blobs)
        {
            int x = bx * Blob + Blob / 2, y = by * Blob + Blob / 2;
            double d = Math.Sqrt((double)(x - cx) * (x - cx) + (double)(y - cy) * (y - cy));
            if (d < 70) continue; // under the leader: being eaten already
            int near = blobs.Count(o => Math.Abs(o.Item1 - bx) <= 8 && Math.Abs(o.Item2 - by) <= 8) - 1;
            double score = d / (1 + 0.4 * near);
            if (score < bestScore) { bestScore = score; best = (x, y); }
        }
        return best;
    }
}
