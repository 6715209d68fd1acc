using System.Globalization;

namespace Dravonel.Simulate;

/// <summary>"--campaign": one player in this process, or several seeds in child processes merged.</summary>
internal static class CampaignRun
{
    public static int Run(HeadlessHost host, string dataRoot, SimOptions o, TextWriter output)
    {
        int players = o.Players ?? (o.Jobs > 1 ? o.Jobs : 1);
        var battles = players == 1 ? PlayHere(host, dataRoot, o.Seed, o, output) : PlayInChildren(o, players, dataRoot, output);
        if (battles is null) return 1;
        if (o.CsvPath is { } csv) Write(csv, battles);
        CampaignTable.Print(battles, output);
        return 0;
    }

    /// <summary>Plays one campaign here; each battle's line goes out as it ends.</summary>
    public static List<CampaignBattle> PlayHere(HeadlessHost host, string dataRoot, int seed, SimOptions o, TextWriter output)
    {
        var player = new CampaignPlayer(host, dataRoot, seed, !o.NoStamina, o.Limit);
        var battles = player.Play(o.Quiet ? null : Console.Error);
        if (player.Stuck is { } why) output.WriteLine($"player {seed} stopped: {why}");
        var log = player.Log.Select(l => string.Create(CultureInfo.InvariantCulture, $"{seed}\t{l.Stage}\t{l.What}\t{l.Why}")).ToList();
        if (o.CsvPath is { } csv)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(csv))!);
            File.WriteAllLines(ShopLogOf(csv), log);
        }
        if (!o.Quiet) ShopLog.Print(log, output);
        return battles;
    }

    /// <summary>Plays seeds S..S+N-1 in child processes, <see cref="SimOptions.Jobs"/> at a time; null when one failed.</summary>
    public static List<CampaignBattle>? PlayInChildren(SimOptions o, int players, string dataRoot, TextWriter output)
    {
        var (runs, files) = Children(o, players, dataRoot);
        var bar = new ProgressBar(players, o.Quiet);
        bar.Show(0, "campaigns");
        var done = ChildRuns.Run(runs, o.Jobs, n => bar.Show(n, "campaigns"));
        bar.Done();
        return Collect(o, done, files, output);
    }

    /// <summary>The child runs of N campaigns and the CSV file each one writes.</summary>
    public static (List<string[]> Runs, string[] Files) Children(SimOptions o, int players, string dataRoot)
    {
        Directory.CreateDirectory(dataRoot);
        var files = Enumerable.Range(0, players).Select(i => Path.Combine(dataRoot, $"player{o.Seed + i}.csv")).ToArray();
        return (files.Select((f, i) => Args(o, o.Seed + i, f)).ToList(), files);
    }

    /// <summary>The battles the finished children wrote, in seed order; null (with a line) when one failed.</summary>
    public static List<CampaignBattle>? Collect(SimOptions o, IReadOnlyList<ChildRuns.Done> done, string[] files, TextWriter output)
    {
        var all = new List<CampaignBattle>();
        for (int i = 0; i < files.Length; i++)
        {
            if (done[i].ExitCode != 0 || !File.Exists(files[i]))
            {
                output.WriteLine($"player {o.Seed + i} failed (exit {done[i].ExitCode}): {done[i].Errors.Trim()}");
                return null;
            }
            foreach (var line in done[i].Output.Split('\n').Where(l => l.StartsWith("player ", StringComparison.Ordinal) && l.Contains("stopped:", StringComparison.Ordinal)))
                output.WriteLine(line.TrimEnd());
            all.AddRange(File.ReadLines(files[i]).Select(CampaignBattle.Parse).OfType<CampaignBattle>());
        }
        return all;
    }

    private static string[] Args(SimOptions o, int seed, string csv)
    {
        var a = new List<string> { "--campaign", "--seed", seed.ToString(CultureInfo.InvariantCulture), "--limit", o.Limit.ToString(CultureInfo.InvariantCulture), "--csv", csv, "--quiet" };
        if (o.NoStamina) a.Add("--no-stamina");
        return [.. a];
    }

    /// <summary>The file beside a campaign's CSV that holds what the player did for each stage and why.</summary>
    public static string ShopLogOf(string csv) => Path.ChangeExtension(csv, ".shop.tsv");

    public static void Write(string path, IEnumerable<CampaignBattle> battles)
    {
        using var w = new StreamWriter(path);
        w.WriteLine(CampaignBattle.CsvHeader);
        foreach (var b in battles) w.WriteLine(b.Csv());
    }
}
