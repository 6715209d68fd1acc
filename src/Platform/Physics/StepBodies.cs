using System.Numerics;

namespace Dravonel.Platform.Physics;

/// <summary>The moving state of the step's bodies in flat arrays, so the solver runs over values.</summary>
internal sealed class StepBodies
{
    public Body[] Bodies = [];
    public Vector2[] Position = [];
    public Vector2[] Velocity = [];
    public float[] InverseMass = [];
    public Vector2[] Sweep = [];      // displacement still to travel in sub-steps; zero when none
    public float[] SweepStep = [];    // longest sub-step length for a swept body
    public int[] FirstProxy = [];     // a body's proxies are contiguous
    public int[] ProxyCount = [];
    public int Count;

    public void Reset(int capacity)
    {
        Buffers.Ensure(ref Bodies, capacity);
        Buffers.Ensure(ref Position, capacity);
        Buffers.Ensure(ref Velocity, capacity);
        Buffers.Ensure(ref InverseMass, capacity);
        Buffers.Ensure(ref Sweep, capacity);
        Buffers.Ensure(ref SweepStep, capacity);
        Buffers.Ensure(ref FirstProxy, capacity);
        Buffers.Ensure(ref ProxyCount, capacity);
        Count = 0;
    }

    /// <summary>Fills slot <paramref name="i"/>; the caller sets <see cref="Count"/> once all are filled.</summary>
    public void Set(int i, Body body, Vector2 position, Vector2 velocity, Vector2 sweep, float sweepStep)
    {
        Bodies[i] = body;
        Position[i] = position;
        Velocity[i] = velocity;
        InverseMass[i] = body.InverseMass;
        Sweep[i] = sweep;
        SweepStep[i] = sweepStep;
    }

    /// <summary>Writes solved positions and velocities back to the dynamic bodies.</summary>
    public void Store()
    {
        for (var i = 0; i < Count; i++)
        {
            var body = Bodies[i];
            if (body.Type == BodyType.Dynamic)
            {
                body.Position = Position[i];
                body.Velocity = Velocity[i];
            }
            Bodies[i] = null!; // no stale references between steps
        }
    }
}
