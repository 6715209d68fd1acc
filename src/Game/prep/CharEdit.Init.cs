using System.Globalization;
using static Dravonel.Game.EntryParts;

namespace Dravonel.Game;

public partial class CharEdit
{
    /// <summary>The order species are listed in.</summary>
    public static readonly int[] SpeciesOrder = [1, 16, 2, 3, 10, 4, 11, 5, 12, 6, 7, 8, 9, 13, 14, 15];

    /// <summary>The tint of a price paid in screws (full blue).</summary>
    public static readonly Platform.Color ScrewTint = new(0f, 0f, 1f, 1f);
    /// <summary>The tint of a price the balance does not cover.</summary>
    public static readonly Platform.Color DimTint = new(0f, 0f, 0f, 0.5f);

    /// <summary>The species a tutorial step lists alone; null outside steps 1 to 4.</summary>
    public static int? TutorialSpecies(int tutflg) => tutflg switch { 1 or 2 => 16, 3 or 4 => 10, _ => null };

    /// <summary>Rebuilds the whole list from the saved record.</summary>
    public void Init()
    {
        bugTbl = new();
        btnList = new();
        SetBackTarget();
        if (content != null)
            for (int i = content.transform.childCount - 1; i >= 0; i--)
            {
                var old = content.transform.GetChild(i).gameObject;
                old.SetActive(false); // gone from the layout at once, removed at the frame's end
                old.name += "_old";
                EngineObject.Destroy(old);
            }
        int points = GameInfo.Held(PCon.GetPoint()), screws = GameInfo.Held(PCon.GetNeji());
        if (PCon.GetBreak() >= 1) SkillEntry("Layout/NodeSkill1", "Sgb1", "It ’s easier to break obstacles.", BtnCtrl.BreakId, PCon.GetBreak(), points, screws);
        if (PCon.GetSkill(2) >= 1) SkillEntry("Layout/NodeSkill2", "Sgb2", "Reduce damage from obstacles", BtnCtrl.DMCutId, PCon.GetSkill(2), points, screws);
        int tut = new GameInfo().MyLoad().tutflg;
        int[] order = TutorialSpecies(tut) is { } only ? [only] : SpeciesOrder;
        foreach (int id in order) SpeciesEntry(id, points, screws);
        btnIndex = btnList.Count == 0 ? 0 : Math.Clamp(btnIndex, 0, btnList.Count - 1);
        if (main._switchFlg && btnList.Count > 0)
        {
            _selObj = btnList[btnIndex];
            ScrollRectMove();
        }
        else if (_selObj != null && !btnList.Contains(_selObj)) _selObj = keysUsed && btnList.Count > 0 ? btnList[btnIndex] : null;
        if (TutorialSpecies(tut) != null) Tutorial();
        Replay();
    }

    private void SkillEntry(string template, string code, string def, string id, float level, int points, int screws)
    {
        var entry = NewEntry(template);
        if (entry == null) return;
        SetText(entry, "comment", Com.Msg(code, def));
        int c = (int)level;
        SetText(entry, "lvl", "LV." + c.ToString(CultureInfo.InvariantCulture));
        var button = Part(entry, "Button");
        if (button?.GetComponent<BtnCtrl>() is { } b)
        {
            b.id = id;
            b.gm = entry;
            Price(button, b, ShopPrice.Skill(c), points, screws);
        }
    }

    /// <summary>Writes a price into a buy button: text, currency icon, tint and whether it can be paid.</summary>
    private static void Price(GameObject button, BtnCtrl b, ShopPrice price, int points, int screws)
    {
        b.point = price.point;
        b.neji = price.neji;
        b.tp = price.tp;
        Show(button, price.InScrews ? "coin" : "neji", false);
        // purchases and screw prices are blue; a point level-up keeps the button's own colour
        if (price.InScrews || price.tp == 3) Tint(button, ScrewTint);
        SetText(button, "buytxt", price.Amount.ToString("#,0", CultureInfo.InvariantCulture));
        b.buyFlg = price.Affordable(points, screws);
        if (!b.buyFlg) Tint(button, DimTint);
    }

    private GameObject? NewEntry(string template)
    {
        if (content == null || Resources.Load<Prefab>(template) is not { } prefab) return null;
        var entry = EngineObject.Instantiate(prefab, content.transform);
        btnList.Add(entry);
        return entry;
    }
}
