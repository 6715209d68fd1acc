/*
 * Checks the ways into a battle through GameEntry. Prepare turns start options into a ready stage
 * and returns the name of the scene to load, PrepareBattle builds a roster, and StartBattle also
 * switches the scene. Results are read from static state, so stale values are planted first where
 * a test must show that they get replaced.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

public class SceneStartTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(16, 16)]
    [InlineData(10002, 10002)]
    [InlineData(41, 1)]
    [InlineData(0, 1)]
    public void Start_option_picks_the_stage_and_builds_its_roster(int stage, int fought)
    {
        using var fx = SceneFixture.New();
        MainControl.stage = 99;
        BattleStartBtn.enemyTbl = new();
        Assert.Equal("SampleScene", GameEntry.Prepare(new StartOptions { Stage = stage }));
        Assert.Equal(fought, MainControl.stage);
        Assert.Equal(fought, BattleStartBtn.nowStage);
        Assert.Equal(7, BattleStartBtn.enemyTbl.Count);
        // Stages 41 and 0 are not accepted: they fall back to stage 1 and log an error, while
        // accepted stages must log none about the stage.
        Assert.Equal(fought != stage, fx.Log.Any(l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("stage")));
    }

    [Fact]
    public void Roster_takes_the_saved_insect_out_of_the_enemies_pictures()
    {
        using var fx = SceneFixture.New();
        PCon.SetPlayer(2);
        var own = PCon.PlayerIMG();
        // Pictures are drawn at random, so one roster could leave out the player's by luck; twenty
        // make that unlikely.
        for (int i = 0; i < 20; i++)
        {
            GameEntry.PrepareBattle(10001);
            Assert.DoesNotContain(own, BattleStartBtn.enemyTbl.Values.Select(t => (string)t["IMG"]!));
        }
        fx.Host.Load(GameEntry.Prepare(new StartOptions { Stage = 10001 }));
        fx.Host.RunSteps(1);
        Assert.Equal(own + "_001", GameObject.Find("player")!.GetComponent<CharMain>()!.sp1!.name);
        Assert.Equal(own, GameObject.Find("Face")!.GetComponent<Image>()!.sprite!.name);
    }

    [Fact]
    public void Controller_option_turns_controller_mode_on()
    {
        using var fx = SceneFixture.New();
        Assert.False(main._switchFlg);
        GameEntry.Prepare(new StartOptions { Controller = true });
        Assert.True(main._switchFlg);
    }

    [Fact]
    public void Start_battle_switches_to_the_battle_at_the_end_of_the_frame()
    {
        using var fx = SceneFixture.New();
        SceneManager.CreateEmpty("Elsewhere");
        GameEntry.StartBattle(7);
        // The switch waits for the end of the frame, so the old scene is still active right after
        // the call.
        Assert.Equal("Elsewhere", SceneManager.ActiveScene!.name);
        fx.Host.RunFrames(1);
        Assert.Equal("SampleScene", SceneManager.ActiveScene!.name);
        Assert.Equal(7, MainControl.stage);
    }
}
