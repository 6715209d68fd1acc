/*
 * Checks what taps, clicks and refill requests pay, with a ScriptedOffer in place of a real one so
 * that a test decides when it is earned and closed. The constructor installs the factory, and
 * tests that need offers call RewordControl.Init after it. The offers made are gathered in the
 * static ScriptedOffer.Made, where the tests find the one that was shown.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Services;

public sealed class OfferRequestTests : IDisposable
{
    private readonly GameFixture game = new();

    /// <summary>
    /// Made and LoadAtOnce are static and outlive a test, so both are reset here.
    /// </summary>
    public OfferRequestTests()
    {
        ScriptedOffer.Made.Clear();
        ScriptedOffer.LoadAtOnce = true;
        OfferService.Create = _ => new ScriptedOffer();
        SceneManager.CreateEmpty("Main");
        Clock.Fix(new DateTimeOffset(2026, 3, 14, 9, 0, 0, TimeSpan.Zero));
    }

    public void Dispose()
    {
        Clock.Set(null);
        game.Dispose();
    }

    /// <summary>A day later, so neither the wait after a paid offer nor the daily cap holds the next one back.</summary>
    private static void NextDay() => Clock.Fix(Clock.Now.AddDays(1));

    /// <summary>
    /// Single throws unless exactly one offer counts as shown, so a test that shows a second one
    /// must reset Shows or search Made itself.
    /// </summary>
    private static ScriptedOffer Shown() => ScriptedOffer.Made.Single(o => o.Shows > 0);

    [Fact]
    public void A_tap_on_the_ad_insect_asks_for_11_to_19_screws_and_hides_it()
    {
        RewordControl.Init();
        var seen = new HashSet<int>();
        for (int i = 0; i < 60; i++)
        {
            var insect = new GameObject("admobbaby");
            var script = insect.AddComponent<onClickNeji>();
            game.Host.RunFrames(1);
            game.Host.Scene.DispatchTap(insect, down: false);
            Assert.False(insect.activeSelf);
            int before = PCon.GetNeji();
            var offer = Shown();
            offer.Earned();
            offer.Closed();
            // Reset so that Shown finds only the next round's offer.
            offer.Shows = 0;
            seen.Add(PCon.GetNeji() - before);
            NextDay();
        }
        // The second argument of Range is a count: nine values from 11 are 11 to 19. Sixty rounds
        // give each of them a chance to turn up.
        Assert.Equal(Enumerable.Range(11, 9), seen.Order());
    }

    [Fact]
    public void With_no_offer_ready_a_tap_or_click_shows_nothing_and_pays_nothing()
    {
        // Set before Init, so the offers made there stay unloaded.
        ScriptedOffer.LoadAtOnce = false;
        RewordControl.Init();
        var insect = new GameObject("admobbaby");
        var script = insect.AddComponent<onClickNeji>();
        script.addPoint = 900;
        game.Host.RunFrames(1);
        game.Host.Scene.DispatchTap(insect, down: false);
        script.OnClick();
        // The insect is hidden only when an offer shows, so here it stays.
        Assert.True(insect.activeSelf);
        Assert.All(ScriptedOffer.Made, o => Assert.Equal(0, o.Shows));
        Assert.False(OfferRequests.ShowRefill());
    }

    [Fact]
    public void The_result_panels_button_asks_for_its_points_and_the_refill_for_stamina_alone()
    {
        RewordControl.Init();
        var button = new GameObject("modEndControl").AddComponent<onClickNeji>();
        button.addPoint = 1500;
        Debug.TraceOn = true;
        button.OnClick();
        Shown().Earned();
        Assert.Equal(1500, PCon.GetPoint());
        Assert.Contains(game.Log, l => l == "DEBUG rew addPoint >- 1500");

        Shown().Closed();
        var rec = new GameInfo().MyLoad();
        // Emptied so that the refill to 5 can be seen; points staying at 1500 show that it pays
        // stamina alone.
        rec.stmn = 0;
        rec.MySave();
        NextDay();
        Assert.True(OfferRequests.ShowRefill());
        // The first offer still has Shows above zero, so Shown would find two and throw; Last
        // takes the newer one.
        ScriptedOffer.Made.Last(o => o.Shows > 0).Earned();
        Assert.Equal((5, 1500), (new GameInfo().MyLoad().stmn, PCon.GetPoint()));
    }

    [Fact]
    public void The_direct_gift_gives_51_to_59_screws()
    {
        var seen = new HashSet<int>();
        for (int i = 0; i < 80; i++)
        {
            int before = PCon.GetNeji();
            // DFunc pays at once, with no offer and no Init, so the difference can be read
            // straight after.
            new GameObject("gift").AddComponent<onClickNeji>().DFunc();
            seen.Add(PCon.GetNeji() - before);
        }
        Assert.Equal(Enumerable.Range(51, 9), seen.Order());
    }
}
