/*
 * Checks how an enemy leader picks a slime, turns to it and walks. Each test builds a LeaderArena,
 * places an enemy and slimes by hand, runs some steps and reads the enemy's state. A slime is put
 * into MainControl.babyList by the test itself, which therefore decides when it becomes a
 * candidate.
 */
using Dravonel.Game;

namespace Dravonel.Game.Tests.Battle;

public class SteeringTests
{
    [Fact]
    public void An_enemy_picks_a_slime_faces_it_and_walks_at_the_fixed_speed()
    {
        using var a = new LeaderArena();
        var enemy = a.AddEnemy(1, new Vector3(10f, 0f, 0f));
        enemy.speed = 50f;
        var slime = EngineObject.Instantiate("Char/baby")!;
        slime.GetComponent<BabyControl>()!.enabled = false;
        slime.transform.position = new Vector3(10f, 5f, 0f);
        MainControl.babyList.Add(slime);
        a.Host.RunSteps(10);
        Assert.Same(slime, enemy.trg);
        // Ten steps cover 0.6 units even though speed was set to 50, so that field does not set
        // the pace of this walk.
        Assert.Equal(new Vector3(10f, 0.6f, 0f).Y, enemy.transform.position.Y, 1e-4f);
        Assert.Equal(10f, enemy.transform.position.X, 1e-4f);
        Assert.Equal(0f, enemy.transform.rotation, 1e-3f);
        // 7 and 8 are marker values: SetPosi must hand both back unchanged.
        float facing = 0f, vx = 7f, vy = 8f;
        enemy.SetPosi(ref vx, ref vy, ref facing);
        Assert.Equal((7f, 8f), (vx, vy));
    }

    [Fact]
    public void The_element_icon_stays_upright_while_the_enemy_turns()
    {
        using var a = new LeaderArena();
        var enemy = a.AddEnemy(1, new Vector3(10f, 0f, 0f));
        var slime = EngineObject.Instantiate("Char/baby")!;
        slime.GetComponent<BabyControl>()!.enabled = false;
        slime.transform.position = new Vector3(20f, 0f, 0f);
        MainControl.babyList.Add(slime);
        a.Host.RunSteps(2);
        // Rotation 0 faces up, as in the test above, so a target straight to the right gives -90.
        Assert.Equal(-90f, enemy.transform.rotation, 1e-3f);
        Assert.Equal(0f, enemy.transform.Find("zokusei")!.rotation, 1e-3f);
    }

    [Fact]
    public void With_no_slimes_enemies_stand_and_a_taken_target_is_replaced()
    {
        using var a = new LeaderArena();
        var enemy = a.AddEnemy(1, new Vector3(10f, 0f, 0f));
        a.Host.RunSteps(20);
        Assert.Equal(new Vector3(10f, 0f, 0f), enemy.transform.position);
        var s1 = EngineObject.Instantiate("Char/baby")!;
        // This slime keeps its BabyControl enabled and lies 0.9 units away, near enough to be
        // taken within the ten steps.
        s1.transform.position = new Vector3(10f, 0.9f, 0f);
        var s2 = EngineObject.Instantiate("Char/baby")!;
        s2.transform.position = new Vector3(-10f, -10f, 0f);
        MainControl.babyList.Add(s1);
        a.Host.RunSteps(10);
        MainControl.babyList.Add(s2);
        Assert.True(s1 == null);
        Assert.Equal(2, enemy.myCharList.Count);
        a.Host.RunSteps(2);
        Assert.Same(s2, enemy.trg);
    }
}
