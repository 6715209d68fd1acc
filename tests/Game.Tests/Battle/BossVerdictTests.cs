/*
 * Plays a boss stage and checks what the player is told about the boss and whether the next stage
 * opens. BossOut runs the battle until the boss is there and makes the player's horde the largest,
 * and LastBlow then lets a chosen leader fell it. Cutting the countdown short brings on the result
 * panel, where Why reads the line about the boss. The last test stays in the battle and watches
 * the caption and the boss's life bar.
 */
namespace Dravonel.Game.Tests.Battle;

public class BossVerdictTests
{
    /// <summary>Stage 5 played until the boss is out, the player's horde made the largest.</summary>
    private static BossControl BossOut(ResultFixture fx)
    {
        fx.Battle(5, boss: true);
        fx.RunUntil(() => GameObject.Find("boss") != null, 62);
        fx.Host.RunFrames(1); // the boss's own start sets its life
        var boss = GameObject.Find("boss")!.GetComponent<BossControl>()!;
        boss.life = 1e9f; // nothing but the blow the case lands fells it
        // The verdict tests need a first place, and the largest horde gets it.
        ResultFixture.MakeLargest("player");
        return boss;
    }

    /// <summary>A leader of the horde lands a blow that fells the boss.</summary>
    private static void LastBlow(ResultFixture fx, BossControl boss, string leader)
    {
        // With so little life left one contact is enough, and the leader is put right on the boss
        // to make that contact.
        boss.life = 0.5f;
        var hitter = GameObject.Find(leader)!;
        hitter.transform.position = boss.transform.position;
        fx.Host.RunSteps(3);
        // The reference itself is still set; the comparison is true because the engine object
        // behind it has been destroyed.
        Assert.True(boss == null);
    }

    private static string Why() => MainControl.endUI!.transform.Find("EndBossWhy")!.gameObject.GetComponent<Text>()!.text;

    /// <summary>
    /// Hordes are counted from 0 in the code and from 1 on the screen, so enemy2 is named as horde
    /// 3. Null leaves the boss alive until time runs out.
    /// </summary>
    [Theory]
    [InlineData("player", "", 1)]
    [InlineData("enemy2", "The boss fell to horde 3. Land the last blow on the boss to open stage 6.", 0)]
    [InlineData(null, "The boss was still standing. Land the last blow on the boss to open stage 6.", 0)]
    public void A_first_place_on_a_boss_stage_says_why_the_next_stage_stayed_shut(string? felledBy, string line, int stage6)
    {
        using var fx = new ResultFixture();
        var boss = BossOut(fx);
        if (felledBy != null) LastBlow(fx, boss, felledBy);
        CountDownControl.CountDownTime = 0.05f;
        // Waits for the rank text to be filled, so the checks below read a finished result and not
        // an empty panel.
        fx.RunUntil(() => MainControl.endUI!.transform.Find("EndRank")!.gameObject.GetComponent<Text>()!.text.Length > 0, 4);
        Assert.Equal("1st PLACE!", MainControl.endUI!.transform.Find("EndRank")!.gameObject.GetComponent<Text>()!.text);
        Assert.Equal(line, Why());
        Assert.Equal(line.Length > 0, MainControl.endUI.transform.Find("EndBossWhy")!.gameObject.activeSelf);
        Assert.Equal(stage6, PCon.GetStage(6));
    }

    [Fact]
    public void No_line_when_the_stage_after_was_opened_before()
    {
        using var fx = new ResultFixture();
        // The boss is left standing here, which would bring the "still standing" line if stage 6
        // were shut. With stage 6 already open there is nothing to explain.
        PCon.SetStage(6, 2);
        BossOut(fx);
        CountDownControl.CountDownTime = 0.05f;
        fx.RunUntil(() => MainControl.endUI!.activeSelf && MainControl.endUI.transform.Find("EndRank")!.gameObject.GetComponent<Text>()!.text.Length > 0, 4);
        Assert.Equal("", Why());
    }

    [Fact]
    public void The_boss_arrives_with_a_caption_and_its_bar_takes_the_colour_of_the_horde_that_hit_it_last()
    {
        using var fx = new ResultFixture();
        var boss = BossOut(fx);
        var caption = GameObject.Find("Canvas")!.transform.Find("bossCaption")!.gameObject;
        Assert.True(caption.activeSelf);
        Assert.Contains("last blow", caption.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text);
        var fill = GameObject.Find("bossLife")!.transform.Find("fill")!.gameObject.GetComponent<SpriteRenderer>()!;
        // The second hitter has to replace the first, which shows that the bar follows the latest
        // hit and doesn't keep the first colour.
        foreach (var (leader, horde) in new[] { ("enemy4", 4), ("player", 0) })
        {
            GameObject.Find(leader)!.transform.position = boss.transform.position;
            fx.Host.RunSteps(2);
            // The steps land the hit; the frame after them lets the bar take its colour.
            fx.Host.RunFrames(1);
            Assert.Equal(horde, boss.lastHorde);
            Assert.Equal(HordeLook.ColorOf(horde), fill.color);
            // Moves this leader well away, or it would go on hitting the boss during the next
            // one's turn.
            GameObject.Find(leader)!.transform.position = boss.transform.position + new Vector3(30, 30, 0);
            fx.Host.RunSteps(2);
        }
        fx.Host.RunSeconds(BossCaption.Seconds);
        Assert.False(caption.activeSelf);
    }
}
