namespace Dravonel.Platform;

/// <summary>
/// Places the active children with a <see cref="UIRect"/> side by side from the left edge, and
/// makes its own rectangle as wide as they are (a scroll view's content row).
/// </summary>
public sealed class HorizontalLayout : Component
{
    /// <summary>Gap between neighbours in canvas units.</summary>
    public float spacing { get; set; }
    /// <summary>Space before the first and after the last child.</summary>
    public float padding { get; set; }
}
