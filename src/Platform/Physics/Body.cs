using System.Numerics;

namespace Dravonel.Platform.Physics;

/// <summary>A moving or fixed thing in a <see cref="PhysicsWorld"/>, carrying one or more colliders.</summary>
public sealed class Body
{
    private readonly List<Collider> _colliders = new();
    private float _mass = 1;
    private int _layer;
    private readonly PhysicsWorld _owner; // hands out collider ids even after removal

    internal Body(PhysicsWorld world, BodyType type, Vector2 position, object? userData)
    {
        _owner = world;
        World = world;
        Type = type;
        Position = position;
        UserData = userData;
    }

    /// <summary>Dynamic, kinematic or static; may change at any time.</summary>
    public BodyType Type { get; set; }

    /// <summary>World position; setting it teleports the body (no sweep, no push on the way).</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees about z; changes only when rotation is not frozen and an angular velocity is set.</summary>
    public float Rotation { get; set; }

    /// <summary>Units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>Mass of a dynamic body (positive); static and kinematic bodies act as infinitely heavy.</summary>
    public float Mass
    {
        get => _mass;
        set
        {
            if (!(value > 0) || float.IsInfinity(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Mass must be positive and finite.");
            _mass = value;
        }
    }

    /// <summary>Multiplies the world gravity for this body.</summary>
    public float GravityScale { get; set; } = 1;

    /// <summary>Velocity is multiplied by 1/(1+dt·drag) each step.</summary>
    public float LinearDrag { get; set; }

    /// <summary>When true the rotation never changes.</summary>
    public bool FreezeRotation { get; set; }

    /// <summary>Sub-steps this dynamic body when a step would move it more than half its smallest solid collider.</summary>
    public bool Continuous { get; set; }

    /// <summary>Collision layer 0..31, filtered through <see cref="PhysicsWorld.Layers"/>.</summary>
    public int Layer
    {
        get => _layer;
        set
        {
            LayerMatrix.Check(value, nameof(value));
            _layer = value;
        }
    }

    /// <summary>A disabled body neither moves nor touches; its pairs end.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>Free slot for the owner (the scene binds its objects here).</summary>
    public object? UserData { get; set; }

    /// <summary>The colliders in the order they were added.</summary>
    public IReadOnlyList<Collider> Colliders => _colliders;

    /// <summary>The same list without the interface, for the step's inner loops.</summary>
    internal List<Collider> ColliderList => _colliders;

    /// <summary>The world this body lives in; null once removed.</summary>
    internal PhysicsWorld? World { get; set; }

    /// <summary>Force gathered by <see cref="AddForce"/> since the last step.</summary>
    internal Vector2 PendingForce { get; set; }

    internal float InverseMass => Type == BodyType.Dynamic ? 1f / _mass : 0f;

    /// <summary>Adds a circle collider centred at <paramref name="offset"/> from the body.</summary>
    public Collider AddCircle(float radius, Vector2 offset = default, bool trigger = false) =>
        Add(ColliderShape.Circle, radius, default, offset, trigger);

    /// <summary>Adds an axis-aligned box collider of full <paramref name="size"/> centred at <paramref name="offset"/>.</summary>
    public Collider AddBox(Vector2 size, Vector2 offset = default, bool trigger = false) =>
        Add(ColliderShape.Box, 0, size, offset, trigger);

    /// <summary>Detaches a collider; its touching pairs end at the next step.</summary>
    public void RemoveCollider(Collider c)
    {
        ArgumentNullException.ThrowIfNull(c);
        if (c.Body != this) throw new ArgumentException("The collider belongs to another body.", nameof(c));
        _colliders.Remove(c);
    }

    /// <summary>Applied as an impulse over the next step: v += force / mass · dt.</summary>
    public void AddForce(Vector2 force) => PendingForce += force;

    private Collider Add(ColliderShape shape, float radius, Vector2 size, Vector2 offset, bool trigger)
    {
        var id = _owner.NextColliderId();
        var collider = new Collider(this, id, shape, radius, size, offset, trigger);
        _colliders.Add(collider);
        return collider;
    }
}
