using System.Globalization;
using Dravonel.BattleWindowBench;

// Plays the real battle in the window with hordes grown to N followers and prints frame times
// against the 30-frames-a-second budget. Run under a display: xvfb-run -a.
// Usage: BattleWindowBench [--followers 1000,2000] [--frames 300] [--stage 26]
int[] counts = [1000, 2000];
int frames = 300, stage = 26;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--followers": counts = args[i + 1].Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture)).ToArray(); break;
        case "--frames": frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        case "--stage": stage = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        default: Console.Error.WriteLine($"unknown option {args[i]}"); return 2;
    }
}
using var game = new BattleGame(counts, stage, warmup: 60, frames);
game.Run();
Console.WriteLine("The real battle scene and scripts in a 1280x720 window, vsync off, the player's leader kept alive so");
Console.WriteLine("every timed frame is a running battle; a frame = 1/30 s of the game's loop + drawing world and HUD + present.");
Console.WriteLine($"Medians of the parts beside the whole frame. {Environment.ProcessorCount} cores.");
Console.WriteLine("followers  insects  frame ms  p99 ms  rules ms  world ms  HUD ms  over 33.3 ms  frames in battle");
foreach (var r in game.Results)
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{r.Followers,9}  {r.Insects,7}  {r.Median,8:0.00}  {r.P99,6:0.00}  {r.Rules,8:0.00}  {r.World,8:0.00}  {r.Hud,6:0.00}  {r.Over,6} of {r.Frames}  {r.FramesInBattle,10} of {r.Frames}"));
return 0;
