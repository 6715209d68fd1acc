/*
 * Checks how the physics API rejects bad values and misuse, and how the grid's cell size is
 * chosen. Refused pairs a label with an action, and the theory runs each action on a fresh world
 * and body. The other tests cover shape-specific sizes, collider ownership and the switch between
 * a fixed and an automatic cell size.
 */
using System.Numerics;
using Dravonel.Platform.Physics;
using Xunit;
using static Dravonel.Platform.Tests.Physics.PhysicsTestKit;

namespace Dravonel.Platform.Tests.Physics;

public class ArgumentTests
{
    public static TheoryData<string, Action<PhysicsWorld, Body>> Refused => new()
    {
        { "zero mass", (_, b) => b.Mass = 0 },
        { "infinite mass", (_, b) => b.Mass = float.PositiveInfinity },
        { "zero radius", (_, b) => b.AddCircle(0) },
        { "flat box", (_, b) => b.AddBox(new Vector2(1, 0)) },
        { "zero step", (w, _) => w.Step(0) },
        { "negative margin", (w, _) => w.ContactMargin = -0.1f },
        { "no iterations", (w, _) => w.Iterations = 0 },
        { "negative cell", (w, _) => w.CellSize = -1 },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Nonsense_values_are_refused(string what, Action<PhysicsWorld, Body> act)
    {
        var world = Flat();
        var body = world.CreateBody(BodyType.Dynamic, Vector2.Zero);

        var error = Record.Exception(() => act(world, body));

        // Record.Exception gives null when nothing is thrown, which also fails this check; the
        // label then tells which case it was.
        Assert.True(error is ArgumentOutOfRangeException, what);
    }

    [Fact]
    public void Shape_size_belongs_to_its_shape()
    {
        var body = Flat().CreateBody(BodyType.Static, Vector2.Zero);
        var circle = body.AddCircle(1);
        var box = body.AddBox(Vector2.One);

        Assert.Throws<InvalidOperationException>(() => circle.Size = Vector2.One);
        Assert.Throws<InvalidOperationException>(() => box.Radius = 1);
        // The circle belongs to another body. Assert.Throws wants this exact type, so a derived
        // ArgumentOutOfRangeException would fail.
        Assert.Throws<ArgumentException>(() => Flat().CreateBody(BodyType.Static, Vector2.Zero).RemoveCollider(circle));
        Assert.True(circle.Id < box.Id);
    }

    [Fact]
    public void Cell_size_can_be_fixed_and_returned_to_automatic()
    {
        var world = Flat();
        world.Circle(BodyType.Static, 0, 0, 2);
        world.CellSize = 0.5f;
        world.Step(Dt);
        Assert.Equal(0.5f, world.CellSize);

        // Zero is a valid value that means automatic, unlike the refused negative one. The radius
        // 2 circle is 4 across, hence 8.
        world.CellSize = 0;
        world.Step(Dt);

        Assert.Equal(8f, world.CellSize, 3); // twice the mean collider size
    }
}
