using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

/// <summary>
/// A clean headless game for the end-of-battle tests: no cached saved record, fresh shared
/// sound players and pools, the class-level battle settings at their defaults, and either an
/// empty scene or the battle scene.
/// </summary>
public sealed class ResultFixture : IDisposable
{
    public ResultFixture(int seed = 1)
    {
        Game = new GameFixture(seed);
        SceneManager.Register("EndingTest", _ => { });
    }

    public GameFixture Game { get; }
    public HeadlessHost Host => Game.Host;

    /// <summary>Sounds played so far, by name.</summary>
    public List<string> Played => Game.Host.Sound.Played;

    public Scene Empty() => Host.Load("EndingTest");

    /// <summary>The battle scene of a stage, after its first frame (the set-up has run).</summary>
    public MainControl Battle(int stage, bool boss = false)
    {
        // The stage's roster and boss flag, as a stage button hands them over.
        GameEntry.PrepareBattle(stage);
        Assert.Equal(boss, MainControl.bossFlg);
        Host.Load("SampleScene");
        Host.RunFrames(1);
        // The player's leader must last the whole battle in these tests.
        Leader("player").lifeVal = 1e9f;
        return GameObject.Find("MainControl")!.GetComponent<MainControl>()!;
    }

    /// <summary>
    /// Leaves the result panel by its next button as a player does: to the home area, where the
    /// stage waits for its reveal, then a tap on its button and the battle one second later.
    /// </summary>
    public MainControl NextThroughHome(int stage)
    {
        MainControl.endUI!.transform.Find("nextBtn")!.gameObject.GetComponent<Button>()!.Click();
        Host.RunFrames(2);
        Assert.Equal(HomeAreas.AfterBattle(stage - 1).Scene, Host.Scene.name);
        Host.RunSeconds(2f);
        var button = GameObject.Find("stage" + stage);
        Assert.NotNull(button);
        Host.Tap(button);
        Host.RunSeconds(1.1f);
        Host.RunFrames(2);
        Assert.Equal("SampleScene", Host.Scene.name);
        Leader("player").lifeVal = 1e9f;
        return GameObject.Find("MainControl")!.GetComponent<MainControl>()!;
    }

    /// <summary>Runs frames (1/30 s each) until the condition holds; the game seconds that took.</summary>
    public float RunUntil(Func<bool> done, float maxSeconds)
    {
        int frames = 0, max = (int)(maxSeconds * 30);
        while (!done() && frames < max) { Host.RunFrames(1); frames++; }
        Assert.True(done(), $"not reached within {maxSeconds} s");
        return frames / 30f;
    }

    /// <summary>The battle's first leader of that name's horde list.</summary>
    public static CharMain Leader(string name) => GameObject.Find(name)!.GetComponent<CharMain>()!;

    /// <summary>Gives a leader real followers until its horde is larger than every other.</summary>
    public static void MakeLargest(string name, int margin = 40)
    {
        // "enemy" stands for whichever enemy leader is still on the field.
        var leader = name == "enemy"
            ? MainControl.enemyList.First(l => l != null && l.name.StartsWith("enemy", StringComparison.Ordinal)).GetComponent<CharMain>()!
            : Leader(name);
        int best = MainControl.enemyList.Where(l => l != null && l != leader.gameObject).Max(l => l.GetComponent<CharMain>()!.myCharList.Count);
        while (leader.myCharList.Count <= best + margin) HordeBuilder.AddFollower(leader, leader.transform.position);
    }

    public static GameInfo Record() { GameInfo._LoadGObj = null; return new GameInfo().MyLoad(); }

    /// <summary>The ending panels, built into the scene's canvas unless the scene already carries them.</summary>
    public void EnsurePanels()
    {
        var canvas = GameObject.Find("Canvas")!;
        if (canvas.transform.Find("endUI")?.Find("EndScore") == null) Dravonel.Game.Content.BattlePanels.BuildResult(canvas);
    }

    /// <summary>Makes the player's horde this large (the leader counts).</summary>
    public static void SetHorde(GameObject leader, int size)
    {
        var list = leader.GetComponent<CharMain>()!.myCharList;
        while (list.Count > size) list.RemoveAt(list.Count - 1);
        while (list.Count < size) list.Add(new GameObject("nCharTest"));
    }

    public void Dispose() => Game.Dispose();
}
