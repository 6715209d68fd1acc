/*
 * Measures what it costs to list large uploads, for each database and then through the running
 * server. RunAsync does one database from start to end: it builds and starts the app, fills the
 * store through a connection of its own, times the two ways of reading, then asks the same server
 * for its page. MeasureAsync gives the mean of calls made one after the other, and BurstAsync the
 * wall time of many started together. The temporary directory and the PostgreSQL schema last only
 * for the run and are removed in finally blocks.
 */
using System.Diagnostics;
using System.Globalization;
using Dravonel.PlayInfoServer;
using Microsoft.AspNetCore.Builder;
using Npgsql;

// The listing with large records: 50 uploads of 1 MB each, then the latest 50 read whole (what the
// listing once did) against the listing's sizes measured in the database, and "/" over HTTP, one at a
// time and 40 at once. Allocated bytes are the whole process's, the client's few included.
// SQLite always; PostgreSQL when --db or DRAVONEL_TEST_PG gives a connection.
const int uploads = 50, recordChars = 1_000_000, rounds = 10, parallel = 40;
var pg = args.Length == 2 && args[0] == "--db" ? args[1] : Environment.GetEnvironmentVariable("DRAVONEL_TEST_PG");
var dir = Path.Combine(Path.GetTempPath(), "dravonel-serverbench-" + Environment.ProcessId);
Directory.CreateDirectory(Path.Combine(dir, "banners"));
try
{
    await RunAsync("SQLite", o => o.SqliteFile = Path.Combine(dir, "play.db"));
    if (pg is { Length: > 0 })
    {
        // The process id keeps runs at the same time on one server apart. SearchPath then makes
        // unqualified table names resolve to this schema, and dropping it with CASCADE takes its
        // tables along.
        var schema = "bench_" + Environment.ProcessId;
        await ExecAsync(pg, $"CREATE SCHEMA {schema}");
        try { await RunAsync("PostgreSQL", o => o.PostgresConnection = new NpgsqlConnectionStringBuilder(pg) { SearchPath = schema }.ToString()); }
        finally { await ExecAsync(pg, $"DROP SCHEMA {schema} CASCADE"); }
    }
    else Console.WriteLine("PostgreSQL: not measured (no --db CONNECTION and no DRAVONEL_TEST_PG)");
}
finally { Directory.Delete(dir, true); }

async Task RunAsync(string name, Action<ServerOptions> store)
{
    // Port 0 lets the system pick a free port, so the address is known only once the app has
    // started.
    var o = ServerOptions.Parse(["--urls", "http://127.0.0.1:0", "--banners", Path.Combine(dir, "banners"), "--keep-per-player", "0", "--uploads-per-minute", "0"]);
    // The caller's action picks the database, and must run before the app and the store are built
    // from these options.
    store(o);
    await using var app = await PlayInfoApp.BuildAsync(o);
    await app.StartAsync();
    (double Ms, long Bytes) whole, sizes, wholeBurst;
    using (var db = o.CreateStore())
    {
        var record = new string('A', recordChars);
        // Each upload gets its own twelve-character id: number 10 becomes AD000000000A.
        for (int i = 0; i < uploads; i++) await db.AddAsync(new PlayUpload(DateTime.UtcNow, "AD" + i.ToString("X10", CultureInfo.InvariantCulture), "kelmorix.dravonel", record));
        whole = await MeasureAsync(() => db.LatestAsync(uploads));
        sizes = await MeasureAsync(() => db.ListingAsync(uploads));
        wholeBurst = await BurstAsync(() => db.LatestAsync(uploads));
    } // closes the bench's own idle connections, which would count against PostgreSQL's limit while the server is asked

    // Single throws unless the server listens on exactly one address, which the one --urls value
    // above gives.
    using var http = new HttpClient { BaseAddress = new Uri(app.Urls.Single()) };
    var page = await MeasureAsync(() => http.GetStringAsync("/"));
    var pageBurst = await BurstAsync(() => http.GetStringAsync("/"));

    Console.WriteLine($"{name}, {uploads} uploads of {recordChars / 1_000_000.0:0.#} MB:");
    Console.WriteLine($"  latest {uploads} read whole    {F(whole.Ms)} ms, {Mb(whole.Bytes)} allocated a call");
    // Math.Max keeps the divisor at 1 or more if no allocation was counted.
    Console.WriteLine($"  latest {uploads} with sizes    {F(sizes.Ms)} ms, {Mb(sizes.Bytes)} allocated a call ({F(whole.Ms / sizes.Ms)}x faster, {F((double)whole.Bytes / Math.Max(1, sizes.Bytes))}x less)");
    Console.WriteLine($"  GET /, one at a time       {F(page.Ms)} ms, {Mb(page.Bytes)} allocated a request");
    Console.WriteLine($"  {parallel} whole reads at once    {F(wholeBurst.Ms)} ms for all, {Mb(wholeBurst.Bytes)} allocated");
    Console.WriteLine($"  {parallel} GET / at once          {F(pageBurst.Ms)} ms for all, {Mb(pageBurst.Bytes)} allocated");
}

// Returns the mean time and bytes of one call over ten rounds, after one call that is not counted.
static async Task<(double Ms, long Bytes)> MeasureAsync<T>(Func<Task<T>> step)
{
    await step(); // warm-up: JIT, connections, page cache
    var before = GC.GetTotalAllocatedBytes(true);
    var clock = Stopwatch.StartNew();
    for (int i = 0; i < rounds; i++) await step();
    // The tuple is evaluated from left to right, so the clock is read before the precise byte
    // count, whose cost stays out of the time. The byte mean is a whole-number division and drops
    // the remainder.
    return (clock.Elapsed.TotalMilliseconds / rounds, (GC.GetTotalAllocatedBytes(true) - before) / rounds);
}

// Returns the time until the last of 40 calls is done and the bytes of all together, not per call.
// It has no warm-up of its own: RunAsync measures the same call with MeasureAsync first.
static async Task<(double Ms, long Bytes)> BurstAsync<T>(Func<Task<T>> step)
{
    var before = GC.GetTotalAllocatedBytes(true);
    var clock = Stopwatch.StartNew();
    // WhenAll walks the lazy Select, and that is what starts the calls; none waits for the one
    // before it to finish.
    await Task.WhenAll(Enumerable.Range(0, parallel).Select(_ => step()));
    return (clock.Elapsed.TotalMilliseconds, GC.GetTotalAllocatedBytes(true) - before);
}

static async Task ExecAsync(string cs, string sql)
{
    await using var db = new NpgsqlConnection(cs);
    await db.OpenAsync();
    await using var cmd = new NpgsqlCommand(sql, db);
    await cmd.ExecuteNonQueryAsync();
}

static string F(double v) => v.ToString("0.00", CultureInfo.InvariantCulture);
// Units are powers of 1024: 1572864 bytes print as 1.5 MB and 524288 as 512.0 KB.
static string Mb(long bytes) => bytes >= 1048576
    ? (bytes / 1048576.0).ToString("0.0", CultureInfo.InvariantCulture) + " MB"
    : (bytes / 1024.0).ToString("0.0", CultureInfo.InvariantCulture) + " KB";
