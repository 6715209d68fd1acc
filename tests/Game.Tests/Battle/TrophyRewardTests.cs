/*
 * Checks what a battle's trophies pay at its end, measured against the best levels stored for that
 * stage. EndWith prepares a battle and a saved record, then sets the reached levels directly
 * instead of playing for them. trfEndControl updates the record and, when something was earned,
 * schedules trfEndControl2, which shows the reward box. The tests call that second method
 * themselves rather than wait for the timer.
 */
namespace Dravonel.Game.Tests.Battle;

public class TrophyRewardTests
{
    /// <summary>
    /// Clearing the cached record first makes MyLoad read the store again, so the assertions see
    /// what was really saved.
    /// </summary>
    private static GameInfo Record() { GameInfo._LoadGObj = null; return new GameInfo().MyLoad(); }

    private static MainControl EndWith(ResultFixture fx, int stage, int hordeLevel, int pointLevel, params GameInfo.trfClass[] stored)
    {
        var mc = fx.Battle(stage);
        fx.EnsurePanels();
        var rec = Record();
        // The earlier trophies must be saved before trfEndControl runs, because it compares the
        // reached levels with them.
        rec.trfList.AddRange(stored);
        rec.MySave();
        mc.trfGetLvl = hordeLevel;
        mc.trfPGetLvl = pointLevel;
        return mc;
    }

    [Fact]
    public void Gold_in_both_on_a_first_visit_pays_six_levels()
    {
        using var fx = new ResultFixture();
        var mc = EndWith(fx, 4, 3, 3);
        int screws = Record().neji;
        mc.trfEndControl();
        var rec = Record();
        var stored = Assert.Single(rec.trfList, t => t.stage == 4);
        Assert.Equal((3, 3), (stored.bcnt, stored.pcnt));
        // Three horde levels and three point levels are six new ones at 30 screws each: 180.
        Assert.Equal(screws + 180, rec.neji);
        Assert.True(mc.newGetNeji);
        Assert.True(mc.IsInvoking(nameof(MainControl.trfEndControl2)));

        mc.trfEndControl2();
        var box = MainControl.endUI!.transform.Find("trfEndcont")!;
        Assert.True(box.gameObject.activeSelf);
        Assert.Equal("trf_gold", box.Find("trfget")!.gameObject.GetComponent<Image>()!.sprite?.name);
        Assert.EndsWith("\nItem Get!!", box.Find("trfGetText")!.gameObject.GetComponent<Text>()!.text);
        Assert.Equal(180, mc.trfGetNeji);
    }

    [Fact]
    public void Repeating_a_stage_with_the_same_levels_pays_nothing_and_shows_no_reward()
    {
        using var fx = new ResultFixture();
        var mc = EndWith(fx, 4, 2, 1, new GameInfo.trfClass { stage = 4, bcnt = 2, pcnt = 1 });
        int screws = Record().neji;
        mc.trfEndControl();
        Assert.Equal(screws, Record().neji);
        Assert.False(mc.newGetNeji);
        Assert.Equal(0, mc._adcnt);
        Assert.False(mc.IsInvoking(nameof(MainControl.trfEndControl2)));
        Assert.False(MainControl.endUI!.transform.Find("trfEndcont")!.gameObject.activeSelf);
    }

    [Fact]
    public void Only_levels_above_the_stored_best_are_paid_and_stored()
    {
        using var fx = new ResultFixture();
        var mc = EndWith(fx, 7, 3, 1, new GameInfo.trfClass { stage = 7, bcnt = 1, pcnt = 2 });
        int screws = Record().neji;
        mc.trfEndControl();
        var stored = Assert.Single(Record().trfList, t => t.stage == 7);
        // Each trophy keeps its own best: the horde rises from 1 to 3, while the reached point
        // level 1 leaves the stored 2 alone. Two new levels at 30 screws make the 60 below.
        Assert.Equal((3, 2), (stored.bcnt, stored.pcnt));
        Assert.Equal(screws + 60, Record().neji);
        Assert.Equal(2, mc._adcnt);
        mc.trfEndControl2();
        Assert.Equal(60, mc.trfGetNeji);
    }

    [Fact]
    public void No_level_reached_touches_no_record()
    {
        using var fx = new ResultFixture();
        var mc = EndWith(fx, 3, 0, 0);
        mc.trfEndControl();
        Assert.Empty(Record().trfList);
        Assert.False(mc.newGetNeji);
    }
}
