/*
 * Turns the arguments into one run and its exit code: 2 for bad arguments, 1 for missing assets,
 * otherwise the chosen mode's own. The modes are tested in order and the first match returns, so
 * --bench wins over --campaign when both are given.
 */
using Dravonel.Game;
using Dravonel.Simulate;

var options = SimOptions.Parse(args);
if (options is null) { Console.Error.WriteLine(SimOptions.Usage); return 2; }

if (HeadlessStart.MissingAssets() is { } noAssets) { Console.Error.WriteLine($"Simulate: {noAssets}"); return 1; }

// The process id gives runs going on at the same time separate folders.
var dataRoot = Path.Combine(Path.GetTempPath(), "dravonel-sim-" + Environment.ProcessId);
try
{
    var host = HeadlessStart.Open(dataRoot);
    if (options.Bench) return StressBench.Run(host, dataRoot, options.BenchSizes, options.BenchRounds);
    if (options.Soak > 0) return Soak.Run(host, dataRoot, options);
    if (options.ReportPath is { }) return BalanceReport.Run(options, dataRoot, Console.Out);
    if (options.VerifyDir is { } verify) return ReplayCheck.Run(host, verify);
    // Not a mode by itself: it sets up recording for the modes below; those above have already
    // returned.
    if (options.RecordDir is { } record)
    {
        ReplayRecorder.Shelf = new ReplayShelf(Path.GetFullPath(record), keeps: int.MaxValue);
        ReplayPlayer.Install();
    }
    if (options.Daily is { }) return DailySeries.Play(host, dataRoot, options, Console.Out);
    if (options.Campaign) return CampaignRun.Run(host, dataRoot, options, Console.Out);
    return BattleSeries.Play(host, dataRoot, options, Console.Out);
}
finally
{
    HeadlessStart.Close();
    try { Directory.Delete(dataRoot, true); } catch (IOException) { }
}
