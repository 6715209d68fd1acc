/*
 * Checks how a comet picks a follower, flies at it and ends. Each test builds a small arena,
 * places the Stage/suisei template and advances fixed steps, then looks at the comet's position
 * and its trg. Most use WithSlime, because a comet picks no target while babyList is empty. Where
 * the target matters, a step runs first so that it is settled before the scene is changed.
 */
using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Field;

public class HazardCometTests
{
    private static LeaderArena WithSlime()
    {
        var a = FieldArena.New();
        var slime = new GameObject("baby");
        // Far below the places where the tests put their comets and followers, so the slime stays
        // out of the way.
        slime.transform.position = new Vector3(0f, -40f, 0f);
        MainControl.babyList.Add(slime);
        return a;
    }

    [Fact]
    public void A_comet_homes_in_on_a_follower_with_its_tail_away_from_it()
    {
        using var a = WithSlime();
        var f = a.AddFollower(a.Player, new Vector3(-30f, 0f, 0f));
        var comet = FieldArena.Place("Stage/suisei", new Vector3(-30f, 10f, 0f));
        // The first step settles the target; movement is measured from the position after it.
        a.Host.RunSteps(1);
        var s = comet.GetComponent<SuiseiControl>()!;
        Assert.Same(f.gameObject, s.trg);
        var from = comet.transform.position;
        a.Host.RunSteps(5);
        // The distance per step is the comet's base step plus what a character covers in one fixed
        // step at charSpeed.
        float step = SuiseiControl.BaseStep + MainControl.charSpeed * Time.FixedStep;
        var to = f.transform.position;
        Assert.Equal(5 * step, Vector3.Distance(from, comet.transform.position), 0.05f);
        // The angle from comet to follower in degrees, plus 90. With the follower straight below,
        // it is -90 + 90 = 0.
        float expected = MathF.Atan2(to.Y - comet.transform.position.Y, to.X - comet.transform.position.X) * 57.29578f + 90f;
        Assert.Equal(expected, comet.transform.rotation, 3f);
    }

    [Theory]
    [InlineData(1000f, true)]
    [InlineData(60f, false)]
    public void A_comet_leaves_once_it_reaches_its_target_wounded_or_killed(float life, bool survives)
    {
        using var a = WithSlime();
        var f = a.AddFollower(a.Player, new Vector3(-30f, 0f, 0f));
        f.life = life;
        var comet = FieldArena.Place("Stage/suisei", new Vector3(-28f, 0f, 0f));
        a.Host.RunSteps(30);
        Assert.True(comet == null);
        Assert.Equal(survives, f.gameObject != null);
        // myCharList holds the leader as well, so 2 means the follower is still there and 1 means
        // only the leader is left.
        Assert.Equal(survives ? 2 : 1, a.Player.myCharList.Count);
        if (survives) Assert.Equal(life - 100f, f.life);
    }

    [Fact]
    public void A_comet_that_kills_another_follower_on_its_way_keeps_chasing()
    {
        using var a = WithSlime();
        var target = a.AddFollower(a.Player, new Vector3(-30f, 0f, 0f));
        var comet = FieldArena.Place("Stage/suisei", new Vector3(-30f, 12f, 0f));
        a.Host.RunSteps(1);
        var enemy = a.AddEnemy(1, new Vector3(30f, 30f, 0f));
        // The victim is put on the comet only after the target was chosen, so it is an obstacle
        // and not the prey. Its 5 life cannot outlast the hit.
        var victim = a.AddFollower(enemy, comet.transform.position);
        victim.life = 5f;
        a.Host.RunSteps(1);
        Assert.True(victim.gameObject == null);
        Assert.True(comet != null);
        Assert.Same(target.gameObject, comet.GetComponent<SuiseiControl>()!.trg);
    }

    [Fact]
    public void A_comet_chases_its_target_after_another_horde_recruits_it()
    {
        using var a = WithSlime();
        var target = a.AddFollower(a.Player, new Vector3(-30f, 0f, 0f));
        var comet = FieldArena.Place("Stage/suisei", new Vector3(-30f, 20f, 0f));
        a.Host.RunSteps(1);
        var enemy = a.AddEnemy(1, new Vector3(30f, 30f, 0f));
        // Moves the follower between hordes by hand: both lists and its parent have to change
        // together.
        a.Player.myCharList.Remove(target.gameObject);
        enemy.myCharList.Add(target.gameObject);
        target.SetParentObject(enemy.gameObject);
        a.Host.RunSteps(3);
        Assert.Same(target.gameObject, comet.GetComponent<SuiseiControl>()!.trg);
    }

    [Fact]
    public void Without_followers_or_slimes_a_comet_waits_in_place()
    {
        using var a = FieldArena.New();
        var comet = FieldArena.Place("Stage/suisei", new Vector3(5f, 5f, 0f));
        // A follower is present here but no slime, and the comet stays put. The second half
        // reverses this, with a slime and no follower.
        a.AddFollower(a.Player, new Vector3(-5f, 0f, 0f));
        a.Host.RunSteps(5);
        Assert.Equal(new Vector3(5f, 5f, 0f), comet.transform.position);
        MainControl.babyList.Add(new GameObject("baby"));
        // Index 0 is the leader, so this removes only the follower.
        a.Player.myCharList.RemoveRange(1, 1);
        a.Host.RunSteps(5);
        Assert.Equal(new Vector3(5f, 5f, 0f), comet.transform.position);
        Assert.Null(comet.GetComponent<SuiseiControl>()!.trg);
    }

    [Fact]
    public void A_comet_that_brings_the_players_leader_to_zero_takes_it_out_of_the_battle()
    {
        using var a = FieldArena.New();
        // The leader needs a follower to be open to harm. With no slime the comet has no target,
        // so it stays on the leader, where it was placed.
        a.AddFollower(a.Player, new Vector3(-30f, 0f, 0f));
        a.Player.lifeVal = 60f;
        FieldArena.Place("Stage/suisei", a.Player.transform.position);
        a.Host.RunSteps(1);
        Assert.True(GameObject.Find("player") == null);
        Assert.DoesNotContain(a.Player.gameObject, MainControl.enemyList);
    }
}
