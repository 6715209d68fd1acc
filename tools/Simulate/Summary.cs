/*
 * Condenses a batch of battle results into a few lines of totals and medians, using the invariant
 * culture wherever decimals can appear.
 */
using System.Globalization;

namespace Dravonel.Simulate;

/// <summary>The closing lines after a run of battles.</summary>
internal static class Summary
{
    public static void Print(IReadOnlyList<BattleResult> results, TextWriter output)
    {
        // Without this exit, the percentage below would be 0.0 / 0 and print as NaN.
        if (results.Count == 0) return;
        var inv = CultureInfo.InvariantCulture;
        // A rank 1 result with Lost set counts only as lost, so the two totals never overlap.
        int firsts = results.Count(r => !r.Lost && r.Rank == 1);
        int lost = results.Count(r => r.Lost);
        output.WriteLine(string.Create(inv, $"battles {results.Count}: first place {firsts} ({100.0 * firsts / results.Count:0.0}%), leader lost {lost}"));
        var cols = new[] { "player", "e1", "e2", "e3", "e4", "e5", "e6", "e7" };
        // Each column's median is taken separately, so the eight figures may come from different
        // battles; every Sizes needs indexes 0 to 7.
        var medians = Enumerable.Range(0, 8).Select(i => Median(results.Select(r => r.Sizes[i])));
        output.WriteLine("median horde sizes: " + string.Join("  ", cols.Zip(medians, (c, m) => string.Create(inv, $"{c} {m:0.#}"))));
        output.WriteLine(string.Create(inv, $"median points {Median(results.Select(r => r.Points)):0}, median screws {Median(results.Select(r => r.Screws)):0}"));
        // Results marked "-" are left out, and the boss line is skipped if none remain.
        var bosses = results.Where(r => r.Boss != "-").ToList();
        if (bosses.Count > 0)
            output.WriteLine($"boss defeated by the player {bosses.Count(b => b.Boss == "player")}, by an enemy {bosses.Count(b => b.Boss == "enemy")}, standing {bosses.Count(b => b.Boss == "standing")}");
    }

    private static double Median(IEnumerable<int> values)
    {
        var v = values.OrderBy(x => x).ToArray();
        if (v.Length == 0) return 0;
        // An even count averages the middle pair: 3, 4, 7, 9 gives 11 / 2.0 = 5.5, where integer
        // division would give 5.
        return v.Length % 2 == 1 ? v[v.Length / 2] : (v[v.Length / 2 - 1] + v[v.Length / 2]) / 2.0;
    }
}
