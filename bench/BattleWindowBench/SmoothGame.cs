using System.Diagnostics;
using Dravonel.Desktop.Rendering;
using Dravonel.Game;
using Dravonel.Game.Content;
using Microsoft.Xna.Framework;
using P = Dravonel.Platform;

namespace Dravonel.BattleWindowBench;

/// <summary>
/// How fluid the battle looks, drawn the two ways the game can draw. "Smooth": the window ticks at
/// a display's rate (kept by the window's own clock, since a display-less server has no refresh to
/// wait for), runs the game's 30 frames a second through the game's pacer and draws every tick
/// blended between the last two frames. "Plain": the window steps at the game's own 30 frames a
/// second, a game frame and a picture each step, as the game does with --no-smoothing. A warm-up of
/// both ways runs first and is not measured, so neither pays for the compiler alone.
/// </summary>
public sealed class SmoothGame : BenchWindow
{
    public sealed record Result(string Mode, int Followers, double Seconds, int Draws, int Frames, int LeaderPoses,
        double IntervalMedian, double IntervalP99, double IntervalMax, double IntervalSpread, double Unevenness);

    private readonly Queue<(int followers, bool smooth, bool measured)> runs = new();
    private readonly int stage, gameFrames, display;
    /// <summary>Game frames of each way of drawing in the warm-up.</summary>
    public const int WarmupFrames = 90;
    private readonly FramePacer pacer = new();
    private readonly MotionSmoother smoother = new();
    private readonly Stopwatch wall = new(), sinceDraw = new();
    private readonly List<double> intervals = new();
    private readonly List<double> unevenness = new();
    private float lastMove = -1;
    private (int followers, bool smooth, bool measured) current;
    private int framesRun, draws, leaderPoses;
    private Vector2 lastLeader;

    public SmoothGame(int[] followers, int stage, int display, int gameFrames) : base("sbench")
    {
        this.stage = stage; this.gameFrames = gameFrames; this.display = display;
        runs.Enqueue((followers[0], false, false));
        runs.Enqueue((followers[0], true, false));
        foreach (var n in followers) { runs.Enqueue((n, false, true)); runs.Enqueue((n, true, true)); }
        IsFixedTimeStep = true;
    }

    public List<Result> Results { get; } = new();

    protected override void NextRun()
    {
        if (runs.Count == 0) { Exit(); return; }
        current = runs.Dequeue();
        TargetElapsedTime = TimeSpan.FromSeconds(current.smooth ? 1.0 / display : 1.0 / 30);
        StartBattle(stage, current.followers);
        pacer.Reset();
        smoother.Clear();
        framesRun = draws = leaderPoses = 0;
        intervals.Clear();
        unevenness.Clear();
        lastMove = -1;
        wall.Restart();
        sinceDraw.Reset();
    }

    protected override void Update(GameTime gameTime)
    {
        if (current.smooth)
        {
            float frame = (float)TimeSpan.FromSeconds(1.0 / 30).TotalSeconds;
            int due = pacer.Advance(gameTime.ElapsedGameTime.TotalSeconds, 1.0 / 30);
            for (int i = 0; i < due; i++)
            {
                GameFrame(frame);
                smoother.Capture(P.SceneManager.ActiveScene);
            }
        }
        else GameFrame((float)gameTime.ElapsedGameTime.TotalSeconds); // the window's step is the game's frame
        base.Update(gameTime);
    }

    private void GameFrame(float seconds)
    {
        KeepLeaderAlive();
        Loop.Frame(seconds);
        framesRun++;
    }

    protected override void Draw(GameTime gameTime)
    {
        if (sinceDraw.IsRunning) intervals.Add(sinceDraw.Elapsed.TotalMilliseconds);
        sinceDraw.Restart();
        var scene = P.SceneManager.ActiveScene;
        if (current.smooth) View!.Draw(scene, 1280, 720, smoother, pacer.Alpha);
        else View!.Draw(scene, 1280, 720);
        draws++;
        if (MainControl.enemyList.Count > 1 && MainControl.enemyList[1] is { } rival && rival)
        {
            var at = current.smooth ? smoother.PoseOf(rival.transform, pacer.Alpha).position : rival.transform.position;
            var p = new Vector2(at.X, at.Y);
            if (p != lastLeader) leaderPoses++;
            // draws are evenly spaced on the window's clock, so a steady walk moves as far each draw
            float move = Vector2.Distance(p, lastLeader);
            if (draws > 1 && lastMove >= 0 && move + lastMove > 1e-3f) unevenness.Add(Math.Abs(move - lastMove) / ((move + lastMove) / 2));
            lastMove = draws > 1 ? move : -1;
            lastLeader = p;
        }
        base.Draw(gameTime);
        if (framesRun < (current.measured ? gameFrames : WarmupFrames)) return;
        if (!current.measured) { NextRun(); return; }
        intervals.Sort();
        double mean = intervals.Average();
        double spread = Math.Sqrt(intervals.Sum(v => (v - mean) * (v - mean)) / intervals.Count);
        Results.Add(new Result(current.smooth ? "smooth" : "plain", current.followers, wall.Elapsed.TotalSeconds, draws, framesRun, leaderPoses,
            intervals[intervals.Count / 2], intervals[(int)(intervals.Count * 0.99)], intervals[^1], spread, unevenness.Count == 0 ? double.NaN : unevenness.Average()));
        NextRun();
    }
}
