/*
 * Turns the per-stage balance figures into one PNG with four panels. Draw has each panel method
 * build a plot, renders the plots one by one and copies them onto a shared canvas in a two-by-two
 * grid. The panel methods share Base for titles, axes and marker lines, and pass their series
 * through Present, which drops stages whose value is NaN.
 */
using ScottPlot;
using SkiaSharp;

namespace Dravonel.Simulate;

/// <summary>Draws the balance figures as four charts on one picture.</summary>
internal static class BalanceChart
{
    private const int PanelWidth = 960, PanelHeight = 600;

    public static void Draw(BalanceFigures f, int battlesPerStage, string path)
    {
        // The x values are stage numbers from 1, so entry i belongs to index i of every figures
        // array.
        var stages = Enumerable.Range(1, BalanceFigures.Stages).Select(s => (double)s).ToArray();
        // The order here fixes the place in the picture: left to right, then top to bottom.
        var panels = new[]
        {
            WinRates(f, stages, battlesPerStage),
            Needed(f, stages),
            Levels(f, stages),
            Sizes(f, stages),
        };
        using var surface = SKSurface.Create(new SKImageInfo(PanelWidth * 2, PanelHeight * 2));
        var canvas = surface.Canvas;
        canvas.Clear(SKColors.White);
        for (int i = 0; i < panels.Length; i++)
        {
            // The plot is rendered to PNG bytes and decoded again to get a bitmap that the canvas
            // can draw.
            using var picture = SKBitmap.Decode(panels[i].GetImageBytes(PanelWidth, PanelHeight, ImageFormat.Png));
            // The remainder gives the column and the quotient the row: panel 2 lands at x 0, y
            // 600.
            canvas.DrawBitmap(picture, i % 2 * PanelWidth, i / 2 * PanelHeight);
        }
        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }

    private static Plot WinRates(BalanceFigures f, double[] stages, int battles)
    {
        var plt = Base("First place by stage", "first place (% of battles)");
        Line(plt, stages, f.LevelOne, "insect 1 at level 1, no skills", Colors.Gray, 2);
        Line(plt, stages, f.Levelled, "insect 1 at the level cap (15/25/35/45), skills 3/3", Colors.DodgerBlue, 2);
        Line(plt, stages, f.Campaign, $"campaign players ({f.Players}), all their battles", Colors.OrangeRed, 3);
        // The range runs a little past 0 and 100 so that markers at either end are not cut in
        // half.
        plt.Axes.SetLimitsY(-2, 105);
        // Replaces the plain "stage" label set by Base.
        plt.XLabel($"stage ({battles} battles per stage and player; dotted lines: boss stages)");
        plt.ShowLegend(Edge.Bottom);
        return plt;
    }

    private static Plot Needed(BalanceFigures f, double[] stages)
    {
        var plt = Base("Battles a campaign player needed per stage", "battles until the stage was won");
        var median = Present(stages, f.NeededMedian);
        var bars = plt.Add.Bars(median.X, median.Y);
        bars.Color = Colors.SeaGreen;
        bars.LegendText = "median over the players";
        var most = Present(stages, f.NeededMost);
        var top = plt.Add.ScatterPoints(most.X, most.Y);
        top.Color = Colors.Black;
        top.MarkerSize = 7;
        top.LegendText = "the player who needed most";
        var unwon = Present(stages, f.Unwon);
        // Unwon is NaN for a stage without a player stuck there; with no such stage at all, the
        // red crosses and their legend entry are left out.
        if (unwon.X.Length > 0)
        {
            var stuck = plt.Add.ScatterPoints(unwon.X, unwon.Y);
            stuck.Color = Colors.Red;
            stuck.MarkerShape = MarkerShape.Cross;
            stuck.MarkerSize = 14;
            stuck.LineWidth = 3;
            stuck.LegendText = "not won yet after this many battles";
        }
        // The top is a tenth above the highest point but at least 5: a maximum of 12 gives 13.2.
        // DefaultIfEmpty keeps Max from throwing when there are no points.
        plt.Axes.SetLimitsY(0, Math.Max(5, most.Y.Concat(unwon.Y).DefaultIfEmpty(0).Max() * 1.1));
        plt.ShowLegend(Alignment.UpperLeft);
        return plt;
    }

    private static Plot Levels(BalanceFigures f, double[] stages)
    {
        var plt = Base("Level of the campaign players' insect", "insect level (median of the players)");
        // The cap is computed from the stage number rather than from battles, so this line covers
        // every stage even if the campaign stopped early.
        Line(plt, stages, [.. stages.Select(s => (double)BalanceFigures.LevelledLevel((int)s))], "the most the level caps allow", Colors.DodgerBlue, 2);
        Line(plt, stages, f.Level, "campaign players", Colors.OrangeRed, 3);
        var cleared = Present(stages, f.Cleared);
        // Counts only stages that have a value; a stage nobody reached is NaN and is not counted
        // as unwon.
        int short_ = cleared.Y.Count(c => c < f.Players);
        plt.XLabel(short_ == 0 ? $"stage (every one of the {f.Players} players won every stage shown)" : $"stage ({short_} stages not won by every one of the {f.Players} players)");
        // Leaves room above 45, the highest level cap.
        plt.Axes.SetLimitsY(0, 50);
        plt.ShowLegend(Alignment.UpperLeft);
        return plt;
    }

    private static Plot Sizes(BalanceFigures f, double[] stages)
    {
        var plt = Base("Median horde sizes at the battle's end (campaign battles)", "insects in the horde");
        var colors = new[] { Colors.OrangeRed, Colors.SlateBlue, Colors.Teal, Colors.DarkGoldenRod, Colors.MediumVioletRed, Colors.OliveDrab, Colors.SaddleBrown, Colors.Gray };
        // Horde 0 is the player's and gets the thicker line. The colour array needs an entry for
        // each of the eight hordes.
        for (int h = 0; h < 8; h++) Line(plt, stages, f.Sizes[h], h == 0 ? "the player" : "enemy " + h, colors[h], h == 0 ? 4 : 1.5f);
        // NaN medians are filtered out first, and the axis reaches at least 10 even when no horde
        // has a value.
        plt.Axes.SetLimitsY(0, Math.Max(10, f.Sizes.SelectMany(s => s).Where(v => !double.IsNaN(v)).DefaultIfEmpty(0).Max() * 1.1));
        plt.ShowLegend(Edge.Right);
        return plt;
    }

    private static Plot Base(string title, string yLabel)
    {
        var plt = new Plot();
        plt.Title(title, size: 22);
        plt.XLabel("stage");
        plt.YLabel(yLabel);
        plt.Axes.Bottom.TickGenerator = new ScottPlot.TickGenerators.NumericFixedInterval(5);
        // Leaves 0.7 of a stage free on both sides, so the first and last bars and markers fit.
        plt.Axes.SetLimitsX(0.3, BalanceFigures.Stages + 0.7);
        foreach (int s in new[] { 5, 10, 15, 20, 25, 30, 35, 40 })
        {
            var line = plt.Add.VerticalLine(s);
            line.Color = Colors.Gray.WithAlpha(0.5);
            line.LinePattern = LinePattern.Dotted;
            line.LineWidth = 1;
        }
        return plt;
    }

    private static void Line(Plot plt, double[] xs, double[] ys, string label, ScottPlot.Color color, float width)
    {
        var p = Present(xs, ys);
        // A series without any value adds nothing, so it has no legend entry either.
        if (p.X.Length == 0) return;
        var line = plt.Add.Scatter(p.X, p.Y);
        line.LegendText = label;
        line.Color = color;
        line.LineWidth = width;
        line.MarkerSize = width + 3;
    }

    /// <summary>The points that have a value (a stage nobody reached has none).</summary>
    private static (double[] X, double[] Y) Present(double[] xs, double[] ys)
    {
        // Filters by index so that x and y stay paired; ys must be at least as long as xs. With
        // stages 1, 2, 3 and values 50, NaN, 70 the points (1, 50) and (3, 70) remain, and Line
        // joins them straight across stage 2.
        var keep = Enumerable.Range(0, xs.Length).Where(i => !double.IsNaN(ys[i])).ToArray();
        return ([.. keep.Select(i => xs[i])], [.. keep.Select(i => ys[i])]);
    }
}
