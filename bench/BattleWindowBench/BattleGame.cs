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
public sealed class BattleGame : Microsoft.Xna.Framework.Game
{
    public sealed record Result(int Followers, int Insects, double Median, double P99, int Over, int Frames,
        double Rules, double World, double Hud, int FramesInBattle);

    private readonly Queue<int> runs;
    private readonly int stage, warmup, frames;
    private readonly P.GameLoop loop = new();
    private readonly Stopwatch clock = new();
    private readonly List<double> times = new(), rules = new(), worlds = new(), huds = new();
    private int inBattle;
    private ViewRenderer? view;
    private int current, frame;

    public BattleGame(int[] followers, int stage, int warmup, int frames)
    {
        runs = new Queue<int>(followers);
        this.stage = stage; this.warmup = warmup; this.frames = frames;
        _ = new GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720, SynchronizeWithVerticalRetrace = false };
        IsFixedTimeStep = false;
    }

    public List<Result> Results { get; } = new();

    protected override void LoadContent()
    {
        HeadlessStart.Prepare(Path.Combine(Path.GetTempPath(), "dravonel-wbench-" + Environment.ProcessId));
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
        Grow(current);
        KeepLeaderAlive();
        frame = 0;
        inBattle = 0;
        times.Clear(); rules.Clear(); worlds.Clear(); huds.Clear();
    }

    protected override void Update(GameTime gameTime)
    {
        if (frame > warmup) times.Add(clock.Elapsed.TotalMilliseconds);
        clock.Restart();
        KeepLeaderAlive();
        long t0 = Stopwatch.GetTimestamp();
        loop.Frame(1f / 30f);
        if (frame >= warmup)
        {
            rules.Add(Stopwatch.GetElapsedTime(t0).TotalMilliseconds);
            if (MainControl.Process) inBattle++;
        }
        base.Update(gameTime);
    }

    protected override void Draw(GameTime gameTime)
    {
        view!.Draw(P.SceneManager.ActiveScene, 1280, 720);
        if (frame >= warmup)
        {
            worlds.Add(view.LastTicks.world * 1000.0 / Stopwatch.Frequency);
            huds.Add(view.LastTicks.canvases * 1000.0 / Stopwatch.Frequency);
        }
        base.Draw(gameTime);
        if (++frame <= warmup + frames) return;
        times.Sort();
        Results.Add(new Result(current, Insects(), times[times.Count / 2], times[(int)(times.Count * 0.99)], times.Count(t => t > 1000.0 / 30), times.Count,
            Median(rules), Median(worlds), Median(huds), inBattle));
        Next();
    }

    /// <summary>The bench measures a running battle, so the player's leader does not fall.</summary>
    internal static void KeepLeaderAlive()
    {
        if (P.GameObject.Find("player")?.GetComponent<CharMain>() is { } me) me.lifeVal = 1e9f;
    }

    private static double Median(List<double> v)
    {
        var s = v.Order().ToList();
        return s.Count == 0 ? 0 : s[s.Count / 2];
    }

    internal static void Grow(int followers)
    {
        int made = 0;
        while (made < followers)
            foreach (var leader in MainControl.enemyList)
            {
                if (!leader || made >= followers || leader.GetComponent<CharMain>() is not { } cm) continue;
                var p = leader.transform.position;
                if (HordeBuilder.AddFollower(cm, new System.Numerics.Vector3(p.X + P.Rng.Range(-1f, 1f), p.Y + P.Rng.Range(-1f, 1f), 0)) is null) return;
                made++;
            }
    }

    private static int Insects()
    {
        int n = 0;
        foreach (var leader in MainControl.enemyList)
            if (leader) n += leader.GetComponent<CharMain>()?.myCharList.Count ?? 0;
        return n;
    }
}
