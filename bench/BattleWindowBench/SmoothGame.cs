using System.Diagnostics;
using Dravonel.Desktop.Rendering;
using Dravonel.Game;
using Dravonel.Game.Content;
using Microsoft.Xna.Framework;
using P = Dravonel.Platform;

namespace Dravonel.BattleWindowBench;

/// <summary>
/// How fluid the battle looks: a window ticking at a display's rate (kept by the window's own
/// clock, since a display-less server has no refresh to wait for) runs the game's 30 frames a
/// second through the game's pacer, then draws either blended between the last two frames
/// ("smooth") or only when a game frame ran ("plain", the game's own rate).
/// </summary>
public sealed class SmoothGame : Microsoft.Xna.Framework.Game
{
    public sealed record Result(string Mode, int Followers, double Seconds, int Draws, int Frames, int LeaderPoses,
        double IntervalMedian, double IntervalP99, double IntervalMax, double IntervalSpread);

    private readonly Queue<(int followers, bool smooth)> runs = new();
    private readonly int stage, gameFrames;
    private readonly P.GameLoop loop = new();
    private readonly FramePacer pacer = new();
    private readonly MotionSmoother smoother = new();
    private readonly Stopwatch wall = new(), sinceDraw = new();
    private readonly List<double> intervals = new();
    private ViewRenderer? view;
    private (int followers, bool smooth) current;
    private int framesRun, draws, leaderPoses;
    private Vector2 lastLeader;

    public SmoothGame(int[] followers, int stage, int display, int gameFrames)
    {
        this.stage = stage; this.gameFrames = gameFrames;
        foreach (var n in followers) { runs.Enqueue((n, false)); runs.Enqueue((n, true)); }
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720, SynchronizeWithVerticalRetrace = false };
        IsFixedTimeStep = true;
        TargetElapsedTime = TimeSpan.FromSeconds(1.0 / display);
    }

    public List<Result> Results { get; } = new();

    protected override void LoadContent()
    {
        HeadlessStart.Prepare(Path.Combine(Path.GetTempPath(), "dravonel-sbench-" + Environment.ProcessId));
        P.Screen.width = 1280; P.Screen.height = 720;
        P.Audio.Output = new P.SilentAudioOutput();
        view = new ViewRenderer(GraphicsDevice, new FontBook());
        Next();
    }

    protected override void UnloadContent()
    {
        view?.Dispose();
        view = null;
        base.UnloadContent();
    }

    private void Next()
    {
        if (runs.Count == 0) { Exit(); return; }
        current = runs.Dequeue();
        P.Rng.Seed(11);
        GameEntry.PrepareBattle(stage);
        P.SceneManager.LoadNow(BattleScene.Name);
        loop.Reset();
        loop.Frame(1f / 30f); // the set-up runs on the first frame
        BattleGame.Grow(current.followers);
        BattleGame.KeepLeaderAlive();
        pacer.Reset();
        smoother.Clear();
        framesRun = draws = leaderPoses = 0;
        intervals.Clear();
        wall.Restart();
        sinceDraw.Reset();
    }

    protected override void Update(GameTime gameTime)
    {
        float frame = (float)TimeSpan.FromSeconds(1.0 / 30).TotalSeconds;
        int due = pacer.Advance(gameTime.ElapsedGameTime.TotalSeconds, 1.0 / 30);
        if (!current.smooth && due == 0) SuppressDraw(); // plain: a new picture only after a game frame
        for (int i = 0; i < due; i++)
        {
            BattleGame.KeepLeaderAlive();
            loop.Frame(frame);
            framesRun++;
            smoother.Capture(P.SceneManager.ActiveScene);
        }
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        if (sinceDraw.IsRunning) intervals.Add(sinceDraw.Elapsed.TotalMilliseconds);
        sinceDraw.Restart();
        var scene = P.SceneManager.ActiveScene;
        if (current.smooth) view!.Draw(scene, 1280, 720, smoother, pacer.Alpha);
        else view!.Draw(scene, 1280, 720);
        draws++;
        if (MainControl.enemyList.Count > 1 && MainControl.enemyList[1] is { } rival && rival)
        {
            var at = current.smooth ? smoother.PoseOf(rival.transform, pacer.Alpha).position : rival.transform.position;
            var p = new Vector2(at.X, at.Y);
            if (p != lastLeader) leaderPoses++;
            lastLeader = p;
        }
        base.Draw(gameTime);
        if (framesRun < gameFrames) return;
        intervals.Sort();
        double mean = intervals.Average();
        double spread = Math.Sqrt(intervals.Sum(v => (v - mean) * (v - mean)) / intervals.Count);
        Results.Add(new Result(current.smooth ? "smooth" : "plain", current.followers, wall.Elapsed.TotalSeconds, draws, framesRun, leaderPoses,
            intervals[intervals.Count / 2], intervals[(int)(intervals.Count * 0.99)], intervals[^1], spread));
        Next();
    }
}
