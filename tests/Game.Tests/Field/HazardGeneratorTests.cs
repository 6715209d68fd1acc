/*
 * Checks when and where fireballs, comets and rain are created. Some tests run a whole battle
 * through SceneFixture for a given stage and count objects by name; others call
 * MainControl.fiaBall or Suisei directly in a FieldArena to sample many volleys without running
 * any steps. Rain is switched on by setting stvar to 1 on the MainControl component.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Field;

public class HazardGeneratorTests
{
    /// <summary>
    /// The bare o test filters out destroyed objects before their name is read.
    /// </summary>
    private static int Count(SceneFixture fx, string name) => fx.Host.Scene.Objects.Count(o => o && o.name == name);

    [Theory]
    [InlineData(6, false, false)]
    [InlineData(16, false, false)]
    [InlineData(26, true, false)]
    [InlineData(40, true, false)]
    [InlineData(10001, false, true)]
    public void Volleys_by_stage_go_on_after_the_battle_has_stopped(int stage, bool fireballs, bool comets)
    {
        using var fx = SceneFixture.Battle(stage, steps: 2);
        // Stopped before the long run, so what is counted below does not depend on the battle
        // still going.
        MainControl.Process = false;
        fx.Host.RunSeconds(8f);
        Assert.Equal(fireballs, Count(fx, "hinotama") > 0);
        Assert.Equal(comets, Count(fx, "suisei") > 0);
        Assert.Equal(fireballs || comets, fx.Host.Sound.Played.Contains("daibakuha"));
        // Exactly four yama stand in stages 26 to 40, both ends included, and none in the other
        // stages tried.
        Assert.Equal(stage is >= 26 and <= 40 ? 4 : 0, Count(fx, "yama"));
    }

    [Fact]
    public void A_rainy_battle_drops_one_drop_a_step_from_the_rain_bar_across_the_view()
    {
        using var fx = SceneFixture.Battle(3, steps: 2);
        Assert.Equal(0, Count(fx, "_Rainmn"));
        GameObject.Find("MainControl")!.GetComponent<MainControl>()!.stvar = 1;
        fx.Host.RunSteps(10);
        var drops = fx.Host.Scene.Objects.Where(o => o && o.activeSelf && o.name == "_Rainmn").ToList();
        Assert.Equal(10, drops.Count);
        float bar = GameObject.Find("RainBar")!.transform.position.Y;
        var lb = MainControl.camLeftBottom;
        var rt = MainControl.camRightTop;
        // Drops may start up to 10 units outside the view on either side.
        Assert.All(drops, d => Assert.InRange(d.transform.position.X, lb.X - 10f, rt.X + 10f));
        // At least one drop, a recent one, is still within one unit below the bar, which shows
        // where they start.
        Assert.Contains(drops, d => d.transform.position.Y < bar && d.transform.position.Y > bar - 1f);
    }

    [Fact]
    public void A_rain_drop_below_the_field_is_reused_for_a_later_drop()
    {
        using var fx = SceneFixture.Battle(3, steps: 2);
        GameObject.Find("MainControl")!.GetComponent<MainControl>()!.stvar = 1;
        fx.Host.RunSeconds(6f);
        // After six seconds the number of drops must have levelled off: two more seconds of rain
        // add none. The upper bound of 300 is one new drop a step at 50 steps a second, that is,
        // no reuse at all.
        int made = Count(fx, "_Rainmn");
        fx.Host.RunSeconds(2f);
        Assert.Equal(made, Count(fx, "_Rainmn"));
        Assert.InRange(made, 50, 6 * 50);
    }

    [Fact]
    public void A_volley_holds_one_to_nine_with_a_second_eight_times_in_nine()
    {
        using var a = FieldArena.New();
        // Indexed by volley size. A volley of more than nine would run past the end and throw, so
        // the upper limit is checked too.
        var sizes = new int[10];
        int before = 0;
        for (int v = 0; v < 900; v++)
        {
            MainControl.fiaBall();
            int now = FieldArena.Count(a, "hinotama");
            // No step runs between volleys, so balls only pile up and the growth in the count is
            // the size of this volley.
            sizes[now - before]++;
            before = now;
        }
        Assert.Equal(0, sizes[0]);
        // A single ball is expected one time in nine, about 100 of 900; the range leaves room for
        // chance.
        Assert.InRange(sizes[1], 70, 130);
        Assert.True(sizes[9] < 10);
        var balls = a.Host.Scene.Objects.Where(o => o && o.name == "hinotama").ToList();
        Assert.All(balls, b => Assert.Equal(MainControl.height2 / 2, b.transform.position.Y));
        // With a width of 30 this allows -13 to 13, two units in from each edge.
        Assert.All(balls, b => Assert.InRange(b.transform.position.X, 2 - MainControl.width / 2, MainControl.width / 2 - 2));
    }

    [Fact]
    public void Comets_of_a_volley_start_inside_the_field()
    {
        using var a = FieldArena.New();
        for (int v = 0; v < 50; v++) MainControl.Suisei();
        var comets = a.Host.Scene.Objects.Where(o => o && o.name == "suisei").ToList();
        // Each volley adds at least one comet, so 50 volleys give 50 or more.
        Assert.True(comets.Count >= 50);
        Assert.All(comets, c => Assert.InRange(c.transform.position.Y, 2 - MainControl.height / 2, MainControl.height / 2 - 2));
    }
}
