/*
 * Runs the replay queue and the daily board on a daily_replay table in one SQLite file. AddAsync
 * queues a file, TakeAsync leases the oldest available job to a worker, and FinishAsync stores the
 * verdict if that worker still holds it. Status, lease_until and attempts in the row carry the
 * whole state, so separate processes can share the file. Each operation opens and disposes its own
 * connection, and writers wait for one another on SQLite's file lock. EnsureCreatedAsync must run
 * before the others.
 */
using Dravonel.Game;
using Microsoft.Data.Sqlite;

namespace Dravonel.PlayInfoServer;

/// <summary>The replay queue in the embedded SQLite file (times as UTC ticks).</summary>
public sealed class SqliteReplayStore(string path) : IReplayStore
{
    /// <summary>
    /// The default timeout, in seconds, lets a command keep retrying while another connection holds
    /// the lock, rather than fail at once.
    /// </summary>
    private readonly string connectionString = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 30 }.ToString();

    public async Task EnsureCreatedAsync(CancellationToken ct = default)
    {
        // The folder has to exist before the first open, because SQLite creates only the file.
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir)) Directory.CreateDirectory(dir);
        await using var db = await OpenAsync(ct);
        // Times are integer ticks, so an expired lease is found by plain number comparison. SQLite
        // has no boolean type, so lost is held as 0 or 1.
        await ExecAsync(db, "CREATE TABLE IF NOT EXISTS daily_replay (" +
            "seq INTEGER PRIMARY KEY AUTOINCREMENT, id TEXT NOT NULL UNIQUE, player_id TEXT NOT NULL, received INTEGER NOT NULL, " +
            "file BLOB NOT NULL, status TEXT NOT NULL, reason TEXT NOT NULL DEFAULT '', day TEXT, points INTEGER NOT NULL DEFAULT 0, " +
            "horde INTEGER NOT NULL DEFAULT 0, battle_place INTEGER NOT NULL DEFAULT 0, lost INTEGER NOT NULL DEFAULT 0, " +
            "worker TEXT, lease_until INTEGER, attempts INTEGER NOT NULL DEFAULT 0)", ct);
        // Lets TakeAsync find rows of a status in seq order; the index after it narrows the board
        // to one day and status.
        await ExecAsync(db, "CREATE INDEX IF NOT EXISTS daily_replay_queue ON daily_replay (status, seq)", ct);
        await ExecAsync(db, "CREATE INDEX IF NOT EXISTS daily_replay_board ON daily_replay (day, status)", ct);
    }

    public async Task<string> AddAsync(string playerId, byte[] file, DateTime receivedUtc, CancellationToken ct = default)
    {
        var id = ReplayIds.New();
        await using var db = await OpenAsync(ct);
        await using var cmd = db.CreateCommand();
        cmd.CommandText = "INSERT INTO daily_replay (id, player_id, received, file, status) VALUES ($id, $p, $t, $f, $s)";
        cmd.Parameters.AddWithValue("$id", id);
        cmd.Parameters.AddWithValue("$p", playerId);
        // Converted to UTC before the ticks are taken, because ticks carry no kind; GetAsync and
        // TakeAsync put the UTC kind back when reading.
        cmd.Parameters.AddWithValue("$t", receivedUtc.ToUniversalTime().Ticks);
        cmd.Parameters.AddWithValue("$f", file);
        cmd.Parameters.AddWithValue("$s", ReplayStatus.Queued);
        await cmd.ExecuteNonQueryAsync(ct);
        return id;
    }

    /// <summary>
    /// Returns null for an unknown id and does not read the file column, which FileAsync fetches
    /// separately.
    /// </summary>
    public async Task<DailyReplay?> GetAsync(string id, CancellationToken ct = default)
    {
        await using var db = await OpenAsync(ct);
        await using var cmd = db.CreateCommand();
        cmd.CommandText = "SELECT id, player_id, received, status, reason, day, points, horde, battle_place, lost, attempts FROM daily_replay WHERE id = $id";
        cmd.Parameters.AddWithValue("$id", id);
        await using var r = await cmd.ExecuteReaderAsync(ct);
        if (!await r.ReadAsync(ct)) return null;
        // The ordinals follow the column list above, so the two must change together. Column 5,
        // day, is null until a verdict with a day is stored.
        return new DailyReplay(r.GetString(0), r.GetString(1), new DateTime(r.GetInt64(2), DateTimeKind.Utc), r.GetString(3), r.GetString(4),
            r.IsDBNull(5) ? null : r.GetString(5), r.GetInt32(6), r.GetInt32(7), r.GetInt32(8), r.GetInt64(9) != 0, r.GetInt32(10));
    }

    public async Task<byte[]?> FileAsync(string id, CancellationToken ct = default)
    {
        await using var db = await OpenAsync(ct);
        await using var cmd = db.CreateCommand();
        cmd.CommandText = "SELECT file FROM daily_replay WHERE id = $id";
        cmd.Parameters.AddWithValue("$id", id);
        return await cmd.ExecuteScalarAsync(ct) as byte[];
    }

    /// <summary>
    /// Claims a job in two steps, a select and an update, which the surrounding transaction makes
    /// one: no other writer can take the row in between. Each pass handles one row in its own
    /// transaction. A spent row is refused and the search starts again, and the loop ends with a
    /// job or with null when nothing is eligible.
    /// </summary>
    public async Task<ReplayJob?> TakeAsync(string worker, TimeSpan lease, DateTime nowUtc, CancellationToken ct = default)
    {
        await using var db = await OpenAsync(ct);
        while (true)
        {
            // one writer at a time: the transaction holds the file's write lock from its start
            await using var tx = (SqliteTransaction)await db.BeginTransactionAsync(System.Data.IsolationLevel.Serializable, ct);
            await using var pick = db.CreateCommand();
            pick.Transaction = tx;
            pick.CommandText = "SELECT id, player_id, received, file, attempts FROM daily_replay " +
                "WHERE status = $q OR (status = $w AND lease_until < $now) ORDER BY seq LIMIT 1";
            pick.Parameters.AddWithValue("$q", ReplayStatus.Queued);
            pick.Parameters.AddWithValue("$w", ReplayStatus.Working);
            // The ticks are used as given, so nowUtc must really be UTC to compare with stored
            // leases. The test is strict: a lease ending exactly now still holds.
            pick.Parameters.AddWithValue("$now", nowUtc.Ticks);
            string id, player;
            long received;
            byte[] bytes;
            int attempts;
            // The inner block closes the reader before the update and commit run on the same
            // connection.
            await using (var r = await pick.ExecuteReaderAsync(ct))
            {
                // Returning here disposes the uncommitted transaction, which releases the write
                // lock with nothing changed.
                if (!await r.ReadAsync(ct)) return null;
                (id, player, received, bytes, attempts) = (r.GetString(0), r.GetString(1), r.GetInt64(2), (byte[])r.GetValue(3), r.GetInt32(4));
            }
            await using var take = db.CreateCommand();
            take.Transaction = tx;
            // Attempts counts earlier takes. With a limit of 3, rows at 0, 1 or 2 are handed out
            // and raised by one; a row at 3 whose lease has expired is refused with SpentReason.
            bool spent = attempts >= ReplayJobs.MostAttempts;
            take.CommandText = spent
                ? "UPDATE daily_replay SET status = $r, reason = $why, worker = NULL, lease_until = NULL WHERE id = $id"
                : "UPDATE daily_replay SET status = $w, worker = $worker, lease_until = $until, attempts = attempts + 1 WHERE id = $id";
            take.Parameters.AddWithValue("$id", id);
            take.Parameters.AddWithValue("$r", ReplayStatus.Refused);
            take.Parameters.AddWithValue("$why", ReplayJobs.SpentReason);
            take.Parameters.AddWithValue("$w", ReplayStatus.Working);
            take.Parameters.AddWithValue("$worker", worker);
            var until = nowUtc + lease;
            take.Parameters.AddWithValue("$until", until.Ticks);
            await take.ExecuteNonQueryAsync(ct);
            // The commit comes before the job is returned, so the lease is on record before the
            // worker starts. It also makes a refusal final before the next pass.
            await tx.CommitAsync(ct);
            if (!spent) return new ReplayJob(id, player, new DateTime(received, DateTimeKind.Utc), bytes, until);
        }
    }

    /// <summary>
    /// The WHERE clause accepts a verdict only from the worker named in a row that is still
    /// working. A worker whose job was taken over under another name, or was already finished,
    /// matches no row and gets false. Clearing worker and lease_until ends the claim.
    /// </summary>
    public async Task<bool> FinishAsync(string id, string worker, DailyVerdict verdict, CancellationToken ct = default)
    {
        await using var db = await OpenAsync(ct);
        await using var cmd = db.CreateCommand();
        cmd.CommandText = "UPDATE daily_replay SET status = $s, reason = $why, day = $day, points = $pt, horde = $h, battle_place = $bp, lost = $l, " +
            "worker = NULL, lease_until = NULL WHERE id = $id AND status = $w AND worker = $worker";
        cmd.Parameters.AddWithValue("$s", verdict.Verified ? ReplayStatus.Verified : ReplayStatus.Refused);
        cmd.Parameters.AddWithValue("$why", verdict.Reason);
        // ADO.NET needs DBNull rather than a null reference to store NULL, here for a verdict
        // without a day.
        cmd.Parameters.AddWithValue("$day", (object?)ReplayJobs.DayText(verdict) ?? DBNull.Value);
        cmd.Parameters.AddWithValue("$pt", verdict.Points);
        cmd.Parameters.AddWithValue("$h", verdict.Horde);
        cmd.Parameters.AddWithValue("$bp", verdict.BattlePlace);
        cmd.Parameters.AddWithValue("$l", verdict.Lost ? 1 : 0);
        cmd.Parameters.AddWithValue("$id", id);
        cmd.Parameters.AddWithValue("$w", ReplayStatus.Working);
        cmd.Parameters.AddWithValue("$worker", worker);
        // The id is unique, so the count is 1 when the verdict was stored and 0 when the claim no
        // longer held.
        return await cmd.ExecuteNonQueryAsync(ct) == 1;
    }

    public async Task<IReadOnlyList<BoardEntry>> BoardAsync(string day, int count, CancellationToken ct = default)
    {
        await using var db = await OpenAsync(ct);
        await using var cmd = db.CreateCommand();
        cmd.CommandText = ReplayJobs.BoardSql;
        // BoardSql uses @ names so that both databases can run it; SQLite accepts them as well as
        // the $ names used elsewhere here.
        cmd.Parameters.AddWithValue("@day", day);
        cmd.Parameters.AddWithValue("@status", ReplayStatus.Verified);
        cmd.Parameters.AddWithValue("@count", Math.Max(0, count));
        // BoardSql yields one row per player, best first, so the running count gives the place. A
        // player with 50 and 70 points appears once, with 70.
        var list = new List<BoardEntry>();
        await using var r = await cmd.ExecuteReaderAsync(ct);
        while (await r.ReadAsync(ct)) list.Add(new BoardEntry(list.Count + 1, r.GetString(0), r.GetInt32(1), r.GetInt32(2), r.GetString(3)));
        return list;
    }

    public void Dispose() { }

    private async Task<SqliteConnection> OpenAsync(CancellationToken ct)
    {
        var db = new SqliteConnection(connectionString);
        await db.OpenAsync(ct);
        // The busy timeout, in milliseconds, belongs to the connection and not to the file, so it
        // is set on every open.
        await ExecAsync(db, "PRAGMA busy_timeout = 30000", ct);
        return db;
    }

    private static async Task ExecAsync(SqliteConnection db, string sql, CancellationToken ct)
    {
        await using var cmd = db.CreateCommand();
        cmd.CommandText = sql;
        await cmd.ExecuteNonQueryAsync(ct);
    }
}
