namespace Dravonel.Game;

public sealed partial class CountDownControl
{
    /// <summary>The stage the battle was started from (its stage button's, else the battle's own).</summary>
    public static int NowStage => BattleStartBtn.nowStage > 0 ? BattleStartBtn.nowStage : (int)MainControl.stage;

    /// <summary>On a first place: moves the tutorial on and opens the stage after this one, once.</summary>
    private void OpenNextStage()
    {
        if (rank != 1) return;
        int now = NowStage;
        if (!MainControl.bossFlg)
        {
            if (PCon.GetStage(now + 1) != 0) return;
            AdvanceTutorial(now);
            PCon.SetStage(now + 1, 1);
        }
        else if (BossControl.playerDeadFlg && PCon.GetStage(now + 1) == 0)
        {
            PCon.SetStage(now + 1, 1);
        }
    }

    private void AdvanceTutorial(int now)
    {
        var rec = new GameInfo().MyLoad();
        int step = rec.tutflg;
        if (now == 1 && step == 0) Save(rec, 1);
        else if (now == 2 && step == 2) Save(rec, 3);
        else if (now == 3 && step == 4)
        {
            Save(rec, 5);
            var next = MainControl.endUI?.transform.Find("nextBtn")?.gameObject.GetComponent<bIntentCont>();
            if (next != null) next.backScene = SceneExit.Tutorial;
            admobOpen = false;
        }

        static void Save(GameInfo rec, int step) { rec.tutflg = step; rec.MySave(); }
    }
}
