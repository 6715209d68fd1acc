namespace Dravonel.Game;

/// <summary>
/// Plays a replay in the real battle scene: the battle starts from the recorded hand-over,
/// record and random state, and each frame reads the recorded input instead of the player's.
/// The player's own record is set aside while it plays, so nothing a replay pays is kept.
/// </summary>
public static class ReplayPlayer
{
    private static Replay? replay;
    private static BattleWatch? watch;
    private static int frame, compared;
    private static Aside? aside;
    private static bool installed;

    /// <summary>A replay is playing (its battle, or about to load it).</summary>
    public static bool Active => replay is not null;

    /// <summary>The replay playing.</summary>
    public static Replay? Playing => replay;

    /// <summary>Frames of the replay played since its battle began.</summary>
    public static int Frame => frame;

    /// <summary>Whether the battle went as recorded: unknown while it runs, then matched or not.</summary>
    public static ReplayVerdict Verdict { get; private set; } = ReplayVerdict.Pending;

    /// <summary>Why it did not match (empty while it matches).</summary>
    public static string Mismatch { get; private set; } = "";

    /// <summary>The battle time, in seconds, at which it was found not to match.</summary>
    public static float MismatchAt { get; private set; }

    /// <summary>How the battle played here ended, once it has (whatever the recording claims).</summary>
    public static ReplayResult? Outcome { get; private set; }

    /// <summary>The recorded on-screen skill button was released this frame.</summary>
    public static bool SkillButtonThisFrame { get; private set; }

    public static void Install()
    {
        if (installed) return;
        installed = true;
        SceneManager.SceneLoading += OnSceneLoading;
        ReplayRecorder.Install();
    }

    /// <summary>Sets the player's record aside and prepares the battle a replay starts from; the caller loads the battle scene.</summary>
    public static void Begin(Replay r)
    {
        Install();
        if (replay is null) aside = Aside.Take();
        replay = r;
        Prepare(r.Header);
    }

    /// <summary>Prepares the same battle again from its start (seeking back); the caller loads the battle scene.</summary>
    public static void Rewind()
    {
        if (replay is { } r) Prepare(r.Header);
    }

    /// <summary>Stops playing and gives the player's record and settings back.</summary>
    public static void End()
    {
        replay = null;
        watch = null;
        var given = aside;
        aside = null;
        given?.Give();
    }

    /// <summary>Stops any replay and forgets where the last one stood (a new run).</summary>
    public static void Reset()
    {
        End();
        frame = compared = 0;
        Verdict = ReplayVerdict.Pending;
        Mismatch = "";
        MismatchAt = 0;
        Outcome = null;
        SkillButtonThisFrame = false;
    }

    /// <summary>The time of the next frame to play, and its game speed (after the recording ends: 1/30 s at speed 1).</summary>
    public static (float Seconds, float TimeScale) NextFrameTime
        => replay is { } r && frame < r.Frames.Count ? (r.Frames[frame].Seconds, r.Frames[frame].TimeScale) : (1f / 30f, 1f);

    private static void Prepare(ReplayHeader h)
    {
        aside?.UseScratchStore(h.Record);
        GameInfo._LoadGObj = null;
        MainControl.stage = h.Stage;
        MainControl.bossFlg = h.BossFlg;
        BattleStartBtn.nowStage = h.NowStage;
        BattleStartBtn.enemyTbl = ReplayRecorder.CopyRoster(h.Roster);
        // every recorded battle was started by a stage button, which read the insect pictures; the boss draws its looks from them
        BattleStartBtn.names ??= Stems.Names();
        main._switchFlg = h.ControllerMode;
        main._trfFlg = h.TrophiesOn;
        Verdict = ReplayVerdict.Pending;
        Mismatch = "";
        MismatchAt = 0;
        Outcome = null;
    }

    private static void OnSceneLoading(string scene)
    {
        if (replay is not { } r) return;
        if (scene != ReplayRecorder.BattleSceneName) { End(); return; }
        Rng.Restore(r.Header.RngSeed, r.Header.RngDraws);
        BabyControl.seed = r.Header.SlimeSeed;
        Input.Prime(ReplayInput.FrameOf(r.Header.HeldAtStart));
        frame = 0;
        compared = 0;
        watch = new BattleWatch();
    }

    internal static void OnFrame()
    {
        if (replay is not { } r || watch is null) return;
        if (GamePause.IsPaused) return;
        if (frame == 0) ScreenBuilders.Current.ReplayOverlay();
        watch.Observe(frame);
        Check(r);
        var f = frame < r.Frames.Count ? r.Frames[frame] : new ReplayFrame(1f / 30f, 1f, 0, 0, ReplayKeys.None);
        ReplayInput.Apply(f);
        SkillButtonThisFrame = (f.Keys & ReplayKeys.SkillButton) != 0;
        frame++;
    }

    private static void Check(Replay r)
    {
        if (Verdict != ReplayVerdict.Pending) return;
        for (; compared < watch!.Samples.Count; compared++)
        {
            var got = watch.Samples[compared];
            if (compared >= r.Samples.Count || !got.SameAs(r.Samples[compared]))
            {
                string want = compared < r.Samples.Count ? Describe(r.Samples[compared]) : "no sample";
                Differs($"at {compared} s the hordes were {Describe(got)}; the recording has {want}", compared);
                return;
            }
        }
        if (watch.Result is not { } result) return;
        Outcome = result;
        if (r.Result is null) Differs("the recording has no end", compared);
        else if (compared != r.Samples.Count) Differs($"the battle ended after {compared} s; the recording after {r.Samples.Count} s", Math.Min(compared, r.Samples.Count));
        else if (!result.SameAs(r.Result)) Differs($"the battle ended with {result}; the recording with {r.Result}", compared);
        else { Verdict = ReplayVerdict.Matches; Debug.Log("replay: the battle ended as recorded: " + result); }
    }

    private static void Differs(string why, float at)
    {
        Verdict = ReplayVerdict.Differs;
        Mismatch = why;
        MismatchAt = at;
        Debug.LogWarning("replay: the battle went differently: " + why);
    }

    private static string Describe(ReplaySample s) => $"{string.Join(' ', s.Sizes)} with {s.Points} points";

    /// <summary>The player's own store, record and mode, kept while a replay plays.</summary>
    private sealed class Aside
    {
        private KeyValueStore store = null!;
        private GameInfo? record;
        private bool controller, trophies;
        private string scratchDir = "";

        public static Aside Take() => new()
        {
            store = Prefs.Store, record = GameInfo._LoadGObj, controller = main._switchFlg, trophies = main._trfFlg,
            scratchDir = Path.Combine(Path.GetTempPath(), $"dravonel-replay-{Environment.ProcessId}-{Guid.NewGuid():N}"),
        };

        /// <summary>A throwaway store holding just the recorded record: whatever the battle saves goes there.</summary>
        public void UseScratchStore(string recordText)
        {
            Directory.CreateDirectory(scratchDir);
            var file = Path.Combine(scratchDir, "prefs.json");
            // the player's settings stay as they are; only the record is the recorded one
            if (File.Exists(store.FilePath)) File.Copy(store.FilePath, file, overwrite: true);
            else File.Delete(file);
            var scratch = new KeyValueStore(file);
            if (recordText != "") scratch.SetString(nameof(GameInfo), recordText);
            else scratch.DeleteKey(nameof(GameInfo));
            Prefs.Store = scratch;
        }

        public void Give()
        {
            Prefs.Store = store;
            GameInfo._LoadGObj = record;
            main._switchFlg = controller;
            main._trfFlg = trophies;
            if (!Directory.Exists(scratchDir)) return;
            try { Directory.Delete(scratchDir, recursive: true); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { Debug.LogWarning($"replay: could not remove '{scratchDir}': {ex.Message}"); }
        }
    }
}

/// <summary>Whether a replay's battle went as recorded.</summary>
public enum ReplayVerdict { Pending, Matches, Differs }
