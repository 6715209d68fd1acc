namespace Dravonel.Platform.Physics;

/// <summary>Geometry of a collider.</summary>
public enum ColliderShape
{
    /// <summary>A circle of <see cref="Collider.Radius"/>.</summary>
    Circle,
    /// <summary>An axis-aligned box of <see cref="Collider.Size"/>.</summary>
    Box,
}
