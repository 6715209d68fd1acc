/*
 * Checks what coconuts, fireballs and comets do to whatever they touch. Tests place a hazard
 * template right on a follower or leader in a FieldArena, run a step or two, and read the
 * remaining life, the horde lists and the sounds played. Damage depends on the dmcut of the
 * victim's leader, and a leader can be hurt only while it has followers.
 */
using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Field;

public class HazardHitTests
{
    private static NewCharControl Follower(LeaderArena a, CharMain leader, Vector3 at, float life)
    {
        var f = a.AddFollower(leader, at);
        f.life = life;
        return f;
    }

    /// <summary>
    /// A cut of 0 leaves the damage whole. For yasimi and hinotama the division is in whole
    /// numbers: 20 / 3 gives 6, a cut of 3.9 counts as 3 and gives 6 too, and 20 / 25 gives 0. The
    /// suisei keeps its fraction, 33.33.
    /// </summary>
    [Theory]
    [InlineData("Stage/yasimi", 0f, 20f)]
    [InlineData("Stage/yasimi", 3f, 6f)]
    [InlineData("Stage/yasimi", 3.9f, 6f)]
    [InlineData("Stage/yasimi", 25f, 0f)]
    [InlineData("Stage/hinotama", 0f, 100f)]
    [InlineData("Stage/hinotama", 3f, 33f)]
    [InlineData("Stage/suisei", 3f, 100f / 3f)]
    public void A_hit_on_a_follower_is_divided_by_its_leaders_damage_cut(string hazard, float dmcut, float damage)
    {
        using var a = FieldArena.New();
        a.Player.dmcut = dmcut;
        var f = Follower(a, a.Player, new Vector3(20f, 0f, 0f), 500f);
        FieldArena.Place(hazard, f.transform.position);
        a.Host.RunSteps(1);
        Assert.Equal(500f - damage, f.life, 3);
        Assert.Contains("daibakuha", a.Host.Sound.Played);
    }

    [Fact]
    public void The_cut_stays_with_the_coconut_for_its_later_hits()
    {
        using var a = FieldArena.New();
        a.Player.dmcut = 3f;
        var enemy = a.AddEnemy(1, new Vector3(-20f, -10f, 0f));
        var first = Follower(a, a.Player, new Vector3(20f, 0f, 0f), 500f);
        var second = Follower(a, enemy, new Vector3(20f, -3f, 0f), 500f);
        var nut = FieldArena.Place("Stage/yasimi", first.transform.position);
        var baku = nut.GetComponent<SyoBakuControl>()!;
        a.Host.RunSteps(1);
        // The reduced figure replaces the coconut's own attack, 20 / 3 = 6. The second follower,
        // under a leader whose cut is not set here, therefore loses 6 and not 20.
        Assert.Equal(6, baku.attack);
        nut.transform.position = second.transform.position;
        a.Host.RunSteps(1);
        Assert.Equal(494f, second.life);
        Assert.Equal(6, baku.attack);
    }

    [Fact]
    public void A_follower_brought_to_zero_leaves_its_horde_and_the_hazard_falls_on()
    {
        using var a = FieldArena.New();
        var f = Follower(a, a.Player, new Vector3(20f, 0f, 0f), 15f);
        var nut = FieldArena.Place("Stage/yasimi", f.transform.position);
        a.Host.RunSteps(1);
        Assert.True(f.gameObject == null);
        // The one entry left is the leader itself.
        Assert.Single(a.Player.myCharList);
        Assert.True(nut != null);
    }

    [Theory]
    [InlineData("Stage/yasimi")]
    [InlineData("Stage/suisei")]
    public void A_lone_leader_is_not_harmed(string hazard)
    {
        using var a = FieldArena.New();
        // 50 is less than one full comet hit, so a single wound would show clearly.
        a.Player.lifeVal = 50f;
        FieldArena.Place(hazard, a.Player.transform.position);
        a.Host.RunSteps(2);
        Assert.Equal(50f, a.Player.lifeVal);
        Assert.DoesNotContain("daibakuha", a.Host.Sound.Played);
    }

    [Theory]
    [InlineData(150f, 2f, true)]
    [InlineData(80f, 0f, false)]
    public void A_leader_with_followers_is_wounded_and_taken_out_at_zero(float lifeVal, float dmcut, bool survives)
    {
        using var a = FieldArena.New();
        var enemy = a.AddEnemy(3, new Vector3(10f, 0f, 0f));
        // Gives the leader a follower, which makes it open to harm, but far enough away that the
        // fireball touches only the leader.
        Follower(a, enemy, new Vector3(-30f, 0f, 0f), 10f);
        enemy.lifeVal = lifeVal;
        enemy.dmcut = dmcut;
        FieldArena.Place("Stage/hinotama", enemy.transform.position);
        a.Host.RunSteps(1);
        // A destroyed object compares equal to null. In the surviving row 100 / 2 = 50 is taken
        // from 150; in the other, 100 exceeds 80.
        Assert.Equal(survives, enemy.gameObject != null);
        Assert.Equal(survives, MainControl.enemyList.Contains(enemy.gameObject!));
        if (survives) Assert.Equal(100f, enemy.lifeVal);
    }

    [Fact]
    public void A_falling_object_passes_trees_and_slimes_and_is_gone_below_the_field()
    {
        using var a = FieldArena.New();
        FieldArena.Place("Stage/tree", new Vector3(20f, 5f, 0f));
        // Starts one unit above the tree, so it has to fall through it to get below 5.
        var nut = FieldArena.Place("Stage/yasimi", new Vector3(20f, 6f, 0f));
        a.Host.RunSteps(40);
        Assert.True(nut.transform.position.Y < 5f);
        while (nut && nut.transform.position.Y >= -MainControl.height / 2) a.Host.RunSteps(1);
        // Removal comes a step after the object passes the lower edge, at -15 here, so one more
        // step is run.
        a.Host.RunSteps(1);
        Assert.True(nut == null);
    }
}
