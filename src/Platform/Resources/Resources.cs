using System.Collections.Concurrent;

namespace Dravonel.Platform;

/// <summary>
/// Resources by path, from the assets folder beside the executable: pictures (PNG), sprite
/// sheets (PNG + .sheet.tsv), text (.tsv/.txt/.xml), sounds (WAV) and object templates
/// registered in code. A missing resource gives null and one log line, never a crash.
/// </summary>
public static class Resources
{
    private static readonly Dictionary<string, Prefab> Templates = new(StringComparer.Ordinal);
    private static readonly ConcurrentDictionary<(bool all, Type type, string path), object?> Cache = new();
    private static readonly HashSet<string> Reported = new(StringComparer.Ordinal);
    private static string? root;

    /// <summary>
    /// True when every picture loaded starts decoding its pixels at once on a worker thread (the
    /// window sets it: it draws what it loads); false leaves decoding to the first use of the pixels.
    /// </summary>
    public static bool DecodeAhead { get; set; }

    /// <summary>Pixels per world unit of every picture.</summary>
    public const float PixelsPerUnit = 100f;

    /// <summary>The assets folder: the application's assets variable's folder, else "assets" beside the executable, else the one beside the source tree's solution.</summary>
    public static string Root
    {
        get => root ??= AssetFolder.Locate();
        set { root = value; Cache.Clear(); lock (Reported) Reported.Clear(); }
    }

    /// <summary>Registers an object template under a resource path.</summary>
    public static void RegisterTemplate(string path, Func<GameObject> build) => Templates[path] = new Prefab(path, build);

    /// <summary>True when a template is registered under the path.</summary>
    public static bool HasTemplate(string path) => Templates.ContainsKey(path);

    /// <summary>Every registered template path.</summary>
    public static IEnumerable<string> TemplatePaths => Templates.Keys;

    /// <summary>Loads a resource; null (and one log line per path) when it is missing or unreadable.</summary>
    public static T? Load<T>(string path) where T : class
    {
        if (typeof(T) == typeof(Prefab) || typeof(T) == typeof(GameObject))
        {
            if (Templates.TryGetValue(path, out var p)) return p as T;
            Missing(path, "template");
            return null;
        }
        var key = (false, typeof(T), path); // no key string built per look-up
        if (Cache.TryGetValue(key, out var hit)) return hit as T;
        object? loaded = null;
        try { loaded = ResourceReaders.Read(typeof(T), Root, path); }
        catch (Exception ex) { Debug.LogError($"Resources: cannot read '{path}': {ex.Message}"); }
        if (loaded is null) Missing(path, typeof(T).Name);
        // two threads reading one path at once (a prefetch and the scene) keep the first one's copy
        return Cache.GetOrAdd(key, loaded) as T;
    }

    /// <summary>Loads resources on a worker thread, so a scene built later finds them read (and its pictures decoding).</summary>
    public static Task Prefetch<T>(params string[] paths) where T : class
        => Task.Run(() => { foreach (var p in paths) Load<T>(p); });

    /// <summary>A named sprite of a sprite sheet ("Stage/zokusei", "zokusei_2"); null when missing.</summary>
    public static Sprite? LoadSprite(string sheetPath, string spriteName)
    {
        var all = LoadAll<Sprite>(sheetPath);
        foreach (var s in all) if (s.name == spriteName) return s;
        Missing(sheetPath + "#" + spriteName, "sprite");
        return null;
    }

    /// <summary>
    /// Every resource of a type under a folder (sorted by name), or every sprite of a sheet
    /// when the path names a sheet.
    /// </summary>
    public static T[] LoadAll<T>(string path) where T : class
    {
        var key = (true, typeof(T), path);
        if (Cache.TryGetValue(key, out var hit)) return (T[])hit!;
        T[] result;
        try { result = ResourceReaders.ReadAll<T>(Root, path); }
        catch (Exception ex) { Debug.LogError($"Resources: cannot list '{path}': {ex.Message}"); result = []; }
        return (T[])Cache.GetOrAdd(key, result)!;
    }

    /// <summary>Forgets cached resources (tests, or after the assets folder changes).</summary>
    public static void ClearCache() => Cache.Clear();

    private static void Missing(string path, string kind)
    {
        lock (Reported)
            if (Reported.Add(kind + ":" + path)) Debug.LogWarning($"Resources: missing {kind} '{path}'");
    }
}
