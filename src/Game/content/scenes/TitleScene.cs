/*
 * Builds the start screen and wires its buttons. Register ties the scene name to Build, which sets
 * up the camera, fits the title picture to the view and creates the toMain controller before the
 * canvas pieces that call it. Start goes through that controller, while the side buttons load
 * their scenes directly. Damaged adds a question card that is left hidden, and its two answers
 * also go to the controller.
 */
namespace Dravonel.Game.Content;

/// <summary>The start screen "Title": the title picture, the start button, the version, and the damaged-record choice.</summary>
public static class TitleScene
{
    /// <summary>The smaller buttons up the left side.</summary>
    private static readonly ButtonStyle SideButton = ButtonStyle.Blue with { Border = 36, FontSize = 26 };

    public const string Name = "Title";

    /// <summary>The title picture, the screen's one large picture.</summary>
    public const string Art = "UI/title";

    public static void Register() => SceneManager.Register(Name, _ => Build());

    private static void Build()
    {
        Input.Joystick.enabled = false; // taps only: no stick on this screen
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>().backgroundColor = UiKit.Hex("#4E8A3A");
        cam.transform.position = new Vector3(0, 0, -10);
        cam.AddComponent<AudioSource>();
        var art = UiKit.WorldSprite(null, "jimen", Vector3.Zero, Resources.Load<Sprite>(Art), "Background");
        if (art.GetComponent<SpriteRenderer>()!.sprite is { } s)
        {
            // cover the view, keeping the picture's shape
            float viewH = 10f, viewW = viewH * Camera.aspect, k = Math.Max(viewW / s.size.X, viewH / s.size.Y);
            // The larger of the two ratios is used, so no edge of the view stays bare; what does
            // not fit is cut off at the sides or at top and bottom.
            art.transform.localScale = new Vector3(k, k, 1);
        }
        var script = new GameObject("toMain").AddComponent<toMain>();
        var canvasGo = new GameObject("Canvas");
        canvasGo.AddComponent<Canvas>().sortingOrder = 10;
        UiKit.Button(canvasGo, "startButton", UiKit.Bottom, new Vector2(0, 96), new Vector2(340, 104), ButtonStyle.Green with { FontSize = 46 },
            Com.Msg("TitleStart", "START"), script.toMainGo);
        // The side buttons are 72 high and 86 apart (60, 146, 232), which leaves gaps of 14;
        // another one on top would go at 318.
        UiKit.Button(canvasGo, "replaysButton", UiKit.LeftBottom, new Vector2(110, 60), new Vector2(180, 72), SideButton,
            Com.Msg("TitleReplays", "REPLAYS"), () => SceneManager.LoadScene(ReplaysScene.Name));
        UiKit.Button(canvasGo, "settingsButton", UiKit.LeftBottom, new Vector2(110, 146), new Vector2(180, 72), SideButton,
            Com.Msg("TitleSettings", "SETTINGS"), () => SceneManager.LoadScene(SettingsScene.Name));
        UiKit.Button(canvasGo, "dailyButton", UiKit.LeftBottom, new Vector2(110, 232), new Vector2(180, 72), ButtonStyle.Yellow with { Border = 36, FontSize = 26, Ink = UiKit.Hex("#3A2A18") },
            Com.Msg("TitleDaily", "DAILY"), () => SceneManager.LoadScene(DailyScene.Name));
        var version = UiKit.Label(canvasGo, "version", UiKit.RightBottom, new Vector2(-16, 18), new Vector2(300, 28),
            GameVersion.Label, fontSize: 20, color: Color.white, align: TextAnchor.MiddleRight, pivot: new Vector2(1, 0));
        version.bold = false;
        // The first button is given by its object name, so renaming startButton means changing
        // this text too.
        PanelFocus.On(canvasGo, first: "startButton");
        Damaged(canvasGo, script);
        ConsentPanels.Build(canvasGo); // shows itself only while the question is due
    }

    private static void Damaged(GameObject canvas, toMain script)
    {
        var card = UiKit.QuestionCard(canvas, "Damaged", new Vector2(760, 440), Com.Msg("DamagedTitle", "Your saved game could not be read"), UiKit.Hex("#C0392B"),
            Com.Msg("DamagedText", "The file that keeps your progress is damaged. Nothing has been changed yet. You can start a new game (the old file is kept as a copy in your data folder), or quit and try again later."), 40);
        // On the 760 wide card this button covers -340 to 100 and Quit covers 150 to 350, so a
        // wider label box here soon meets its neighbour.
        var fresh = UiKit.Button(card, "startFresh", UiKit.Bottom, new Vector2(-120, 78), new Vector2(440, 96), ButtonStyle.Green with { FontSize = 24 },
            Com.Msg("DamagedFresh", "Start fresh (your old progress is kept in a file)"), script.StartFresh);
        // Lets the long label break into lines within the button's 440 units. The child must be
        // called Text, or this line throws.
        fresh.transform.Find("Text")!.gameObject.GetComponent<Text>()!.wrap = true;
        UiKit.Button(card, "quit", UiKit.Bottom, new Vector2(250, 78), new Vector2(200, 96), ButtonStyle.Red with { FontSize = 30 },
            Com.Msg("DamagedQuit", "Quit"), script.Quit);
        // The path starts at the card's parent, so it depends on the names of both the card and
        // the button.
        PanelFocus.On(card.transform.parent!.gameObject, first: "DamagedCard/startFresh");
        // The parent is hidden, not just the card, so showing the question means activating the
        // parent. This comes last, after the pieces have been looked up and wired.
        card.transform.parent!.gameObject.SetActive(false);
    }
}
