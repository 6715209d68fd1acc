namespace Dravonel.Game.Content;

/// <summary>
/// The battle's screenshot pieces: the share button under the purse, the "Social" controller and
/// the share panel "stTwtPnl" (preview "stTwtImg", texts "_SNSR1" to "_SNSR3", the file's path).
/// </summary>
public static class SharePanels
{
    private static readonly Color Ink = UiKit.Hex("#15314F");

    public static void Build(GameObject canvas, Func<MainControl?> control)
    {
        if (GameObject.Find("Social") == null) new GameObject("Social").AddComponent<ShareController>();
        var share = UiKit.Button(canvas, "twitBtn", UiKit.RightTop, new(-52, -148), new(72, 72), ButtonStyle.Icon("UI/icon_share"), onClick: () => control()?.TwitButtonCli());
        share.gameObject.SetActive(!main._switchFlg); // a touch control: controller mode has no pointer to press it

        var panel = UiKit.Panel(canvas, "stTwtPnl", UiKit.Middle, new(0, -6), new(640, 560), Color.white, "UI/share_panel");
        panel.GetComponent<Image>()!.raycastTarget = true; // the battle behind takes no taps while it is open
        UiKit.Label(panel, "_SNSR1", UiKit.Top, new(0, -112), new(560, 44), "", fontSize: 30, color: Ink, bold: true).outline = false;
        var shot = UiKit.Node(panel, "stTwtImg", UiKit.Middle, new(0, 14), new(400, 225));
        var img = UiKit.Picture(shot, null, Color.white);
        img.preserveAspect = true;
        var info = UiKit.Label(panel, "_SNSR2", UiKit.Middle, new(0, -116), new(560, 40), "", fontSize: 24, color: Ink);
        info.outline = false;
        var once = UiKit.Label(panel, "stTwtOnce", UiKit.Middle, new(0, -142), new(580, 26), "", fontSize: 19, color: UiKit.Hex("#8A4B00"), bold: true);
        once.outline = false;
        var where = UiKit.Label(panel, "stTwtPath", UiKit.Middle, new(0, -168), new(580, 24), "", fontSize: 15, color: UiKit.Hex("#3A5A78"));
        where.outline = false;
        UiKit.Button(panel, "twitShare", UiKit.Bottom, new(-130, 70), new(240, 80), ButtonStyle.Blue.Medium with { FontSize = 28 },
            Com.Msg("SNSOPEN", "Open folder"), () => control()?.TwitStart());
        var close = UiKit.Button(panel, "twitClose", UiKit.Bottom, new(130, 70), new(240, 80), ButtonStyle.Green.Medium,
            onClick: () => control()?.TwitPnlClose());
        UiKit.Label(close.gameObject, "_SNSR3", UiKit.Middle, new(0, 4), new(180, 54), "", fontSize: 28, color: Color.white, bold: true);
        UiKit.Button(panel, "twitX", UiKit.RightTop, new(-30, -40), new(56, 56), ButtonStyle.Icon("UI/icon_close"), onClick: () => control()?.TwitPnlClose2());
        PanelFocus.On(panel, first: "twitShare", cancel: "twitClose");
        panel.SetActive(false);
    }
}
