namespace Dravonel.Platform;

/// <summary>
/// The window's size and fullscreen as the player wants them, kept by the game. The window host
/// opens the window from them, writes back what the player did to the window, and follows when
/// the game changes them.
/// </summary>
public interface IWindowPreferences
{
    /// <summary>The window's wanted width in pixels when not fullscreen.</summary>
    int Width { get; set; }

    /// <summary>The window's wanted height in pixels when not fullscreen.</summary>
    int Height { get; set; }

    /// <summary>Whether the window is wanted fullscreen.</summary>
    bool Fullscreen { get; set; }

    /// <summary>The smallest width worth keeping for the next start.</summary>
    int MinWidth { get; }

    /// <summary>The smallest height worth keeping for the next start.</summary>
    int MinHeight { get; }

    /// <summary>Keeps them for the next start.</summary>
    void Save();

    /// <summary>Keeps them and puts them to work; the window follows (through <see cref="Changed"/>).</summary>
    void Use();

    /// <summary>Called when the game has put new preferences to work; the window host follows at its next frame.</summary>
    Action? Changed { get; set; }
}
