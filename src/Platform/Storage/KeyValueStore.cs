using System.Text.Json;

namespace Dravonel.Platform;

/// <summary>
/// Texts, integers and floats under text keys, kept in one file. Saving writes a temporary
/// file, flushes it to disk and renames it over the old one, so a crash leaves either the old
/// or the new store. A damaged file is moved aside under a new name and reported, never
/// overwritten.
/// </summary>
public sealed class KeyValueStore
{
    private sealed class Content
    {
        public Dictionary<string, string> Texts { get; set; } = new();
        public Dictionary<string, int> Ints { get; set; } = new();
        public Dictionary<string, float> Floats { get; set; } = new();
    }

    private Content content = new();

    public KeyValueStore(string file)
    {
        FilePath = file;
        Load();
    }

    /// <summary>The store's file.</summary>
    public string FilePath { get; }

    /// <summary>Where a damaged file was moved, if that happened when this store opened.</summary>
    public string? DamagedCopy { get; private set; }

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
        var dir = Path.GetDirectoryName(Path.GetFullPath(FilePath))!;
        Directory.CreateDirectory(dir);
        var temp = FilePath + ".tmp";
        var bytes = JsonSerializer.SerializeToUtf8Bytes(content, new JsonSerializerOptions { WriteIndented = true });
        using (var fs = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            fs.Write(bytes);
            fs.Flush(flushToDisk: true);
        }
        File.Move(temp, FilePath, overwrite: true);
    }

    private void Remove(string key)
    {
        content.Texts.Remove(key); content.Ints.Remove(key); content.Floats.Remove(key);
    }

    private void Load()
    {
        if (!File.Exists(FilePath)) return;
        try
        {
            var bytes = File.ReadAllBytes(FilePath);
            var loaded = JsonSerializer.Deserialize<Content>(bytes) ?? throw new InvalidDataException("empty store");
            loaded.Texts ??= new(); loaded.Ints ??= new(); loaded.Floats ??= new();
            content = loaded;
        }
        catch (Exception ex) when (ex is JsonException or InvalidDataException or NotSupportedException)
        {
            var aside = $"{FilePath}.damaged-{DateTime.Now:yyyyMMdd-HHmmss-fff}";
            File.Move(FilePath, aside);
            DamagedCopy = aside;
            Debug.LogError($"Store: '{FilePath}' was damaged ({ex.Message}); kept it as '{aside}' and started empty");
        }
    }
}
