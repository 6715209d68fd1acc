/*
 * Takes a bonus offer from request to payout through the real panel. RewordControl.Init makes the
 * offers ready, AdStart hands one out, the reward is set on it and RewardStart brings up the panel
 * on the next frame. Screws arrive only through the collect button, which appears once
 * OfferPanel.Seconds have run. The on and off setting is covered too, including a stored value
 * that is neither.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Services;

public sealed class BonusOfferTests : IDisposable
{
    private readonly GameFixture game = new();
    public BonusOfferTests() => SceneManager.CreateEmpty("Main");
    public void Dispose() => game.Dispose();

    private static GameObject? Panel() => GameObject.Find("OfferPanel");
    private static Button ButtonOf(string name) => Panel()!.transform.Find("card/" + name)!.gameObject.GetComponent<Button>()!;

    [Fact]
    public void The_bonus_panel_pays_only_when_collected_after_its_timer()
    {
        RewordControl.Init();
        Assert.True(RewordControl.AdStart(out var re));
        re!._addNeji(13);
        re.RewardStart();
        game.Host.RunFrames(1);
        Assert.NotNull(Panel());
        Assert.False(ButtonOf("collect").gameObject.activeSelf);
        // Calling Collect directly goes round the hidden button, so the panel itself has to refuse
        // while its timer runs.
        Panel()!.GetComponent<OfferPanel>()!.Collect(); // too early: nothing
        game.Host.RunSeconds(OfferPanel.Seconds - 0.5f);
        Assert.Equal(0, PCon.GetNeji());
        Assert.False(ButtonOf("collect").gameObject.activeSelf);

        // Half a second was left, so 0.6 more carries the timer just past its end.
        game.Host.RunSeconds(0.6f);
        Assert.True(ButtonOf("collect").gameObject.activeSelf);
        ButtonOf("collect").Click();
        game.Host.RunFrames(1);
        Assert.Equal(13, PCon.GetNeji());
        Assert.Null(Panel());
        Assert.True(RewordControl.AdStart(out _)); // the entry is ready again
    }

    [Fact]
    public void Skipping_closes_the_panel_without_a_reward()
    {
        RewordControl.Init();
        RewordControl.AdStart(out var re);
        re!._addNeji(13);
        re.RewardStart();
        // The wait goes past the timer, so the reward could have been collected and skipping must
        // still pay nothing.
        game.Host.RunSeconds(OfferPanel.Seconds + 1);
        ButtonOf("skip").Click();
        game.Host.RunFrames(1);
        Assert.Null(Panel());
        Assert.Equal(0, PCon.GetNeji());
    }

    [Fact]
    public void With_offers_turned_off_no_offer_is_ever_ready_and_none_shows()
    {
        ServiceSettings.OffersOn = false;
        RewordControl.Init();
        Assert.False(RewordControl.AdStart(out _));
        // Starting a listed offer directly bypasses AdStart, and the setting must still keep the
        // panel away.
        RewordControl.reworldList[0].RewardStart();
        game.Host.RunFrames(1);
        Assert.Null(Panel());

        ServiceSettings.OffersOn = true;
        // The clock is moved two minutes on before Restart, and the offer is then ready again.
        Clock.Fix(Clock.Now.AddMinutes(2));
        RewordControl.Restart();
        Assert.True(RewordControl.AdStart(out _));
        Clock.Set(null);
    }

    [Fact]
    public void A_bad_stored_offers_value_reads_as_on_with_a_log_line()
    {
        // A stored 7 is read as on, and the log line names the key.
        Prefs.SetInt(ServiceSettings.OffersOnKey, 7);
        Assert.True(ServiceSettings.OffersOn);
        Assert.Contains(game.Log, l => l.Contains(ServiceSettings.OffersOnKey));
    }
}
