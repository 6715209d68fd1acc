/*
 * Has one BenchGame window play each pair of insect count and drawing way, then prints a row for
 * each pair. The game's result tables are keyed by count and mode and filled as runs finish, so
 * they are read only after Run returns. The bare loop's row is the base that the other rows of the
 * same count are divided by.
 */
using System.Globalization;

namespace Dravonel.DrawBench;

/// <summary>
/// Draws N insects in the window and prints the median time of the drawing call (the CPU's share)
/// and of the whole frame for the game's renderer next to a bare SpriteBatch loop drawing the same
/// pictures. Run under a display (xvfb-run -a).
/// Usage: DrawBench [--counts 1000,3000] [--frames 300]
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        int[] counts = [1000, 3000];
        int frames = 300;
        for (int i = 0; i + 1 < args.Length; i += 2)
        {
            if (args[i] == "--counts") counts = args[i + 1].Split(',').Select(s => int.Parse(s, CultureInfo.InvariantCulture)).ToArray();
            else if (args[i] == "--frames") frames = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
            else { Console.Error.WriteLine($"unknown option {args[i]}"); return 2; }
        }
        // Taken before the window opens and kept as numbers, since it is printed only after the
        // runs, beside a fresh reading.
        double[] loadBefore = LoadAverage();
        // Frames 0 to 30 of a run go untimed and the next 300 are kept, so with the default three
        // rounds give 900 samples a pair.
        using var game = new BenchGame(counts, warmup: 30, frames);
        game.Run();
        Console.WriteLine("bare:   a SpriteBatch loop over arrays filled once with the pictures the battle field shows, same atlas pages;");
        Console.WriteLine("plain:  the game's renderer (scene walk, culling, sorting, drawing) over insects that are a picture alone;");
        Console.WriteLine("battle: the game's renderer over insects as a battle has them: body, rigid body, circle, formation anchors");
        Console.WriteLine("        and hidden dash glow, five or seven objects an insect. Each draws the same pictures.");
        Console.WriteLine("draw ms: the drawing call alone (CPU: one clear, the sprites handed to the driver); frame ms: update, draw and");
        Console.WriteLine("present (the software rasteriser's work lands here). Medians, one window, vsync off, three alternating rounds.");
        Console.WriteLine($"{Environment.ProcessorCount} cores, load average {Load(loadBefore)} before, {Load(LoadAverage())} after.");
        Console.WriteLine($"{"insects",8} {"mode",7} {"draw ms",8} {"/bare",6} {"frame ms",9} {"/bare",6} {"drawn",6} {"switches",9} {"B/draw",7}");
        foreach (var n in counts)
        {
            // Both ratios divide by these, so the bare row shows 1.00 and a mode taking 3 ms
            // against a bare 2 ms shows 1.50.
            double bareDraw = game.DrawMedians[(n, BenchGame.Bare)], bareFrame = game.FrameMedians[(n, BenchGame.Bare)];
            foreach (var mode in BenchGame.Modes)
            {
                var key = (n, mode);
                // The times and bytes are medians over all three rounds, while the drawn and
                // switches columns come from the last frame of the pair's last round.
                Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"{n,8} {mode,7} {game.DrawMedians[key],8:0.000} {game.DrawMedians[key] / bareDraw,6:0.00} {game.FrameMedians[key],9:0.00} {game.FrameMedians[key] / bareFrame,6:0.00} {game.Drawn[key],6} {game.Switches[key],9} {game.Allocated[key],7}"));
            }
        }
        return 0;
    }

    /// <summary>
    /// An empty array stands for a load that could not be read, which Load turns into "unknown", so
    /// the bench still prints its table where /proc is absent.
    /// </summary>
    private static double[] LoadAverage()
    {
        try { return File.ReadAllText("/proc/loadavg").Split(' ').Take(3).Select(s => double.Parse(s, CultureInfo.InvariantCulture)).ToArray(); }
        catch (IOException) { return []; }
        catch (UnauthorizedAccessException) { return []; }
    }

    /// <summary>
    /// One decimal is kept, so 0.52, 0.58 and 0.59 print as "0.5 / 0.6 / 0.6".
    /// </summary>
    private static string Load(double[] l) => l.Length == 0 ? "unknown" : string.Join(" / ", l.Select(v => v.ToString("0.0", CultureInfo.InvariantCulture)));
}
