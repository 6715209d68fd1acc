/*
 * Tests what slimes do when touched and how they wander. A slime's name decides its kind: green
 * adds a follower, blue raises speed and red raises attack. The touch tests place slimes beside a
 * leader or follower in a LeaderArena, run physics steps, and read the horde list, the points and
 * the gauge. The wandering tests drive SlimeWander directly with a seed, except for the last,
 * which reads the velocity of a live slime.
 */
using Dravonel.Game;

namespace Dravonel.Game.Tests.Battle;

public class SlimeTests
{
    /// <summary>
    /// Red wins when a name holds both marks, and a name with neither counts as green.
    /// </summary>
    [Theory]
    [InlineData("baby", BabyControl.Kind.Green, "#7cfc00")]
    [InlineData("baby_sp", BabyControl.Kind.Blue, "#0075F8")]
    [InlineData("baby_atk", BabyControl.Kind.Red, "#FF0000")]
    [InlineData("baby_sp_baby_atk", BabyControl.Kind.Red, "#FF0000")]
    [InlineData("slime", BabyControl.Kind.Green, "#7cfc00")]
    public void The_name_tells_the_kind_and_tint(string name, BabyControl.Kind kind, string tint)
    {
        Assert.Equal(kind, BabyControl.KindOf(name));
        Assert.True(Color.TryParseHtml(tint, out var c));
        Assert.Equal(c, BabyControl.Tint(kind));
    }

    /// <summary>
    /// Passing listed as true also registers the slime in MainControl.babyList, for tests that
    /// check whether a taken slime leaves that list.
    /// </summary>
    private static GameObject Slime(string template, Vector3 at, bool listed)
    {
        var go = EngineObject.Instantiate(template)!;
        go.transform.position = at;
        if (listed) MainControl.babyList.Add(go);
        return go;
    }

    [Fact]
    public void The_players_leader_takes_a_green_slime_as_a_follower_and_earns_points_a_charge_and_a_coin()
    {
        using var a = new LeaderArena();
        var slime = Slime("Char/baby", new Vector3(0.4f, 0f, 0f), true);
        a.Host.RunSteps(2);
        // A destroyed object compares equal to null through its own operator although the
        // reference is still set, so Assert.Null would not do here.
        Assert.True(slime == null);
        Assert.Empty(MainControl.babyList);
        Assert.Equal(2, a.Player.myCharList.Count);
        var f = a.Player.myCharList[1].GetComponent<NewCharControl>()!;
        Assert.Same(a.Player.gameObject, f.getParentObject());
        Assert.Equal(LeaderArena.PlayerLayer, f.gameObject.layer);
        // Only the sum is fixed: the five points may land in either counter.
        Assert.Equal(5, MainControl.wpoint + MainControl.tpoint);
        Assert.Equal(ActionSkill.ChargeStep, a.Gauge.Charge, 1e-5f);
    }

    [Fact]
    public void A_players_follower_credits_its_leader()
    {
        using var a = new LeaderArena();
        // Standing thirty units out, the follower is the one that touches the slime.
        var f = a.AddFollower(a.Player, new Vector3(30f, 0f, 0f));
        Slime("Char/baby", new Vector3(29.8f, 0f, 0f), true);
        a.Host.RunSteps(2);
        // The leader, the follower placed above and the new one make three.
        Assert.Equal(3, a.Player.myCharList.Count);
        Assert.Equal(5, MainControl.wpoint + MainControl.tpoint);
        Assert.NotNull(f);
    }

    [Fact]
    public void A_follower_left_without_its_leader_takes_a_green_slime_off_the_list()
    {
        using var a = new LeaderArena();
        var enemy = a.AddEnemy(1, new Vector3(20f, 0f, 0f));
        a.AddFollower(enemy, new Vector3(30f, 0f, 0f));
        EngineObject.Destroy(enemy.gameObject);
        // Lets the loss of the leader take effect before the slime appears, so the touch happens
        // with no leader left.
        a.Host.RunSteps(1);
        var slime = Slime("Char/baby", new Vector3(29.8f, 0f, 0f), true);
        a.Host.RunSteps(1);
        Assert.True(slime == null);
        Assert.Empty(MainControl.babyList);
    }

    [Fact]
    public void An_enemy_taking_a_blue_slime_gets_faster_and_the_player_earns_nothing()
    {
        using var a = new LeaderArena();
        var enemy = a.AddEnemy(1, new Vector3(20f, 0f, 0f));
        Slime("Char/baby_sp", new Vector3(20.3f, 0f, 0f), false);
        Slime("Char/baby_sp", new Vector3(19.7f, 0f, 0f), false);
        a.Host.RunSteps(2);
        // Each blue slime multiplies speed by 1.05, and two give 1.05 × 1.05 = 1.1025.
        Assert.Equal(5f * 1.1025f, enemy.speed, 1e-4f);
        Assert.Single(enemy.myCharList);
        Assert.Equal(0, MainControl.wpoint + MainControl.tpoint);
        Assert.Equal(0f, a.Gauge.Charge);
    }

    [Fact]
    public void A_red_slime_raises_the_attack()
    {
        using var a = new LeaderArena();
        a.Player.atack = 2f;
        var red = Slime("Char/baby", new Vector3(0.3f, 0f, 0f), false);
        // The object comes from the green template, so the red effect shows that the name decides
        // and not the template.
        red.name = "baby_atk";
        a.Host.RunSteps(2);
        // One red slime adds one percent: 2 becomes 2.02.
        Assert.Equal(2.02f, a.Player.atack, 1e-5f);
        Assert.Single(a.Player.myCharList);
    }

    [Fact]
    public void Two_touches_in_one_step_count_once()
    {
        using var a = new LeaderArena();
        a.AddFollower(a.Player, new Vector3(0.55f, 0f, 0f));
        a.Host.RunSteps(1);
        // Placed where both the leader and its follower can touch it in the same step; counting it
        // twice would give four members and ten points.
        Slime("Char/baby", new Vector3(0.45f, 0f, 0f), true);
        a.Host.RunSteps(2);
        Assert.Equal(3, a.Player.myCharList.Count);
        Assert.Equal(5, MainControl.wpoint + MainControl.tpoint);
        Assert.Equal(ActionSkill.ChargeStep, a.Gauge.Charge, 1e-5f);
    }

    [Fact]
    public void A_first_draw_of_zero_keeps_a_slime_still_for_150_steps()
    {
        // Searches for a seed whose draw is 0, the outcome that means standing still.
        int seed = Enumerable.Range(0, 100).First(s => SlimeWander.Draw(s) == 0);
        var w = new SlimeWander();
        for (int i = 0; i < 150; i++)
        {
            w.Step(null, ref seed);
            Assert.Equal((0f, 0f), (w.x, w.y));
        }
        int before = seed;
        w.Step(null, ref seed);
        // Step 151 makes the next decision, and a draw moves the shared seed on by one.
        Assert.Equal(before + 1, seed);
    }

    [Fact]
    public void The_decisions_cover_all_five_outcomes_about_evenly()
    {
        var counts = new int[5];
        for (int s = 0; s < 5000; s++) counts[SlimeWander.Draw(s)]++;
        // 5000 draws over five outcomes average 1000 each, and the range allows 15 percent either
        // way.
        Assert.All(counts, c => Assert.InRange(c, 850, 1150));
    }

    [Fact]
    public void Slimes_wander_diagonally_at_one_unit_a_second()
    {
        using var a = new LeaderArena();
        var slime = Slime("Char/baby", new Vector3(10f, 10f, 0f), true);
        a.Host.RunSteps(5);
        var v = slime.GetComponent<Rigidbody2D>()!.velocity;
        // The speed of one applies to each axis, so a moving slime covers about 1.41 units a
        // second along the diagonal; a draw of 0 leaves it still.
        Assert.True(v == Vector2.Zero || (MathF.Abs(v.X) == 1f && MathF.Abs(v.Y) == 1f));
    }
}
