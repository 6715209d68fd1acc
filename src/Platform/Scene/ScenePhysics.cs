using System.Numerics;
using Dravonel.Platform.Physics;

namespace Dravonel.Platform;

// The scene's physics world and the hand-out of contacts to scripts.
public sealed partial class Scene
{
    private PhysicsWorld? physicsWorld;
    private readonly List<Rigidbody2D> bodies = new();
    private readonly List<Transform> scaleSyncs = new(); // transforms whose colliders may need resizing
    private ContactEvent[] eventCopy = new ContactEvent[64];
    private bool bodiesDirty;

    /// <summary>The scene's physics world (made on first use with the shared settings).</summary>
    public PhysicsWorld Physics
    {
        get
        {
            if (physicsWorld is null) { physicsWorld = new PhysicsWorld(); Physics2D.Apply(physicsWorld); }
            return physicsWorld;
        }
    }

    /// <summary>
    /// Lets callers look at the world without creating it.
    /// </summary>
    internal PhysicsWorld? PhysicsIfCreated => physicsWorld;

    /// <summary>Stopwatch ticks spent in physics steps and contact hand-out since the scene loaded (benchmarks).</summary>
    public long PhysicsTicks { get; private set; }

    internal void TrackBody(Rigidbody2D rb) => bodies.Add(rb);
    internal void UntrackBody(Rigidbody2D rb) => bodiesDirty = true;
    internal void QueueScaleSync(Transform t) => scaleSyncs.Add(t);

    internal void StepPhysics(float dt)
    {
        if (physicsWorld is null) return;
        long t0 = System.Diagnostics.Stopwatch.GetTimestamp();
        if (bodiesDirty) { bodies.RemoveAll(static b => b.destroyed || b.live is null); bodiesDirty = false; }
        // only colliders under a scale change are looked at; resizing one collider touches no other
        for (int i = 0; i < scaleSyncs.Count; i++) scaleSyncs[i].SyncColliderScales();
        scaleSyncs.Clear();
        long b0 = GC.GetAllocatedBytesForCurrentThread();
        long ts = System.Diagnostics.Stopwatch.GetTimestamp();
        physicsWorld.Step(dt);
        long tw = System.Diagnostics.Stopwatch.GetTimestamp();
        for (int i = 0; i < bodies.Count; i++) bodies[i].SyncToTransform();
        long t1 = System.Diagnostics.Stopwatch.GetTimestamp();
        PhysicsTicks += t1 - t0;
        if (CallbackProfile.Active is { } profile)
        {
            profile.Add(typeof(PhysicsWorld), "Step", tw - ts, GC.GetAllocatedBytesForCurrentThread() - b0);
            profile.Add(typeof(Rigidbody2D), "sync", (ts - t0) + (t1 - tw), 0);
        }
        RunStarts(); // scripts made during this step meet their contacts started
        long b1 = GC.GetAllocatedBytesForCurrentThread();
        DispatchContacts(physicsWorld.Events);
        CallbackProfile.Active?.Add(typeof(Contact2D), "handlers", System.Diagnostics.Stopwatch.GetTimestamp() - t1, GC.GetAllocatedBytesForCurrentThread() - b1);
    }

    private void DispatchContacts(ReadOnlySpan<ContactEvent> events)
    {
        if (events.Length == 0) return;
        // Grows at least twofold: from 64, 100 events give 128 slots and 300 give 300.
        if (eventCopy.Length < events.Length) eventCopy = new ContactEvent[Math.Max(events.Length, eventCopy.Length * 2)];
        // Handlers run game code that can reach the world, so the loop reads a copy and not the
        // world's own span.
        events.CopyTo(eventCopy);
        int n = events.Length;
        for (int i = 0; i < n; i++)
        {
            var e = eventCopy[i];
            if (e.A.UserData is not Collider2D a || e.B.UserData is not Collider2D b) continue;
            // Each side is told once, with its own collider first.
            Deliver(e.Kind, a, b);
            Deliver(e.Kind, b, a);
        }
        // Releases the references, so the buffer does not keep removed colliders alive until it is
        // overwritten.
        Array.Clear(eventCopy, 0, n);
    }

    /// <summary>
    /// Returns the lowest set bit above after. For marked = 0b10110 and after = 1 the mask clears
    /// bits 0 and 1, leaving 0b10100, so the result is 2. After bit 4 nothing is left, and
    /// int.MaxValue ends the caller's loop.
    /// </summary>
    private static int NextMarked(uint marked, int after)
    {
        uint rest = marked & ~((2u << after) - 1);
        return rest == 0 ? int.MaxValue : BitOperations.TrailingZeroCount(rest);
    }

    private static void Deliver(ContactKind kind, Collider2D own, Collider2D other)
    {
        if (own.destroyed) return;
        var go = own.gameObject;
        uint marked = go.ContactScripts;
        // an object without contact scripts (a rock, a tree) is left before its hierarchy and the other side are read
        if (marked == 0 || go.destroyed) return;
        if (kind != ContactKind.End && (!go.activeInHierarchy || other.destroyed)) return;
        var contact = new Contact2D(own, other);
        var comps = go.Components;
        bool everyOne = (marked & GameObject.ContactScriptsPastBits) != 0;
        // the scripts with contact callbacks, in component order; a contact does not read the others
        for (int i = everyOne ? 0 : BitOperations.TrailingZeroCount(marked); i < comps.Count; i = everyOne ? i + 1 : NextMarked(marked, i))
        {
            if (comps[i] is not Script s || !s.Live || !s.started) continue;
            if ((s.Callbacks & CallbackMask.Contact) == 0) continue;
            try
            {
                switch (kind)
                {
                    case ContactKind.Begin: s.OnContactBegin(contact); break;
                    case ContactKind.Stay: s.OnContactStay(contact); break;
                    default: s.OnContactEnd(contact); break;
                }
            }
            catch (Exception ex) { Debug.LogException(ex, $"{s.GetType().Name}.OnContact{kind} on '{go.name}'"); }
        }
    }
}
