/*
 * Checks how often offers may be taken, using a clock that moves only when a test calls Pass. Take
 * plays one offer from request to payment and reports whether it paid, and the tests compare that
 * with the counts and waits in OfferLimits. Game time from RunSeconds drives the panel, while the
 * fixed clock drives the daily cap and the wait, so the two are moved separately.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Services;

public sealed class OfferLimitTests : IDisposable
{
    private static readonly DateTimeOffset Morning = new(2026, 3, 14, 9, 0, 0, TimeSpan.FromHours(9));
    private readonly GameFixture game = new();
    private DateTimeOffset now = Morning;

    /// <summary>
    /// The clock is fixed before Init so that the offers start out on the test's own day.
    /// </summary>
    public OfferLimitTests()
    {
        SceneManager.CreateEmpty("Main");
        Clock.Fix(now);
        RewordControl.Init();
    }

    public void Dispose()
    {
        Clock.Set(null);
        game.Dispose();
    }

    /// <summary>
    /// Moves the field and the clock together; a negative span sets the clock back.
    /// </summary>
    private void Pass(TimeSpan t) => Clock.Fix(now += t);

    private static GameObject? Panel() => GameObject.Find("OfferPanel");

    private static bool Ask(OfferKind kind) => kind switch
    {
        OfferKind.Screws => OfferRequests.ShowScrews(),
        OfferKind.Points => OfferRequests.ShowPoints(700),
        _ => OfferRequests.ShowRefill(),
    };

    /// <summary>Asks for an offer and, when one shows, watches it to the end and collects it; whether it paid.</summary>
    private bool Take(OfferKind kind)
    {
        // Read before asking, because Ready has to agree with what Ask then does, whether it shows
        // an offer or not.
        bool ready = OfferRequests.Ready(kind);
        if (!Ask(kind)) { Assert.False(ready); return false; }
        Assert.True(ready);
        game.Host.RunFrames(1);
        var panel = Panel()!.GetComponent<OfferPanel>()!;
        // The extra 0.1 s takes the panel past its full length before Collect is called.
        game.Host.RunSeconds(OfferPanel.Seconds + 0.1f);
        panel.Collect();
        game.Host.RunFrames(1);
        Assert.Null(Panel());
        return true;
    }

    [Theory]
    [InlineData(OfferKind.Screws, 5)]
    [InlineData(OfferKind.Points, 5)]
    [InlineData(OfferKind.Refill, 3)]
    public void An_offer_is_taken_no_more_often_than_its_daily_cap_and_the_wait_after_each_allow(OfferKind kind, int cap)
    {
        Assert.Equal(cap, OfferLimits.Cap(kind));
        int paid = 0;
        // Each round passes WaitSeconds + 1 in all, so the wait is over when the next begins. With
        // a cap of 5 there are 7 rounds, and the last two are refused by the cap alone.
        for (int round = 0; round < cap + 2; round++)
        {
            if (Take(kind)) paid++;
            Assert.False(Take(kind)); // at once again: the wait holds it back
            Pass(TimeSpan.FromSeconds(OfferLimits.WaitSeconds - 1));
            Assert.False(Take(kind));
            Pass(TimeSpan.FromSeconds(2));
        }
        Assert.Equal(cap, paid);
        Assert.Equal(cap, OfferLimits.Taken(kind));
        Pass(TimeSpan.FromHours(6)); // still the same day
        Assert.False(Take(kind));
        // Sixteen hours after 9:00 is 1:00 the next day, so the count starts again and the next
        // offer is number 1.
        Pass(TimeSpan.FromHours(10)); // past midnight
        Assert.True(Take(kind));
        Assert.Equal(1, OfferLimits.Taken(kind));
    }

    [Fact]
    public void The_wait_after_one_kind_holds_back_the_others_and_a_skipped_offer_neither_counts_nor_waits()
    {
        Assert.True(Take(OfferKind.Screws));
        Assert.False(OfferRequests.Ready(OfferKind.Refill));
        Pass(TimeSpan.FromSeconds(OfferLimits.WaitSeconds + 1));
        Assert.True(OfferRequests.ShowRefill());
        game.Host.RunFrames(1);
        Panel()!.GetComponent<OfferPanel>()!.Skip();
        game.Host.RunFrames(1);
        Assert.Equal(0, OfferLimits.Taken(OfferKind.Refill));
        Assert.True(OfferRequests.Ready(OfferKind.Refill));
    }

    [Fact]
    public void A_clock_set_back_does_not_end_the_wait()
    {
        Assert.True(Take(OfferKind.Screws));
        Pass(TimeSpan.FromHours(-2));
        Assert.False(OfferRequests.Ready(OfferKind.Screws));
        // The time left is held at one full wait; plain subtraction would add the two hours to it.
        Assert.Equal(OfferLimits.WaitSeconds, OfferLimits.SecondsToWait());
    }

    [Fact]
    public void The_panel_says_what_it_pays_and_which_of_the_days_offers_it_is_and_shows_the_gallery()
    {
        Assert.True(Take(OfferKind.Refill));
        // Long enough to end the wait but still the same day, so the next refill is the second of
        // three.
        Pass(TimeSpan.FromMinutes(2));
        Assert.True(OfferRequests.ShowRefill());
        game.Host.RunFrames(1);
        var card = Panel()!.transform.Find("card")!;
        Assert.Equal("Pays a full stamina refill  ·  bonus 2 of 3 today", card.Find("pays")!.gameObject.GetComponent<Text>()!.text);
        var name = card.Find("gallery/name")!.gameObject.GetComponent<Text>()!;
        string first = name.text;
        Assert.NotEqual("", first);
        Assert.NotNull(card.Find("gallery/picture")!.gameObject.GetComponent<Image>()!.sprite);
        game.Host.RunSeconds(OfferGallery.SecondsEach + 0.1f);
        Assert.NotEqual(first, name.text);
    }
}
