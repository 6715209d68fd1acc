using Dravonel.Desktop.Rendering;

namespace Dravonel.Desktop.Tests.Host;

public class DrawOrderTests
{
    private static readonly Component Any = new FakeComponent();

    [Fact]
    public void LayerThenOrderThenHeightThenCreationDecide()
    {
        DrawItem[] items =
        [
            new(2, 0, 0f, 0, Any),   // A: higher layer, drawn last
            new(1, 5, 0f, 1, Any),   // B: higher order in layer 1
            new(1, 0, -3f, 2, Any),  // C: low on the screen: in front of D
            new(1, 0, 4f, 3, Any),   // D: high up: behind
            new(1, 0, -3f, 4, Any),  // E: same height as C, made later: after C
            new(0, 9, -9f, 5, Any),  // F: lowest layer, first
        ];
        var sorted = items.Order().Select(i => "ABCDEF"[i.sequence]).ToArray();
        Assert.Equal("FDCEBA", new string(sorted));
    }

    [Fact]
    public void UnknownSortingLayersSortWithDefault()
        => Assert.Equal(SortingLayers.Rank("Default"), SortingLayers.Rank("NoSuchLayer"));

    private sealed class FakeComponent : Component;
}
