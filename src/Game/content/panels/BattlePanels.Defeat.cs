/*
 * Builds the defeat panel, taking over a placeholder of the same name if the canvas holds one. The
 * root and the button are reused by name, and the backdrop, button script, label, key picture and
 * story card are added just where they are absent. The finished panel is hidden and returned, with
 * no listener on its button yet.
 */
namespace Dravonel.Game.Content;

public static partial class BattlePanels
{
    /// <summary>
    /// The defeat panel "DeadEnd": a dark screen, the card with its message and "DeadEndButton"
    /// directly under "DeadEnd"; the battle gives the button its action when the leader falls.
    /// </summary>
    public static GameObject BuildDeadEnd(GameObject canvas)
    {
        var dead = UiKit.Reuse(canvas, "DeadEnd", () => UiKit.Stretch(canvas, "DeadEnd"));
        if (dead.GetComponent<Image>() == null) UiKit.Picture(dead, null, new Color(0.03f, 0.02f, 0.06f, 0.7f));
        var mid = new Vector2(0.5f, 0.5f);
        // The card, title and message are made without a look-up, so call this once per canvas to
        // keep them single.
        var card = UiKit.Node(dead, "DeadEndBox", mid, Vector2.Zero, new(560, 420));
        UiKit.Skin(card, "UI/defeat_panel");
        // Title and message hang under the root, not the card: hiding or moving the card alone
        // would leave them in place.
        var title = UiKit.Label(dead, "DeadEndTitle", mid, new(0, 70), new(500, 70), Com.Msg("DeadTitle", "Your leader fell!"), fontSize: 44, color: new Color(0.42f, 0.2f, 0.36f), bold: true);
        title.outline = false;
        var sub = UiKit.Label(dead, "DeadEndText", mid, new(0, 10), new(480, 60), Com.Msg("DeadText", "Its horde went over to the enemy."), fontSize: 26, color: new Color(0.3f, 0.28f, 0.4f));
        sub.outline = false;
        var button = UiKit.Reuse(dead, "DeadEndButton", () => UiKit.Node(dead, "DeadEndButton", mid, new(0, -110), new(300, 100)));
        // A button that already has an image keeps its own look; the red skin is for a bare one.
        if (button.GetComponent<Image>() == null) UiKit.Skin(button, "UI/button_red", 40);
        if (button.GetComponent<Button>() == null) button.AddComponent<Button>();
        if (button.transform.Find("Text") == null)
            UiKit.Label(button, "Text", mid, new(0, 4), new(240, 70), Com.Msg("DeadToMap", "BACK TO MAP"), fontSize: 36, color: Ink, bold: true).gameObject.AddComponent<KeyIconRoom>();
        if (button.transform.Find("nxb_pcoin_a") == null)
        {
            var a = UiKit.Node(button, "nxb_pcoin_a", new(0f, 0.5f), new(44, 4), new(52, 52));
            UiKit.Picture(a, Resources.Load<Sprite>("Stage/psicon_a"), Color.white);
            KeyMarker.Attach(a, "a");
        }
        if (dead.transform.Find("StoryCard") == null) StoryCardPanel.Attach(dead, 560);
        PanelFocus.On(dead, first: "DeadEndButton");
        dead.SetActive(false);
        return dead;
    }
}
