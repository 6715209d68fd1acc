/*
 * Drives the daily challenge scene against a recording web client, so no real server is needed.
 * Open installs the client and address, loads the scene and waits for the board; the tests then
 * read the card's texts or start its top replay. Tests that depend on the date fix the static
 * Clock and must release it in a finally block.
 */
using System.Text;
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Daily;

/// <summary>The DAILY card: today's challenge, the time left, the board's top ten and its best replay to watch.</summary>
public class DailyCardTests
{
    /// <summary>
    /// Two entries only, so the card's third row has nothing to show.
    /// </summary>
    private const string Board = "{\"day\":\"2027-01-05\",\"entries\":[" +
        "{\"place\":1,\"player\":\"ann\",\"points\":9100,\"horde\":240,\"replay\":\"0123456789abcdef0123456789abcdef\"}," +
        "{\"place\":2,\"player\":\"bob\",\"points\":700,\"horde\":31,\"replay\":\"fedcba9876543210fedcba9876543210\"}]}";

    /// <summary>
    /// The client and the address must be set before the scene loads. The first frame lets the card
    /// start its request, and the frame after the wait lets it show the answer.
    /// </summary>
    private static async Task<DailyCard> Open(GameFixture fx, Func<RecordingWebClient.Request, WebAnswer> answer)
    {
        OutsideServices.Web = new RecordingWebClient { Answer = answer };
        Assert.True(ServiceSettings.SetAddress(ServiceSettings.PlayInfoKey, "http://127.0.0.1:6000/"));
        fx.Host.Load(DailyScene.Name);
        fx.Host.RunFrames(1);
        var card = GameObject.Find("Canvas")!.GetComponent<DailyCard>()!;
        // Pending is null when no request is under way; the time limit keeps a hung one from
        // blocking the run.
        if (card.Pending is { } p) await p.WaitAsync(TimeSpan.FromSeconds(10));
        fx.Host.RunFrames(1);
        return card;
    }

    private static WebAnswer Json(string text) => new(true, 200, Encoding.UTF8.GetBytes(text), null);

    [Fact]
    public async Task The_card_shows_todays_challenge_the_time_left_and_the_top_of_the_board()
    {
        using var fx = new GameFixture();
        // From 21:30 UTC to midnight is the 2:30:00 expected below.
        Clock.Fix(new DateTimeOffset(2027, 1, 5, 21, 30, 0, TimeSpan.Zero));
        try
        {
            // Only the exact path and day get the board, so a card asking for another day would
            // show no rows.
            var card = await Open(fx, r => r.Address.AbsolutePath == "/api/leaderboard" && r.Address.Query == "?day=2027-01-05" ? Json(Board) : WebAnswer.Failed("no"));

            Assert.Equal(DailyChallenge.For(new DateOnly(2027, 1, 5)), card.Challenge);
            Assert.Equal("Stage 14", GameObject.Find("Canvas")!.transform.Find("Challenge/Stage")!.gameObject.GetComponent<Text>()!.text);
            Assert.Equal("ends in 2:30:00", card.timeLeft!.text);
            Assert.StartsWith(" 1.  ann", card.rows[0].text);
            Assert.Contains("9,100 pts", card.rows[0].text);
            Assert.StartsWith(" 2.  bob", card.rows[1].text);
            Assert.Equal("", card.rows[2].text);
            Assert.True(card.watch!.gameObject.activeSelf);
        }
        finally { Clock.Set(null); }
    }

    /// <summary>
    /// Neither a web client nor an address is set here, which is why Open is not used.
    /// </summary>
    [Fact]
    public void Without_a_server_the_card_says_how_to_see_the_board_and_offers_no_replay()
    {
        using var fx = new GameFixture();
        fx.Host.Load(DailyScene.Name);
        fx.Host.RunFrames(2);
        var card = GameObject.Find("Canvas")!.GetComponent<DailyCard>()!;
        Assert.Contains("play-info server", card.boardNote!.text);
        Assert.False(card.watch!.gameObject.activeSelf);
    }

    [Fact]
    public async Task The_best_replay_is_downloaded_and_watched_and_a_damaged_one_is_refused_with_its_reason()
    {
        using var fx = new GameFixture(seed: 5);
        Clock.Fix(new DateTimeOffset(2027, 1, 5, 12, 0, 0, TimeSpan.Zero));
        try
        {
            // Recorded from a real battle of the same day as the fixed clock, so the codec and the
            // player get genuine data.
            var good = ReplayCodec.Write(DailyBattleTests.Record(fx, DailyBattleTests.Day));
            var damaged = (byte[])good.Clone();
            // Flips a single bit in the 30th byte from the end, leaving the length unchanged.
            damaged[^30] ^= 0x40;
            // The good replay comes last, because the checks after the loop expect its battle to
            // be the one running.
            foreach (var (file, plays) in new[] { (damaged, false), (good, true) })
            {
                // The download address ends in "/file" and gets the replay's bytes; other requests
                // get the board.
                var card = await Open(fx, r => r.Address.AbsolutePath.EndsWith("/file", StringComparison.Ordinal) ? new WebAnswer(true, 200, file, null) : Json(Board));
                card.WatchTop();
                // Pending now stands for the download that WatchTop began, no longer for the board
                // request.
                await card.Pending!.WaitAsync(TimeSpan.FromSeconds(10));
                fx.Host.RunFrames(1);
                Assert.Equal(plays, ReplayPlayer.Active);
                fx.Host.RunFrames(1);
                if (!plays) Assert.StartsWith("The top replay cannot be played: the replay is damaged", card.status!.text);
            }
            fx.Host.RunFrames(2); // the viewer's battle loads at the end of the frame
            Assert.Equal(BattleScene.Name, SceneManager.ActiveScene!.name);
            Assert.Equal(DailyBattleTests.Day, ReplayPlayer.Playing!.Header.Daily);
        }
        finally { Clock.Set(null); }
    }
}
