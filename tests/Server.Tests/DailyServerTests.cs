/*
 * Runs the daily challenge end to end over HTTP: a battle replay is uploaded and queued, a
 * verifier plays it again, and the result shows in the replay's status, the leaderboard and the
 * front page. The server's clock is fixed at SimulatedDay.Noon, so the challenge day is the same
 * on each run. An upload is answered before it is verified, so a test takes the id from
 * UploadAsync and polls with SettledAsync before it reads a result. xUnit makes a new instance for
 * each test, with its own stores and worker processes, while the simulated battles are shared by
 * the class.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Http.Headers;
using System.Net.Http.Json;
using System.Text.Json;
using Dravonel.Game;

namespace Dravonel.PlayInfoServer.Tests;

/// <summary>
/// The daily challenge against the real server on 127.0.0.1: the simulator's replays uploaded,
/// verified by playing them again (in the server with SQLite, by two worker processes with
/// PostgreSQL), and the day's board built from what the battles did.
/// </summary>
[Collection(GameState.Name)]
public sealed class DailyServerTests(SimulatedDay day) : IClassFixture<SimulatedDay>, IDisposable
{
    private readonly StoreKinds kinds = new();
    private readonly List<Process> workers = new();

    public void Dispose()
    {
        // The workers must have ended before kinds is disposed, since they use the PostgreSQL
        // schema that came from it.
        foreach (var w in workers)
        {
            try { if (!w.HasExited) w.Kill(); w.WaitForExit(); }
            catch (InvalidOperationException) { /* it had ended */ }
            w.Dispose();
        }
        kinds.Dispose();
    }

    private async Task<RunningServer> StartAsync(string kind, Action<ServerOptions>? adjust = null)
    {
        // A null connection leaves the server on SQLite and starts no workers.
        string? pg = kind == "postgres" ? kinds.PostgresSchema() : null;
        var server = await RunningServer.StartAsync(o =>
        {
            o.PostgresConnection = pg;
            o.Daily.UtcNow = () => SimulatedDay.Noon;
            o.Daily.Poll = TimeSpan.FromMilliseconds(50);
            // Runs last, so a test's own settings win over these.
            adjust?.Invoke(o);
        });
        // Started after the server and with the same connection string, so that they work on its
        // queue. Two of them compete for the jobs.
        if (pg is not null)
            for (int i = 0; i < 2; i++) workers.Add(ChildWorkers.StartWorker(Path.Combine(AppContext.BaseDirectory, "Dravonel.PlayInfoServer.dll"), pg));
        return server;
    }

    private static async Task<string> UploadAsync(HttpClient http, byte[] file, string player)
    {
        using var body = new ByteArrayContent(file);
        body.Headers.ContentType = new MediaTypeHeaderValue("application/octet-stream");
        using var request = new HttpRequestMessage(HttpMethod.Post, "/api/replays") { Content = body };
        request.Headers.Add(DailyEndpoints.PlayerHeader, player);
        using var answer = await http.SendAsync(request);
        // Accepted and not OK: the file is only queued at this point, and its verdict has to be
        // asked for by id.
        Assert.Equal(HttpStatusCode.Accepted, answer.StatusCode);
        var json = await answer.Content.ReadFromJsonAsync<JsonElement>();
        Assert.Equal("queued", json.GetProperty("status").GetString());
        return json.GetProperty("id").GetString()!;
    }

    /// <summary>Asks after a replay until it is no longer queued (the verifiers work on their own).</summary>
    private static async Task<JsonElement> SettledAsync(HttpClient http, string id)
    {
        var waited = Stopwatch.StartNew();
        while (true)
        {
            var json = await http.GetFromJsonAsync<JsonElement>($"/api/replays/{id}");
            if (json.GetProperty("status").GetString() != "queued") return json;
            // Without this bound a verifier that had died would leave the loop polling for ever.
            Assert.True(waited.Elapsed < TimeSpan.FromMinutes(3), $"replay {id} was never verified");
            await Task.Delay(100);
        }
    }

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task Uploaded_battles_are_verified_with_the_simulators_points_and_the_wrong_ones_refused(string kind)
    {
        await using var server = await StartAsync(kind);
        var http = server.Http;
        var uploads = new List<(string Id, string Player, int? Points, string? Reason)>();
        // One player per battle, matched by index, so the fixture must hold exactly three battles.
        string[] players = ["ann", "ann", "bob"];
        for (int i = 0; i < day.Battles.Count; i++)
            uploads.Add((await UploadAsync(http, day.Battles[i].File, players[i]), players[i], day.Battles[i].Points, null));
        // For a bad upload Points is null and Reason holds the expected refusal; that is how the
        // loop below tells the two kinds apart.
        uploads.Add((await UploadAsync(http, day.OneByteChanged, "cy"), "cy", null, "the replay is damaged"));
        uploads.Add((await UploadAsync(http, day.AnotherDay, "cy"), "cy", null, "another day: this is the challenge of 2027-01-06, uploaded on 2027-01-05"));
        uploads.Add((await UploadAsync(http, day.AnotherStage, "cy"), "cy", null, "another stage: the battle was on stage 15; the challenge of 2027-01-05 is stage 14"));

        foreach (var u in uploads)
        {
            var r = await SettledAsync(http, u.Id);
            if (u.Points is { } points)
            {
                Assert.True(r.GetProperty("status").GetString() == "verified", r.ToString());
                Assert.Equal(points, r.GetProperty("points").GetInt32());
                Assert.Equal("2027-01-05", r.GetProperty("day").GetString());
            }
            else
            {
                Assert.Equal("refused", r.GetProperty("status").GetString());
                // Only the start is compared, so the server may add detail after it. The place
                // must be present in the JSON as null, as a refused battle has no standing.
                Assert.StartsWith(u.Reason!, r.GetProperty("reason").GetString());
                Assert.Equal(JsonValueKind.Null, r.GetProperty("place").ValueKind);
            }
        }

        // one entry per player, each the player's best, best first; each result's place is its standing
        var board = await http.GetFromJsonAsync<JsonElement>("/api/leaderboard?day=2027-01-05");
        var entries = board.GetProperty("entries").EnumerateArray().ToList();
        // ann sent two battles and gets one entry with the larger score; cy's three refused
        // uploads give none.
        int annBest = Math.Max(day.Battles[0].Points, day.Battles[1].Points);
        var expected = new[] { ("ann", annBest), ("bob", day.Battles[2].Points) }.OrderByDescending(e => e.Item2).ToList();
        Assert.Equal(expected, entries.Select(e => (e.GetProperty("player").GetString()!, e.GetProperty("points").GetInt32())));
        foreach (var e in entries)
        {
            var id = e.GetProperty("replay").GetString()!;
            // asked again now that every upload is verified: a later better result moves the earlier ones down
            Assert.Equal(e.GetProperty("place").GetInt32(), (await SettledAsync(http, id)).GetProperty("place").GetInt32());
            var file = await http.GetByteArrayAsync($"/api/replays/{id}/file");
            // The battles were uploaded first and in order, so the index of a verified upload is
            // also its index in day.Battles.
            Assert.Equal(day.Battles[uploads.FindIndex(u => u.Id == id)].File, file);
        }
        Assert.Equal(board.ToString(), (await http.GetFromJsonAsync<JsonElement>("/api/leaderboard")).ToString()); // today is the server's day
        var page = await http.GetStringAsync("/");
        Assert.Contains("<h1>Daily challenge 2027-01-05</h1>", page);
        Assert.True(page.IndexOf("<td>" + expected[0].Item1 + "</td>", StringComparison.Ordinal) < page.IndexOf("<td>" + expected[1].Item1 + "</td>", StringComparison.Ordinal));
    }

    [Fact]
    public async Task The_challenge_of_a_day_is_the_games_and_bad_requests_are_named()
    {
        await using var server = await StartAsync("sqlite", o => o.UploadsPerMinute = 4);
        var http = server.Http;
        // The expected values come from the game's own rule for that date, so a server that
        // reckons differently fails here.
        var c = DailyChallenge.For(new DateOnly(2027, 2, 1));
        var json = await http.GetFromJsonAsync<JsonElement>("/api/daily?day=2027-02-01");
        Assert.Equal((c.DayText, c.Stage, c.Seed, c.Species, c.Level),
            (json.GetProperty("day").GetString(), json.GetProperty("stage").GetInt32(), json.GetProperty("seed").GetInt32(), json.GetProperty("insect").GetInt32(), json.GetProperty("level").GetInt32()));
        Assert.Equal("2027-01-05", (await http.GetFromJsonAsync<JsonElement>("/api/daily")).GetProperty("day").GetString());

        // Returns the bare status, unlike UploadAsync, which insists on Accepted; a null type or
        // player leaves that header out.
        async Task<HttpStatusCode> Post(byte[] body, string? type, string? player)
        {
            using var content = new ByteArrayContent(body);
            if (type is not null) content.Headers.ContentType = new MediaTypeHeaderValue(type);
            using var request = new HttpRequestMessage(HttpMethod.Post, "/api/replays") { Content = content };
            if (player is not null) request.Headers.Add(DailyEndpoints.PlayerHeader, player);
            return (await http.SendAsync(request)).StatusCode;
        }
        Assert.Equal(HttpStatusCode.BadRequest, await Post([1], "application/octet-stream", null));
        Assert.Equal(HttpStatusCode.BadRequest, await Post([1], "application/octet-stream", "a b; DROP TABLE"));
        Assert.Equal(HttpStatusCode.UnsupportedMediaType, await Post([1], "text/plain", "ann"));
        // One byte over the limit is the smallest body that is too large.
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, await Post(new byte[DailyLimits.MostBytes + 1], "application/octet-stream", "ann"));
        // The four refused posts above count towards the limit of 4, so this one gets 429 and not
        // a verdict on its empty body.
        Assert.Equal(HttpStatusCode.TooManyRequests, await Post([], "application/octet-stream", "ann")); // the fifth upload this minute

        // A well-formed id that was never given out and a path with encoded slashes get the same
        // 404.
        foreach (var path in new[] { "/api/replays/0123456789abcdef0123456789abcdef", "/api/replays/..%2f..%2fplay.db", "/api/replays/0123456789abcdef0123456789abcdef/file" })
            Assert.Equal(HttpStatusCode.NotFound, (await http.GetAsync(path)).StatusCode);
        // February 30 has the right form but is no date, so it is refused just as a word is.
        foreach (var path in new[] { "/api/leaderboard?day=yesterday", "/api/daily?day=2027-02-30" })
            Assert.Equal(HttpStatusCode.BadRequest, (await http.GetAsync(path)).StatusCode);
    }
}
