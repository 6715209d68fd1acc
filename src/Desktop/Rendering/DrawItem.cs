namespace Dravonel.Desktop.Rendering;

/// <summary>
/// One thing to draw in the world with its sort key: sorting layer rank, order in the layer,
/// then height (a higher y lies behind a lower one, as seen from above), then creation order.
/// </summary>
public readonly record struct DrawItem(int layerRank, int order, float y, int sequence, Dravonel.Platform.Component what)
    : IComparable<DrawItem>
{
    public int CompareTo(DrawItem o)
    {
        int c = layerRank.CompareTo(o.layerRank);
        if (c != 0) return c;
        c = order.CompareTo(o.order);
        if (c != 0) return c;
        c = o.y.CompareTo(y);
        if (c != 0) return c;
        return sequence.CompareTo(o.sequence);
    }

    public static bool operator <(DrawItem a, DrawItem b) => a.CompareTo(b) < 0;
    public static bool operator <=(DrawItem a, DrawItem b) => a.CompareTo(b) <= 0;
    public static bool operator >(DrawItem a, DrawItem b) => a.CompareTo(b) > 0;
    public static bool operator >=(DrawItem a, DrawItem b) => a.CompareTo(b) >= 0;
}
