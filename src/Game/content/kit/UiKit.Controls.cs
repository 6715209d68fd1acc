namespace Dravonel.Game.Content;

public static partial class UiKit
{
    /// <summary>
    /// A pressable control drawn in a style (<c>ButtonStyle.Green.Medium</c>); onClick is the script method it
    /// calls (<c>onClick: shop.Buy</c>). With a label it carries a bold child "Text" that fills it less a margin.
    /// </summary>
    public static Button Button(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, ButtonStyle style,
        string? label = null, Action? onClick = null)
    {
        var go = Node(parent, name, anchor, offset, size);
        Skin(go, style.Skin, style.Border);
        var button = go.AddComponent<Button>();
        if (onClick != null) button.AddListener(onClick);
        if (label != null) Label(go, "Text", Middle, new Vector2(0, 4), size - new Vector2(60, 26), label, fontSize: style.FontSize, color: style.Ink ?? Color.white, bold: true);
        return button;
    }

    /// <summary>
    /// A horizontal scroll view (the wheel or a drag slides it): entries go under the returned view's
    /// content, a "Content" row that lines its children up from the left with the given gaps.
    /// </summary>
    public static ScrollRect ScrollView(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size,
        float spacing = 12, float padding = 10, Color? backing = null)
    {
        var view = Node(parent, name, anchor, offset, size);
        if (backing is { } c) view.AddComponent<Image>().color = c;
        var scroll = view.AddComponent<ScrollRect>();
        var content = Node(view, "Content", Left, Vector2.Zero, new Vector2(0, size.Y), Left);
        var row = content.AddComponent<HorizontalLayout>();
        row.spacing = spacing;
        row.padding = padding;
        scroll.content = content.transform;
        return scroll;
    }

    /// <summary>A colour from "#RRGGBB" or "#RRGGBBAA"; white when it does not parse.</summary>
    public static Color Hex(string html) => Color.TryParseHtml(html, out var c) ? c : Color.white;

    private static readonly Color QuestionInk = new(0.3f, 0.2f, 0.12f);

    /// <summary>
    /// A question over the screen: a dimmed layer named prefix + "Panel" holding a cream card
    /// (prefix + "Card") with a coloured title and a wrapped text (prefix + "Title", prefix + "Text");
    /// returns the card, for its buttons along the bottom.
    /// </summary>
    public static GameObject QuestionCard(GameObject canvas, string prefix, Vector2 size, string title, Color titleColor, string text, float textY)
    {
        var panel = Dim(canvas, prefix + "Panel", new Color(0.05f, 0.04f, 0.1f, 0.72f));
        var card = Node(panel, prefix + "Card", Middle, Vector2.Zero, size);
        Skin(card, "UI/panel_cream", 40).raycastTarget = false;
        Label(card, prefix + "Title", Top, new Vector2(0, -58), new Vector2(size.X - 80, 56), title, fontSize: 36, color: titleColor, bold: true).outline = false;
        var body = Label(card, prefix + "Text", Middle, new Vector2(0, textY), new Vector2(size.X - 100, 150), text, fontSize: 25, color: QuestionInk, bold: true);
        body.outline = false;
        body.wrap = true;
        return card;
    }
}
