using StbImageSharp;

namespace Dravonel.PlayThrough;

/// <summary>
/// Where a player would steer: the green slimes on screen are bright lime blobs, much
/// greener than the grass around them. Finds the nearest one to the middle of the screen.
/// </summary>
public static class Slimes
{
    /// <summary>The screen point of the slime nearest the middle, or null when none is in view.</summary>
    public static (int x, int y)? Nearest(ImageResult img)
    {
        const int step = 4;
        int cx = img.Width / 2, cy = img.Height / 2;
        (int x, int y)? best = null;
        long bestD = long.MaxValue;
        for (int y = img.Height / 8; y < img.Height * 7 / 8; y += step)
            for (int x = img.Width / 8; x < img.Width * 7 / 8; x += step)
            {
                int i = (y * img.Width + x) * 3;
                int r = img.Data[i], g = img.Data[i + 1], b = img.Data[i + 2];
                if (!(g > 200 && r > 60 && r < 150 && b < 40)) continue;
                long d = (long)(x - cx) * (x - cx) + (long)(y - cy) * (y - cy);
                if (d > 90 * 90 && d < bestD) { bestD = d; best = (x, y); } // not the leader's own glow
            }
        return best;
    }
}
