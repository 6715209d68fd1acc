using Dravonel.Game.Content;

namespace Dravonel.Game;

/// <summary>
/// The game started without a window, for the tests, the simulator, the tools and the benchmarks:
/// a data folder of the caller's with its own store, a quiet log, the engine's and the game's class-level state fresh,
/// a seeded random source and the game's content registered.
/// </summary>
public static class HeadlessStart
{
    /// <summary>Starts the game headless over <paramref name="dataDir"/> (made when missing); the host runs its frames.</summary>
    public static HeadlessHost Open(string dataDir, int seed = 1, int screenWidth = 1280, int screenHeight = 720)
    {
        Prepare(dataDir, seed);
        return new HeadlessHost(screenWidth, screenHeight);
    }

    /// <summary>The same without a host, for a caller that runs the game loop itself (the window benchmark).</summary>
    public static void Prepare(string dataDir, int seed = 1)
    {
        EngineState.Reset();
        GameIdentity.Install();
        Debug.WriteToFile = false;
        Debug.WriteToConsole = false;
        Debug.TraceOn = false;
        UseDataFolder(dataDir);
        Rng.Seed(seed);
        GameContent.RegisterAll();
    }

    /// <summary>
    /// Moves the game to another data folder (made when missing) and its store, as a new start of
    /// the game would find them: the cached record and every other class-level value are forgotten,
    /// and so is the input still held from before (a stick held at the end of one battle would
    /// otherwise steer the first steps of the next).
    /// </summary>
    public static void UseDataFolder(string dataDir)
    {
        UseStore(dataDir);
        GameStatics.Reset();
        Input.Reset();
    }

    /// <summary>
    /// The same, keeping every other class-level value: the record comes from the new store, the
    /// rest lives on as it does from one battle to the next of one run (the soak plays that way).
    /// </summary>
    public static void UseStore(string dataDir)
    {
        Directory.CreateDirectory(dataDir);
        DataFolder.Override(dataDir);
        Prefs.UseFile(Path.Combine(dataDir, "prefs.json"));
        GameInfo._LoadGObj = null;
    }

    /// <summary>
    /// Why the game's assets cannot be found (the folder missing or empty), or null. A tool or
    /// benchmark checks it before its first battle: without assets the battles run empty and
    /// their figures mean nothing.
    /// </summary>
    public static string? MissingAssets()
    {
        GameIdentity.Install(); // the assets folder is found once, by the game's variable
        return AssetCheck.Problem(Resources.Root, Environment.GetEnvironmentVariable(GameIdentity.Info.AssetsVariable));
    }

    /// <summary>Lets go of the scene and the data folder (the game reads the default one again), the engine and the game as fresh as at a start.</summary>
    public static void Close()
    {
        EngineState.Reset();
        GameStatics.Reset();
    }
}
