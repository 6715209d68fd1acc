/*
 * Builds single UiKit widgets on a bare canvas and checks their rectangles with UILayout.RectOf,
 * with no game scene involved. Each test creates an empty scene first and then the canvas the
 * widget hangs on. Picture names that do not exist are passed on purpose to reach the fallbacks.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Kit;

public class UiKitTests
{
    private sealed class Counter
    {
        public int clicks;
        public void Press() => clicks++;
    }

    /// <summary>
    /// The window size is fixed along with the canvas, so the rectangles do not depend on what an
    /// earlier test left in Screen.
    /// </summary>
    private static GameObject Canvas()
    {
        Screen.width = 1280; Screen.height = 720;
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        return canvas;
    }

    [Fact]
    public void A_button_calls_the_bound_method_and_its_label_lies_inside_it()
    {
        using var fx = SceneFixture.New();
        SceneManager.CreateEmpty();
        var counter = new Counter();
        var button = UiKit.Button(Canvas(), "Buy", UiKit.Bottom, new(0, 80), new(300, 100), new ButtonStyle("UI/no_such_skin"), "BUY", counter.Press);
        button.Click();
        Assert.Equal(1, counter.clicks);
        var label = button.transform.Find("Text")!.gameObject.GetComponent<Text>()!;
        Assert.Equal(("BUY", true), (label.text, label.bold));
        var outer = UILayout.RectOf(button.transform);
        var inner = UILayout.RectOf(label.transform);
        // The comparisons are strict, so the label needs a margin on all four sides; one that
        // exactly filled the button would fail.
        Assert.True(inner.x > outer.x && inner.x + inner.width < outer.x + outer.width, $"{inner} inside {outer}");
        Assert.True(inner.y > outer.y && inner.y + inner.height < outer.y + outer.height, $"{inner} inside {outer}");
        // a missing skin still draws: the tinted rounded box
        Assert.Same(UiKit.Rounded, button.gameObject.GetComponent<Image>()!.sprite);
    }

    [Fact]
    public void A_missing_panel_picture_leaves_a_flat_colour_that_taps_pass_through()
    {
        using var fx = SceneFixture.New();
        SceneManager.CreateEmpty();
        var panel = UiKit.Panel(Canvas(), "Back", UiKit.Middle, Vector2.Zero, new(200, 100), Color.black, "UI/no_such_panel");
        var img = panel.GetComponent<Image>()!;
        // With no sprite the image is a plain coloured area, and raycastTarget off is what lets
        // taps through to whatever lies behind.
        Assert.Equal((null, false), (img.sprite, img.raycastTarget));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_scroll_view_lines_its_entries_up_and_slides_to_either_end(float position)
    {
        using var fx = SceneFixture.New();
        SceneManager.CreateEmpty();
        var scroll = UiKit.ScrollView(Canvas(), "List", UiKit.Middle, Vector2.Zero, new(400, 120), spacing: 12, padding: 10);
        var content = scroll.content!.gameObject;
        // Both start as the content only so that the compiler sees them assigned; the loop
        // replaces them with real entries.
        GameObject first = content, last = content;
        for (int i = 0; i < 5; i++)
        {
            last = UiKit.Node(content, "entry" + i, UiKit.Left, Vector2.Zero, new(150, 100), UiKit.Left);
            if (i == 0) first = last;
        }
        // Set after the entries are in, because the distance to slide depends on the content's
        // full width.
        scroll.horizontalNormalizedPosition = position;
        var view = UILayout.RectOf(scroll.transform);
        // 10 + 750 + 48 + 10 = 818 units of content in a view of 400, which leaves 418 to slide.
        Assert.Equal(10 + 5 * 150 + 4 * 12 + 10, UILayout.RectOf(content.transform).width);
        // At 0 the first entry starts one padding inside the view's left edge. At 1 the last
        // entry's right edge, its x plus 150, ends one padding before the view's right edge.
        if (position == 0) Assert.Equal(view.x + 10, UILayout.RectOf(first.transform).x, 3);
        else Assert.Equal(view.x + view.width - 10, UILayout.RectOf(last.transform).x + 150, 3);
    }
}
