/*
 * Checks how one step turns gravity, drag, forces and spin into motion, and whether fast bodies
 * stop at thin walls. Each test builds its own world, sets properties on one moving body, steps
 * once or more and compares the result with arithmetic done by hand. The expected values rely on
 * velocity being updated before position within a step.
 */
using System.Numerics;
using Dravonel.Platform.Physics;
using Xunit;
using static Dravonel.Platform.Tests.Physics.PhysicsTestKit;

namespace Dravonel.Platform.Tests.Physics;

public class MotionTests
{
    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(2f, 5f)]
    [InlineData(-0.5f, 1f)]
    public void Gravity_scale_and_drag_shape_the_velocity(float gravityScale, float drag)
    {
        var world = new PhysicsWorld();
        var body = world.Circle(BodyType.Dynamic, 0, 0, 0.5f);
        body.GravityScale = gravityScale;
        body.LinearDrag = drag;
        var expected = 0f;
        var expectedY = 0f;

        for (var i = 0; i < 10; i++)
        {
            world.Step(Dt);
            // Gravity is added first, drag then divides the sum, and the position uses the new
            // velocity. With scale 2, drag 5 and a 0.02 s step, the first velocity is -0.3924 /
            // 1.1 = -0.3567. Changing this order changes the expected numbers.
            expected = (expected - 9.81f * gravityScale * Dt) / (1 + Dt * drag);
            expectedY += expected * Dt;
        }

        Assert.Equal(expected, body.Velocity.Y, 5);
        Assert.Equal(expectedY, body.Position.Y, 5);
        Assert.Equal(0, body.Velocity.X);
    }

    [Fact]
    public void Force_acts_as_one_impulse_over_the_next_step()
    {
        var world = Flat();
        var body = world.Circle(BodyType.Dynamic, 0, 0, 0.5f);
        body.Mass = 2;
        body.AddForce(new Vector2(10, 0));
        body.AddForce(new Vector2(10, 0));

        world.Step(0.1f);
        var afterFirst = body.Velocity.X;
        world.Step(0.1f);

        Assert.Equal(1f, afterFirst, 5); // 20 / 2 · 0.1
        Assert.Equal(1f, body.Velocity.X, 5);
        // Both steps move the body 0.1, because the first already uses its new velocity and the
        // second gets no further push. A force that lingered would give velocity 2 and position
        // 0.3.
        Assert.Equal(0.2f, body.Position.X, 5);
    }

    [Theory]
    [InlineData(BodyType.Static)]
    [InlineData(BodyType.Kinematic)]
    public void Gravity_and_forces_leave_non_dynamic_bodies_alone(BodyType type)
    {
        var world = new PhysicsWorld();
        var body = world.Circle(type, 1, 1, 0.5f);
        body.Velocity = new Vector2(1, 0);
        body.AddForce(new Vector2(0, 100));

        world.Step(0.5f);

        // Half a second at speed 1 carries the kinematic body from x = 1 to 1.5, while the static
        // one ignores its velocity.
        Assert.Equal(type == BodyType.Static ? new Vector2(1, 1) : new Vector2(1.5f, 1), body.Position);
    }

    [Theory]
    [InlineData(false, 90f)]
    [InlineData(true, 0f)]
    public void Rotation_follows_angular_velocity_unless_frozen(bool frozen, float expected)
    {
        var world = Flat();
        var body = world.Circle(BodyType.Dynamic, 0, 0, 0.5f);
        body.FreezeRotation = frozen;
        // Degrees per second: 180 for half a second turns the body by 90.
        body.AngularVelocity = 180;

        world.Step(0.5f);

        Assert.Equal(expected, body.Rotation, 4);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Continuous_body_stops_at_thin_wall_where_plain_body_tunnels(bool continuous, bool passesWall)
    {
        var world = Flat();
        world.Box(BodyType.Static, 0, 0, 0.1f, 4);
        var shot = world.Circle(BodyType.Dynamic, -1, 0, 0.1f);
        shot.Continuous = continuous;
        shot.Velocity = new Vector2(60, 0); // 1.2 units a step, twelve times its size

        world.Step(Dt);
        // The plain shot goes from -1 to 0.2 in the first step, already clear of the wall's right
        // face at 0.05.
        world.Step(Dt);

        Assert.Equal(passesWall, shot.Position.X > 0);
        if (!continuous) return;
        Assert.Equal(-0.15f, shot.Position.X, 3); // resting against the wall's left face
        Assert.Equal(0, shot.Velocity.X, 4);
    }
}
