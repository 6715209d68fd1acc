/*
 * Turns a filled BalanceFigures into a single PNG. Draw builds one plot per panel method, renders
 * each to its own image and tiles them on a shared canvas before writing the file. Each panel
 * starts from Base, which gives the common stage axis and boss stage marks, then adds its data
 * through Rate, Line or Present and sets its own limits and legend. The figures use NaN, or a
 * tally with N of 0, for a stage without data, and the helpers drop such stages rather than
 * drawing them as zero. The code only reads the figures, so they must be complete before Draw is
 * called.
 */
using ScottPlot;
using SkiaSharp;

namespace Dravonel.Simulate;

/// <summary>Draws the balance figures as eight charts on one picture, two a row, 1920 pixels wide.</summary>
internal static class BalanceChart
{
    private const int PanelWidth = 960, PanelHeight = 600;

    /// <summary>
    /// The battle count only goes into an axis label; the sample sizes behind the rates and
    /// intervals come from the tallies.
    /// </summary>
    public static void Draw(BalanceFigures f, int battlesPerStage, string path)
    {
        var stages = Enumerable.Range(1, BalanceFigures.Stages).Select(s => (double)s).ToArray();
        // Array order is reading order on the picture: left to right, then down.
        var panels = new[]
        {
            Opened(f, stages, battlesPerStage),
            BossOutcomes(f),
            Needed(f, stages),
            PlayTime(f, stages),
            Income(f, stages),
            Screws(f, stages),
            Levels(f, stages),
            Hordes(f, stages),
        };
        // Rounds up so an odd number of panels still gets a row for the last one: 8 panels give 4
        // rows, and 7 would too.
        int rows = (panels.Length + 1) / 2;
        using var surface = SKSurface.Create(new SKImageInfo(PanelWidth * 2, PanelHeight * rows));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        for (int i = 0; i < panels.Length; i++)
        {
            // Each plot renders to encoded PNG bytes, so it is decoded again to be drawn on the
            // shared canvas. The bitmap is disposed on each turn, so only one decoded panel is
            // held at a time.
            using var picture = SKBitmap.Decode(panels[i].GetImageBytes(PanelWidth, PanelHeight, ImageFormat.Png));
            // The remainder picks the column and the integer division the row: panel 5 lands at x
            // = 1 * 960 and y = 2 * 600 = 1200.
            canvas.DrawBitmap(picture, i % 2 * PanelWidth, i / 2 * PanelHeight);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // Written last and in one go, replacing an existing file, so an exception while drawing
        // leaves an earlier picture untouched.
        File.WriteAllBytes(path, data.ToArray());
    }

    /// <summary>The headline: how often a battle opened the next stage, with 95 % intervals; first place beside it for the levelled player.</summary>
    private static Plot Opened(BalanceFigures f, double[] stages, int battles)
    {
        var plt = Base("Stages opened: share of battles that opened the next stage", "battles that opened it (%), 95 % interval");
        Rate(plt, stages, f.LevelOne, "insect 1 at level 1, no skills", Colors.Gray, -0.2);
        Rate(plt, stages, f.Levelled, "insect 1 at the level cap (15/25/35/45), skills 3/3", Colors.DodgerBlue, 0);
        Rate(plt, stages, f.Campaign, $"campaign players ({f.Players}), all their battles", Colors.OrangeRed, 0.2);
        // Line returns null when the levelled player has no battles at any stage, hence the check
        // before restyling it as a dashed line without markers.
        var first = Line(plt, stages, [.. f.Levelled.Select(t => t.FirstPct)], "levelled player: first place (a boss stage opens only with the boss's last blow)", Colors.DodgerBlue, 1.5f);
        if (first != null) { first.LinePattern = LinePattern.Dashed; first.MarkerSize = 0; }
        // The limits reach past 0 and 100 so that markers at either extreme are not cut by the
        // frame.
        plt.Axes.SetLimitsY(-2, 105);
        plt.XLabel($"stage ({battles} battles a stage for each fixed player; campaign: all its battles; dotted: boss stages)");
        plt.ShowLegend(Edge.Bottom);
        return plt;
    }

    /// <summary>How the boss ended on each boss stage: felled by the player, by another horde, or still standing.</summary>
    private static Plot BossOutcomes(BalanceFigures f)
    {
        var plt = Base("Boss stages: how the boss ended (left bar levelled player, right bar campaign)", "battles (%)");
        // This order is also the stacking order, from the bottom up.
        var kinds = new (string Label, ScottPlot.Color Color, Func<BalanceFigures.Tally, int> Count)[]
        {
            ("felled by the player's horde (opens the stage with first place)", Colors.SeaGreen, t => t.BossPlayer),
            ("felled by another horde", Colors.IndianRed, t => t.BossEnemy),
            ("still standing at the end", Colors.Gray, t => t.BossStanding),
        };
        var bars = new List<Bar>();
        // Two bars of width 1.6 centred 0.9 either side of the stage leave a gap of 0.2 between
        // them; the next boss stage is 5 away, so pairs do not touch.
        foreach (int s in Enumerable.Range(1, BalanceFigures.Stages).Where(BalanceFigures.IsBossStage))
            foreach (var (tallies, dx) in new[] { (f.Levelled, -0.9), (f.Campaign, 0.9) })
            {
                var t = tallies[s - 1];
                // Without battles the shares below would be 0 / 0, which is NaN.
                if (t.N == 0) continue;
                double at = 0;
                foreach (var k in kinds)
                {
                    // Value is the top edge of a segment, not its height, so each one starts where
                    // the last ended. With 20 battles split 12, 5 and 3, the segments run 0 to 60,
                    // 60 to 85 and 85 to 100.
                    double v = 100.0 * k.Count(t) / t.N;
                    bars.Add(new Bar { Position = s + dx, ValueBase = at, Value = at + v, FillColor = k.Color, Size = 1.6, LineWidth = 0 });
                    at += v;
                }
                // Sits just above a full stack of 100; the axis limit of 108 leaves room for it.
                plt.Add.Text("n=" + t.N, s + dx, 101).LabelFontSize = 11;
            }
        plt.Add.Bars(bars);
        // Legend entries are made by hand, one per outcome, because the bars themselves carry no
        // labels.
        foreach (var k in kinds) plt.Legend.ManualItems.Add(new LegendItem { LabelText = k.Label, FillColor = k.Color });
        plt.Axes.SetLimitsY(0, 108);
        plt.XLabel("boss stage");
        plt.ShowLegend(Edge.Bottom);
        return plt;
    }

    /// <summary>
    /// Median and most count only players who opened the stage, while the crosses show the longest
    /// run among those who have not, so one stage can carry both.
    /// </summary>
    private static Plot Needed(BalanceFigures f, double[] stages)
    {
        var plt = Base("Battles a campaign player needed per stage", "battles until the stage was opened");
        var median = Present(stages, f.NeededMedian);
        var bars = plt.Add.Bars(median.X, median.Y);
        bars.Color = Colors.SeaGreen;
        bars.LegendText = $"median over the {f.Players} players";
        var most = Present(stages, f.NeededMost);
        var top = plt.Add.ScatterPoints(most.X, most.Y);
        top.Color = Colors.Black;
        top.MarkerSize = 7;
        top.LegendText = "the player who needed most";
        var unwon = Present(stages, f.Unwon);
        // Skipped when no player is stuck, which also keeps the red cross out of the legend.
        if (unwon.X.Length > 0)
        {
            var stuck = plt.Add.ScatterPoints(unwon.X, unwon.Y);
            stuck.Color = Colors.Red;
            stuck.MarkerShape = MarkerShape.Cross;
            stuck.MarkerSize = 14;
            stuck.LineWidth = 3;
            stuck.LegendText = "not opened yet after this many battles";
        }
        // Leaves a tenth of headroom over the highest point, with 5 as the least: a highest count
        // of 12 gives 13.2. DefaultIfEmpty is needed because Max throws on an empty sequence.
        plt.Axes.SetLimitsY(0, Math.Max(5, most.Y.Concat(unwon.Y).DefaultIfEmpty(0).Max() * 1.1));
        plt.ShowLegend(Alignment.UpperLeft);
        return plt;
    }

    /// <summary>
    /// Both lines cover the same winning battles, but each median is taken separately, so the gap
    /// between them is not itself the median wait.
    /// </summary>
    private static Plot PlayTime(BalanceFigures f, double[] stages)
    {
        var plt = Base("Campaign time until each stage was opened", "hours since the first start (median of the players)");
        Line(plt, stages, f.HoursWithWaits, "play and stamina waits", Colors.OrangeRed, 3);
        Line(plt, stages, f.HoursPlayed, "play alone (battles, map, shop, offers)", Colors.DodgerBlue, 2);
        plt.ShowLegend(Alignment.UpperLeft);
        return plt;
    }

    private static Plot Income(BalanceFigures f, double[] stages)
    {
        var plt = Base("Points: income per battle against the price of the next level", "points (median)");
        Line(plt, stages, [.. f.Campaign.Select(t => t.Points)], "campaign: points a battle paid", Colors.OrangeRed, 3);
        Line(plt, stages, f.OfferPoints, "campaign: points offers paid per battle", Colors.Orange, 1.5f);
        Line(plt, stages, [.. f.Levelled.Select(t => t.Points)], "levelled player: points a battle paid", Colors.DodgerBlue, 2);
        Line(plt, stages, f.LevelPricePoints, "price of the campaign insect's next level (none while capped)", Colors.Black, 2);
        plt.ShowLegend(Alignment.UpperLeft);
        return plt;
    }

    private static Plot Screws(BalanceFigures f, double[] stages)
    {
        var plt = Base("Screws: income per battle against screw prices", "screws (median)");
        Line(plt, stages, [.. f.Campaign.Select(t => t.Screws)], "campaign: screws a battle paid (trophies included)", Colors.OrangeRed, 3);
        Line(plt, stages, [.. f.Levelled.Select(t => t.Screws)], "levelled player: screws a battle paid", Colors.DodgerBlue, 2);
        // Integer division turns the level cap into the ten below it: caps 15, 25, 35 and 45 give
        // levels 10, 20, 30 and 40. The line therefore steps up where the cap does, at stages 6,
        // 16 and 26.
        Line(plt, stages, [.. stages.Select(s => (double)Dravonel.Game.ShopPrice.LevelUp(1, ((int)BalanceFigures.LevelledLevel((int)s) - 5) / 10 * 10).neji)],
            "a tenth level of insect 1 (rarity 1; rarity 6 costs six times)", Colors.Black, 2);
        plt.Add.HorizontalLine(20, 1.5f, Colors.Gray, LinePattern.Dashed).LegendText = "a stamina refill (20)";
        plt.ShowLegend(Alignment.UpperLeft);
        return plt;
    }

    private static Plot Levels(BalanceFigures f, double[] stages)
    {
        var plt = Base("Level of the campaign players' insect", "insect level (median of the players)");
        Line(plt, stages, [.. stages.Select(s => (double)BalanceFigures.LevelledLevel((int)s))], "the most the level caps allow", Colors.DodgerBlue, 2);
        Line(plt, stages, f.Level, "campaign players", Colors.OrangeRed, 3);
        var cleared = Present(stages, f.Cleared);
        // Stages without a figure were dropped by Present, so they do not count as short here;
        // that is why the label speaks of the stages shown.
        int short_ = cleared.Y.Count(c => c < f.Players);
        plt.XLabel(short_ == 0 ? $"stage (every one of the {f.Players} players opened every stage shown)" : $"stage ({short_} stages not opened by every one of the {f.Players} players)");
        plt.Axes.SetLimitsY(0, 50);
        plt.ShowLegend(Alignment.UpperLeft);
        return plt;
    }

    /// <summary>
    /// Colour tells whose horde it is and line width which kind of player: 3 for the campaign, 1.5
    /// for the levelled player.
    /// </summary>
    private static Plot Hordes(BalanceFigures f, double[] stages)
    {
        var plt = Base("Horde sizes at the battle's end: the player's and the largest enemy horde", "insects in the horde (median)");
        Line(plt, stages, [.. f.Campaign.Select(t => t.PlayerHorde)], "campaign: the player", Colors.OrangeRed, 3);
        Line(plt, stages, [.. f.Campaign.Select(t => t.LargestEnemy)], "campaign: the largest enemy horde", Colors.SlateBlue, 3);
        Line(plt, stages, [.. f.Levelled.Select(t => t.PlayerHorde)], "levelled player: the player", Colors.OrangeRed, 1.5f);
        Line(plt, stages, [.. f.Levelled.Select(t => t.LargestEnemy)], "levelled player: the largest enemy horde", Colors.SlateBlue, 1.5f);
        plt.ShowLegend(Alignment.UpperLeft);
        return plt;
    }

    /// <summary>
    /// Callers that want another x label must set it after this call, since the later setting wins.
    /// </summary>
    private static Plot Base(string title, string yLabel)
    {
        var plt = new Plot();
        plt.Title(title, size: 20);
        plt.XLabel("stage");
        plt.YLabel(yLabel);
        plt.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericFixedInterval(5);
        plt.Axes.SetLimitsX(0.3, BalanceFigures.Stages + 0.7);
        plt.Legend.FontSize = 13;
        // Written out by hand, so it has to stay in step with BalanceFigures.IsBossStage and the
        // number of stages.
        foreach (int s in new[] { 5, 10, 15, 20, 25, 30, 35, 40 })
        {
            var line = plt.Add.VerticalLine(s);
            line.Color = Colors.Gray.WithAlpha(0.5);
            line.LinePattern = LinePattern.Dotted;
            line.LineWidth = 1;
        }
        return plt;
    }

    /// <summary>A rate line with its 95 % interval as error bars, shifted a little so three kinds stay apart.</summary>
    private static void Rate(Plot plt, double[] stages, BalanceFigures.Tally[] tallies, string label, ScottPlot.Color color, double dx)
    {
        // Keeps indices rather than values, so positions, rates and both error arrays stay
        // aligned.
        var keep = Enumerable.Range(0, stages.Length).Where(i => tallies[i].N > 0).ToArray();
        if (keep.Length == 0) return;
        double[] xs = [.. keep.Select(i => stages[i] + dx)], ys = [.. keep.Select(i => tallies[i].OpenedPct)];
        var line = plt.Add.Scatter(xs, ys);
        line.LegendText = label;
        line.Color = color;
        line.LineWidth = 2;
        line.MarkerSize = 6;
        // The zeros are placeholders: the Wilson interval is lopsided, so each side is set
        // separately below. For 18 of 20 opened, the rate is 90 and the interval about 69.9 to
        // 97.2, giving 20.1 down and 7.2 up.
        var bars = plt.Add.ErrorBar(xs, ys, [.. keep.Select(i => 0.0)]);
        bars.YErrorNegative = [.. keep.Select(i => tallies[i].OpenedPct - tallies[i].OpenedInterval.Lo)];
        bars.YErrorPositive = [.. keep.Select(i => tallies[i].OpenedInterval.Hi - tallies[i].OpenedPct)];
        bars.Color = color.WithAlpha(0.6);
    }

    /// <summary>
    /// Draws nothing and returns null when no stage has a value, which also avoids an empty legend
    /// entry. Missing stages are removed before plotting, so the line runs straight from one known
    /// stage to the next across a gap.
    /// </summary>
    private static ScottPlot.Plottables.Scatter? Line(Plot plt, double[] xs, double[] ys, string label, ScottPlot.Color color, float width)
    {
        var p = Present(xs, ys);
        if (p.X.Length == 0) return null;
        var line = plt.Add.Scatter(p.X, p.Y);
        line.LegendText = label;
        line.Color = color;
        line.LineWidth = width;
        line.MarkerSize = width + 3;
        return line;
    }

    /// <summary>The points that have a value (a stage nobody reached has none).</summary>
    private static (double[] X, double[] Y) Present(double[] xs, double[] ys)
    {
        // Expects ys to be at least as long as xs. For stages 1, 2, 3 with values 50, NaN, 70 it
        // keeps the points (1, 50) and (3, 70).
        var keep = Enumerable.Range(0, xs.Length).Where(i => !double.IsNaN(ys[i])).ToArray();
        return ([.. keep.Select(i => xs[i])], [.. keep.Select(i => ys[i])]);
    }
}
