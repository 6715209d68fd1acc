using System.Numerics;

namespace Dravonel.PhysicsBench;

/// <summary>The few operations the horde workload needs, implemented once per physics layer.</summary>
internal interface IBenchWorld
{
    string Name { get; }

    /// <summary>Adds a body and returns its handle. Layer 0 collides with all, hordes not with themselves.</summary>
    int Add(BenchBodyKind kind, Vector2 position, float size, int layer);

    void SetPosition(int handle, Vector2 position);

    Vector2 GetPosition(int handle);

    void Step(float dt);

    /// <summary>Touching pairs after the last step (counted outside the timed step).</summary>
    int TouchingPairs();
}

internal enum BenchBodyKind { Follower, Leader, StaticBox, Pickup }
