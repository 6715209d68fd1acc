namespace Dravonel.Game.Content;

/// <summary>The review panel "TalminReview" (text "UniRevT", yes and no) and a review button; both for the screens that ask for a review.</summary>
public static class ReviewPanels
{
    private static readonly Color Ink = UiKit.Hex("#4A2A05");

    /// <summary>Whether a review page is set, so the review prompt may show at all.</summary>
    public static bool Available => ReviewBtn.PageSet;

    /// <summary>The panel under the screen canvas, hidden.</summary>
    public static GameObject BuildPanel(GameObject canvas)
    {
        var panel = UiKit.Panel(canvas, "TalminReview", UiKit.Middle, Vector2.Zero, new(560, 400), Color.white, "UI/review_panel");
        panel.GetComponent<Image>()!.raycastTarget = true;
        var control = panel.AddComponent<ReviewControl>();
        var text = UiKit.Label(panel, "UniRevT", UiKit.Middle, new(0, 20), new(480, 150), Com.Msg("Revi", ReviewBtn.ReviewText), fontSize: 26, color: Ink, bold: true);
        text.wrap = true;
        text.outline = false;
        UiKit.Button(panel, "yes", UiKit.Bottom, new(-115, 62), new(200, 76), ButtonStyle.Green.Medium with { FontSize = 28 }, Com.Msg("RevYes", "Review"), control.onClickYes);
        UiKit.Button(panel, "no", UiKit.Bottom, new(115, 62), new(200, 76), ButtonStyle.Red.Medium with { FontSize = 28 }, Com.Msg("RevNo", "Later"), control.onClickNo);
        PanelFocus.On(panel, first: "yes", cancel: "no");
        panel.SetActive(false);
        return panel;
    }

    /// <summary>A round review button at a spot of the parent; it hides itself when no review page is set.</summary>
    public static GameObject BuildButton(GameObject parent, string name, Vector2 anchor, Vector2 offset, float size = 72)
    {
        var go = UiKit.Button(parent, name, anchor, offset, new(size, size), ButtonStyle.Icon("UI/icon_review")).gameObject;
        var btn = go.AddComponent<ReviewBtn>();
        go.GetComponent<Button>()!.AddListener(btn.onClick);
        return go;
    }
}
