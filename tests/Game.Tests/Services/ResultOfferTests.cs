/*
 * Plays a battle to its end and checks the offer on the result panel: its amount, its payment and
 * the way home, or its absence when offers are off. RewordControl.Init has to run before the
 * battle so that an offer can be ready by the time the panel appears.
 */
using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Services;

public sealed class ResultOfferTests
{
    private static Transform End => MainControl.endUI!.transform;

    /// <summary>
    /// Waits for MainControl.Process to drop, then runs 2.1 s more so that the result panel is up
    /// before it is read.
    /// </summary>
    private static void ToResult(ResultFixture fx)
    {
        fx.RunUntil(() => !MainControl.Process, 102);
        fx.Host.RunSeconds(2.1f);
    }

    [Fact]
    public void A_ready_offer_pays_the_battles_points_again_and_returns_home()
    {
        using var fx = new ResultFixture();
        if (!SceneManager.Has("stage2")) SceneManager.Register("stage2", _ => { }); // until the area scenes are built
        main.NowScene = "stage2";
        RewordControl.Init(); // as the home start does
        fx.Battle(7);
        ToResult(fx);
        var offer = End.Find("modEndControl")!.gameObject;
        Assert.True(offer.activeSelf);
        var end = GameObject.Find("end")!.GetComponent<EndControl>()!;
        int rank = GameObject.Find("CountDownControl")!.GetComponent<CountDownControl>()!.rank;
        var ask = offer.GetComponent<onClickNeji>()!;
        // With a baiPoint of 300 the offer is 600 at rank 1 and 300 at any other rank.
        Assert.Equal(rank == 1 ? 2 * end.baiPoint : end.baiPoint, ask.addPoint); // first place doubles the offer too
        int before = PCon.GetPoint();

        offer.GetComponent<Button>()!.Click();
        var panel = GameObject.Find("OfferPanel")!;
        // The panel has to run its full time before collecting; the extra 0.1 s keeps frame
        // rounding from cutting it short.
        fx.Host.RunSeconds(OfferPanel.Seconds + 0.1f);
        panel.transform.Find("card/collect")!.gameObject.GetComponent<Button>()!.Click();
        Assert.Equal(before + ask.addPoint, PCon.GetPoint());
        Assert.Equal("stage2", SceneManager.PendingScene);
    }

    [Fact]
    public void With_offers_off_the_result_panel_makes_no_offer()
    {
        using var fx = new ResultFixture();
        ServiceSettings.OffersOn = false;
        RewordControl.Init();
        fx.Battle(7);
        ToResult(fx);
        Assert.False(End.Find("modEndControl")!.gameObject.activeSelf);
    }
}
