using System.Collections.Concurrent;
using System.Diagnostics;

namespace Dravonel.Simulate;

/// <summary>Runs this simulator again in child processes, a few at a time, and collects what each printed.</summary>
internal static class ChildRuns
{
    /// <summary>One finished child: its exit code and its standard output.</summary>
    public sealed record Done(int ExitCode, string Output, string Errors);

    /// <summary>Runs every argument list as its own process, at most <paramref name="jobs"/> at once; results in the lists' order.</summary>
    public static Done[] Run(IReadOnlyList<string[]> runs, int jobs, Action<int>? finished = null)
    {
        var results = new Done[runs.Count];
        int count = 0;
        // one run at a time to each free slot, in order: a plain range would hand a slot a chunk of runs
        // to play one after another (the long campaigns queued behind each other while other slots idled)
        var order = Partitioner.Create(Enumerable.Range(0, runs.Count), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(order, new ParallelOptions { MaxDegreeOfParallelism = Math.Max(1, jobs) }, i =>
        {
            results[i] = RunOne(runs[i]);
            finished?.Invoke(Interlocked.Increment(ref count));
        });
        return results;
    }

    private static Done RunOne(string[] args)
    {
        var psi = Start();
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi) ?? throw new InvalidOperationException("the child simulator did not start");
        var errors = p.StandardError.ReadToEndAsync();
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        return new Done(p.ExitCode, output, errors.Result);
    }

    /// <summary>How this very program is started again: its own launcher, or the runtime with its assembly.</summary>
    private static ProcessStartInfo Start()
    {
        var self = Environment.ProcessPath ?? "dotnet";
        var psi = new ProcessStartInfo(self) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self).Equals("dotnet", StringComparison.OrdinalIgnoreCase))
            psi.ArgumentList.Add(typeof(ChildRuns).Assembly.Location);
        return psi;
    }
}
