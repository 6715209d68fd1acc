/*
 * Passes sizes and fullscreen straight to GameSettings.Current, looked up on each access, so only
 * the change callback is held here; the setters call neither Save nor Use, which stay separate
 * steps for the caller.
 */
namespace Dravonel.Game;

/// <summary>The window's preferences as the game keeps them: the size and fullscreen of the settings in use.</summary>
public sealed class SettingsWindow : IWindowPreferences
{
    private Action? changed;

    public int Width { get => GameSettings.Current.WindowWidth; set => GameSettings.Current.WindowWidth = value; }
    public int Height { get => GameSettings.Current.WindowHeight; set => GameSettings.Current.WindowHeight = value; }
    public bool Fullscreen { get => GameSettings.Current.Fullscreen; set => GameSettings.Current.Fullscreen = value; }
    public int MinWidth => GameSettings.MinWindowWidth;
    public int MinHeight => GameSettings.MinWindowHeight;
    public void Save() => GameSettings.Current.Save();
    public void Use() => GameSettings.Current.Use();

    public Action? Changed
    {
        get => changed;
        set
        {
            changed = value;
            // Applied is static, so this replaces whatever handler was there, even one set through
            // another instance; null clears it. The lambda drops Applied's argument because the
            // callback takes none.
            GameSettings.Applied = value is null ? null : _ => value();
        }
    }
}
