/*
 * Checks that a contact pair closes with a single End, whether a body is removed, disabled,
 * stripped of its collider or filtered out by layer. Each test first steps two overlapping circles
 * so that the pair exists, then breaks it, and reads the events of the following steps.
 */
using System.Numerics;
using Dravonel.Platform.Physics;
using Xunit;
using static Dravonel.Platform.Tests.Physics.PhysicsTestKit;

namespace Dravonel.Platform.Tests.Physics;

public class RemovalTests
{
    [Fact]
    public void Removing_inside_event_loop_ends_pairs_and_body_never_returns()
    {
        var world = Flat();
        var target = world.Circle(BodyType.Static, 0, 0, 0.5f);
        var bullet = world.Circle(BodyType.Dynamic, 0.5f, 0, 0.5f);
        bullet.Velocity = new Vector2(1, 1);
        world.Step(Dt);
        var spawned = new List<Body>();

        foreach (var e in world.Events)
        {
            world.RemoveBody(e.B.Body);
            world.RemoveBody(e.B.Body); // twice is harmless
            // Bodies are added and removed while the events are being read; the single spawned
            // body shows that the loop still ran just once. It sits far away, so it adds no
            // contact lines.
            spawned.Add(world.Circle(BodyType.Static, 20, 20, 0.5f));
        }
        var removedAt = bullet.Position;
        world.Step(Dt);
        var afterRemoval = world.EventLines();
        var later = new List<string>();
        for (var i = 0; i < 5; i++)
        {
            world.Step(Dt);
            later.AddRange(world.EventLines());
        }

        Assert.Single(spawned);
        Assert.Equal(new[] { Line(ContactKind.End, target, bullet) }, afterRemoval);
        Assert.Empty(later);
        Assert.Equal(removedAt, bullet.Position);
        Assert.Equal(2, world.BodyCount);
        // The point lies 0.4 from the bullet's last centre, inside its radius of 0.5 but well
        // clear of the target, so a hit could only be the removed bullet.
        Assert.Null(world.OverlapPoint(removedAt + new Vector2(0.4f, 0)));
    }

    [Theory]
    [InlineData("body")]
    [InlineData("collider")]
    [InlineData("detach")]
    [InlineData("layer-off")]
    public void Disabling_or_filtering_a_pair_ends_it(string how)
    {
        var world = Flat();
        var a = world.Circle(BodyType.Static, 0, 0, 0.5f, layer: 1);
        var b = world.Circle(BodyType.Dynamic, 0.9f, 0, 0.5f, layer: 2);
        world.Step(Dt);
        var bodyBefore = b.Position;
        var endLine = Line(ContactKind.End, a, b);

        switch (how)
        {
            // The velocity is set so that an unchanged position proves a disabled body does not
            // move.
            case "body": b.Enabled = false; b.Velocity = Vector2.One; break;
            case "collider": b.Colliders[0].Enabled = false; break;
            case "detach": b.RemoveCollider(b.Colliders[0]); break;
            case "layer-off": world.Layers.Set(1, 2, false); break;
        }
        world.Step(Dt);
        var ended = world.EventLines();
        world.Step(Dt);

        Assert.Equal(new[] { endLine }, ended);
        Assert.Empty(world.Events.ToArray());
        if (how == "body") Assert.Equal(bodyBefore, b.Position);
    }
}
