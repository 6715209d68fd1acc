using Dravonel.Game.Content;

namespace Dravonel.Game.Tests.Home;

/// <summary>Every scene that shows pooled effects starts with pools of its own, whatever scene came before.</summary>
public class SceneEffectPoolTests
{
    [Fact]
    public void Battle_home_battle_home_and_the_other_scenes_each_show_their_effects()
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(15);
        string[] road =
        [
            BattleScene.Name, "Main", BattleScene.Name, "stage2", ShopScene.Name, "stage3",
            TrophyBoardScene.Name, "stage4", Help2Scene.Name, BattleScene.Name, "Main",
        ];
        foreach (var scene in road)
        {
            if (scene == BattleScene.Name) GameEntry.PrepareBattle(1);
            fx.Host.Load(scene);
            fx.Host.RunFrames(2);
            for (int i = 0; i < 25; i++) // more than a pool of 20 holds: the ring comes round to its first objects again
            {
                var shown = Com.Effect("Stage/attack_0", new Vector2(i * 0.1f, 0));
                Assert.True(shown != null && shown.scene == SceneManager.ActiveScene, $"{scene}: effect {i} came from a scene already gone");
            }
            Assert.Equal(0, Com.effLost);
        }
    }
}
