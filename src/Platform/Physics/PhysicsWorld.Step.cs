using System.Numerics;

namespace Dravonel.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private StepBodies _step = null!;
    private SpatialHashGrid _grid = null!;
    private ContinuousSweep _sweep = null!;
    private ContactTracker _tracker = null!;
    private Proxy[] _proxies = [];
    private Collider[] _proxyColliders = [];
    private ProxyPair[] _pairs = [];
    private SolverPair[] _solverPairs = [];
    private int _proxyCount;
    private bool[] _touching = [];
    private int _pairCount;
    private int _touchChunks;
    private readonly TouchJob _touchJob;

    /// <summary>An empty world; it takes the buffers a released world left, when there are some.</summary>
    public PhysicsWorld()
    {
        Unpack(StepScratch.Take());
        _countJob = new CountJob(this);
        _integrateJob = new IntegrateJob(this);
        _touchJob = new TouchJob(this);
        _chunkBodies = new int[DefaultThreads * ChunksPerThread];
        _chunkProxies = new int[DefaultThreads * ChunksPerThread];
    }

    /// <summary>
    /// Removes every body and hands the step's buffers, emptied, to the next world made (a scene
    /// being unloaded lets its world go). The world stays usable, as a new empty one.
    /// </summary>
    public void Release()
    {
        foreach (var body in _bodies) body.World = null;
        _bodies.Clear();
        BodyCount = 0;
        _removalsPending = false;
        StepScratch.Keep(new StepScratch
        {
            Step = _step,
            Grid = _grid,
            Sweep = _sweep,
            Tracker = _tracker,
            Proxies = _proxies,
            ProxyColliders = _proxyColliders,
            Pairs = _pairs,
            SolverPairs = _solverPairs,
            Touching = _touching,
        });
        Unpack(new StepScratch());
    }

    private void Unpack(StepScratch scratch)
    {
        _step = scratch.Step;
        _grid = scratch.Grid;
        _sweep = scratch.Sweep;
        _tracker = scratch.Tracker;
        _proxies = scratch.Proxies;
        _proxyColliders = scratch.ProxyColliders;
        _pairs = scratch.Pairs;
        _solverPairs = scratch.SolverPairs;
        _touching = scratch.Touching;
        _proxyCount = 0;
    }

    /// <summary>The broadphase, for tests that switch its strategies.</summary>
    internal SpatialHashGrid Grid => _grid;

    /// <summary>Integrates, finds pairs on the grid, pushes overlaps apart and builds the contact events.</summary>
    public void Step(float dt)
    {
        if (!(dt > 0) || float.IsInfinity(dt)) throw new ArgumentOutOfRangeException(nameof(dt), dt, "The step must be positive.");
        DropRemovedBodies();
        // Helpers wake only for a world big enough to hand them work.
        var helped = _bodies.Count >= ParallelBodies && StepWorkers.BeginStep(_threads);
        try
        {
            Run(dt);
        }
        finally
        {
            if (helped) StepWorkers.EndStep();
        }
    }

    private void Run(float dt)
    {
        IntegrateAll(dt);
        if (_autoCellSize && _proxyCount > 0)
            _cellSize = Math.Clamp(2 * ProxyExtentSum() / _proxyCount, 0.05f, 64f);

        _grid.Build(_proxies, _proxyCount, _cellSize, Layers);
        _sweep.Run(_grid, _proxies, _step, Layers);
        var pairCount = _grid.FindPairs(_proxies, _proxyCount, Layers, ref _pairs, _threads);
        ContactSolver.Solve(_proxies, _pairs, pairCount, _step, _iterations, ref _solverPairs);
        EncloseSolved();
        ReportTouching(pairCount);
        _step.Store();
        Array.Clear(_proxyColliders, 0, _proxyCount);
    }

    private void ReportTouching(int pairCount)
    {
        // Which pairs touch is worked out in stretches (on several threads when there are many);
        // the tracker hears of them one by one in pair order.
        _pairCount = pairCount;
        _touchChunks = _threads > 1 && pairCount >= ParallelPairs ? _threads * ChunksPerThread : 1;
        Buffers.Ensure(ref _touching, _pairs.Length); // grows with the pair list, not with every busier step
        StepWorkers.Run(_touchJob, _touchChunks);
        _tracker.BeginStep(_pairs.Length);
        for (var p = 0; p < pairCount; p++)
        {
            if (!_touching[p]) continue;
            ref var pair = ref _pairs[p];
            _tracker.Touch(_proxies[pair.A].ColliderId, _proxyColliders[pair.A], _proxies[pair.B].ColliderId, _proxyColliders[pair.B]);
        }
        _tracker.EndStep();
    }

    private void TouchChunk(int chunk)
    {
        var from = (int)((long)_pairCount * chunk / _touchChunks);
        var to = (int)((long)_pairCount * (chunk + 1) / _touchChunks);
        var position = _step.Position;
        // on one stretch the pushing pairs' shapes are read from the solver's copy, which holds them in pair order
        var solved = _touchChunks == 1 ? 0 : -1;
        for (var p = from; p < to; p++)
        {
            ref var pair = ref _pairs[p];
            if (pair.Pushes && solved >= 0)
            {
                ref var s = ref _solverPairs[solved++];
                _touching[p] = Narrowphase.Separation(position[s.BodyA] + s.OffsetA, s.CircleA, s.RadiusA, s.HalfA,
                    position[s.BodyB] + s.OffsetB, s.CircleB, s.RadiusB, s.HalfB, out _) <= _contactMargin;
                continue;
            }
            ref var a = ref _proxies[pair.A];
            ref var b = ref _proxies[pair.B];
            _touching[p] = Narrowphase.Separation(a, position[a.Body], b, position[b.Body], out _) <= _contactMargin;
        }
    }

    private sealed class TouchJob(PhysicsWorld world) : StepJob
    {
        public override void Run(int chunk) => world.TouchChunk(chunk);
    }
}
