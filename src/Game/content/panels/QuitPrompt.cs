/*
 * Opens the quit question on its own screen layer and claims the Esc key for as long as it is
 * open. "No" and Esc both end in Close, which gives the claim back and destroys the layer, while
 * "Quit" goes straight to Application.Quit.
 */
namespace Dravonel.Game.Content;

/// <summary>The start screen's question on Esc: quit the game, yes or no.</summary>
public static class QuitPrompt
{
    private static readonly Color Ink = UiKit.Hex("#FFF8E1");

    /// <summary>Builds the prompt, open; Esc or "No" closes it, "Quit" ends the game.</summary>
    public static GameObject Open()
    {
        var root = new GameObject("QuitPrompt");
        root.AddComponent<Canvas>().sortingOrder = PausePanel.Layer;
        var back = UiKit.Dim(root, "QuitBack", new Color(0.02f, 0.03f, 0.06f, 0.6f));
        var card = UiKit.Panel(back, "QuitCard", UiKit.Middle, Vector2.Zero, new Vector2(520, 300), new Color(0.08f, 0.11f, 0.16f, 0.96f), "UI/panel_dark");
        UiKit.Label(card, "QuitText", UiKit.Top, new Vector2(0, -70), new Vector2(480, 60), Com.Msg("QuitAsk", "Quit the game?"), fontSize: 40, color: Ink, bold: true);
        // Declared ahead of Close because the two need each other: Close must release the same
        // delegate that was claimed, and that delegate calls Close.
        Func<bool>? claim = null;
        void Close() { EscapeKey.Release(claim!); EngineObject.Destroy(root); }
        claim = () => { Close(); return true; };
        UiKit.Button(card, "QuitYes", UiKit.Bottom, new Vector2(-110, 80), new Vector2(200, 80), ButtonStyle.Red.Small with { FontSize = 32 }, Com.Msg("QuitYes", "Quit"), Application.Quit);
        UiKit.Button(card, "QuitNo", UiKit.Bottom, new Vector2(110, 80), new Vector2(200, 80), ButtonStyle.Green.Small with { FontSize = 32 }, Com.Msg("QuitNo", "No"), Close);
        EscapeKey.Claim(claim);
        // Focus starts on "No", so a confirm press made too early doesn't quit the game.
        PanelFocus.On(back, first: "QuitCard/QuitNo");
        return root;
    }
}
