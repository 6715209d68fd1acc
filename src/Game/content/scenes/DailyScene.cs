/*
 * Builds the daily challenge screen when its scene is loaded: a top bar and two cream panels, one
 * for the challenge and one for the board. Texts known at build time are written straight away
 * from the day's challenge. Labels that start empty are handed to the DailyCard component through
 * its fields, and the buttons call that component's methods.
 */
using System.Globalization;

namespace Dravonel.Game.Content;

/// <summary>The daily challenge's card "Daily" (see <see cref="DailyCard"/>): the challenge on the left, today's board on the right.</summary>
public static class DailyScene
{
    public const string Name = DailyCard.SceneName;
    private const float TopBar = 104;
    /// <summary>
    /// Centred 300 to either side of the middle, two panels 560 wide have inner edges at -20 and
    /// 20, a gap of 40.
    /// </summary>
    private static readonly Vector2 PanelSize = new(560, 500);
    private static readonly Color Ink = UiKit.Hex("#FFF8E1");
    private static readonly Color Dark = UiKit.Hex("#3A2A18");
    private static readonly Color Accent = UiKit.Hex("#D8502A");

    public static void Register() => SceneManager.Register(Name, _ => Build());

    private static void Build()
    {
        // This switch is static state rather than part of the scene's objects, so it stays off
        // until some code turns it on again.
        Input.Joystick.enabled = false;
        UiKit.Camera("#1E3426");
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        // The component must exist before the widgets, since the buttons below bind to its Back,
        // Play and WatchTop methods.
        var card = canvas.AddComponent<DailyCard>();
        // Read once, so the day, stage, insect and modifiers shown all belong to the same
        // challenge even if the day changes during the build.
        var c = DailyChallenge.Today();
        UiKit.Panel(canvas, "TopShade", UiKit.Top, new(0, -TopBar / 2), new(4000, TopBar), new Color(0.05f, 0.1f, 0.06f, 0.7f));
        UiKit.Button(canvas, "back", UiKit.LeftTop, new(72, -52), new(84, 84), ButtonStyle.Icon("UI/icon_back"), onClick: card.Back);
        UiKit.Label(canvas, "DailyTitle", UiKit.LeftTop, new(130, -52), new(520, 56), Com.Msg("DailyTitle", "DAILY CHALLENGE"), fontSize: 40, color: Ink, bold: true, align: TextAnchor.MiddleLeft, pivot: new(0, 0.5f));
        card.timeLeft = UiKit.Label(canvas, "TimeLeft", UiKit.RightTop, new(-30, -52), new(520, 40), "", fontSize: 26, color: Ink, bold: true, align: TextAnchor.MiddleRight, pivot: new(1, 0.5f));

        var left = Face(canvas, "Challenge", new(-300, -30));
        UiKit.Label(left, "Day", UiKit.Top, new(0, -40), new(500, 34), c.DayText + " (UTC)", fontSize: 24, color: Dark, bold: true).outline = false;
        UiKit.Label(left, "Stage", UiKit.Top, new(0, -92), new(500, 56), Com.MsgFormat("DailyStage", "Stage {0}", c.Stage), fontSize: 44, color: Accent, bold: true);
        // The species number serves as a text key, so it is formatted independently of the
        // player's locale.
        var species = Beetles.Get(c.Species.ToString(CultureInfo.InvariantCulture));
        UiKit.Icon(left, "Face", UiKit.Middle, new(0, 40), 130, "Face/" + Beetles.Text(species, "IMG"));
        var name = UiKit.Label(left, "Insect", UiKit.Middle, new(0, -48), new(500, 34), Beetles.Text(species, "NAME"), fontSize: 26, color: Dark, bold: true);
        name.outline = false;
        var means = UiKit.Label(left, "Means", UiKit.Middle, new(0, -84), new(500, 30),
            Com.MsgFormat("DailyMeans", "Lv. {0} · obstacle breaking {1} · damage cut {2}", c.Level, c.Break, c.DMCut), fontSize: 20, color: Dark);
        means.outline = false;
        card.best = UiKit.Label(left, "Best", UiKit.Middle, new(0, -124), new(520, 30), "", fontSize: 22, color: Dark, bold: true);
        card.best.outline = false;
        UiKit.Button(left, "play", UiKit.Bottom, new(0, 70), new(300, 84), ButtonStyle.Green with { FontSize = 40 }, Com.Msg("DailyPlay", "PLAY"), card.Play);

        var right = Face(canvas, "Board", new(300, -30));
        UiKit.Label(right, "BoardTitle", UiKit.Top, new(0, -40), new(500, 40), Com.Msg("DailyTopTen", "TODAY'S TOP TEN"), fontSize: 30, color: Accent, bold: true);
        // Sized by the card's own constant, so both agree on the number of rows. Each row is 28
        // high and steps down by 30: Row1 at -84, Row2 at -114.
        var rows = new Text[DailyCard.TopCount];
        for (int i = 0; i < rows.Length; i++)
        {
            rows[i] = UiKit.Label(right, "Row" + (i + 1).ToString(CultureInfo.InvariantCulture), UiKit.Top, new(0, -84 - i * 30), new(500, 28), "", fontSize: 20, color: Dark, align: TextAnchor.MiddleLeft);
            rows[i].outline = false;
        }
        card.rows = rows;
        // The note sits in the middle of the panel, over the stretch where the rows run, and wraps
        // within 480.
        card.boardNote = UiKit.Label(right, "BoardNote", UiKit.Middle, new(0, 0), new(480, 120), "", fontSize: 22, color: Dark, bold: true);
        card.boardNote.outline = false;
        card.boardNote.wrap = true;
        card.watch = UiKit.Button(right, "watchTop", UiKit.Bottom, new(0, 70), new(340, 84), ButtonStyle.Blue with { FontSize = 28 }, Com.Msg("DailyWatchTop", "WATCH THE BEST"), card.WatchTop);
        card.status = UiKit.Label(canvas, "UploadStatus", UiKit.Bottom, new(0, 40), new(1100, 36), "", fontSize: 26, color: Ink, bold: true);
        // Comes last because the first focus is given as a path: renaming the "Challenge" panel or
        // its "play" button means changing it here too.
        PanelFocus.On(canvas, first: "Challenge/play");
    }

    /// <summary>
    /// The cream picture goes on a stretched child made before any content, so that labels and
    /// buttons added to the returned panel draw over it.
    /// </summary>
    private static GameObject Face(GameObject canvas, string name, Vector2 offset)
    {
        var panel = UiKit.Node(canvas, name, UiKit.Middle, offset, PanelSize);
        UiKit.Skin(UiKit.Stretch(panel, "CardFace"), "UI/panel_cream", 40).raycastTarget = false;
        return panel;
    }
}
