namespace Dravonel.Game;

/// <summary>
/// How the eight hordes are told apart: a colour from a palette that stays apart under the
/// common colour-vision deficiencies, and a shape badge. Horde 0 is the player's (always the
/// circle); hordes 1 to 7 are the enemies "enemy1" to "enemy7".
/// </summary>
public static class HordeLook
{
    /// <summary>The badge shapes, in horde order.</summary>
    public static readonly string[] Shapes = ["circle", "triangle", "square", "diamond", "star", "hexagon", "cross", "heart"];

    /// <summary>The horde colours as "#RRGGBB", in horde order; chosen for their distance under simulated protanopia, deuteranopia and tritanopia.</summary>
    public static readonly string[] Colors = ["#FFFF00", "#FF0000", "#6666FF", "#66FF99", "#FF99FF", "#CCFFFF", "#CC6666", "#996699"];

    public const int Count = 8;

    /// <summary>The colour of a horde (0 the player's).</summary>
    public static Color ColorOf(int horde)
        => Color.TryParseHtml(Colors[Check(horde)], out var c) ? c : Color.white;

    /// <summary>The shape name of a horde (0 the player's).</summary>
    public static string ShapeOf(int horde) => Shapes[Check(horde)];

    /// <summary>The leader's object name of a horde: "player", "enemy1"…</summary>
    public static string LeaderName(int horde) => Check(horde) == 0 ? "player" : "enemy" + horde;

    /// <summary>The horde a leader's object name stands for ("player" 0, "enemy1" to "enemy7" 1 to 7), or -1.</summary>
    public static int IndexOf(string? leaderName)
    {
        if (leaderName == "player") return 0;
        if (leaderName is { Length: 6 } && leaderName.StartsWith("enemy", StringComparison.Ordinal) && leaderName[5] is >= '1' and <= '7') return leaderName[5] - '0';
        return -1;
    }

    private static int Check(int horde)
        => horde is >= 0 and < Count ? horde : throw new ArgumentOutOfRangeException(nameof(horde), horde, "hordes are numbered 0 to 7");
}
