/*
 * Runs the game with its data folder on a 64 KB tmpfs that has been filled up, and checks that it
 * exits with 0 and reports the lost save and the log file once each. The order counts: mount,
 * write the earlier log, fill the rest, then start the game.
 */
using System.Diagnostics;

namespace Dravonel.Desktop.Tests.Smoke;

/// <summary>The real window with its data folder on a tiny filesystem that fills up: it plays on unsaved and says so once.</summary>
public sealed class FullDiskWindowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("dravonel-fulldisk-").FullName;
    /// <summary>
    /// True only after a successful mount, so Dispose does not unmount a folder that is still an
    /// ordinary one.
    /// </summary>
    private bool mounted;

    public void Dispose()
    {
        // Must come before the delete, because a mount point in use cannot be removed.
        if (mounted) Run("umount", dir);
        Directory.Delete(dir, recursive: true);
    }

    /// <summary>
    /// False covers both a tool that failed and one that is not installed, which lets the test skip
    /// in either case.
    /// </summary>
    private static bool Run(string tool, params string[] args)
    {
        try
        {
            var psi = new ProcessStartInfo(tool) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
            foreach (var a in args) psi.ArgumentList.Add(a);
            using var p = Process.Start(psi)!;
            p.WaitForExit(10_000);
            return p.ExitCode == 0;
        }
        catch (System.ComponentModel.Win32Exception) { return false; }
    }

    [SkippableTheory]
    [InlineData(0)]     // full from the start
    [InlineData(4000)]  // an earlier log that leaves its last block's tail for the first lines, then full
    public void The_game_plays_on_a_full_disk_and_tells_the_player_once(int earlierLog)
    {
        var why = GameProcess.NoDisplayReason();
        Skip.If(why != null, why);
        Skip.IfNot(Environment.UserName == "root", "making a tiny filesystem needs root");
        mounted = Run("mount", "-t", "tmpfs", "-o", "size=64k", "tmpfs", dir);
        Skip.IfNot(mounted, "no tmpfs could be mounted here");
        // 3999 dots and a newline make 4000 bytes, leaving 96 free in a 4096-byte block even once
        // the disk is full.
        if (earlierLog > 0) File.WriteAllText(Path.Combine(dir, "dravonel.log"), new string('.', earlierLog - 1) + "\n");
        using (var fill = new FileStream(Path.Combine(dir, "fill"), FileMode.Create))
        {
            var block = new byte[4096];
            // Only the full disk's IOException ends this loop; flushing each block makes the error
            // arise here.
            try { while (true) { fill.Write(block); fill.Flush(); } }
            catch (IOException) { }
        }

        // The capture goes outside the full folder, where it has room.
        var run = GameProcess.Run(dir, TimeSpan.FromMinutes(2), "--scene", "Main", "--capture", Path.Combine(Path.GetTempPath(), $"dravonel-fulldisk-{Guid.NewGuid():N}.png"), "--frames", "90");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        Assert.DoesNotContain("Unhandled", run.Errors);
        // Single fails on no match as well as on two, so silence is caught like repetition.
        Assert.Single(run.Errors.Split('\n'), l => l.Contains("shown to the player: Your progress could not be saved", StringComparison.Ordinal));
        Assert.Single(run.Errors.Split('\n'), l => l.Contains("log file", StringComparison.Ordinal));
    }
}
