/*
 * Drives a pointer router through whole frames and checks who gets a press: a UI control, the
 * floating stick, a collider in the world or a scroll view. Tests place controls or objects, then
 * call the Pointer helper once per simulated frame; a press, drag or release comes from how one
 * call differs from the call before it. The router and the stick are shared by the steps of a
 * test, so the order of the calls is part of the scenario. The fixture is created before both and
 * disposed after the test.
 */
using static Dravonel.Platform.Tests.UI.UIKit;

namespace Dravonel.Platform.Tests.Pointing;

public class PointerRouterTests : IDisposable
{
    private readonly PlatformFixture f = new();
    private readonly FloatingJoystick stick = new();
    private readonly PointerRouter router;

    /// <summary>
    /// Field initializers run before this body, so the fixture and the stick exist when the router
    /// is built. xUnit creates a new instance for each test case, so no press carries over from one
    /// to the next.
    /// </summary>
    public PointerRouterTests() => router = new PointerRouter(stick);
    public void Dispose() => f.Dispose();

    /// <summary>
    /// Plays one frame: Update takes in the new input, then Dispatch delivers its effects, so
    /// assertions may follow at once. The button state is a level, not an edge: two calls with held
    /// true are one continuing press.
    /// </summary>
    private void Pointer(float x, float y, bool held, float wheel = 0)
    {
        var next = new InputFrame { MousePosition = new Vector2(x, y), MouseHeld = held, Scroll = wheel };
        router.Update(next);
        router.Dispatch();
    }

    /// <summary>
    /// The returned list grows by one entry per click, so a test can tell no click, one click and a
    /// repeated click apart.
    /// </summary>
    private static (Button button, List<string> clicks) AButton()
    {
        var go = ImageControl("button", Canvas(), new Vector2(100, 100));
        var b = go.AddComponent<Button>();
        var clicks = new List<string>();
        b.AddListener(() => clicks.Add("click"));
        return (b, clicks);
    }

    [Fact]
    public void A_field_press_held_while_the_stick_was_off_takes_it_once_it_is_on()
    {
        stick.enabled = false; // the battle's first frames, before its stick is switched on
        Pointer(400, 300, held: true);
        Assert.False(stick.held);
        stick.enabled = true;
        // The same press goes on 100 px to the right, and the stick measures from the remembered
        // start at 400. Starting from the current position would give a value near zero and fail
        // the last assertion.
        Pointer(500, 300, held: true);
        Assert.True(stick.held);
        Assert.Equal(new Vector2(400, 300), stick.origin); // from where the press was made
        Assert.True(stick.value.X > 0.9f);
    }

    [Fact]
    public void A_press_on_a_control_never_takes_the_stick_later()
    {
        // The button lies under (640, 360), so the press belongs to it from the first frame.
        // Switching the stick on and dragging to empty ground must not turn it into a field press.
        AButton();
        stick.enabled = false;
        Pointer(640, 360, held: true);
        stick.enabled = true;
        Pointer(900, 360, held: true);
        Assert.False(stick.held);
    }

    [Fact]
    public void A_release_on_the_pressed_button_clicks_it()
    {
        var (b, clicks) = AButton();
        Pointer(640, 360, held: true);
        Assert.True(b.pressed);
        Assert.Empty(clicks);
        // The release is 10 px away from the press in both directions but still over the button,
        // so it counts as a click.
        Pointer(650, 370, held: false);
        Assert.False(b.pressed);
        Assert.Equal(["click"], clicks);
        Assert.False(stick.held); // a press on a control never starts the stick
    }

    [Fact]
    public void Sliding_off_the_button_before_release_does_not_click()
    {
        var (b, clicks) = AButton();
        Pointer(640, 360, held: true);
        Pointer(900, 360, held: true);
        Assert.False(b.pressed);
        // The slide already cleared the pressed state; the release checks that no click is sent
        // late.
        Pointer(900, 360, held: false);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_disabled_button_is_not_pressed_nor_clicked()
    {
        var (b, clicks) = AButton();
        b.interactable = false;
        Pointer(640, 360, held: true);
        Pointer(640, 360, held: false);
        Assert.False(b.pressed);
        Assert.Empty(clicks);
    }

    [Fact]
    public void A_press_on_the_field_drives_the_stick_and_taps_the_collider_under_it()
    {
        var cam = new GameObject("Main Camera");
        cam.AddComponent<Camera>();
        var target = new GameObject("target");
        target.transform.position = new Vector3(1, 0, 0); // 72 px right of the centre at 720 px high
        target.AddComponent<CircleCollider2D>().radius = 0.5f;
        var taps = target.AddComponent<TapRecorder>();

        Pointer(640 + 72, 360, held: true);
        Assert.True(stick.held);
        Assert.Equal(["down"], taps.Journal);
        // The 45 px drag reads as 0.5, measured from the press point at x 712 and not from the
        // screen centre.
        Pointer(640 + 72 + 45, 360, held: true);
        Assert.Equal(0.5f, stick.value.X, 4);
        Pointer(0, 0, held: false); // released elsewhere: the press still ends on its object
        Assert.Equal(["down", "up"], taps.Journal);
        Assert.False(stick.held);
    }

    [Fact]
    public void Dragging_a_scroll_view_slides_it_and_is_no_click()
    {
        var view = ImageControl("view", Canvas(), new Vector2(200, 100), new Vector2(0, 0), new Vector2(0, 0));
        var scroll = view.AddComponent<ScrollRect>();
        var content = Control("content", view, new Vector2(600, 100), new Vector2(0, 0), new Vector2(0, 0));
        scroll.content = content.transform;
        var entry = ImageControl("entry", content, new Vector2(100, 100), new Vector2(0, 0), new Vector2(0, 0));
        var clicks = 0;
        entry.AddComponent<Button>().AddListener(() => clicks++);

        Pointer(50, 50, held: true);
        Pointer(50 - 100, 50, held: true); // 100 of 400 hidden units to the left
        Assert.Equal(0.25f, scroll.horizontalNormalizedPosition, 4);
        // A pull of 900 is more than the 400 hidden units, so the position stops at exactly 1.
        Pointer(50 - 900, 50, held: true);
        Assert.Equal(1f, scroll.horizontalNormalizedPosition);
        // The pointer is back over the entry where the press began, yet the drag has already ruled
        // out a click.
        Pointer(50, 50, held: false);
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void The_wheel_scrolls_the_view_under_the_pointer()
    {
        var view = ImageControl("view", Canvas(), new Vector2(200, 100), new Vector2(0, 0), new Vector2(0, 0));
        var scroll = view.AddComponent<ScrollRect>();
        // The content is 600 wide in a view of 200, which leaves 400 hidden. Two notches move 100
        // of them, giving 0.25.
        scroll.content = Control("content", view, new Vector2(600, 100), new Vector2(0, 0), new Vector2(0, 0)).transform;
        Pointer(50, 50, held: false, wheel: -2); // two notches toward the player: half the view to the right
        Assert.Equal(0.25f, scroll.horizontalNormalizedPosition, 4);
        // Five notches back would go past the start, so the position stops at 0.
        Pointer(50, 50, held: false, wheel: 5);
        Assert.Equal(0f, scroll.horizontalNormalizedPosition);
        // Over the view this turn would give 0.25 again, so staying at 0 shows that it was
        // ignored.
        Pointer(900, 600, held: false, wheel: -2); // not over the view
        Assert.Equal(0f, scroll.horizontalNormalizedPosition);
    }

    [Fact]
    public void A_scene_switch_lets_go_of_the_stick_and_leaves_its_switch_to_the_scene()
    {
        Pointer(300, 300, held: true);
        Assert.True(stick.held);
        stick.enabled = false; // the old scene removed its stick control
        SceneManager.CreateEmpty("Next");
        Pointer(350, 300, held: true);
        Assert.False(stick.held);
        Pointer(350, 300, held: false);
        // A new press after the switch is not taken either, because the stick is still disabled:
        // the router must not enable it by itself.
        Pointer(350, 300, held: true);
        Assert.False(stick.held);
    }

    /// <summary>
    /// Records the tap callbacks in order, so a test sees both that they came and that down
    /// preceded up.
    /// </summary>
    private sealed class TapRecorder : Script
    {
        public List<string> Journal = new();
        protected internal override void OnTapDown() => Journal.Add("down");
        protected internal override void OnTapUp() => Journal.Add("up");
    }
}
