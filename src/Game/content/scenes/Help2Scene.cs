namespace Dravonel.Game.Content;

/// <summary>
/// The animated help "Help2": the forest ground, the eight staged steps under "helps" (hidden
/// until their turn), the clip player "video" at the right, the comment box at the bottom and
/// the next button; a tap anywhere moves on as well.
/// </summary>
public static class Help2Scene
{
    public const string Name = "Help2";

    public static void Register() => SceneManager.Register(Name, _ => Build());

    private static void Build()
    {
        HelpScreen.Camera();
        HelpScreen.Ground();
        var helps = new GameObject("helps");
        Help2Steps.Build(helps.transform);
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var control = new GameObject("help");
        control.AddComponent<AudioSource>();
        var script = control.AddComponent<help>();
        script.vc2 = Resources.Load<VideoClip>("Clip/vc2");
        script.vc3 = Resources.Load<VideoClip>("Clip/vc3");
        script.vc6 = Resources.Load<VideoClip>("Clip/vc6");
        script.vc7 = Resources.Load<VideoClip>("Clip/vc7");
        Screen(canvas, script);
    }

    private static void Screen(GameObject canvas, help script)
    {
        var tap = Ui.Rect("TapArea", canvas, new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        tap.GetComponent<UIRect>()!.stretch = true;
        tap.AddComponent<Image>().color = new Color(0, 0, 0, 0);
        tap.AddComponent<Button>().AddListener(script.JoyconRight_B);

        var video = Ui.Rect("video", canvas, new(1, 1), new(1, 1), new(-28, -64), new(500, 380));
        Ui.Panel("frame", video, new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(500, 380), Color.white, "UI/panel_dark");
        var screen = Ui.Rect("screen", video, new(0.5f, 0.5f), new(0.5f, 0.5f), Vector2.Zero, new(480, 360));
        var img = screen.AddComponent<Image>();
        img.raycastTarget = false;
        img.preserveAspect = true;
        video.AddComponent<VideoPlayer>().target = img;

        Ui.Label("title", canvas, new(0, 1), new(0, 1), new(24, -14), new(600, 44),
            Com.Msg("HelpTitle", "HOW TO PLAY"), 34, TextAnchor.UpperLeft, Ui.Hex("#FFF8E1"));
        var steps = Ui.Label("stepNo", canvas, new(0, 1), new(0, 1), new(26, -56), new(200, 30), "", 22, TextAnchor.UpperLeft, Ui.Hex("#C8E6C9"));
        steps.gameObject.AddComponent<HelpStepNumber>();

        var box = Ui.Panel("commentBox", canvas, new(0.5f, 0), new(0.5f, 0), new(-80, 20), new(1060, 190), Color.white, "UI/comment_box");
        var text = Ui.Label("comment", box, new(0.5f, 0.5f), new(0.5f, 0.5f), new(0, 0), new(1000, 150), "", 28, TextAnchor.UpperLeft, Ui.Hex("#2B2118"));
        text.outline = false;
        text.wrap = true;
        text.bold = true;

        var next = Ui.Rect("NextBtn", canvas, new(1, 0), new(1, 0), new(-28, 40), new(150, 150));
        next.AddComponent<Image>().color = new Color(0, 0, 0, 0);
        next.AddComponent<Button>().AddListener(script.JoyconRight_B);
        Ui.Icon("NextBtnImage", next, new(0.5f, 0.5f), Vector2.Zero, 128, "UI/icon_next");
    }
}
