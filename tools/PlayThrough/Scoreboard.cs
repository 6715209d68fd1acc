namespace Dravonel.PlayThrough;

/// <summary>The horde sizes the battle screen shows: ours from the HUD, and each enemy row's with where it stands in window pixels.</summary>
public sealed record Scoreboard(int Mine, IReadOnlyList<(int size, int x, int y)> Rows)
{
    /// <summary>Reads the game's line "me 166; 3:53@1210,388; …" (the part after "hordes: "); null when it is not one.</summary>
    public static Scoreboard? Parse(string line)
    {
        var parts = line.Split("; ", StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0 || !parts[0].StartsWith("me ", StringComparison.Ordinal) || Count(parts[0][3..]) is not int mine) return null;
        var rows = new List<(int, int, int)>();
        foreach (var part in parts.Skip(1))
        {
            int colon = part.IndexOf(':'), at = part.LastIndexOf('@');
            if (colon < 0 || at < colon) continue;
            var xy = part[(at + 1)..].Split(',');
            if (Count(part[(colon + 1)..at]) is int size && xy.Length == 2 && int.TryParse(xy[0], out int x) && int.TryParse(xy[1], out int y))
                rows.Add((size, x, y));
        }
        return new Scoreboard(mine, rows);
    }

    // the counts are drawn with group separators ("1,234")
    private static int? Count(string shown)
    {
        var digits = new string(shown.Where(char.IsAsciiDigit).ToArray());
        return digits.Length is > 0 and < 9 ? int.Parse(digits, System.Globalization.CultureInfo.InvariantCulture) : null;
    }
}
