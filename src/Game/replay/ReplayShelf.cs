using System.Globalization;

namespace Dravonel.Game;

/// <summary>
/// The replays folder: every finished battle is kept as a file, the newest <see cref="Keeps"/>
/// of them (the oldest go first); a replay the player saves is copied to "saved/" and kept for
/// good. Files are written whole through a temporary name, so a crash never leaves half a file.
/// </summary>
public sealed class ReplayShelf(string folder, int keeps = ReplayShelf.Keeps)
{
    /// <summary>How many recent battles are kept by default.</summary>
    public const int Keeps = 20;
    public const string Extension = ".dvr";

    public string Folder { get; } = folder;
    public string SavedFolder => Path.Combine(Folder, "saved");

    /// <summary>The replays folder of the player's data folder.</summary>
    public static ReplayShelf InDataFolder() => new(Path.Combine(DataFolder.Path, "replays"));

    /// <summary>Writes a replay as the newest recent one and drops the oldest beyond the ring; the file, or null when it could not be written (logged).</summary>
    public string? Keep(Replay replay)
    {
        try
        {
            Directory.CreateDirectory(Folder);
            var file = Path.Combine(Folder, NameOf(replay));
            WholeFile.Write(file, ReplayCodec.Write(replay));
            Trim();
            return file;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"replay: could not keep the battle's replay in '{Folder}': {ex.Message}");
            return null;
        }
    }

    /// <summary>Copies a recent replay to the saved ones; the copy's file, or null when it could not be written.</summary>
    public string? Save(string recentFile)
    {
        try
        {
            Directory.CreateDirectory(SavedFolder);
            var file = Path.Combine(SavedFolder, Path.GetFileName(recentFile));
            WholeFile.Write(file, File.ReadAllBytes(recentFile));
            return file;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"replay: could not save '{recentFile}': {ex.Message}");
            return null;
        }
    }

    /// <summary>Recent replays, newest first.</summary>
    public IReadOnlyList<string> Recent() => List(Folder);

    /// <summary>Saved replays, newest first.</summary>
    public IReadOnlyList<string> Saved() => List(SavedFolder);

    private void Trim()
    {
        var files = Recent();
        for (int i = keeps; i < files.Count; i++)
        {
            try { File.Delete(files[i]); }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { Debug.LogWarning($"replay: could not remove '{files[i]}': {ex.Message}"); }
        }
    }

    private static string[] List(string folder)
    {
        if (!Directory.Exists(folder)) return [];
        // names start with the UTC time, so the ordinal order is the time order
        var files = Directory.GetFiles(folder, "*" + Extension);
        Array.Sort(files, (a, b) => string.CompareOrdinal(Path.GetFileName(b), Path.GetFileName(a)));
        return files;
    }

    private string NameOf(Replay replay)
    {
        var h = replay.Header;
        string stem = h.RecordedUtc.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + "-stage" + ((int)h.Stage).ToString(CultureInfo.InvariantCulture);
        var name = stem + Extension;
        for (int n = 2; File.Exists(Path.Combine(Folder, name)); n++) name = $"{stem}-{n}{Extension}";
        return name;
    }
}
