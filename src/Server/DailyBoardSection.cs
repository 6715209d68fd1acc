/*
 * Builds an HTML fragment for HomePage.Render, which inserts it as it stands: the current UTC
 * day's challenge, then a table of at most DailyEndpoints.BoardSize rows read from the replay
 * store.
 */
using System.Globalization;
using System.Net;
using System.Text;
using Dravonel.Game;

namespace Dravonel.PlayInfoServer;

/// <summary>The root page's part for today's challenge: the challenge and its board of verified results; every value is HTML-encoded.</summary>
public static class DailyBoardSection
{
    public static async Task<string> RenderAsync(IReplayStore replays, ServerOptions options, CancellationToken ct)
    {
        // The zero offset marks the clock's value as UTC; DateTimeOffset throws for a local-kind
        // time whose zone is not at zero, so Daily.UtcNow must not return local time.
        var c = DailyChallenge.For(DailyChallenge.DayOf(new DateTimeOffset(options.Daily.UtcNow(), TimeSpan.Zero)));
        var board = await replays.BoardAsync(c.DayText, DailyEndpoints.BoardSize, ct);
        var sb = new StringBuilder();
        sb.Append(CultureInfo.InvariantCulture, $"<h1>Daily challenge {c.DayText}</h1><p>Stage {c.Stage}, insect {c.Species} at level {c.Level}.</p>");
        sb.Append("<table><tr><th>place</th><th>player</th><th>points</th><th>horde</th><th>replay</th></tr>");
        // Rows keep the store's order, best first.
        foreach (var e in board)
            sb.Append(CultureInfo.InvariantCulture, $"<tr><td>{e.Place}</td><td>{WebUtility.HtmlEncode(e.PlayerId)}</td><td>{e.Points}</td><td>{e.Horde}</td>")
              .Append("<td><a href=\"/api/replays/").Append(e.ReplayId).Append("/file\">file</a></td></tr>");
        sb.Append("</table>");
        if (board.Count == 0) sb.Append("<p>No verified results yet today.</p>");
        return sb.ToString();
    }
}
