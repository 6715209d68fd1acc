namespace Dravonel.Game.Content;

/// <summary>
/// The shop scene "CharEdit": the backdrop "jimen", the entry list "ScrollView" with its row
/// "Content", the back button "LeftButton", the balances "points" and "nejis", the corner group
/// "picon" and the controller hints "pcoin_a", "pcoin_x" and "pcoin_b". The controller
/// <see cref="CharEdit"/> sits on "Main Camera".
/// </summary>
public static class ShopScene
{
    public const string Name = CharEdit.SceneName;

    /// <summary>Height of the top bar in canvas units.</summary>
    public const float TopBar = 104;

    private static readonly Color Ink = UiKit.Hex("#FFF8E1");

    public static void Register()
    {
        ShopEntries.Register();
        TutorialPieces.Register();
        SceneManager.Register(Name, _ => Build());
    }

    private static void Build()
    {
        var cam = UiKit.Camera("#23402A");
        var ground = UiKit.WorldSprite(null, "jimen", Vector3.Zero, Resources.Load<Sprite>("Stage/stage1"), "Background", 0);
        ground.GetComponent<SpriteRenderer>()!.color = UiKit.Hex("#7F9A78");

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        TopBarPieces(canvas);
        List(canvas);
        Hints(canvas);
        cam.AddComponent<CharEdit>();
    }

    private static void TopBarPieces(GameObject canvas)
    {
        UiKit.Panel(canvas, "TopShade", UiKit.Top, new(0, -TopBar / 2), new(4000, TopBar), new Color(0.05f, 0.1f, 0.06f, 0.55f));
        // the back button sits one world unit (72 canvas units) in from the left edge
        var back = UiKit.Button(canvas, "LeftButton", UiKit.LeftTop, new(72, -52), new(84, 84), ButtonStyle.Icon("UI/icon_back"));
        back.gameObject.AddComponent<BackCntrl>();
        UiKit.Label(canvas, "ShopTitle", UiKit.LeftTop, new(136, -52), new(320, 56), Com.Msg("ShopTitle", "INSECTS"), fontSize: 40, color: Ink, bold: true, align: TextAnchor.MiddleLeft, pivot: new(0, 0.5f));
        Balance(canvas, "points", "UI/coin", "addPoint", new(-560, -52));
        Balance(canvas, "nejis", "UI/neji", "addNeji", new(-330, -52));
        var picon = UiKit.Node(canvas, "picon", UiKit.RightTop, new(-72, -52), new(84, 84));
        UiKit.Button(picon, "helpButton", UiKit.Middle, Vector2.Zero, new(84, 84), ButtonStyle.Icon("UI/icon_help"), onClick: OpenHelp);
        ReviewPanels.BuildButton(picon, "piReviewBtn", UiKit.Middle, new(-100, 0), 84); // hidden without a review page
        ReviewPanels.BuildPanel(canvas);
    }

    private static void OpenHelp()
    {
        if (SceneManager.Has("Help")) SceneManager.LoadScene("Help");
    }

    private static void Balance(GameObject canvas, string text, string icon, string add, Vector2 at)
    {
        var box = UiKit.Panel(canvas, text + "Box", UiKit.RightTop, at, new(200, 56), new Color(0, 0, 0, 0.45f), "UI/panel");
        UiKit.Icon(box, text + "Icon", UiKit.Left, new(30, 0), 44, icon);
        UiKit.Label(box, text, UiKit.Right, new(-16, 0), new(140, 44), "0", fontSize: 30, color: Ink, bold: true, align: TextAnchor.MiddleRight, pivot: new(1, 0.5f));
        UiKit.Button(box, add, UiKit.Right, new(18, 0), new(40, 40), ButtonStyle.Green with { Border = 16, FontSize = 26 }, "+");
    }

    private static void List(GameObject canvas)
    {
        var scroll = UiKit.ScrollView(canvas, "ScrollView", UiKit.Middle, new(0, -TopBar / 2 + 4), new(0, 0), spacing: 18, padding: 24);
        var r = scroll.GetComponent<UIRect>()!;
        r.stretch = true;
        r.size = new Vector2(0, -TopBar - 24);
        scroll.content!.GetComponent<UIRect>()!.size = new Vector2(0, ShopEntries.CardSize.Y);
    }

    private static void Hints(GameObject canvas)
    {
        KeyMarker.Attach(UiKit.Icon(canvas, "pcoin_a", UiKit.LeftBottom, Vector2.Zero, 48, "Stage/psicon_a"), "a");
        var x = UiKit.Icon(canvas, "pcoin_x", UiKit.LeftBottom, Vector2.Zero, 48, "Stage/psicon_x");
        KeyMarker.Attach(x, "x");
        UiKit.Icon(x, "Image", UiKit.Middle, Vector2.Zero, 48, "Stage/psicon_x").GetComponent<Image>()!.enabled = false;
        KeyMarker.Attach(UiKit.Icon(canvas, "pcoin_b", UiKit.LeftTop, new(112, -84), 36, "Stage/psicon_b"), "b");
        // all three stay active here: the shop finds them by name, then hides what the mode does not use
    }
}
