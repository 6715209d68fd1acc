/*
 * Follows the boss from its stage values and looks to its arrival in a running battle and its
 * effect on stage progress. The value tests create the boss alone or call MainControl.BossLook
 * directly. The battle tests use ResultFixture to run the countdown until the boss or the result
 * panel appears.
 */
namespace Dravonel.Game.Tests.Battle;

public class BossTests
{
    /// <summary>
    /// Stage 9999 gets the same values as stage 5, and 10000 and 10003 share the highest ones.
    /// </summary>
    [Theory]
    [InlineData(5, 50, 100)]
    [InlineData(10, 75, 1000)]
    [InlineData(15, 100, 1500)]
    [InlineData(20, 150, 2000)]
    [InlineData(25, 200, 2500)]
    [InlineData(30, 250, 3000)]
    [InlineData(35, 300, 3500)]
    [InlineData(40, 400, 4500)]
    [InlineData(9999, 50, 100)]
    [InlineData(10000, 500, 10000)]
    [InlineData(10003, 500, 10000)]
    public void The_boss_takes_attack_and_life_from_the_stage_when_it_starts(int stage, float attack, float life)
    {
        using var fx = new ResultFixture();
        fx.Empty();
        MainControl.stage = stage;
        // Set beforehand so that the last assert shows the starting boss clearing it.
        BossControl.playerDeadFlg = true;
        var boss = EngineObject.Instantiate("Char/boss")!.GetComponent<BossControl>()!;
        fx.Host.RunFrames(1);
        Assert.Equal((attack, life), (boss.attack, boss.life));
        Assert.False(BossControl.playerDeadFlg);
    }

    /// <summary>
    /// The names passed in differ from the expected keys, which shows that these stages ignore the
    /// list.
    /// </summary>
    [Theory]
    [InlineData(5, "kwg39", 1, 2)]
    [InlineData(10, "btl91", 1, 1)]
    [InlineData(15, "btf73", 4, 3)]
    [InlineData(20, "btf74", 3, 3)]
    [InlineData(25, "kwg21", 3, 2)]
    [InlineData(30, "btf76", 1, 3)]
    [InlineData(40, "btl68", 4, 1)]
    public void Some_stages_have_a_fixed_boss(int stage, string key, int atkType, int bugType)
        => Assert.Equal((key, atkType, bugType), MainControl.BossLook(stage, ["btf41", "kwg15"]));

    /// <summary>
    /// With a single name in the list the random draw has one outcome. The prefix sets the type:
    /// btl gives 1, kwg 2 and btf 3.
    /// </summary>
    [Theory]
    [InlineData("btl52", 0, 1)]
    [InlineData("btf41", 1, 3)]
    [InlineData("kwg15", 3, 2)]
    public void Other_stages_draw_a_boss_whose_digits_give_the_element_and_prefix_the_type(string only, int atkType, int bugType)
        => Assert.Equal((only, atkType, bugType), MainControl.BossLook(35, [only]));

    /// <summary>
    /// An empty list leaves nothing to draw from, so a fixed look comes back, with type 0 although
    /// its prefix is btl.
    /// </summary>
    [Fact]
    public void Without_insect_names_the_boss_is_the_plain_beetle()
        => Assert.Equal(("btl112", 0, 0), MainControl.BossLook(7, []));

    [Fact]
    public void The_stage_5_boss_appears_with_60_seconds_left_with_its_title_and_life_bar()
    {
        using var fx = new ResultFixture();
        fx.Battle(5, boss: true);
        float t = fx.RunUntil(() => GameObject.Find("boss") != null, 62) + 1 / 30f;
        Assert.InRange(t, 60.6f, 60.8f);
        var boss = GameObject.Find("boss")!.GetComponent<BossControl>()!;
        Assert.Equal((1, 2), (boss.atkType, boss.bugType));
        Assert.Equal("kwg39_001", boss.sp1?.name);
        // The icon's number is not the element's number: element 1 shows zokusei_3.
        Assert.Equal("zokusei_3", boss.transform.Find("zokusei/zicon")!.gameObject.GetComponent<SpriteRenderer>()!.sprite?.name);
        Assert.True(GameObject.Find("bosstitle") != null && GameObject.Find("bossLife") != null);
        var p = boss.transform.position;
        // The boss appears at least 2 inside the field's sides; the extra 1 is slack. With a width
        // of 20 that allows -9 to 9.
        Assert.InRange(p.X, 2 - MainControl.width / 2 - 1, MainControl.width / 2 - 2 + 1);
        Assert.Contains("bakuha", fx.Played);
    }

    [Fact]
    public void An_ordinary_stage_calls_no_boss()
    {
        using var fx = new ResultFixture();
        fx.Battle(4);
        // Runs past the 60-second mark at which a boss stage brings its boss.
        fx.RunUntil(() => CountDownControl.CountDownTime < 55, 50);
        Assert.Null(GameObject.Find("boss"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void First_place_on_a_boss_stage_opens_the_next_stage_only_with_the_boss_down_by_the_player(bool killed)
    {
        using var fx = new ResultFixture();
        fx.Battle(5, boss: true);
        fx.RunUntil(() => GameObject.Find("boss") != null, 62);
        // The boss must start before it is hit, because starting sets its life and clears
        // playerDeadFlg.
        fx.Host.RunFrames(1);
        if (killed) GameObject.Find("boss")!.GetComponent<BossControl>()!.TakeHit(1e6f, GameObject.Find("player"));
        fx.RunUntil(() => CountDownControl.CountDownTime < 0.2f, 61);
        // The player comes first in both cases, so the boss's fate alone decides whether stage 6
        // opens.
        ResultFixture.MakeLargest("player");
        fx.RunUntil(() => GameObject.Find("end") != null, 3.2f);
        Assert.Equal(killed ? 1 : 0, PCon.GetStage(6));
        // The boss image is read only after the result panel has had time to play on.
        fx.Host.RunSeconds(2.1f);
        Assert.Equal(killed, MainControl.endUI!.transform.Find("bossdeadimg")!.gameObject.activeSelf);
        Assert.Equal(0, ResultFixture.Record().tutflg);
    }
}
