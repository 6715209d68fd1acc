/*
 * Opens the animated help in controller mode and checks that the A and B keys, and a click as
 * well, first complete the comment and then move on a step.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Help;

public class ControllerHelpTests : IDisposable
{
    private readonly PlayFixture f = new(controller: true);

    public void Dispose() => f.Dispose();

    [Fact]
    public void A_and_b_complete_the_comment_then_advance_and_the_last_goes_home()
    {
        f.Open("Help2");
        Assert.NotNull(GameObject.Find("JoyConObj"));
        Assert.NotNull(GameObject.Find("NextBtnImage")!.transform.Find("psicon_a"));
        f.Press("a");
        Assert.Equal(1, help._step);
        f.Press("b");
        Assert.Equal(2, help._step);
        var marker = GameObject.Find("NextBtnImage")!.transform.Find("psicon_a")!.GetComponent<Image>()!;
        Assert.Equal(("pskey", true), (marker.sprite?.name, marker.gameObject.activeInHierarchy));
        // Step 2 has a fresh comment, so fourteen presses at two a step pass seven steps and end
        // on 9, one beyond the last.
        for (int i = 0; i < 14; i++) f.Press(i % 2 == 0 ? "a" : "b");
        Assert.Equal(help.LastStep + 1, help._step);
        // One more frame lets the scene change take effect before the active scene is read.
        f.Host.RunFrames(1);
        Assert.Equal("Main", SceneManager.ActiveScene!.name);
    }

    [Fact]
    public void A_click_still_works_in_controller_mode()
    {
        f.Open("Help2");
        var next = GameObject.Find("NextBtn")!.GetComponent<Button>()!;
        next.Click();
        next.Click();
        Assert.Equal(2, help._step);
    }
}
