namespace Dravonel.PlayInfoServer;

/// <summary>
/// The uploaded challenge replays and their verification queue, in the server's database. A job is
/// taken under a lease: a worker that dies leaves it to be taken again once the lease has run out.
/// Every value reaches the database as a parameter, never as SQL text.
/// </summary>
public interface IReplayStore : IDisposable
{
    Task EnsureCreatedAsync(CancellationToken ct = default);

    /// <summary>Keeps an uploaded file as a queued job; its new id.</summary>
    Task<string> AddAsync(string playerId, byte[] file, DateTime receivedUtc, CancellationToken ct = default);

    Task<DailyReplay?> GetAsync(string id, CancellationToken ct = default);

    Task<byte[]?> FileAsync(string id, CancellationToken ct = default);

    /// <summary>Takes the oldest job that is queued, or whose lease ran out, for <paramref name="worker"/> until now + <paramref name="lease"/>; null when none waits.</summary>
    Task<ReplayJob?> TakeAsync(string worker, TimeSpan lease, DateTime nowUtc, CancellationToken ct = default);

    /// <summary>Records a job's verdict; false when the worker's lease was lost (another worker has the job).</summary>
    Task<bool> FinishAsync(string id, string worker, Dravonel.Game.DailyVerdict verdict, CancellationToken ct = default);

    /// <summary>Each player's best verified result of <paramref name="day"/>, best first (points, then horde, then the earlier upload).</summary>
    Task<IReadOnlyList<BoardEntry>> BoardAsync(string day, int count, CancellationToken ct = default);
}
