namespace Dravonel.Game;

public partial class MainControl : Base
{
    /// <summary>The battle's scene.</summary>
    public const string SceneName = "SampleScene";

    /// <summary>
    /// The trophies are created here because a field initializer cannot refer to an instance
    /// method. PlaySyakin reads its clip when it is called, so the clip may be assigned after
    /// construction.
    /// </summary>
    public MainControl()
    {
        trophies = new BattleTrophies(PlaySyakin);
    }

    // Every battle starts with empty effect pools and clip cache: the last scene's objects are gone.
    protected override void Awake() => Com.sceneScript = this;

    protected override void Start()
    {
        SoundValInit();
        var rec = new GameInfo().MyLoad();
        TutorialHint(rec.tutflg);
        audio = GetComponent<AudioSource>();
        (BattleEffects.CutSound, BattleEffects.FireSound, BattleEffects.ThunderSound, BattleEffects.WaterSound, BattleEffects.BlastSound) = (audKiri, audFire, audKami, audMizu, audBakuha);
        FillScreen("jimen");
        BattlePurse.NewBattle();
        Process = true;
        babyList = new(); enemyList = new();
        RainControl.spare = new();
        BattleEffects.NewBattle(); // with the removals an earlier battle left when it stopped
        FindScreenObjects();
        SizeField();
        camera = GameObject.Find("Main Camera");
        _mainCamera = camera?.GetComponent<Camera>();
        if (stage is >= 16 and <= 25) BattleField.WaveStrip();
        PlaceEnemyLeaders();
        FindScoreboard();
        Start2();
        if (main._switchFlg) ControllerPad();
        TrophyTargets();
        PlaceCorners();
        // pictures decoded now rather than on the battle step that first needs them
        ScreenBuilders.Current.PreloadBattlePictures();
        Com.PreloadClips(BattleSounds);
    }

    /// <summary>The shared player's sounds of a battle, read when it starts (the defeat's sound alone took 170 KB and a file read in its step).</summary>
    private static readonly string[] BattleSounds = { "syakin", "coin", "bakuha", "mokyu", "daibakuha", "bu", "taberu", "nami", "fue", "fanfare", "deadend", "bossgeki" };

    /// <summary>
    /// Shows a hint only when stage and tutorial step match: stage 1 at step 0, stage 2 at step 2,
    /// stage 3 at step 4.
    /// </summary>
    private void TutorialHint(int step)
    {
        string? code = null, text = null;
        if (stage == 1 && step == 0) (code, text) = ("BtlCom1", "Beetle is strong in stag!");
        else if (stage == 2 && step == 2) (code, text) = ("BtlCom2", "Stag beetle is strong in the butterfly!");
        else if (stage == 3 && step == 4) (code, text) = ("BtlCom3", "Water type is strong in fire type!");
        // Stored even when there is no hint, so the loop removes the area after five seconds in
        // either case.
        battleComArea = GameObject.Find("Canvas2")?.transform.Find("battleComArea")?.gameObject;
        if (code == null || battleComArea == null) return;
        battleComArea.SetActive(true);
        var label = battleComArea.transform.Find("bttleComment")?.gameObject.GetComponent<Text>();
        // The English text goes along with the code as the second argument of Com.Msg.
        if (label != null) label.text = Com.Msg(code, text!);
    }

    private void FindScreenObjects()
    {
        boss.FindMarkers();
        var cv = GameObject.Find("Canvas");
        DeadEndUI = cv?.transform.Find("DeadEnd")?.gameObject;
        DeadEndUI?.SetActive(false);
        if (!main._switchFlg) DeadEndUI?.transform.Find("DeadEndButton")?.Find("nxb_pcoin_a")?.gameObject.SetActive(false);
        endUI = cv?.transform.Find("endUI")?.gameObject;
        endUI?.SetActive(false);
        oukanGm = GameObject.Find("oukan");
        CountDown = GameObject.Find("CountDown");
        BattlePurse.FindScreenObjects();
        canvas = cv;
    }

    /// <summary>Ground picture by stage, then the field and background sizes from the scaled pictures.</summary>
    private void SizeField()
    {
        jimen = GameObject.Find("jimen");
        var back = GameObject.Find("jimenbk");
        var picture = BattleField.GroundPicture(stage);
        BattleField.Size(jimen, back, picture == null ? null : LoadSprite(picture));
    }
}
