/*
 * Turns a flat list of battles into printed figures: Rows groups it by stage across the players,
 * and Print writes those rows and then a closing line per player. Both take a player's last entry
 * as the latest state, so the list must hold each player's battles in playing order, though the
 * players may come in any order.
 */
using System.Globalization;

namespace Dravonel.Simulate;

/// <summary>The figures of one or several campaigns: a line per stage and the totals.</summary>
internal static class CampaignTable
{
    /// <summary>Per-stage figures over all players: battles each player needed, first places, insects, balances.</summary>
    internal sealed record StageRow(int Stage, int[] BattlesNeeded, int Players, int Cleared, int Battles, int Firsts,
        int Species, double Level, double Points, double Screws);

    public static List<StageRow> Rows(IReadOnlyList<CampaignBattle> all)
    {
        var rows = new List<StageRow>();
        foreach (var stage in all.GroupBy(b => b.Stage).OrderBy(g => g.Key))
        {
            var perPlayer = stage.GroupBy(b => b.Player).ToList();
            // GroupBy keeps the input order, so Last is the player's final battle on this stage.
            // Its level is the one fought with, while its points and screws are the balances
            // afterwards.
            var lasts = perPlayer.Select(p => p.Last()).ToList();
            // The insect most players ended the stage with; a tie goes to the lower number, so 7,
            // 2, 2, 7 gives 2.
            int species = lasts.GroupBy(b => b.Species).OrderByDescending(g => g.Count()).ThenBy(g => g.Key).First().Key;
            // Firsts counts battles, not players, and leaves out a lost battle even at rank 1.
            // BattlesNeeded includes players who did not clear the stage.
            rows.Add(new StageRow(stage.Key, [.. perPlayer.Select(p => p.Count())], perPlayer.Count, lasts.Count(b => b.Cleared),
                stage.Count(), stage.Count(b => !b.Lost && b.Rank == 1), species, Median(lasts.Select(b => (double)b.Level)),
                Median(lasts.Select(b => (double)b.Points)), Median(lasts.Select(b => (double)b.Screws))));
        }
        return rows;
    }

    public static void Print(IReadOnlyList<CampaignBattle> all, TextWriter o)
    {
        var inv = CultureInfo.InvariantCulture;
        var rows = Rows(all);
        int players = all.Select(b => b.Player).Distinct().Count();
        o.WriteLine(players == 1 ? $"campaign of player {(all.Count > 0 ? all[0].Player : 0)}" : $"campaigns of {players} players (battles needed: median, least-most)");
        foreach (var r in rows)
        {
            // With one player each stage has a single count, so index 0 is enough. Counts of 2, 3
            // and 9 print as 3 (2-9).
            string needed = players == 1 ? $"{r.BattlesNeeded[0],4}" : string.Create(inv, $"{Median(r.BattlesNeeded.Select(n => (double)n)),5:0.#} ({r.BattlesNeeded.Min()}-{r.BattlesNeeded.Max()})");
            o.WriteLine(string.Create(inv,
                $"stage {r.Stage,2}: battles {needed}, cleared {r.Cleared}/{r.Players}, first place {100.0 * r.Firsts / r.Battles,5:0.0}%, insect {r.Species,2} lv {r.Level,4:0.#}, points {r.Points,9:#,0} screws {r.Screws,6:#,0}"));
        }
        foreach (var p in all.GroupBy(b => b.Player).OrderBy(g => g.Key))
        {
            // PlaySeconds, WaitSeconds and Waits are running totals, so the last battle holds the
            // campaign's sums; Seconds is per battle and has to be added up.
            var last = p.Last();
            // The default 0 covers a player who cleared nothing, where Max would throw on an empty
            // sequence.
            int through = p.Where(b => b.Cleared).Select(b => b.Stage).DefaultIfEmpty(0).Max();
            var hardest = p.GroupBy(b => b.Stage).OrderByDescending(g => g.Count()).ThenBy(g => g.Key).First();
            string end = through >= CampaignPlayer.LastStage ? "cleared all 40 stages"
                : last.Cleared ? $"stopped by the limit after clearing stage {through}"
                : $"stuck at stage {last.Stage} after {p.Count(b => b.Stage == last.Stage)} battles there";
            o.WriteLine(string.Create(inv,
                $"player {p.Key}: battles {p.Count()}, {end}, hardest stage {hardest.Key} ({hardest.Count()} battles), play time {Hours(last.PlaySeconds + last.WaitSeconds)} (battles {Hours(p.Sum(b => b.Seconds))}, stamina waits {last.Waits} for {Hours(last.WaitSeconds)})"));
        }
    }

    /// <summary>
    /// Cuts off the rest instead of rounding: 3725 seconds gives 1h02m.
    /// </summary>
    private static string Hours(double seconds) => string.Create(CultureInfo.InvariantCulture, $"{(int)(seconds / 3600)}h{(int)(seconds % 3600 / 60):00}m");

    /// <summary>
    /// An even count takes the mean of the two middle values: 8, 1, 4, 3 sorts to 1, 3, 4, 8 and
    /// gives 3.5. Empty input gives 0.
    /// </summary>
    public static double Median(IEnumerable<double> values)
    {
        var v = values.OrderBy(x => x).ToArray();
        if (v.Length == 0) return 0;
        return v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2.0;
    }
}
