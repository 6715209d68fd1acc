namespace Dravonel.Simulate;

/// <summary>The simulator's main run: the battles asked for, one line each, then the summary.</summary>
internal static class BattleSeries
{
    /// <summary>Plays the battles of the options one after the other and writes their lines; 0 when done.</summary>
    public static int Play(HeadlessHost host, string dataRoot, SimOptions o, TextWriter output)
    {
        var runner = new BattleRunner(host, dataRoot);
        var bar = new ProgressBar(o.Battles, o.Quiet);
        var results = new List<BattleResult>();
        using var csv = o.CsvPath is null ? null : new StreamWriter(o.CsvPath);
        csv?.WriteLine(BattleResult.CsvHeader);
        for (int i = 0; i < o.Battles; i++)
        {
            bar.Show(i, $"stage {o.Stage}");
            var r = runner.Run(i + 1, o.Seed + i, o.Stage, o.Species, o.Level, o.Skills);
            results.Add(r);
            output.WriteLine(r.Line());
            csv?.WriteLine(r.Csv());
        }
        bar.Show(o.Battles, "done");
        bar.Done();
        Summary.Print(results, output);
        return 0;
    }
}
