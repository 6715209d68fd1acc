using Dravonel.Desktop.Rendering;
using Dravonel.Game;
using Dravonel.Game.Content;
using P = Dravonel.Platform;

namespace Dravonel.BattleWindowBench;

/// <summary>
/// What the window benchmarks share: a 1280×720 window without vsync over a headless game start,
/// silent, the game's renderer, and a fresh battle of a stage grown to a follower count with the
/// player's leader kept alive, so every timed frame lies inside a running battle.
/// </summary>
public abstract class BenchWindow : Microsoft.Xna.Framework.Game
{
    private readonly string dataFolder;

    protected BenchWindow(string name)
    {
        dataFolder = Path.Combine(Path.GetTempPath(), $"dravonel-{name}-{Environment.ProcessId}");
        _ = new Microsoft.Xna.Framework.GraphicsDeviceManager(this) { PreferredBackBufferWidth = 1280, PreferredBackBufferHeight = 720, SynchronizeWithVerticalRetrace = false };
    }

    protected P.GameLoop Loop { get; } = new();
    protected ViewRenderer? View { get; private set; }

    /// <summary>Starts the next measured run, or exits when none is left.</summary>
    protected abstract void NextRun();

    protected override void LoadContent()
    {
        HeadlessStart.Prepare(dataFolder);
        P.Screen.width = 1280; P.Screen.height = 720;
        P.Audio.Output = new P.SilentAudioOutput();
        View = new ViewRenderer(GraphicsDevice, new FontBook());
        NextRun();
    }

    protected override void UnloadContent()
    {
        View?.Dispose();
        View = null;
        base.UnloadContent();
    }

    /// <summary>A fresh battle of the stage, set up, its leaders sharing <paramref name="followers"/> more followers.</summary>
    protected void StartBattle(int stage, int followers)
    {
        P.Rng.Seed(11);
        GameEntry.PrepareBattle(stage);
        P.SceneManager.LoadNow(BattleScene.Name);
        Loop.Reset();
        Loop.Frame(1f / 30f); // the set-up runs on the first frame
        Grow(followers);
        KeepLeaderAlive();
    }

    /// <summary>The bench measures a running battle, so the player's leader does not fall.</summary>
    internal static void KeepLeaderAlive()
    {
        if (P.GameObject.Find("player")?.GetComponent<CharMain>() is { } me) me.lifeVal = 1e9f;
    }

    private static void Grow(int followers)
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
}
