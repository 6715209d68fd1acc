using System.Numerics;
using Dravonel.Platform.Physics;
using Xunit;
using static Dravonel.Platform.Tests.Physics.PhysicsTestKit;

namespace Dravonel.Platform.Tests.Physics;

public class NarrowphaseTests
{
    // Pairs of one dynamic shape dropped next to a static one; the gap says whether they touch.
    [Theory]
    [InlineData("circle", 2.5f, 0f, "circle", false)] // gap 0.5
    [InlineData("circle", 2.01f, 0f, "circle", true)] // gap 0.01 inside the margin
    [InlineData("box", 2.01f, 2.01f, "box", true)]    // corners 0.014 apart
    [InlineData("box", 2.02f, 2.02f, "box", false)]   // corners 0.028 apart
    [InlineData("circle", 1.71f, 1.71f, "box", true)]  // 1.0041 from the box corner
    [InlineData("circle", 1.73f, 1.73f, "box", false)] // 1.0324 from it
    [InlineData("box", 0f, 2.015f, "circle", true)]
    public void Touching_follows_the_true_gap_between_shapes(string shapeA, float x, float y, string shapeB, bool touching)
    {
        var world = Flat();
        Add(world, shapeB, BodyType.Static, Vector2.Zero);
        Add(world, shapeA, BodyType.Dynamic, new Vector2(x, y));

        world.Step(Dt);

        Assert.Equal(touching ? 1 : 0, world.Events.Length);
    }

    [Theory]
    [InlineData("circle", "box", 0.1f, 0.3f, 0f, 1f)]    // circle centre inside the box leaves through the top
    [InlineData("box", "box", 0.8f, 0.3f, 1f, 0f)]       // least overlap along x
    [InlineData("circle", "circle", 0.3f, 0.4f, 0.6f, 0.8f)]
    public void Overlap_is_resolved_along_the_shortest_way(string shapeA, string shapeB, float x, float y, float nx, float ny)
    {
        var world = Flat();
        Add(world, shapeB, BodyType.Static, Vector2.Zero);
        var mover = Add(world, shapeA, BodyType.Dynamic, new Vector2(x, y));

        world.Step(Dt);

        var moved = Vector2.Normalize(mover.Position - new Vector2(x, y));
        Assert.Equal(nx, moved.X, 4);
        Assert.Equal(ny, moved.Y, 4);
        world.Step(Dt);
        Assert.Equal(ContactKind.Stay, Assert.Single(world.Events.ToArray()).Kind);
    }

    private static Body Add(PhysicsWorld world, string shape, BodyType type, Vector2 at) =>
        shape == "circle" ? world.Circle(type, at.X, at.Y, 1) : world.Box(type, at.X, at.Y, 2, 2);
}
