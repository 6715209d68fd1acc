/*
 * Times a child process from its launch to the line it prints after its first frame.
 * TimeToFirstFrame sets the variable that asks the child for that line, reads its output until the
 * line comes, then sees that the process ends. DefaultGame finds the executable to measure and
 * Median sums up repeated runs.
 */
using System.Diagnostics;

namespace Dravonel.StartBench;

/// <summary>Starts a window process and waits for its first-frame line.</summary>
public static class Launcher
{
    /// <summary>The game's Release build beside this repository's benchmark build.</summary>
    public static string DefaultGame()
    {
        // Climbs from the benchmark's own folder until a folder holds the solution file.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Dravonel.slnx")))
                return Path.Combine(dir.FullName, "src", "Desktop", "bin", "Release", "net10.0", "Dravonel");
        return "Dravonel";
    }

    /// <summary>Milliseconds from launch to the first-frame line; the process is closed after it.</summary>
    public static double TimeToFirstFrame(string exe, string[] args)
    {
        var info = new ProcessStartInfo(exe) { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args) info.ArgumentList.Add(a);
        info.Environment[FirstFrame.Variable] = "exit";
        var clock = Stopwatch.StartNew();
        using var p = Process.Start(info) ?? throw new InvalidOperationException($"cannot start {exe}");
        // The error stream is read and dropped, because a full pipe would block the child.
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        // Stays NaN if the output ends before the line appears, which becomes the exception below.
        double at = double.NaN;
        while (p.StandardOutput.ReadLine() is { } line)
            if (line.Contains(FirstFrame.Line, StringComparison.Ordinal)) { at = clock.Elapsed.TotalMilliseconds; break; }
        // The child gets 10 s to close by itself; after that it is killed along with its child
        // processes.
        if (!p.WaitForExit(10_000)) p.Kill(true);
        if (double.IsNaN(at)) throw new InvalidOperationException($"{exe} ended without showing a frame");
        return at;
    }

    /// <summary>
    /// With an even count this is the upper middle value: index 2 of 4. The list must not be empty.
    /// </summary>
    public static double Median(List<double> v)
    {
        var s = v.Order().ToList();
        return s[s.Count / 2];
    }
}
