/*
 * Plays the offer on the real home scene: a tap on the insect opens the panel, and collecting
 * after the timer pays the screws. With offers turned off before the scene loads, the insect
 * cannot be found.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Services;

public sealed class HomeOfferTests : IDisposable
{
    private readonly GameFixture game = new();
    public void Dispose() => game.Dispose();

    [Fact]
    public void The_ad_insect_shows_while_an_offer_is_ready_and_a_tap_pays_11_to_19_screws()
    {
        game.Host.Load("Main");
        game.Host.RunFrames(5);
        var insect = GameObject.Find("admobbaby");
        Assert.NotNull(insect);
        game.Host.Scene.DispatchTap(insect!, down: false);
        game.Host.RunFrames(1);
        var panel = GameObject.Find("OfferPanel")!;
        // The extra tenth of a second takes the timer past its end, so collecting is allowed.
        game.Host.RunSeconds(OfferPanel.Seconds + 0.1f);
        panel.transform.Find("card/collect")!.gameObject.GetComponent<Button>()!.Click();
        // The amount is drawn at random, so only its range from 11 to 19 can be checked.
        Assert.InRange(PCon.GetNeji(), 11, 19);
    }

    [Fact]
    public void With_offers_off_the_ad_insect_stays_hidden()
    {
        ServiceSettings.OffersOn = false;
        game.Host.Load("Main");
        game.Host.RunFrames(5);
        Assert.Null(GameObject.Find("admobbaby"));
    }
}
