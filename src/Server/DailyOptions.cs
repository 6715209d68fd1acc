namespace Dravonel.PlayInfoServer;

/// <summary>
/// Options of the challenge replays: <c>--worker</c> (this process only verifies queued replays,
/// from PostgreSQL), <c>--workers N</c> (the server starts N worker processes of its own),
/// <c>--lease SECONDS</c> (how long a worker holds a job before another may take it).
/// </summary>
public sealed class DailyOptions
{
    public static readonly IReadOnlySet<string> Names = new HashSet<string>(StringComparer.Ordinal) { "--worker", "--workers", "--lease" };

    /// <summary>Run as a verification worker, with no web server.</summary>
    public bool Worker { get; set; }

    /// <summary>Worker processes the server starts and stops with itself (PostgreSQL only).</summary>
    public int Workers { get; set; }

    /// <summary>How long a taken job is a worker's; one verification is bounded well below it.</summary>
    public TimeSpan Lease { get; set; } = TimeSpan.FromMinutes(2);

    /// <summary>How often an idle worker looks for work in the database.</summary>
    public TimeSpan Poll { get; set; } = TimeSpan.FromMilliseconds(250);

    /// <summary>The time uploads are stamped with and leases are counted in (tests set it).</summary>
    public Func<DateTime> UtcNow { get; set; } = () => DateTime.UtcNow;

    /// <summary>A worker started without --db reads the PostgreSQL connection from here (so it never shows in a process list).</summary>
    public const string ConnectionVariable = "DRAVONEL_PLAYINFO_DB";

    /// <summary>Whether the web server verifies uploads itself: with SQLite it always does.</summary>
    public bool VerifiesInProcess(ServerOptions o) => o.PostgresConnection is not { Length: > 0 };

    internal void Read(string name, Func<int> count)
    {
        switch (name)
        {
            case "--worker": Worker = true; break;
            case "--workers": Workers = count(); break;
            case "--lease":
                int s = count();
                if (s < 1) throw new ArgumentException("--lease needs a number of seconds, 1 or more");
                Lease = TimeSpan.FromSeconds(s);
                break;
        }
    }
}
