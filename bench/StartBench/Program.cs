using System.Diagnostics;
using System.Globalization;
using Dravonel.StartBench;

// Start to first frame: launches the game and a bare MonoGame window in turn, each as a fresh
// process, and times from the launch until the window says its first frame was presented.
// Run under a display (xvfb-run -a).
// Usage: StartBench [--game PATH] [--bare PATH] [--against PATH] [--runs N]   (PATH: an executable;
// by default the game's Release build and this program's own bare window; --against: another build
// of the game, an earlier one say, launched in the same rounds so the two compare in one sitting)
if (args.Length == 1 && args[0] == "--window")
{
    using var window = new BareWindow();
    window.Run();
    return 0;
}
string? game = null, bare = null, against = null;
int runs = 5;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    switch (args[i])
    {
        case "--game": game = args[i + 1]; break;
        case "--bare": bare = args[i + 1]; break;
        case "--against": against = args[i + 1]; break;
        case "--runs": runs = int.Parse(args[i + 1], CultureInfo.InvariantCulture); break;
        default: Console.Error.WriteLine($"unknown option {args[i]}"); return 2;
    }
}
game ??= Launcher.DefaultGame();
bare ??= Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "StartBench.exe" : "StartBench");
if (!File.Exists(game)) { Console.Error.WriteLine($"no game at {game}; build it (dotnet build -c Release src/Desktop) or pass --game"); return 2; }

Console.WriteLine($"start to first frame, {runs} launches of each, alternating, as fresh processes; {Environment.ProcessorCount} cores.");
Console.WriteLine($"game: {game} (its first scene, vsync as shipped)");
Console.WriteLine($"bare: {bare} --window (a MonoGame window that clears and presents)");
if (against != null) Console.WriteLine($"against: {against} (launched in the same rounds)");
string load = File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Trim() : "unknown";
var gameTimes = new List<double>();
var bareTimes = new List<double>();
var otherTimes = new List<double>();
for (int r = 0; r < runs; r++)
{
    bareTimes.Add(Launcher.TimeToFirstFrame(bare, ["--window"]));
    gameTimes.Add(Launcher.TimeToFirstFrame(game, []));
    if (against != null) otherTimes.Add(Launcher.TimeToFirstFrame(against, []));
}
Console.WriteLine($"load average before: {load}; after: {(File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg").Trim() : "unknown")}");
double g = Launcher.Median(gameTimes), b = Launcher.Median(bareTimes);
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"game median {g:F0} ms (runs {string.Join(", ", gameTimes.Select(t => t.ToString("F0", CultureInfo.InvariantCulture)))})"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"bare median {b:F0} ms (runs {string.Join(", ", bareTimes.Select(t => t.ToString("F0", CultureInfo.InvariantCulture)))})"));
Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"game / bare {g / b:F2}x"));
if (against != null)
{
    double o = Launcher.Median(otherTimes);
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"against median {o:F0} ms (runs {string.Join(", ", otherTimes.Select(t => t.ToString("F0", CultureInfo.InvariantCulture)))})"));
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"against / bare {o / b:F2}x"));
}
return 0;
