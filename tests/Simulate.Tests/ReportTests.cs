/*
 * Checks that balance figures come out as a PNG and a CSV with one row per stage, and that battle
 * lines survive a round trip through text. Battle builds sample rows that differ only in its
 * arguments, so the expected CSV can be worked out by hand. xUnit makes a new instance for each
 * test, so each gets its own folder, made in the constructor and removed in Dispose.
 */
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

    private static CampaignBattle Battle(int player, int battle, int stage, bool cleared, int rank = 1, int p = 100)
        => new(player, battle, stage, rank, false, cleared, 10, 5, 1, 0, 1234, 56, [p, 10, 20, 30, 40, 50, 60, 70], 110.5, 200, 30, 1);

    [Fact]
    public void TheFiguresGoIntoAPictureAndACsvRowPerStage()
    {
        var fig = new BalanceFigures();
        for (int i = 0; i < BalanceFigures.Stages; i++) { fig.LevelOne[i] = 50; fig.Levelled[i] = 80; }
        // player 1 wins stage 1 at once and stage 2 on the third try; player 2 never wins stage 2
        fig.AddCampaigns([Battle(1, 1, 1, true), Battle(1, 2, 2, false, 2), Battle(1, 3, 2, false, 3), Battle(1, 4, 2, true, p: 300),
            Battle(2, 1, 1, true), Battle(2, 2, 2, false, 2), Battle(2, 3, 2, false, 2)]);
        var png = Path.Combine(dir, "balance.png");
        BalanceChart.Draw(fig, 30, png);
        fig.WriteCsv(Path.ChangeExtension(png, ".csv"));

        using var picture = SKBitmap.Decode(png);
        Assert.Equal((1920, 1200), (picture.Width, picture.Height));
        var lines = File.ReadAllLines(Path.ChangeExtension(png, ".csv"));
        // The header takes index 0, so lines[n] below is the row of stage n. Stage 40 has no
        // campaign battles and keeps its columns as empty fields.
        Assert.Equal(1 + BalanceFigures.Stages, lines.Length);
        Assert.StartsWith("stage,level1_first_pct,levelled_level,levelled_first_pct,campaign_first_pct", lines[0], StringComparison.Ordinal);
        Assert.Equal("1,50,15,80,100,1,1,2,,5,100,10,20,30,40,50,60,70", lines[1]);
        Assert.Equal("2,50,15,80,20,3,3,1,2,5,100,10,20,30,40,50,60,70", lines[2]); // one first place in five; median sizes of the five
        Assert.Equal("40,50,45,80,,,,,,,,,,,,,,", lines[40]);
    }

    [Fact]
    public void BattleLinesReadBackAsWritten()
    {
        var b = Battle(3, 7, 12, true);
        var back = CampaignBattle.Parse(b.Csv())!;
        // Compares the text, not the objects, because the size lists are separate instances and
        // would not be equal by reference.
        Assert.Equal(b.Csv(), back.Csv());
        Assert.Null(CampaignBattle.Parse(CampaignBattle.CsvHeader));
        var r = new BattleResult(4, 9, 17, 2, false, [5, 6, 7, 8, 9, 10, 11, 12], 300, 7, 1, 2, "-", 101.25f);
        Assert.Equal(r.Csv(), BalanceReport.ParseResult(r.Csv())!.Csv());
        Assert.Null(BalanceReport.ParseResult(BattleResult.CsvHeader));
    }
}
