namespace Dravonel.Platform;

/// <summary>
/// The player's data folder: $DRAVONEL_DATA_DIR, else $XDG_DATA_HOME/dravonel, else
/// ~/.local/share/dravonel.
/// </summary>
public static class DataFolder
{
    private static string? overridden;

    public static string Path
    {
        get
        {
            if (overridden != null) return overridden;
            var env = Environment.GetEnvironmentVariable("DRAVONEL_DATA_DIR");
            if (!string.IsNullOrEmpty(env)) return env;
            var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
            if (!string.IsNullOrEmpty(xdg)) return System.IO.Path.Combine(xdg, "dravonel");
            var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
            return System.IO.Path.Combine(home, ".local", "share", "dravonel");
        }
    }

    /// <summary>Points the data folder somewhere else (tests, tools); null restores the default.</summary>
    public static void Override(string? path) => overridden = path;
}
