namespace Dravonel.Desktop.Rendering;

/// <summary>
/// Places rectangles on square pages in rows (shelves), each with a border of
/// <see cref="Padding"/> pixels so filtering never reads a neighbour.
/// </summary>
public sealed class AtlasPacker(int pageSize)
{
    public const int Padding = 2;
    private int x, y, rowHeight;

    public int PageSize { get; } = pageSize;
    /// <summary>Pages used so far (a new one starts when a row no longer fits).</summary>
    public int Pages { get; private set; }

    /// <summary>The page and top-left corner (inside the padding) for a picture; null when it can never fit.</summary>
    public (int page, int x, int y)? Place(int width, int height)
    {
        int w = width + 2 * Padding, h = height + 2 * Padding;
        if (w > PageSize || h > PageSize) return null;
        if (Pages == 0) Pages = 1;
        if (x + w > PageSize) { x = 0; y += rowHeight; rowHeight = 0; }
        if (y + h > PageSize) { Pages++; x = 0; y = 0; rowHeight = 0; }
        var at = (Pages - 1, x + Padding, y + Padding);
        x += w;
        rowHeight = Math.Max(rowHeight, h);
        return at;
    }
}
