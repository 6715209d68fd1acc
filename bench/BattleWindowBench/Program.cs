/*
 * Reads the options, then plays queued battles in one window and prints a table, by one of two
 * routes. By default a BattleGame gives the frame times of each follower count; with --smooth,
 * Smoothness runs a SmoothGame instead and compares the two ways of drawing. Either way Run blocks
 * until the window exits, so the results are read only after it returns. The exit code is 2 for an
 * unknown option, 1 for missing assets and 0 otherwise.
 */
using System.Globalization;
using Dravonel.BattleWindowBench;
using Dravonel.Game;

// Plays the real battle in the window with hordes grown to N followers and prints frame times
// against the 30-frames-a-second budget. Run under a display: xvfb-run -a.
// Usage: BattleWindowBench [--followers 1000,2000] [--frames 300] [--stage 26]
//        BattleWindowBench --smooth [--display 60] ...: drawn frame rate and spread, plain against smooth
int[] counts = [1000, 2000];
int frames = 300, stage = 26, display = 60;
bool smoothOnly = args.Contains("--smooth");
// --smooth takes no value, so it has to go before the loop below reads names and values in pairs:
// left in, "--smooth --display 60" would take --display as its value and stop at the unknown
// option.
args = args.Where(a => a != "--smooth").ToArray();
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--followers": counts = args[i + 1].Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture)).ToArray(); break;
        // With --smooth these are game frames, not pictures: 300 of them last about 10 s at 30 a
        // second, which a 60 Hz display would show in about 600 draws.
        case "--frames": frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--stage": stage = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--display": display = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        default: Console.Error.WriteLine($"unknown option {args[i]}"); return 2;
    }
}
// A non-null message means assets are missing; checking here ends the run before a window is
// opened.
if (HeadlessStart.MissingAssets() is { } noAssets) { Console.Error.WriteLine($"BattleWindowBench: {noAssets}"); return 1; }
if (smoothOnly) return Smoothness(counts, stage, display, frames);
using var game = new BattleGame(counts, stage, warmup: 60, frames);
game.Run();
Console.WriteLine("The real battle scene and scripts in a 1280x720 window, vsync off, the player's leader kept alive so");
Console.WriteLine("every timed frame is a running battle; a frame = 1/30 s of the game's loop + drawing world and HUD + present.");
Console.WriteLine($"Medians of the parts beside the whole frame. {Environment.ProcessorCount} cores.");
Console.WriteLine("followers  insects  frame ms  p99 ms  rules ms  world ms  HUD ms  over 33.3 ms  frames in battle");
foreach (var r in game.Results)
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{r.Followers,9}  {r.Insects,7}  {r.Median,8:0.00}  {r.P99,6:0.00}  {r.Rules,8:0.00}  {r.World,8:0.00}  {r.Hud,6:0.00}  {r.Over,6} of {r.Frames}  {r.FramesInBattle,10} of {r.Frames}"));
return 0;

// a window of its own: one MonoGame window per process
static int Smoothness(int[] counts, int stage, int display, int frames)
{
    // Read before the window exists, so the figure shows what else the machine was doing; the
    // later reading includes the bench's own work.
    string before = LoadAverage();
    using (var smooth = new SmoothGame(counts, stage, display, frames))
    {
        smooth.Run();
        Console.WriteLine($"{Environment.ProcessorCount} cores, load average {before} before, {LoadAverage()} after.");
        Console.WriteLine();
        Console.WriteLine($"How fluid it looks on a {display} Hz display (the window's clock stands in for the refresh): the game runs");
        Console.WriteLine("its 30 frames a second either way; 'plain' steps the window at the game's 30 frames a second, a picture");
        Console.WriteLine($"each (as --no-smoothing does), 'smooth' ticks at {display} Hz and draws every tick at one moment a frame and a");
        Console.WriteLine($"step behind the game. Both ran a warm-up of {SmoothGame.WarmupFrames} game frames first. Leader poses: different places a rival leader is");
        Console.WriteLine("drawn at a second. Unevenness: how much the leader's drawn move changes from one draw to the next, as a");
        Console.WriteLine("share of the move (mean; 0 is a steady glide, 2 is a move every other draw).");
        Console.WriteLine("mode    followers  drawn fps  game fps  leader poses/s  interval median  p99     max     spread (sd)  unevenness");
        // Rows come in the order the runs were queued, plain before smooth for each count. Rates
        // divide by the run's wall time, so 300 game frames in 10 s print as 30.0; unevenness
        // prints NaN when no leader move could be compared.
        foreach (var r in smooth.Results)
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{r.Mode,-6}  {r.Followers,9}  {r.Draws / r.Seconds,9:0.0}  {r.Frames / r.Seconds,8:0.0}  {r.LeaderPoses / r.Seconds,14:0.0}  {r.IntervalMedian,12:0.00} ms  {r.IntervalP99,6:0.00}  {r.IntervalMax,6:0.00}  {r.IntervalSpread,6:0.00} ms  {r.Unevenness,10:0.00}"));
    }
    return 0;
}

static string LoadAverage()
{
    // The first three fields are the 1, 5 and 15 minute averages, so "0.52 0.58 0.59 1/467 999"
    // gives "0.52 / 0.58 / 0.59". A missing file or folder raises a kind of IOException, so a
    // system without /proc gets "unknown".
    try { return string.Join(" / ", File.ReadAllText("/proc/loadavg").Split(' ').Take(3)); }
    catch (IOException) { return "unknown"; }
    catch (UnauthorizedAccessException) { return "unknown"; }
}
