/*
 * Runs the same seeded scene on fresh and on reused buffers and compares every event line and
 * final position. Populate builds the scene from a seed, and Scenario steps it and collects the
 * results. The worlds are made and released in a strict order, because a released world's buffers
 * go to a world created later.
 */
using System.Numerics;
using Dravonel.Platform.Physics;
using Xunit;
using static Dravonel.Platform.Tests.Physics.PhysicsTestKit;

namespace Dravonel.Platform.Tests.Physics;

/// <summary>A world made after another was released reuses its buffers and must behave like a fresh one.</summary>
public class ReleasedWorldTests
{
    [Fact]
    public void World_on_released_buffers_behaves_like_a_fresh_one()
    {
        _ = new PhysicsWorld(); // takes anything an earlier test left, so the next world starts fresh
        var fresh = new PhysicsWorld { Gravity = Vector2.Zero };
        var expected = Scenario(fresh, bodies: 300, seed: 3);

        var old = new PhysicsWorld { Gravity = new Vector2(0, -3) };
        // Both settings are moved off a new grid's values, so the reused world has something to
        // restore.
        old.Grid.CrowdedBucket = 0;
        old.Grid.ParallelEntries = 0;
        Scenario(old, bodies: 900, seed: 9); // larger and still touching when let go
        Assert.True(old.Events.Length > 100, "the released world should hold live contacts");
        var oldGrid = old.Grid;
        old.Release();

        var reused = new PhysicsWorld { Gravity = Vector2.Zero };
        // Without this check the comparison below could pass on a new grid and prove nothing about
        // reuse.
        Assert.Same(oldGrid, reused.Grid);
        Assert.Equal(8, reused.Grid.CrowdedBucket); // settings back to a new grid's
        var actual = Scenario(reused, bodies: 300, seed: 3);

        // A pair left over from the old world would come out as an End line in the first step,
        // when the new world has no earlier contacts of its own to end.
        Assert.DoesNotContain(actual.Events.Take(expected.FirstStepEvents), l => l.StartsWith("End", StringComparison.Ordinal));
        Assert.Equal(expected.Events, actual.Events);
        Assert.Equal(expected.Positions, actual.Positions);

        Assert.Equal(0, old.BodyCount);
        old.Step(Dt);
        Assert.Equal(0, old.Events.Length);
    }

    [Fact]
    public void World_on_released_buffers_steps_without_allocating_from_the_first_step()
    {
        var first = new PhysicsWorld { Gravity = Vector2.Zero };
        Scenario(first, bodies: 3000, seed: 4);
        first.Release();

        var next = new PhysicsWorld { Gravity = Vector2.Zero };
        // The same count and seed as the first run, which took more steps, so the buffers have
        // already held this load. Populating allocates and therefore stays outside the measured
        // part.
        var bodies = Populate(next, 3000, new Random(4));
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var step = 0; step < 20; step++) next.Step(Dt);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(next.Events.Length > 100, "the world should be busy with contacts");
        Assert.True(bodies.Count == 3000);
        Assert.Equal(0, allocated);
    }

    private static (List<string> Events, List<Vector2> Positions, int FirstStepEvents) Scenario(PhysicsWorld world, int bodies, int seed)
    {
        var list = Populate(world, bodies, new Random(seed));
        var events = new List<string>();
        var firstStep = 0;
        for (var step = 0; step < 30; step++)
        {
            world.Step(Dt);
            events.AddRange(world.EventLines());
            if (step == 0) firstStep = events.Count;
        }
        return (events, list.Select(b => b.Position).ToList(), firstStep);
    }

    private static List<Body> Populate(PhysicsWorld world, int count, Random random)
    {
        world.Layers.Set(1, 1, false);
        // The side grows with the square root of the count, so the crowding stays the same: 900
        // bodies share a square of side 12.
        var side = MathF.Sqrt(count) * 0.4f;
        var bodies = new List<Body>();
        for (var i = 0; i < count; i++)
        {
            var x = (float)random.NextDouble() * side;
            var y = (float)random.NextDouble() * side;
            // Every tenth body is a static box and every thirtieth also a trigger. Odd-numbered
            // circles are on layer 1 and ignore one another.
            var body = i % 10 == 0
                ? world.Box(BodyType.Static, x, y, 0.5f, 0.5f, layer: 0, trigger: i % 30 == 0)
                : world.Circle(BodyType.Dynamic, x, y, 0.25f, layer: i % 2);
            body.Velocity = new Vector2((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f);
            bodies.Add(body);
        }
        return bodies;
    }
}
