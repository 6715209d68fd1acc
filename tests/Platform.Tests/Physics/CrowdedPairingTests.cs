using System.Numerics;
using Dravonel.Platform.Physics;
using Xunit;
using static Dravonel.Platform.Tests.Physics.PhysicsTestKit;

namespace Dravonel.Platform.Tests.Physics;

/// <summary>
/// Crowded cells are paired layer by layer; the solver and the contact events depend on the
/// order of the pairs, so that path must give exactly what the plain double loop gives.
/// </summary>
public class CrowdedPairingTests
{
    [Theory]
    [InlineData(0, 1)]   // every bucket goes the layered way
    [InlineData(8, 1)]   // the default mix
    [InlineData(8, 3)]   // stretches of buckets on three threads
    [InlineData(0, 16)]  // more threads than the machine may have
    public void Layered_pairing_matches_the_plain_loop_bit_for_bit(int crowded, int threads)
    {
        var plain = Run(int.MaxValue, 1, out _);
        var layered = Run(crowded, threads, out var crowdedBuckets);

        Assert.True(crowdedBuckets > 0, "the scene should have crowded buckets");
        Assert.True(plain.Events.Count > 1000, "the scene should be busy with contacts");
        Assert.Equal(plain.Events, layered.Events);
        Assert.Equal(plain.Positions, layered.Positions);
    }

    private static (List<string> Events, List<Vector2> Positions) Run(int crowded, int threads, out int crowdedBuckets)
    {
        var random = new Random(11);
        var world = new PhysicsWorld { Gravity = Vector2.Zero, Threads = threads };
        world.Grid.ParallelEntries = 0;
        for (var layer = 1; layer <= 5; layer++) world.Layers.Set(layer, layer, false); // hordes skip their own
        world.Layers.Set(2, 4, false);
        world.Grid.CrowdedBucket = crowded;
        var bodies = new List<Body>();
        for (var i = 0; i < 700; i++)
        {
            // Packed into a small square so cells hold dozens of overlapping followers.
            var x = (float)random.NextDouble() * 4;
            var y = (float)random.NextDouble() * 4;
            var layer = i % 7;
            var body = i % 17 == 0
                ? world.Box(i % 34 == 0 ? BodyType.Static : BodyType.Kinematic, x, y, 0.5f + (float)random.NextDouble(), 0.3f, layer, trigger: i % 51 == 0)
                : world.Circle(BodyType.Dynamic, x, y, 0.15f + 0.1f * (float)random.NextDouble(), layer, trigger: i % 23 == 0);
            body.Velocity = new Vector2((float)random.NextDouble() - 0.5f, (float)random.NextDouble() - 0.5f);
            bodies.Add(body);
        }
        var events = new List<string>();
        crowdedBuckets = 0;
        for (var step = 0; step < 40; step++)
        {
            // Followers are set toward the centre, as the game drives them, so the crowd stays packed.
            for (var i = 0; i < bodies.Count; i += 3)
                bodies[i].Position += (new Vector2(2, 2) - bodies[i].Position) * 0.1f;
            world.Step(Dt);
            crowdedBuckets += world.Grid.CrowdedBucketsPaired;
            events.AddRange(world.EventLines());
        }
        return (events, bodies.Select(b => b.Position).ToList());
    }
}
