/*
 * Finds replay files under a folder, subfolders included, and plays them one after another through
 * the shared ReplayPlayer state. A file that cannot be opened, differs or stays undecided counts
 * as bad. The exit code sums this up for a calling script.
 */
using System.Diagnostics;
using Dravonel.Game;

namespace Dravonel.Simulate;

/// <summary>Plays back every replay of a folder headless and says, per file, whether the battle ended as recorded.</summary>
internal static class ReplayCheck
{
    public static int Run(HeadlessHost host, string folder)
    {
        if (!Directory.Exists(folder)) { Console.Error.WriteLine($"Simulate: there is no folder '{folder}'"); return 2; }
        var files = Directory.GetFiles(folder, "*" + ReplayShelf.Extension, SearchOption.AllDirectories);
        // Ordinal order keeps the listing the same whatever order the file system returns.
        Array.Sort(files, StringComparer.Ordinal);
        int good = 0, bad = 0;
        var viewer = new InputFrame();
        foreach (var file in files)
        {
            string name = Path.GetRelativePath(folder, file);
            if (ReplayLauncher.Open(file, out var why) is not { } replay)
            {
                Console.WriteLine($"{name}: refused: {why}");
                bad++;
                continue;
            }
            var clock = Stopwatch.StartNew();
            ReplayDriver.Start(host.Loop, replay);
            // The frame limit ends a replay that yields no verdict; it stays Pending and gets the
            // last message below.
            while (ReplayPlayer.Verdict == ReplayVerdict.Pending && ReplayPlayer.Frame < ReplayDriver.Length)
                ReplayDriver.Tick(host.Loop, viewer);
            // Copied before End, so the count below does not depend on the player's state
            // afterwards.
            var verdict = ReplayPlayer.Verdict;
            string detail = verdict switch
            {
                ReplayVerdict.Matches => $"ends as recorded: {replay.Result} ({clock.Elapsed.TotalSeconds:0.00} s to replay)",
                ReplayVerdict.Differs => "went differently: " + ReplayPlayer.Mismatch,
                _ => "never reached the recorded end",
            };
            ReplayPlayer.End();
            Console.WriteLine($"{name}: {detail}");
            if (verdict == ReplayVerdict.Matches) good++; else bad++;
        }
        Console.WriteLine($"{good} replays end as recorded, {bad} do not");
        // A folder without replays gives 1 as well, and a missing folder gave 2 above.
        return bad == 0 && files.Length > 0 ? 0 : 1;
    }
}
