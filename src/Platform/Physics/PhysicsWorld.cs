using System.Numerics;

namespace Dravonel.Platform.Physics;

/// <summary>
/// A 2D collision world for many small bodies: circles and axis-aligned boxes on a uniform grid,
/// overlaps pushed apart by inverse mass, and Begin/Stay/End contact events after every step.
/// </summary>
public sealed partial class PhysicsWorld
{
    private const float DefaultCellSize = 1;
    // Measured on the battle's whole step, helper threads gained nothing at 3,000 insects and a few
    // per cent at 10,000, and a busy machine can stall them: a world steps on its caller unless told.
    private const int DefaultThreads = 1;

    private readonly List<Body> _bodies = new();
    private int _nextColliderId;
    private bool _removalsPending;
    private float _cellSize = DefaultCellSize;
    private bool _autoCellSize = true;
    private int _iterations = 4;
    private float _contactMargin = 0.02f;
    private int _threads = DefaultThreads;

    /// <summary>Acceleration applied to dynamic bodies, scaled by their <see cref="Body.GravityScale"/>.</summary>
    public Vector2 Gravity { get; set; } = new(0, -9.81f);

    /// <summary>Shapes closer than this still count as touching, so a pair pushed apart keeps touching.</summary>
    public float ContactMargin
    {
        get => _contactMargin;
        set => _contactMargin = value >= 0 && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Margin must be zero or more.");
    }

    /// <summary>Push-apart passes per step.</summary>
    public int Iterations
    {
        get => _iterations;
        set => _iterations = value >= 1 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "At least one iteration.");
    }

    /// <summary>
    /// Grid cell size in world units. Until set, each step picks about twice the mean collider
    /// size (1 before the first step); setting zero returns to that automatic choice.
    /// </summary>
    public float CellSize
    {
        get => _cellSize;
        set
        {
            if (!(value >= 0) || float.IsInfinity(value)) throw new ArgumentOutOfRangeException(nameof(value), value, "Cell size must be positive, or zero for automatic.");
            _autoCellSize = value == 0;
            _cellSize = value == 0 ? DefaultCellSize : value;
        }
    }

    /// <summary>
    /// Threads a step may use (the caller's included); 1, the default, keeps it on the caller. Positions and
    /// events are the same bits whatever the number: parallel parts write only their own outputs,
    /// joined in a fixed order.
    /// </summary>
    public int Threads
    {
        get => _threads;
        set => _threads = value >= 1 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "At least one thread.");
    }

    /// <summary>Which body layers push and report each other.</summary>
    public LayerMatrix Layers { get; } = new();

    /// <summary>Events of the last step: all Begin, then Stay, then End, each by collider ids; valid until the next step.</summary>
    public ReadOnlySpan<ContactEvent> Events => _tracker.Events;

    /// <summary>Bodies in the world, not counting removed ones.</summary>
    public int BodyCount { get; private set; }

    /// <summary>Creates a body without colliders; add them with <see cref="Body.AddCircle"/> or <see cref="Body.AddBox"/>.</summary>
    public Body CreateBody(BodyType type, Vector2 position, object? userData = null)
    {
        var body = new Body(this, type, position, userData);
        _bodies.Add(body);
        BodyCount++;
        return body;
    }

    /// <summary>
    /// Removes a body; safe at any time, also while the caller walks <see cref="Events"/>. Its
    /// touching pairs end in the next step's events and it never moves or touches again.
    /// </summary>
    public void RemoveBody(Body body)
    {
        ArgumentNullException.ThrowIfNull(body);
        if (body.World != this) return; // already removed, or never ours
        body.World = null;
        BodyCount--;
        _removalsPending = true;
    }

    internal int NextColliderId() => ++_nextColliderId;

    private void DropRemovedBodies()
    {
        if (!_removalsPending) return;
        _bodies.RemoveAll(IsRemoved);
        _removalsPending = false;
    }

    private static readonly Predicate<Body> IsRemoved = b => b.World is null;
}
