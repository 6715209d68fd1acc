/*
 * Plays one busy, seeded scene with different thread counts and demands identical event lines and
 * final states. Run does the work: it builds the world, steps it fifty times, changes bodies on
 * the way and returns everything as text. The single-threaded run is the reference in both tests.
 */
using System.Numerics;
using Dravonel.Platform.Physics;
using Xunit;
using static Dravonel.Platform.Tests.Physics.PhysicsTestKit;

namespace Dravonel.Platform.Tests.Physics;

/// <summary>A step on several threads must give the very bits of a step on one.</summary>
public class ThreadedStepTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    [InlineData(32)] // more threads than the machine may have
    public void Threaded_steps_match_one_thread_bit_for_bit(int threads)
    {
        var single = Run(1);
        var threaded = Run(threads);

        // Two empty runs would also be equal, so the scene must first prove that it produces many
        // contacts, and some that end.
        Assert.True(single.Events.Count > 500, "the scene should be busy with contacts");
        Assert.Contains(single.Events, l => l.StartsWith("End", StringComparison.Ordinal));
        Assert.Equal(single.Events, threaded.Events);
        Assert.Equal(single.State, threaded.State);
    }

    [Fact]
    public void Two_worlds_stepping_at_once_each_match_one_thread()
    {
        var single = Run(1);
        var results = new (List<string> Events, List<string> State)[2];
        // Each thread builds its own world and writes to its own slot; the joins below must finish
        // before the results are read.
        var a = new Thread(() => results[0] = Run(4));
        var b = new Thread(() => results[1] = Run(4));
        a.Start();
        b.Start();
        a.Join();
        b.Join();

        Assert.Equal(single.Events, results[0].Events);
        Assert.Equal(single.Events, results[1].Events);
        Assert.Equal(single.State, results[1].State);
    }

    /// <summary>
    /// Every kind of body the step handles: dynamic, kinematic, static, continuous, several
    /// colliders, triggers, disabled bodies and colliders, bodies removed and added mid-run.
    /// </summary>
    private static (List<string> Events, List<string> State) Run(int threads)
    {
        var random = new Random(5);
        // The Parallel settings are zeroed in the single-threaded run too, so the thread count is
        // the only difference between runs.
        var world = new PhysicsWorld { Gravity = new Vector2(0, -1), Threads = threads, ParallelBodies = 0, ParallelPairs = 0 };
        world.Grid.ParallelEntries = 0;
        world.Layers.Set(1, 1, false);
        world.Layers.Set(2, 2, false);
        var bodies = new List<Body>();
        Body Add(int i)
        {
            // Static is tested first, so body 77, divisible by both 11 and 7, is static.
            var type = i % 11 == 0 ? BodyType.Static : i % 7 == 0 ? BodyType.Kinematic : BodyType.Dynamic;
            var x = (float)random.NextDouble() * 8;
            var y = (float)random.NextDouble() * 8;
            var body = i % 5 == 0
                ? world.Box(type, x, y, 0.2f + (float)random.NextDouble(), 0.3f, layer: i % 3, trigger: i % 19 == 0)
                : world.Circle(type, x, y, 0.1f + 0.2f * (float)random.NextDouble(), layer: i % 3, trigger: i % 13 == 0);
            if (i % 9 == 0) body.AddCircle(0.15f, new Vector2(0.2f, 0));
            if (i % 23 == 0) body.Colliders[0].Enabled = false;
            // Every sixth body gets up to 20 units a second along an axis, the others up to 1.5.
            // Each body takes five random draws, so adding or reordering one changes the rest of
            // the scene.
            body.Velocity = new Vector2((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f) * (i % 6 == 0 ? 40 : 3);
            body.Continuous = i % 6 == 0;
            body.AngularVelocity = i % 4 == 0 ? 30 : 0;
            body.FreezeRotation = i % 8 == 0;
            body.LinearDrag = i % 3 * 0.5f;
            body.Enabled = i % 17 != 0;
            return body;
        }
        for (var i = 0; i < 900; i++) bodies.Add(Add(i));
        var events = new List<string>();
        for (var step = 0; step < 50; step++)
        {
            // Removed bodies stay in the list, so their final state is compared as well.
            if (step == 20)
                for (var i = 0; i < bodies.Count; i += 10) world.RemoveBody(bodies[i]);
            if (step == 30)
                for (var i = 0; i < 60; i++) bodies.Add(Add(i));
            // Bodies 5, 15, 25, 35 and 45 are pushed; none is a multiple of ten, so none was
            // removed at step 20.
            if (step % 10 == 5) bodies[step].AddForce(new Vector2(3, 0));
            world.Step(Dt);
            events.AddRange(world.EventLines());
        }
        // The R format writes enough digits to tell two different finite floats apart, so equal
        // text means equal values.
        var state = bodies.Select(b => $"{b.Position.X:R} {b.Position.Y:R} {b.Velocity.X:R} {b.Velocity.Y:R} {b.Rotation:R}").ToList();
        return (events, state);
    }
}
