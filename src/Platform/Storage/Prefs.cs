namespace Dravonel.Platform;

/// <summary>
/// The game's persistent key-value store ("prefs.json" in the data folder). Set calls change
/// memory; <see cref="Save"/> writes the file atomically.
/// </summary>
public static class Prefs
{
    private static KeyValueStore? store;

    /// <summary>The store in use; opened from the data folder on first use.</summary>
    public static KeyValueStore Store
    {
        get => store ??= new KeyValueStore(Path.Combine(DataFolder.Path, "prefs.json"));
        set => store = value;
    }

    public static bool HasKey(string key) => Store.HasKey(key);
    public static string GetString(string key, string fallback = "") => Store.GetString(key, fallback);
    public static int GetInt(string key, int fallback = 0) => Store.GetInt(key, fallback);
    public static float GetFloat(string key, float fallback = 0f) => Store.GetFloat(key, fallback);
    public static void SetString(string key, string value) => Store.SetString(key, value);
    public static void SetInt(string key, int value) => Store.SetInt(key, value);
    public static void SetFloat(string key, float value) => Store.SetFloat(key, value);
    public static void DeleteKey(string key) => Store.DeleteKey(key);
    public static void DeleteAll() => Store.DeleteAll();

    /// <summary>Writes the store; a failure is logged, the first one becomes the store's <see cref="KeyValueStore.Problem"/>, and the values stay in memory.</summary>
    public static void Save()
    {
        var s = Store;
        try { s.Save(); }
        catch (Exception ex)
        {
            Debug.LogError($"Store: saving failed: {ex.Message}");
            s.Problem ??= "Your progress could not be saved; see the log for why.";
        }
    }

    /// <summary>Lets go of the store; the next use opens the data folder's.</summary>
    internal static void Forget() => store = null;

    /// <summary>Uses a store in another file (tests, tools).</summary>
    public static void UseFile(string file) => store = new KeyValueStore(file);
}
