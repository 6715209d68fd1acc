/*
 * Checks the layer matrix that decides which pairs of bodies may collide. An entry that is off
 * stops both the push and the event, applies in either order of the two layers and can be switched
 * on again. Layer numbers run from 0 to 31, and numbers just outside are refused.
 */
using System.Numerics;
using Dravonel.Platform.Physics;
using Xunit;
using static Dravonel.Platform.Tests.Physics.PhysicsTestKit;

namespace Dravonel.Platform.Tests.Physics;

public class LayerFilterTests
{
    [Theory]
    [InlineData(3, 3, -1, -1, true)]  // default: every pair collides, same layer too
    [InlineData(3, 3, 3, 3, false)]   // a horde's own layer switched off
    [InlineData(3, 5, 5, 3, false)]   // matrix entry off, set in the other order
    [InlineData(3, 5, 3, 3, true)]    // another entry off does not matter
    public void Matrix_filters_pushing_and_reporting(int layerA, int layerB, int offA, int offB, bool collide)
    {
        var world = Flat();
        // An offA of -1 marks the case that leaves the matrix at its default.
        if (offA >= 0) world.Layers.Set(offA, offB, false);
        var a = world.Circle(BodyType.Dynamic, 0, 0, 0.5f, layerA);
        var b = world.Circle(BodyType.Dynamic, 0.6f, 0, 0.5f, layerB);

        world.Step(Dt);

        Assert.Equal(collide ? 1 : 0, world.Events.Length);
        // The circles start 0.6 apart with radii adding up to 1, so a colliding pair is pushed to
        // about 1 and a filtered pair stays put.
        Assert.Equal(collide, b.Position.X - a.Position.X > 0.99f);
        // Asks with the layers swapped, so the answer must not depend on their order.
        Assert.Equal(collide, world.Layers.Collide(layerB, layerA));
    }

    [Fact]
    public void Matrix_is_symmetric_and_can_be_turned_back_on()
    {
        var layers = new PhysicsWorld().Layers;
        // Uses the lowest and the highest layer, the ends of the range.
        layers.Set(0, 31, false);
        Assert.False(layers.Collide(31, 0));
        layers.Set(31, 0, true);
        Assert.True(layers.Collide(0, 31));
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(32)]
    public void Layer_outside_range_is_refused(int layer)
    {
        var world = Flat();
        Assert.Throws<ArgumentOutOfRangeException>(() => world.CreateBody(BodyType.Static, Vector2.Zero).Layer = layer);
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Layers.Set(0, layer, false));
    }
}
