using System.Globalization;

namespace Dravonel.Game;

/// <summary>The trophy board: every stage's six trophies, the earned ones lit, and the completion rate.</summary>
public sealed partial class trfControl : Base
{
    public const string SceneName = "TrfBoard";

    /// <summary>Slot names: horde gold, silver, bronze, then points gold, silver, bronze.</summary>
    public static readonly string[] Slots = ["waku1", "waku2", "waku3", "waku4", "waku5", "waku6"];

    protected override void Start()
    {
        SoundValInit();
        if (GameObject.Find("jimen") != null) FillScreen("jimen");
        Com.sceneScript = this;
        open();
        if (GameObject.Find("ScrollView")?.GetComponent<ScrollRect>() is { } view) view.horizontalNormalizedPosition = 0f;
        if (main._switchFlg) ControllerPad();
    }

    /// <summary>Keys: the arrows slide the board a column at a time, Escape or B goes back.</summary>
    protected override void Update()
    {
        if (main._switchFlg) return; // the controller object plays these then
        if (Input.GetKeyDown("escape") || Input.GetKeyDown("b")) { toTrf.BackScene(); return; }
        int step = (Input.GetKeyDown("right") ? 1 : 0) - (Input.GetKeyDown("left") ? 1 : 0);
        if (step != 0) Slide(step);
    }

    /// <summary>Builds one row per stage from the saved record and writes the completion rate.</summary>
    public void open()
    {
        var trophies = new GameInfo().MyLoad().trfList;
        var content = GameObject.Find("Content");
        if (content != null)
            for (int i = content.transform.childCount - 1; i >= 0; i--)
            {
                var old = content.transform.GetChild(i).gameObject;
                old.SetActive(false);
                EngineObject.Destroy(old);
            }
        var prefab = Resources.Load<Prefab>("TRF/TrfNode");
        int total = 0, slots = 0;
        string horde = Com.Msg("TRFCOM1", "Made the animals more of the hordes!");
        string points = Com.Msg("TRFCOM2", "Point GET!");
        for (int s = 1; s <= main._MaxStage; s++)
        {
            slots += 6;
            var node = prefab != null && content != null ? EngineObject.Instantiate(prefab, content.transform) : null;
            var rec = trophies.Find(t => t.stage == s);
            if (rec != null) total += rec.bcnt + rec.pcnt;
            if (node == null) continue;
            node.name = "TrfNode" + s.ToString(CultureInfo.InvariantCulture);
            EntryParts.SetText(node, "_TitleT", Com.MsgFormat("TrfStage", "Stage {0}", s));
            for (int k = 0; k < 6; k++)
            {
                var slot = node.transform.Find(Slots[k])?.gameObject;
                if (slot == null) continue;
                EntryParts.Tint(slot.transform.Find("trf")?.gameObject, Color("#000"));
                string com = k < 3
                    ? TrophyTargets.Horde[k].ToString(CultureInfo.InvariantCulture) + horde
                    : string.Format(CultureInfo.CurrentCulture, "{0:#,0}", TrophyTargets.Points(s, TrophyTargets.PointBase[k - 3])) + points;
                EntryParts.SetText(slot, "com", com);
                if (rec != null && Lit(k, rec)) EntryParts.Tint(slot.transform.Find("trf")?.gameObject, Color("#FFF"));
            }
            if (rec is { bcnt: 3, pcnt: 3 }) EntryParts.Show(node, "_complete", true);
        }
        var rate = GameObject.Find("comptext")?.GetComponent<Text>();
        if (rate != null) rate.text = Com.Msg("TRFCOM3", "Complete rate") + "\u3000" + (slots == 0 ? 0 : total * 100 / slots).ToString(CultureInfo.InvariantCulture) + "%";
    }

    /// <summary>Whether slot k (0..5) is earned: horde gold needs level 3, silver 2, bronze 1; the same for points.</summary>
    public static bool Lit(int k, GameInfo.trfClass rec)
    {
        int level = k < 3 ? rec.bcnt : rec.pcnt;
        return level > 2 - k % 3;
    }
}
