using System.Diagnostics;
using Dravonel.Desktop.Rendering;
using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using P = Dravonel.Platform;

namespace Dravonel.DrawBench;

/// <summary>
/// Runs each (count, way of drawing) pair for a number of frames in one 1280×720 window, vsync
/// off, in three alternating rounds. Each frame keeps two times: the drawing call alone (the CPU's
/// share: walking, sorting and handing the sprites to the driver, one clear included) and the whole
/// frame (update, draw and present, where the software rasteriser does its work).
/// </summary>
public sealed class BenchGame : Microsoft.Xna.Framework.Game
{
    /// <summary>The bare loop over the battle field's pictures.</summary>
    public const string Bare = "bare";
    /// <summary>The game's renderer over insects that are a picture alone.</summary>
    public const string Plain = "plain";
    /// <summary>The game's renderer over insects with their body and parts, as a battle has them.</summary>
    public const string Battle = "battle";

    public static readonly string[] Modes = [Bare, Plain, Battle];

    private readonly Queue<(int count, string mode)> runs = new();
    private readonly int warmup, frames;
    private readonly Dictionary<(int, string), List<double>> frameTimes = new();
    private readonly Dictionary<(int, string), List<double>> drawTimes = new();
    private readonly Dictionary<(int, string), List<long>> allocations = new();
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
        // three alternating rounds, so a busy moment on the machine hurts every way of drawing alike
        for (int round = 0; round < 3; round++)
            foreach (var n in counts)
                foreach (var mode in Modes) runs.Enqueue((n, mode));
    }

    /// <summary>Median whole-frame time in milliseconds of each pair, over its three rounds.</summary>
    public Dictionary<(int count, string mode), double> FrameMedians { get; } = new();

    /// <summary>Median time of the drawing call alone in milliseconds of each pair.</summary>
    public Dictionary<(int count, string mode), double> DrawMedians { get; } = new();

    /// <summary>Texture changes in one frame of each pair.</summary>
    public Dictionary<(int count, string mode), int> Switches { get; } = new();

    /// <summary>Sprites drawn in one frame of each pair.</summary>
    public Dictionary<(int count, string mode), int> Drawn { get; } = new();

    /// <summary>Median bytes allocated by one frame's drawing call of each pair.</summary>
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
        InsectField.Build(current.count, withParts: current.mode != Plain);
        bare = current.mode == Bare ? new BareLoop(P.SceneManager.ActiveScene!, ours!.Textures, 1280, 720) : null;
        frame = 0;
    }

    protected override void Draw(GameTime gameTime)
    {
        bool measured = frame > warmup;
        if (measured) List(frameTimes).Add(clock.Elapsed.TotalMilliseconds);
        clock.Restart();
        long before = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        if (bare != null)
        {
            GraphicsDevice.Clear(Color.Black); // the game's renderer clears the view too
            bare.Draw(batch!);
        }
        else ours!.Draw(P.SceneManager.ActiveScene, 1280, 720);
        double drawMs = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        if (measured)
        {
            List(drawTimes).Add(drawMs);
            List(allocations).Add(allocated);
        }
        base.Draw(gameTime);
        if (++frame <= warmup + frames) return;
        FrameMedians[current] = Median(frameTimes[current]);
        DrawMedians[current] = Median(drawTimes[current]);
        Allocated[current] = Median(allocations[current]);
        Switches[current] = bare?.TextureSwitches ?? ours!.LastWorldTextureSwitches;
        Drawn[current] = bare?.Count ?? ours!.LastWorldDrawn;
        Next();
    }

    private List<T> List<T>(Dictionary<(int, string), List<T>> all)
    {
        if (!all.TryGetValue(current, out var list)) all[current] = list = new List<T>();
        return list;
    }

    private static T Median<T>(List<T> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }
}
