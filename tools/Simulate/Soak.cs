using System.Globalization;

namespace Dravonel.Simulate;

/// <summary>Many battles back to back in one process, across stages; counts logged exceptions and memory.</summary>
internal static class Soak
{
    private static readonly int[] stages = [.. Enumerable.Range(1, 40), 10001, 10002, 10003, 10004, 10005];

    public static int Run(HeadlessHost host, string dataRoot, SimOptions o)
    {
        var runner = new BattleRunner(host, dataRoot);
        var bar = new ProgressBar(o.Soak, o.Quiet);
        Debug.Capture();
        long before = 0;
        for (int i = 0; i < o.Soak; i++)
        {
            int stage = stages[i % stages.Length];
            bar.Show(i, $"stage {stage}");
            runner.Run(i + 1, o.Seed + i, stage, o.Species, o.Level);
            if (i == 0) before = Settle();
        }
        bar.Show(o.Soak, "done");
        bar.Done();
        long after = Settle();
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"battles {o.Soak}: exceptions logged {Debug.ExceptionCount}, errors logged {Debug.ErrorCount}; managed memory after the first battle {before / 1048576.0:0.0} MB, after the last {after / 1048576.0:0.0} MB"));
        return Debug.ExceptionCount == 0 ? 0 : 1;
    }

    private static long Settle()
    {
        SceneManager.CreateEmpty("between");
        for (int i = 0; i < 3; i++) { GC.Collect(); GC.WaitForPendingFinalizers(); }
        return GC.GetTotalMemory(true);
    }
}
