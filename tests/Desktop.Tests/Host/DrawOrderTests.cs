using Dravonel.Desktop.Rendering;

namespace Dravonel.Desktop.Tests.Host;

public class DrawOrderTests
{
    [Fact]
    public void Layer_then_order_then_height_then_creation_decide()
    {
        var order = new DrawOrder();
        order.Add(2, 0, 0f);   // A: higher layer, drawn last
        order.Add(1, 5, 0f);   // B: higher order in layer 1
        order.Add(1, 0, -3f);  // C: low on the screen: in front of D
        order.Add(1, 0, 4f);   // D: high up: behind
        order.Add(1, 0, -3f);  // E: same height as C, added later: after C
        order.Add(0, 9, -9f);  // F: lowest layer, first
        Assert.Equal("FDCEBA", new string([.. order.Sort().ToArray().Select(i => "ABCDEF"[i])]));
    }

    [Fact]
    public void A_world_with_nothing_in_it_sorts_to_nothing()
    {
        var order = new DrawOrder();
        Assert.True(order.Sort().IsEmpty); // the settings scene: canvases, no sprite
        order.Add(1, 0, 0f);
        order.Clear();
        Assert.True(order.Sort().IsEmpty);
    }

    [Theory]
    [InlineData(4, 10)]    // a few layers and orders: one packed number a thing
    [InlineData(40, 40)]   // more (layer, order) pairs than one number holds: the two-number comparison
    public void The_order_is_the_field_by_field_comparison_whatever_the_numbers(int layers, int orders)
    {
        var rng = new Random(layers * 1000 + orders);
        float[] odd = [float.NaN, -0f, 0f, float.PositiveInfinity, float.NegativeInfinity, float.Epsilon, -float.Epsilon, float.MaxValue, float.MinValue];
        var order = new DrawOrder();
        for (int frame = 0; frame < 3; frame++)
        {
            order.Clear();
            var things = new List<(int layer, int order, float y, int sequence)>();
            for (int i = 0; i < 3000; i++)
            {
                int layer = rng.Next(layers) - 1, inLayer = rng.Next(orders) * (rng.Next(2) == 0 ? 1 : -100_000);
                float y = rng.Next(10) == 0 ? odd[rng.Next(odd.Length)] : MathF.Round((float)(rng.NextDouble() * 20 - 10), 1);
                things.Add((layer, inLayer, y, i));
                order.Add(layer, inLayer, y);
            }
            var expected = things.OrderBy(t => t.layer).ThenBy(t => t.order).ThenByDescending(t => t.y).ThenBy(t => t.sequence).Select(t => t.sequence);
            Assert.Equal(expected, order.Sort().ToArray());
        }
    }

    [Fact]
    public void Unknown_sorting_layers_sort_with_default()
        => Assert.Equal(SortingLayers.Rank("Default"), SortingLayers.Rank("NoSuchLayer"));
}
