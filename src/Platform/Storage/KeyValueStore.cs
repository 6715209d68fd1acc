using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dravonel.Platform;

/// <summary>
/// Texts, integers and floats under text keys, kept in one file. Saving writes a temporary
/// file, flushes it to disk and renames it over the old one, so a crash leaves either the old
/// or the new store. A damaged file is moved aside under a new name and reported, never
/// overwritten; when it cannot be moved, it stays in place and this store never saves.
/// </summary>
public sealed partial class KeyValueStore
{
    private sealed class Content
    {
        public Dictionary<string, string> Texts { get; set; } = new();
        public Dictionary<string, int> Ints { get; set; } = new();
        public Dictionary<string, float> Floats { get; set; } = new();
    }

    /// <summary>The store's reader and writer made at build time: the start reads the store without first studying its types.</summary>
    [JsonSourceGenerationOptions(WriteIndented = true)]
    [JsonSerializable(typeof(Content))]
    private sealed partial class StoreJson : JsonSerializerContext;

    private Content content = new();
    private readonly Action<string, string> moveFile;

    public KeyValueStore(string file) : this(file, (from, to) => File.Move(from, to)) { }

    /// <summary>A store whose damaged file is moved aside by <paramref name="moveFile"/> (tests stand in a folder that refuses).</summary>
    public KeyValueStore(string file, Action<string, string> moveFile)
    {
        FilePath = file;
        this.moveFile = moveFile;
        Load();
        WholeFile.SweepLeftovers(file);
    }

    /// <summary>
    /// Runs the store's reader and writer once on an empty store that goes nowhere (the first use
    /// sets up the JSON metadata, milliseconds a start can spend on other work); it touches no file.
    /// </summary>
    public static void Prepare() => JsonSerializer.Deserialize(JsonSerializer.SerializeToUtf8Bytes(new Content(), StoreJson.Default.Content), StoreJson.Default.Content);

    /// <summary>The store's file.</summary>
    public string FilePath { get; }

    /// <summary>Where a damaged file was moved, if that happened when this store opened.</summary>
    public string? DamagedCopy { get; private set; }

    /// <summary>False when a damaged file could not be moved aside: saving would overwrite it, so <see cref="Save"/> writes nothing.</summary>
    public bool CanSave { get; private set; } = true;

    /// <summary>The first trouble with this store a player should hear of (it cannot save, or a save failed); null while all is well.</summary>
    public string? Problem { get; set; }

    public bool HasKey(string key) => content.Texts.ContainsKey(key) || content.Ints.ContainsKey(key) || content.Floats.ContainsKey(key);

    public string GetString(string key, string fallback = "") => content.Texts.TryGetValue(key, out var v) ? v : fallback;
    public int GetInt(string key, int fallback = 0) => content.Ints.TryGetValue(key, out var v) ? v : fallback;
    public float GetFloat(string key, float fallback = 0f) => content.Floats.TryGetValue(key, out var v) ? v : fallback;

    public void SetString(string key, string value) { Remove(key); content.Texts[key] = value; }
    public void SetInt(string key, int value) { Remove(key); content.Ints[key] = value; }
    public void SetFloat(string key, float value) { Remove(key); content.Floats[key] = value; }

    public void DeleteKey(string key) => Remove(key);
    public void DeleteAll() => content = new Content();

    /// <summary>Writes the store to disk atomically.</summary>
    public void Save()
    {
        if (!CanSave) return;
        var dir = Path.GetDirectoryName(Path.GetFullPath(FilePath))!;
        Directory.CreateDirectory(dir);
        WholeFile.Write(FilePath, JsonSerializer.SerializeToUtf8Bytes(content, StoreJson.Default.Content));
    }

    private void Remove(string key)
    {
        content.Texts.Remove(key); content.Ints.Remove(key); content.Floats.Remove(key);
    }

    /// <summary>Far larger than any store the game writes; a file beyond it is not read.</summary>
    public const long MaxBytes = 16 << 20;

    private void Load()
    {
        if (Unreadable() is { } odd) { MoveAside(odd); return; }
        if (!File.Exists(FilePath)) return;
        try
        {
            ReadOnlySpan<byte> bytes = File.ReadAllBytes(FilePath);
            if (bytes.StartsWith(Utf8Mark)) bytes = bytes[Utf8Mark.Length..]; // an editor may have added the mark; the text is the same
            var loaded = JsonSerializer.Deserialize(bytes, StoreJson.Default.Content) ?? throw new InvalidDataException("empty store");
            loaded.Texts ??= new(); loaded.Ints ??= new(); loaded.Floats ??= new();
            content = loaded;
        }
        catch (Exception ex) when (ex is JsonException or InvalidDataException or NotSupportedException)
        {
            MoveAside(ex.Message);
        }
    }

    /// <summary>
    /// Why what stands at the store's path is no store to read, without opening it (a pipe would
    /// wait for a writer, a device read without end), or null for a regular file of sane size,
    /// a link to one, a folder (saving fails and says so) or nothing at all.
    /// </summary>
    private string? Unreadable()
    {
        var info = new FileInfo(FilePath);
        FileSystemInfo target = info;
        if (info.LinkTarget != null)
        {
            try { target = info.ResolveLinkTarget(returnFinalTarget: true) ?? info; }
            catch (IOException ex) { return $"a link that leads nowhere readable ({ex.Message})"; }
            if (!target.Exists) return $"a link to '{target.FullName}', which does not exist";
        }
        else if (!info.Exists) return null; // nothing, or a folder
        if (target is not FileInfo file) return null;
        // a pipe, a socket or a device has no size of its own; a store is never empty
        if (file.Length == 0) return "an empty file or no regular file";
        return file.Length > MaxBytes ? $"{file.Length} bytes, far more than any store" : null;
    }

    private static ReadOnlySpan<byte> Utf8Mark => [0xEF, 0xBB, 0xBF];

    private void MoveAside(string why)
    {
        var stamp = $"{FilePath}.damaged-{Clock.LocalNow:yyyyMMdd-HHmmss-fff}";
        var aside = stamp;
        try
        {
            // two openings within a millisecond must not meet on one name
            for (int n = 2; File.Exists(aside) || Directory.Exists(aside); n++) aside = $"{stamp}-{n}";
            moveFile(FilePath, aside);
            DamagedCopy = aside;
            Debug.LogError($"Store: '{FilePath}' was damaged ({why}); kept it as '{aside}' and started empty");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CanSave = false;
            Problem = "The saved game is damaged and could not be set aside; this session will not be saved.";
            Debug.LogError($"Store: '{FilePath}' was damaged ({why}) and could not be moved aside ({e.Message}); left it in place, started empty and will not save");
        }
    }
}
