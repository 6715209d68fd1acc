using System.Numerics;

namespace Dravonel.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private const int ChunksPerThread = 4;

    /// <summary>Below this many bodies a step integrates on one thread: the hand-out would cost more than it saves.</summary>
    internal int ParallelBodies { get; set; } = 2048;

    /// <summary>Below this many pairs a step tells touching pairs on one thread.</summary>
    internal int ParallelPairs { get; set; } = 2048;

    private int[] _chunkBodies;  // per stretch of bodies: enabled bodies, then the first step slot
    private int[] _chunkProxies; // per stretch of bodies: enabled colliders, then the first proxy slot
    private int _chunkCount;
    private float _dt;
    private readonly CountJob _countJob;
    private readonly IntegrateJob _integrateJob;

    /// <summary>
    /// Moves every enabled body and flattens its colliders into proxies, in body order. On several
    /// threads the bodies are cut into stretches; a first pass counts each stretch's bodies and
    /// colliders, so every stretch then writes its own slots, the same ones one thread would use.
    /// </summary>
    private void IntegrateAll(float dt)
    {
        var count = _bodies.Count;
        _step.Reset(count);
        _dt = dt;
        _chunkCount = _threads > 1 && count >= ParallelBodies && count > 0 ? _threads * ChunksPerThread : 1;
        Buffers.Ensure(ref _chunkBodies, _chunkCount);
        Buffers.Ensure(ref _chunkProxies, _chunkCount);
        if (_chunkCount == 1)
        {
            _proxyCount = IntegrateRange(0, count, 0, 0, grow: true);
            return;
        }
        StepWorkers.Run(_countJob, _chunkCount);
        int bodies = 0, proxies = 0;
        for (var c = 0; c < _chunkCount; c++)
        {
            (bodies, _chunkBodies[c]) = (bodies + _chunkBodies[c], bodies);
            (proxies, _chunkProxies[c]) = (proxies + _chunkProxies[c], proxies);
        }
        Buffers.Ensure(ref _proxies, proxies);
        Buffers.Ensure(ref _proxyColliders, proxies);
        StepWorkers.Run(_integrateJob, _chunkCount);
        _step.Count = bodies;
        _proxyCount = proxies;
    }

    /// <summary>The sum of the proxies' sizes, added in proxy order as the automatic cell size has always summed them.</summary>
    private float ProxyExtentSum()
    {
        var sum = 0f;
        for (var p = 0; p < _proxyCount; p++)
        {
            var half = _proxies[p].Half;
            sum += 2 * MathF.Max(half.X, half.Y);
        }
        return sum;
    }

    private void ChunkRange(int chunk, out int from, out int to)
    {
        var count = _bodies.Count;
        from = (int)((long)count * chunk / _chunkCount);
        to = (int)((long)count * (chunk + 1) / _chunkCount);
    }

    private void CountChunk(int chunk)
    {
        ChunkRange(chunk, out var from, out var to);
        int bodies = 0, proxies = 0;
        for (var i = from; i < to; i++)
        {
            var body = _bodies[i];
            if (!body.Enabled) continue;
            bodies++;
            var colliders = body.ColliderList;
            for (var c = 0; c < colliders.Count; c++)
                if (colliders[c].Enabled) proxies++;
        }
        _chunkBodies[chunk] = bodies;
        _chunkProxies[chunk] = proxies;
    }

    /// <summary>Integrates bodies [from, to) into step slots from <paramref name="slot"/> and proxies from <paramref name="proxy"/>; returns the next proxy.</summary>
    private int IntegrateRange(int from, int to, int slot, int proxy, bool grow)
    {
        for (var i = from; i < to; i++)
        {
            var body = _bodies[i];
            if (!body.Enabled) continue;
            proxy = Integrate(body, _dt, slot++, proxy, grow);
        }
        if (grow) _step.Count = slot;
        return proxy;
    }

    private int Integrate(Body body, float dt, int slot, int proxy, bool grow)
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
        _step.Set(slot, body, position, velocity, sweep, smallest * 0.5f);
        return AddProxies(body, slot, proxy, position, sweep, grow);
    }

    private static float SmallestSize(Body body)
    {
        var smallest = float.MaxValue;
        var colliders = body.ColliderList;
        for (var c = 0; c < colliders.Count; c++)
            if (colliders[c].Enabled && !colliders[c].IsTrigger) smallest = MathF.Min(smallest, colliders[c].SmallestSize);
        return smallest;
    }

    private int AddProxies(Body body, int slot, int proxy, Vector2 position, Vector2 sweep, bool grow)
    {
        var colliders = body.ColliderList;
        _step.FirstProxy[slot] = proxy;
        _step.ProxyCount[slot] = 0;
        if (grow)
        {
            Buffers.Ensure(ref _proxies, proxy + colliders.Count);
            Buffers.Ensure(ref _proxyColliders, proxy + colliders.Count);
        }
        var margin = new Vector2(_contactMargin);
        for (var c = 0; c < colliders.Count; c++)
        {
            var collider = colliders[c];
            if (!collider.Enabled) continue;
            var half = collider.HalfExtents;
            var centre = position + collider.Offset;
            var end = centre + sweep;
            _proxyColliders[proxy] = collider;
            _proxies[proxy++] = new Proxy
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
        }
        return proxy;
    }

    private sealed class CountJob(PhysicsWorld world) : StepJob
    {
        public override void Run(int chunk) => world.CountChunk(chunk);
    }

    private sealed class IntegrateJob(PhysicsWorld world) : StepJob
    {
        public override void Run(int chunk)
        {
            world.ChunkRange(chunk, out var from, out var to);
            world.IntegrateRange(from, to, world._chunkBodies[chunk], world._chunkProxies[chunk], grow: false);
        }
    }
}
