/*
 * Checks the rectangle that keeps chosen bodies inside a world. Tests call Enclose with two
 * corners and a bit mask of layers, step the world and look at where bodies end up and at the
 * count of catches. The held bodies are dynamic ones on a masked layer, and their enabled solid
 * colliders must fit inside, not just their centres. Bodies that don't reach the edge must move
 * exactly as if there were no enclosure.
 */
using System.Numerics;
using Dravonel.Platform.Physics;
using Xunit;
using static Dravonel.Platform.Tests.Physics.PhysicsTestKit;

namespace Dravonel.Platform.Tests.Physics;

public class EnclosureTests
{
    /// <summary>
    /// A layer number; Enclose takes a mask, so it is passed as 1u &lt;&lt; Held, which is 8.
    /// </summary>
    private const int Held = 3;
    private static readonly Vector2 Min = new(-5, -5), Max = new(5, 5);

    public enum Way { Teleported, Fast, Pushed, Corner }

    /// <summary>
    /// The expected 4.7 is the edge at 5 less the radius of 0.3. A zero y means that y is not
    /// checked, while a zero x is still compared.
    /// </summary>
    [Theory]
    [InlineData(Way.Teleported, 4.7f, 0f)]   // its position written past the right edge
    [InlineData(Way.Fast, 0f, -4.7f)]        // a continuous body far too fast for one step, down
    [InlineData(Way.Pushed, -4.7f, 0f)]      // a heavy body shoves it out on the left
    [InlineData(Way.Corner, 4.7f, 4.7f)]     // written past two edges at once
    public void A_body_that_leaves_is_put_back_against_the_edge_and_loses_its_speed_out(Way way, float x, float y)
    {
        var world = Flat();
        world.Enclose(Min, Max, 1u << Held);
        var body = world.Circle(BodyType.Dynamic, 0, 0, 0.3f, layer: Held);
        switch (way)
        {
            case Way.Teleported: body.Position = new Vector2(7, 0); break;
            case Way.Corner: body.Position = new Vector2(6, 9); body.Velocity = new Vector2(2, 1); break;
            // One step at this speed covers 4 units, from y -4 to -8, far beyond the edge at -5.
            case Way.Fast: body.Continuous = true; body.Position = new Vector2(0, -4); body.Velocity = new Vector2(0, -200); break;
            case Way.Pushed:
                body.Position = new Vector2(-4.9f, 0);
                body.Velocity = new Vector2(-1, 0.5f);
                // The centres are 0.4 apart while the radii add up to 1.3, and with a mass of 100
                // the shover hardly yields, so the body is pushed further left. The shover sticks
                // out too, but is not on the held layer.
                var shover = world.Circle(BodyType.Dynamic, -4.5f, 0, 1f);
                shover.Mass = 100;
                break;
        }

        world.Step(Dt);

        // With y 0 the body's own y is put in, so that half of the comparison holds by itself.
        Assert.Equal(new Vector2(x, y == 0 ? body.Position.Y : y), body.Position);
        if (x != 0) Assert.Equal(0, body.Velocity.X);
        if (y != 0) Assert.Equal(0, body.Velocity.Y);
        if (way == Way.Pushed) Assert.True(body.Velocity.Y > 0, "the speed along the edge stays");
        // One body caught in one step counts once, even in the corner case where two edges are
        // passed.
        Assert.Equal(1, world.EnclosureCatches);
    }

    [Fact]
    public void Bodies_that_stay_inside_move_exactly_as_without_the_enclosure()
    {
        // a crowd shoving each other next to the edge, never past it
        static List<Vector2> Run(bool enclosed)
        {
            var world = Flat();
            if (enclosed) world.Enclose(Min, Max, 1u << Held);
            var bodies = new List<Body>();
            for (int i = 0; i < 12; i++)
            {
                // Neighbours are 0.5 apart but 0.6 wide, so they push each other. The centres
                // start at y 3.9 to 4.1, below the limit of 4.7.
                var b = world.Circle(BodyType.Dynamic, -3 + 0.5f * i, 3.9f + 0.1f * (i % 3), 0.3f, layer: Held);
                b.Velocity = new Vector2(0.3f * (i % 2 == 0 ? 1 : -1), 0.4f);
                bodies.Add(b);
            }
            var positions = new List<Vector2>();
            for (int s = 0; s < 30; s++)
            {
                world.Step(Dt);
                positions.AddRange(bodies.Select(b => b.Position));
            }
            // Holds for the enclosed run too: a catch would mean that the crowd had passed the
            // edge and the comparison no longer tested free movement.
            Assert.Equal(0, world.EnclosureCatches);
            return positions;
        }

        var free = Run(false);
        // Guards the scene itself, since a crowd far from the edge would make the equality below
        // prove little.
        Assert.True(free.Max(p => p.Y) > 4.2f, "the crowd comes close to the edge");
        Assert.Equal(free, Run(true));
    }

    [Theory]
    [InlineData(BodyType.Dynamic, 4, false)]    // a layer left out
    [InlineData(BodyType.Kinematic, Held, false)]
    [InlineData(BodyType.Static, Held, false)]
    [InlineData(BodyType.Dynamic, Held, true)]
    public void Only_dynamic_bodies_on_the_chosen_layers_are_held(BodyType type, int layer, bool held)
    {
        var world = Flat();
        // Two layers are in the mask, 3 and 7, so layer 4 in the first case is outside it.
        world.Enclose(Min, Max, 1u << Held | 1u << 7);
        var body = world.Circle(type, 0, 0, 0.3f, layer: layer);
        body.Position = new Vector2(0, -8);

        world.Step(Dt);

        Assert.Equal(held ? -4.7f : -8f, body.Position.Y);
    }

    [Fact]
    public void Every_solid_collider_of_a_body_stays_inside_and_a_trigger_or_a_disabled_one_may_stick_out()
    {
        var world = Flat();
        world.Enclose(Min, Max, 1u << Held);
        var body = world.CreateBody(BodyType.Dynamic, new Vector2(9, 0));
        body.Layer = Held;
        body.AddCircle(0.3f);
        body.AddBox(new Vector2(0.4f, 0.4f), offset: new Vector2(1, 0));
        body.AddCircle(3f, trigger: true);
        // If it counted, this box would reach 2.5 to the right and hold the body at 2.5; the
        // trigger above would hold it at 2.
        body.AddBox(new Vector2(1, 1), offset: new Vector2(2, 0)).Enabled = false;

        world.Step(Dt);

        // The small box reaches furthest among the solid colliders: offset 1 plus half its width,
        // 0.2, gives 3.8.
        Assert.Equal(5 - 1 - 0.2f, body.Position.X, 5);
        Assert.Equal(0f, body.Position.Y);
    }

    [Fact]
    public void Clearing_the_enclosure_lets_bodies_go_and_a_bad_rectangle_is_refused()
    {
        var world = Flat();
        world.Enclose(Min, Max, 1u << Held);
        world.ClearEnclosure();
        var body = world.Circle(BodyType.Dynamic, 9, 0, 0.3f, layer: Held);
        world.Step(Dt);
        Assert.Equal(9f, body.Position.X);
        // Swapped corners are refused, and so is an infinite one; the second rectangle is
        // otherwise in the right order, so infinity alone is the cause.
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Enclose(Max, Min, 1));
        Assert.Throws<ArgumentOutOfRangeException>(() => world.Enclose(Min, new Vector2(float.PositiveInfinity, 0), 1));
    }
}
