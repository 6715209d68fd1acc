/*
 * Keeps received uploads as rows of one PostgreSQL table, play_info, where the identity column seq
 * gives the order of insertion. The table must exist before the other methods run, so
 * EnsureCreatedAsync comes first; it can be repeated. AddAsync inserts a row and, with a positive
 * KeepPerPlayer, trims that player's older rows in the same transaction. LatestAsync and
 * ListingAsync read newest first, the latter with the record's size instead of its text. They all
 * draw connections from one shared data source, which lives until Dispose.
 */
using Npgsql;

namespace Dravonel.PlayInfoServer;

/// <summary>The same table in PostgreSQL, for a deployment that outgrows one machine.</summary>
public sealed class PostgresPlayInfoStore(string connectionString) : IPlayInfoStore
{
    private readonly NpgsqlDataSource source = NpgsqlDataSource.Create(connectionString);

    public async Task EnsureCreatedAsync(CancellationToken ct = default)
    {
        await using var cmd = source.CreateCommand(
            "CREATE TABLE IF NOT EXISTS play_info (" +
            "seq BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY, received_utc TIMESTAMPTZ NOT NULL, " +
            "player_id TEXT NOT NULL, app_id TEXT NOT NULL, record TEXT NOT NULL)");
        await cmd.ExecuteNonQueryAsync(ct);
        // Serves the trim in AddAsync, which looks up one player's rows in seq order.
        await using var index = source.CreateCommand("CREATE INDEX IF NOT EXISTS play_info_player ON play_info (player_id, seq)");
        await index.ExecuteNonQueryAsync(ct);
    }

    public int KeepPerPlayer { get; init; }

    public async Task AddAsync(PlayUpload upload, CancellationToken ct = default)
    {
        await using var db = await source.OpenConnectionAsync(ct);
        await using var tx = await db.BeginTransactionAsync(ct);
        // With a limit of 20 and 20 rows stored, two simultaneous uploads without the lock would
        // each miss the other's uncommitted row, delete the same oldest one and leave 21.
        if (KeepPerPlayer > 0)
        {
            // one player's uploads are added one at a time, so the trim below sees every earlier one
            await using var lockPlayer = new NpgsqlCommand("SELECT pg_advisory_xact_lock(hashtext($1))", db, tx);
            // The lock key is a hash, so two players may share one; that only makes them wait for
            // each other. The lock ends with the transaction.
            lockPlayer.Parameters.AddWithValue(upload.PlayerId);
            await lockPlayer.ExecuteNonQueryAsync(ct);
        }
        await using (var insert = new NpgsqlCommand("INSERT INTO play_info (received_utc, player_id, app_id, record) VALUES ($1, $2, $3, $4)", db, tx))
        {
            insert.Parameters.AddWithValue(DateTime.SpecifyKind(upload.ReceivedUtc.ToUniversalTime(), DateTimeKind.Utc));
            insert.Parameters.AddWithValue(upload.PlayerId);
            insert.Parameters.AddWithValue(upload.AppId);
            insert.Parameters.AddWithValue(upload.Record);
            await insert.ExecuteNonQueryAsync(ct);
        }
        if (KeepPerPlayer > 0)
        {
            // Keeps the highest seq values: with a limit of 2 and rows 4, 7 and 9, row 4 goes. A
            // lowered limit therefore reaches a player's old rows at their next upload.
            await using var trim = new NpgsqlCommand(
                "DELETE FROM play_info WHERE player_id = $1 AND seq NOT IN " +
                "(SELECT seq FROM play_info WHERE player_id = $1 ORDER BY seq DESC LIMIT $2)", db, tx);
            trim.Parameters.AddWithValue(upload.PlayerId);
            trim.Parameters.AddWithValue((long)KeepPerPlayer);
            await trim.ExecuteNonQueryAsync(ct);
        }
        // Leaving before this point disposes the transaction uncommitted, which undoes the insert
        // and the trim together.
        await tx.CommitAsync(ct);
    }

    public async Task<IReadOnlyList<PlayUpload>> LatestAsync(int count, CancellationToken ct = default)
    {
        await using var cmd = source.CreateCommand(
            "SELECT received_utc, player_id, app_id, record FROM play_info ORDER BY seq DESC LIMIT $1");
        // PostgreSQL rejects a negative LIMIT, so a negative count becomes 0 and gives an empty
        // list.
        cmd.Parameters.AddWithValue((long)Math.Max(0, count));
        var list = new List<PlayUpload>();
        await using var reader = await cmd.ExecuteReaderAsync(ct);
        while (await reader.ReadAsync(ct))
            list.Add(new PlayUpload(reader.GetDateTime(0).ToUniversalTime(), reader.GetString(1), reader.GetString(2), reader.GetString(3)));
        return list;
    }

    public async Task<IReadOnlyList<UploadSummary>> ListingAsync(int count, CancellationToken ct = default)
    {
        // octet_length reads a stored value's size from its header, without fetching or decompressing it
        await using var cmd = source.CreateCommand(
            "SELECT received_utc, player_id, app_id, octet_length(record) FROM play_info ORDER BY seq DESC LIMIT $1");
        cmd.Parameters.AddWithValue((long)Math.Max(0, count));
        var list = new List<UploadSummary>();
        await using var reader = await cmd.ExecuteReaderAsync(ct);
        while (await reader.ReadAsync(ct))
            list.Add(new UploadSummary(reader.GetDateTime(0).ToUniversalTime(), reader.GetString(1), reader.GetString(2), reader.GetInt32(3)));
        return list;
    }

    public void Dispose() => source.Dispose();
}
