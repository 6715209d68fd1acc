using System.Text;

namespace Dravonel.Game;

/// <summary>
/// The horde sizes the battle screen shows, as a person reads them: the player's count in the
/// HUD, then, for each enemy leader in view, the count its row shows with where the leader stands
/// in window pixels from the top left ("me 166; 3:53@1210,388"). Rows held at the screen edge for
/// leaders out of sight are left out. A play-through reads it from the log instead of reading the
/// digits off its screenshots.
/// </summary>
public static class ScoreboardReadout
{
    private static readonly StringBuilder text = new();

    /// <summary>The read-out, or null outside a battle.</summary>
    public static string? Read()
    {
        var cam = Camera.main;
        if (cam is null || GameObject.Find("score")?.GetComponent<Text>() is not { } mine) return null;
        text.Clear().Append("me ").Append(mine.text);
        for (int n = 1; n <= ScoreRows.Count; n++)
        {
            var (row, leader, shown, _) = ScoreRows.Of(n);
            if (row == null || !row.activeInHierarchy || leader == null || !leader || shown?.GetComponent<TextMesh>() is not { } count) continue;
            var s = cam.WorldToScreenPoint(leader.transform.position);
            if (s.X < 0 || s.Y < 0 || s.X > Screen.width || s.Y > Screen.height) continue;
            text.Append("; ").Append(n).Append(':').Append(count.text).Append('@')
                .Append((int)MathF.Round(s.X)).Append(',').Append((int)MathF.Round(Screen.height - s.Y));
        }
        return text.ToString();
    }
}
