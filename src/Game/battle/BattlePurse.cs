namespace Dravonel.Game;

/// <summary>
/// The battle's points and screws: the points earned and still to count into the display, the
/// points shown, the screws, and the floating gains over the scoreboard's figures.
/// </summary>
public static class BattlePurse
{
    /// <summary>Points counted into the display ("tpoint"); the trophies and the result read these.</summary>
    public static int Shown { get; set; }

    /// <summary>Points earned and not yet counted into the display ("wpoint").</summary>
    public static int Pending { get; set; }

    /// <summary>Screws earned in this battle ("tnejis").</summary>
    public static int Screws { get; set; }

    /// <summary>Steps the floating point gain still rises ("pointUpCnt") and the screw gain shows ("nejiUpCnt").</summary>
    public static int PointGainSteps { get; set; }
    public static int ScrewGainSteps { get; set; }

    /// <summary>The scoreboard's figures ("points", "nejis") and floating gains ("addPoint", "addNeji").</summary>
    public static Text? PointsText { get; set; }
    public static Text? ScrewsText { get; set; }
    public static GameObject? PointGain { get; set; }
    public static GameObject? ScrewGain { get; set; }

    /// <summary>A battle starts with nothing earned.</summary>
    public static void NewBattle() => Shown = Pending = Screws = PointGainSteps = ScrewGainSteps = 0;

    /// <summary>Back to a fresh process: nothing earned, no screen objects.</summary>
    public static void Reset()
    {
        NewBattle();
        PointsText = ScrewsText = null;
        PointGain = ScrewGain = null;
    }

    /// <summary>Finds the scoreboard's figures and floating gains of the scene.</summary>
    public static void FindScreenObjects()
    {
        ScrewGain = GameObject.Find("addNeji");
        PointGain = GameObject.Find("addPoint");
        PointsText = GameObject.Find("points")?.GetComponent<Text>();
        ScrewsText = GameObject.Find("nejis")?.GetComponent<Text>();
    }

    /// <summary>Earns points scaled by the stage and floats the gain just under the view's top.</summary>
    public static void EarnPoints(int p, float stage, Vector3 viewRightTop)
    {
        int a = (int)(MainControl.PointFactor(stage) * p);
        Com.SoundOn("coin");
        Pending += a;
        if (PointGain == null) return;
        MainControl.SetText(PointGain, NumberTexts.Of(a));
        var cam = Camera.main;
        float top = cam != null ? cam.ViewportToWorldPoint(Vector3.One).Y : viewRightTop.Y;
        PointGain.transform.position = new Vector3(PointGain.transform.position.X, top - 1, 0);
        PointGainSteps = 20;
        PointGain.SetActive(true);
    }

    public static void EarnScrews(int p)
    {
        Com.SoundOn("coin");
        Screws += p;
    }

    /// <summary>The floating point gain rises while it lasts; both gains hide when done.</summary>
    public static void FloatingGains()
    {
        if (PointGainSteps < 1) PointGain?.SetActive(false);
        else if (PointGain != null)
        {
            var p = PointGain.transform.position;
            PointGain.transform.position = new Vector3(p.X, p.Y + 0.02f, p.Z);
            PointGainSteps--;
        }
        if (ScrewGainSteps < 1) ScrewGain?.SetActive(false);
    }

    /// <summary>Moves a tenth of the pending points into the display; a rest of 1 to 5 at once.</summary>
    public static void CountPoints()
    {
        int a = Pending < 6 ? Pending : Pending / 10;
        Pending -= a;
        Shown += a;
        if (PointsText != null) PointsText.text = NumberTexts.Of(Shown);
        if (ScrewsText != null) ScrewsText.text = NumberTexts.Of(Screws);
    }
}
