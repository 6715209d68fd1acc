namespace Dravonel.Game.Content;

/// <summary>
/// The screen layer of the battle ("Canvas"): the player's horde size and attack bar at the left
/// top, points and screws at the right top, the countdown at the top centre, the trophy area under
/// the scoreboard; "Canvas2" above it holds the tutorial hint and the joystick.
/// </summary>
internal static class BattleHud
{
    private static readonly Vector2 LeftTop = new(0, 1), RightTop = new(1, 1), Top = new(0.5f, 1), Bottom = new(0.5f, 0);
    private static readonly Color Ink = Ui.Hex("#FFF8E1");
    // Dark enough that insects passing under a panel do not show through its numbers.
    private static readonly Color Shade = new(0.06f, 0.1f, 0.06f, 0.9f);

    public static GameObject Canvas()
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>().sortingOrder = 0;
        Scoreboard(canvas);
        Currencies(canvas);
        Countdown(canvas);
        Trophies(canvas);
        var counter = Ui.Label("Counter", canvas, new Vector2(0, 0), new Vector2(0, 0), new Vector2(8, 8), new Vector2(200, 120),
            "", 14, TextAnchor.LowerLeft, new Color(1, 1, 1, 0.5f));
        counter.enabled = false; // a developer's read-out; kept up to date but not drawn
        return canvas;
    }

    private static void Scoreboard(GameObject canvas)
    {
        var box = Ui.Panel("ScoreBox", canvas, LeftTop, new Vector2(0, 1), new Vector2(16, -14), new Vector2(250, 92), Shade, "UI/panel");
        Ui.Icon("FaceRing", box, new Vector2(0, 0.5f), new Vector2(46, 0), 76, "UI/face_ring", Ui.Hex("#FFD43B"), Shapes.Ring);
        Ui.Icon("Face", box, new Vector2(0, 0.5f), new Vector2(46, 0), 62, "Face/" + Stems.PlayerStem(), null, Resources.Load<Sprite>("Face/" + CharMain.FallbackImage));
        Ui.Label("ScoreCaption", box, new Vector2(0, 1), new Vector2(0, 1), new Vector2(94, -8), new Vector2(150, 22),
            Com.Msg("HudHorde", "HORDE"), 16, TextAnchor.UpperLeft, Ui.Hex("#C8E6C9"));
        Ui.Label("score", box, new Vector2(0, 1), new Vector2(0, 1), new Vector2(94, -26), new Vector2(150, 40),
            "1", 38, TextAnchor.UpperLeft, Ink);
        var track = Ui.Panel("AtkTrack", box, new Vector2(0, 0), new Vector2(0, 0), new Vector2(94, 12), new Vector2(140, 10), new Color(0, 0, 0, 0.45f));
        var bar = Ui.Panel("atackbar_p", track, new Vector2(0, 0.5f), new Vector2(0, 0.5f), Vector2.Zero, new Vector2(14, 10), Ui.Hex("#FF6B6B"));
        bar.transform.localScale = new Vector3(1, 1, 1);
        Ui.Label("AtkCaption", box, new Vector2(1, 0), new Vector2(1, 0), new Vector2(-8, 6), new Vector2(30, 20),
            Com.Msg("HudAtk", "ATK"), 13, TextAnchor.LowerRight, Ui.Hex("#FFC9C9"));
    }

    /// <summary>Points and screws at the right top, their icons under the corner point "picon".</summary>
    private static void Currencies(GameObject canvas)
    {
        var box = Ui.Panel("Purse", canvas, RightTop, new Vector2(1, 1), new Vector2(-16, -14), new Vector2(230, 92), Shade, "UI/panel");
        Ui.Label("points", box, new Vector2(1, 1), new Vector2(1, 1), new Vector2(-82, -6), new Vector2(150, 40),
            "0", 34, TextAnchor.UpperRight, Ui.Hex("#FFE066"));
        Ui.Icon("PointIcon", box, new Vector2(1, 1), new Vector2(-56, -26), 34, "UI/coin", null, Resources.Load<Sprite>("Part/CoinPart"));
        Ui.Icon("NejiIcon", box, new Vector2(1, 0), new Vector2(-56, 22), 30, "UI/neji", null, Resources.Load<Sprite>("Part/NejiPart"));
        Ui.Label("nejis", box, new Vector2(1, 0), new Vector2(1, 0), new Vector2(-82, 6), new Vector2(150, 32),
            "0", 26, TextAnchor.LowerRight, Ui.Hex("#A5D8FF"));
    }

    private static void Countdown(GameObject canvas)
    {
        var box = Ui.Panel("TimeBox", canvas, Top, new Vector2(0.5f, 1), new Vector2(0, -12), new Vector2(200, 64), Shade, "UI/panel");
        Ui.Label("CountDown", box, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(190, 60),
            "100.70", 40, TextAnchor.MiddleCenter, Ink);
    }

    /// <summary>Trophy area under the scoreboard; the trophy markers are built into it with the ending panels.</summary>
    private static void Trophies(GameObject canvas)
        => Ui.Rect("TrfArea", canvas, LeftTop, new Vector2(0, 1), new Vector2(16, -114), new Vector2(250, 84));

    public static GameObject Canvas2()
    {
        var canvas = new GameObject("Canvas2");
        canvas.AddComponent<Canvas>().sortingOrder = 1;
        var area = Ui.Panel("battleComArea", canvas, Bottom, new Vector2(0.5f, 0), new Vector2(0, 150), new Vector2(640, 70),
            new Color(0.05f, 0.07f, 0.12f, 0.85f), "UI/panel");
        Ui.Label("bttleComment", area, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(620, 60),
            "", 26, TextAnchor.MiddleCenter, Ink);
        area.SetActive(false);
        var stick = Ui.Rect("Joystick", canvas, new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        stick.GetComponent<UIRect>()!.stretch = true;
        stick.AddComponent<JoystickArea>();
        return canvas;
    }
}
