namespace Dravonel.Game;

/// <summary>
/// Keeps a marker held at the screen edge out of the HUD panels: under a top panel it stops just
/// below it; at the skill button it moves left along the bottom edge, or up along the right edge.
/// </summary>
public static class HudClearance
{
    /// <summary>Where a marker of half size <paramref name="half"/> at (x, y) goes so no panel covers it.</summary>
    public static (float, float) Clear(float x, float y, Vector3 lb, Vector3 rt, bool bottomEdge, Vector2 half)
    {
        float cx = (lb.X + rt.X) / 2;
        y = Below(x, y, half, lb.X, lb.X + HudBounds.LeftTop.X, rt.Y - HudBounds.LeftTop.Y);
        y = Below(x, y, half, cx - HudBounds.Top.X, cx + HudBounds.Top.X, rt.Y - HudBounds.Top.Y);
        y = Below(x, y, half, rt.X - HudBounds.RightTop.X, rt.X, rt.Y - HudBounds.RightTop.Y);
        float left = rt.X - HudBounds.RightBottom.X, top = lb.Y + HudBounds.RightBottom.Y;
        if (x + half.X <= left || y - half.Y >= top) return (x, y);
        return bottomEdge ? (left - half.X, y) : (x, top + half.Y);
    }

    private static float Below(float x, float y, Vector2 half, float x0, float x1, float bottom)
        => x + half.X > x0 && x - half.X < x1 && y + half.Y > bottom ? bottom - half.Y : y;
}
