namespace Dravonel.Platform;

/// <summary>
/// Scenes by name. A scene is a builder registered under its name; loading one destroys the
/// old scene's objects (class-level state survives) and builds the new one.
/// </summary>
public static class SceneManager
{
    private static readonly Dictionary<string, Action<Scene>> Builders = new(StringComparer.Ordinal);
    private static string? pending;

    /// <summary>The scene whose objects are live now.</summary>
    public static Scene? ActiveScene { get; private set; }

    internal static Scene ActiveSceneOrThrow =>
        ActiveScene ?? throw new InvalidOperationException("no scene is loaded");

    /// <summary>Raised after a registered scene was built, before its first frame (for pieces every scene carries).</summary>
    public static event Action<Scene>? Built;

    /// <summary>Registers (or replaces) the builder of a scene.</summary>
    public static void Register(string name, Action<Scene> build) => Builders[name] = build;

    /// <summary>True when a scene of that name is registered.</summary>
    public static bool Has(string name) => Builders.ContainsKey(name);

    /// <summary>Names of every registered scene.</summary>
    public static IEnumerable<string> Names => Builders.Keys;

    /// <summary>Asks for a scene switch; it happens at the end of the current frame.</summary>
    public static void LoadScene(string name)
    {
        if (!Builders.ContainsKey(name))
        {
            Debug.LogError($"LoadScene: no scene named '{name}'");
            return;
        }
        pending = name;
    }

    /// <summary>The name of a switch asked for and not yet carried out.</summary>
    public static string? PendingScene => pending;

    /// <summary>Raised with the scene's name when a scene is about to be built (the old one is gone).</summary>
    public static event Action<string>? SceneLoading;

    /// <summary>Loads a scene at once (used by hosts and tests outside a frame).</summary>
    public static Scene LoadNow(string name)
    {
        if (!Builders.TryGetValue(name, out var build))
            throw new ArgumentException($"no scene named '{name}'", nameof(name));
        pending = null;
        ActiveScene?.Unload();
        Debug.Log($"scene: {name}");
        SceneLoading?.Invoke(name);
        GamePause.Set(false); // every scene starts running
        var scene = new Scene(name);
        ActiveScene = scene;
        scene.Build(() => { build(scene); Built?.Invoke(scene); return 0; });
        return scene;
    }

    /// <summary>Starts an empty scene (tests and tools).</summary>
    public static Scene CreateEmpty(string name = "Empty")
    {
        pending = null;
        ActiveScene?.Unload();
        ActiveScene = new Scene(name);
        return ActiveScene;
    }

    internal static void ApplyPending()
    {
        if (pending is { } name) LoadNow(name);
    }

    /// <summary>Unloads the active scene and forgets a pending switch; the registered builders stay.</summary>
    internal static void Reset()
    {
        ActiveScene?.Unload();
        ActiveScene = null;
        pending = null;
    }
}
