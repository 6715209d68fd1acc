/*
 * Checks which scene SceneExit resolves a target to, which controller objects it drops, and how
 * the trophy button behaves before and after its board exists. Tests build a CoreFixture, set
 * static state such as toTrf.NowScene and main._switchFlg directly, act, and then run a frame
 * where the effect needs one to settle. The fixture supplies the log that is searched for warnings
 * and an active scene named CoreTest.
 */
using Dravonel.Game.Tests.Core;

namespace Dravonel.Game.Tests.Home;

/// <summary>Every exit with an empty or unknown target goes to "Main" and says so in the log.</summary>
public class SceneExitTests
{
    [Theory]
    [InlineData("", "Main", true)]
    [InlineData(null, "Main", true)]
    [InlineData("NoSuchScene", "Main", true)]
    [InlineData("SampleScene", "SampleScene", false)]
    public void Targets_resolve_to_themselves_or_to_main(string? target, string expected, bool logged)
    {
        using var fx = new CoreFixture();
        Assert.Equal(expected, SceneExit.Resolve(target, "exit"));
        // Checked in both directions: a registered target must also leave no warning that names
        // "Main".
        Assert.Equal(logged, fx.Game.Log.Any(l => l.StartsWith("WARN", StringComparison.Ordinal) && l.Contains("\"Main\"")));
    }

    [Fact]
    public void Trophy_board_return_without_a_recorded_home_falls_back_to_main()
    {
        using var fx = new CoreFixture();
        toTrf.NowScene = "";
        Assert.Equal("Main", SceneExit.Resolve(toTrf.NowScene, "trophy board"));
        new GameObject("trfButton").AddComponent<toTrf>();
        // After one frame of the component's life the empty NowScene holds the name of the active
        // scene.
        fx.Game.Host.RunFrames(1);
        Assert.Equal("CoreTest", toTrf.NowScene);
    }

    [Fact]
    public void Trophy_button_without_the_board_shows_one_coming_notice()
    {
        using var fx = new CoreFixture();
        var button = new GameObject("trfButton").AddComponent<toTrf>();
        button.nextScene = "NoBoardYet";
        button.onClick();
        // The second click must neither stack another panel nor queue a scene load.
        button.onClick();
        Assert.Single(SceneManager.ActiveScene!.Objects, o => o && o.name == ComingSoon.PanelName);
        Assert.Null(SceneManager.PendingScene);
        var panel = GameObject.Find(ComingSoon.PanelName)!;
        panel.GetComponentsInChildren<Button>().Single().Click();
        fx.Game.Host.RunFrames(1);
        Assert.Null(GameObject.Find(ComingSoon.PanelName));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void In_controller_mode_every_controller_object_goes_at_once(bool controller, int left)
    {
        using var fx = new CoreFixture();
        main._switchFlg = controller;
        JoyControl2.Create();
        JoyControl2.Create();
        SceneExit.DropJoyCon();
        Assert.Equal(controller, GameObject.Find("JoyConObj") == null); // gone for the rest of this frame
        fx.Game.Host.RunFrames(1);
        // Two Create calls leave two objects when controller mode is off, so Create does not reuse
        // an existing one. The bare o in the condition filters out destroyed objects.
        Assert.Equal(left, SceneManager.ActiveScene!.Objects.Count(o => o && o.name == "JoyConObj"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_in_controller_mode_a_switch_removes_the_scenes_controller_object(bool controller)
    {
        using var fx = new CoreFixture();
        main._switchFlg = controller;
        // Made by hand, not through JoyControl2.Create, so the removal has to work by the object's
        // name.
        var joy = new GameObject("JoyConObj");
        SceneExit.DropJoyCon();
        fx.Game.Host.RunFrames(1);
        Assert.Equal(controller, joy.IsDestroyed);
        Assert.Equal("CoreTest", fx.Game.Host.Scene.name);
    }
}
