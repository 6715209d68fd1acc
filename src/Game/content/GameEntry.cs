namespace Dravonel.Game.Content;

/// <summary>Prepares the game for a start and names the first scene.</summary>
public static class GameEntry
{
    /// <summary>The scene a plain start opens.</summary>
    public const string DefaultScene = "SampleScene";

    /// <summary>Registers the game's content, applies the options and returns the scene to load first.</summary>
    public static string Prepare(StartOptions options)
    {
        GameContent.RegisterAll();
        if (options.Scene is { } name)
        {
            if (SceneManager.Has(name)) return name;
            Debug.LogError($"no scene named '{name}'; starting normally");
        }
        if (SceneManager.Has(DefaultScene)) return DefaultScene;
        foreach (var n in SceneManager.Names) return n;
        throw new InvalidOperationException("the game registered no scene");
    }
}
