namespace Dravonel.Game.Content;

/// <summary>The start screen's question "ConsentPanel": may the game send play data to the configured server?</summary>
public static class ConsentPanels
{
    private static readonly Color Ink = new(0.3f, 0.2f, 0.12f);

    public static GameObject Build(GameObject canvas)
    {
        var panel = UiKit.Dim(canvas, "ConsentPanel", new Color(0.05f, 0.04f, 0.1f, 0.72f));
        var question = panel.AddComponent<ConsentQuestion>();
        var card = UiKit.Node(panel, "ConsentCard", UiKit.Middle, Vector2.Zero, new Vector2(720, 400));
        UiKit.Skin(card, "UI/panel_cream", 40).raycastTarget = false;
        UiKit.Label(card, "ConsentTitle", UiKit.Top, new Vector2(0, -58), new Vector2(640, 56),
            Com.Msg("ConsentTitle", "Send play data?"), 36, UiKit.Hex("#2E6B2E"), bold: true).outline = false;
        var body = UiKit.Label(card, "ConsentText", UiKit.Middle, new Vector2(0, 30), new Vector2(620, 150),
            Com.Msg("ConsentText", "A play-info server is set up. May the game send your saved progress and player id to it each time the map opens? You can change this in the settings."),
            25, Ink, bold: true);
        body.outline = false;
        body.wrap = true;
        UiKit.Button(card, "consentYes", UiKit.Bottom, new Vector2(-130, 74), new Vector2(220, 90), "UI/button_green", 40,
            Com.Msg("ConsentYes", "Send"), 30, Color.white, question.Yes);
        UiKit.Button(card, "consentNo", UiKit.Bottom, new Vector2(130, 74), new Vector2(220, 90), "UI/button_red", 40,
            Com.Msg("ConsentNo", "Don't send"), 28, Color.white, question.No);
        return panel;
    }
}
