namespace Dravonel.Game;

/// <summary>
/// The battle's two trophies, horde size and points: their targets, the levels reached
/// (0 none, 1 bronze, 2 silver, 3 gold), the markers "trfbc" and "trfpc" with their flashes,
/// and the levels paid at the end.
/// </summary>
public sealed class BattleTrophies(Action chime)
{
    public const int ScrewsPerTrophyLevel = 30;

    /// <summary>The markers and their flashes: "trfbc", "trfpc", "trfbcef", "trfpcef".</summary>
    public Dictionary<string, GameObject?> Markers { get; set; } = new();
    /// <summary>The horde size and the shown points that raise the next level.</summary>
    public int HordeTarget { get; set; }
    public int PointTarget { get; set; }
    public int HordeLevel { get; set; }
    public int PointLevel { get; set; }
    /// <summary>At least one level is new for this stage.</summary>
    public bool NewLevels { get; set; }
    /// <summary>Newly reached levels, paid at the end.</summary>
    public int Paid { get; set; }

    /// <summary>Finds the markers, turns them black and writes the bronze targets under them.</summary>
    public void Setup(float stage)
    {
        var bc = GameObject.Find("trfbc");
        var pc = GameObject.Find("trfpc");
        Markers = new Dictionary<string, GameObject?>
        {
            ["trfbc"] = bc,
            ["trfpc"] = pc,
            ["trfbcef"] = bc?.transform.Find("ef2_0")?.gameObject,
            ["trfpcef"] = pc?.transform.Find("ef2_0")?.gameObject,
        };
        Markers["trfbcef"]?.SetActive(false);
        Markers["trfpcef"]?.SetActive(false);
        var black = Platform.Color.TryParseHtml("#000", out var c) ? c : new Platform.Color(0f, 0f, 0f, 1f);
        foreach (var m in new[] { bc, pc })
            if (m?.GetComponent<Image>() is { } img) img.color = black;
        HordeTarget = 200;
        SetChildText(bc, HordeTarget + Spaced(Com.Msg("HIKI", "Animals")));
        PointTarget = (int)(MainControl.TrophyFactor(stage) * 8000f);
        SetChildText(pc, PointTarget + Spaced(Com.Msg("POINT", "point")));
    }

    /// <summary>Raises the two trophies as the horde and the shown points pass their targets.</summary>
    public void Step(int hordeSize, int shownPoints, float stage)
    {
        if (hordeSize > HordeTarget)
        {
            Flash("trfbcef");
            switch (HordeTarget)
            {
                case 200: HordeTarget = 350; MarkerText("trfbc", 350, Com.Msg("HIKI", "Animals")); MarkerColour("trfbc"); HordeLevel = 1; break;
                case 350: HordeTarget = 500; MarkerText("trfbc", 500, Com.Msg("HIKI", "Animals")); MarkerPicture("trfbc", "TRF/trf_silv"); HordeLevel = 2; break;
                case 500: MarkerPicture("trfbc", "TRF/trf_gold"); HordeTarget = 10000; HordeLevel = 3; break;
            }
        }
        if (PointTarget < shownPoints)
        {
            Flash("trfpcef");
            float f = MainControl.TrophyFactor(stage);
            switch (PointLevel)
            {
                case 0: MarkerColour("trfpc"); PointLevel = 1; PointTarget = (int)(10000 * f); break;
                case 1: MarkerPicture("trfpc", "TRF/trf_silv"); PointLevel = 2; PointTarget = (int)(12000 * f); break;
                case 2: MarkerPicture("trfpc", "TRF/trf_gold"); PointTarget = 1000000; PointLevel = 3; return;
                default: return;
            }
            MarkerText("trfpc", PointTarget, Com.Msg("POINT", "point"));
        }
    }

    /// <summary>Stores the levels above the stage's best in the saved record; how many are new, or null when none was reached.</summary>
    public int? Store(float stage)
    {
        NewLevels = false;
        if (HordeLevel == 0 && PointLevel == 0) return null;
        var rec = new GameInfo().MyLoad();
        var found = rec.trfList.Find(t => t.stage == stage);
        if (found != null)
        {
            int n = 0;
            if (found.bcnt < HordeLevel) { n += HordeLevel - found.bcnt; found.bcnt = HordeLevel; NewLevels = true; }
            if (found.pcnt < PointLevel) { n += PointLevel - found.pcnt; found.pcnt = PointLevel; NewLevels = true; }
            rec.MySave();
            return n;
        }
        rec.trfList.Add(new GameInfo.trfClass { stage = (int)stage, bcnt = HordeLevel, pcnt = PointLevel });
        rec.MySave();
        NewLevels = true;
        return HordeLevel + PointLevel;
    }

    /// <summary>Pays 30 screws per new level; false when there is nothing to pay.</summary>
    public bool Pay(int levels)
    {
        Paid = 0;
        if (levels == 0) return false;
        Debug.LogTrace("trophy levels: " + levels + " screws: " + levels * ScrewsPerTrophyLevel);
        PCon.SetNeji(levels * ScrewsPerTrophyLevel);
        Paid = levels;
        return true;
    }

    /// <summary>The result panel's trophy reward: the best new level's picture; the screws to fly in, or null when no level is new.</summary>
    public int? ShowReward(GameObject? endUI)
    {
        chime();
        var box = endUI?.transform.Find("trfEndcont")?.gameObject;
        box?.SetActive(true);
        int best = Math.Max(HordeLevel, PointLevel);
        var picture = box?.transform.Find("trfget")?.gameObject.GetComponent<Image>();
        if (picture != null && best >= 2) picture.sprite = Resources.Load<Sprite>(best == 3 ? "TRF/trf_gold" : "TRF/trf_silv");
        if (!NewLevels) return null;
        var text = box?.transform.Find("trfGetText")?.gameObject.GetComponent<Text>();
        if (text != null) text.text += "\n" + Com.Msg("EndItemGet", "Item Get!!");
        return Paid * ScrewsPerTrophyLevel;
    }

    /// <summary>A word of Latin letters reads better apart from its number ("200 Animals"; "200匹" stays joined).</summary>
    public static string Spaced(string unit) => unit.Length > 0 && char.IsAsciiLetter(unit[0]) ? " " + unit : unit;

    private void Flash(string key)
    {
        chime();
        if (Markers.TryGetValue(key, out var ef) && ef != null) ef.SetActive(true);
    }

    private void MarkerText(string key, int target, string unit)
    {
        if (!Markers.TryGetValue(key, out var marker) || marker == null) return;
        var text = marker.transform.Find("Text")?.gameObject.GetComponent<Text>();
        if (text != null) text.text = target + Spaced(unit);
    }

    private void MarkerColour(string key)
    {
        var img = MarkerImage(key);
        if (img != null) img.color = Platform.Color.white;
    }

    private void MarkerPicture(string key, string path)
    {
        var img = MarkerImage(key);
        if (img != null) img.sprite = Resources.Load<Sprite>(path);
    }

    private Image? MarkerImage(string key)
        => Markers.TryGetValue(key, out var marker) && marker != null ? marker.GetComponent<Image>() : null;

    private static void SetChildText(GameObject? go, string text)
    {
        var t = go?.transform.Find("Text")?.gameObject.GetComponent<Text>();
        if (t != null) t.text = text;
    }
}
