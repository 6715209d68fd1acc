using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Dravonel.Platform.Physics;

/// <summary>A piece of step work cut into numbered chunks that write only their own outputs.</summary>
internal abstract class StepJob
{
    public abstract void Run(int chunk);
}

/// <summary>
/// Helper threads kept for the whole process that run the chunks of a <see cref="StepJob"/> beside
/// the stepping thread. A chunk's output depends on its number only, never on the thread that ran
/// it, so a step gives the same bits on one thread or many. The helpers wake when a step begins,
/// wait spinning for its jobs (so a job starts within microseconds) and sleep again when it ends.
/// Nothing here allocates once the helpers are started.
/// </summary>
internal static class StepWorkers
{
    private const long Closed = uint.MaxValue;
    private const int BackOffSteps = 500;
    private static readonly long StallTicks = Stopwatch.Frequency / 4000; // 0.25 ms waiting for a helper's chunk
    private static long _steps;
    private static long _resumeAt;     // steps before this one run alone: a helper was seen stalled
    private static readonly object Gate = new();
    private static readonly object Session = new();
    private static Thread? _owner;     // the thread whose step the helpers serve
    private static bool _awake;
    private static int _helpers;       // started so far
    private static int _serving;       // how many of them the current step wants
    private static StepJob? _job;
    private static int _chunks;
    private static int _done;
    private static long _ticket = Closed; // dispatch number (high half), next chunk or Closed (low half)
    private static Exception? _failure;

    /// <summary>Helper threads the machine offers besides the caller.</summary>
    public static int Available { get; } = Math.Clamp(Environment.ProcessorCount - 1, 0, 15);

    /// <summary>
    /// Wakes up to <paramref name="threads"/>-1 helpers for the caller's step. When another thread
    /// is stepping a world already, this step runs its jobs alone; returns whether helpers serve it.
    /// </summary>
    public static bool BeginStep(int threads)
    {
        var helpers = Math.Min(threads - 1, Available);
        if (helpers <= 0 || !Monitor.TryEnter(Session)) return false;
        // started before any back-off, so a step that resumes the helpers never makes threads (and garbage) itself
        Start(helpers);
        if (++_steps < _resumeAt)
        {
            // A helper lately sat on a chunk far longer than it takes (the machine is busy and took
            // its core away): helpers cost more than they bring for a while; the results are the same.
            Monitor.Exit(Session);
            return false;
        }
        _owner = Thread.CurrentThread;
        lock (Gate)
        {
            _serving = helpers;
            Volatile.Write(ref _awake, true);
            Monitor.PulseAll(Gate);
        }
        return true;
    }

    /// <summary>Sends the helpers back to sleep; pairs with a <see cref="BeginStep"/> that returned true.</summary>
    public static void EndStep()
    {
        Volatile.Write(ref _awake, false);
        _owner = null;
        Monitor.Exit(Session);
    }

    /// <summary>Runs chunks 0..<paramref name="chunks"/>-1 of the job and returns when all are done.</summary>
    public static void Run(StepJob job, int chunks)
    {
        if (chunks <= 1 || _owner != Thread.CurrentThread)
        {
            for (var c = 0; c < chunks; c++) job.Run(c);
            return;
        }
        var dispatch = (Volatile.Read(ref _ticket) >> 32) + 1;
        _job = job;
        _chunks = chunks;
        _done = 0;
        _failure = null;
        Volatile.Write(ref _ticket, dispatch << 32); // opens chunk 0
        Work();
        var waitFrom = Stopwatch.GetTimestamp();
        var spin = new SpinWait();
        while (Volatile.Read(ref _done) < chunks) spin.SpinOnce(sleep1Threshold: -1);
        if (Stopwatch.GetTimestamp() - waitFrom > StallTicks) _resumeAt = _steps + BackOffSteps;
        Volatile.Write(ref _ticket, (dispatch << 32) | Closed);
        _job = null;
        if (_failure is { } failure) ExceptionDispatchInfo.Throw(failure);
    }

    /// <summary>Claims and runs chunks of the open dispatch until none is left.</summary>
    private static void Work()
    {
        while (true)
        {
            var ticket = Volatile.Read(ref _ticket);
            var next = ticket & Closed;
            if (next == Closed) return;
            // Read before the claim: a claim that succeeds proves the ticket, and so the job, did not change.
            var job = Volatile.Read(ref _job);
            var chunks = Volatile.Read(ref _chunks);
            if (next >= (uint)chunks || job is null) return;
            if (Interlocked.CompareExchange(ref _ticket, ticket + 1, ticket) != ticket) continue;
            try
            {
                job.Run((int)next);
            }
            catch (Exception e)
            {
                Interlocked.CompareExchange(ref _failure, e, null);
            }
            Interlocked.Increment(ref _done);
        }
    }

    private static void Start(int helpers)
    {
        for (; _helpers < helpers; _helpers++)
            new Thread(Loop) { IsBackground = true, Name = "physics helper " + _helpers }.Start(_helpers);
    }

    private static void Loop(object? index)
    {
        var me = (int)index!;
        while (true)
        {
            lock (Gate)
                while (!Volatile.Read(ref _awake) || me >= _serving) Monitor.Wait(Gate);
            while (Volatile.Read(ref _awake))
            {
                Work();
                Thread.SpinWait(8);
            }
        }
    }
}
