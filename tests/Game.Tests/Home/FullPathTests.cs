/*
 * Plays one round through the real scenes, from the start screen to the map, into a battle and
 * back. Scene changes and the battle's end are awaited with RunUntil, while the steps after the
 * return run for fixed times because the reveal follows a timetable. The stored state of stage 2
 * links the halves: the win sets it to 1, and the next map start turns it into 2 and plays the
 * reveal.
 */
using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Home;

/// <summary>A new player's first round: start screen, map, stage 1, result, and back to the map with stage 2 revealed.</summary>
public class FullPathTests
{
    /// <summary>
    /// Counts 30 frames to the second, so 3 s allows at most 90 frames. The condition is tested
    /// before each frame and once more at the end, so success on the last frame still counts.
    /// </summary>
    private static void RunUntil(HomeFixture fx, Func<bool> done, float maxSeconds)
    {
        for (int f = 0; f < maxSeconds * 30 && !done(); f++) fx.Host.RunFrames(1);
        Assert.True(done(), $"not reached within {maxSeconds} s");
    }

    [Fact]
    public void Start_screen_to_map_to_stage_one_and_back_to_the_map_with_stage_two_revealed()
    {
        using var fx = new HomeFixture();
        PCon.SetHelp(); // the help was seen on an earlier start
        fx.Host.Load("Title");
        fx.Host.RunFrames(1);
        GameObject.Find("Canvas")!.transform.Find("startButton")!.gameObject.GetComponent<Button>()!.Click();
        fx.Host.RunFrames(2);
        Assert.Equal("Main", fx.Host.Scene.name);
        Assert.False(HomeFixture.Any("stage2")!.activeSelf);

        fx.Host.Tap(HomeFixture.Find("stage1")!);
        RunUntil(fx, () => fx.Host.Scene.name == "SampleScene", 1.2f);
        fx.Host.RunFrames(1);
        // A huge life value keeps the player's leader alive until the countdown is nearly over.
        ResultFixture.Leader("player").lifeVal = 1e9f;
        RunUntil(fx, () => CountDownControl.CountDownTime < 0.2f, 101);
        // Size is set just before time runs out, leaving the battle almost no time to change the
        // ranking that makes this a win.
        ResultFixture.MakeLargest("player");
        RunUntil(fx, () => GameObject.Find("end") != null, 3);
        Assert.Equal(1, PCon.GetStage(2));
        var info = MainControl.endUI!.transform.Find("EndInfo")!.gameObject.GetComponent<Text>()!.text;
        Assert.Contains("Stage 2 is open!", info);

        MainControl.endUI!.transform.Find("nextBtn")!.gameObject.GetComponent<Button>()!.Click();
        fx.Host.RunFrames(2);
        Assert.Equal("Main", fx.Host.Scene.name);
        Assert.Equal(2, PCon.GetStage(2));
        // The store already says 2 but the button is still hidden: the flash comes about a second
        // after the start and the stage half a second later.
        Assert.False(HomeFixture.Any("stage2")!.activeSelf);
        fx.Host.RunSeconds(1.05f);
        Assert.True(HomeFixture.Any("flash")!.activeSelf);
        Assert.Equal(HomeFixture.Any("stage2")!.transform.position, HomeFixture.Any("flash")!.transform.position);
        fx.Host.RunSeconds(0.5f);
        Assert.True(HomeFixture.Shown("stage2"));
        Assert.False(HomeFixture.Shown("lock2"));
        Assert.Equal(4, HomeFixture.Record().stmn);
        Assert.Equal(1, HomeFixture.Record().tutflg);
    }
}
