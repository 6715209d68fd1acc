/*
 * Taps named objects on the home map and reads the outcome from the saved record, the active scene
 * and the static fields of BattleStartBtn. The record is prepared with Progress and Edit before
 * Open, because the map shows and clamps what it finds there. Two kinds of time are in play:
 * RunSeconds and RunFrames advance the game, while fx.Now is the wall clock that stamina recovery
 * reads and is moved by hand.
 */
namespace Dravonel.Game.Tests.Home;

/// <summary>A tap on a stage button spends stamina and starts the battle a second later; at 0 the refill panel opens.</summary>
public class StageTapTests
{
    [Fact]
    public void A_tap_spends_one_unit_starts_the_timer_bursts_the_icon_and_loads_the_battle_a_second_later()
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(2);
        fx.Open();
        fx.Host.RunSeconds(2);
        // Taken before the tap, which switches it off: going from 5 units to 4 darkens the fifth
        // icon.
        var icon = HomeFixture.Find("hany5")!;
        fx.Host.Tap(HomeFixture.Find("stage2")!);
        var g = HomeFixture.Record();
        Assert.Equal(4, g.stmn);
        // The saved moment is the fixture's clock at the time of the tap, and recovery counts from
        // there.
        Assert.Equal(HomeFixture.Noon.DateTime, (DateTime)g.dtline!);
        Assert.False(icon.activeSelf);
        Assert.Contains("syakin", fx.Host.Sound.Played);
        // The burst pieces share the "hany" name prefix with the icons of the row, so the Particle
        // component tells them apart.
        Assert.True(SceneManager.ActiveScene!.Objects.Count(o => o && o.name.StartsWith("hany", StringComparison.Ordinal) && o.GetComponent<Particle>() != null) >= 16);
        Assert.False(BattleStartBtn.battleOk);
        // The two runs bracket the delay: still on the map after 0.8 s, in the battle after 1.1 s.
        fx.Host.RunSeconds(0.8f);
        Assert.Equal("Main", fx.Host.Scene.name);
        fx.Host.RunSeconds(0.3f);
        Assert.Equal("SampleScene", fx.Host.Scene.name);
        Assert.Equal(2, BattleStartBtn.nowStage);
    }

    [Fact]
    public void A_second_tap_and_the_other_exits_do_nothing_while_the_battle_is_coming()
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(6);
        PCon.SetBreak(1); // the skill of stage 6 was announced before: no alert holds the buttons
        fx.Open();
        fx.Host.RunSeconds(2);
        fx.Host.Tap(HomeFixture.Find("stage1")!);
        fx.Host.Tap(HomeFixture.Find("stage2")!);
        fx.Host.Tap(HomeFixture.Find("house")!);
        fx.Host.Tap(HomeFixture.Find("nextstage2")!);
        fx.Host.Tap(HomeFixture.Find("trfButton")!);
        // Four and not three: the second stage tap spent nothing.
        Assert.Equal(4, HomeFixture.Record().stmn);
        // The house, the area arrow and the trophy button would show up here as a queued scene, or
        // below as a notice panel.
        Assert.Null(SceneManager.PendingScene);
        Assert.Null(HomeFixture.Find(ComingSoon.PanelName));
        fx.Host.RunSeconds(1);
        Assert.Equal("SampleScene", fx.Host.Scene.name);
        Assert.Equal(1, BattleStartBtn.nowStage);
    }

    [Fact]
    public void Without_stamina_the_refill_panel_opens_spends_nothing_and_blocks_taps_until_closed()
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(2);
        // The saved moment equals the fixture's clock, so no time has passed and opening the map
        // gives no unit back.
        HomeFixture.Edit(g => { g.stmn = 0; g.dtline = HomeFixture.Noon.DateTime; });
        fx.Open();
        fx.Host.RunSeconds(2);
        fx.Host.Tap(HomeFixture.Find("stage1")!);
        // Accepts the panel with or without the suffix that instantiated copies get.
        var panel = HomeFixture.Find("stmnRecv(Clone)") ?? HomeFixture.Find("stmnRecv");
        Assert.NotNull(panel);
        Assert.Equal("Canvas", panel.transform.parent!.gameObject.name);
        Assert.False(BattleStartBtn.battleOk);
        Assert.Equal(0, HomeFixture.Record().stmn);
        fx.Host.Tap(HomeFixture.Find("stage2")!);
        // Longer than the one-second start delay, so a battle started behind the panel would have
        // left "Main" by now.
        fx.Host.RunSeconds(1.2f);
        Assert.Equal("Main", fx.Host.Scene.name);
        panel.transform.Find("stmnRecvCard/stmnRcvClose")!.gameObject.GetComponent<Button>()!.Click();
        // The frame lets the closed panel disappear before it is looked up again.
        fx.Host.RunFrames(1);
        Assert.True(BattleStartBtn.battleOk);
        Assert.Null(HomeFixture.Find("stmnRecv"));
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void The_refill_costs_twenty_screws_and_with_fewer_only_buzzes(int screws, bool refilled)
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(1);
        HomeFixture.Edit(g => { g.stmn = 0; g.dtline = HomeFixture.Noon.DateTime; g.neji = screws; });
        fx.Open();
        fx.Host.Tap(HomeFixture.Find("stage1")!);
        var panel = HomeFixture.Find("stmnRecv")!;
        panel.transform.Find("stmnRecvCard/stmnRcvNeji")!.gameObject.GetComponent<Button>()!.Click();
        fx.Host.RunFrames(1);
        var g = HomeFixture.Record();
        // With 20 screws the stock goes to 5 and the screws to 0; with 19 both stay as they were.
        // The refused case spells out 19, so other data below 20 would need this tuple changed
        // too.
        Assert.Equal(refilled ? (5, 0) : (0, 19), (g.stmn, g.neji));
        // A full stock has no running timer, so a refill has to clear the saved moment as well.
        Assert.Equal(refilled, g.dtline == null);
        Assert.Equal(!refilled, HomeFixture.Find("stmnRecv") != null);
        Assert.Contains(refilled ? "mokyu" : "bu", fx.Host.Sound.Played);
    }

    [Fact]
    public void In_controller_mode_a_start_costs_no_stamina()
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(1);
        // Set before the map opens; the stock then stays at 5 through the whole start.
        main._switchFlg = true;
        fx.Open();
        fx.Host.Tap(HomeFixture.Find("stage1")!);
        fx.Host.RunSeconds(1.1f);
        Assert.Equal("SampleScene", fx.Host.Scene.name);
        Assert.Equal(5, HomeFixture.Record().stmn);
    }

    [Fact]
    public void The_row_shows_the_stock_and_recovers_while_the_map_is_open()
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(1);
        HomeFixture.Edit(g => { g.stmn = 3; g.dtline = HomeFixture.Noon.DateTime; });
        fx.Open();
        fx.Host.RunFrames(2);
        var text = HomeFixture.Find("hanytime")!.GetComponent<TextMesh>()!;
        Assert.Equal("3 / 5 (10 min)", text.text);
        // Any is used here because it also returns inactive icons, and the last two are expected
        // to be off.
        Assert.Equal([true, true, true, false, false], Enumerable.Range(1, 5).Select(i => HomeFixture.Any("hany" + i)!.activeSelf));
        fx.Now = HomeFixture.Noon.AddMinutes(10);
        // The wall clock has already jumped; these frames give the open map time to notice. The
        // label shows 10 min again because exactly one period was used up and the next one starts.
        fx.Host.RunSeconds(1.2f);
        Assert.Equal("4 / 5 (10 min)", text.text);
        Assert.True(HomeFixture.Any("hany4")!.activeSelf);
        Assert.Equal(4, HomeFixture.Record().stmn);
    }

    [Fact]
    public void A_stock_stored_above_five_is_clamped_and_a_tap_still_works()
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(1);
        HomeFixture.Edit(g => { g.stmn = 6; g.stmnbk = 6; });
        fx.Open();
        fx.Host.RunFrames(2);
        fx.Host.Tap(HomeFixture.Find("stage1")!);
        // The stock of 6 is cut to 5 first and the tap takes one, which leaves 4; the maximum in
        // stmnbk is cut to 5 as well.
        Assert.Equal((4, 5), (HomeFixture.Record().stmn, HomeFixture.Record().stmnbk));
        Assert.DoesNotContain(fx.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal));
    }
}
