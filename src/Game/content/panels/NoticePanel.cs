namespace Dravonel.Game.Content;

/// <summary>
/// An announcement on its own screen layer: the view dimmed, a card picture in the middle with a
/// title, a few lines of text and "Tap to continue"; a tap anywhere presses its one button.
/// </summary>
public static class NoticePanel
{
    private static readonly Color Ink = new(0.28f, 0.18f, 0.1f);

    /// <summary>Sorting order of notice layers: above every scene's own canvas.</summary>
    public const int Layer = 40;

    /// <summary>
    /// Builds the layer: the card is the picture at <paramref name="card"/> (a plain rounded box
    /// when it is missing). Returns the root; its child "NoticeBack" holds the button.
    /// </summary>
    public static GameObject Build(string name, string? card, string title, string body)
    {
        var root = new GameObject(name);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = Layer;
        var back = PanelKit.Stretch(root, "NoticeBack");
        PanelKit.Picture(back, null, new Color(0.05f, 0.04f, 0.1f, 0.62f), rounded: true).sliceBorder = 0;
        back.AddComponent<Button>();
        var mid = new Vector2(0.5f, 0.5f);
        var box = PanelKit.Node(back, "NoticeCard", mid, new(0, 10), new(560, 360));
        var img = PanelKit.Skin(box, card ?? "", 0, card == null ? new Color(1f, 0.97f, 0.9f) : null);
        img.raycastTarget = false;
        if (title.Length > 0)
            PanelKit.TextNode(box, "NoticeTitle", new(0.5f, 1f), new(0, -44), new(500, 56), title, 38, new Color(1f, 0.6f, 0.1f), bold: true);
        var text = PanelKit.TextNode(box, "NoticeText", new(0.5f, 0f), new(0, 82), new(500, 96), body, 25, Ink, bold: true).GetComponent<Text>()!;
        text.outline = false;
        text.wrap = true;
        var hint = PanelKit.TextNode(back, "NoticeHint", mid, new(0, -205), new(500, 36), Com.Msg("TapNext", "Tap to continue"), 24, Color.white, bold: true).GetComponent<Text>()!;
        hint.outline = true;
        return root;
    }
}
