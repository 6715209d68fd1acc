using System.Text;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Daily;

/// <summary>A finished challenge battle's replay goes to the board's server with consent, and the card hears how it stood.</summary>
public class DailyUploadTests
{
    private static WebAnswer Json(string text) => new(true, 200, Encoding.UTF8.GetBytes(text), null);

    private static (RecordingWebClient Web, string Player) Ready(GameFixture fx, bool consent, string standing)
    {
        // A POST gets a fixed id; any other request gets the standing under test, so the question
        // about that id is answered at once with the final verdict.
        var web = new RecordingWebClient
        {
            Answer = r => r.Method == "POST"
                ? Json("{\"id\":\"0123456789abcdef0123456789abcdef\",\"status\":\"queued\"}")
                : Json(standing),
        };
        OutsideServices.Web = web;
        DailyUpload.AskEveryMilliseconds = 0;
        Assert.True(ServiceSettings.SetAddress(ServiceSettings.PlayInfoKey, "http://127.0.0.1:6000/"));
        ServiceSettings.UploadConsent = consent;
        var rec = new GameInfo().MyLoad();
        rec.MySave(); // the player's id is given on the first save
        // Read back through a fresh load, so the id compared with the header later is the stored
        // one, not just a value held in rec.
        return (web, new GameInfo().MyLoad()._ID);
    }

    [Theory]
    [InlineData("{\"status\":\"verified\",\"reason\":\"\",\"place\":3,\"points\":900}", "verified: place 3 today")]
    [InlineData("{\"status\":\"refused\",\"reason\":\"went differently at 0:41\",\"place\":null,\"points\":0}", "refused: went differently at 0:41")]
    public async Task The_replay_and_the_players_own_id_go_to_the_server_and_the_answer_reaches_the_card(string standing, string status)
    {
        using var fx = new GameFixture(seed: 11);
        var (web, player) = Ready(fx, consent: true, standing);

        var replay = DailyBattleTests.Record(fx, DailyBattleTests.Day);
        // Record returns before the server has answered; without this wait the follow-up request
        // and the status might not be there yet.
        await DailyUpload.Last!;

        var post = Assert.Single(web.Requests, r => r.Method == "POST");
        Assert.Equal("http://127.0.0.1:6000/api/replays", post.Address.AbsoluteUri);
        Assert.Equal("application/octet-stream", post.Body);
        Assert.Equal([new("X-Player-Id", player)], post.Headers);
        Assert.StartsWith("AD", player); // the player's own id, not the challenge record's
        var sent = ReplayCodec.Read(post.Bytes, GameVersion.Build);
        Assert.True(replay.Result!.SameAs(sent.Result));
        Assert.Equal(DailyBattleTests.Day, sent.Header.Daily);
        Assert.Contains(web.Requests, r => r.Address.AbsolutePath == "/api/replays/0123456789abcdef0123456789abcdef");
        Assert.Equal(status, DailyUpload.Status);
        Assert.Equal((replay.Result!.Points, replay.Result.Sizes[0]), DailyBest.Of(Prefs.Store, DailyBattleTests.Day));
    }

    [Fact]
    public void Without_consent_nothing_is_sent_and_the_best_is_still_kept()
    {
        using var fx = new GameFixture(seed: 12);
        // The standing is never served here, since no request may be made, so an empty object is
        // enough.
        var (web, _) = Ready(fx, consent: false, "{}");
        var replay = DailyBattleTests.Record(fx, DailyBattleTests.Day);
        Assert.Empty(web.Requests);
        Assert.Equal("", DailyUpload.Status);
        Assert.Equal((replay.Result!.Points, replay.Result.Sizes[0]), DailyBest.Of(Prefs.Store, DailyBattleTests.Day));
    }

    [Fact]
    public void The_best_of_the_day_keeps_the_higher_result_and_a_new_day_starts_afresh()
    {
        using var fx = new GameFixture();
        var store = Prefs.Store;
        var day = new DateOnly(2027, 1, 5);
        DailyBest.Keep(store, day, 500, 40);
        DailyBest.Keep(store, day, 400, 90); // fewer points
        DailyBest.Keep(store, day, 500, 30); // as many points, a smaller horde
        // The 400 loses on points although its horde of 90 is larger, and the second 500 ties on
        // points but loses with 30 against 40, so the first entry stands.
        Assert.Equal((500, 40), DailyBest.Of(store, day));
        DailyBest.Keep(store, day, 500, 41);
        Assert.Equal((500, 41), DailyBest.Of(store, day));
        // A day with nothing kept gives null, even while the store still holds a best for the day
        // before.
        Assert.Null(DailyBest.Of(store, day.AddDays(1)));
        DailyBest.Keep(store, day.AddDays(1), 10, 2);
        Assert.Equal((10, 2), DailyBest.Of(store, day.AddDays(1)));
    }
}
