namespace Dravonel.Desktop;

/// <summary>What the game needs before it opens its window: its assets folder and a display to show the window on.</summary>
public static class StartChecks
{
    /// <summary>Why the assets folder cannot serve the game (missing or empty), or null.</summary>
    public static string? NoAssets(string root, string? named) => Dravonel.Platform.AssetCheck.Problem(root, named);

    /// <summary>
    /// Why no window can be shown, or null. On Linux a window needs $DISPLAY or $WAYLAND_DISPLAY;
    /// without them the window library quietly draws into memory and nobody sees the game. A video
    /// driver named in $SDL_VIDEODRIVER is taken as meant.
    /// </summary>
    public static string? NoDisplay(Func<string, string?> env, bool linux)
    {
        if (!linux) return null;
        foreach (var name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEODRIVER" })
            if (!string.IsNullOrEmpty(env(name))) return null;
        return "no display to open the game window on ($DISPLAY and $WAYLAND_DISPLAY are not set); start it from a desktop session, or headless with xvfb-run -a";
    }
}
