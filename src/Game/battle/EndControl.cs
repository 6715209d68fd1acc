namespace Dravonel.Game;

/// <summary>
/// The result panel: pays the battle's points (twice for first place) and screws into the saved
/// record, pops in the crown and the boss picture, and counts the won points up on screen.
/// </summary>
public sealed partial class EndControl : Script
{
    /// <summary>A scene to leave to, set by another panel's script; empty when none.</summary>
    public static string nextPage = "";

    public GameObject? oukan;
    public GameObject? bossimg;
    public int baiPoint, addCoin, addTtlCoin, totalCoin;
    public Text? score;
    public Text? movetext;
    public float scale;
    private int rankShown;

    protected override void Awake() => nextPage = "";

    public void Start2(int rank, int point, int neji)
    {
        rankShown = rank;
        SetNextScene();
        Com.SoundOn("fanfare");
        oukan = GameObject.Find("EndOukan");
        bossimg = GameObject.Find("bossdeadimg");
        oukan?.SetActive(false);
        bossimg?.SetActive(false);
        score = GameObject.Find("EndScore")?.GetComponent<Text>();
        movetext = GameObject.Find("movetext")?.GetComponent<Text>();
        baiPoint = addCoin = addTtlCoin = point;
        PCon.SetPoint(point);
        PCon.SetNeji(neji);
        ShowRank(rank, neji);
        if (rank == 1)
        {
            if (MainControl.endUI?.transform.Find("modEndControl")?.gameObject.GetComponent<onClickNeji>() is { } ask) ask.addPoint += point;
            PCon.SetPoint(point);
            Invoke(nameof(AddFirst), 2f);
        }
        FillScreen();
        if (MainControl.bossFlg && BossControl.playerDeadFlg)
        {
            ShowBossPicture();
            Invoke(nameof(AddFirst2), 2f);
        }
    }

    public void AddFirst()
    {
        Com.SoundOn("syakin");
        scale = 3;
        oukan?.SetActive(true);
        Invoke(nameof(AddSecond), 1f);
    }

    public void AddFirst2()
    {
        Com.SoundOn("syakin");
        scale = 3;
        bossimg?.SetActive(true);
    }

    public void AddSecond() => addCoin = addTtlCoin = baiPoint;

    protected override void Update()
    {
        if (nextPage.Length > 0)
        {
            SceneManager.LoadScene(nextPage);
            nextPage = "";
            EngineObject.Destroy(gameObject);
            return;
        }
        PopIn();
        CountUp();
        PlaceScrewPoint();
        if (main._switchFlg && PanelFocus.Front() == null && !PanelFocus.TookInput && JoyControl2.Down(JoyControl2._RightButtonA)) NextButton()?.GetComponent<Button>()?.Click();
    }

    /// <summary>The scales the crown and the boss picture rest at.</summary>
    public static readonly Vector2 CrownRest = new(0.02f, 0.04f), BossRest = new(0.1f, 0.13f);

    // A plain scale of 3 would draw them dozens of times their size, blurred, over the rank and
    // the score: they pop in from three times their resting size instead.
    private void PopIn()
    {
        float k = scale > 0 ? Math.Max(1f, scale) : 1f;
        if (scale > 0) scale -= 0.1f;
        SetScale(oukan, CrownRest * k);
        SetScale(bossimg, BossRest * k);

        static void SetScale(GameObject? g, Vector2 s) { if (g != null) g.transform.localScale = new Vector3(s.X, s.Y, 1); }
    }

    private void CountUp()
    {
        if (addCoin <= 0) return;
        int step = Math.Max(1, Math.Min(addCoin, addTtlCoin / 50));
        addCoin -= step;
        totalCoin += step;
        if (score != null) score.text = Com.MsgFormat("EndScore", "{0} Get!", totalCoin);
        if (movetext != null) movetext.text = Com.MsgFormat("EndAdPoints", "+ {0} Point !", totalCoin);
        Com.SoundOn("coin");
    }
}
