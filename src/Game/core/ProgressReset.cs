namespace Dravonel.Game;

/// <summary>
/// "Reset progress": the whole store is first copied beside it in the data folder
/// ("prefs-before-reset-&lt;time&gt;.json"), then the record is removed, so the game starts over
/// while the old progress can still be brought back by hand. The settings stay.
/// </summary>
public static class ProgressReset
{
    /// <summary>Resets; returns the copy's path, or null (nothing reset) when the copy could not be written.</summary>
    public static string? Run()
    {
        string copy;
        try
        {
            Prefs.Save(); // the copy holds what is in memory now
            var store = Prefs.Store.FilePath;
            var stamp = Clock.Now.UtcDateTime.ToString("yyyyMMdd-HHmmss", System.Globalization.CultureInfo.InvariantCulture);
            copy = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(store))!, $"prefs-before-reset-{stamp}.json");
            for (int n = 2; File.Exists(copy); n++) copy = Path.Combine(Path.GetDirectoryName(copy)!, $"prefs-before-reset-{stamp}-{n}.json");
            if (File.Exists(store)) File.Copy(store, copy);
            else File.WriteAllText(copy, "{}");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogError($"reset: could not keep a copy of the record ({ex.Message}); nothing was reset");
            return null;
        }
        Prefs.DeleteKey(nameof(GameInfo));
        Prefs.Save();
        GameInfo._LoadGObj = null;
        Debug.Log($"reset: progress erased; the old store is kept as '{copy}'");
        return copy;
    }
}
