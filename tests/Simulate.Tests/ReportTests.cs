using SkiaSharp;

namespace Dravonel.Simulate.Tests;

/// <summary>The balance report's picture and figures, and the CSV lines the child runs hand back.</summary>
public sealed class ReportTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "dravonel-report-" + Guid.NewGuid().ToString("N"));

    public ReportTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        // An IOException is swallowed so that a locked file can't fail a test whose assertions
        // passed; other exception types still surface.
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    private static CampaignBattle Battle(int player, int battle, int stage, bool cleared, int rank = 1, int p = 100, string boss = "-")
        => new(player, battle, stage, rank, false, cleared, 10, 5, 1, 0, 1234, 56, [p, 10, 20, 30, 40, 50, 60, 70], 110.5, 200, 30, 1)
        { Boss = boss, PointsWon = 900 * battle, ScrewsWon = 40, OfferPoints = 0, OfferScrews = 15, Refills = 1, LevelPrice = 12_000 };

    private static BattleResult Single(int stage, int rank, bool lost, string boss, int largest)
        => new(1, 1, stage, rank, lost, [50, 3, largest, 7, 0, 0, 0, 0], 2000, 30, 0, 0, boss, 123.8f);

    /// <summary>The CSV's cells of a stage by column name.</summary>
    private static Dictionary<string, string> Row(string[] lines, int stage)
        => lines[0].Split(',').Zip(lines[stage].Split(',')).ToDictionary(p => p.First, p => p.Second);

    [Fact]
    public void The_figures_go_into_a_picture_and_a_csv_row_per_stage()
    {
        var fig = new BalanceFigures();
        // stage 5, a boss stage, for the levelled player: first places whose boss fell to the player, to another horde or stood, and a loss
        fig.Levelled[4] = BalanceFigures.Count([Single(5, 1, false, "player", 200), Single(5, 1, false, "enemy", 90), Single(5, 1, false, "standing", 40), Single(5, 0, true, "standing", 10)]);
        fig.LevelOne[0] = BalanceFigures.Count([Single(1, 1, false, "-", 5), Single(1, 2, false, "-", 60)]);
        // player 1 wins stage 1 at once and stage 2 on the third try; player 2 never wins stage 2
        fig.AddCampaigns([Battle(1, 1, 1, true), Battle(1, 2, 2, false, 2), Battle(1, 3, 2, false, 3), Battle(1, 4, 2, true, p: 300),
            Battle(2, 1, 1, true), Battle(2, 2, 2, false, 2), Battle(2, 3, 2, false, 2)]);
        var png = Path.Combine(dir, "balance.png");
        BalanceChart.Draw(fig, 30, png);
        fig.WriteCsv(Path.ChangeExtension(png, ".csv"));

        using var picture = SKBitmap.Decode(png);
        Assert.Equal((1920, 2400), (picture.Width, picture.Height));
        var lines = File.ReadAllLines(Path.ChangeExtension(png, ".csv"));
        Assert.Equal(1 + BalanceFigures.Stages, lines.Length);
        var boss = Row(lines, 5);
        // one battle in four opened stage 6: first place alone did not; the 95 % interval of 1 in 4 is 4.6 % to 69.9 %
        Assert.Equal(("1", "4", "25", "4.6", "69.9", "75"), (boss["boss_stage"], boss["levelled_n"], boss["levelled_opened_pct"], boss["levelled_opened_lo"], boss["levelled_opened_hi"], boss["levelled_first_pct"]));
        Assert.Equal(("1", "1", "2"), (boss["levelled_boss_player"], boss["levelled_boss_enemy"], boss["levelled_boss_standing"]));
        Assert.Equal("65", boss["levelled_largest_enemy"]); // the median of the largest enemy hordes 200, 90, 40, 10
        var first = Row(lines, 1);
        Assert.Equal(("2", "50", "", "", "0"), (first["level1_n"], first["level1_opened_pct"], first["levelled_boss_player"], first["campaign_boss_player"], first["levelled_n"]));
        Assert.Equal(("2", "100", "1", "1", "2"), (first["campaign_n"], first["campaign_opened_pct"], first["campaign_battles_median"], first["campaign_battles_most"], first["campaign_players_cleared"]));
        var second = Row(lines, 2);
        // five battles at stage 2, one opened it; player 2 is still at it after two
        Assert.Equal(("5", "20", "20", "2", "3", "3", "1"), (second["campaign_n"], second["campaign_opened_pct"], second["campaign_first_pct"], second["campaign_unwon_battles"], second["campaign_battles_median"], second["campaign_battles_most"], second["campaign_players_cleared"]));
        Assert.Equal(("2700", "40", "12000", "100", "70"), (second["campaign_points_per_battle"], second["campaign_screws_per_battle"], second["level_price_points"], second["campaign_player_horde"], second["campaign_largest_enemy"]));
        Assert.Equal(("0.06", "0.06"), (second["campaign_hours_played"], second["campaign_hours_with_waits"])); // 200 s played and 30 s waited
        Assert.Equal(("0", ""), (Row(lines, 40)["campaign_n"], Row(lines, 40)["campaign_opened_pct"]));
    }

    [Fact]
    public void Battle_lines_read_back_as_written()
    {
        var b = Battle(3, 7, 12, true);
        var back = CampaignBattle.Parse(b.Csv())!;
        Assert.Equal(b.Csv(), back.Csv());
        Assert.Equal(("-", 6300, 15, 12_000), (back.Boss, back.PointsWon, back.OfferScrews, back.LevelPrice));
        Assert.Null(CampaignBattle.Parse(CampaignBattle.CsvHeader));
        var r = new BattleResult(4, 9, 17, 2, false, [5, 6, 7, 8, 9, 10, 11, 12], 300, 7, 1, 2, "-", 101.25f);
        Assert.Equal(r.Csv(), BalanceReport.ParseResult(r.Csv())!.Csv());
        Assert.Null(BalanceReport.ParseResult(BattleResult.CsvHeader));
    }
}
