/*
 * Checks how leaders wear down and break the obstacles of the field and what a break pays. Most
 * tests place one obstacle against an insect in a FieldArena and run fixed steps. The payout is
 * also tested directly through SyoControl.Reward with a given roll, since the roll in a real break
 * is not set by the test. The last test loads whole battle scenes to check the obstacles placed
 * there.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Field;

public class ObstacleTests
{
    /// <summary>
    /// The tree starts with 20 life. A stat of 7 leaves 13, then 6, and the third step breaks it. A
    /// stat of 20 breaks it in the first step, so there is no life to list. A stat of 0 leaves it
    /// at 20 however long the contact lasts.
    /// </summary>
    [Theory]
    [InlineData(7f, new[] { 13f, 6f })]
    [InlineData(20f, new float[0])]
    [InlineData(0f, new[] { 20f, 20f, 20f, 20f, 20f })]
    public void A_leader_wears_an_obstacle_down_by_its_break_stat_each_contact_step(float obreak, float[] lifeAfterSteps)
    {
        using var a = FieldArena.New();
        a.Player.obreak = obreak;
        var tree = FieldArena.Place("Stage/treeanim", new Vector3(0.75f, 0f, 0f));
        var syo = tree.GetComponent<SyoControl>()!;
        foreach (var expected in lifeAfterSteps)
        {
            a.Host.RunSteps(1);
            Assert.Equal(expected, syo.life);
        }
        // This further step is the breaking one for the rows with a stat above zero.
        a.Host.RunSteps(1);
        Assert.Equal(obreak == 0f, tree != null);
    }

    [Fact]
    public void The_players_break_pays_and_its_effect_waits_in_the_removal_list()
    {
        using var a = FieldArena.New();
        a.Player.obreak = 30f;
        var rock = FieldArena.Place("Stage/iwa", new Vector3(0.7f, 0f, 0f));
        a.Host.RunSteps(2);
        Assert.True(rock == null);
        Assert.Contains("coin", a.Host.Sound.Played);
        var effect = Assert.Single(MainControl.fadeout).Value;
        // The roll is not fixed here, so the test accepts points or screws but not both and not
        // neither. The comparisons bind tighter than the ^ between them.
        Assert.True(FieldArena.Points > 0 ^ MainControl.tnejis > 0);
        Assert.Equal(FieldArena.Points > 0 ? "coinanim" : "neji", effect.name);
    }

    /// <summary>
    /// Rolls 4 and 5 lie on either side of the limit. The payout runs twice, so the bounds are
    /// doubled: 5 to 9 screws or 55 to 549 points for one call.
    /// </summary>
    [Theory]
    [InlineData(4, "neji")]
    [InlineData(5, "coinanim")]
    [InlineData(99, "coinanim")]
    public void A_roll_below_five_pays_screws_else_points(int roll, string effect)
    {
        using var a = FieldArena.New();
        SyoControl.Reward(new Vector3(1f, 2f, 0f), roll);
        SyoControl.Reward(new Vector3(1f, 2f, 0f), roll);
        if (effect == "neji") { Assert.InRange(MainControl.tnejis, 10, 18); Assert.Equal(0, FieldArena.Points); }
        else { Assert.InRange(FieldArena.Points, 2 * 55, 2 * 549); Assert.Equal(0, MainControl.tnejis); }
        // Two rewards at the same place must get separate entries, so one effect may not replace
        // the other in the list.
        Assert.Equal(2, MainControl.fadeout.Count);
        Assert.All(MainControl.fadeout.Values, e => Assert.Equal(effect, e.name));
        Assert.Equal(new Vector3(1f, 2f, 0f), MainControl.fadeout.Values.First().transform.position);
    }

    [Fact]
    public void An_enemy_breaks_an_obstacle_for_nothing()
    {
        using var a = FieldArena.New();
        var enemy = a.AddEnemy(1, new Vector3(10f, 0f, 0f));
        enemy.obreak = 30f;
        MainControl.babyList.Add(new GameObject("baby"));
        // The slime lies beyond the cactus on the same line, so the cactus stands between the
        // enemy and the slime.
        MainControl.babyList[0].transform.position = new Vector3(20f, 0f, 0f);
        var cactus = FieldArena.Place("Stage/saboanim", new Vector3(10.8f, 0f, 0f));
        a.Host.RunSteps(10);
        Assert.True(cactus == null);
        Assert.Empty(MainControl.fadeout);
        Assert.Equal(0, FieldArena.Points + MainControl.tnejis);
    }

    [Fact]
    public void A_leader_pushing_a_palm_brings_down_a_coconut_every_step_and_a_follower_none()
    {
        using var a = FieldArena.New();
        var palm = FieldArena.Place("Stage/yasinoki", new Vector3(0.75f, 0f, 0f));
        a.Host.RunSteps(5);
        // Testing the object itself before its name leaves out those already destroyed.
        var nuts = a.Host.Scene.Objects.Where(o => o && o.name == "yasimi").ToList();
        Assert.Equal(5, nuts.Count);
        Assert.All(nuts, n => Assert.InRange(n.transform.position.X, -13f, 13f));
        Assert.True(palm != null);

        var follower = a.AddFollower(a.Player, new Vector3(-20f, 0f, 0f));
        var far = FieldArena.Place("Stage/yasinoki", new Vector3(-19.4f, 0f, 0f));
        // The leader is moved away from the first palm, so that nuts falling later can be put down
        // to the follower at the other one.
        a.Player.transform.position = new Vector3(-40f, 0f, 0f);
        int before = FieldArena.Count(a, "yasimi");
        FieldArena.HoldBeside(a, far, follower.gameObject, new Vector3(0.5f, 0f, 0f), 3);
        Assert.True(FieldArena.Count(a, "yasimi") <= before + 1); // at most the step the leader left
    }

    [Fact]
    public void Nothing_happens_while_the_battle_is_stopped()
    {
        using var a = FieldArena.New();
        a.Player.obreak = 30f;
        var palm = FieldArena.Place("Stage/yasinoki", new Vector3(0.75f, 0f, 0f));
        // The leader touches the palm with a stat of 30, so a running battle would bring down
        // coconuts. With Process off, three steps must do nothing.
        MainControl.Process = false;
        a.Host.RunSteps(3);
        Assert.True(palm != null);
        Assert.Equal(0, FieldArena.Count(a, "yasimi"));
    }

    /// <summary>
    /// Stage 3 has two kinds of obstacle with twenty of each. The other rows name one kind twice,
    /// so the loop checks the same twenty again.
    /// </summary>
    [Theory]
    [InlineData(3, "treeanim", "iwa")]
    [InlineData(9, "saboanim", "saboanim")]
    [InlineData(16, "yasinoki", "yasinoki")]
    public void The_battle_scenes_obstacles_are_solid_and_breakable(int stage, string first, string second)
    {
        using var fx = SceneFixture.New();
        // The stage has to be prepared before the scene is loaded, since Load is given just the
        // scene's name.
        GameEntry.PrepareBattle(stage);
        fx.Host.Load(BattleScene.Name);
        fx.Host.RunSteps(2);
        foreach (var name in new[] { first, second })
        {
            var all = fx.Host.Scene.Objects.Where(o => o && o.name == name).ToList();
            Assert.Equal(20, all.Count);
            Assert.All(all, o => Assert.NotNull(o.GetComponent<SyoControl>()));
            // Without a rigid body the obstacle is not moved by physics, and a collider that is no
            // trigger blocks whoever walks into it.
            Assert.All(all, o => Assert.Null(o.GetComponent<Rigidbody2D>()));
            Assert.All(all, o => Assert.False(o.GetComponent<CircleCollider2D>()!.isTrigger));
        }
    }
}
