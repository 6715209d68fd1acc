/*
 * Checks how trfControl() awards the two battle trophies, one for the size of the player's horde
 * and one for points. A test starts a battle through ResultFixture, sets the horde or
 * MainControl.tpoint, calls trfControl() and reads back the level, the next target and the marker
 * on screen. Levels run from 0 to 3, and a target must be exceeded, not just met.
 */
namespace Dravonel.Game.Tests.Battle;

public class TrophyTests
{
    private static string MarkerText(string marker) => GameObject.Find(marker)!.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text;
    private static Image MarkerImage(string marker) => GameObject.Find(marker)!.GetComponent<Image>()!;

    [Theory]
    [InlineData(200, 0, 200)]
    [InlineData(201, 1, 350)]
    public void A_horde_must_be_larger_than_200_for_bronze(int size, int level, int nextTarget)
    {
        using var fx = new ResultFixture();
        var mc = fx.Battle(1);
        ResultFixture.SetHorde(mc.Player!, size);
        mc.trfControl();
        Assert.Equal(level, mc.trfGetLvl);
        Assert.Equal(nextTarget, mc._trfcnt);
        // The marker stays black until the first level is won; its text then names the next
        // target, 350, not the 200 just passed.
        Assert.Equal(level == 1 ? Platform.Color.white : Platform.Color.black, MarkerImage("trfbc").color);
        if (level == 1) Assert.Equal("350 insects", MarkerText("trfbc"));
    }

    [Fact]
    public void The_horde_trophy_climbs_to_gold_and_stops()
    {
        using var fx = new ResultFixture();
        var mc = fx.Battle(1);
        // One battle goes through all four rows, so each level builds on the last. After gold the
        // target becomes 10000 but the text stays at 500 insects, and a horde of 9000 changes
        // nothing.
        var steps = new[] { (201, 1, 350, "350 insects"), (351, 2, 500, "500 insects"), (501, 3, 10000, "500 insects"), (9000, 3, 10000, "500 insects") };
        foreach (var (size, level, target, text) in steps)
        {
            ResultFixture.SetHorde(mc.Player!, size);
            mc.trfControl();
            Assert.Equal((level, target, text), (mc.trfGetLvl, mc._trfcnt, MarkerText("trfbc")));
        }
        Assert.Equal("trf_gold", MarkerImage("trfbc").sprite?.name);
        Assert.Contains("syakin", fx.Played);
    }

    /// <summary>
    /// In each row silver is 1.25 times bronze and gold 1.5 times: 88008 gives 110010 and 132012.
    /// Stages above 10000 are started as boss battles.
    /// </summary>
    [Theory]
    [InlineData(1, 8000, 10000, 12000)]
    [InlineData(11, 16000, 20000, 24000)]
    [InlineData(10001, 88008, 110010, 132012)]
    [InlineData(10005, 88040, 110050, 132060)]
    public void Point_targets_grow_with_the_stage(int stage, int bronze, int silver, int gold)
    {
        using var fx = new ResultFixture();
        var mc = fx.Battle(stage, boss: stage > 10000);
        Assert.Equal(bronze, mc._trPfcnt);
        // Exactly the bronze target must still give level 0; the loop below then goes one point
        // over each target.
        MainControl.tpoint = bronze;
        mc.trfControl();
        Assert.Equal(0, mc.trfPGetLvl);
        var expected = new[] { (bronze + 1, 1, silver), (silver + 1, 2, gold), (gold + 1, 3, 1000000) };
        foreach (var (shown, level, next) in expected)
        {
            MainControl.tpoint = shown;
            mc.trfControl();
            Assert.Equal((level, next), (mc.trfPGetLvl, mc._trPfcnt));
        }
        Assert.Equal(gold + " points", MarkerText("trfpc"));
        Assert.Equal("trf_gold", MarkerImage("trfpc").sprite?.name);
    }

    [Fact]
    public void Trophies_off_raise_nothing()
    {
        using var fx = new ResultFixture();
        var mc = fx.Battle(1);
        main._trfFlg = false;
        // Both values lie beyond gold for stage 1 (500 insects, 12000 points), so only the switch
        // can keep the levels at 0.
        ResultFixture.SetHorde(mc.Player!, 600);
        MainControl.tpoint = 50000;
        mc.trfControl();
        Assert.Equal((0, 0), (mc.trfGetLvl, mc.trfPGetLvl));
    }
}
