using System.Globalization;
using System.Text.Json;

namespace Dravonel.Game;

/// <summary>A player's verified result on a day's board.</summary>
public sealed record DailyBoardRow(int Place, string Player, int Points, int Horde, string Replay);

/// <summary>Where an uploaded battle stands on the server: queued, verified with its place, or refused with why.</summary>
public sealed record DailyStanding(string Status, string Reason, int? Place, int Points);

/// <summary>
/// The play-info server's daily side, as the game asks it: upload a challenge replay, ask after
/// it, read a day's board and fetch a replay file. Answers are read with caps; anything malformed
/// is treated as no answer.
/// </summary>
public static class DailyServer
{
    public const string PlayerHeader = "X-Player-Id";
    private const int MostAnswer = 64 * 1024;

    public static Uri At(Uri server, string path) => new(server.GetLeftPart(UriPartial.Authority) + server.AbsolutePath.TrimEnd('/') + path);

    /// <summary>Posts a replay file; the id the server gave it, or null with why not.</summary>
    public static async Task<(string? Id, string Error)> UploadAsync(IWebClient web, Uri server, byte[] file, string player)
    {
        var answer = await web.PostBytesAsync(At(server, "/api/replays"), file, "application/octet-stream", [new(PlayerHeader, player)], MostAnswer).ConfigureAwait(false);
        if (!answer.Ok) return (null, answer.Error ?? "no answer");
        var id = Read(answer, j => j.GetProperty("id").GetString());
        return id is { Length: > 0 } ? (id, "") : (null, "the server's answer could not be read");
    }

    public static async Task<DailyStanding?> StandingAsync(IWebClient web, Uri server, string id)
    {
        var answer = await web.GetAsync(At(server, "/api/replays/" + Uri.EscapeDataString(id)), MostAnswer).ConfigureAwait(false);
        return Read(answer, j => new DailyStanding(
            j.GetProperty("status").GetString() ?? "",
            j.TryGetProperty("reason", out var r) ? r.GetString() ?? "" : "",
            j.TryGetProperty("place", out var p) && p.ValueKind == JsonValueKind.Number ? p.GetInt32() : null,
            j.TryGetProperty("points", out var pt) && pt.ValueKind == JsonValueKind.Number ? pt.GetInt32() : 0));
    }

    /// <summary>The first <paramref name="count"/> entries of a day's board; null when it could not be had.</summary>
    public static async Task<List<DailyBoardRow>?> BoardAsync(IWebClient web, Uri server, DateOnly day, int count)
    {
        var answer = await web.GetAsync(At(server, "/api/leaderboard?day=" + day.ToString(DailyChallenge.DayFormat, CultureInfo.InvariantCulture)), MostAnswer).ConfigureAwait(false);
        return Read(answer, j => j.GetProperty("entries").EnumerateArray().Take(count).Select(e => new DailyBoardRow(
            e.GetProperty("place").GetInt32(), e.GetProperty("player").GetString() ?? "", e.GetProperty("points").GetInt32(),
            e.GetProperty("horde").GetInt32(), e.GetProperty("replay").GetString() ?? "")).ToList());
    }

    /// <summary>A replay file from the server (checked by its reader like any other before it plays).</summary>
    public static async Task<byte[]?> FileAsync(IWebClient web, Uri server, string id)
    {
        var answer = await web.GetAsync(At(server, "/api/replays/" + Uri.EscapeDataString(id) + "/file"), DailyLimits.MostBytes).ConfigureAwait(false);
        return answer.Ok ? answer.Body : null;
    }

    private static T? Read<T>(WebAnswer answer, Func<JsonElement, T> read)
    {
        if (!answer.Ok) return default;
        try
        {
            using var doc = JsonDocument.Parse(answer.Body);
            return read(doc.RootElement);
        }
        catch (Exception ex) when (ex is JsonException or InvalidOperationException or KeyNotFoundException or FormatException)
        {
            Debug.LogWarning("daily: the server's answer could not be read: " + ex.Message);
            return default;
        }
    }
}
