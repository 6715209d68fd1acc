using System.Globalization;

namespace Dravonel.Simulate;

/// <summary>
/// What campaign players did for each stage and why: shop presses, refills and offers, read from
/// lines "player TAB stage TAB what TAB why" and printed stage by stage, repeated presses counted.
/// </summary>
internal static class ShopLog
{
    public static void Print(IEnumerable<string> lines, TextWriter o)
    {
        var rows = lines.Select(l => l.Split('\t')).Where(f => f.Length == 4 && int.TryParse(f[1], CultureInfo.InvariantCulture, out _))
            .Select(f => (Player: f[0], Stage: int.Parse(f[1], CultureInfo.InvariantCulture), What: f[2], Why: f[3])).ToList();
        foreach (var stage in rows.GroupBy(r => r.Stage).OrderBy(g => g.Key))
            foreach (var player in stage.GroupBy(r => r.Player))
            {
                var parts = new List<string>();
                foreach (var run in Runs(player.ToList()))
                    parts.Add(run.Count == 1 ? $"{run[0].What} ({run[0].Why})" : $"{run[0].What} x{run.Count} ({run[0].Why} ... {run[^1].Why})");
                o.WriteLine($"stage {stage.Key,2} player {player.Key}: {string.Join("; ", parts)}");
            }
    }

    /// <summary>Consecutive rows of the same press.</summary>
    private static IEnumerable<List<(string Player, int Stage, string What, string Why)>> Runs(List<(string Player, int Stage, string What, string Why)> rows)
    {
        var run = new List<(string, int, string, string)>();
        foreach (var r in rows)
        {
            if (run.Count > 0 && run[^1].Item3 != r.What) { yield return run; run = new(); }
            run.Add(r);
        }
        if (run.Count > 0) yield return run;
    }
}
