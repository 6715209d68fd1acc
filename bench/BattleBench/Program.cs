using System.Globalization;
using Dravonel.Game;
using Dravonel.Simulate;
using Stopwatch = System.Diagnostics.Stopwatch;

// Whole battles headless, each timed from its scene load to its end (the countdown, or the
// leader's loss) with the autopilot playing, as the simulator plays them. The first battle of
// the process pays for compiling the game's code; the ones after it show a warm battle.
// Usage: BattleBench [--battles N] [--stage S]
int battles = 6, stage = 1;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--battles": battles = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--stage": stage = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        default: Console.Error.WriteLine($"unknown option {args[i]}"); return 2;
    }
}
if (battles < 2) { Console.Error.WriteLine("--battles must be at least 2 (the first and a warm one)"); return 2; }

var dir = Path.Combine(Path.GetTempPath(), "dravonel-bench-" + Environment.ProcessId);
var started = Stopwatch.StartNew();
var host = HeadlessStart.Open(dir);
double setUp = started.Elapsed.TotalMilliseconds;
var runner = new BattleRunner(host, dir);

Console.WriteLine($"battle bench: stage {stage}, {battles} battles in one process, each from its scene load to its end,");
Console.WriteLine("the autopilot playing a mortal leader, frames of 1/30 s, all with seed 7 so every battle plays the same:");
Console.WriteLine($"the first compiles the code it runs and reads the pictures, the others run warm. {Environment.ProcessorCount} cores.");
Console.WriteLine(FormattableString.Invariant($"process set-up (host and content registration): {setUp:F1} ms"));
var warm = new List<double>();
double first = 0;
for (int b = 0; b < battles; b++)
{
    long bytes0 = GC.GetTotalAllocatedBytes(), gc0 = GC.CollectionCount(0), gc2 = GC.CollectionCount(2);
    var pause0 = GC.GetTotalPauseDuration();
    var sw = Stopwatch.StartNew();
    var r = runner.Run(b + 1, 7, stage, null, null); // one seed: every battle plays the same, only warmth differs
    sw.Stop();
    double mb = (GC.GetTotalAllocatedBytes() - bytes0) / 1e6, pause = (GC.GetTotalPauseDuration() - pause0).TotalMilliseconds;
    long gcs = GC.CollectionCount(0) - gc0, full = GC.CollectionCount(2) - gc2;
    double ms = sw.Elapsed.TotalMilliseconds;
    if (b == 0) first = ms; else warm.Add(ms);
    string label = b == 0 ? "first" : "warm " + b;
    Console.WriteLine(FormattableString.Invariant($"{label,-8} {ms,8:F1} ms wall  {r.GameSeconds,6:F1} s game  {(r.Lost ? "lost" : "rank " + r.Rank)}  hordes [{string.Join(' ', r.Sizes)}]  {mb:F0} MB allocated, {gcs} collections ({full} full), {pause:F0} ms paused"));
}
double median = warm.Order().ElementAt(warm.Count / 2);
Console.WriteLine(FormattableString.Invariant($"first {first:F1} ms; warm median {median:F1} ms (best {warm.Min():F1}, worst {warm.Max():F1}); first / warm median {first / median:F2}x"));
HeadlessStart.Close();
try { Directory.Delete(dir, true); } catch (IOException) { }
return 0;
