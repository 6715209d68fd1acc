/*
 * Keeps a clock that starts at a fixed moment and changes only through Advance. Timers made by
 * CreateTimer put themselves on a shared list with their due time, and Advance takes the due ones
 * off and runs their callbacks on the calling thread. The gate guards both the time and the list.
 */
namespace Dravonel.Platform.Tests;

/// <summary>A time source the test moves by hand; timers fire when the time passes them.</summary>
internal sealed class ManualTime : TimeProvider
{
    private readonly object gate = new();
    private readonly List<ManualTimer> timers = new();
    private DateTimeOffset now = new(2026, 12, 24, 0, 0, 0, TimeSpan.Zero);

    public override DateTimeOffset GetUtcNow() { lock (gate) return now; }

    public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
    {
        var t = new ManualTimer(this, callback, state);
        t.Change(dueTime, period);
        return t;
    }

    /// <summary>Moves the time on and runs every timer that came due.</summary>
    public void Advance(TimeSpan by)
    {
        List<ManualTimer> due;
        lock (gate)
        {
            now += by;
            due = timers.Where(t => t.Due <= now).ToList();
            foreach (var t in due) timers.Remove(t);
        }
        // Runs outside the lock and after removal, so a callback may arm its timer again through
        // Change. The callbacks already see the final time, even if they were due earlier.
        foreach (var t in due) t.Fire();
    }

    private sealed class ManualTimer(ManualTime owner, TimerCallback callback, object? state) : ITimer
    {
        public DateTimeOffset Due;

        public bool Change(TimeSpan dueTime, TimeSpan period)
        {
            lock (owner.gate)
            {
                // Removing first keeps a re-armed timer from being listed twice. An infinite due
                // time then leaves it off the list, which disarms it; a due time of zero still
                // waits for the next Advance.
                owner.timers.Remove(this);
                if (dueTime == Timeout.InfiniteTimeSpan) return true;
                Due = owner.now + dueTime;
                owner.timers.Add(this);
            }
            return true;
        }

        public void Fire() => callback(state);
        public void Dispose() { lock (owner.gate) owner.timers.Remove(this); }
        public ValueTask DisposeAsync() { Dispose(); return ValueTask.CompletedTask; }
    }
}
