namespace Dravonel.Game;

/// <summary>
/// The screens the player came through, for Esc's "back one screen". A battle is never a place
/// to go back to; coming back to a screen seen before forgets what lay after it.
/// </summary>
public static class ScreenHistory
{
    private static readonly List<string> visited = new();

    /// <summary>The start screen's name.</summary>
    public const string StartScreen = "Title";

    public static void Visit(string scene)
    {
        if (scene == Content.BattleScene.Name) return;
        int at = visited.IndexOf(scene);
        if (at >= 0) visited.RemoveRange(at + 1, visited.Count - at - 1);
        else visited.Add(scene);
    }

    /// <summary>The screen before <paramref name="current"/>, else the start screen when the game has one, else null.</summary>
    public static string? Back(string current)
    {
        int at = visited.LastIndexOf(current);
        if (at > 0) return visited[at - 1];
        return current != StartScreen && SceneManager.Has(StartScreen) ? StartScreen : null;
    }

    public static void Clear() => visited.Clear();
}
