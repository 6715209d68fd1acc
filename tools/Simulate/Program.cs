using System.Globalization;
using Dravonel.Game;
using Dravonel.Simulate;

var options = SimOptions.Parse(args);
if (options is null) { Console.Error.WriteLine(SimOptions.Usage); return 2; }

var dataRoot = Path.Combine(Path.GetTempPath(), "dravonel-sim-" + Environment.ProcessId);
try
{
    var host = HeadlessStart.Open(dataRoot);
    if (options.Bench) return StressBench.Run(host, dataRoot, options.BenchSizes);
    if (options.Soak > 0) return Soak.Run(host, dataRoot, options);
    if (options.VerifyDir is { } verify) return ReplayCheck.Run(host, verify);
    if (options.RecordDir is { } record)
    {
        ReplayRecorder.Shelf = new ReplayShelf(Path.GetFullPath(record), keeps: int.MaxValue);
        ReplayPlayer.Install();
    }
    return PlayBattles(host, dataRoot, options);
}
finally
{
    HeadlessStart.Close();
    try { Directory.Delete(dataRoot, true); } catch (IOException) { }
}

static int PlayBattles(HeadlessHost host, string dataRoot, SimOptions o)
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
        Console.WriteLine(r.Line());
        csv?.WriteLine(r.Csv());
    }
    bar.Show(o.Battles, "done");
    bar.Done();
    Summary.Print(results);
    return 0;
}
