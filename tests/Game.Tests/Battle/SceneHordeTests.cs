/*
 * Loads whole battle scenes and checks the crowd on the field: the player, seven enemy leaders
 * with followers, the slimes and the advantage markers. Most tests call SceneFixture.Battle, then
 * compare the live objects with BattleStartBtn.enemyTbl and the static lists on MainControl. The
 * test without a roster loads the scene by hand, because the usual preparation would fill the
 * table. The scoring theory needs no scene, and the marker test turns the same scores into picture
 * names.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

public class SceneHordeTests
{
    [Fact]
    public void Enemy_leaders_get_their_roster_values_layers_and_starting_followers()
    {
        using var fx = SceneFixture.Battle(5);
        // The player sits at index 0, followed by the seven enemies.
        Assert.Equal(8, MainControl.enemyList.Count);
        Assert.Equal("player", MainControl.enemyList[0].name);
        for (int n = 1; n <= 7; n++)
        {
            var enemy = GameObject.Find("enemy" + n)!;
            var entry = BattleStartBtn.enemyTbl[n];
            var cm = enemy.GetComponent<CharMain>()!;
            // Leader and followers of a horde share one layer, 9 for enemy1 up to 15 for enemy7.
            Assert.Equal(8 + n, enemy.layer);
            Assert.Equal(2f, cm.atack);
            // Stage 5 stores LIFE 10 in the roster, so lifeVal is ten times the table value here,
            // while the attack of 2 carries over unchanged.
            Assert.Equal(100f, cm.lifeVal);
            Assert.Equal(Com.ic(entry["ATKTYPE"]), cm.atkType);
            // The leader is the first entry of its own list, hence one more than CNT.
            Assert.Equal(1 + Com.ic(entry["CNT"]), cm.myCharList.Count);
            Assert.All(cm.myCharList.Skip(1), f =>
            {
                Assert.Equal(8 + n, f.layer);
                Assert.Same(enemy, f.GetComponent<NewCharControl>()!.parentObject);
            });
            var p = enemy.transform.position;
            // With a width of 30.72 this allows -14.36 to 14.36: two units in from each edge, with
            // one unit of leeway.
            Assert.InRange(p.X, 2 - MainControl.width / 2 - 1, MainControl.width / 2 - 2 + 1);
        }
    }

    [Fact]
    public void Bought_followers_join_the_player()
    {
        // The bought count has to be set before the scene is built, so it goes in through the
        // callback.
        using var fx = SceneFixture.Battle(1, () => PCon.SetSetChar(4));
        var cm = GameObject.Find("player")!.GetComponent<CharMain>()!;
        Assert.Equal(5, cm.myCharList.Count);
        Assert.All(cm.myCharList.Skip(1), f => Assert.Equal(BattleWorld.PlayerLayer, f.layer));
    }

    [Fact]
    public void Field_keeps_its_slimes_topped_up_one_per_step()
    {
        using var fx = SceneFixture.Battle(1);
        var mc = GameObject.Find("MainControl")!.GetComponent<MainControl>()!;
        // Counts live objects only, since a destroyed one converts to false.
        Assert.Equal(mc.babyCount, MainControl.babyList.Count(b => b));
        var taken = MainControl.babyList.Take(3).ToList();
        foreach (var b in taken) { MainControl.babyList.Remove(b); EngineObject.Destroy(b); }
        fx.Host.RunSteps(1);
        // Three were taken and one step puts back one, which leaves the field two short.
        Assert.Equal(mc.babyCount - 2, MainControl.babyList.Count);
        fx.Host.RunSteps(2);
        Assert.Equal(mc.babyCount, MainControl.babyList.Count);
    }

    [Fact]
    public void Without_a_roster_the_battle_turns_into_a_boss_battle_of_plain_insects()
    {
        using var fx = SceneFixture.New();
        MainControl.stage = 1;
        // Cleared first so that the later check proves the scene turned the flag on.
        MainControl.bossFlg = false;
        BattleStartBtn.enemyTbl = new();
        fx.Host.Load(BattleScene.Name);
        fx.Host.RunSteps(1);
        Assert.True(MainControl.bossFlg);
        Assert.Equal(7, BattleStartBtn.enemyTbl.Count);
        for (int n = 1; n <= 7; n++)
        {
            var cm = GameObject.Find("enemy" + n)!.GetComponent<CharMain>()!;
            Assert.Equal((0, 0, 1, 1f), (cm.atkType, cm.bugType, cm.myCharList.Count, cm.atack));
            Assert.True(Stems.IsInsect((string)BattleStartBtn.enemyTbl[n]["IMG"]!));
        }
    }

    /// <summary>
    /// The score adds an element part and a type part, each from -1 to 1 as seen by the player. In
    /// the fifth row both parts lose, which gives -2.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 2, 2, 2)]   // fire beats thunder, beetle beats stag
    [InlineData(1, 1, 3, 2, 0)]   // water beats fire, beetle beats stag
    [InlineData(0, 2, 0, 1, -1)]  // beetle beats stag
    [InlineData(2, 3, 1, 1, 0)]   // fire beats thunder, butterfly beats beetle
    [InlineData(3, 2, 2, 1, -2)]
    [InlineData(0, 1, 0, 1, 0)]
    public void Advantage_marker_scores(int pElement, int pType, int eElement, int eType, int score)
        => Assert.Equal(score, MainControl.AdvantageScore(pElement, pType, eElement, eType));

    [Fact]
    public void Every_enemy_wears_the_marker_of_its_advantage()
    {
        using var fx = SceneFixture.Battle(3);
        var player = GameObject.Find("player")!.GetComponent<CharMain>()!;
        // Ordered by score from -2 to 2, so a score of 0 picks index 2, aisicon1.
        string[] icons = ["aisicon5", "aisicon4", "aisicon1", "aisicon2", "aisicon3"];
        for (int n = 1; n <= 7; n++)
        {
            var cm = GameObject.Find("enemy" + n)!.GetComponent<CharMain>()!;
            var marker = cm.transform.Find("zokusei/aisicon")!.gameObject.GetComponent<SpriteRenderer>()!;
            int s = MainControl.AdvantageScore(player.atkType, player.bugType, cm.atkType, cm.bugType);
            Assert.Equal(icons[s + 2], marker.sprite!.name);
        }
    }
}
