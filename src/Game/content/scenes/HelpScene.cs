/*
 * Registers a builder under the scene's name; it sets up the camera, ground and canvas, then adds
 * the Help controller whose methods the three corner buttons call. Card makes both halves of the
 * spread from a one-letter side prefix. The card pictures, card texts and page number get no
 * content here, only their place and style.
 */
namespace Dravonel.Game.Content;

/// <summary>
/// The paged help "Help": two rule cards side by side ("limg"/"ltxt", "rimg"/"rtxt"), page
/// buttons at the bottom corners and the close button "Close" at the top right.
/// </summary>
public static class HelpScene
{
    public const string Name = "Help";

    public static void Register() => SceneManager.Register(Name, _ => Build());

    private static void Build()
    {
        HelpScreen.Camera();
        HelpScreen.Ground();
        var canvas = new GameObject("Canvas");
        float width = canvas.AddComponent<Canvas>().width;
        var control = new GameObject("Help");
        control.AddComponent<AudioSource>();
        // Created before the buttons, because they take its methods as their tap handlers.
        var script = control.AddComponent<Help>();

        UiKit.Label(canvas, "title", new(0.5f, 1), new(0, -14), new(600, 50), Com.Msg("RulesTitle", "RULES"), fontSize: 40, color: UiKit.Hex("#FFF8E1"), bold: true, align: TextAnchor.UpperCenter, pivot: new(0.5f, 1));
        // the two cards take 1160 units side by side; a narrower window shrinks them to fit
        float fit = Math.Min(1f, (width - 40f) / 1160f);
        // At a canvas width of 960, fit is 920 / 1160, about 0.79, so the cards sit near -238 and
        // 238; from 1200 up it stays 1.
        Card(canvas, "l", -300 * fit, fit);
        Card(canvas, "r", 300 * fit, fit);
        PageButton(canvas, "BackPage", new(0, 0), new(70, 56), "UI/icon_back", script.back);
        PageButton(canvas, "NextPage", new(1, 0), new(-70, 56), "UI/icon_next", script.nxt);
        PageButton(canvas, "Close", new(1, 1), new(-56, -50), "UI/icon_close", script.CLose);
        UiKit.Label(canvas, "pageNo", new(0.5f, 0), new(0, 50), new(200, 44), "", fontSize: 30, color: UiKit.Hex("#FFF8E1"), bold: true);
    }

    private static void Card(GameObject canvas, string side, float x, float scale)
    {
        var card = UiKit.Panel(canvas, side + "card", new(0.5f, 0.5f), new(x, 6), new(560, 520), Color.white, "UI/panel_cream", new(0.5f, 0.5f));
        // Scaling the card shrinks its picture and text with it. Unscaled, the picture ends 382
        // below the top edge and the text starts at 390, so there are only 8 units to spare.
        card.transform.localScale = new Vector3(scale, scale, 1f);
        var img = UiKit.Node(card, side + "img", new(0.5f, 1), new(0, -22), new(480, 360), new(0.5f, 1)).AddComponent<Image>();
        img.preserveAspect = true;
        img.raycastTarget = false;
        var text = UiKit.Label(card, side + "txt", new(0.5f, 0), new(0, 14), new(476, 116), "", fontSize: 24, color: UiKit.Hex("#2B2118"), bold: true, align: TextAnchor.UpperLeft, pivot: new(0.5f, 0));
        text.wrap = true;
        text.outline = false;
    }

    private static void PageButton(GameObject canvas, string name, Vector2 anchor, Vector2 offset, string picture, Action onClick)
    {
        var go = UiKit.Icon(canvas, name, anchor, offset, 100, picture);
        go.GetComponent<UIRect>()!.size = new Vector2(90, 90);
        var img = go.GetComponent<Image>()!;
        // The Button on this object gets its taps through the picture, so it must be a raycast
        // target.
        img.raycastTarget = true;
        go.AddComponent<Button>().AddListener(onClick);
    }
}
