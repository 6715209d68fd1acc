/*
 * Checks that a label carrying KeyIconRoom takes its local x from whether the icon beside it is
 * shown, and follows a change of the icon on the next frame.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

public class KeyIconRoomTests
{
    [Theory]
    [InlineData(true, KeyIconRoom.Room)]
    [InlineData(false, 0f)]
    public void Button_label_leaves_room_only_for_a_shown_key_icon(bool iconShown, float labelX)
    {
        using var fx = SceneFixture.New();
        SceneManager.CreateEmpty();
        var button = UiKit.Node(new GameObject("panel"), "button", UiKit.Middle, Vector2.Zero, new(300, 100));
        // The label starts at x = 5, so an expected 0 shows that the component replaces this
        // offset.
        var label = UiKit.Label(button, "Text", UiKit.Middle, new(5, 4), new(240, 70), "NEXT", fontSize: 36, color: Color.white).gameObject;
        label.AddComponent<KeyIconRoom>();
        var icon = UiKit.Node(button, "nxb_pcoin_a", new(0f, 0.5f), new(44, 4), new(52, 52));
        icon.SetActive(iconShown);
        fx.Host.RunFrames(1);
        Assert.Equal(labelX, label.transform.localPosition.X);
        Assert.Equal(4f, label.transform.localPosition.Y);
        icon.SetActive(!iconShown);
        fx.Host.RunFrames(1);
        // Subtracting swaps the expectation: Room becomes 0 and 0 becomes Room.
        Assert.Equal(KeyIconRoom.Room - labelX, label.transform.localPosition.X);
    }
}
