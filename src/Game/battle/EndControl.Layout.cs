namespace Dravonel.Game;

public sealed partial class EndControl
{
    private static GameObject? NextButton() => MainControl.endUI?.transform.Find("nextBtn")?.gameObject;

    /// <summary>The way on leads to the home area of the next stage when it is open, else of this one (the tutorial's end keeps its scene).</summary>
    private static void SetNextScene()
    {
        var leave = NextButton()?.GetComponent<bIntentCont>();
        if (leave == null || leave.backScene == SceneExit.Tutorial) return;
        // a challenge battle goes back where it was started from (its card), not to its stage's area
        leave.backScene = DailyBattle.Current is not null && main.NowScene != "" ? main.NowScene : HomeAreas.AfterBattle((int)MainControl.stage).Scene;
    }

    /// <summary>Stretches the panel's backdrop over the camera view.</summary>
    private void FillScreen()
    {
        var cam = Camera.main;
        var sprite = GetComponent<SpriteRenderer>()?.sprite;
        if (cam == null || sprite == null) return;
        float h = cam.orthographicSize;
        transform.localScale = new Vector3(2 * h / Screen.height * Screen.width / sprite.size.X, 2 * h / sprite.size.Y, 0);
        var c = cam.transform.position;
        transform.position = new Vector3(c.X, c.Y, 0);
    }

    private static void ShowRank(int rank, int neji)
    {
        var text = MainControl.endUI?.transform.Find("EndRank")?.gameObject.GetComponent<Text>();
        if (text != null)
        {
            text.text = rank == 1 ? Com.Msg("EndFirst", "1st PLACE!") : PlaceLine(Place());
            text.color = rank == 1 ? new Color(1f, 0.72f, 0.1f) : new Color(0.42f, 0.34f, 0.62f);
            text.outline = rank == 1;
        }
        int stage = (int)MainControl.stage;
        if (MainControl.endUI?.transform.Find("EndStage")?.gameObject.GetComponent<Text>() is { } played)
            played.text = Com.MsgFormat("EndStage", "STAGE {0}", HomeAreas.Label(stage));
        ShowBossWhy(rank, stage);
        var info = MainControl.endUI?.transform.Find("EndInfo")?.gameObject.GetComponent<Text>();
        if (info == null) return;
        info.text = Com.MsgFormat("EndInfo", "Your horde: {0}    Screws: +{1}", PlayerHorde(), neji);
        if (rank == 1 && OpenedNow(stage) is { } opened) info.text += "\n" + Com.MsgFormat("EndOpened", "Stage {0} is open!", HomeAreas.Label(opened));
    }

    /// <summary>On a boss stage whose first place opened nothing: the line that says why and what opens it.</summary>
    private static void ShowBossWhy(int rank, int stage)
    {
        var line = MainControl.endUI?.transform.Find("EndBossWhy")?.gameObject;
        if (line?.GetComponent<Text>() is not { } text) return;
        text.text = BossVerdict.Line(rank, stage);
        line.SetActive(text.text.Length > 0);
    }

    /// <summary>The stage this battle opened (still waiting for its reveal on the map), or null.</summary>
    private static int? OpenedNow(int stage)
    {
        if (stage == 40) return PCon.GetStage(41) == 1 ? 10001 : null;
        return GameEntry.IsStage(stage + 1) && PCon.GetStage(stage + 1) == 1 ? stage + 1 : null;
    }

    /// <summary>"2nd place"; the English suffix is handed over as "{1}" so other languages may leave it out ("2位").</summary>
    private static string PlaceLine(int n) => Com.MsgFormat("EndPlace", "{0}{1} place", n, OrdinalSuffix(n));

    private static string OrdinalSuffix(int n) => n % 100 is 11 or 12 or 13 ? "th" : (n % 10) switch { 1 => "st", 2 => "nd", 3 => "rd", _ => "th" };

    private static int PlayerHorde() => GameObject.Find("player")?.GetComponent<CharMain>()?.myCharList.Count ?? 0;

    /// <summary>The player's place by horde size; ties go to the player.</summary>
    private static int Place()
    {
        int own = PlayerHorde(), place = 1;
        foreach (var leader in MainControl.enemyList)
            if (leader != null && leader.name.StartsWith("enemy", StringComparison.Ordinal) && (leader.GetComponent<CharMain>()?.myCharList.Count ?? 0) > own) place++;
        return place;
    }

    private static void ShowBossPicture()
    {
        var img = MainControl.endUI?.transform.Find("bossdeadimg")?.gameObject.GetComponent<Image>();
        if (img != null && BossControl.lastBossSprite != null) img.sprite = BossControl.lastBossSprite;
    }

    /// <summary>Keeps the point the trophy screws hop out of on the trophy picture of the panel.</summary>
    private static void PlaceScrewPoint()
    {
        var end = MainControl.endUI;
        var point = end?.transform.Find("GetNejiPoint");
        var box = end?.transform.Find("trfEndcont/trfget") ?? end?.transform.Find("trfEndcont");
        var cam = Camera.main;
        var canvas = end != null ? UILayout.CanvasOf(end) : null;
        if (point == null || box == null || cam == null || canvas == null) return;
        var r = UILayout.RectOf(box);
        var v = new Vector3((r.x + r.width / 2) / canvas.width, (r.y + r.height / 2) / canvas.height, 0);
        point.position = cam.ViewportToWorldPoint(v) with { Z = 0 };
    }

    /// <summary>The rank the panel was started with (1 first place, 0 otherwise).</summary>
    public int Rank => rankShown;
}
