using System.Collections;

namespace Dravonel.Game;

/// <summary>
/// Records every battle: when the battle scene is about to be built it notes what the battle
/// starts from, then the player's input frame by frame and the battle's story, and when the
/// battle stops it keeps the replay (in memory, and in the replays folder when one is set).
/// </summary>
public static class ReplayRecorder
{
    private static Replay? recording;
    private static BattleWatch? watch;
    private static bool installed;

    /// <summary>Where finished replays are kept (the newest 20); null keeps them in memory only.</summary>
    public static ReplayShelf? Shelf { get; set; }

    /// <summary>The last finished battle's replay (the result panel's story and its "Save replay").</summary>
    public static Replay? Last { get; private set; }

    /// <summary>The file the last replay was kept in, if any.</summary>
    public static string? LastFile { get; private set; }

    /// <summary>The scene whose battle <see cref="Last"/> recorded (the panels of that battle show its story).</summary>
    public static Scene? LastScene { get; private set; }

    /// <summary>Told of each finished battle's replay, once it is kept.</summary>
    public static event Action<Replay>? Finished;

    /// <summary>A battle is being recorded now.</summary>
    public static bool Recording => recording is not null;

    /// <summary>Starts recording the battles of this run.</summary>
    public static void Install()
    {
        if (installed) return;
        installed = true;
        SceneManager.SceneLoading += OnSceneLoading;
        ReplayInput.Install();
    }

    /// <summary>Forgets the recording under way and the last replay (a new run).</summary>
    public static void Reset()
    {
        recording = null; watch = null; Last = null; LastFile = null; LastScene = null;
    }

    /// <summary>The on-screen skill button was released this frame.</summary>
    public static void SkillButtonReleased()
    {
        if (recording is not { } r || r.Frames.Count == 0) return;
        var f = r.Frames[^1];
        r.Frames[^1] = f with { Keys = f.Keys | ReplayKeys.SkillButton };
    }

    private static void OnSceneLoading(string scene)
    {
        recording = null;
        watch = null;
        if (scene != BattleSceneName || ReplayPlayer.Active) return;
        recording = new Replay { Header = Capture(), Frames = new List<ReplayFrame>(FramesAhead) };
        watch = new BattleWatch();
    }

    /// <summary>Called by <see cref="ReplayInput"/> at the start of each frame, after the input moved in.</summary>
    internal static void OnFrame()
    {
        if (recording is not { } r || watch is null) return;
        if (GamePause.IsPaused) return; // a paused frame moves nothing in the battle
        watch.Observe(r.Frames.Count);
        if (watch.Result is { } result)
        {
            Finish(r, result);
            return;
        }
        if (r.Frames.Count >= ReplayLimits.MaxFrames) { recording = null; return; }
        r.Frames.Add(ReplayInput.ReadLive());
    }

    private static void Finish(Replay r, ReplayResult result)
    {
        r.Result = result;
        r.Samples.AddRange(watch!.Samples);
        r.Events.AddRange(watch.Events);
        recording = null;
        watch = null;
        Last = r;
        LastScene = SceneManager.ActiveScene;
        LastFile = Shelf?.Keep(r);
        Finished?.Invoke(r);
    }

    internal const string BattleSceneName = "SampleScene";

    /// <summary>Frames a recording holds room for from its start: a two-minute battle at 30 frames a second, so its steps do not grow the list.</summary>
    private const int FramesAhead = 4096;

    /// <summary>
    /// What the battle about to load starts from, as a replay keeps it. A session's draws before the
    /// battle are no part of it: past a second's worth the battle starts a random sequence of its
    /// own, so its replay never asks to skip more draws than a battle could take.
    /// </summary>
    internal static ReplayHeader Capture()
    {
        if (Rng.State.Draws > ReplayLimits.MaxRngDrawsPerSecond) Rng.Rebase();
        var (seed, draws) = Rng.State;
        var h = new ReplayHeader
        {
            GameVersion = GameVersion.Build,
            RecordedUtc = Clock.Now.UtcDateTime,
            RngSeed = seed,
            RngDraws = draws,
            SlimeSeed = BabyControl.seed,
            Stage = MainControl.stage,
            NowStage = BattleStartBtn.nowStage,
            BossFlg = MainControl.bossFlg,
            ControllerMode = main._switchFlg,
            TrophiesOn = main._trfFlg,
            HeldAtStart = ReplayInput.KeysOf(Input.Current),
            Roster = CopyRoster(BattleStartBtn.enemyTbl),
            Daily = DailyBattle.Current?.Day,
        };
        try
        {
            var rec = new GameInfo().MyLoad();
            h.Record = rec.MyLoadAsString();
            h.Species = int.Parse(PCon.PlayedId(), System.Globalization.CultureInfo.InvariantCulture);
            h.Level = PCon.GetLevel(PCon.PlayedId());
        }
        catch (SavedRecordException ex) { Debug.LogWarning("replay: the saved record cannot be read, the replay starts from a fresh one: " + ex.Message); }
        return h;
    }

    internal static Dictionary<int, Hashtable> CopyRoster(Dictionary<int, Hashtable> roster)
    {
        var copy = new Dictionary<int, Hashtable>();
        foreach (var (slot, t) in roster) copy[slot] = (Hashtable)t.Clone();
        return copy;
    }
}
