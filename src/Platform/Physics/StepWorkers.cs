using System.Diagnostics;
using System.Runtime.ExceptionServices;

namespace Dravonel.Platform.Physics;

/// <summary>A piece of step work cut into numbered chunks that write only their own outputs.</summary>
internal abstract class StepJob
{
    public abstract void Run(int chunk);
}

/// <summary>
/// A few threads kept for the whole process that run the chunks of a <see cref="StepJob"/> beside
/// the caller. A chunk's output depends on its number only, never on the thread that ran it, so a
/// step gives the same bits on one thread or many. Dispatching allocates nothing; a worker spins a
/// moment after its chunks (the step's next job follows soon) and then sleeps.
/// </summary>
internal static class StepWorkers
{
    private static readonly long SpinTicks = Stopwatch.Frequency / 5000; // 0.2 ms
    private static readonly object Gate = new();
    private static readonly object Dispatch = new();
    private static Worker[] _workers = [];
    private static StepJob? _job;
    private static int _chunks;
    private static int _next;
    private static int _active;
    private static Exception? _failure;

    /// <summary>Helper threads the machine offers besides the caller.</summary>
    public static int Available { get; } = Math.Clamp(Environment.ProcessorCount - 1, 0, 15);

    /// <summary>
    /// Runs chunks 0..<paramref name="chunks"/>-1 of the job on up to <paramref name="threads"/>
    /// threads (the caller included) and returns when all are done. Another world stepping at the
    /// same time on another thread runs its chunks alone.
    /// </summary>
    public static void Run(StepJob job, int chunks, int threads)
    {
        var helpers = Math.Min(Math.Min(threads - 1, Available), chunks - 1);
        if (helpers <= 0 || !Monitor.TryEnter(Dispatch))
        {
            for (var c = 0; c < chunks; c++) job.Run(c);
            return;
        }
        try
        {
            Start(helpers);
            _job = job;
            _chunks = chunks;
            _next = 0;
            _failure = null;
            Volatile.Write(ref _active, helpers);
            for (var w = 0; w < helpers; w++) Volatile.Write(ref _workers[w].Go, 1);
            lock (Gate) Monitor.PulseAll(Gate);
            Work(job);
            var spin = new SpinWait();
            while (Volatile.Read(ref _active) != 0) spin.SpinOnce(sleep1Threshold: -1);
            _job = null;
            if (_failure is { } failure) ExceptionDispatchInfo.Throw(failure);
        }
        finally
        {
            Monitor.Exit(Dispatch);
        }
    }

    /// <summary>Starts the helpers a step on <paramref name="threads"/> threads will use, ahead of its first parallel job.</summary>
    public static void Reserve(int threads)
    {
        var helpers = Math.Min(threads - 1, Available);
        if (helpers <= Volatile.Read(ref _workers).Length) return;
        lock (Dispatch) Start(helpers);
    }

    private static void Work(StepJob job)
    {
        int chunk;
        while ((chunk = Interlocked.Increment(ref _next) - 1) < _chunks)
        {
            try
            {
                job.Run(chunk);
            }
            catch (Exception e)
            {
                Interlocked.CompareExchange(ref _failure, e, null);
            }
        }
    }

    private static void Start(int helpers)
    {
        if (_workers.Length >= helpers) return;
        var workers = new Worker[helpers];
        Array.Copy(_workers, workers, _workers.Length);
        for (var w = _workers.Length; w < helpers; w++)
        {
            workers[w] = new Worker();
            var thread = new Thread(Loop) { IsBackground = true, Name = "physics worker " + w };
            thread.Start(workers[w]);
        }
        Volatile.Write(ref _workers, workers);
    }

    private static void Loop(object? state)
    {
        var me = (Worker)state!;
        while (true)
        {
            var since = Stopwatch.GetTimestamp();
            while (Volatile.Read(ref me.Go) == 0)
            {
                if (Stopwatch.GetTimestamp() - since < SpinTicks)
                {
                    Thread.SpinWait(16);
                    continue;
                }
                lock (Gate)
                    while (Volatile.Read(ref me.Go) == 0) Monitor.Wait(Gate);
            }
            Work(_job!);
            Volatile.Write(ref me.Go, 0);
            Interlocked.Decrement(ref _active);
        }
    }

    /// <summary>One helper's go flag, padded so the flags of two helpers do not share a cache line.</summary>
    private sealed class Worker
    {
#pragma warning disable CS0169, IDE0051 // padding only
        private long _pad0, _pad1, _pad2, _pad3, _pad4, _pad5, _pad6;
#pragma warning restore CS0169, IDE0051
        public int Go;
    }
}
