/*
 * Checks which control UIHitTest.At finds at a screen point, and which button and scroll view it
 * reports with it. Canvas order decides first, then the control drawn last within a canvas; hidden
 * objects, plain texts, images that are no raycast target and content clipped by a scroll view are
 * passed over. Controls given no placement sit in the middle of the canvas, which is why most
 * presses are at (640, 360).
 */
using static Dravonel.Platform.Tests.UI.UIKit;

namespace Dravonel.Platform.Tests.UI;

public class UIHitTestTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    [Fact]
    public void The_control_drawn_last_is_hit_and_a_label_counts_for_its_button()
    {
        var canvas = Canvas();
        ImageControl("back", canvas, new Vector2(400, 400));
        var button = ImageControl("button", canvas, new Vector2(100, 100));
        var b = button.AddComponent<Button>();
        var label = Control("label", button, new Vector2(80, 40));
        label.AddComponent<Text>();
        // The image makes the label a target, since a text alone lets the press through.
        label.AddComponent<Image>();

        var hit = UIHitTest.At(new Vector2(640, 360));
        Assert.Equal("label", hit!.Value.target.name);
        Assert.Same(b, hit.Value.button);
        // 150 to the right is outside the button, which reaches 50 from the middle, but inside
        // "back", which reaches 200.
        Assert.Equal("back", UIHitTest.At(new Vector2(640 + 150, 360))!.Value.target.name);
        Assert.Null(UIHitTest.At(new Vector2(10, 10)));
    }

    [Fact]
    public void A_higher_canvas_wins_over_one_made_later()
    {
        // The higher canvas is made first, so order of creation alone would give "low".
        var high = Canvas(sortingOrder: 5);
        ImageControl("high", high, new Vector2(100, 100));
        ImageControl("low", Canvas(sortingOrder: 0), new Vector2(100, 100));
        Assert.Equal("high", UIHitTest.At(new Vector2(640, 360))!.Value.target.name);
    }

    [Fact]
    public void Texts_hidden_objects_and_non_targets_let_the_press_through()
    {
        var canvas = Canvas();
        Control("text", canvas, new Vector2(100, 100)).AddComponent<Text>();
        ImageControl("hidden", canvas, new Vector2(100, 100)).SetActive(false);
        ImageControl("decor", canvas, new Vector2(100, 100)).GetComponent<Image>()!.raycastTarget = false;
        Assert.Null(UIHitTest.At(new Vector2(640, 360)));
    }

    [Fact]
    public void Content_outside_a_scroll_view_cannot_be_hit()
    {
        var view = ImageControl("view", Canvas(), new Vector2(200, 100), new Vector2(0, 0), new Vector2(0, 0));
        var scroll = view.AddComponent<ScrollRect>();
        var content = Control("content", view, new Vector2(600, 100), new Vector2(0, 0), new Vector2(0, 0));
        scroll.content = content.transform;
        ImageControl("far", content, new Vector2(100, 100), new Vector2(0, 0), new Vector2(0, 0), new Vector2(450, 0));

        Assert.Equal("view", UIHitTest.At(new Vector2(150, 50))!.Value.target.name);
        // The point lies within "far", which spans 450 to 550, but beyond the view's right edge at
        // 200.
        Assert.Null(UIHitTest.At(new Vector2(500, 50)));
        scroll.horizontalNormalizedPosition = 1; // content moved 400 units left: "far" now lies at 50..150
        var hit = UIHitTest.At(new Vector2(100, 50))!.Value;
        Assert.Equal("far", hit.target.name);
        Assert.Same(scroll, hit.scroll);
    }
}
