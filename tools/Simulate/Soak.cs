/*
 * Plays o.Soak battles through one runner, going round the stages, and notes the effect counts and
 * the managed memory at three points. It returns 0 only when the exception count is 0 and no
 * battle had hits without effects; logged errors and lost effects are printed but do not fail the
 * run. o.Soak must be at least 1, since the report reads the first count.
 */
using System.Globalization;

namespace Dravonel.Simulate;

/// <summary>
/// Many battles back to back in one process, across stages; counts logged exceptions, memory and
/// the effects each battle showed, and fails on a battle whose hits showed no effect.
/// </summary>
internal static class Soak
{
    private static readonly int[] Stages = [.. Enumerable.Range(1, 40), 10001, 10002, 10003, 10004, 10005];

    public static int Run(HeadlessHost host, string dataRoot, SimOptions o)
    {
        var runner = new BattleRunner(host, dataRoot, oneRun: true);
        var bar = new ProgressBar(o.Soak, o.Quiet);
        var log = Debug.Capture();
        long first = 0, warm = 0;
        var shown = new List<int>();
        var missing = new List<string>();
        int lost = 0;
        // With 100 battles the warm reading comes after battle 45; with 45 or fewer it comes right
        // after battle 1, following the first reading.
        int warmAt = o.Soak > Stages.Length ? Stages.Length : 1; // every stage's pictures are loaded once by then
        for (int i = 0; i < o.Soak; i++)
        {
            int stage = Stages[i % Stages.Length];
            bar.Show(i, $"stage {stage}");
            runner.Run(i + 1, o.Seed + i, stage, o.Species, o.Level);
            var fx = runner.Effects;
            shown.Add(fx.Shown);
            lost += fx.Lost;
            if (fx.Missing) missing.Add(string.Create(CultureInfo.InvariantCulture, $"battle {i + 1} (stage {stage}): {fx.Hits} hits, {fx.Lost} effects lost"));
            if (i == 0) first = Settle();
            if (i + 1 == warmAt) warm = Settle();
        }
        bar.Show(o.Soak, "done");
        bar.Done();
        long after = Settle();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"battles {o.Soak}: exceptions logged {Debug.ExceptionCount}, errors logged {Debug.ErrorCount}"));
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"managed memory: after the first battle {first / 1048576.0:0.0} MB, after battle {warmAt} {warm / 1048576.0:0.0} MB, after the last {after / 1048576.0:0.0} MB"));
        // Sorting loses the battle order, which nothing below needs. With an even count the median
        // is the upper of the middle two: index 2 of 4.
        shown.Sort();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"effects shown per battle: fewest {shown[0]}, median {shown[shown.Count / 2]}, most {shown[^1]}; asked for but lost {lost}; battles with hits but no effects {missing.Count}"));
        foreach (var m in missing.Take(10)) Console.WriteLine("  no effects: " + m);
        // Cuts each error to its first four lines before Distinct, so errors that differ only
        // further down are listed once.
        foreach (var line in log.Where(l => l.StartsWith("ERROR", StringComparison.Ordinal)).Select(l => string.Join(" | ", l.Split((char)10).Take(4))).Distinct().Take(10))
            Console.WriteLine("  " + line);
        return Debug.ExceptionCount == 0 && missing.Count == 0 ? 0 : 1;
    }

    private static long Settle()
    {
        SceneManager.CreateEmpty("between");
        // Repeated because an object with a finalizer is freed only by a collection after its
        // finalizer has run.
        for (int i = 0; i < 3; i++) { GC.Collect(); GC.WaitForPendingFinalizers(); }
        return GC.GetTotalMemory(true);
    }
}
