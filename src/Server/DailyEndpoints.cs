/*
 * Connects the daily challenge's web routes to the replay store. An upload is checked for type,
 * player and size, stored as a queued job and answered with its id before any verdict exists;
 * ringing the wake lets a verifier in this process start on it. The client asks for the verdict
 * later by that id, and verified results feed the board. The clock in the options both stamps
 * uploads and picks the day when a request names none.
 */
using System.Globalization;
using System.Text.RegularExpressions;
using Dravonel.Game;

namespace Dravonel.PlayInfoServer;

/// <summary>
/// The daily challenge's web side: the challenge of a day, replay uploads (queued for
/// verification), their state and file, and the day's leaderboard of verified results.
/// </summary>
public static partial class DailyEndpoints
{
    public const string PlayerHeader = "X-Player-Id";
    public const int BoardSize = 100;

    public static void MapDaily(this WebApplication app, ServerOptions options)
    {
        app.MapGet("/api/daily", (HttpRequest request) =>
            Day(request, options) is { } day ? Results.Json(Describe(DailyChallenge.For(day))) : BadDay());
        app.MapPost("/api/replays", ReceiveAsync).RequireRateLimiting(UploadRateLimit.Policy);
        app.MapGet("/api/replays/{id}", async (string id, IReplayStore queue, CancellationToken ct) =>
        {
            // The id's form is checked first, so a malformed one gets the same 404 as an unknown
            // one without a query.
            if (!ReplayIds.IsWellFormed(id) || await queue.GetAsync(id, ct) is not { } r) return Results.NotFound();
            // The whole day's board is read, not just the first BoardSize entries, so a result
            // below the public list still gets its true place. Place stays null until the replay
            // is verified.
            int? place = r.Status == ReplayStatus.Verified && r.Day is { } day ? Place(r, await queue.BoardAsync(day, int.MaxValue, ct)) : null;
            return Results.Json(new
            {
                id = r.Id, status = ReplayStatus.Shown(r.Status), reason = r.Reason, day = r.Day,
                points = r.Points, horde = r.Horde, battlePlace = r.BattlePlace, lost = r.Lost, place,
            });
        });
        app.MapGet("/api/replays/{id}/file", async (string id, IReplayStore queue, CancellationToken ct) =>
            ReplayIds.IsWellFormed(id) && await queue.FileAsync(id, ct) is { } file
                ? Results.File(file, "application/octet-stream", id + ReplayShelf.Extension)
                : Results.NotFound());
        app.MapGet("/api/leaderboard", async (HttpRequest request, IReplayStore queue, CancellationToken ct) =>
        {
            if (Day(request, options) is not { } day) return BadDay();
            var text = day.ToString(DailyChallenge.DayFormat, CultureInfo.InvariantCulture);
            var board = await queue.BoardAsync(text, BoardSize, ct);
            return Results.Json(new
            {
                day = text,
                entries = board.Select(e => new { place = e.Place, player = e.PlayerId, points = e.Points, horde = e.Horde, replay = e.ReplayId }),
            });
        });
    }

    private static async Task<IResult> ReceiveAsync(HttpRequest request, IReplayStore queue, ReplayWake wake, ServerOptions options, CancellationToken ct)
    {
        // The whole header value is compared, so a type with parameters added is refused too.
        if (!string.Equals(request.ContentType, "application/octet-stream", StringComparison.OrdinalIgnoreCase))
            return Results.Text("a replay is sent as application/octet-stream", statusCode: StatusCodes.Status415UnsupportedMediaType);
        string? player = request.Headers[PlayerHeader];
        // A repeated header arrives as one comma-joined string, which the pattern refuses.
        if (player is null || !PlayerId().IsMatch(player))
            return Results.Text($"the {PlayerHeader} header must name the player (letters, digits, '-' and '_', at most 64)", statusCode: StatusCodes.Status400BadRequest);
        // This turns away a declared oversize before reading. A chunked body declares no length,
        // the comparison with null is then false, and the capped read below decides.
        if (request.ContentLength > DailyLimits.MostBytes) return TooLarge();
        var body = await ReadCappedAsync(request.Body, DailyLimits.MostBytes, ct);
        if (body is null) return TooLarge();
        if (body.Length == 0) return Results.Text("the replay file is empty", statusCode: StatusCodes.Status400BadRequest);
        var id = await queue.AddAsync(player, body, options.Daily.UtcNow(), ct);
        wake.Ring();
        return Results.Json(new { id, status = ReplayStatus.Queued }, statusCode: StatusCodes.Status202Accepted);
    }

    /// <summary>The body, or null when it is longer than <paramref name="most"/> bytes (read no further than one byte past it).</summary>
    private static async Task<byte[]?> ReadCappedAsync(Stream body, int most, CancellationToken ct)
    {
        // The spare byte tells a full body from one too long: with most = 10, a 10-byte body ends
        // at n = 10 and is returned, while a 12-byte one stops at n = 11 and gives null.
        var buffer = new byte[most + 1];
        int n = 0, read;
        while (n < buffer.Length && (read = await body.ReadAsync(buffer.AsMemory(n), ct)) > 0) n += read;
        return n > most ? null : buffer[..n];
    }

    /// <summary>Where a verified result stands that day: its own board place when it is the player's best, else where it would stand.</summary>
    private static int Place(DailyReplay r, IReadOnlyList<BoardEntry> board)
    {
        if (board.FirstOrDefault(e => e.ReplayId == r.Id) is { } mine) return mine.Place;
        // The player's own better entry is skipped, and a full tie counts as ahead. With 500
        // points and horde 3, rivals at 600/1 and 500/3 count but 500/2 does not, giving place 3.
        return 1 + board.Count(e => e.PlayerId != r.PlayerId && (e.Points > r.Points || (e.Points == r.Points && e.Horde >= r.Horde)));
    }

    /// <summary>
    /// Null means the day was given but could not be parsed, which callers answer with BadDay; a
    /// missing parameter means today.
    /// </summary>
    private static DateOnly? Day(HttpRequest request, ServerOptions options)
    {
        string? asked = request.Query["day"];
        if (asked is null) return DailyChallenge.DayOf(new DateTimeOffset(options.Daily.UtcNow(), TimeSpan.Zero));
        return DailyChallenge.TryParseDay(asked, out var day) ? day : null;
    }

    /// <summary>
    /// The end time is the midnight that opens the following UTC day, so it is the first moment
    /// outside the challenge.
    /// </summary>
    private static object Describe(DailyChallenge c) => new
    {
        day = c.DayText, stage = c.Stage, seed = c.Seed, insect = c.Species, level = c.Level,
        skills = new { obstacleBreak = c.Break, damageCut = c.DMCut },
        boss = StageRules.IsBossStage(c.Stage),
        endsUtc = c.Day.AddDays(1).ToDateTime(TimeOnly.MinValue, DateTimeKind.Utc),
        version = GameVersion.Build,
    };

    private static IResult BadDay() => Results.Text("day must be YYYY-MM-DD", statusCode: StatusCodes.Status400BadRequest);

    private static IResult TooLarge() => Results.Text($"a replay is at most {DailyLimits.MostBytes / 1024} KB", statusCode: StatusCodes.Status413PayloadTooLarge);

    [GeneratedRegex("^[A-Za-z0-9_-]{1,64}$")]
    private static partial Regex PlayerId();
}
