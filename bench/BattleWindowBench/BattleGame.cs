/*
 * Measures how long a frame of a running battle takes at each follower count. The base window's
 * LoadContent makes the first NextRun call, which builds a battle; after that Update steps the
 * game and Draw draws it. Draw alone advances the frame counter that both test against warmup.
 * When a run is complete, Draw stores its Result and calls NextRun, which empties the sample
 * lists, or exits once the queue is empty.
 */
using System.Diagnostics;
using Dravonel.Desktop.Rendering;
using Dravonel.Game;
using Dravonel.Game.Content;
using Microsoft.Xna.Framework;
using P = Dravonel.Platform;

namespace Dravonel.BattleWindowBench;

/// <summary>
/// One window, vsync off: for each follower count, a fresh battle whose leaders share that many
/// followers; every frame runs the game's loop for 1/30 s of game time and draws the view.
/// </summary>
public sealed class BattleGame : BenchWindow
{
    public sealed record Result(int Followers, int Insects, double Median, double P99, int Over, int Frames,
        double Rules, double World, double Hud, int FramesInBattle);

    private readonly Queue<int> runs;
    private readonly int stage, warmup, frames;
    private readonly Stopwatch clock = new();
    private readonly List<double> times = new(), rules = new(), worlds = new(), huds = new();
    private int inBattle;
    private int current, frame;

    public BattleGame(int[] followers, int stage, int warmup, int frames) : base("wbench")
    {
        runs = new Queue<int>(followers);
        this.stage = stage; this.warmup = warmup; this.frames = frames;
        // Without a fixed step MonoGame pairs one Update with each Draw and does not wait between
        // frames.
        IsFixedTimeStep = false;
    }

    public List<Result> Results { get; } = new();

    protected override void NextRun()
    {
        if (runs.Count == 0) { Exit(); return; }
        current = runs.Dequeue();
        StartBattle(stage, current);
        frame = 0;
        inBattle = 0;
        times.Clear(); rules.Clear(); worlds.Clear(); huds.Clear();
    }

    protected override void Update(GameTime gameTime)
    {
        // The clock has run since the previous Update, so a sample spans that whole frame, present
        // included. With warmup 60 and 300 frames, frames 61 to 360 each add the time of the frame
        // before, 300 samples; the interval holding the battle's set-up ends at frame 0 and is
        // left out.
        if (frame > warmup) times.Add(clock.Elapsed.TotalMilliseconds);
        clock.Restart();
        KeepLeaderAlive();
        long t0 = Stopwatch.GetTimestamp();
        Loop.Frame(1f / 30f);
        if (frame >= warmup)
        {
            rules.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            if (MainControl.Process) inBattle++;
        }
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        View!.Draw(P.SceneManager.ActiveScene, 1280, 720);
        if (frame >= warmup)
        {
            worlds.Add(View.LastTicks.world * 1000.0 / Stopwatch.Frequency);
            huds.Add(View.LastTicks.canvases * 1000.0 / Stopwatch.Frequency);
        }
        base.Draw(gameTime);
        if (++frame <= warmup + frames) return;
        // Sorting makes the indexes below ranks: of 300 times, index 150 is the median and 297 the
        // third slowest. An empty list would throw there, so a run needs at least one measured
        // frame.
        times.Sort();
        Results.Add(new Result(current, Insects(), times[times.Count / 2], times[(int)(times.Count * 0.99)], times.Count(t => t > 1000.0 / 30), times.Count,
            Median(rules), Median(worlds), Median(huds), inBattle));
        NextRun();
    }

    private static double Median(List<double> v)
    {
        var s = v.Order().ToList();
        return s.Count == 0 ? 0 : s[s.Count / 2];
    }

    private static int Insects()
    {
        int n = 0;
        foreach (var leader in MainControl.enemyList)
            if (leader) n += leader.GetComponent<CharMain>()?.myCharList.Count ?? 0;
        return n;
    }
}
