/*
 * Plays one battle in controller mode, from a charged skill through defeat into the next battle.
 * The steps build on each other: the gauge must be full before A fires the dash, and the player
 * must be gone before A acts on the defeat panel. Press supplies the button taps through the
 * headless host's held keys.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

public class SceneControllerTests
{
    [Fact]
    public void Controller_mode_fires_the_skill_with_A_plays_the_second_theme_and_leaves_defeat_with_A()
    {
        using var fx = SceneFixture.New();
        main._switchFlg = true;
        GameEntry.PrepareBattle(1);
        fx.Host.Load(BattleScene.Name);
        fx.Host.RunFrames(2);
        Assert.NotNull(GameObject.Find("JoyConObj"));
        Assert.Equal("bgm3", GameObject.Find("MainControl")!.GetComponent<AudioSource>()!.clip!.name);
        var skill = GameObject.Find("ActionSkill")!.GetComponent<ActionSkill>()!;
        // Seventeen is the smallest count that fills the gauge: 17 × 0.06 = 1.02.
        for (int i = 0; i < 17; i++) skill.AddCounter();
        Press(fx, "a");
        // Leaves room for up to five dash steps being used up while Press runs its frames.
        Assert.InRange(GameObject.Find("player")!.GetComponent<CharMain>()!.DashSteps, ActionSkill.DashLength - 5, ActionSkill.DashLength);

        EngineObject.Destroy(GameObject.Find("player"));
        fx.Host.RunFrames(2);
        var dead = GameObject.Find("DeadEnd")!;
        Assert.True(dead.transform.Find("DeadEndButton/nxb_pcoin_a")!.gameObject.activeSelf);
        Press(fx, "a");
        fx.Host.RunFrames(1);
        Assert.True(MainControl.Process, "A on the defeat panel starts the next battle");
        Assert.NotNull(GameObject.Find("player"));
    }

    /// <summary>
    /// Holds the key for one frame and leaves it up for one, so the game sees both the press and
    /// the release.
    /// </summary>
    private static void Press(SceneFixture fx, string key)
    {
        fx.Host.Input.KeysHeld.Add(key);
        fx.Host.RunFrames(1);
        fx.Host.Input.KeysHeld.Remove(key);
        fx.Host.RunFrames(1);
    }
}
