/*
 * Records battles once with the simulator, then reuses those files for every measurement. Each
 * worker count gets a schema of its own, a freshly filled queue and new worker processes, so no
 * run sees the rows of another. Progress is read only from the status column, by polling through
 * CountAsync, and the clock stops when no replay is queued or in work. The schema is dropped even
 * when a run fails. Last, One verifies the same files in this process, without a database.
 */
using System.Diagnostics;
using System.Globalization;
using Dravonel.Game;
using Dravonel.PlayInfoServer;
using Npgsql;

// Verification throughput on PostgreSQL: the simulator records distinct challenge battles, the
// queue is filled with --replays uploads of them (1,000 by default), and 1, 2 and 4 worker
// processes (the server's own --worker) empty it; replays verified per second for each count.
// Then one verification in this process against the length of the battle it plays.
// Needs --db CONNECTION or DRAVONEL_TEST_PG.
var inv = CultureInfo.InvariantCulture;
string? pg = Environment.GetEnvironmentVariable("DRAVONEL_TEST_PG");
int replays = 1000, distinct = 20;
int[] counts = [1, 2, 4];
// An option without its value fails its when guard and falls to default, so it prints the usage
// and returns 2 like an unknown one.
for (int i = 0; i < args.Length; i++)
{
    switch (args[i])
    {
        case "--db" when i + 1 < args.Length: pg = args[++i]; break;
        case "--replays" when i + 1 < args.Length: replays = int.Parse(args[++i], inv); break;
        case "--workers" when i + 1 < args.Length: counts = [.. args[++i].Split(',').Select(s => int.Parse(s, inv))]; break;
        default: Console.Error.WriteLine("usage: VerifyBench [--db CONNECTION] [--replays N] [--workers 1,2,4]"); return 2;
    }
}
if (pg is not { Length: > 0 }) { Console.Error.WriteLine("VerifyBench: give --db CONNECTION or set DRAVONEL_TEST_PG"); return 2; }

var day = new DateOnly(2027, 1, 5);
// Noon UTC of the challenge's own day, used as the upload time everywhere, so the results do not
// depend on when the bench runs.
var uploaded = day.ToDateTime(new TimeOnly(12, 0), DateTimeKind.Utc);
// The simulator is given this path to record into. If it never came to exist, the delete at the
// end throws a DirectoryNotFoundException, which is an IOException and is swallowed there.
var dir = Path.Combine(Path.GetTempPath(), "dravonel-verifybench-" + Environment.ProcessId);
try
{
    var files = Record(dir, day, distinct);
    Console.WriteLine(string.Create(inv, $"{files.Count} distinct battles of the {day:yyyy-MM-dd} challenge (stage {DailyChallenge.For(day).Stage}), {replays} uploads of them queued per run; {Environment.ProcessorCount} cores"));
    foreach (int n in counts)
    {
        var schema = $"verifybench_{Environment.ProcessId}_{n}";
        await ExecAsync(pg, $"CREATE SCHEMA {schema}");
        try
        {
            // The store, the workers and CountAsync all use this string, so their unqualified
            // table names resolve to this run's schema.
            var cs = new NpgsqlConnectionStringBuilder(pg) { SearchPath = schema }.ToString();
            using var store = new PostgresReplayStore(cs);
            await store.EnsureCreatedAsync();
            // Goes round the recorded files under a new player name each time: with 20 files and
            // 1,000 uploads each file is queued 50 times. It is done before the clock starts, so
            // filling the queue is not timed.
            for (int i = 0; i < replays; i++) await store.AddAsync("p" + i.ToString(inv), files[i % files.Count], uploaded);
            var clock = Stopwatch.StartNew();
            // the worker processes start cold: their start and their first battle's JIT count in their time
            var workers = Enumerable.Range(0, n).Select(_ => ChildWorkers.StartWorker(Path.Combine(AppContext.BaseDirectory, "Dravonel.PlayInfoServer.dll"), cs)).ToList();
            // Counts 'working' too, or the clock would stop while the last replays are still being
            // verified. Polling every 200 ms can add about that much to the measured time.
            int left;
            while ((left = await CountAsync(cs, "status IN ('queued', 'working')")) > 0) await Task.Delay(200);
            double seconds = clock.Elapsed.TotalSeconds;
            // The workers are stopped before the schema they read from is dropped.
            foreach (var w in workers) { w.Kill(); w.WaitForExit(); w.Dispose(); }
            // Whatever did not end as 'verified' is printed as refused.
            int verified = await CountAsync(cs, "status = 'verified'");
            Console.WriteLine(string.Create(inv, $"{n} worker{(n == 1 ? " " : "s")}: {replays} replays in {seconds,7:0.0} s, {replays / seconds,6:0.00} verified a second ({verified} verified, {replays - verified} refused)"));
        }
        finally { await ExecAsync(pg, $"DROP SCHEMA {schema} CASCADE"); }
    }
    One(files, uploaded);
}
finally { try { Directory.Delete(dir, true); } catch (IOException) { } }
return 0;

// Runs the simulator as a child process and returns the recorded files' bytes, sorted by name so
// the order does not depend on the file system.
static List<byte[]> Record(string dir, DateOnly day, int battles)
{
    var psi = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Dravonel.Simulate.dll"), "--daily", day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
        "--battles", battles.ToString(CultureInfo.InvariantCulture), "--record", dir, "--quiet"])
    { UseShellExecute = false, RedirectStandardOutput = true };
    using var p = Process.Start(psi)!;
    // The output is drained before the wait: a child that fills the pipe would block, and
    // WaitForExit would never return.
    p.StandardOutput.ReadToEnd();
    p.WaitForExit();
    if (p.ExitCode != 0) throw new InvalidOperationException("the simulator failed");
    return [.. Directory.GetFiles(dir).Order(StringComparer.Ordinal).Select(File.ReadAllBytes)];
}

// One verification here, warmed first: its time against the game time of the battle it plays.
static void One(List<byte[]> files, DateTime uploaded)
{
    DailyVerifier.Verify(files[0], uploaded); // the first one builds the game and its JIT
    var times = new List<double>();
    double battle = 0;
    foreach (var f in files)
    {
        var clock = Stopwatch.StartNew();
        var v = DailyVerifier.Verify(f, uploaded);
        times.Add(clock.Elapsed.TotalSeconds);
        // Game time is each frame's seconds times its time scale, so 0.5 s at scale 2 counts as 1
        // s of battle.
        battle += ReplayCodec.Read(f, GameVersion.Build).Frames.Sum(fr => fr.Seconds * fr.TimeScale);
        if (!v.Verified) Console.WriteLine("  refused: " + v.Reason);
    }
    times.Sort();
    battle /= files.Count;
    // For an even count this is the upper of the two middle values: with 20 times, the eleventh.
    double median = times[times.Count / 2];
    Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
        $"one verification in this process: median {median:0.000} s (fastest {times[0]:0.000}, slowest {times[^1]:0.000}) for a battle of {battle:0.0} s, {100 * median / battle:0.0}% of its length"));
}

// The condition is pasted into the SQL as it stands, so pass only fixed text, as both callers do.
static async Task<int> CountAsync(string cs, string where)
{
    await using var db = new NpgsqlConnection(cs);
    await db.OpenAsync();
    await using var cmd = new NpgsqlCommand("SELECT count(*) FROM daily_replay WHERE " + where, db);
    return Convert.ToInt32(await cmd.ExecuteScalarAsync(), CultureInfo.InvariantCulture);
}

static async Task ExecAsync(string cs, string sql)
{
    await using var db = new NpgsqlConnection(cs);
    await db.OpenAsync();
    await using var cmd = new NpgsqlCommand(sql, db);
    await cmd.ExecuteNonQueryAsync();
}
