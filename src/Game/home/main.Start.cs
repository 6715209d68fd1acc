/*
 * Sets up a home scene in one pass: it finds the scene's named objects, keeps those needed later
 * in fields, and runs the other steps in an order that matters. Stage buttons are collected in
 * btnList before the controller and the tutorial use it, and Grants and DailyBonus queue their
 * alerts before AlertOpen. A scene without picon ends the start-up early. Update does nothing
 * until started is set at the very end.
 */
using System.Globalization;

namespace Dravonel.Game;

public partial class main
{
    public List<GameObject> cntlButtons = new();
    public GameObject? admobbaby, TalminReview, jimen, stageGm, flashGm, flashGm2, addCharGm;
    public Camera? _mainCamera;
    public GameObject? camera;
    /// <summary>
    /// World size of the ground; HomeSlime keeps 2 units from its edges, so a width of 20 gives x
    /// from -8 to 8.
    /// </summary>
    public float width, height;
    private GameObject? picon;
    private bool started;

    /// <summary>The start-up sequence of a home scene, in the game's order.</summary>
    protected override void Start()
    {
        AlertControl.AlertClear();
        SoundValInit();
        NowScene = SceneManager.ActiveScene?.name ?? "";
        MainControl.Process = true;
        admobbaby = GameObject.Find("admobbaby");
        admobbaby?.SetActive(false);
        TalminReview = GameObject.Find("Canvas")?.transform.Find("TalminReview")?.gameObject;
        TalminReview?.SetActive(false);
        PCon.SetCharFlg("1");
        // The list is static and can outlive a scene, so slimes still alive are destroyed before
        // it is replaced.
        foreach (var b in main.babyList) if (b) Destroy(b);
        babyList = new List<GameObject>();
        camera = GameObject.Find("Main Camera");
        _mainCamera = camera?.GetComponent<Camera>();
        jimen = GameObject.Find("jimen");
        if (jimen != null) FillScreen(jimen, 1);
        if (jimen?.GetComponent<SpriteRenderer>() is { } ground) (width, height) = (ground.boundsSize.X, ground.boundsSize.Y);
        picon = GameObject.Find("picon");
        if (picon == null) { Debug.LogError($"home scene \"{NowScene}\" has no \"picon\"; its start-up stops here"); return; }
        var rt = CamRightTop();
        picon.transform.position = new Vector3(rt.X - 1f, rt.Y - 0.5f, 0f);
        GameObject.Find("addPoint")?.SetActive(false);
        GameObject.Find("addNeji")?.SetActive(false);
        if (GameObject.Find("nejiAdd")?.GetComponent<TextMesh>() is { } nejiAdd) nejiAdd.color = new Platform.Color(0, 0, 0, 0);
        RewordControl.Init();
        // Has to come before ShowStages, which turns stage 5 from 1 to 2 when this area includes
        // it; the prompt needs exactly 1.
        ReviewPrompt();
        flashGm = GameObject.Find("flash");
        flashGm?.SetActive(false);
        // State 2 makes ShowStages show stage 1 at once, without a reveal.
        PCon.SetStage(1, 2);
        // every ordinary stage won: the first extra stage opens (the others open one by one as each is won)
        if (PCon.GetStage(41) != 0 && PCon.GetStage(10001) == 0) PCon.SetStage(10001, 1);
        GameObject.Find("space")?.SetActive(false);
        if (PCon.GetStage(2) != 0) GameObject.Find("firstclickmsg")?.SetActive(false);
        new GameInfo().MyLoad();
        ShowStages();
        Milestones();
        var powupval = GameObject.Find("powupval");
        if (powupval != null && GameObject.Find("p1") is { } p1) powupval.transform.position = GetPosi(p1);
        AddIf(GameObject.Find("house"));
        // every arrow shown, forward too, so a controller can reach every area
        AddIf(GameObject.Find("nextstage1"));
        AddIf(GameObject.Find("nextstage2"));
        Grants();
        if (_switchFlg) ControllerSetUp();
        var help = picon.transform.Find("helpButton")?.gameObject;
        help?.SetActive(true);
        AddIf(help);
        AddIf(picon.transform.Find("rulesButton")?.gameObject);
        // Comes after the help button is switched on and the stages are listed, since a tutorial
        // step hides the one and removes locked stages from the other.
        bool tutorial = TutorialPrompt();
        TrophyButtonAndBonus(tutorial);
        AlertControl.AlertOpen();
        // Loads the record anew, after the daily bonus has saved its login date and play count.
        StartUpload();
        var lb = CamLeftBottom();
        if (GameObject.Find("LeftTop") is { } leftTop)
        {
            leftTop.transform.position = new Vector3(lb.X, rt.Y, 0f);
            SetAlpha(leftTop, 0f);
        }
        if (GameObject.Find("version")?.GetComponent<TextMesh>() is { } version) version.text = GameVersion.Label;
        started = true;
    }

    private void AddIf(GameObject? go) { if (go != null) btnList.Add(go); }

    private void ReviewPrompt()
    {
        if (_switchFlg || PCon.GetStage(5) != 1 || PCon.GetReview() != 0 || TalminReview == null || !ReviewBtn.PageSet) return;
        TalminReview.SetActive(true);
        if (TalminReview.transform.Find("UniRevT")?.gameObject is { } t)
        {
            var text = Com.Msg("Revi", "Please review the 'if good' ★ 5 as it encourages the development!We present item in thanks.");
            if (t.GetComponent<Text>() is { } ui) ui.text = text;
        }
    }

    /// <summary>
    /// Zero-padded year, month and day, so a later day is a larger number, as DailyBonus needs for
    /// its comparison; the invariant culture keeps the player's locale out of it.
    /// </summary>
    private static string Today() => Clock.LocalNow.ToString("yyyyMMdd", CultureInfo.InvariantCulture);
}
