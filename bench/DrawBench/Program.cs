using System.Globalization;

namespace Dravonel.DrawBench;

/// <summary>
/// Draws N insects in the window and prints the median frame time of the host's renderer next
/// to a bare SpriteBatch loop drawing the same sprites. Run under a display (xvfb-run -a).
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
        using var game = new BenchGame(counts, warmup: 30, frames);
        game.Run();
        Console.WriteLine("The bare loop draws the same sprites from the same atlas pages the game's renderer uploaded, from");
        Console.WriteLine("precomputed arrays; the host renderer walks the scene, culls, sorts and draws. Both run in the same");
        Console.WriteLine($"window, vsync off, in three alternating rounds; a frame is update, draw and present. {Environment.ProcessorCount} cores.");
        Console.WriteLine($"{"insects",8} {"bare ms",9} {"host ms",9} {"host/bare",10} {"bare switches",14} {"host switches",14} {"host B/frame",13}");
        foreach (var n in counts)
        {
            double bare = game.Medians[(n, "bare")], ours = game.Medians[(n, "ours")];
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{n,8} {bare,9:0.00} {ours,9:0.00} {ours / bare,10:0.00} {game.Switches[(n, "bare")],14} {game.Switches[(n, "ours")],14} {game.Allocated[(n, "ours")],13}"));
        }
        return 0;
    }
}
