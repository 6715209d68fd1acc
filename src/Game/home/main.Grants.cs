namespace Dravonel.Game;

public partial class main
{
    /// <summary>Extra starting followers: (stage opened, followers before, followers after), applied in this order.</summary>
    public static readonly (int stage, int before, int after)[] AddCharTable =
        [(5, 0, 1), (9, 1, 2), (12, 2, 3), (18, 3, 4), (23, 4, 5), (28, 5, 6), (33, 6, 7), (38, 7, 8)];

    private static bool Opened(int stage) => PCon.GetStage(stage) != 0;

    private void Milestones()
    {
        flashGm2 = GameObject.Find("charflash");
        addCharGm = GameObject.Find("AddCharArea");
        flashGm2?.SetActive(false);
        addCharGm?.SetActive(false);
        foreach (var (stage, before, after) in AddCharTable)
        {
            if (!Opened(stage) || PCon.GetAddChar() != before) continue;
            PCon.SetSetChar(after);
            Invoke(nameof(AddCharOpen), 1f);
            Invoke(nameof(AddCharOpen2), 1.5f);
        }
    }

    /// <summary>Skills, level caps and insects that come with opened stages, announced through the alert queue.</summary>
    private void Grants()
    {
        var alerts = AlertControl.alertList;
        if (Opened(6) && PCon.GetBreak() == 0)
        {
            alerts.Add("Stage/SKILL1");
            alerts.Add("Stage/LVL2030");
            PCon.SetBreak(1);
        }
        if (Opened(16) && PCon.GetSkill(2) == 0)
        {
            alerts.Add("Stage/BlockDef");
            alerts.Add("Stage/LVL2535");
            PCon.SetSkill(2, 1);
        }
        // stage 26 is revealed on the volcano map; until then its level cap is announced only once
        if (PCon.GetStage(26) == 1 && Prefs.GetInt(Lvl3545Key, 0) == 0)
        {
            alerts.Add("Stage/LVL3545");
            Prefs.SetInt(Lvl3545Key, 1);
            Prefs.Save();
        }
        if (Opened(2) && PCon.GetChar("16") == 0) PCon.SetCharFlg("16");
        if (Opened(3) && PCon.GetChar("10") == 0) PCon.SetCharFlg("10");
        if (Opened(11) && PCon.GetChar("11") == 0)
        {
            alerts.Add("Stage/CharGet2");
            PCon.SetCharFlg("11");
        }
    }

    /// <summary>Store key remembering that the level cap of 45 was announced.</summary>
    public const string Lvl3545Key = "home.lvl3545Shown";

    private void TrophyButtonAndBonus(bool tutorial)
    {
        var trf = picon!.transform.Find("trfButton")?.gameObject;
        if (!_trfFlg)
        {
            if (tutorial) trf?.SetActive(false);
            return;
        }
        trf?.SetActive(true);
        if (tutorial) { trf?.SetActive(false); return; }
        DailyBonus();
    }

    /// <summary>30 screws on the first home start of a day (a clock set back gives nothing).</summary>
    private static void DailyBonus()
    {
        var g = new GameInfo().MyLoad();
        var today = Today();
        if (Com.ic(g.loginDate) >= Com.ic(today)) return;
        AlertControl.alertList.Add("Stage/LoginBonusAlt");
        g.loginDate = today;
        g.playcnt += 1;
        g.MySave();
        PCon.SetNeji(30);
    }
}
