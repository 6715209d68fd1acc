using Dravonel.Game;

namespace Dravonel.Simulate.Tests;

/// <summary>The campaign player: its shop policy on hand-made records, its play clock and whole short campaigns.</summary>
public sealed class CampaignTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "dravonel-camptest-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host;

    public CampaignTests() => host = HeadlessStart.Open(dir);

    public void Dispose()
    {
        PlayClock.Release();
        HeadlessStart.Close();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>A record past the tutorial with stages 1 to <paramref name="open"/> open, then the shop.</summary>
    private CharEdit Shop(int open, int points, int screws, Action? more = null)
    {
        HeadlessStart.UseDataFolder(Path.Combine(dir, "shop"));
        for (int s = 1; s <= open; s++) PCon.SetStage(s, 2);
        var g = new GameInfo().MyLoad();
        g.tutflg = 10;
        g.SetHelp = 1;
        g.point = points;
        g.neji = screws;
        g.MySave();
        PCon.SetCharFlg("1"); // the home map gives every player insect 1
        PCon.SetBreak(1);
        PCon.SetSkill(2, 1);
        more?.Invoke();
        host.Load(CharEdit.SceneName);
        host.RunFrames(1);
        return CharEdit.Find()!;
    }

    private static void Level(string id, int level) { for (int l = PCon.GetLevel(id); l < level; l++) PCon.LevelUp(id); }

    public static TheoryData<string, int, int, string?> Cases() => new()
    {
        // what is owned and the balances -> the first press
        { "own 7, lead 1", 0, 0, "choose 7" },                    // a stronger insect owned is chosen before anything is bought
        { "lead 1 at 1", 5_000, 0, "level 1" },                     // insect 2 (4,000 points) at level 1 is weaker than insect 1 at the level 3 the 5,000 reach
        { "lead 1 at 1", 0, 1_200, "buy 15" },                      // 1,200 screws buy insect 15, the strongest at level 1, stronger than insect 1 can get without points
        { "lead 1 at 3", 20_000, 0, "level 1" },                    // the next level (3,000) is cheaper than a skill (10,000)
        { "lead 1 at 15, stage 6 shut", 20_000, 0, "skill Break" }, // level 15 waits for stage 6: the skills are next
        { "lead 1 at 35, stages to 26", 20_000, 0, "skill DMCut" }, // level 36 costs 35,000; no obstacles from stage 26 on, so no obstacle breaking
        { "lead 1 at 3", 2_000, 0, null },                          // nothing on the list can be paid
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void The_shop_policy_presses_what_a_record_called_for(string record, int points, int screws, string? expected)
    {
        int open = record.Contains("stage 6 shut", StringComparison.Ordinal) ? 5 : record.Contains("stages to 26", StringComparison.Ordinal) ? 26 : 6;
        var shop = Shop(open, points, screws, () =>
        {
            if (record.StartsWith("own 7", StringComparison.Ordinal)) PCon.SetCharFlg("7");
            if (record.Contains("at 3", StringComparison.Ordinal)) Level("1", 3);
            if (record.Contains("at 15", StringComparison.Ordinal)) Level("1", 15);
            if (record.Contains("at 35", StringComparison.Ordinal)) Level("1", 35);
        });
        var step = ShopPolicy.Next(shop);
        Assert.Equal(expected, step is null ? null : step.What + " " + step.Id);
    }

    [Fact]
    public void Spending_levels_the_insect_while_the_next_level_is_the_cheapest_and_stops_at_what_it_cannot_pay()
    {
        var shop = Shop(6, 20_000, 0, () => Level("1", 3));
        var presses = ShopPolicy.Spend(shop, host);
        // levels 3, 4, 5 and 6 cost 3,000 + 4,000 + 5,000 + 6,000; then 7,000 and the skills' 10,000 are out of reach
        Assert.Equal(["level 1", "level 1", "level 1", "level 1"], presses.Select(p => p.What + " " + p.Id));
        Assert.Equal((7, 2_000), (PCon.GetLevel("1"), PCon.GetPoint()));
    }

    [Fact]
    public void Spending_buys_an_insect_stronger_at_the_level_it_can_reach_switches_to_it_and_says_why()
    {
        var shop = Shop(6, 0, 1_200);
        var presses = ShopPolicy.Spend(shop, host);
        Assert.Equal(["buy 15", "choose 15"], presses.Select(p => p.What + " " + p.Id)); // the 1,200 screws go on insect 15; nothing is left to level it
        Assert.Equal((15, 0), (PCon.GetPlayer(), PCon.GetNeji()));
        Assert.All(presses, p => Assert.Contains("at level 1 it is worth", p.Why, StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(4, 0.9)]  // stage 5's boss is a stag beetle, whose type the rhinoceros beetle beats: its hits land 0.9 as hard
    [InlineData(28, 1.1)] // stage 30's boss is a butterfly, whose type beats the rhinoceros beetle's
    [InlineData(41, 1.0)] // past stage 40 no boss of the campaign lies ahead
    public void The_coming_boss_match_up_weighs_insect_1(int stage, double hit)
    {
        Assert.Equal(hit, ShopPolicy.BossHit(1, stage), 5);
        Assert.Equal(ShopPolicy.Power(1, 10) / hit, ShopPolicy.Worth(1, 10, stage), 3);
    }

    [Fact]
    public void In_the_tutorial_the_listed_insect_is_chosen_and_the_step_moves_on()
    {
        var shop = Shop(2, 0, 0, () =>
        {
            PCon.SetCharFlg("16");
            var g = new GameInfo().MyLoad();
            g.tutflg = 1;
            g.MySave();
        });
        var presses = ShopPolicy.Spend(CharEdit.Find()!, host);
        Assert.Equal(["choose 16"], presses.Select(p => p.What + " " + p.Id));
        Assert.Equal((16, 2), (PCon.GetPlayer(), new GameInfo().MyLoad().tutflg));
        _ = shop;
    }

    [Fact]
    public void The_play_clock_runs_with_play_and_waits()
    {
        var clock = new PlayClock();
        clock.Played(90);
        Assert.Equal(PlayClock.Morning.AddSeconds(90), Clock.Now);
        clock.WaitUntil(PlayClock.Morning.DateTime.AddMinutes(10));
        clock.WaitUntil(PlayClock.Morning.DateTime.AddMinutes(5)); // already past: no wait
        Assert.Equal((1, 510.0), (clock.Waits, clock.WaitedSeconds));
        Assert.Equal(PlayClock.Morning.AddMinutes(10), Clock.Now);
    }

    private CampaignPlayer Campaign(int seed, bool stamina, int limit)
    {
        var player = new CampaignPlayer(host, dir, seed, stamina, limit);
        player.Play();
        Assert.Null(player.Stuck);
        Assert.Equal(limit, player.Battles.Count);
        return player;
    }

    [Fact]
    public void A_seed_plays_the_same_campaign_and_stamina_is_waited_for_on_the_play_clock()
    {
        var first = Campaign(3, stamina: true, limit: 8);
        var again = Campaign(3, stamina: true, limit: 6);
        Assert.Equal(first.Battles.Take(6).Select(b => b.Line()), again.Battles.Select(b => b.Line()));
        Assert.Equal(1, first.Battles[0].Stage);
        Assert.True(first.Battles.Zip(first.Battles.Skip(1)).All(p => p.Second.Stage == p.First.Stage + (p.First.Cleared ? 1 : 0)), "the player goes for the next open stage");
        // five units at the start, one back every ten minutes of play: eight two-minute battles run short,
        // and the player takes a refill (offer or screws) or waits on the play clock
        Assert.True(first.Battles.Sum(b => b.Refills) + first.Waits >= 1, "stamina ran short and was met");
        Assert.InRange(first.Waits, 0, 3);
        Assert.InRange(first.WaitSeconds, 0, first.Waits * 600.0);
        Assert.Equal(first.PlaySeconds, first.Battles[^1].PlaySeconds + first.WaitSeconds, 0.5);
        Assert.True(first.Battles.Sum(b => b.Seconds) < first.PlaySeconds);
        Assert.Contains("choose 16", first.Purchases); // the tutorial's shop visit after stage 1

        var free = Campaign(3, stamina: false, limit: 6);
        Assert.Equal(0, free.Waits);
        Assert.Equal(0, free.Battles.Sum(b => b.Refills));
    }

    [Fact]
    public void A_campaign_writes_its_battles_and_what_it_did_for_each_stage_into_a_folder_made_for_them()
    {
        var csv = Path.Combine(dir, "not-yet", "c.csv");
        var o = SimOptions.Parse(["--campaign", "--seed", "6", "--limit", "2", "--csv", csv, "--quiet"])!;
        Assert.Equal(0, CampaignRun.Run(host, dir, o, TextWriter.Null));
        Assert.Equal(3, File.ReadAllLines(csv).Length);
        var log = File.ReadAllLines(CampaignRun.ShopLogOf(csv));
        Assert.NotEmpty(log);
        Assert.All(log, l => Assert.Matches(@"^6\t\d+\t[^\t]+\t[^\t]+$", l));
        var printed = new StringWriter();
        ShopLog.Print(log, printed);
        Assert.StartsWith("stage  1 player 6: ", printed.ToString(), StringComparison.Ordinal);
    }

    [Fact]
    public void Campaigns_in_child_processes_play_as_they_do_here()
    {
        var o = SimOptions.Parse(["--campaign", "--seed", "4", "--players", "2", "--jobs", "2", "--limit", "2", "--quiet"])!;
        var merged = CampaignRun.PlayInChildren(o, 2, Path.Combine(dir, "children"), TextWriter.Null)!;
        Assert.Equal([4, 4, 5, 5], merged.Select(b => b.Player));
        var here = Campaign(4, stamina: true, limit: 2);
        Assert.Equal(here.Battles.Select(b => b.Csv()), merged.Take(2).Select(b => b.Csv()));
        var table = new StringWriter();
        CampaignTable.Print(merged, table);
        Assert.Contains("campaigns of 2 players", table.ToString(), StringComparison.Ordinal);
        var atOne = merged.Where(b => b.Stage == 1).GroupBy(b => b.Player).Select(g => g.Count()).ToList();
        string needed = atOne.Min() == atOne.Max() ? $"{atOne.Min(),5}" : $"{atOne.Average(),5:0.#}";
        Assert.Contains($"stage  1: battles {needed} ({atOne.Min()}-{atOne.Max()}), cleared {merged.Count(b => b.Stage == 1 && b.Cleared)}/2", table.ToString(), StringComparison.Ordinal);
    }
}
