/*
 * Checks that the simulation is repeatable by running the same mixed scene twice and comparing the
 * results exactly. Run builds a world from a seeded random source, steps it 60 times and returns
 * the event lines of the whole run with the final positions. A difference in pair order or
 * rounding between the runs would show up in one of the two lists.
 */
using System.Numerics;
using Dravonel.Platform.Physics;
using Xunit;
using static Dravonel.Platform.Tests.Physics.PhysicsTestKit;

namespace Dravonel.Platform.Tests.Physics;

public class DeterminismTests
{
    [Fact]
    public void Identical_worlds_give_identical_events_and_positions()
    {
        var (eventsA, positionsA) = Run();
        var (eventsB, positionsB) = Run();

        // Makes sure that the compared events include partings, so that the comparison covers them
        // too.
        Assert.Contains(eventsA, l => l.StartsWith("End", StringComparison.Ordinal));
        Assert.Equal(eventsA, eventsB);
        Assert.Equal(positionsA, positionsB);
    }

    private static (List<string> Events, List<Vector2> Positions) Run()
    {
        // The fixed seed gives both runs the same numbers, provided that the draws are made in the
        // same order.
        var random = new Random(7);
        var world = new PhysicsWorld { Gravity = new Vector2(0, -2) };
        world.Layers.Set(1, 1, false);
        var bodies = new List<Body>();
        for (var i = 0; i < 300; i++)
        {
            var type = i % 10 == 0 ? BodyType.Static : i % 7 == 0 ? BodyType.Kinematic : BodyType.Dynamic;
            var x = (float)random.NextDouble() * 12;
            var y = (float)random.NextDouble() * 12;
            var body = i % 3 == 0
                ? world.Box(type, x, y, 0.3f + (float)random.NextDouble(), 0.4f, layer: i % 4, trigger: i % 11 == 0)
                : world.Circle(type, x, y, 0.2f + 0.3f * (float)random.NextDouble(), layer: i % 4, trigger: i % 13 == 0);
            body.Velocity = new Vector2((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f) * 4;
            body.Continuous = i % 5 == 0;
            bodies.Add(body);
        }
        var events = new List<string>();
        for (var step = 0; step < 60; step++)
        {
            // Body 4 is a dynamic solid circle, taken out halfway so that removal is covered as
            // well. It stays in the list, and its position is still compared at the end.
            if (step == 30) world.RemoveBody(bodies[4]);
            world.Step(Dt);
            events.AddRange(world.EventLines());
        }
        return (events, bodies.Select(b => b.Position).ToList());
    }
}
