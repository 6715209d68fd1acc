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
    public static GameObject Build(string name, string? card, string title, string body, float dim = 0.62f)
    {
        var root = new GameObject(name);
        var canvas = root.AddComponent<Canvas>();
        canvas.sortingOrder = Layer;
        var back = UiKit.Dim(root, "NoticeBack", new Color(0.05f, 0.04f, 0.1f, dim));
        back.AddComponent<Button>();
        PanelFocus.On(back, cancel: "");
        var box = UiKit.Node(back, "NoticeCard", UiKit.Middle, new(0, 10), new(560, 360));
        var img = UiKit.Skin(box, card ?? "", 0, card == null ? new Color(1f, 0.97f, 0.9f) : null);
        img.raycastTarget = false;
        if (title.Length > 0)
            UiKit.Label(box, "NoticeTitle", UiKit.Top, new(0, -44), new(500, 56), title, fontSize: 38, color: new Color(1f, 0.6f, 0.1f), bold: true);
        var text = UiKit.Label(box, "NoticeText", UiKit.Bottom, new(0, 82), new(500, 96), body, fontSize: 25, color: Ink, bold: true);
        text.outline = false;
        text.wrap = true;
        UiKit.Label(back, "NoticeHint", UiKit.Middle, new(0, -205), new(500, 36), Com.Msg("TapNext", "Tap to continue"), fontSize: 24, color: Color.white, bold: true);
        return root;
    }
}
