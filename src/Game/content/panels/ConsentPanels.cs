/*
 * Asks whether play data may be sent, on a question card whose two buttons call one
 * ConsentQuestion script. The script is added before the buttons because their handlers are its
 * methods.
 */
namespace Dravonel.Game.Content;

/// <summary>The start screen's question "ConsentPanel": may the game send play data to the configured server?</summary>
public static class ConsentPanels
{
    public static GameObject Build(GameObject canvas)
    {
        var card = UiKit.QuestionCard(canvas, "Consent", new Vector2(720, 400), Com.Msg("ConsentTitle", "Send play data?"), UiKit.Hex("#2E6B2E"),
            Com.Msg("ConsentText", "A play-info server is set up. May the game send your saved progress and player id to it each time the map opens? You can change this in the settings."), 30);
        // QuestionCard hands back the inner card; the script, the focus and the caller need the
        // whole panel, which is its parent.
        var panel = card.transform.parent!.gameObject;
        var question = panel.AddComponent<ConsentQuestion>();
        UiKit.Button(card, "consentYes", UiKit.Bottom, new Vector2(-130, 74), new Vector2(220, 90), ButtonStyle.Green with { FontSize = 30 },
            Com.Msg("ConsentYes", "Send"), question.Yes);
        UiKit.Button(card, "consentNo", UiKit.Bottom, new Vector2(130, 74), new Vector2(220, 90), ButtonStyle.Red with { FontSize = 28 },
            Com.Msg("ConsentNo", "Don't send"), question.No);
        // The path starts at the panel, so a renamed button must be renamed here too.
        PanelFocus.On(panel, first: "ConsentCard/consentYes");
        return panel;
    }
}
