/*
 * Runs a scene's frame: first Start calls, fixed steps, the per-frame walks, timers and the
 * deferred destroys. The walks read the script lists by index up to the count at entry, so
 * callbacks may append scripts, but nothing may shrink those lists until CompactLists runs at the
 * end of ProcessDestroys. Destruction therefore has two stages: Retire and DestroyNow set the
 * destroyed flag and collect what went, then compaction drops those entries from the lists.
 */
namespace Dravonel.Platform;

// The phases of a frame, called by the host loop in order.
public sealed partial class Scene
{
    private readonly List<Script> startSnapshot = new();

    /// <summary>
    /// Returns only when the queue is empty, because a Start may create scripts that queue their
    /// own. Each round works on a snapshot, so callbacks can add to startQueue without disturbing
    /// the enumeration.
    /// </summary>
    internal void RunStarts()
    {
        while (startQueue.Count > 0)
        {
            startSnapshot.Clear();
            startSnapshot.AddRange(startQueue);
            startQueue.Clear();
            foreach (var s in startSnapshot)
            {
                // Cleared before the checks below, so a script skipped here as not live can be
                // queued again by QueueStart.
                s.inStartQueue = false;
                if (s.started || s.destroyed) continue;
                if (!s.Live) continue; // picked up again when it becomes active
                // Set before the call, so a Start that throws is logged once and not tried again.
                s.started = true;
                Safe(s, "Start", static x => x.Start());
            }
        }
    }

    internal void RunFixedStep()
    {
        RunStarts();
        Walk(fixedUpdates, Phase.FixedUpdate);
        StepPhysics(Time.fixedDeltaTime);
        Coroutines.RunFixed();
    }

    /// <summary>The paused frame's calls to the scripts that take part in a pause; one made while paused starts first.</summary>
    internal void RunPaused()
    {
        int n = scripts.Count;
        for (int i = 0; i < n; i++)
        {
            if (scripts[i] is not IPausedUpdate p || scripts[i] is not { Live: true } s) continue;
            // The script may still sit in startQueue; RunStarts later drops that entry because
            // started is already true.
            if (!s.started) { s.started = true; Safe(s, "Start", static x => x.Start()); } // a panel opened while paused
            Call(s, _ => p.PausedUpdate(), "PausedUpdate");
        }
    }

    internal void RunUpdate() => Walk(updates, Phase.Update);

    internal void RunLateUpdate() => Walk(lateUpdates, Phase.LateUpdate);

    internal void RunTimers()
    {
        Invokes.RunDue(Time.time);
        Coroutines.RunFrame();
    }

    private enum Phase { FixedUpdate, Update, LateUpdate }

    /// <summary>
    /// Indexed by the numeric value of Phase, so both must keep the same order.
    /// </summary>
    private static readonly string[] PhaseNames = ["FixedUpdate", "Update", "LateUpdate"];

    private static void Walk(ScriptList list, Phase phase)
    {
        int n = list.Count; // scripts created during the walk wait for the next one
        if (CallbackProfile.Active is { } profile) { WalkProfiled(list, phase, n, profile); return; }
        int i = 0;
        // The index lives outside the try so the catch knows which script threw. With five scripts
        // and a throw at index 2, that one is logged, i becomes 3, and the outer loop enters a new
        // try for 3 and 4.
        while (i < n)
        {
            // one guarded stretch for many calls, called directly: a horde makes ten thousand a step.
            // A callback that throws is logged and the walk goes on with the next script.
            try
            {
                for (; i < n; i++)
                {
                    var s = list[i];
                    // Tested right before each call, so a script disabled by an earlier callback
                    // in the same walk is skipped.
                    if (s.started && s.Live) Invoke(s, phase);
                }
            }
            catch (Exception ex)
            {
                Log(list[i], phase, ex);
                i++;
            }
        }
    }

    private static void WalkProfiled(ScriptList list, Phase phase, int n, CallbackProfile profile)
    {
        for (int i = 0; i < n; i++)
        {
            var s = list[i];
            if (!s.started || !s.Live) continue;
            long t0 = System.Diagnostics.Stopwatch.GetTimestamp(), b0 = GC.GetAllocatedBytesForCurrentThread();
            // Guarded per call, unlike Walk, so a callback that throws is still measured, logging
            // included.
            try { Invoke(s, phase); }
            catch (Exception ex) { Log(s, phase, ex); }
            profile.Add(s.GetType(), PhaseNames[(int)phase], System.Diagnostics.Stopwatch.GetTimestamp() - t0, GC.GetAllocatedBytesForCurrentThread() - b0);
        }
    }

    private static void Invoke(Script s, Phase phase)
    {
        switch (phase)
        {
            case Phase.FixedUpdate: s.FixedUpdate(); break;
            case Phase.Update: s.Update(); break;
            default: s.LateUpdate(); break;
        }
    }

    private static void Log(Script s, Phase phase, Exception ex) => Debug.LogException(ex, $"{s.GetType().Name}.{PhaseNames[(int)phase]} on '{s.name}'");

    private static void Call(Script s, Action<Script> call, string what)
    {
        try { call(s); }
        catch (Exception ex) { Debug.LogException(ex, $"{s.GetType().Name}.{what} on '{s.name}'"); }
    }

    /// <summary>Carries out the destroys that are due.</summary>
    internal void ProcessDestroys()
    {
        if (destroyQueue.Count == 0) return;
        float now = Time.time;
        bool any = false;
        // Count is read again on each pass, so a destroy without delay that an OnDestroy callback
        // queues is carried out in this same loop.
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            var (obj, due) = destroyQueue[i];
            // Destroys without delay carry negative infinity and always pass; the small margin
            // absorbs float rounding in Time.time + delay.
            if (due > now + 1e-5f) continue;
            // Stepping i back makes the loop visit the entry that slid into this slot.
            destroyQueue.RemoveAt(i--);
            // An object queued twice, or already removed along with its parent, is only dropped
            // from the queue.
            if (obj.destroyed) continue;
            any = true;
            if (obj is GameObject go) DestroyNow(go);
            else if (obj is Component c) DestroyComponentNow(c);
        }
        if (any) CompactLists();
    }

    // what was destroyed since the last compaction, so that long lists need not be read through
    private readonly List<GameObject> goneObjects = new(256);
    private readonly List<Script> goneScripts = new(256);
    private readonly List<int> goneAt = new(256);
    private static readonly Func<GameObject, long> SerialOf = static go => go.serial;

    /// <summary>
    /// All four script lists need the same goneScripts, so it is cleared only after the last one.
    /// </summary>
    private void CompactLists()
    {
        scripts.Compact(goneScripts, goneAt); updates.Compact(goneScripts, goneAt);
        fixedUpdates.Compact(goneScripts, goneAt); lateUpdates.Compact(goneScripts, goneAt);
        // Single lookups pay off only when few are gone: of 1000 objects, 62 gone gives 992 and
        // takes this path, while 63 gives 1008 and sweeps the whole list.
        if (goneObjects.Count * 16 < objects.Count) CreationOrder.RemoveGone(objects, goneObjects, SerialOf, goneAt);
        else objects.RemoveAll(static o => o.destroyed);
        goneObjects.Clear();
        goneScripts.Clear();
    }

    private readonly List<GameObject> doomedScratch = new();

    /// <summary>
    /// Removes an object with all its descendants. The callbacks for the whole tree run before
    /// anything in it is flagged or detached, so an OnDestroy can still reach its parent and
    /// children. The scratch list is shared, so this must not be entered again from one of those
    /// callbacks.
    /// </summary>
    private void DestroyNow(GameObject root)
    {
        var doomed = doomedScratch;
        doomed.Clear();
        Collect(root, doomed);
        // indexed loops: a foreach over the read-only component list would box its enumerator per object
        foreach (var go in doomed)
            for (int i = 0; i < go.Components.Count; i++)
                if (go.Components[i] is Script s && s.awoken && !s.destroyed)
                {
                    if (s.enabled && go.activeInHierarchy) Safe(s, "OnDisable", static x => x.OnDisable());
                    Safe(s, "OnDestroy", static x => x.OnDestroy());
                }
        // Only the root leaves its parent's child list; links inside the doomed tree go with it.
        root.transform.parent?.ChildList.Remove(root.transform);
        foreach (var go in doomed)
        {
            var comps = go.Components;
            for (int i = 0; i < comps.Count; i++) Retire(comps[i]);
            go.destroyed = true;
            goneObjects.Add(go);
            if (byName.TryGetValue(go.name, out var list))
            {
                // a name's list is in creation order too: "hip1" lists every follower of a big horde
                int at = CreationOrder.IndexOf(list, go, SerialOf, -1);
                // A negative index means the ordered search did not find the object, so a linear
                // Remove takes over.
                if (at >= 0) list.RemoveAt(at);
                else list.Remove(go);
            }
        }
        doomed.Clear();
        MarkListsDirty();

        static void Collect(GameObject go, List<GameObject> into)
        {
            into.Add(go);
            foreach (var child in go.transform.Children) Collect(child.gameObject, into);
        }
    }

    private void DestroyComponentNow(Component c)
    {
        // An object cannot outlive its Transform, so destroying that component destroys the whole
        // object.
        if (c is Transform) { DestroyNow(c.gameObject); return; }
        if (c is Script s && s.awoken) Safe(s, "OnDestroy", static x => x.OnDestroy());
        Retire(c);
        c.gameObject.RemoveComponent(c);
        MarkListsDirty();
    }

    /// <summary>
    /// OnRemoved runs while destroyed is still false. Dropping a script's delayed calls and
    /// sequences here keeps the timers from calling into it later.
    /// </summary>
    private void Retire(Component c)
    {
        c.OnRemoved();
        c.destroyed = true;
        if (c is Script s)
        {
            goneScripts.Add(s);
            Invokes.DropOwner(s);
            Coroutines.StopAll(s);
        }
    }

    /// <summary>
    /// Compact returns at once on a list without this mark, so each path that retires components
    /// must end here.
    /// </summary>
    private void MarkListsDirty()
    {
        scripts.MarkRemoved(); updates.MarkRemoved(); fixedUpdates.MarkRemoved(); lateUpdates.MarkRemoved();
    }
}
