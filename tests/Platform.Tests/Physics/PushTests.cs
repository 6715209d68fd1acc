/*
 * Checks what contact does to bodies: how overlap is shared out, which velocity survives and when
 * nothing is pushed. The tests place shapes overlapping or on a collision course, step the world,
 * then compare positions and velocities with values worked out from sizes and masses.
 */
using System.Numerics;
using Dravonel.Platform.Physics;
using Xunit;
using static Dravonel.Platform.Tests.Physics.PhysicsTestKit;

namespace Dravonel.Platform.Tests.Physics;

public class PushTests
{
    [Theory]
    [InlineData(BodyType.Dynamic, 1f, 1f, 0.1f, 0.1f)]
    [InlineData(BodyType.Dynamic, 1f, 3f, 0.15f, 0.05f)] // the heavy one moves a third as far
    [InlineData(BodyType.Static, 1f, 1f, 0.2f, 0f)]
    [InlineData(BodyType.Kinematic, 1f, 1f, 0.2f, 0f)]
    public void Overlap_is_split_by_inverse_mass(BodyType typeB, float massA, float massB, float moveA, float moveB)
    {
        var world = Flat();
        var a = world.Circle(BodyType.Dynamic, 0, 0, 0.5f);
        var b = world.Circle(typeB, 0.8f, 0, 0.5f);
        a.Mass = massA;
        b.Mass = massB;

        world.Step(Dt);

        // The circles overlap by 0.5 + 0.5 - 0.8 = 0.2. With masses 1 and 3 the inverse masses are
        // 1 and 1/3, so a takes 3/4 of it (0.15) and b takes 0.05. Static and kinematic partners
        // take no share, whatever their mass.
        Assert.Equal(-moveA, a.Position.X, 4);
        Assert.Equal(0.8f + moveB, b.Position.X, 4);
        Assert.Equal(0, a.Position.Y, 5);
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Trigger_reports_but_does_not_push(bool triggerOnA, bool triggerOnB)
    {
        var world = Flat();
        var a = world.Circle(BodyType.Dynamic, 0, 0, 0.5f, trigger: triggerOnA);
        var b = world.Box(BodyType.Dynamic, 0.5f, 0, 1, 1, trigger: triggerOnB);

        world.Step(Dt);

        Assert.Equal(new[] { Line(ContactKind.Begin, a, b) }, world.EventLines());
        Assert.Equal(Vector2.Zero, a.Position);
        Assert.Equal(new Vector2(0.5f, 0), b.Position);
    }

    [Fact]
    public void Kinematic_pushes_dynamic_and_keeps_its_own_path()
    {
        var world = Flat();
        var leader = world.Circle(BodyType.Kinematic, 0, 0, 0.5f);
        // The crate starts 0.2 ahead of the leader's edge, which advances 0.1 a step, so the push
        // begins early in the twenty steps.
        var crate = world.Box(BodyType.Dynamic, 1.2f, 0, 1, 1);
        leader.Velocity = new Vector2(5, 0);

        for (var i = 0; i < 20; i++) world.Step(Dt);

        Assert.Equal(2, leader.Position.X, 4);
        Assert.Equal(new Vector2(5, 0), leader.Velocity);
        Assert.Equal(3, crate.Position.X, 3);  // face to face: 2 + 0.5 + 0.5
        Assert.Equal(5, crate.Velocity.X, 3);  // carried along, no longer approaching
    }

    [Fact]
    public void Approaching_speed_is_removed_and_sliding_kept()
    {
        var world = Flat();
        world.Box(BodyType.Static, 0, 0, 10, 1);
        var ball = world.Circle(BodyType.Dynamic, 0, 0.95f, 0.5f);
        ball.Velocity = new Vector2(2, -3);

        world.Step(Dt);

        // The box top is at 0.5, so the ball rests at y = 1 and starts 0.05 too deep. Only the
        // part of its velocity along the upward normal, -3, is taken away.
        Assert.Equal(new Vector2(2, 0), ball.Velocity);
        Assert.Equal(1, ball.Position.Y, 4);
    }
}
