/*
 * Measures how far and in which direction the leader moves in one step. The first class covers the
 * default mode, where the input sets the course and the leader then keeps running. The second
 * covers controller mode, where the leader walks along its facing and the stick turns it.
 * Distances are taken as differences between positions before and after a known number of steps in
 * a LeaderArena.
 */
using Dravonel.Game;

namespace Dravonel.Game.Tests.Battle;

public class LeaderMoveTests
{
    /// <summary>
    /// The speed of 5 times 0.035 gives 0.175 a step, shared out by each axis's part of the total
    /// input. For -0.05 and 0.15 the parts are a quarter and three quarters, so 0.04375 and
    /// 0.13125; weak input is therefore as fast as full input.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 0.175f, 0f)]
    [InlineData(0f, -1f, 0f, -0.175f)]
    [InlineData(1f, 1f, 0.0875f, 0.0875f)]
    [InlineData(-0.05f, 0.15f, -0.04375f, 0.13125f)]
    public void One_step_moves_speed_times_0035_split_by_the_input(float x, float y, float dx, float dy)
    {
        using var a = new LeaderArena();
        a.Host.RunSteps(1);
        var start = a.Player.transform.position;
        a.Host.Input.Axes["Horizontal"] = x;
        a.Host.Input.Axes["Vertical"] = y;
        a.Host.RunSteps(1);
        var p = a.Player.transform.position;
        Assert.Equal(dx, p.X - start.X, 1e-4f);
        Assert.Equal(dy, p.Y - start.Y, 1e-4f);
    }

    [Fact]
    public void Before_the_first_input_the_leader_stands_and_after_it_never_stops()
    {
        using var a = new LeaderArena();
        var start = a.Player.transform.position;
        a.Host.RunSteps(10);
        Assert.Equal(start, a.Player.transform.position);
        a.Host.Input.Axes["Horizontal"] = 1f;
        a.Host.RunSteps(1);
        a.Host.Input.Axes["Horizontal"] = 0f;
        a.Host.RunSteps(10);
        // One step with input and ten without make 11 steps of 0.175, or 1.925 in total.
        Assert.Equal(start.X + 11 * 0.175f, a.Player.transform.position.X, 1e-3f);
        Assert.Equal(-90f, a.Player.transform.rotation, 1e-3f);
    }

    [Fact]
    public void A_dash_multiplies_the_step_by_one_and_a_half_shows_the_glow_and_runs_down()
    {
        using var a = new LeaderArena();
        a.Host.Input.Axes["Vertical"] = 1f;
        a.Host.RunSteps(1);
        a.Player.SkillCount["ds"] = 3;
        float y0 = a.Player.transform.position.Y;
        a.Host.RunSteps(1);
        // The dash step is 0.175 * 1.5 = 0.2625.
        Assert.Equal(0.2625f, a.Player.transform.position.Y - y0, 1e-4f);
        Assert.True(a.Player.pupEffect!.activeSelf);
        Assert.Equal(2, a.Player.DashSteps);
        a.Host.RunSteps(2);
        Assert.Equal(0, a.Player.DashSteps);
        // The counter reaches 0 on the third dash step, but the glow goes out on the step after
        // it.
        a.Host.RunSteps(1);
        Assert.False(a.Player.pupEffect.activeSelf);
        y0 = a.Player.transform.position.Y;
        a.Host.RunSteps(1);
        Assert.Equal(0.175f, a.Player.transform.position.Y - y0, 1e-4f);
    }

    [Fact]
    public void Nothing_moves_while_the_battle_is_stopped()
    {
        using var a = new LeaderArena();
        a.Host.Input.Axes["Horizontal"] = 1f;
        // The axis stays pushed, so the stopped battle is what holds the leader in place.
        MainControl.Process = false;
        var start = a.Player.transform.position;
        a.Host.RunSteps(5);
        Assert.Equal(start, a.Player.transform.position);
    }

    [Fact]
    public void A_faster_species_and_blue_slimes_scale_the_step()
    {
        using var a = new LeaderArena();
        a.Player.SetParameter(1f, 1f, 1.414f);
        // The base speed of 5 times 1.414 is 7.07. The later factor of 0.9 does not lower it.
        Assert.Equal(7.07f, a.Player.GetSpeed(), 1e-3f);
        a.Player.SetParameter(1f, 1f, 0.9f);
        Assert.Equal(7.07f, a.Player.GetSpeed(), 1e-3f);
        // A life argument of 1 ends up as a lifeVal of 10.
        Assert.Equal(10f, a.Player.lifeVal);
    }
}

public class LeaderControllerTests
{
    /// <summary>
    /// Angles run counter-clockwise from straight up, and the step is split linearly rather than by
    /// sine and cosine: 30 degrees is a third of the quarter turn, so a third goes left and two
    /// thirds go up. The two parts always add up to the full step.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f)]
    [InlineData(45f, -0.5f, 0.5f)]
    [InlineData(90f, -1f, 0f)]
    [InlineData(135f, -0.5f, -0.5f)]
    [InlineData(180f, 0f, -1f)]
    [InlineData(225f, 0.5f, -0.5f)]
    [InlineData(270f, 1f, 0f)]
    [InlineData(315f, 0.5f, 0.5f)]
    [InlineData(-90f, 1f, 0f)]
    [InlineData(30f, -1f / 3f, 2f / 3f)]
    public void The_step_follows_the_facing_by_quarter_turns(float theta, float dx, float dy)
    {
        var (x, y) = CharMain.AlongFacing(theta, 1f);
        Assert.Equal(dx, x, 1e-4f);
        Assert.Equal(dy, y, 1e-4f);
    }

    [Fact]
    public void In_controller_mode_the_leader_walks_its_facing_and_turns_to_the_stick_dashing_twice_as_fast()
    {
        using var a = new LeaderArena();
        main._switchFlg = true;
        a.Host.RunSteps(1);
        float y0 = a.Player.transform.position.Y;
        // No axis is pushed here, yet the leader walks, unlike in the default mode.
        a.Host.RunSteps(1);
        Assert.Equal(0.175f, a.Player.transform.position.Y - y0, 1e-4f);
        a.Host.Input.Axes["Horizontal"] = -1f;
        a.Host.RunSteps(1);
        Assert.Equal(90f, a.Player.transform.rotation, 1e-3f);
        a.Player.SkillCount["ds"] = 10;
        float x0 = a.Player.transform.position.X;
        a.Host.RunSteps(1);
        // A dash doubles the step in this mode, 2 * 0.175 = 0.35, against one and a half times in
        // the other.
        Assert.Equal(-0.35f, a.Player.transform.position.X - x0, 1e-4f);
    }
}
