using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Core;

/// <summary>
/// A clean game with the shared services reset: no cached record or message table, empty
/// pools, a language chosen by the test, an assets folder of the test's own and an empty scene.
/// </summary>
public sealed class CoreFixture : IDisposable
{
    private readonly string oldAssets = Resources.Root;

    /// <param name="language">The device language the game sees.</param>
    /// <param name="gameAssets">Use the game's own assets folder instead of an empty one.</param>
    public CoreFixture(string language = "English", bool gameAssets = false)
    {
        Game = new GameFixture();
        Assets = gameAssets ? oldAssets : Path.Combine(Game.DataDir, "assets");
        Directory.CreateDirectory(Assets);
        Resources.Root = Assets;
        DeviceLanguage.Setting = language;
        SceneManager.Register("CoreTest", _ => { });
        Game.Host.Load("CoreTest");
    }

    public GameFixture Game { get; }
    public string Assets { get; }

    /// <summary>Writes a file under the test's assets folder ("Data/MSG_MASTER.tsv").</summary>
    public void WriteAsset(string relativePath, string text) => WriteAsset(relativePath, System.Text.Encoding.UTF8.GetBytes(text));

    public void WriteAsset(string relativePath, byte[] bytes)
    {
        var file = Path.Combine(Assets, relativePath);
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
    }

    /// <summary>The text stored under "GameInfo" ("" when none).</summary>
    public static string StoredText => Prefs.GetString("GameInfo", "");

    public void Dispose()
    {
        Resources.Root = oldAssets;
        Game.Dispose();
    }
}
