using System.Diagnostics;
using Dravonel.Desktop.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using P = Dravonel.Platform;

namespace Dravonel.DrawBench;

/// <summary>
/// Runs each (count, way of drawing) pair for a number of frames in one 1280×720 window, vsync
/// off, in three alternating rounds, and keeps every frame's time (update, draw and present).
/// </summary>
public sealed class BenchGame : Microsoft.Xna.Framework.Game
{
    private readonly Queue<(int count, string mode)> runs = new();
    private readonly int warmup, frames;
    private readonly List<double> times = new();
    private readonly List<long> allocations = new();
    private readonly Dictionary<(int, string), List<double>> allTimes = new();
    private readonly Dictionary<(int, string), List<long>> allAllocations = new();
    private readonly Stopwatch clock = new();
    private ViewRenderer? ours;
    private BareLoop? bare;
    private SpriteBatch? batch;
    private (int count, string mode) current;
    private int frame;

    public BenchGame(int[] counts, int warmup, int frames)
    {
        this.warmup = warmup; this.frames = frames;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720, SynchronizeWithVerticalRetrace = false };
        IsFixedTimeStep = false;
        // three alternating rounds, so a busy moment on the machine hurts both ways of drawing alike
        for (int round = 0; round < 3; round++)
            foreach (var n in counts) { runs.Enqueue((n, "bare")); runs.Enqueue((n, "ours")); }
    }

    /// <summary>Median frame time in milliseconds of each run.</summary>
    public Dictionary<(int count, string mode), double> Medians { get; } = new();

    /// <summary>Texture changes in one frame of each run.</summary>
    public Dictionary<(int count, string mode), int> Switches { get; } = new();

    /// <summary>Median bytes allocated by one frame's drawing call of each run.</summary>
    public Dictionary<(int count, string mode), long> Allocated { get; } = new();

    protected override void LoadContent()
    {
        P.Debug.WriteToFile = false;
        P.Screen.width = 1280; P.Screen.height = 720;
        batch = new SpriteBatch(GraphicsDevice);
        ours = new ViewRenderer(GraphicsDevice, new FontBook());
        Next();
    }

    protected override void UnloadContent()
    {
        ours?.Dispose();
        ours = null;
        batch?.Dispose();
        base.UnloadContent();
    }

    private void Next()
    {
        if (runs.Count == 0) { Exit(); return; }
        current = runs.Dequeue();
        var sprites = InsectField.Build(current.count);
        bare = current.mode == "bare" ? new BareLoop(sprites, ours!.Textures, 1280, 720) : null;
        frame = 0;
        times.Clear();
        allocations.Clear();
    }

    protected override void Draw(GameTime gameTime)
    {
        if (frame > warmup) times.Add(clock.Elapsed.TotalMilliseconds);
        clock.Restart();
        GraphicsDevice.Clear(Color.DarkGreen);
        long before = GC.GetAllocatedBytesForCurrentThread();
        if (bare != null) bare.Draw(batch!);
        else ours!.Draw(P.SceneManager.ActiveScene, 1280, 720);
        if (frame > warmup) allocations.Add(GC.GetAllocatedBytesForCurrentThread() - before);
        base.Draw(gameTime);
        if (++frame > warmup + frames)
        {
            Keep(allTimes, times);
            Keep(allAllocations, allocations);
            Medians[current] = Median(allTimes[current]);
            Allocated[current] = Median(allAllocations[current]);
            Switches[current] = bare?.TextureSwitches ?? ours!.LastWorldTextureSwitches;
            Next();
        }
    }

    private void Keep<T>(Dictionary<(int, string), List<T>> all, List<T> run)
    {
        if (!all.TryGetValue(current, out var list)) all[current] = list = new List<T>();
        list.AddRange(run);
    }

    private static T Median<T>(List<T> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
