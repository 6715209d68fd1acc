namespace Dravonel.PlayInfoServer;

/// <summary>Where an uploaded challenge replay stands.</summary>
public static class ReplayStatus
{
    public const string Queued = "queued", Working = "working", Verified = "verified", Refused = "refused";

    /// <summary>What a client is told: a job being worked on is still queued to it.</summary>
    public static string Shown(string status) => status == Working ? Queued : status;
}

/// <summary>An uploaded replay and, once verified or refused, what its re-simulation found.</summary>
public sealed record DailyReplay(
    string Id, string PlayerId, DateTime ReceivedUtc, string Status, string Reason,
    string? Day, int Points, int Horde, int BattlePlace, bool Lost, int Attempts);

/// <summary>A queued replay handed to a worker, with the deadline of its lease.</summary>
public sealed record ReplayJob(string Id, string PlayerId, DateTime ReceivedUtc, byte[] File, DateTime LeaseUntilUtc);

/// <summary>One player's best verified result of a day.</summary>
public sealed record BoardEntry(int Place, string PlayerId, int Points, int Horde, string ReplayId);
