using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Home;

/// <summary>A fresh game with the clock fixed at noon on 24 December 2026, ready to open home areas.</summary>
public sealed class HomeFixture : IDisposable
{
    public static readonly DateTimeOffset Noon = new(2026, 12, 24, 12, 0, 0, TimeSpan.FromHours(1));

    public HomeFixture()
    {
        Game = new GameFixture();
        Now = Noon;
        Clock.Set(() => Now);
    }

    public GameFixture Game { get; }
    public HeadlessHost Host => Game.Host;
    public DateTimeOffset Now { get; set; }
    public List<string> Log => Game.Log;

    /// <summary>Changes the stored record (the change is saved).</summary>
    public static void Edit(Action<GameInfo> change)
    {
        var g = new GameInfo().MyLoad();
        change(g);
        g.MySave();
    }

    public static GameInfo Record() { GameInfo._LoadGObj = null; return new GameInfo().MyLoad(); }

    /// <summary>Opens stages 1 to <paramref name="last"/> as shown and moves the tutorial past its end.</summary>
    public static void Progress(int last, int tutflg = 5)
    {
        for (int i = 1; i <= last; i++) PCon.SetStage(i, 2);
        Edit(g => { g.tutflg = tutflg; g.loginDate = "20261224"; });
    }

    /// <summary>Loads a home area and runs its first frame.</summary>
    public main Open(string scene = "Main")
    {
        Host.Load(scene);
        Host.RunFrames(1);
        return GameObject.Find("main")!.GetComponent<main>()!;
    }

    public static GameObject? Find(string name) => GameObject.Find(name);

    public static bool Shown(string name) => GameObject.Find(name) is { } go && go.activeInHierarchy;

    /// <summary>Objects of the scene with that name, shown or not.</summary>
    public static GameObject? Any(string name) => SceneManager.ActiveScene!.Objects.FirstOrDefault(o => o && o.name == name);

    public void Dispose()
    {
        Clock.Set(null);
        Game.Dispose();
    }
}
