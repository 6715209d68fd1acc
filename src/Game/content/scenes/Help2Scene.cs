namespace Dravonel.Game.Content;

/// <summary>
/// The animated help "Help2": the forest ground, the eight staged steps under "helps" (hidden
/// until their turn), the clip player "video" at the right, the comment box at the bottom and
/// the next button; a tap anywhere moves on as well.
/// </summary>
public static class Help2Scene
{
    public const string Name = help.SceneName;

    public static void Register() => SceneManager.Register(Name, _ => Build());

    private static void Build()
    {
        HelpScreen.Camera();
        HelpScreen.Ground();
        var helps = new GameObject("helps");
        Help2Steps.Build(helps.transform);
        // the steps are staged for a wide window; a narrower one shows them smaller, about its centre
        float fit = Math.Min(1f, Camera.aspect / (16f / 9f));
        helps.transform.localScale = new Vector3(fit, fit, 1f);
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
        var tap = UiKit.Node(canvas, "TapArea", new(0.5f, 0.5f), Vector2.Zero, Vector2.Zero, new(0.5f, 0.5f));
        tap.GetComponent<UIRect>()!.stretch = true;
        tap.AddComponent<Image>().color = new Color(0, 0, 0, 0);
        tap.AddComponent<Button>().AddListener(script.JoyconRight_B);

        var video = UiKit.Node(canvas, "video", new(1, 1), new(-28, -64), new(500, 380), new(1, 1));
        UiKit.Panel(video, "frame", new(0.5f, 0.5f), Vector2.Zero, new(500, 380), Color.white, "UI/panel_dark", new(0.5f, 0.5f));
        var screen = UiKit.Node(video, "screen", new(0.5f, 0.5f), Vector2.Zero, new(480, 360), new(0.5f, 0.5f));
        var img = screen.AddComponent<Image>();
        img.raycastTarget = false;
        img.preserveAspect = true;
        video.AddComponent<VideoPlayer>().target = img;

        UiKit.Label(canvas, "title", new(0, 1), new(24, -14), new(600, 44), Com.Msg("HelpTitle", "HOW TO PLAY"), fontSize: 34, color: UiKit.Hex("#FFF8E1"), bold: true, align: TextAnchor.UpperLeft, pivot: new(0, 1));
        var steps = UiKit.Label(canvas, "stepNo", new(0, 1), new(26, -56), new(200, 30), "", fontSize: 22, color: UiKit.Hex("#C8E6C9"), bold: true, align: TextAnchor.UpperLeft, pivot: new(0, 1));
        steps.gameObject.AddComponent<HelpStepNumber>();

        // 20 units in from the left, 190 high, leaving room for the next button at any window width
        var box = UiKit.Panel(canvas, "commentBox", new(0, 0), new(20, 20), new(-210, 190 - 720), Color.white, "UI/comment_box", new(0, 0));
        box.GetComponent<UIRect>()!.stretch = true;
        var text = UiKit.Label(box, "comment", new(0.5f, 0.5f), new(0, 0), new(-60, -40), "", fontSize: 28, color: UiKit.Hex("#2B2118"), bold: true, align: TextAnchor.UpperLeft, pivot: new(0.5f, 0.5f));
        text.GetComponent<UIRect>()!.stretch = true;
        text.outline = false;
        text.wrap = true;
        text.bold = true;

        var next = UiKit.Node(canvas, "NextBtn", new(1, 0), new(-28, 40), new(150, 150), new(1, 0));
        next.AddComponent<Image>().color = new Color(0, 0, 0, 0);
        next.AddComponent<Button>().AddListener(script.JoyconRight_B);
        UiKit.Icon(next, "NextBtnImage", new(0.5f, 0.5f), Vector2.Zero, 128, "UI/icon_next");
    }
}
