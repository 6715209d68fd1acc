namespace Dravonel.Game.Content;

/// <summary>
/// The screen layer of the battle ("Canvas"): the player's horde size and attack bar at the left
/// top, points and screws at the right top, the countdown at the top centre, the trophy area under
/// the scoreboard; "Canvas2" above it holds the tutorial hint and the joystick.
/// </summary>
internal static class BattleHud
{
    private static readonly Color Ink = UiKit.Hex("#FFF8E1");
    // Dark enough that insects passing under a panel do not show through its numbers.
    private static readonly Color Shade = new(0.06f, 0.1f, 0.06f, 0.9f);

    public static GameObject Canvas()
    {
        var canvas = UiKit.Canvas();
        Scoreboard(canvas);
        Currencies(canvas);
        Countdown(canvas);
        Trophies(canvas);
        var counter = UiKit.Label(canvas, "Counter", new Vector2(0, 0), new Vector2(8, 8), new Vector2(200, 120),
            "", fontSize: 14, color: new Color(1, 1, 1, 0.5f), bold: true, align: TextAnchor.LowerLeft, pivot: new Vector2(0, 0));
        counter.enabled = false; // a developer's read-out; kept up to date but not drawn
        return canvas;
    }

    private const float AtkTrackWidth = 70;

    private static void Scoreboard(GameObject canvas)
    {
        var box = UiKit.Panel(canvas, "ScoreBox", UiKit.LeftTop, new Vector2(16, -14), new Vector2(250, 92), Shade, "UI/panel", pivot: new Vector2(0, 1));
        UiKit.Icon(box, "FaceRing", new Vector2(0, 0.5f), new Vector2(46, 0), 76, "UI/face_ring", UiKit.Hex("#FFD43B"), UiKit.Ring);
        UiKit.Icon(box, "Face", new Vector2(0, 0.5f), new Vector2(46, 0), 62, "Face/" + Stems.PlayerStem(), null, Resources.Load<Sprite>("Face/" + CharMain.FallbackImage));
        var badge = UiKit.Node(box, "HordeBadge", new Vector2(0, 1), new Vector2(100, -19), new Vector2(22, 22));
        UiKit.Picture(badge, UiKit.Badge(0), HordeLook.ColorOf(0));
        LocalText.Show(UiKit.Label(box, "ScoreCaption", new Vector2(0, 1), new Vector2(116, -8), new Vector2(128, 22),
            "", fontSize: 16, color: UiKit.Hex("#C8E6C9"), bold: true, align: TextAnchor.UpperLeft, pivot: new Vector2(0, 1)), "HudHorde", "HORDE");
        UiKit.Label(box, "score", new Vector2(0, 1), new Vector2(94, -26), new Vector2(150, 40),
            "1", fontSize: 38, color: Ink, bold: true, align: TextAnchor.UpperLeft, pivot: new Vector2(0, 1));
        // the bar fills its track at an attack of AtkBarFull and stops there; the figure beside it goes on
        var track = UiKit.Panel(box, "AtkTrack", new Vector2(0, 0), new Vector2(94, 12), new Vector2(AtkTrackWidth, 10), new Color(0, 0, 0, 0.45f), pivot: new Vector2(0, 0));
        var bar = UiKit.Panel(track, "atackbar_p", new Vector2(0, 0.5f), Vector2.Zero, new Vector2(AtkTrackWidth / BattleScoreboard.AtkBarFull, 10), UiKit.Hex("#FF6B6B"), pivot: new Vector2(0, 0.5f));
        bar.transform.localScale = new Vector3(1, 1, 1);
        UiKit.Label(box, "AtkValue", new Vector2(1, 0), new Vector2(-40, 4), new Vector2(44, 24),
            "1.0", fontSize: 15, color: UiKit.Hex("#FFC9C9"), bold: true, align: TextAnchor.LowerRight, pivot: new Vector2(1, 0));
        LocalText.Show(UiKit.Label(box, "AtkCaption", new Vector2(1, 0), new Vector2(-8, 6), new Vector2(30, 20),
            "", fontSize: 13, color: UiKit.Hex("#FFC9C9"), bold: true, align: TextAnchor.LowerRight, pivot: new Vector2(1, 0)), "HudAtk", "ATK");
    }

    /// <summary>Points and screws at the right top, their icons under the corner point "picon".</summary>
    private static void Currencies(GameObject canvas)
    {
        var box = UiKit.Panel(canvas, "Purse", UiKit.RightTop, new Vector2(-16, -14), new Vector2(230, 92), Shade, "UI/panel", pivot: new Vector2(1, 1));
        UiKit.Label(box, "points", new Vector2(1, 1), new Vector2(-82, -6), new Vector2(150, 40),
            "0", fontSize: 34, color: UiKit.Hex("#FFE066"), bold: true, align: TextAnchor.UpperRight, pivot: new Vector2(1, 1));
        UiKit.Icon(box, "PointIcon", new Vector2(1, 1), new Vector2(-56, -26), 34, "UI/coin", null, Resources.Load<Sprite>("Part/CoinPart"));
        UiKit.Icon(box, "NejiIcon", new Vector2(1, 0), new Vector2(-56, 22), 30, "UI/neji", null, Resources.Load<Sprite>("Part/NejiPart"));
        UiKit.Label(box, "nejis", new Vector2(1, 0), new Vector2(-82, 6), new Vector2(150, 32),
            "0", fontSize: 26, color: UiKit.Hex("#A5D8FF"), bold: true, align: TextAnchor.LowerRight, pivot: new Vector2(1, 0));
    }

    private static void Countdown(GameObject canvas)
    {
        var box = UiKit.Panel(canvas, "TimeBox", UiKit.Top, new Vector2(0, -12), new Vector2(200, 84), Shade, "UI/panel", pivot: new Vector2(0.5f, 1));
        UiKit.Label(box, "CountDown", new Vector2(0.5f, 1), new Vector2(0, -2), new Vector2(190, 56),
            "100.70", fontSize: 40, color: Ink, bold: true, align: TextAnchor.MiddleCenter, pivot: new Vector2(0.5f, 1));
        var stage = UiKit.Label(box, "StageNumber", new Vector2(0.5f, 0), new Vector2(0, 6), new Vector2(190, 24),
            "", fontSize: 17, color: UiKit.Hex("#C8E6C9"), bold: true, align: TextAnchor.MiddleCenter, pivot: new Vector2(0.5f, 0));
        int n = (int)MainControl.stage;
        if (n > 10000) LocalText.Show(stage, "HudStageEx", "STAGE EX-{0}", n - 10000);
        else LocalText.Show(stage, "HudStage", "STAGE {0}", n);
    }

    /// <summary>"STAGE 7"; the extra area's stages 10001 to 10005 read "STAGE EX-1" to "EX-5".</summary>
    internal static string StageText(int stage)
        => stage > 10000 ? Com.MsgFormat("HudStageEx", "STAGE EX-{0}", stage - 10000) : Com.MsgFormat("HudStage", "STAGE {0}", stage);

    /// <summary>Trophy area under the scoreboard; the trophy markers are built into it with the ending panels.</summary>
    private static void Trophies(GameObject canvas)
        => UiKit.Node(canvas, "TrfArea", UiKit.LeftTop, new Vector2(16, -114), new Vector2(250, 84), new Vector2(0, 1));

    public static GameObject Canvas2()
    {
        var canvas = UiKit.Canvas("Canvas2", 1);
        var area = UiKit.Panel(canvas, "battleComArea", UiKit.Bottom, new Vector2(0, 150), new Vector2(640, 70), new Color(0.05f, 0.07f, 0.12f, 0.85f), "UI/panel", pivot: new Vector2(0.5f, 0));
        UiKit.Label(area, "bttleComment", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(620, 60),
            "", fontSize: 26, color: Ink, bold: true, align: TextAnchor.MiddleCenter, pivot: new Vector2(0.5f, 0.5f));
        area.SetActive(false);
        UiKit.Stretch(canvas, "Joystick").AddComponent<JoystickArea>();
        return canvas;
    }
}
