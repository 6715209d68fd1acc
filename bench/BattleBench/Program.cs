using Stopwatch = System.Diagnostics.Stopwatch;
using System.Globalization;
using Dravonel.Game;
using Dravonel.Game.Content;

// Runs whole battles headless (the countdown to zero, 8 hordes) and prints the wall time of each.
// Usage: BattleBench [runs] [stage]
int runs = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 5;
int stage = args.Length > 1 ? int.Parse(args[1], CultureInfo.InvariantCulture) : 1;

var dir = Path.Combine(Path.GetTempPath(), "dravonel-bench-" + Environment.ProcessId);
var host = HeadlessStart.Open(dir);

Console.WriteLine($"battle bench: stage {stage}, {runs} timed runs after one warm-up, frames of 1/30 s");
var times = new List<double>();
for (int run = 0; run <= runs; run++)
{
    Rng.Seed(run + 1);
    GameEntry.PrepareBattle(stage);
    host.Load(BattleScene.Name);
    var sw = Stopwatch.StartNew();
    int frames = 0;
    host.RunFrames(1);
    frames++;
    int hordes = MainControl.enemyList.Count;
    // The player's leader stays on the field, so every battle runs its whole countdown.
    var player = GameObject.Find("player")?.GetComponent<CharMain>();
    if (player != null) player.lifeVal = 1e9f;
    while (MainControl.Process && frames < 30 * 200) { host.RunFrames(1); frames++; }
    sw.Stop();
    float seconds = frames / 30f;
    int bodies = host.Scene.Objects.Count;
    int largest = MainControl.enemyList.Where(l => l != null).Max(l => l.GetComponent<CharMain>()!.myCharList.Count);
    string label = run == 0 ? "warm-up" : "run " + run;
    Console.WriteLine(FormattableString.Invariant($"{label,-8} {sw.Elapsed.TotalMilliseconds,8:F1} ms wall  {seconds,6:F1} s game  {frames} frames  {hordes} hordes  largest horde {largest}  {bodies} objects"));
    if (run > 0) times.Add(sw.Elapsed.TotalMilliseconds);
}
if (times.Count > 0)
    Console.WriteLine(FormattableString.Invariant($"mean {times.Average():F1} ms, best {times.Min():F1} ms, worst {times.Max():F1} ms per battle"));
HeadlessStart.Close();
try { Directory.Delete(dir, true); } catch (IOException) { }
