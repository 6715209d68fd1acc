using StbImageSharp;

namespace Dravonel.PlayThrough;

/// <summary>How much of the picture around a point differs between two frames.</summary>
public static class PictureChange
{
    /// <summary>The share (0..1) of pixels within a square of that half-size around the point whose colour moved noticeably.</summary>
    public static double Around(ImageResult a, ImageResult b, int x, int y, int half)
    {
        int x0 = Math.Max(0, x - half), x1 = Math.Min(a.Width, x + half), y0 = Math.Max(0, y - half), y1 = Math.Min(a.Height, y + half);
        long changed = 0, all = 0;
        for (int py = y0; py < y1; py += 2)
            for (int px = x0; px < x1; px += 2)
            {
                int i = (py * a.Width + px) * 3;
                int d = Math.Abs(a.Data[i] - b.Data[i]) + Math.Abs(a.Data[i + 1] - b.Data[i + 1]) + Math.Abs(a.Data[i + 2] - b.Data[i + 2]);
                if (d > 60) changed++;
                all++;
            }
        return all == 0 ? 0 : (double)changed / all;
    }
}
