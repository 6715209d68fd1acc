namespace Dravonel.Platform.Physics;

/// <summary>
/// The grow-only buffers of a world's step. A world let go with <see cref="PhysicsWorld.Release"/>
/// leaves them here, emptied, for the next world made, so a new scene's first steps do not grow
/// every array again from nothing. One set is kept at a time.
/// </summary>
internal sealed class StepScratch
{
    private static StepScratch? _kept;

    public StepBodies Step = new();
    public SpatialHashGrid Grid = new();
    public ContinuousSweep Sweep = new();
    public ContactTracker Tracker = new();
    public Proxy[] Proxies = [];
    public Collider[] ProxyColliders = [];
    public ProxyPair[] Pairs = [];
    public SolverPair[] SolverPairs = [];
    public bool[] Touching = [];

    /// <summary>The kept set, or a new empty one.</summary>
    public static StepScratch Take() => Interlocked.Exchange(ref _kept, null) ?? new StepScratch();

    /// <summary>Keeps the set for the next world, holding nothing of the last one.</summary>
    public static void Keep(StepScratch scratch)
    {
        scratch.Tracker.Forget();
        scratch.Grid.Forget();
        scratch.Step.Count = 0;
        Array.Clear(scratch.ProxyColliders);
        Interlocked.Exchange(ref _kept, scratch);
    }
}
