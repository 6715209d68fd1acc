namespace Dravonel.Platform;

/// <summary>
/// The player's data folder, named by the application's identity (<see cref="OutsideServices.App"/>):
/// its variable's folder when set, else $XDG_DATA_HOME/NAME, else ~/.local/share/NAME.
/// </summary>
public static class DataFolder
{
    private static string? overridden;

    /// <summary>The folder in use: the overriding one, else the application's own.</summary>
    public static string Path => overridden ?? Of(OutsideServices.App, Environment.GetEnvironmentVariable, Environment.GetFolderPath(Environment.SpecialFolder.UserProfile));

    /// <summary>Where <paramref name="app"/>'s data folder lies, reading variables through <paramref name="variable"/>.</summary>
    /// <exception cref="InvalidOperationException">the application has not said its data folder's name</exception>
    public static string Of(AppInfo app, Func<string, string?> variable, string home)
    {
        if (app.DataFolderName.Length == 0)
            throw new InvalidOperationException("the application has no data folder yet: its host sets OutsideServices.App at its start");
        var own = app.DataFolderVariable.Length > 0 ? variable(app.DataFolderVariable) : null;
        if (!string.IsNullOrEmpty(own)) return own;
        var xdg = variable("XDG_DATA_HOME");
        if (!string.IsNullOrEmpty(xdg)) return System.IO.Path.Combine(xdg, app.DataFolderName);
        return System.IO.Path.Combine(home, ".local", "share", app.DataFolderName);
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
