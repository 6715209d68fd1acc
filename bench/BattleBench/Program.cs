using System.Globalization;
using Dravonel.Game;
using Dravonel.Simulate;
using Stopwatch = System.Diagnostics.Stopwatch;

// Whole battles headless, each timed from its scene load to its end (the countdown, or the
// leader's loss) with the autopilot playing, as the simulator plays them. The first battle of
// the process pays for compiling the game's code; the next few run while the runtime recompiles
// the hot code with its profile (a battle's 100 s of play pass here in a fraction of a second);
// the last half show a settled battle, the figure the first is compared with.
// Usage: BattleBench [--battles N] [--stage S]
int battles = 10, stage = 1;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--battles": battles = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--stage": stage = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        default: Console.Error.WriteLine($"unknown option {args[i]}"); return 2;
    }
}
if (battles < 3) { Console.Error.WriteLine("--battles must be at least 3 (the first, a warm one, a settled one)"); return 2; }

if (HeadlessStart.MissingAssets() is { } noAssets) { Console.Error.WriteLine($"BattleBench: {noAssets}"); return 1; }

var dir = Path.Combine(Path.GetTempPath(), "dravonel-bench-" + Environment.ProcessId);
var started = Stopwatch.StartNew();
var host = HeadlessStart.Open(dir);
// what the window's start does on its workers before any battle: the store's and the record's readers and writers
KeyValueStore.Prepare();
DataMng.PrepareSerializer(typeof(GameInfo));
double setUp = started.Elapsed.TotalMilliseconds;
var runner = new BattleRunner(host, dir);

Console.WriteLine($"battle bench: stage {stage}, {battles} battles in one process, each from its scene load to its end,");
Console.WriteLine("the autopilot playing a mortal leader, frames of 1/30 s, all with seed 7 so every battle plays the same:");
Console.WriteLine("the first compiles the code it runs (a published build: loads it compiled ahead of time) and reads the pictures,");
Console.WriteLine($"the next run while the runtime recompiles the hot code, the last half are settled. {Environment.ProcessorCount} cores.");
Console.WriteLine($"the game's code here: {(IsPrecompiled() ? "compiled ahead of time (ReadyToRun), as a published build ships it" : "compiled at run time (JIT), as dotnet run gives it")}.");
Console.WriteLine(FormattableString.Invariant($"process set-up (host, content registration, the store's and the record's readers and writers, as the window's start readies them): {setUp:F1} ms"));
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
double median = Median(warm), settled = Median(warm.Skip(warm.Count - battles / 2).ToList());
Console.WriteLine(FormattableString.Invariant($"first {first:F1} ms; warm median {median:F1} ms (best {warm.Min():F1}, worst {warm.Max():F1}); settled median (last {battles / 2}) {settled:F1} ms"));
Console.WriteLine(FormattableString.Invariant($"first / settled {first / settled:F2}x; first / warm median {first / median:F2}x"));
HeadlessStart.Close();
try { Directory.Delete(dir, true); } catch (IOException) { }
return 0;

static double Median(List<double> v) => v.Order().ElementAt(v.Count / 2);

// a ReadyToRun image carries a managed native header; an IL-only one does not
static bool IsPrecompiled()
{
    using var stream = File.OpenRead(typeof(BattleRunner).Assembly.Location is { Length: > 0 } at ? at : Path.Combine(AppContext.BaseDirectory, "Dravonel.Simulate.dll"));
    using var pe = new System.Reflection.PortableExecutable.PEReader(stream);
    return pe.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
}
