/*
 * Sorts objects by case-sensitive name tests on each call, so renaming an object changes its role.
 */
namespace Dravonel.Game;

/// <summary>What an object on the field is, told by its name.</summary>
public static class InsectRole
{
    public enum Kind { Other, Leader, Follower, Boss }

    public static Kind Of(GameObject go)
    {
        var n = go.name;
        if (n.StartsWith("nChar", StringComparison.Ordinal)) return Kind.Follower;
        // "player" must match whole but enemies match by prefix: "enemy3" is a Leader, "player2"
        // ends as Other.
        if (n == "player" || n.StartsWith("enemy", StringComparison.Ordinal)) return Kind.Leader;
        if (n.StartsWith("boss", StringComparison.Ordinal)) return Kind.Boss;
        return Kind.Other;
    }

    /// <summary>
    /// Repeats the Leader test of Of for a bare name; change both together or they disagree.
    /// </summary>
    public static bool IsLeaderName(string n) => n == "player" || n.StartsWith("enemy", StringComparison.Ordinal);
}
