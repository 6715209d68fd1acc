/*
 * Sets main._switchFlg in the hook that runs before the battle scene, then checks that the share
 * button shows only without a controller.
 */
using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Services;

public sealed class ShareButtonTests
{
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_share_button_is_a_touch_control(bool controller, bool shown)
    {
        using var fx = SceneFixture.Battle(7, before: () => main._switchFlg = controller);
        Assert.Equal(shown, GameObject.Find("Canvas")!.transform.Find("twitBtn")!.gameObject.activeSelf);
    }
}
