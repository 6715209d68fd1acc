/*
 * Tests the pool of rewarded offers with scripted offers and a clock the test moves by hand. Init
 * fills the pool, AdStart hands out a ready entry, a call such as _addNeji chooses its reward,
 * RewardStart shows it, and the offer's earned event pays. Closing an offer makes the entry load a
 * new one, while Restart replaces a pool in which nothing is ready.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Services;

public sealed class RewordControlTests : IDisposable
{
    private readonly GameFixture game = new();
    /// <summary>
    /// The clock delegate reads this field on each call, so assigning it moves the game's time.
    /// </summary>
    private DateTimeOffset now = new(2026, 12, 24, 9, 0, 0, TimeSpan.FromHours(9));

    /// <summary>
    /// Made and LoadAtOnce are static and keep what an earlier test left, so they are reset first.
    /// The factory must be in place before a test calls Init, which creates the offers.
    /// </summary>
    public RewordControlTests()
    {
        ScriptedOffer.Made.Clear();
        ScriptedOffer.LoadAtOnce = false;
        OfferService.Create = _ => new ScriptedOffer();
        Clock.Set(() => now);
        SceneManager.CreateEmpty("Main");
    }

    public void Dispose() { Clock.Set(null); game.Dispose(); }

    [Fact]
    public void The_pool_holds_two_and_the_first_ready_entry_is_offered()
    {
        RewordControl.Init();
        RewordControl.Init(); // a second start keeps the pool
        Assert.Equal(2, RewordControl.reworldList.Count);
        Assert.Equal(2, ScriptedOffer.Made.Count);
        Assert.False(RewordControl.AdStart(out var none));
        Assert.Null(none);

        // Only the second entry is ready, so it is handed out; once the first is ready too, the
        // first wins, as the pool is searched from the front.
        ScriptedOffer.Made[1].Loaded();
        Assert.True(RewordControl.AdStart(out var re));
        Assert.Same(RewordControl.reworldList[1], re);
        ScriptedOffer.Made[0].Loaded();
        Assert.True(RewordControl.AdStart(out re));
        Assert.Same(RewordControl.reworldList[0], re);
    }

    [Fact]
    public void With_nothing_ready_the_pool_is_rebuilt_only_after_sixty_seconds()
    {
        RewordControl.Init();
        var first = RewordControl.reworldList;
        foreach (var seconds in new[] { 1, 30, 60 })
        {
            // Moves the clock to an exact distance from the start: at 1 s elapsed, the step for 30
            // adds 29. Refused restarts must not reset the wait, or the rebuild at 61 s would not
            // come. Exactly 60 s is still too early.
            now = now.AddSeconds(seconds - (now - new DateTimeOffset(2026, 12, 24, 9, 0, 0, TimeSpan.FromHours(9))).TotalSeconds);
            RewordControl.Restart();
            Assert.Same(first, RewordControl.reworldList);
        }
        now = now.AddSeconds(1); // 61 s
        RewordControl.Restart();
        Assert.NotSame(first, RewordControl.reworldList);
        // Two offers from the first pool and two from the second; each old one is destroyed once.
        Assert.Equal(4, ScriptedOffer.Made.Count);
        Assert.All(ScriptedOffer.Made.Take(2), o => Assert.Equal(1, o.Destroys));
        Assert.Equal(now.DateTime, RewordControl.actionTime);

        // a ready entry stops any rebuild, however long it has been
        ScriptedOffer.Made[3].Loaded();
        now = now.AddMinutes(10);
        var second = RewordControl.reworldList;
        RewordControl.Restart();
        Assert.Same(second, RewordControl.reworldList);
    }

    [Fact]
    public void Each_reward_is_paid_once_for_each_earned_showing()
    {
        // Must be set before Init, which is when the pool's offers load.
        ScriptedOffer.LoadAtOnce = true;
        RewordControl.Init();
        Assert.True(RewordControl.AdStart(out var re));
        var offer = (ScriptedOffer)re!.rewardedAd!;

        re._addNeji(15);
        re.RewardStart();
        offer.Earned();
        offer.Earned(); // the same showing reported twice pays once
        Assert.Equal(15, PCon.GetNeji());
        offer.Closed();
        Assert.True(re.adStart); // reloaded after closing
        var reloaded = (ScriptedOffer)re.rewardedAd!;
        Assert.NotSame(offer, reloaded);

        var rec = new GameInfo().MyLoad();
        rec.stmn = 1; rec.stmnbk = 7; rec.dtline = new DateTime(2026, 12, 24, 8, 0, 0);
        rec.MySave();
        // Replaces the earlier reward: stmn goes from 1 to the 7 held in stmnbk, dtline is
        // cleared, and the screws stay at 15 instead of reaching 30.
        re._recv();
        reloaded.Earned();
        rec = new GameInfo().MyLoad();
        Assert.Equal((7, null, 15), (rec.stmn, rec.dtline, rec.neji)); // the refill alone: no screws again
        reloaded.Earned();
        Assert.Equal(15, PCon.GetNeji());
    }

    [Fact]
    public void The_point_reward_pays_and_returns_to_the_last_home_scene()
    {
        ScriptedOffer.LoadAtOnce = true;
        RewordControl.Init();
        if (!SceneManager.Has("stage3")) SceneManager.Register("stage3", _ => { }); // until the area scenes are built
        main.NowScene = "stage3";
        RewordControl.AdStart(out var re);
        re!._addPoint(2500);
        re.RewardStart();
        ((ScriptedOffer)re.rewardedAd!).Earned();
        Assert.Equal(2500, PCon.GetPoint());
        Assert.Equal("stage3", SceneManager.PendingScene);
    }

    [Fact]
    public void An_offer_closed_before_it_was_earned_pays_nothing_and_reloads()
    {
        ScriptedOffer.LoadAtOnce = true;
        RewordControl.Init();
        RewordControl.AdStart(out var re);
        re!._addNeji(12);
        re.RewardStart();
        ((ScriptedOffer)re.rewardedAd!).Closed();
        Assert.Equal(0, PCon.GetNeji());
        // Two offers from Init plus the one loaded after closing.
        Assert.Equal(3, ScriptedOffer.Made.Count);
    }
}
