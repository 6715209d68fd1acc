/*
 * Plays the trophy board with a simulated controller, moving the stick through Input.Axes and
 * stepping frames by hand. Each test gets a fixture in controller mode, disposed when the test
 * ends.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Home;

public class TrophyBoardControllerTests : IDisposable
{
    private readonly PlayFixture f = new(controller: true);

    public void Dispose() => f.Dispose();

    [Fact]
    public void The_stick_slides_the_columns_and_b_goes_back()
    {
        // The b button later returns to the scene named here, so it is set before the board opens.
        toTrf.NowScene = "Main";
        f.Open("TrfBoard");
        var view = GameObject.Find("ScrollView")!.GetComponent<ScrollRect>()!;
        Assert.Equal(0f, view.horizontalNormalizedPosition);
        f.Host.Input.Axes["Horizontal"] = 1;
        f.Host.RunFrames(1);
        f.Host.Input.Axes["Horizontal"] = 0;
        f.Host.RunFrames(1);
        // Forty columns have 39 steps between them, so one step is 1/39 of the slide, about
        // 0.0256.
        Assert.Equal(1f / (main._MaxStage - 1), view.horizontalNormalizedPosition, 4); // one column
        f.Host.Input.Axes["Horizontal"] = -1;
        f.Host.RunFrames(20); // held: fires at once and once more after 0.3 s, then stops at the start
        Assert.Equal(0f, view.horizontalNormalizedPosition);
        f.Host.Input.Axes["Horizontal"] = 0;
        f.Press("b");
        f.Host.RunFrames(1);
        Assert.Equal("Main", SceneManager.ActiveScene!.name);
    }
}
