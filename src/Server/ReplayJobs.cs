using System.Globalization;
using System.Security.Cryptography;
using Dravonel.Game;

namespace Dravonel.PlayInfoServer;

/// <summary>Rules of the replay queue shared by both databases.</summary>
internal static class ReplayJobs
{
    /// <summary>A job whose lease ran out this often (its workers died on it) is refused rather than handed out again.</summary>
    public const int MostAttempts = 3;

    public const string SpentReason = "its verification did not finish in three tries";

    public static string? DayText(DailyVerdict v) => v.Day?.ToString(DailyChallenge.DayFormat, CultureInfo.InvariantCulture);

    /// <summary>Each player's best verified result of a day (a window over the player's results), best first; the same SQL runs on both databases.</summary>
    public const string BoardSql =
        "SELECT player_id, points, horde, id FROM (" +
        "SELECT player_id, points, horde, id, seq, ROW_NUMBER() OVER (PARTITION BY player_id ORDER BY points DESC, horde DESC, seq) AS n " +
        "FROM daily_replay WHERE day = @day AND status = @status) best " +
        "WHERE n = 1 ORDER BY points DESC, horde DESC, seq LIMIT @count";
}

/// <summary>Replay ids: 32 random hexadecimal digits, so one id tells nothing of another.</summary>
internal static class ReplayIds
{
    public static string New() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    public static bool IsWellFormed(string? id) => id is { Length: 32 } && id.All(char.IsAsciiHexDigitLower);
}
