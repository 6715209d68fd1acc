/*
 * Checks that a physics world with 1000 bodies stops allocating managed memory once it is warm.
 * The scene is stepped 30 times to let buffers grow, then 100 more times between two readings of
 * the thread's allocation counter. Bodies are moved along the way so that contacts keep changing.
 */
using System.Numerics;
using Dravonel.Platform.Physics;
using Xunit;
using static Dravonel.Platform.Tests.Physics.PhysicsTestKit;

namespace Dravonel.Platform.Tests.Physics;

public class AllocationTests
{
    [Fact]
    public void Warm_world_steps_without_allocating()
    {
        var world = new PhysicsWorld { Gravity = Vector2.Zero };
        for (var layer = 0; layer < 8; layer++) world.Layers.Set(layer, layer, false);
        var followers = new List<Body>();
        for (var i = 0; i < 1000; i++)
        {
            // The bodies form 25 rows of 40 at 0.45 spacing. Circles of radius 0.3 are 0.6 wide,
            // so neighbours in a row overlap and make contacts.
            var x = i % 40 * 0.45f;
            var y = i / 40 * 0.45f;
            var body = i % 5 == 0
                ? world.Box(BodyType.Static, x, y, 0.4f, 0.4f, layer: i % 8, trigger: i % 15 == 0)
                : world.Circle(BodyType.Dynamic, x, y, 0.3f, layer: i % 8);
            body.Continuous = i % 9 == 0;
            body.Velocity = new Vector2(i % 3 - 1, i % 2) * 0.5f;
            followers.Add(body);
        }
        void Steps(int count, int from)
        {
            for (var s = 0; s < count; s++)
            {
                // The second call passes 30, so the sine motion continues from the warm-up without
                // a jump.
                var t = (from + s) * 0.05f;
                for (var i = 1; i < followers.Count; i += 4)
                    followers[i].Position = new Vector2(i % 40 * 0.45f + MathF.Sin(t + i), i / 40 * 0.45f);
                world.Step(Dt);
            }
        }
        Steps(30, 0);

        // Code placed between the two readings must not allocate on this thread, or the test fails
        // for a reason outside the world.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Steps(100, 30);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.True(world.Events.Length > 100, "the world should be busy with contacts");
        Assert.Equal(0, allocated);
    }
}
