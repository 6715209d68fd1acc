/*
 * Returns the game's static fields to their starting values, so that a second run in the same
 * process does not see the first one's state. Reset clears the replay and daily state first, then
 * the shared record, settings and screen fields, and hands the rest to one private method per
 * area. The values are written out by hand, so a changed field initializer has to be changed here
 * as well. ProcessWide only documents the fields left alone; Reset does not read it, and an entry
 * there does not protect a field that is also assigned here.
 */
namespace Dravonel.Game;

/// <summary>
/// The one owner of the game's class-level state. <see cref="Reset"/> puts every class-level
/// field back to the value a fresh process starts with; the headless start, the simulator and the
/// tests call it. Fields that live for the whole process on purpose are named in
/// <see cref="ProcessWide"/>. A test walks every class-level field of the game and fails for one
/// that is neither reset here nor listed there.
/// </summary>
public static partial class GameStatics
{
    /// <summary>Class-level fields kept for the whole process on purpose ("Type.field" → why).</summary>
    public static readonly IReadOnlyDictionary<string, string> ProcessWide = new Dictionary<string, string>
    {
        ["Base.SoundVolume"] = "the player's sound volume (main.sundVal), a setting of the whole run",
        ["DeviceLanguage.system"] = "the system's language, read once from the environment (Refresh re-reads it)",
        ["GameContent.registered"] = "scenes and templates are registered with the platform once per process",
        ["GameSettings.Applied"] = "the window's hook for the window settings, set once by the desktop host",
        ["GameSettings.Languages"] = "the fixed list of languages the settings offer",
        ["Beetles.mData"] = "the fixed table of the player's insects",
        ["BossStage.looks"] = "the fixed table of the bosses' looks",
        ["NumberTexts.wholes"] = "texts of whole numbers, made once; the same in every battle",
        ["NumberTexts.hundredths"] = "the clock's texts of seconds, made once; the same in every battle",
        ["NumberTexts.Made"] = "how many texts the process-wide number tables made, counted with them",
        ["BattleEffects.txtEffectPaths"] = "effect paths made from fixed names, the same in every battle",
        ["DataMng.serializers"] = "record serializers by type, built once",
        ["LanguageNames.ByCode"] = "the fixed table of language codes",
        ["CharEdit.SpeciesOrder"] = "the fixed order of the shop's species",
        ["CharEdit.ScrewTint"] = "a fixed colour",
        ["CharEdit.DimTint"] = "a fixed colour",
        ["CharEdit.Comments"] = "the fixed built-in comments of the species",
        ["CharEdit.BarNames"] = "fixed part names",
        ["CharEdit.EarnedAfter"] = "the fixed stages that bring the species earned by clearing stages",
        ["TrophyTargets.Horde"] = "the fixed horde targets",
        ["TrophyTargets.PointBase"] = "the fixed point bases",
        ["trfControl.Slots"] = "fixed part names",
        ["PlayDataUpload.inFlight"] = "an upload on its way outlives the scene that started it; one at a time per process",
        ["BannerList.Kept"] = "the fixed field names of a banner entry",
        ["ServiceOptions.Help"] = "the fixed table of the outside-service start options",
        ["MainControl.SharePanelTexts"] = "the fixed names of the share panel's texts",
        ["help.texts"] = "the fixed message codes of the help steps",
        ["ReplayRecorder.installed"] = "the recorder's scene and input hooks are installed once per process",
        ["ReplayPlayer.installed"] = "the player's scene hook is installed once per process",
        ["ReplayRecorder.Shelf"] = "where the host keeps the run's replays, set once at its start",
        ["ScreenBuilders.registered"] = "the panels' builders, registered with the scenes once per process",
        ["ReplayList.MakeCard"] = "the replay list's card builder, registered with the scenes once per process",
        ["ReplayInput.Keys"] = "the fixed table of the keys a replay keeps",
        ["JoyControl2.debugOverlay"] = "the --debug start option, set once when the game starts",
        ["DailyVerifier.Gate"] = "one verification at a time in a process: the rules' state is class-level",
        ["DailyVerifier.own"] = "the verifier's own headless game, made once per process",
        ["DailyVerifier.ownDir"] = "the folder of the verifier's own headless game",
        ["ReplayRecorder.Finished"] = "hooks on finished battles, installed once per process",
        ["DailyUpload.Gate"] = "the lock between the upload's worker and the card",
        ["DailyUpload.run"] = "counts uploads so an earlier one's answer never shows over a later one's; it only grows",
        ["DailyBattle.installed"] = "the daily battle's scene hook is installed once per process",
    };

    /// <summary>Everything that must not outlive a process back to a fresh start's values.</summary>
    public static void Reset()
    {
        ResetReplay();
        ResetDaily();
        Com.sceneScript = null;
        Com.audioSource2 = null;
        Com._msgTbl = null;
        // Drops the shared record, so changes made to it without MySave are lost and the next
        // MyLoad goes back to the store.
        GameInfo._LoadGObj = null;
        // Has to be cleared together with the record: left true, MyLoad would hand out a blank
        // GameInfo and MySave would keep progress in memory instead of storing it. The in-memory
        // mode is entered again only when PlayInMemoryIfDamaged finds the stored text unreadable.
        GameInfo._inMemoryOnly = false;
        SaveNotice.shown = null;
        SaveNotice.left = 0;
        // Null is what GameSettings.Apply assigns for "System"; a language the player chose comes
        // back only when Apply runs again.
        DeviceLanguage.Setting = null;
        // Nothing is read here: GameSettings.Current loads from the store on its next use, and
        // loading alone does not apply the values.
        GameSettings.Forget();
        EscapeKey.Clear();
        ScreenHistory.Clear();
        main._switchFlg = false;
        main._trfFlg = true;
        main.NowScene = "";
        main._MaxStage = 40;
        // A separate list from MainControl.babyList, which ResetBattle replaces.
        main.babyList = new();
        ResetHome();
        ResetPreparation();
        ResetBattle();
        ResetField();
        ResetServices();
        ResetHelp();
    }

    /// <summary>
    /// Resets what is set up before a battle: the start button's data, offers and the insect
    /// editor. BattleStartBtn is split between two methods, with startingIn and AdClose handled in
    /// ResetHome; likewise CountDownControl.CountDownTime belongs to ResetBattle.
    /// </summary>
    private static void ResetPreparation()
    {
        BattleStartBtn.battleOk = true;
        BattleStartBtn.enemyTbl = new();
        BattleStartBtn.names = null;
        BattleStartBtn.bugTbl = null;
        BattleStartBtn.nowStage = 0;
        // Built anew on each reset, after the shared record is dropped and before ResetBattle and
        // ResetField have run.
        BattleStartBtn.stCharList = PreviewRoster.Build();
        CountDownControl.RewardedAdReady = OfferRequests.Ready;
        OfferLimits.Showing = null;
        OfferGallery.next = 1;
        CharEdit.btnIndex = 0;
        CharEdit.camLeftBottom = default;
        CharEdit.camRightTop = default;
    }

    /// <summary>
    /// Resets objects met on the field and the pictures kept for them; both seeds return to 0, so
    /// each run starts them from the same number.
    /// </summary>
    private static void ResetField()
    {
        Baby.seed = 0;
        BabyControl.seed = 0;
        SyoControl.coconut = null;
        RainControl.spare = new();
        // The prefab caches are emptied in place, whereas RainControl.spare above is replaced by a
        // new object.
        CoinParticle._prefab.Clear();
        NejiParticle._prefab.Clear();
        Particle._prefab.Clear();
        InsectPictures.Clear();
    }
}
