using System.Globalization;

namespace Dravonel.Game;

public partial class GameInfo
{
    /// <summary>True while the game plays a record kept in memory because the stored one is damaged; nothing is saved over it.</summary>
    public static bool _inMemoryOnly;

    /// <summary>
    /// At the start, a damaged stored record does not stop the game: the damage is logged, the
    /// stored text is left untouched and the game plays a fresh record it never saves. True when
    /// that happened.
    /// </summary>
    public static bool PlayInMemoryIfDamaged()
    {
        string? text = Prefs.GetString(nameof(GameInfo), "");
        if (text == "") return false;
        try { Read(typeof(GameInfo), text); return false; }
        catch (SavedRecordException ex)
        {
            Debug.LogError(ex.Message + " Playing a fresh record kept in memory; nothing will be saved over the stored one.");
            _inMemoryOnly = true;
            _LoadGObj = null;
            return true;
        }
    }

    /// <summary>True when a record is stored and it cannot be read.</summary>
    public static bool StoredRecordIsDamaged()
    {
        string? text = Prefs.GetString(nameof(GameInfo), "");
        if (text == "") return false;
        try { Read(typeof(GameInfo), text); return false; }
        catch (SavedRecordException) { return true; }
    }

    /// <summary>
    /// Copies the stored text as it is to a file in the data folder named with the time
    /// ("GameInfo-damaged-20260101-120000.txt"); returns the file, or null when nothing is stored.
    /// The store is not changed.
    /// </summary>
    public static string? CopyStoredRecordAside()
    {
        string? text = Prefs.GetString(nameof(GameInfo), "");
        if (string.IsNullOrEmpty(text)) return null;
        var stamp = Clock.LocalNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        return DataFolder.WriteNewText($"GameInfo-damaged-{stamp}", text);
    }

    /// <summary>
    /// Only when the player asks: keeps a copy of the stored text aside, then stores a new
    /// record with every default. Returns the copy's file (null when nothing was stored).
    /// </summary>
    public static string? StartFreshKeepingCopy()
    {
        var copy = CopyStoredRecordAside();
        _inMemoryOnly = false;
        _LoadGObj = null;
        new GameInfo().MySave();
        Debug.LogWarning($"GameInfo: started a fresh record; the old text was kept in '{copy}'");
        return copy;
    }
}
