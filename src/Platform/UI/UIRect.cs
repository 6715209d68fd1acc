using System.Numerics;

namespace Dravonel.Platform;

/// <summary>
/// Placement of a screen control inside its parent's rectangle: the anchor is a point of the
/// parent (0..1 each way, lower-left origin), the object's local position is the offset of its
/// pivot from that point, and <see cref="size"/> is its size in canvas units (scaled by the
/// transform's scale).
/// </summary>
public sealed class UIRect : Component
{
    public Vector2 anchor { get; set; } = new(0.5f, 0.5f);
    public Vector2 pivot { get; set; } = new(0.5f, 0.5f);
    public Vector2 size { get; set; } = new(100, 100);
    /// <summary>When set, the control stretches to fill its parent (size then adds to the parent's size).</summary>
    public bool stretch { get; set; }
}
