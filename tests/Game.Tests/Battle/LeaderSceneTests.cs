/*
 * Runs the real battle scene for 1500 steps in both control modes and checks that hordes grow,
 * nothing logs an error and the horde lists stay consistent. The seed, the mode and the stage are
 * set before the scene loads, and the stick is then held for the whole run.
 */
using Dravonel.Game;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

public class LeaderSceneTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void In_the_battle_scene_hordes_grow_and_fight_without_errors(bool controller)
    {
        using var g = new GameFixture(7);
        MainControl.stage = 1;
        main._switchFlg = controller;
        Run(g);
    }

    private static void Run(GameFixture g)
    {
        g.Host.Load("SampleScene");
        g.Host.Input.Axes["Horizontal"] = 1f;
        g.Host.Input.Axes["Vertical"] = 0.3f;
        var player = GameObject.Find("player")!;
        var start = player.transform.position;
        player.GetComponent<CharMain>()!.lifeVal = 1e6f; // so that a lost duel cannot end the run early
        g.Host.RunSteps(1500);
        var errors = g.Log.Where(l => l.StartsWith("ERROR", StringComparison.Ordinal)).ToList();
        Assert.True(errors.Count == 0, string.Join("\n", errors.Take(5)));
        Assert.True(player.transform.position.X > start.X + 5f);
        // The count includes the leader itself, so at least one enemy must have gathered five
        // followers.
        Assert.Contains(MainControl.enemyList, e => e.name.StartsWith("enemy", StringComparison.Ordinal) && e.GetComponent<CharMain>()!.myCharList.Count > 5);
        foreach (var leader in MainControl.enemyList)
        {
            var cm = leader.GetComponent<CharMain>()!;
            // Entry 0 is the leader, and each later entry must share its layer and name it as
            // parent. A follower changing sides has to update list, layer and parent together, or
            // this fails.
            Assert.Same(leader, cm.myCharList[0]);
            foreach (var go in cm.myCharList.Skip(1))
            {
                Assert.Equal(leader.layer, go.layer);
                Assert.Same(leader, go.GetComponent<NewCharControl>()!.getParentObject());
            }
        }
    }
}
