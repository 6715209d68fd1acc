using System.Numerics;

namespace Dravonel.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private readonly StepBodies _step = new();
    private readonly SpatialHashGrid _grid = new();
    private readonly ContinuousSweep _sweep = new();
    private readonly ContactTracker _tracker = new();
    private Proxy[] _proxies = [];
    private Collider[] _proxyColliders = [];
    private ProxyPair[] _pairs = [];
    private int _proxyCount;
    private float _proxyExtentSum;

    /// <summary>The broadphase, for tests that switch its strategies.</summary>
    internal SpatialHashGrid Grid => _grid;

    /// <summary>Integrates, finds pairs on the grid, pushes overlaps apart and builds the contact events.</summary>
    public void Step(float dt)
    {
        if (!(dt > 0) || float.IsInfinity(dt)) throw new ArgumentOutOfRangeException(nameof(dt), dt, "The step must be positive.");
        DropRemovedBodies();
        StepWorkers.Reserve(_threads);
        _step.Reset(_bodies.Count);
        _proxyCount = 0;
        _proxyExtentSum = 0;
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (body.Enabled) Integrate(body, dt);
        }
        if (_autoCellSize && _proxyCount > 0)
            _cellSize = Math.Clamp(2 * _proxyExtentSum / _proxyCount, 0.05f, 64f);

        _grid.Build(_proxies, _proxyCount, _cellSize, Layers);
        _sweep.Run(_grid, _proxies, _step, Layers);
        var pairCount = _grid.FindPairs(_proxies, _proxyCount, Layers, ref _pairs, _threads);
        ContactSolver.Solve(_proxies, _pairs, pairCount, _step, _iterations);
        ReportTouching(pairCount);
        _step.Store();
        Array.Clear(_proxyColliders, 0, _proxyCount);
    }

    private void Integrate(Body body, float dt)
    {
        var position = body.Position;
        var velocity = Vector2.Zero;
        var sweep = Vector2.Zero;
        var smallest = float.MaxValue;
        if (body.Type != BodyType.Static)
        {
            velocity = body.Velocity;
            if (body.Type == BodyType.Dynamic)
            {
                velocity += (Gravity * body.GravityScale + body.PendingForce / body.Mass) * dt;
                velocity *= 1f / (1f + dt * body.LinearDrag);
                body.Velocity = velocity;
            }
            var travel = velocity * dt;
            if (body.Continuous && body.Type == BodyType.Dynamic)
                smallest = SmallestSize(body);
            if (travel.Length() > smallest * 0.5f) sweep = travel;
            else position += travel;
            body.Position = position;
            if (!body.FreezeRotation) body.Rotation += body.AngularVelocity * dt;
        }
        body.PendingForce = Vector2.Zero;
        var slot = _step.Add(body, position, velocity, sweep, smallest * 0.5f);
        AddProxies(body, slot, position, sweep);
    }

    private static float SmallestSize(Body body)
    {
        var smallest = float.MaxValue;
        var colliders = body.ColliderList;
        for (var c = 0; c < colliders.Count; c++)
            if (colliders[c].Enabled && !colliders[c].IsTrigger) smallest = MathF.Min(smallest, colliders[c].SmallestSize);
        return smallest;
    }

    private void AddProxies(Body body, int slot, Vector2 position, Vector2 sweep)
    {
        var colliders = body.ColliderList;
        _step.FirstProxy[slot] = _proxyCount;
        _step.ProxyCount[slot] = 0;
        Buffers.Ensure(ref _proxies, _proxyCount + colliders.Count);
        Buffers.Ensure(ref _proxyColliders, _proxyCount + colliders.Count);
        var margin = new Vector2(_contactMargin);
        for (var c = 0; c < colliders.Count; c++)
        {
            var collider = colliders[c];
            if (!collider.Enabled) continue;
            var half = collider.HalfExtents;
            var centre = position + collider.Offset;
            var end = centre + sweep;
            _proxyColliders[_proxyCount] = collider;
            _proxies[_proxyCount++] = new Proxy
            {
                Min = Vector2.Min(centre, end) - half - margin,
                Max = Vector2.Max(centre, end) + half + margin,
                Offset = collider.Offset,
                Half = half,
                Radius = collider.Shape == ColliderShape.Circle ? collider.Radius : 0,
                Body = slot,
                ColliderId = collider.Id,
                Layer = body.Layer,
                IsCircle = collider.Shape == ColliderShape.Circle,
                IsTrigger = collider.IsTrigger,
                IsDynamic = body.Type == BodyType.Dynamic,
            };
            _step.ProxyCount[slot]++;
            _proxyExtentSum += 2 * MathF.Max(half.X, half.Y);
        }
    }

    private void ReportTouching(int pairCount)
    {
        _tracker.BeginStep(_pairs.Length);
        var position = _step.Position;
        for (var p = 0; p < pairCount; p++)
        {
            ref var pair = ref _pairs[p];
            ref var a = ref _proxies[pair.A];
            ref var b = ref _proxies[pair.B];
            if (Narrowphase.Separation(a, position[a.Body], b, position[b.Body], out _) <= _contactMargin)
                _tracker.Touch(a.ColliderId, _proxyColliders[pair.A], b.ColliderId, _proxyColliders[pair.B]);
        }
        _tracker.EndStep();
    }
}
