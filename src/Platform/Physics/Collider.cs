using System.Numerics;

namespace Dravonel.Platform.Physics;

/// <summary>A circle or axis-aligned box attached to a body; a trigger reports touches but never pushes.</summary>
public sealed class Collider
{
    private float _radius;
    private Vector2 _size;

    internal Collider(Body body, int id, ColliderShape shape, float radius, Vector2 size, Vector2 offset, bool trigger)
    {
        Body = body;
        Id = id;
        Shape = shape;
        if (shape == ColliderShape.Circle) Radius = radius;
        else Size = size;
        Offset = offset;
        IsTrigger = trigger;
    }

    /// <summary>The body this collider belongs to.</summary>
    public Body Body { get; }

    /// <summary>Unique and increasing in creation order; orders the two sides of every contact.</summary>
    public int Id { get; }

    /// <summary>When true, touches are reported but the pair is never pushed apart.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Circle or box, fixed at creation.</summary>
    public ColliderShape Shape { get; }

    /// <summary>Radius of a circle collider (positive).</summary>
    public float Radius
    {
        get => _radius;
        set
        {
            if (Shape != ColliderShape.Circle) throw new InvalidOperationException("Only a circle has a radius.");
            if (!(value > 0)) throw new ArgumentOutOfRangeException(nameof(value), value, "Radius must be positive.");
            _radius = value;
        }
    }

    /// <summary>Full width and height of a box collider (both positive).</summary>
    public Vector2 Size
    {
        get => _size;
        set
        {
            if (Shape != ColliderShape.Box) throw new InvalidOperationException("Only a box has a size.");
            if (!(value.X > 0 && value.Y > 0)) throw new ArgumentOutOfRangeException(nameof(value), value, "Size must be positive.");
            _size = value;
        }
    }

    /// <summary>Centre of the shape relative to the body position (not rotated: shapes stay axis-aligned).</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A disabled collider neither pushes nor touches; its pairs end.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Free slot for the owner (the scene binds its objects here).</summary>
    public object? UserData { get; set; }

    /// <summary>Half extents of the shape's bounding box.</summary>
    internal Vector2 HalfExtents => Shape == ColliderShape.Circle ? new Vector2(_radius) : _size * 0.5f;

    /// <summary>Smallest width of the shape, for the continuous sub-step length.</summary>
    internal float SmallestSize => Shape == ColliderShape.Circle ? 2 * _radius : MathF.Min(_size.X, _size.Y);
}
