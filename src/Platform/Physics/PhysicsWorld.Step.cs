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

    /// <summary>The broadphase, for tests that switch its strategies.</summary>
    internal SpatialHashGrid Grid => _grid;

    /// <summary>Integrates, finds pairs on the grid, pushes overlaps apart and builds the contact events.</summary>
    public void Step(float dt)
    {
        if (!(dt > 0) || float.IsInfinity(dt)) throw new ArgumentOutOfRangeException(nameof(dt), dt, "The step must be positive.");
        DropRemovedBodies();
        var helped = StepWorkers.BeginStep(_threads);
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
        ContactSolver.Solve(_proxies, _pairs, pairCount, _step, _iterations);
        ReportTouching(pairCount);
        _step.Store();
        Array.Clear(_proxyColliders, 0, _proxyCount);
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
