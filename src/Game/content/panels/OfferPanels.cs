/*
 * Builds the bonus panel from a dimmed backdrop, a card with texts, a timer bar and two buttons,
 * and ties them to an OfferPanel script. The layer is looked up by name and reused, while the
 * panel on it is built anew at each call. Gallery fills the middle of the card, which has its own
 * OfferGallery script. The caller gets the script back with its callbacks and parts set.
 */
namespace Dravonel.Game.Content;

/// <summary>The bonus panel a rewarded offer shows on the desktop, on its own screen layer above every panel.</summary>
public static class OfferPanels
{
    public const string LayerName = "OfferLayer";
    private static readonly Color Ink = UiKit.Hex("#15314F");

    /// <summary>Opens the panel in the active scene; earned is called when it is collected, closed when it goes.</summary>
    public static OfferPanel Open(Action earned, Action closed)
    {
        var layer = GameObject.Find(LayerName);
        if (layer == null)
        {
            layer = new GameObject(LayerName);
            // The same sorting order as NoticePanel.Layer, and above the pause layer's 30.
            layer.AddComponent<Canvas>().sortingOrder = 40;
        }
        var root = UiKit.Stretch(layer, "OfferPanel");
        UiKit.Picture(root, UiKit.Pixel, new Color(0f, 0f, 0f, 0.6f)).preserveAspect = false; // dims and takes the taps behind
        var card = UiKit.Panel(root, "card", UiKit.Middle, Vector2.Zero, new(760, 600), Color.white, "UI/panel_blue");
        UiKit.Label(card, "title", UiKit.Top, new(0, -62), new(680, 52), Com.Msg("OFR1", "Bonus time!"), fontSize: 38, color: Ink, bold: true).outline = false;
        var ask = OfferLimits.Showing;
        // The offer is read once, while the panel is built: null leaves the line empty, and a
        // later change to it doesn't reach this text from here.
        var pays = UiKit.Label(card, "pays", UiKit.Top, new(0, -108), new(700, 36), ask is { } a ? OfferPanel.PaysLine(a) : "", fontSize: 24, color: UiKit.Hex("#8A4B00"), bold: true);
        pays.outline = false;
        Gallery(card);
        var info = UiKit.Label(card, "info", UiKit.Bottom, new(0, 196), new(680, 32), Com.Msg("OFR2", "Wait for the timer, then collect your bonus."), fontSize: 22, color: Ink);
        info.outline = false;
        var count = UiKit.Label(card, "count", UiKit.Bottom, new(0, 160), new(120, 40), "", fontSize: 32, color: UiKit.Hex("#C77700"), bold: true);
        count.outline = false;
        var back = UiKit.Panel(card, "barBack", UiKit.Bottom, new(0, 130), new(480, 14), new Color(0f, 0f, 0f, 0.25f));
        // Starts with no width and its pivot on the left edge, so a growing width extends to the
        // right: 240 is half of the 480 wide track, 480 fills it.
        var fill = UiKit.Panel(back, "bar", UiKit.Left, Vector2.Zero, new(0, 14), UiKit.Hex("#F5B100"), pivot: new(0, 0.5f));
        fill.GetComponent<Image>()!.sprite = UiKit.Pixel;
        // Added before the buttons, which need its Collect and Skip as handlers. Its fields are
        // set only further down, so nothing it does while being added may rely on them.
        var panel = root.AddComponent<OfferPanel>();
        var collect = UiKit.Button(card, "collect", UiKit.Bottom, new(120, 58), new(220, 72), ButtonStyle.Green.Medium with { FontSize = 30 }, Com.Msg("OFR3", "Collect"), panel.Collect);
        UiKit.Button(card, "skip", UiKit.Bottom, new(-120, 58), new(220, 72), ButtonStyle.Red.Medium with { FontSize = 28 }, Com.Msg("OFR4", "No thanks"), panel.Skip);
        // Both paths start at the root, so renaming the card or a button means changing them too;
        // cancel leads to the skip button, not to collect.
        PanelFocus.On(root, first: "card/collect", cancel: "card/skip");
        panel.earned = earned;
        panel.closed = closed;
        panel.countText = count;
        panel.collectButton = collect.gameObject;
        panel.bar = fill.GetComponent<UIRect>();
        return panel;
    }

    /// <summary>The insect gallery in the middle of the card: picture, name and values of one species at a time.</summary>
    private static void Gallery(GameObject card)
    {
        // Lays out empty parts and hands them to the script; no species is chosen here. With
        // centred pivots the picture covers 20 to 220 from the left edge and the texts 230 to 610,
        // which leaves 30 free at the right of the 640 wide box.
        var box = UiKit.Panel(card, "gallery", UiKit.Middle, new(0, 40), new(640, 250), new Color(0.08f, 0.16f, 0.1f, 0.9f));
        var g = box.AddComponent<OfferGallery>();
        var pic = UiKit.Node(box, "picture", UiKit.Left, new(120, 0), new(200, 200));
        g.picture = UiKit.Picture(pic, null, Color.white);
        g.picture.preserveAspect = true;
        g.title = UiKit.Label(box, "name", UiKit.Left, new(420, 40), new(380, 60), "", fontSize: 26, color: Color.white, bold: true);
        g.title.wrap = true;
        g.values = UiKit.Label(box, "values", UiKit.Left, new(420, -40), new(380, 60), "", fontSize: 20, color: UiKit.Hex("#CDEBD2"));
        g.values.wrap = true;
        g.values.outline = false;
    }
}
