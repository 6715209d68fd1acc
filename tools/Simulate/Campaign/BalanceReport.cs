using System.Globalization;

namespace Dravonel.Simulate;

/// <summary>
/// "--report FILE.png": plays every stage with a level-1 and a levelled player and several
/// campaigns, all in child processes, and draws the figures into FILE.png with FILE.csv beside.
/// </summary>
internal static class BalanceReport
{
    public static int Run(SimOptions o, string dataRoot, TextWriter output)
    {
        var inv = CultureInfo.InvariantCulture;
        int battles = o.BattlesGiven ? o.Battles : 30, players = o.Players ?? 5;
        Directory.CreateDirectory(dataRoot);
        var runs = new List<string[]>();
        var files = new List<string>();
        for (int s = 1; s <= BalanceFigures.Stages; s++)
            foreach (bool levelled in new[] { false, true })
            {
                var f = Path.Combine(dataRoot, $"{(levelled ? "levelled" : "level1")}-{s}.csv");
                var a = new List<string> { "--stage", s.ToString(inv), "--battles", battles.ToString(inv), "--seed", o.Seed.ToString(inv), "--csv", f, "--quiet" };
                if (levelled)
                    a.AddRange(["--species", BalanceFigures.LevelledSpecies.ToString(inv), "--level", BalanceFigures.LevelledLevel(s).ToString(inv),
                        "--skills", string.Create(inv, $"{BalanceFigures.LevelledSkills.Break},{BalanceFigures.LevelledSkills.DMCut}")]);
                runs.Add([.. a]);
                files.Add(f);
            }
        output.WriteLine($"report: {BalanceFigures.Stages} stages x {battles} battles for a level-1 and a levelled player, {players} campaigns of at most {o.Limit} battles, {o.Jobs} at a time");
        // the campaigns take longest: they start first, the stages fill the other slots
        var (campaignRuns, campaignFiles) = CampaignRun.Children(o, players, Path.Combine(dataRoot, "campaigns"));
        var all = campaignRuns.Concat(runs).ToList();
        var bar = new ProgressBar(all.Count, o.Quiet);
        bar.Show(0, "runs");
        var done = ChildRuns.Run(all, o.Jobs, n => bar.Show(n, "runs"));
        bar.Done();
        var campaigns = CampaignRun.Collect(o, done, campaignFiles, output);
        var sweeps = done.Skip(players).ToList();
        if (campaigns is null || sweeps.Any(d => d.ExitCode != 0)) { output.WriteLine("report: a run failed"); return 1; }

        var fig = new BalanceFigures();
        for (int i = 0; i < runs.Count; i++)
        {
            var rows = File.ReadLines(files[i]).Skip(1).Select(ParseResult).OfType<BattleResult>().ToList();
            (i % 2 == 0 ? fig.LevelOne : fig.Levelled)[i / 2] = BalanceFigures.Count(rows);
        }
        fig.AddCampaigns(campaigns);
        var picture = Path.GetFullPath(o.ReportPath!);
        Directory.CreateDirectory(Path.GetDirectoryName(picture)!);
        var csv = Path.ChangeExtension(picture, ".csv");
        fig.WriteCsv(csv);
        BalanceChart.Draw(fig, battles, picture);
        CampaignTable.Print(campaigns, output);
        // what each campaign player bought for each stage, and why, beside the picture
        var shop = Path.ChangeExtension(picture, ".shop.txt");
        using (var w = new StreamWriter(shop))
            ShopLog.Print(campaignFiles.Select(CampaignRun.ShopLogOf).Where(File.Exists).SelectMany(File.ReadLines), w);
        output.WriteLine($"report: {picture}, {csv} and {shop}");
        return 0;
    }

    /// <summary>A line of the single-stage CSV, as far as the report needs it (stage, rank, lost, sizes).</summary>
    internal static BattleResult? ParseResult(string line)
    {
        var f = line.Split(',');
        // Too few fields or a first field that is no number gives null, but a bad number further
        // on throws.
        if (f.Length < 19 || !int.TryParse(f[0], CultureInfo.InvariantCulture, out int index)) return null;
        int I(int i) => int.Parse(f[i], CultureInfo.InvariantCulture);
        // Fields 5 to 12 are the eight sizes; field 17 is kept as text.
        return new BattleResult(index, I(1), I(2), I(3), I(4) == 1, [.. Enumerable.Range(5, 8).Select(I)], I(13), I(14), I(15), I(16), f[17],
            float.Parse(f[18], CultureInfo.InvariantCulture));
    }
}
