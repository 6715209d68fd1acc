/*
 * Start runs a sequence to its first yield, and Advance turns the yielded object into a wait: a
 * wake time, another sequence, or a place in fixedWaiters. RunFrame and RunFixed check those waits
 * and call Advance again. A sequence waiting for a fixed step stays in running as well, so ending
 * it has to clear both lists.
 */
using System.Collections;

namespace Dravonel.Platform;

/// <summary>Steps timed sequences once a frame; a sequence of a destroyed script never runs again.</summary>
internal sealed class CoroutineRunner
{
    private readonly List<Coroutine> running = new();
    private readonly List<Coroutine> snapshot = new();
    private readonly List<Coroutine> fixedWaiters = new();

    public Coroutine Start(Script owner, IEnumerator routine)
    {
        var c = new Coroutine(owner, routine);
        // The first leg runs at once, as a caller expects.
        Advance(c);
        if (!c.Done) running.Add(c);
        return c;
    }

    public void Stop(Coroutine c) { c.Done = true; running.Remove(c); fixedWaiters.Remove(c); }

    public void StopAll(Script owner)
    {
        foreach (var c in running) if (ReferenceEquals(c.Owner, owner)) c.Done = true;
        running.RemoveAll(static c => c.Done);
        fixedWaiters.RemoveAll(static c => c.Done);
    }

    /// <summary>Resumes every sequence whose wait is over (once per frame).</summary>
    public void RunFrame()
    {
        if (running.Count == 0) return;
        snapshot.Clear();
        // The loop walks a copy, because a resumed sequence may start or stop others and so change
        // running.
        snapshot.AddRange(running);
        foreach (var c in snapshot)
        {
            if (c.Done || fixedWaiters.Contains(c)) continue;
            if (c.Owner.destroyed || !c.Owner.gameObject.activeInHierarchy) { c.Done = true; continue; }
            // A sequence already advanced in this frame, by Start or a fixed step, is held back:
            // one started in frame 10 resumes in frame 11 at the earliest.
            if (c.lastFrame == Time.frameCount) continue;
            if (c.waitingFor != null && !c.waitingFor.Done) continue;
            float now = c.waitingUnscaled ? Time.unscaledTime : Time.time;
            if (c.wakeAt > now + 1e-5f) continue;
            Advance(c);
        }
        running.RemoveAll(static c => c.Done);
    }

    /// <summary>Resumes sequences that wait for a fixed step.</summary>
    public void RunFixed()
    {
        if (fixedWaiters.Count == 0) return;
        snapshot.Clear();
        snapshot.AddRange(fixedWaiters);
        // Emptied before resuming, so a sequence that yields WaitForFixedUpdate again joins the
        // list for the next step.
        fixedWaiters.Clear();
        foreach (var c in snapshot)
        {
            if (c.Done || c.Owner.destroyed) { c.Done = true; continue; }
            Advance(c);
        }
        running.RemoveAll(static c => c.Done);
    }

    public int Count => running.Count;

    private void Advance(Coroutine c)
    {
        c.lastFrame = Time.frameCount;
        bool more;
        try { more = c.Routine.MoveNext(); }
        catch (Exception ex)
        {
            Debug.LogException(ex, $"{c.Owner.GetType().Name} sequence");
            // An exception ends only the sequence that threw it; the caller's loop goes on with
            // the others.
            more = false;
        }
        if (!more) { c.Done = true; return; }
        c.waitingFor = null;
        c.waitingUnscaled = false;
        switch (c.Routine.Current)
        {
            case WaitForSeconds w: c.wakeAt = Time.time + w.Seconds; break;
            case WaitForSecondsRealtime w: c.wakeAt = Time.unscaledTime + w.Seconds; c.waitingUnscaled = true; break;
            case WaitForFixedUpdate: fixedWaiters.Add(c); break;
            case Coroutine other: c.waitingFor = other; c.wakeAt = 0; break;
            default: c.wakeAt = 0; break; // null or anything else: the next frame
        }
    }
}
