/*
 * Checks what happens when something runs into the boss: the damage, the reward for a kill, and
 * the boss's own movement. Arena builds the fighters far apart, so that no contact happens until
 * Touch moves one named hitter onto the boss and runs the physics. It uses stage 5, where the boss
 * starts with 100 life, and the expected values are worked out from that and the leaders' attack
 * of 4.
 */
namespace Dravonel.Game.Tests.Battle;

public class BossHitTests
{
    /// <summary>A small arena: the player's and one enemy's leader, each with a follower, and the boss far away.</summary>
    private static BossControl Arena(ResultFixture fx)
    {
        fx.Empty();
        var cam = new GameObject("Main Camera");
        cam.AddComponent<Camera>();
        cam.AddComponent<AudioSource>();
        MainControl.stage = 5;
        MainControl.babyList = [new GameObject("baby")];
        var player = Leader("player", 8, new Vector3(-20, 0, 0));
        var enemy = Leader("enemy1", 9, new Vector3(20, 0, 0));
        MainControl.enemyList = [player, enemy];
        Follower("nCharP", player, new Vector3(-20, 20, 0));
        Follower("nCharE", enemy, new Vector3(20, 20, 0));
        var boss = EngineObject.Instantiate("Char/boss")!;
        boss.transform.position = new Vector3(0, -20, 0);
        // The boss takes its life and attack from the stage when it starts, so one step must run
        // before a test reads or changes them.
        fx.Host.RunSteps(1);
        return boss.GetComponent<BossControl>()!;
    }

    private static GameObject Leader(string name, int layer, Vector3 at)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = at;
        // Without this, gravity would pull the body away from its place while the steps run.
        go.AddComponent<Rigidbody2D>().gravityScale = 0;
        go.AddComponent<CircleCollider2D>().radius = 0.4f;
        var cm = go.AddComponent<CharMain>();
        cm.atackVal = 4;
        // Enough life to survive the boss's own hits, so the hitter is still there when the test
        // looks.
        cm.lifeVal = 1e6f;
        return go;
    }

    /// <summary>
    /// Makes a follower on its leader's layer. It gets no attack value of its own: its hits on the
    /// boss count with the leader's 4.
    /// </summary>
    private static void Follower(string name, GameObject leader, Vector3 at)
    {
        var go = new GameObject(name) { layer = leader.layer };
        go.transform.position = at;
        go.AddComponent<Rigidbody2D>().gravityScale = 0;
        go.AddComponent<CircleCollider2D>().radius = 0.4f;
        var f = go.AddComponent<NewCharControl>();
        f.life = 1e6f;
        f.SetParentObject(leader);
    }

    private static void Touch(ResultFixture fx, BossControl boss, string hitter)
    {
        var other = GameObject.Find(hitter)!;
        other.transform.position = boss.transform.position;
        // Two steps let the contact register, and it counts as one hit: 100 - 4 = 96, not 92.
        fx.Host.RunSteps(2);
    }

    [Theory]
    [InlineData("player")]
    [InlineData("nCharP")]
    [InlineData("enemy1")]
    [InlineData("nCharE")]
    public void A_hit_takes_the_hitters_attack_value_whatever_the_elements(string hitter)
    {
        using var fx = new ResultFixture();
        var boss = Arena(fx);
        Touch(fx, boss, hitter);
        Assert.Equal(96f, boss.life, 3);
    }

    [Fact]
    public void The_players_dash_adds_a_tenth()
    {
        using var fx = new ResultFixture();
        var boss = Arena(fx);
        // The dash is set on the leader but the follower does the hitting, so the bonus reaches
        // the whole horde: 4 * 1.1 = 4.4.
        GameObject.Find("player")!.GetComponent<CharMain>()!.SkillCount["ds"] = 50;
        Touch(fx, boss, "nCharP");
        Assert.Equal(100 - 4.4f, boss.life, 3);
    }

    [Theory]
    [InlineData("player", true)]
    [InlineData("nCharP", true)]
    [InlineData("enemy1", false)]
    [InlineData("nCharE", false)]
    public void Only_a_kill_by_the_players_horde_pays_6667_points_and_100_coins(string hitter, bool pays)
    {
        using var fx = new ResultFixture();
        var boss = Arena(fx);
        // Less than one hit of 4, so a single touch kills.
        boss.life = 3;
        MainControl.wpoint = 0;
        Touch(fx, boss, hitter);
        // A destroyed engine object compares equal to null, although the variable still holds the
        // reference.
        Assert.True(boss == null);
        Assert.Equal(pays, BossControl.playerDeadFlg);
        // Stage 5 scales points by 1.5.
        Assert.Equal(pays ? 10000 : 0, MainControl.wpoint);
        Assert.Equal(pays ? 100 : 0, fx.Host.Scene.Objects.Count(o => o.name == "CoinPart"));
        Assert.Contains("bossgeki", fx.Played);
    }

    [Fact]
    public void A_defeated_or_stopped_battle_takes_no_hits()
    {
        using var fx = new ResultFixture();
        var boss = Arena(fx);
        // Stopped only after Arena has run its step, so the boss has already started with 100
        // life.
        MainControl.Process = false;
        Touch(fx, boss, "player");
        Assert.Equal(100f, boss.life);
    }

    [Fact]
    public void The_boss_hunts_a_leader_and_keeps_its_element_icon_upright()
    {
        using var fx = new ResultFixture();
        var boss = Arena(fx);
        var start = boss.transform.position;
        fx.Host.RunSteps(50);
        var target = boss.trg!;
        Assert.Contains(target, MainControl.enemyList);
        float before = Vector2.Distance(new(start.X, start.Y), new(target.transform.position.X, target.transform.position.Y));
        float after = Vector2.Distance(new(boss.transform.position.X, boss.transform.position.Y), new(target.transform.position.X, target.transform.position.Y));
        // The boss closes in by charSpeed * FixedStep per step in a straight line, so 50 steps
        // shorten the distance by 50 times that. This holds only if it keeps one target
        // throughout.
        Assert.Equal(before - 50 * MainControl.charSpeed * Time.FixedStep, after, 1);
        Assert.Equal(0f, boss.transform.Find("zokusei")!.rotation, 3);
    }
}
