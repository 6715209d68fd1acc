/*
 * Holds uploaded replay files in the PostgreSQL table daily_replay and moves each through its
 * verification. AddAsync stores a file as queued, TakeAsync leases the oldest available job to a
 * named worker, and FinishAsync writes the verdict if that worker still holds the job. A job whose
 * lease runs out can be taken again until its attempts are spent, when TakeAsync refuses it.
 * BoardAsync ranks verified results, while GetAsync and FileAsync look up one replay by id.
 * EnsureCreatedAsync must run before the rest, and all share one data source.
 */
using Dravonel.Game;
using Npgsql;
using NpgsqlTypes;

namespace Dravonel.PlayInfoServer;

/// <summary>
/// The replay queue in PostgreSQL: any number of worker processes, on any machines, take jobs with
/// <c>FOR UPDATE SKIP LOCKED</c>, so two never take the same one and none waits on another.
/// </summary>
public sealed class PostgresReplayStore(string connectionString) : IReplayStore
{
    private readonly NpgsqlDataSource source = NpgsqlDataSource.Create(connectionString);

    public async Task EnsureCreatedAsync(CancellationToken ct = default)
    {
        // The columns day, worker and lease_until are nullable because a queued row has no value
        // for them yet. The (status, seq) index serves TakeAsync's search for the oldest job, and
        // (day, status) serves the board.
        await using var cmd = source.CreateCommand(
            "CREATE TABLE IF NOT EXISTS daily_replay (" +
            "seq BIGINT GENERATED ALWAYS AS IDENTITY PRIMARY KEY, id TEXT NOT NULL UNIQUE, player_id TEXT NOT NULL, " +
            "received_utc TIMESTAMPTZ NOT NULL, file BYTEA NOT NULL, status TEXT NOT NULL, reason TEXT NOT NULL DEFAULT '', day TEXT, " +
            "points INTEGER NOT NULL DEFAULT 0, horde INTEGER NOT NULL DEFAULT 0, battle_place INTEGER NOT NULL DEFAULT 0, " +
            "lost BOOLEAN NOT NULL DEFAULT FALSE, worker TEXT, lease_until TIMESTAMPTZ, attempts INTEGER NOT NULL DEFAULT 0);" +
            "CREATE INDEX IF NOT EXISTS daily_replay_queue ON daily_replay (status, seq);" +
            "CREATE INDEX IF NOT EXISTS daily_replay_board ON daily_replay (day, status)");
        await cmd.ExecuteNonQueryAsync(ct);
    }

    /// <summary>
    /// Stores only what is known on arrival; the column defaults supply the rest, including 0
    /// attempts. The returned id is what GetAsync, FileAsync and FinishAsync look the row up by.
    /// </summary>
    public async Task<string> AddAsync(string playerId, byte[] file, DateTime receivedUtc, CancellationToken ct = default)
    {
        var id = ReplayIds.New();
        await using var cmd = source.CreateCommand("INSERT INTO daily_replay (id, player_id, received_utc, file, status) VALUES ($1, $2, $3, $4, $5)");
        cmd.Parameters.AddWithValue(id);
        cmd.Parameters.AddWithValue(playerId);
        cmd.Parameters.AddWithValue(Utc(receivedUtc));
        cmd.Parameters.AddWithValue(file);
        cmd.Parameters.AddWithValue(ReplayStatus.Queued);
        await cmd.ExecuteNonQueryAsync(ct);
        return id;
    }

    /// <summary>
    /// Leaves the file bytes out of the query, so asking for a status does not load the replay. An
    /// unknown id gives null.
    /// </summary>
    public async Task<DailyReplay?> GetAsync(string id, CancellationToken ct = default)
    {
        await using var cmd = source.CreateCommand(
            "SELECT id, player_id, received_utc, status, reason, day, points, horde, battle_place, lost, attempts FROM daily_replay WHERE id = $1");
        cmd.Parameters.AddWithValue(id);
        await using var r = await cmd.ExecuteReaderAsync(ct);
        if (!await r.ReadAsync(ct)) return null;
        return new DailyReplay(r.GetString(0), r.GetString(1), r.GetDateTime(2).ToUniversalTime(), r.GetString(3), r.GetString(4),
            r.IsDBNull(5) ? null : r.GetString(5), r.GetInt32(6), r.GetInt32(7), r.GetInt32(8), r.GetBoolean(9), r.GetInt32(10));
    }

    public async Task<byte[]?> FileAsync(string id, CancellationToken ct = default)
    {
        await using var cmd = source.CreateCommand("SELECT file FROM daily_replay WHERE id = $1");
        cmd.Parameters.AddWithValue(id);
        // With no matching row the scalar is null, and the cast passes that on as null.
        return await cmd.ExecuteScalarAsync(ct) as byte[];
    }

    /// <summary>
    /// Finds and claims a job in one statement, so no other worker can get in between. Eligible are
    /// queued rows and working rows whose lease_until is strictly before nowUtc, lowest seq first.
    /// Each pass returns a job, returns null, or refuses one spent row, which then no longer
    /// matches, so the loop moves forward.
    /// </summary>
    public async Task<ReplayJob?> TakeAsync(string worker, TimeSpan lease, DateTime nowUtc, CancellationToken ct = default)
    {
        var until = nowUtc + lease;
        while (true)
        {
            // the row is locked by this statement alone; others skip it and take the next
            await using var cmd = source.CreateCommand(
                "WITH next AS (SELECT seq FROM daily_replay WHERE status = $1 OR (status = $2 AND lease_until < $3) " +
                "ORDER BY seq LIMIT 1 FOR UPDATE SKIP LOCKED) " +
                "UPDATE daily_replay d SET " +
                "status = CASE WHEN d.attempts >= $6 THEN $7 ELSE $2 END, " +
                "reason = CASE WHEN d.attempts >= $6 THEN $8 ELSE d.reason END, " +
                "worker = CASE WHEN d.attempts >= $6 THEN NULL ELSE $4 END, " +
                "lease_until = CASE WHEN d.attempts >= $6 THEN NULL ELSE $5 END, " +
                "attempts = CASE WHEN d.attempts >= $6 THEN d.attempts ELSE d.attempts + 1 END " +
                "FROM next WHERE d.seq = next.seq RETURNING d.id, d.player_id, d.received_utc, d.file, d.status");
            // The parameters are positional: the order of these calls must match $1 to $8 in the
            // SQL. The CASE tests all see attempts as it was before the update. With a limit of 3,
            // takes raise it from 0 to 1, 2 and 3; the next take after the third lease expires
            // finds 3 and refuses the row.
            cmd.Parameters.AddWithValue(ReplayStatus.Queued);
            cmd.Parameters.AddWithValue(ReplayStatus.Working);
            cmd.Parameters.AddWithValue(Utc(nowUtc));
            cmd.Parameters.AddWithValue(worker);
            cmd.Parameters.AddWithValue(Utc(until));
            cmd.Parameters.AddWithValue(ReplayJobs.MostAttempts);
            cmd.Parameters.AddWithValue(ReplayStatus.Refused);
            cmd.Parameters.AddWithValue(ReplayJobs.SpentReason);
            await using var r = await cmd.ExecuteReaderAsync(ct);
            // No row means that nothing is eligible or that other workers have locked whatever is,
            // so null does not prove the queue empty.
            if (!await r.ReadAsync(ct)) return null;
            if (r.GetString(4) != ReplayStatus.Working) continue; // refused as spent; look for the next
            return new ReplayJob(r.GetString(0), r.GetString(1), r.GetDateTime(2).ToUniversalTime(), (byte[])r.GetValue(3), until);
        }
    }

    /// <summary>
    /// Records a verdict only while the row is working under this worker's name. If A's lease
    /// expires and B takes the job, A's late call changes nothing and returns false. A lease that
    /// has expired but was not taken over still lets A finish, as lease_until is not checked.
    /// Workers need distinct names, since the name alone tells holders apart.
    /// </summary>
    public async Task<bool> FinishAsync(string id, string worker, DailyVerdict verdict, CancellationToken ct = default)
    {
        await using var cmd = source.CreateCommand(
            "UPDATE daily_replay SET status = $1, reason = $2, day = $3, points = $4, horde = $5, battle_place = $6, lost = $7, " +
            "worker = NULL, lease_until = NULL WHERE id = $8 AND status = $9 AND worker = $10");
        cmd.Parameters.AddWithValue(verdict.Verified ? ReplayStatus.Verified : ReplayStatus.Refused);
        cmd.Parameters.AddWithValue(verdict.Reason);
        // A verdict without a day is stored as NULL. The type is given explicitly because it
        // cannot be inferred from DBNull.
        cmd.Parameters.Add(new NpgsqlParameter { NpgsqlDbType = NpgsqlDbType.Text, Value = (object?)ReplayJobs.DayText(verdict) ?? DBNull.Value });
        cmd.Parameters.AddWithValue(verdict.Points);
        cmd.Parameters.AddWithValue(verdict.Horde);
        cmd.Parameters.AddWithValue(verdict.BattlePlace);
        cmd.Parameters.AddWithValue(verdict.Lost);
        cmd.Parameters.AddWithValue(id);
        cmd.Parameters.AddWithValue(ReplayStatus.Working);
        cmd.Parameters.AddWithValue(worker);
        return await cmd.ExecuteNonQueryAsync(ct) == 1;
    }

    public async Task<IReadOnlyList<BoardEntry>> BoardAsync(string day, int count, CancellationToken ct = default)
    {
        await using var db = await source.OpenConnectionAsync(ct);
        await using var cmd = new NpgsqlCommand(ReplayJobs.BoardSql, db);
        // These parameters are named, unlike the positional ones elsewhere in this class, because
        // BoardSql is shared with SQLite and uses @ names.
        cmd.Parameters.AddWithValue("day", day);
        cmd.Parameters.AddWithValue("status", ReplayStatus.Verified);
        cmd.Parameters.AddWithValue("count", (long)Math.Max(0, count));
        // Places come from the row order, so players with equal points and horde still get
        // different places, the earlier upload first.
        var list = new List<BoardEntry>();
        await using var r = await cmd.ExecuteReaderAsync(ct);
        while (await r.ReadAsync(ct)) list.Add(new BoardEntry(list.Count + 1, r.GetString(0), r.GetInt32(1), r.GetInt32(2), r.GetString(3)));
        return list;
    }

    public void Dispose() => source.Dispose();

    /// <summary>
    /// Npgsql accepts only UTC-kind values for timestamptz. A time of unspecified kind is taken as
    /// local time and converted.
    /// </summary>
    private static DateTime Utc(DateTime t) => DateTime.SpecifyKind(t.ToUniversalTime(), DateTimeKind.Utc);
}
