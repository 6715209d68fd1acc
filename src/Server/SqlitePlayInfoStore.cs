/*
 * Keeps received uploads in a play_info table inside one SQLite file, numbered by seq in order of
 * insertion. EnsureCreatedAsync creates the folder, file and table, and must run before the other
 * methods. Each operation opens its own connection through OpenAsync and disposes it at the end,
 * so calls share nothing but the file. AddAsync inserts and trims in one transaction; LatestAsync
 * and ListingAsync read newest first. Times are stored as round-trip text, which ReadTime turns
 * back into UTC values.
 */
using System.Globalization;
using Microsoft.Data.Sqlite;

namespace Dravonel.PlayInfoServer;

/// <summary>The embedded store: one SQLite file.</summary>
public sealed class SqlitePlayInfoStore(string file) : IPlayInfoStore
{
    /// <summary>
    /// Without pooling, disposing a connection really closes the file instead of keeping a handle
    /// open for reuse.
    /// </summary>
    private readonly string connectionString = new SqliteConnectionStringBuilder { DataSource = file, Pooling = false }.ToString();

    public async Task EnsureCreatedAsync(CancellationToken ct = default)
    {
        // SQLite creates a missing database file but not a missing folder. The full path is taken
        // first, so a bare file name resolves to the current directory.
        var dir = Path.GetDirectoryName(Path.GetFullPath(file));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        await using var db = await OpenAsync(ct);
        await using var cmd = db.CreateCommand();
        cmd.CommandText = "CREATE TABLE IF NOT EXISTS play_info (" +
            "seq INTEGER PRIMARY KEY AUTOINCREMENT, received_utc TEXT NOT NULL, " +
            "player_id TEXT NOT NULL, app_id TEXT NOT NULL, record TEXT NOT NULL)";
        await cmd.ExecuteNonQueryAsync(ct);
        cmd.CommandText = "CREATE INDEX IF NOT EXISTS play_info_player ON play_info (player_id, seq)";
        await cmd.ExecuteNonQueryAsync(ct);
    }

    /// <summary>
    /// Most rows kept for one player; 0, the value when unset, or less turns trimming off.
    /// </summary>
    public int KeepPerPlayer { get; init; }

    public async Task AddAsync(PlayUpload upload, CancellationToken ct = default)
    {
        await using var db = await OpenAsync(ct);
        // one immediate transaction: the write lock is held from the insert to the trim
        await using var tx = db.BeginTransaction();
        await using var cmd = db.CreateCommand();
        // Microsoft.Data.Sqlite refuses to run a command that does not carry its connection's open
        // transaction.
        cmd.Transaction = tx;
        cmd.CommandText = "INSERT INTO play_info (received_utc, player_id, app_id, record) VALUES ($t, $id, $app, $rec)";
        // The "O" format keeps all seven fractional digits and ends in Z for UTC, so ReadTime
        // recovers the exact value.
        cmd.Parameters.AddWithValue("$t", upload.ReceivedUtc.ToUniversalTime().ToString("O", CultureInfo.InvariantCulture));
        cmd.Parameters.AddWithValue("$id", upload.PlayerId);
        cmd.Parameters.AddWithValue("$app", upload.AppId);
        cmd.Parameters.AddWithValue("$rec", upload.Record);
        await cmd.ExecuteNonQueryAsync(ct);
        if (KeepPerPlayer > 0)
        {
            // Reuses the insert's command, so $id is still bound and only $keep is new. With a
            // limit of 3 and rows 1, 2, 5 and 8, the subquery picks 8, 5 and 2, and row 1 is
            // deleted.
            cmd.CommandText = "DELETE FROM play_info WHERE player_id = $id AND seq NOT IN " +
                "(SELECT seq FROM play_info WHERE player_id = $id ORDER BY seq DESC LIMIT $keep)";
            cmd.Parameters.AddWithValue("$keep", KeepPerPlayer);
            await cmd.ExecuteNonQueryAsync(ct);
        }
        await tx.CommitAsync(ct);
    }

    public async Task<IReadOnlyList<PlayUpload>> LatestAsync(int count, CancellationToken ct = default)
    {
        await using var db = await OpenAsync(ct);
        await using var cmd = db.CreateCommand();
        cmd.CommandText = "SELECT received_utc, player_id, app_id, record FROM play_info ORDER BY seq DESC LIMIT $n";
        // SQLite reads a negative LIMIT as no limit, so without the clamp a count of -1 would
        // return the whole table.
        cmd.Parameters.AddWithValue("$n", Math.Max(0, count));
        var list = new List<PlayUpload>();
        await using var reader = await cmd.ExecuteReaderAsync(ct);
        while (await reader.ReadAsync(ct))
            list.Add(new PlayUpload(ReadTime(reader.GetString(0)), reader.GetString(1), reader.GetString(2), reader.GetString(3)));
        return list;
    }

    public async Task<IReadOnlyList<UploadSummary>> ListingAsync(int count, CancellationToken ct = default)
    {
        await using var db = await OpenAsync(ct);
        await using var cmd = db.CreateCommand();
        // octet_length reads the stored size without loading the text
        cmd.CommandText = "SELECT received_utc, player_id, app_id, octet_length(record) FROM play_info ORDER BY seq DESC LIMIT $n";
        cmd.Parameters.AddWithValue("$n", Math.Max(0, count));
        var list = new List<UploadSummary>();
        await using var reader = await cmd.ExecuteReaderAsync(ct);
        while (await reader.ReadAsync(ct))
            list.Add(new UploadSummary(ReadTime(reader.GetString(0)), reader.GetString(1), reader.GetString(2), reader.GetInt64(3)));
        return list;
    }

    /// <summary>
    /// Nothing to release: no connection outlives the method that opened it.
    /// </summary>
    public void Dispose() { }

    /// <summary>
    /// RoundtripKind keeps the stored Z as UTC; a default parse would convert the time to local.
    /// </summary>
    private static DateTime ReadTime(string stored) => DateTime.Parse(stored, CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind);

    /// <summary>
    /// The caller owns the returned open connection and must dispose it.
    /// </summary>
    private async Task<SqliteConnection> OpenAsync(CancellationToken ct)
    {
        var db = new SqliteConnection(connectionString);
        await db.OpenAsync(ct);
        return db;
    }
}
