namespace Dravonel.Game;

/// <summary>
/// Esc outside the battle: an open panel that claimed it answers first; otherwise it goes back
/// one screen, and on the start screen it asks whether to quit. A scene whose own script already
/// answered Esc by leaving (the shop's way back) is left to it: this runs after the scene's scripts.
/// </summary>
public sealed class EscBack : Script
{
    protected override void Update()
    {
        if (!EscapeKey.Pressed || SceneManager.PendingScene != null || EscapeKey.Offer()) return;
        string here = gameObject.scene.name;
        if (here == ScreenHistory.StartScreen) { ScreenBuilders.Current.QuitPrompt(); return; }
        if (ScreenHistory.Back(here) is { } back) SceneManager.LoadScene(back);
    }
}
