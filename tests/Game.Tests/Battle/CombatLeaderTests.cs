/*
 * Checks contact fights between leaders and followers in a LeaderArena, where bodies placed close
 * together hit each other as the physics steps run. The tests set attack and life by hand, so that
 * the number of steps fixes the result. They cover a lone leader's defeat, the protection a
 * follower gives, a follower changing hordes, and the effects shown for a hit.
 */
using Dravonel.Game;

namespace Dravonel.Game.Tests.Battle;

public class CombatLeaderTests
{
    [Fact]
    public void Lone_leaders_wear_each_other_down_and_the_winner_gets_ten_followers()
    {
        using var a = new LeaderArena();
        a.Player.SetParameter(1f, 1f, 1f);
        // A life parameter of 1 gives a leader 10 life, so an attack of 2 needs five hits to win.
        a.Player.atackVal = 2f;
        var enemy = a.AddEnemy(1, new Vector3(0.5f, 0f, 0f), atk: 1f, life: 1f);
        a.Host.RunSteps(2);
        Assert.True(a.Player.lifeVal < 10f && enemy.lifeVal < 10f);
        a.Host.RunSteps(10);
        Assert.True(enemy == null || enemy.gameObject == null);
        Assert.DoesNotContain(enemy!.gameObject, MainControl.enemyList);
        // The list holds the leader itself first, then the ten new followers; the loop below skips
        // the leader for that reason.
        Assert.Equal(11, a.Player.myCharList.Count);
        // Four hits taken; on the fifth step the player's handler (created first) wins, and the
        // loser's handler on that step finds a horde of eleven and does nothing.
        Assert.Equal(6f, a.Player.lifeVal, 1e-4f);
        a.Host.RunSteps(1);
        foreach (var go in a.Player.myCharList.Skip(1))
        {
            var f = go.GetComponent<NewCharControl>()!;
            Assert.Same(a.Player.gameObject, f.getParentObject());
            Assert.Equal(LeaderArena.PlayerLayer, go.layer);
            Assert.Equal(1f, f.life);
            Assert.Same(a.Player.sp1, f.sp1);
        }
        Assert.True(MainControl.wpoint > 0);
    }

    [Fact]
    public void A_leader_with_a_follower_takes_no_damage_from_a_lone_leader()
    {
        using var a = new LeaderArena();
        a.Player.SetParameter(1f, 10f, 1f);
        a.Player.atackVal = 5f;
        var enemy = a.AddEnemy(1, new Vector3(0.5f, 0f, 0f), atk: 1f, life: 1f);
        // The follower stands far from the fight and only makes the enemy's horde two strong. That
        // is enough to keep its leader at 10 life, while the lone player loses 1 on each of 20
        // steps, from 100 to 80.
        var guard = a.AddFollower(enemy, new Vector3(20f, 20f, 0f));
        a.Host.RunSteps(20);
        Assert.Equal(10f, enemy.lifeVal);
        Assert.Equal(100f - 20f, a.Player.lifeVal, 1e-3f);
        Assert.NotNull(guard);
    }

    [Fact]
    public void A_follower_brought_down_by_a_leader_changes_horde_with_new_life_layer_and_pictures()
    {
        using var a = new LeaderArena();
        a.Player.SetParameter(1f, 1f, 1f);
        a.Player.atackVal = 0.01f;
        var enemy = a.AddEnemy(2, new Vector3(30f, 0f, 0f), atk: 5f, life: 3f);
        enemy.SetAtkType(3);
        enemy.bugType = 2;
        // Placed within reach of the enemy leader and 30 away from its own, so the enemy's attack
        // of 5 brings it down at once.
        var f = a.AddFollower(a.Player, new Vector3(30f, -0.45f, 0f));
        a.Host.RunSteps(2);
        Assert.Same(enemy.gameObject, f.getParentObject());
        Assert.Contains(f.gameObject, enemy.myCharList);
        Assert.DoesNotContain(f.gameObject, a.Player.myCharList);
        // The new life is the new leader's life parameter, 3, not what the follower had before.
        Assert.Equal(3f, f.life);
        Assert.Equal(10, f.gameObject.layer);
        Assert.Same(enemy.sp1, f.sp1);
        Assert.Equal((3, 2), (f.atkType, f.bugType));
        Assert.Equal(0, f.colsinCnt);
    }

    [Fact]
    public void Hits_off_screen_make_no_effect_but_still_hurt()
    {
        using var a = new LeaderArena();
        // Moves the view far from the fight at the origin, so the hits land off screen.
        MainControl.camLeftBottom = new Vector3(50f, 50f, 0f);
        MainControl.camRightTop = new Vector3(60f, 60f, 0f);
        a.Player.atackVal = 1f;
        var enemy = a.AddEnemy(1, new Vector3(0.5f, 0f, 0f), atk: 1f, life: 1f);
        a.Host.RunSteps(3);
        Assert.True(enemy.lifeVal < 10f);
        // No pool even exists for the hit effect, so none was made and then hidden.
        Assert.False(Com.effTbl.ContainsKey("Stage/attack_0"));
    }

    /// <summary>
    /// Element 1 beats 2 and loses to 3; the same element or element 0 leaves the size alone.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1.5f)]
    [InlineData(1, 3, 0.5f)]
    [InlineData(1, 1, 1f)]
    [InlineData(0, 2, 1f)]
    public void A_hit_effect_is_scaled_by_the_element_advantage(int attacker, int target, float scale)
    {
        using var a = new LeaderArena();
        string[] paths = { "Stage/attack_0", "Stage/fireef" };
        MainControl.AttackEffect(Vector3.Zero, attacker, target);
        var ef = Com.effTbl[paths[attacker]][0];
        Assert.True(ef.activeSelf);
        // Compared with the effect's base scale in efScaTbl, since its own size need not be 1.
        Assert.Equal(scale * MainControl.efScaTbl[ef].X, ef.transform.localScale.X, 1e-5f);
    }
}
