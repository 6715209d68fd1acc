/*
 * Feeds pointer input into a PointerRouter of the test's own and checks that dragging and the
 * wheel move the shop's list without pressing what lies under the pointer.
 */
namespace Dravonel.Game.Tests.Prep;

public class ShopScrollTests
{
    /// <summary>
    /// Plays one pointer step: Update takes in the new state, then Dispatch delivers it to the
    /// controls.
    /// </summary>
    private static void Pointer(PointerRouter router, Vector2 at, bool held, float wheel = 0)
    {
        router.Update(new InputFrame { MousePosition = at, MouseHeld = held, Scroll = wheel });
        router.Dispatch();
    }

    private static Vector2 Centre(GameObject go)
    {
        var r = UILayout.RectOf(go.transform);
        return new Vector2(r.x + r.width / 2, r.y + r.height / 2);
    }

    [Fact]
    public void A_drag_that_starts_on_a_buy_button_scrolls_the_list_and_buys_nothing_and_the_wheel_scrolls_it_too()
    {
        using var f = new ShopFixture();
        f.Record(g => { g.point = 100_000; g.neji = 5000; });
        var shop = f.Open();
        var router = new PointerRouter(new FloatingJoystick());
        var button = EntryParts.Part(f.Entry("2"), "Button")!;
        var start = Centre(button);
        Pointer(router, start, held: true);
        // Ten steps of 40 pull the list 400 to the left, and the release comes at the last
        // position.
        for (int dx = 40; dx <= 400; dx += 40) Pointer(router, start - new Vector2(dx, 0), held: true);
        Pointer(router, start - new Vector2(400, 0), held: false);
        float dragged = shop.sRect!.horizontalNormalizedPosition;
        Assert.True(dragged > 0.05f, $"scrolled to {dragged}");
        // The record holds enough points for species 2, so an unchanged balance shows that the
        // release did not count as a click.
        Assert.Equal((0, 100_000), (PCon.GetChar("2"), PCon.GetPoint()));

        Pointer(router, new Vector2(640, 360), held: false, wheel: -1);
        Assert.True(shop.sRect.horizontalNormalizedPosition > dragged);
    }
}
