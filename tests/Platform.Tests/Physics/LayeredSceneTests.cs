using System.Numerics;
using Dravonel.Platform.Physics;
using Xunit;
using static Dravonel.Platform.Tests.Physics.PhysicsTestKit;

namespace Dravonel.Platform.Tests.Physics;

public class LayeredSceneTests
{
    private const int HordeLayer = 1, PickupLayer = 2, FenceLayer = 3;

    [Fact]
    public void Hundred_steps_give_the_expected_begin_and_stay_calls()
    {
        var world = Flat();
        world.Layers.Set(HordeLayer, HordeLayer, false);
        world.Layers.Set(HordeLayer, FenceLayer, false);
        var leader = world.Circle(BodyType.Kinematic, 0, 0, 0.5f, HordeLayer);
        leader.Velocity = new Vector2(1, 0);
        var follower = world.Circle(BodyType.Dynamic, -0.6f, 0, 0.5f, HordeLayer);
        var pickup = world.Circle(BodyType.Static, 1.5f, 0, 0.25f, PickupLayer, trigger: true);
        var fence = world.Box(BodyType.Static, 1.01f, 0, 0.2f, 2, FenceLayer);
        var begins = new List<(int Step, string Pair)>();
        var stays = new Dictionary<string, int>();

        for (var step = 1; step <= 100; step++)
        {
            // The scene drives followers by position, overlapping their leader.
            var anchor = new Vector2(leader.Position.X - 0.6f, 0);
            follower.Position = anchor;
            world.Step(Dt);
            foreach (var e in world.Events)
            {
                var pair = $"{e.A.Body.UserData ?? Name(e.A.Body)}+{Name(e.B.Body)}";
                if (e.Kind == ContactKind.Begin) begins.Add((step, pair));
                else if (e.Kind == ContactKind.Stay) stays[pair] = stays.GetValueOrDefault(pair) + 1;
                else Assert.Fail($"unexpected end of {pair} at step {step}");
            }
            Assert.Equal(anchor, follower.Position); // never pushed by its horde or the fence
        }

        // Leader edge reaches the pickup when x >= 1.5 - 0.75 - 0.02: step 37 (x = 0.74).
        // The follower is placed 0.6 behind where the leader starts the step: step 68.
        Assert.Equal(new[] { (37, "leader+pickup"), (68, "follower+pickup") }, begins);
        Assert.Equal(new Dictionary<string, int> { ["leader+pickup"] = 63, ["follower+pickup"] = 32 }, stays);
        Assert.Equal(new Vector2(1.01f, 0), fence.Position);
        Assert.Equal(2, leader.Position.X, 4); // went through the fence its layer ignores

        string Name(Body b) => b == leader ? "leader" : b == follower ? "follower" : b == pickup ? "pickup" : "fence";
    }
}
