namespace Dravonel.Game;

/// <summary>
/// Every way out of a scene goes through here: an empty or unknown target falls back to the
/// home scene "Main" with a log line, so no exit ever strands the player.
/// </summary>
public static class SceneExit
{
    /// <summary>The home scene every fallback leads to.</summary>
    public const string Home = "Main";

    /// <summary>The tutorial's closing scene.</summary>
    public const string Tutorial = "Tutrial";

    /// <summary>The scene a switch to <paramref name="target"/> really loads.</summary>
    public static string Resolve(string? target, string from)
    {
        if (!string.IsNullOrEmpty(target) && SceneManager.Has(target)) return target;
        Debug.LogWarning(string.IsNullOrEmpty(target)
            ? $"{from}: no target scene set; going to \"{Home}\""
            : $"{from}: there is no scene \"{target}\"; going to \"{Home}\"");
        return Home;
    }

    /// <summary>Switches to the target (or the fallback) at the end of the frame.</summary>
    public static void Go(string? target, string from) => SceneManager.LoadScene(Resolve(target, from));

    /// <summary>Removes the controller object of this scene, as every switch in controller mode does.</summary>
    public static void DropJoyCon()
    {
        if (!main._switchFlg) return;
        // every copy, hidden at once, so nothing later in this frame finds one
        while (GameObject.Find("JoyConObj") is { } joy)
        {
            joy.SetActive(false);
            EngineObject.Destroy(joy);
        }
    }
}
