using System.Globalization;

namespace Dravonel.Game;

/// <summary>
/// A battle of the daily challenge: everyone starts from the same record (the challenge's insect at
/// its level and skills, the tutorial done) and the same random state, so two players' battles
/// differ only by their input. The player's own store is set aside while it runs: the challenge
/// costs no stamina and nothing it pays is kept.
/// </summary>
public static class DailyBattle
{
    private static KeyValueStore? playersStore;
    private static bool playersInMemory, installed;
    private static string playerId = "";

    /// <summary>The challenge whose battle is under way or about to load; null otherwise.</summary>
    public static DailyChallenge? Current { get; private set; }

    /// <summary>The challenge's record, the player id it carries (so every player's start is the same).</summary>
    public static string RecordId(DailyChallenge c) => "DAILY" + c.DayText;

    /// <summary>Prepares the challenge's battle and loads it at the end of the frame; the battle leaves to <paramref name="backTo"/>.</summary>
    public static void Start(DailyChallenge c, string backTo)
    {
        Prepare(c);
        main.NowScene = backTo;
        SceneManager.LoadScene(MainControl.SceneName);
    }

    /// <summary>Sets the player's store aside, writes the challenge's record and random state and builds its roster; the caller loads the battle.</summary>
    public static void Prepare(DailyChallenge c)
    {
        Install();
        if (Current is null)
        {
            playersStore = Prefs.Store;
            playersInMemory = GameInfo._inMemoryOnly;
            playerId = PlayersId();
        }
        Current = c;
        UseScratchStore();
        WriteRecord(c);
        Rng.Seed(c.Seed);
        BabyControl.seed = c.Seed;
        GameEntry.PrepareBattle(c.Stage);
    }

    /// <summary>Gives the player's store back (the battle is over, or was never loaded).</summary>
    public static void Release()
    {
        if (Current is null) return;
        Current = null;
        if (playersStore is { } s) Prefs.Store = s;
        playersStore = null;
        GameInfo._inMemoryOnly = playersInMemory;
        GameInfo._LoadGObj = null;
    }

    /// <summary>Forgets a challenge under way without touching the store (a new run).</summary>
    internal static void Reset()
    {
        Current = null;
        playersStore = null;
        playersInMemory = false;
        playerId = "";
    }

    private static void Install()
    {
        if (installed) return;
        installed = true;
        SceneManager.SceneLoading += scene => { if (scene != MainControl.SceneName) Release(); };
        ReplayRecorder.Finished += Finished;
    }

    /// <summary>A challenge battle ended: its result may be the player's best today, and its replay goes to the board's server.</summary>
    private static void Finished(Replay r)
    {
        if (Current is not { } c || r.Header.Daily != c.Day || r.Result is not { } end) return;
        if (playersStore is { } own) DailyBest.Keep(own, c.Day, end.Points, end.Sizes.Length > 0 ? end.Sizes[0] : 0);
        DailyUpload.Start(ReplayCodec.Write(r), playerId);
    }

    /// <summary>The player's own id (the upload names the player by it), read before the challenge's record takes its place.</summary>
    private static string PlayersId()
    {
        if (GameInfo._inMemoryOnly) return "";
        try
        {
            var rec = new GameInfo().MyLoad();
            if (rec._ID == "") rec.MySave(); // a record never saved yet gets its id on its first save
            return new GameInfo().MyLoad()._ID;
        }
        catch (SavedRecordException) { return ""; }
    }

    private static void UseScratchStore()
    {
        var dir = Path.Combine(DataFolder.Path, "daily");
        Directory.CreateDirectory(dir);
        var file = Path.Combine(dir, "prefs.json");
        // the player's settings (key bindings among them) stay as they are; the record is the challenge's
        var own = playersStore?.FilePath;
        if (own is not null && File.Exists(own)) File.Copy(own, file, overwrite: true);
        else File.Delete(file);
        var scratch = new KeyValueStore(file);
        scratch.DeleteKey(nameof(GameInfo));
        Prefs.Store = scratch;
        GameInfo._inMemoryOnly = false;
        GameInfo._LoadGObj = null;
    }

    private static void WriteRecord(DailyChallenge c)
    {
        new GameInfo { _ID = RecordId(c), tutflg = TutorialDone, player = c.Species }.MySave();
        string id = c.Species.ToString(CultureInfo.InvariantCulture);
        PCon.SetCharFlg(id);
        for (int l = PCon.GetLevel(id); l < c.Level; l++) PCon.LevelUp(id);
        PCon.SetBreak(c.Break);
        PCon.SetSkill(2, c.DMCut);
    }

    /// <summary>The tutorial step after its last battle.</summary>
    private const int TutorialDone = 5;
}
