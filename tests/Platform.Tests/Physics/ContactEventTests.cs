/*
 * Checks the contact events a world reports after a step: which kind, in which order, and for
 * which pairs. Tests place bodies, call Step and compare the world's event lines with expected
 * ones built by Line. Events describe the latest step, so a test that needs a history must collect
 * them after each step. Line is given the collider created first as its first argument, since ids
 * rise with creation.
 */
using System.Numerics;
using Dravonel.Platform.Physics;
using Xunit;
using static Dravonel.Platform.Tests.Physics.PhysicsTestKit;

namespace Dravonel.Platform.Tests.Physics;

public class ContactEventTests
{
    [Fact]
    public void Pair_begins_stays_while_touching_and_ends_when_parted()
    {
        var world = Flat();
        var wall = world.Circle(BodyType.Static, 0, 0, 0.5f);
        var mover = world.Circle(BodyType.Dynamic, 3, 0, 0.5f);
        var log = new List<List<string>>();
        // Stores this step's lines before the next step replaces them; an empty entry records a
        // step without events.
        void Step() { world.Step(Dt); log.Add(world.EventLines()); }

        Step();
        // The radii add up to 1, so a distance of 0.9 overlaps by 0.1. The solver then pushes the
        // mover out, and the following steps must still report Stay.
        mover.Position = new Vector2(0.9f, 0);
        Step();
        Step();
        Step();
        mover.Position = new Vector2(5, 0);
        Step();
        Step();

        Assert.Equal(
            new[]
            {
                Array.Empty<string>(),
                new[] { Line(ContactKind.Begin, wall, mover) },
                new[] { Line(ContactKind.Stay, wall, mover) },
                new[] { Line(ContactKind.Stay, wall, mover) },
                new[] { Line(ContactKind.End, wall, mover) },
                Array.Empty<string>(),
            },
            log.Select(l => l.ToArray()).ToArray());
    }

    [Fact]
    public void Events_are_grouped_begin_stay_end_and_ordered_by_collider_ids()
    {
        var world = Flat();
        var hub = world.Circle(BodyType.Static, 0, 0, 1);
        var leaving = world.Circle(BodyType.Static, 1.5f, 0, 1);
        var staying = world.Circle(BodyType.Static, -1.5f, 0, 1);
        world.Step(Dt);
        // The new circles are about 2.12 from the two side circles, more than the radii's sum of
        // 2, so they touch the hub alone.
        var arriving = world.Circle(BodyType.Static, 0, 1.5f, 1);
        var arrivingToo = world.Circle(BodyType.Static, 0, -1.5f, 1);
        leaving.Position = new Vector2(10, 0);

        world.Step(Dt);

        // The arriving circles have higher ids than the others but come first, so the kind is
        // sorted before the ids.
        Assert.Equal(
            new[]
            {
                Line(ContactKind.Begin, hub, arriving),
                Line(ContactKind.Begin, hub, arrivingToo),
                Line(ContactKind.Stay, hub, staying),
                Line(ContactKind.End, hub, leaving),
            },
            world.EventLines());
        foreach (var e in world.Events) Assert.True(e.A.Id < e.B.Id);
    }

    [Theory]
    [InlineData(0.01f, true)]  // inside the 0.02 margin: still touching
    [InlineData(0.03f, false)] // beyond it: parted
    public void Gap_within_margin_keeps_touching(float gap, bool touching)
    {
        var world = Flat();
        world.Box(BodyType.Static, 0, 0, 1, 1);
        var box = world.Box(BodyType.Dynamic, 0.9f, 0, 1, 1);
        // The boxes overlap by 0.1 here, so the pair has begun. Without this step the next one
        // could report neither Stay nor End.
        world.Step(Dt);
        box.Position = new Vector2(1 + gap, 0);

        world.Step(Dt);

        Assert.Equal(touching ? new[] { "Stay" } : new[] { "End" }, world.EventLines().Select(l => l.Split(' ')[0]));
    }

    [Fact]
    public void Body_resting_under_gravity_never_flickers()
    {
        var world = new PhysicsWorld();
        var ground = world.Box(BodyType.Static, 0, 0, 10, 1);
        // The ground's top is at 0.5 and the radius is 0.5, so the ball rests at y 1 and starts
        // 0.1 too deep.
        var ball = world.Circle(BodyType.Dynamic, 0, 0.9f, 0.5f);
        var lines = new List<string>();

        for (var i = 0; i < 200; i++)
        {
            world.Step(Dt);
            lines.AddRange(world.EventLines());
        }

        Assert.Equal(Line(ContactKind.Begin, ground, ball), lines[0]);
        Assert.Equal(199, lines.Count(l => l == Line(ContactKind.Stay, ground, ball)));
        // One Begin and 199 Stay fill the 200 steps, which leaves no room for an End or a second
        // Begin.
        Assert.Equal(200, lines.Count);
        Assert.InRange(ball.Position.Y, 0.99f, 1.0001f);
    }

    [Fact]
    public void Kinematic_touching_static_reports_contact_but_neither_is_pushed()
    {
        // Chosen rule: non-dynamic pairs never push, yet they report like any pair.
        var world = Flat();
        var crate = world.Box(BodyType.Static, 1, 0, 1, 1);
        var leader = world.Circle(BodyType.Kinematic, 0, 0, 0.5f);
        leader.Velocity = new Vector2(10, 0);

        world.Step(Dt);
        world.Step(Dt);

        // The first step reports the Begin, so the second shows Stay.
        Assert.Equal(new[] { Line(ContactKind.Stay, crate, leader) }, world.EventLines());
        Assert.Equal(new Vector2(1, 0), crate.Position);
        // Two steps at speed 10 cover 0.4, the full unhindered distance, although the leader is
        // then well inside the crate.
        Assert.Equal(0.4f, leader.Position.X, 5);
    }
}
