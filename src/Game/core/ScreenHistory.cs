namespace Dravonel.Game;

/// <summary>
/// The screens the player came through, for Esc's "back one screen". A battle, the animated help
/// and the tutorial's closing scene are passages, never places to go back to (they lead on by
/// themselves: the first start passes through the help on its way to the map); Esc in one goes
/// back to the screen before it. Coming back to a screen seen before forgets what lay after it.
/// </summary>
public static class ScreenHistory
{
    private static readonly List<string> visited = new();

    /// <summary>The start screen's name.</summary>
    public const string StartScreen = "Title";

    private static readonly HashSet<string> passages = new(StringComparer.Ordinal)
    {
        MainControl.SceneName, help.SceneName, SceneExit.Tutorial,
    };

    public static void Visit(string scene)
    {
        if (passages.Contains(scene)) return;
        int at = visited.IndexOf(scene);
        if (at >= 0) visited.RemoveRange(at + 1, visited.Count - at - 1);
        else visited.Add(scene);
    }

    /// <summary>The screen before <paramref name="current"/> (the last one seen, for a passage), else the start screen when the game has one, else null.</summary>
    public static string? Back(string current)
    {
        int at = visited.LastIndexOf(current);
        if (at > 0) return visited[at - 1];
        if (at < 0 && visited.Count > 0) return visited[^1]; // a passage: the screen it was entered from
        return current != StartScreen && SceneManager.Has(StartScreen) ? StartScreen : null;
    }

    public static void Clear() => visited.Clear();
}
