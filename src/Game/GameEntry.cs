using Dravonel.Game.Content;

namespace Dravonel.Game;

/// <summary>Prepares the game for a start and names the first scene.</summary>
public static class GameEntry
{
    /// <summary>The scene a plain start opens: the start screen.</summary>
    public const string DefaultScene = TitleScene.Name;

    /// <summary>The stage a plain start fights.</summary>
    public const int DefaultStage = 1;

    /// <summary>Registers the game's content, applies the options and returns the scene to load first.</summary>
    public static string Prepare(StartOptions options)
    {
        Debug.TraceOn = options.Debug;
        GameContent.RegisterAll();
        GameInfo.PlayInMemoryIfDamaged();
        GameSettings.Current.Apply();
        // what a bug report needs first: the build (a replay's version), the language and where the data lives
        Debug.Log($"start: Dravonel {GameVersion.Build}, language {DeviceLanguage.Current}, data folder {DataFolder.Path}");
        if (options.Controller) main._switchFlg = true;
        JoyControl2.debugOverlay = options.Debug;
        if (options.Daily is { } day && options.Scene is null)
        {
            // the challenge's battle comes back to the map
            DailyBattle.Prepare(DailyChallenge.For(day));
            main.NowScene = HomeAreas.Of(1).Scene;
            return BattleScene.Name;
        }
        if (options.Stage is { } stage && options.Scene is null)
        {
            // a battle started from the command line comes back to its stage's home area
            PrepareBattle(stage);
            main.NowScene = HomeAreas.Of(BattleStartBtn.nowStage).Scene;
            return BattleScene.Name;
        }
        string scene = FirstScene(options);
        if (scene == BattleScene.Name)
        {
            PrepareBattle(options.Stage ?? DefaultStage);
            main.NowScene = HomeAreas.Of(BattleStartBtn.nowStage).Scene;
        }
        return scene;
    }

    /// <summary>
    /// Starts building the record's reader and writer on a worker thread; the start reads the
    /// record with it, and the first battle's end writes it. It touches no game state.
    /// </summary>
    public static Task ReadyRecordReader() => Task.Run(() => DataMng.PrepareSerializer(typeof(GameInfo)));

    /// <summary>
    /// Starts reading the start screen's title picture on a worker thread when the options open
    /// the start screen: the window decodes it while it opens instead of before its first frame.
    /// </summary>
    public static void ReadyStartScreen(StartOptions options)
    {
        if (options.Scene is null && options.Stage is null && options.Daily is null) Resources.Prefetch<Sprite>(TitleScene.Art);
    }

    /// <summary>Builds the roster of a stage and switches to the battle at the end of the frame.</summary>
    public static void StartBattle(int stage)
    {
        PrepareBattle(stage);
        SceneManager.LoadScene(BattleScene.Name);
    }

    /// <summary>Writes the stage, the boss flag and the seven enemies the battle set-up reads.</summary>
    public static void PrepareBattle(int stage)
    {
        if (!IsStage(stage))
        {
            Debug.LogError($"there is no stage {stage}; fighting stage {DefaultStage}");
            stage = DefaultStage;
        }
        BattleStartBtn.BuildRoster(stage);
    }

    /// <summary>Stages 1 to 40 and the extra stages 10001 to 10005.</summary>
    public static bool IsStage(int stage) => stage is >= 1 and <= 40 or >= 10001 and <= 10005;

    private static string FirstScene(StartOptions options)
    {
        if (options.Scene is { } name)
        {
            if (SceneManager.Has(name)) return name;
            Debug.LogError($"no scene named '{name}'; starting normally");
        }
        if (SceneManager.Has(DefaultScene)) return DefaultScene;
        foreach (var n in SceneManager.Names) return n;
        throw new InvalidOperationException("the game registered no scene");
    }
}
