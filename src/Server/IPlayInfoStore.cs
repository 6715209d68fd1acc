namespace Dravonel.PlayInfoServer;

/// <summary>Where the server keeps uploads. Every value reaches the database as a parameter, never as SQL text.</summary>
public interface IPlayInfoStore : IDisposable
{
    /// <summary>Creates the table when it is missing.</summary>
    Task EnsureCreatedAsync(CancellationToken ct = default);

    /// <summary>Uploads kept per player id: adding one deletes that player's older ones beyond it. 0 keeps all.</summary>
    int KeepPerPlayer { get; }

    /// <summary>Keeps one upload, and at most <see cref="KeepPerPlayer"/> of its player's, the newest.</summary>
    Task AddAsync(PlayUpload upload, CancellationToken ct = default);

    /// <summary>The latest uploads, newest first, at most <paramref name="count"/>.</summary>
    Task<IReadOnlyList<PlayUpload>> LatestAsync(int count, CancellationToken ct = default);

    /// <summary>The latest uploads for the listing, newest first, at most <paramref name="count"/>; the database measures each record, which never leaves it.</summary>
    Task<IReadOnlyList<UploadSummary>> ListingAsync(int count, CancellationToken ct = default);
}
