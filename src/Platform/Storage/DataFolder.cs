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

    /// <summary>
    /// Writes text to a new file "stem.txt" in the data folder (made when missing), or "stem-2.txt"
    /// and on when that name is taken, so nothing already there is written over; returns its path.
    /// </summary>
    public static string WriteNewText(string stem, string text)
    {
        var folder = Path;
        Directory.CreateDirectory(folder);
        var file = System.IO.Path.Combine(folder, $"{stem}.txt");
        for (int n = 2; File.Exists(file); n++)
            file = System.IO.Path.Combine(folder, $"{stem}-{n}.txt");
        File.WriteAllText(file, text);
        return file;
    }

    /// <summary>Points the data folder somewhere else (tests, tools); null restores the default.</summary>
    public static void Override(string? path) => overridden = path;
}
