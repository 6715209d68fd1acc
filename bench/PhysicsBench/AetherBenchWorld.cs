/*
 * Adapts an Aether world to the interface the physics benchmark drives, so that the same bodies
 * can be stepped by different engines. Add creates a body and returns its index in the body list,
 * which the position methods take as a handle; bodies are not removed, so handles stay valid. Step
 * advances the world, and TouchingPairs then reads the contacts it left.
 */
using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using AVector2 = nkast.Aether.Physics2D.Common.Vector2;
using Vector2 = System.Numerics.Vector2;

namespace Dravonel.PhysicsBench;

/// <summary>The workload on Aether.Physics2D, continuous collision off.</summary>
internal sealed class AetherBenchWorld : IBenchWorld
{
    private readonly World _world = new(AVector2.Zero);
    private readonly List<Body> _bodies = new();
    /// <summary>
    /// Not readonly, because Step passes it by reference.
    /// </summary>
    private SolverIterations _iterations;

    public AetherBenchWorld(string name, int velocityIterations, int positionIterations, bool multithreaded)
    {
        // These settings are static, so they apply to every Aether world in the process.
        Settings.ContinuousPhysics = false;
        Settings.AllowSleep = true;
        Name = name;
        _iterations = new SolverIterations
        {
            VelocityIterations = velocityIterations,
            PositionIterations = positionIterations,
            TOIVelocityIterations = 1,
            TOIPositionIterations = 1,
            AutoClearForces = true,
        };
        // Work is split across threads only once its count reaches the threshold; int.MaxValue
        // keeps the solver and the collision pass on one thread.
        var threshold = multithreaded ? 128 : int.MaxValue;
        _world.ContactManager.VelocityConstraintsMultithreadThreshold = threshold;
        _world.ContactManager.PositionConstraintsMultithreadThreshold = threshold;
        _world.ContactManager.CollideMultithreadThreshold = threshold;
    }

    public string Name { get; }

    public int Add(BenchBodyKind kind, Vector2 position, float size, int layer)
    {
        var type = kind switch
        {
            BenchBodyKind.Follower => BodyType.Dynamic,
            BenchBodyKind.StaticBox => BodyType.Static,
            _ => BodyType.Kinematic,
        };
        var body = _world.CreateBody(new AVector2(position.X, position.Y), 0, type);
        body.FixedRotation = true;
        // The size is a full side for a box but a radius for a circle.
        var fixture = kind == BenchBodyKind.StaticBox
            ? body.CreateRectangle(size, size, 1, AVector2.Zero)
            : body.CreateCircle(size, 1);
        fixture.IsSensor = kind == BenchBodyKind.Pickup;
        // Each layer is one bit: layer 3 gives 8, and its mask is then everything but 8. Layers
        // must stay within 0 to 30, since bit 31 is the sign and a shift by 32 wraps round to
        // layer 0's bit.
        var category = (Category)(1 << layer);
        fixture.CollisionCategories = category;
        // A horde never collides with itself; everything else collides.
        fixture.CollidesWith = layer is >= 1 and <= 8 ? Category.All & ~category : Category.All;
        _bodies.Add(body);
        return _bodies.Count - 1;
    }

    public void SetPosition(int handle, Vector2 position)
    {
        var at = new AVector2(position.X, position.Y);
        // Moves the body without searching for new contacts at once; that is left to the next
        // Step.
        _bodies[handle].SetTransformIgnoreContacts(ref at, 0);
    }

    public Vector2 GetPosition(int handle)
    {
        var p = _bodies[handle].Position;
        return new Vector2(p.X, p.Y);
    }

    public void Step(float dt) => _world.Step(dt, ref _iterations);

    public int TouchingPairs()
    {
        var touching = 0;
        // The list also holds pairs that are merely close, hence the test. With one fixture on
        // each body, a contact stands for one pair of bodies.
        foreach (var contact in _world.ContactList)
            if (contact.IsTouching) touching++;
        return touching;
    }
}
