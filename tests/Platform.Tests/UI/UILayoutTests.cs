/*
 * Checks the rectangles that UILayout computes for controls, in canvas units with the origin at
 * the lower left. A rectangle follows from the parent's rectangle, the control's anchor, pivot,
 * offset, size and scale, and from any row layout or scroll view above it. The tests change the
 * objects or Screen and then ask RectOf, so results must reflect the current state.
 */
using static Dravonel.Platform.Tests.UI.UIKit;

namespace Dravonel.Platform.Tests.UI;

public class UILayoutTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    /// <summary>
    /// The control's pivot is put at the parent's anchor plus the offset. In the first row the
    /// middle (640, 360) less half the size gives (590, 335); in the third, 1280 - 16 - 100 = 1164
    /// and 720 - 16 - 50 = 654.
    /// </summary>
    [Theory]
    // anchor, pivot, offset → lower-left corner of a 100×50 control on a 1280×720 canvas
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0f, 0f, 590f, 335f)]
    [InlineData(0f, 0f, 0f, 0f, 10f, 20f, 10f, 20f)]
    [InlineData(1f, 1f, 1f, 1f, -16f, -16f, 1164f, 654f)]
    [InlineData(0.5f, 0f, 0.5f, 0f, 0f, 16f, 590f, 16f)]
    public void Anchor_pivot_and_offset_place_the_control(float ax, float ay, float px, float py, float ox, float oy, float x, float y)
    {
        var c = Control("c", Canvas(), new Vector2(100, 50), new Vector2(ax, ay), new Vector2(px, py), new Vector2(ox, oy));
        Assert.Equal(new Rect(x, y, 100, 50), UILayout.RectOf(c.transform));
    }

    [Fact]
    public void The_canvas_is_720_units_high_and_as_wide_as_the_windows_aspect()
    {
        Screen.width = 1920; Screen.height = 720;
        var canvas = Canvas().GetComponent<Canvas>()!;
        Assert.Equal(new Rect(0, 0, 1920, 720), UILayout.RectOf(canvas.transform));
        Screen.width = 1000; Screen.height = 1000;
        Assert.Equal(new Rect(0, 0, 720, 720), UILayout.RectOf(canvas.transform));
        // One canvas unit is 1000 / 720 pixels here, so 500 becomes 500 × 0.72 = 360 and 100
        // becomes 72.
        Assert.Equal(new Vector2(360, 72), UILayout.ScreenToCanvas(canvas, new Vector2(500, 100)));
    }

    [Fact]
    public void Children_sit_in_their_parent_and_scale_with_it()
    {
        var parent = Control("p", Canvas(), new Vector2(200, 100), new Vector2(0, 0), new Vector2(0, 0), new Vector2(100, 100));
        parent.transform.localScale = new Vector3(2, 2, 1);
        // The parent's scale doubles the offset as well as the size: the right edge is 500 - 10 =
        // 490, so x is 490 - 20 = 470, and y is 300 - 20 = 280.
        var child = Control("c", parent, new Vector2(10, 10), new Vector2(1, 1), new Vector2(1, 1), new Vector2(-5, 0));
        // parent: 400×200 at (100,100); child 20×20 with its upper-right corner 10 units left of the parent's
        Assert.Equal(new Rect(100, 100, 400, 200), UILayout.RectOf(parent.transform));
        Assert.Equal(new Rect(470, 280, 20, 20), UILayout.RectOf(child.transform));
    }

    [Fact]
    public void A_stretched_control_fills_its_parent_plus_its_size()
    {
        var parent = Control("p", Canvas(), new Vector2(200, 100), new Vector2(0, 0), new Vector2(0, 0));
        var child = Control("c", parent, new Vector2(-20, -20));
        // When stretched, the size is added to the parent's: 200 - 20 = 180 and 100 - 20 = 80,
        // centred with 10 left on each side.
        child.GetComponent<UIRect>()!.stretch = true;
        Assert.Equal(new Rect(10, 10, 180, 80), UILayout.RectOf(child.transform));
    }

    [Fact]
    public void A_row_lines_up_its_active_children_and_is_as_wide_as_they()
    {
        // The row's own width is 0, so the 180 expected below can only come from its children,
        // spacing and padding.
        var row = Control("row", Canvas(), new Vector2(0, 50), new Vector2(0, 0), new Vector2(0, 0), new Vector2(40, 0));
        var layout = row.AddComponent<HorizontalLayout>();
        layout.spacing = 10; layout.padding = 5;
        var a = Control("a", row, new Vector2(100, 50));
        var hidden = Control("hidden", row, new Vector2(1000, 50));
        hidden.SetActive(false);
        var b = Control("b", row, new Vector2(60, 50));
        Assert.Equal(45f, UILayout.RectOf(a.transform).x);
        // The row starts at 40: 40 + 5 + 100 + 10 = 155. The hidden child adds neither its width
        // nor a gap.
        Assert.Equal(155f, UILayout.RectOf(b.transform).x);
        Assert.Equal(5 + 100 + 10 + 60 + 5, UILayout.RectOf(row.transform).width);
    }

    /// <summary>
    /// The content is 300 wider than the view, 500 - 200, and slides left by that much times the
    /// position.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.5f, -150f)]
    [InlineData(1f, -300f)]
    public void A_scroll_view_slides_its_content_by_the_normalised_position(float position, float contentX)
    {
        var view = Control("view", Canvas(), new Vector2(200, 100), new Vector2(0, 0), new Vector2(0, 0));
        var scroll = view.AddComponent<ScrollRect>();
        var content = Control("content", view, new Vector2(500, 100), new Vector2(0, 0), new Vector2(0, 0));
        scroll.content = content.transform;
        scroll.horizontalNormalizedPosition = position;
        Assert.Equal(contentX, UILayout.RectOf(content.transform).x, 3);
    }
}
