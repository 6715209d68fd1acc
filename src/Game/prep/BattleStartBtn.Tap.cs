namespace Dravonel.Game;

public partial class BattleStartBtn
{
    /// <summary>The home scene a start is under way in: its other exits stay shut until the battle loads.</summary>
    public static Scene? startingIn;

    /// <summary>Closes the banner advert before the battle; the ad layer sets it.</summary>
    public static Action AdClose = AdmobControl.AdClose;

    /// <summary>True while a stage tap in the active scene waits for its battle (the stamina is spent).</summary>
    public static bool StartUnderWay
        => !battleOk && startingIn != null && ReferenceEquals(startingIn, SceneManager.ActiveScene);

    protected override void OnTapUp() => Tap();

    /// <summary>The start sequence: stamina spent and the battle one second later, or the stamina panel at 0.</summary>
    public void Tap()
    {
        if (!_OKFlg || !battleOk) return;
        if (main._switchFlg)
        {
            Com.SoundOn("syakin");
            Begin();
            return;
        }
        var g = new GameInfo().MyLoad();
        StaminaClock.Clamp(g);
        if (g.stmn <= 0)
        {
            battleOk = false;
            var canvas = GameObject.Find("Canvas");
            var panel = EngineObject.Instantiate("Stage/stmnRecv");
            if (panel != null && canvas != null) panel.transform.SetParent(canvas.transform, false);
            if (panel == null) { Debug.LogError("no stamina panel template \"Stage/stmnRecv\""); battleOk = true; }
            return;
        }
        Com.SoundOn("syakin");
        var icon = GameObject.Find("hany" + g.stmn);
        Particle.PartStart(32, "Part/hany", "hany" + g.stmn);
        icon?.SetActive(false);
        StaminaClock.Spend(g, Clock.LocalNow);
        g.MySave();
        Begin();
    }

    private void Begin()
    {
        battleOk = false;
        startingIn = SceneManager.ActiveScene;
        Invoke(nameof(OnClick), 1f);
    }
}
