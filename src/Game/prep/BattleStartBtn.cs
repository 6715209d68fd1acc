using System.Collections;

namespace Dravonel.Game;

/// <summary>
/// A stage button of the home map: previews the stage's insects and, when pressed, builds the
/// roster of the seven enemy leaders and starts the battle.
/// </summary>
public partial class BattleStartBtn : Base
{
    /// <summary>The stage this button starts (1 to 40; 10001 to 10005 are extra stages).</summary>
    public int stage = 1;
    private bool _OKFlg = true;

    /// <summary>Whether the button accepts taps (false while an alert is pending).</summary>
    public bool OKFlg { set => _OKFlg = value; }
    internal bool AcceptsTaps => _OKFlg;

    /// <summary>No start is under way and no stamina panel is open.</summary>
    public static bool battleOk = true;
    /// <summary>The roster handed to the battle: slot 1 to 7 → enemy record.</summary>
    public static Dictionary<int, Hashtable> enemyTbl = new();
    /// <summary>Distinct picture stems of all insect pictures, built on the first start.</summary>
    public static List<string>? names;
    /// <summary>Picture stems by type, then element (a stem once per picture).</summary>
    public static Dictionary<int, Dictionary<int, List<string>>>? bugTbl;
    /// <summary>The stage of the battle under way.</summary>
    public static int nowStage;

    /// <summary>Builds the roster for this button's stage and loads the battle scene.</summary>
    public void OnClick()
    {
        BuildRoster(stage);
        if (main._switchFlg) EngineObject.Destroy(GameObject.Find("JoyConObj"));
        SceneManager.LoadScene("SampleScene");
    }

    /// <summary>Writes the hand-over values and the seven-entry roster of a stage.</summary>
    public static void BuildRoster(int st)
    {
        MainControl.bossFlg = false;
        MainControl.stage = st;
        nowStage = st;
        names ??= Stems.Names();
        var taken = new List<string> { Stems.PlayerStem() };
        enemyTbl = new Dictionary<int, Hashtable>();
        for (int n = 1; n <= 7; n++)
        {
            var t = new Hashtable();
            var stem = DrawStem(taken);
            t["IMG"] = stem;
            t["ATKTYPE"] = Stems.Element(stem);
            t["BUGTYPE"] = Stems.Type(stem) is 1 or 3 ? Stems.Type(stem) : 2;
            StageRules.Apply(st, n, t);
            enemyTbl[n] = t;
        }
    }

    /// <summary>Gives a record a random picture of the type and element, with them.</summary>
    public static void BugSet(Hashtable t, int bugType, int atkType)
    {
        bugTbl ??= Stems.ByTypeAndElement();
        if (bugTbl.TryGetValue(bugType, out var byElement) && byElement.TryGetValue(atkType, out var list) && list.Count > 0)
            t["IMG"] = list[Rng.Range(0, list.Count)];
        else
            Debug.LogWarning($"no insect picture of type {bugType} and element {atkType}; keeping \"{t["IMG"]}\"");
        t["ATKTYPE"] = atkType;
        t["BUGTYPE"] = bugType;
    }

    /// <summary>A stem not taken yet (taken ones repeat only when the pictures run out).</summary>
    private static string DrawStem(List<string> taken)
    {
        var pool = names!;
        if (pool.Count == 0)
        {
            Debug.LogWarning("the \"Image\" folder holds no insect pictures; using \"" + CharMain.FallbackImage + "\"");
            return CharMain.FallbackImage;
        }
        bool anyFree = false;
        foreach (var s in pool) if (!taken.Contains(s)) { anyFree = true; break; }
        string stem;
        do stem = pool[Rng.Range(0, pool.Count)];
        while (anyFree && taken.Contains(stem));
        taken.Add(stem);
        return stem;
    }
}
