using System.Globalization;

namespace Dravonel.Simulate;

/// <summary>
/// The figures of the balance report, one row per stage: first-place rates of a level-1 player, a
/// levelled player and the campaign players, the battles the campaign players needed, and the
/// campaign's median horde sizes at the battles' end. Written as CSV beside the picture.
/// </summary>
internal sealed class BalanceFigures
{
    public const int Stages = CampaignPlayer.LastStage;

    /// <summary>The levelled player: insect 1 at the highest level the caps allow while the stage is the newest open one, with skills 3 and 3.</summary>
    public const int LevelledSpecies = 1;
    public static readonly (int Break, int DMCut) LevelledSkills = (3, 3);

    /// <summary>The level cap while stage <paramref name="stage"/> is the newest one open: 15 up to stage 5, then 25, 35 and 45.</summary>
    public static int LevelledLevel(int stage) => stage <= 5 ? 15 : stage <= 15 ? 25 : stage <= 25 ? 35 : 45;

    public double[] LevelOne { get; } = Nan();
    public double[] Levelled { get; } = Nan();
    public double[] Campaign { get; } = Nan();
    public double[] NeededMedian { get; } = Nan();
    public double[] NeededMost { get; } = Nan();
    public double[] Cleared { get; } = Nan();
    /// <summary>The median level of the campaign players' insect in their last battle of a stage.</summary>
    public double[] Level { get; } = Nan();
    /// <summary>Battles played at a stage by the player who played most there without winning it (NaN when all won).</summary>
    public double[] Unwon { get; } = Nan();
    /// <summary>Median horde sizes at the end of the campaign battles: [horde][stage - 1], horde 0 the player's.</summary>
    public double[][] Sizes { get; } = [.. Enumerable.Range(0, 8).Select(_ => Nan())];
    public int Players { get; private set; }

    private static double[] Nan() => Enumerable.Repeat(double.NaN, Stages).ToArray();

    /// <summary>The first-place share (%) of a stage's single-battle runs.</summary>
    public static double FirstPlaces(IReadOnlyCollection<BattleResult> battles)
        => battles.Count == 0 ? double.NaN : 100.0 * battles.Count(b => !b.Lost && b.Rank == 1) / battles.Count;

    public void AddCampaigns(IReadOnlyList<CampaignBattle> all)
    {
        Players = all.Select(b => b.Player).Distinct().Count();
        foreach (var row in CampaignTable.Rows(all).Where(r => r.Stage <= Stages))
        {
            int i = row.Stage - 1;
            Campaign[i] = 100.0 * row.Firsts / row.Battles;
            Cleared[i] = row.Cleared;
            Level[i] = row.Level;
            var at = all.Where(b => b.Stage == row.Stage).ToList();
            var won = at.GroupBy(b => b.Player).Where(p => p.Any(b => b.Cleared)).Select(p => (double)p.Count()).ToList();
            var unwon = at.GroupBy(b => b.Player).Where(p => !p.Any(b => b.Cleared)).Select(p => (double)p.Count()).ToList();
            if (won.Count > 0) { NeededMedian[i] = CampaignTable.Median(won); NeededMost[i] = won.Max(); }
            if (unwon.Count > 0) Unwon[i] = unwon.Max();
            for (int h = 0; h < 8; h++) Sizes[h][i] = CampaignTable.Median(at.Select(b => (double)b.Sizes[h]));
        }
    }

    public void WriteCsv(string path)
    {
        using var w = new StreamWriter(path);
        w.WriteLine("stage,level1_first_pct,levelled_level,levelled_first_pct,campaign_first_pct,campaign_battles_median,campaign_battles_most,campaign_players_cleared,campaign_unwon_battles,campaign_level,median_player,median_e1,median_e2,median_e3,median_e4,median_e5,median_e6,median_e7");
        for (int i = 0; i < Stages; i++)
            w.WriteLine(string.Join(',', new[] { (i + 1).ToString(CultureInfo.InvariantCulture), F(LevelOne[i]), LevelledLevel(i + 1).ToString(CultureInfo.InvariantCulture), F(Levelled[i]), F(Campaign[i]), F(NeededMedian[i]), F(NeededMost[i]), F(Cleared[i]), F(Unwon[i]), F(Level[i]) }
                .Concat(Sizes.Select(s => F(s[i])))));
    }

    private static string F(double v) => double.IsNaN(v) ? "" : v.ToString("0.#", CultureInfo.InvariantCulture);
}
