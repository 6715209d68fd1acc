/*
 * Runs the benchmark's bodies on the game's own physics world, with the same mapping of kinds as
 * the Aether adapter. Handles are indexes into the body list in order of creation, so adding the
 * same bodies in the same order gives the same handles in both. The layer rules are set in the
 * constructor, before a body can exist.
 */
using System.Numerics;
using Dravonel.Platform.Physics;

namespace Dravonel.PhysicsBench;

/// <summary>The workload on our own layer.</summary>
internal sealed class DravonelBenchWorld : IBenchWorld
{
    private readonly PhysicsWorld _world = new() { Gravity = Vector2.Zero };
    private readonly List<Body> _bodies = new();

    /// <summary>A world stepping on <paramref name="threads"/> threads, or as the game's worlds step when null.</summary>
    public DravonelBenchWorld(int? threads = null)
    {
        // Null leaves the world's own thread count in place; the name is built afterwards from the
        // count the world reports.
        if (threads is { } n) _world.Threads = n;
        Name = _world.Threads == 1 ? "Dravonel, 1 thread" : $"Dravonel, {_world.Threads} threads";
        // Turns off collisions within each of the horde layers 1 to 8, as the category masks do
        // for Aether; pairs of different layers are left as they were.
        for (var layer = 1; layer <= 8; layer++) _world.Layers.Set(layer, layer, false);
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
        var body = _world.CreateBody(type, position);
        body.Layer = layer;
        body.FreezeRotation = true;
        if (kind == BenchBodyKind.StaticBox) body.AddBox(new Vector2(size));
        else body.AddCircle(size, trigger: kind == BenchBodyKind.Pickup);
        _bodies.Add(body);
        return _bodies.Count - 1;
    }

    public void SetPosition(int handle, Vector2 position) => _bodies[handle].Position = position;

    public Vector2 GetPosition(int handle) => _bodies[handle].Position;

    public void Step(float dt) => _world.Step(dt);

    public int TouchingPairs()
    {
        var touching = 0;
        // Pairs that have just parted are reported as End and must not count. The total equals the
        // touching pairs as long as each gives one other event per step.
        foreach (var e in _world.Events)
            if (e.Kind != ContactKind.End) touching++;
        return touching;
    }
}
