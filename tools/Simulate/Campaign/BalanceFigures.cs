using System.Globalization;

namespace Dravonel.Simulate;

/// <summary>
/// The figures of the balance report, one row per stage: for a level-1 player, a levelled player
/// and the campaign players, how often a battle opened the next stage (with its 95 % interval and
/// sample size), how often it came first, how the boss ended, the income per battle against the
/// price of the next level, the horde sizes (the player's and the largest enemy's) and the
/// campaign's battles and play time. Written as CSV beside the picture.
/// </summary>
internal sealed class BalanceFigures
{
    public const int Stages = CampaignPlayer.LastStage;

    /// <summary>The levelled player: insect 1 at the highest level the caps allow while the stage is the newest open one, with skills 3 and 3.</summary>
    public const int LevelledSpecies = 1;
    public static readonly (int Break, int DMCut) LevelledSkills = (3, 3);

    /// <summary>The level cap while stage <paramref name="stage"/> is the newest one open: 15 up to stage 5, then 25, 35 and 45.</summary>
    public static int LevelledLevel(int stage) => stage <= 5 ? 15 : stage <= 15 ? 25 : stage <= 25 ? 35 : 45;

    public static bool IsBossStage(int stage) => stage % 5 == 0;

    /// <summary>One kind of player's battles at one stage, counted.</summary>
    internal sealed class Tally
    {
        public int N, Firsts, Opened, BossPlayer, BossEnemy, BossStanding;
        public double Points = double.NaN, Screws = double.NaN, PlayerHorde = double.NaN, LargestEnemy = double.NaN;

        public double OpenedPct => N == 0 ? double.NaN : 100.0 * Opened / N;
        public double FirstPct => N == 0 ? double.NaN : 100.0 * Firsts / N;
        public (double Lo, double Hi) OpenedInterval => Wilson(Opened, N);
    }

    public Tally[] LevelOne { get; } = Tallies();
    public Tally[] Levelled { get; } = Tallies();
    public Tally[] Campaign { get; } = Tallies();
    public double[] NeededMedian { get; } = Nan();
    public double[] NeededMost { get; } = Nan();
    public double[] Cleared { get; } = Nan();
    /// <summary>The median level of the campaign players' insect in their last battle of a stage.</summary>
    public double[] Level { get; } = Nan();
    /// <summary>Battles played at a stage by the player who played most there without winning it (NaN when all won).</summary>
    public double[] Unwon { get; } = Nan();
    /// <summary>The median price of the campaign insect's next level at the stage's battles, in points (NaN where it was in screws).</summary>
    public double[] LevelPricePoints { get; } = Nan();
    /// <summary>The median screws offers and refills brought per battle at the stage.</summary>
    public double[] OfferPoints { get; } = Nan();
    /// <summary>Median hours from the campaign's start to the stage's win: play alone, and play with the stamina waits.</summary>
    public double[] HoursPlayed { get; } = Nan();
    public double[] HoursWithWaits { get; } = Nan();
    public int Players { get; private set; }

    private static double[] Nan() => Enumerable.Repeat(double.NaN, Stages).ToArray();
    private static Tally[] Tallies() => [.. Enumerable.Range(0, Stages).Select(_ => new Tally())];

    /// <summary>The 95 % Wilson interval of k successes in n, in per cent (NaN for no battles).</summary>
    public static (double Lo, double Hi) Wilson(int k, int n)
    {
        if (n == 0) return (double.NaN, double.NaN);
        const double z = 1.96;
        double p = (double)k / n, d = 1 + z * z / n, mid = (p + z * z / (2 * n)) / d, half = z * Math.Sqrt(p * (1 - p) / n + z * z / (4.0 * n * n)) / d;
        return (100 * Math.Max(0, mid - half), 100 * Math.Min(1, mid + half));
    }

    /// <summary>Whether a single battle opened the stage after it: first place, and on a boss stage the boss felled by the player.</summary>
    public static bool Opens(BattleResult b) => !b.Lost && b.Rank == 1 && (!IsBossStage(b.Stage) || b.Boss == "player");

    /// <summary>A stage's single-battle runs counted.</summary>
    public static Tally Count(IReadOnlyCollection<BattleResult> battles)
    {
        var t = new Tally { N = battles.Count };
        if (t.N == 0) return t;
        t.Firsts = battles.Count(b => !b.Lost && b.Rank == 1);
        t.Opened = battles.Count(Opens);
        t.BossPlayer = battles.Count(b => b.Boss == "player");
        t.BossEnemy = battles.Count(b => b.Boss == "enemy");
        t.BossStanding = battles.Count(b => b.Boss == "standing");
        t.Points = CampaignTable.Median(battles.Select(b => (double)b.Points));
        t.Screws = CampaignTable.Median(battles.Select(b => (double)b.Screws));
        t.PlayerHorde = CampaignTable.Median(battles.Select(b => (double)b.Sizes[0]));
        t.LargestEnemy = CampaignTable.Median(battles.Select(b => (double)b.Sizes.Skip(1).Max()));
        return t;
    }

    public void AddCampaigns(IReadOnlyList<CampaignBattle> all)
    {
        Players = all.Select(b => b.Player).Distinct().Count();
        foreach (var row in CampaignTable.Rows(all).Where(r => r.Stage <= Stages))
        {
            int i = row.Stage - 1;
            Cleared[i] = row.Cleared;
            Level[i] = row.Level;
            var at = all.Where(b => b.Stage == row.Stage).ToList();
            var won = at.GroupBy(b => b.Player).Where(p => p.Any(b => b.Cleared)).Select(p => (double)p.Count()).ToList();
            var unwon = at.GroupBy(b => b.Player).Where(p => !p.Any(b => b.Cleared)).Select(p => (double)p.Count()).ToList();
            if (won.Count > 0) { NeededMedian[i] = CampaignTable.Median(won); NeededMost[i] = won.Max(); }
            if (unwon.Count > 0) Unwon[i] = unwon.Max();
            Campaign[i] = new Tally
            {
                N = at.Count, Firsts = at.Count(b => !b.Lost && b.Rank == 1), Opened = at.Count(b => b.Opened),
                BossPlayer = at.Count(b => b.Boss == "player"), BossEnemy = at.Count(b => b.Boss == "enemy"), BossStanding = at.Count(b => b.Boss == "standing"),
                Points = CampaignTable.Median(at.Select(b => (double)b.PointsWon)), Screws = CampaignTable.Median(at.Select(b => (double)b.ScrewsWon)),
                PlayerHorde = CampaignTable.Median(at.Select(b => (double)b.Sizes[0])), LargestEnemy = CampaignTable.Median(at.Select(b => (double)b.Sizes.Skip(1).Max())),
            };
            var pointPrices = at.Where(b => !b.LevelPriceInScrews && b.LevelPrice > 0).Select(b => (double)b.LevelPrice).ToList();
            if (pointPrices.Count > 0) LevelPricePoints[i] = CampaignTable.Median(pointPrices);
            OfferPoints[i] = CampaignTable.Median(at.Select(b => (double)b.OfferPoints));
            var wins = at.Where(b => b.Cleared).ToList();
            if (wins.Count > 0)
            {
                HoursPlayed[i] = CampaignTable.Median(wins.Select(b => (b.PlaySeconds) / 3600));
                HoursWithWaits[i] = CampaignTable.Median(wins.Select(b => (b.PlaySeconds + b.WaitSeconds) / 3600));
            }
        }
    }

    public const string CsvHeader = "stage,boss_stage,"
        + "level1_n,level1_opened_pct,level1_opened_lo,level1_opened_hi,level1_first_pct,"
        + "levelled_level,levelled_n,levelled_opened_pct,levelled_opened_lo,levelled_opened_hi,levelled_first_pct,levelled_boss_player,levelled_boss_enemy,levelled_boss_standing,levelled_points_per_battle,levelled_screws_per_battle,levelled_player_horde,levelled_largest_enemy,"
        + "campaign_n,campaign_opened_pct,campaign_opened_lo,campaign_opened_hi,campaign_first_pct,campaign_boss_player,campaign_boss_enemy,campaign_boss_standing,"
        + "campaign_points_per_battle,campaign_screws_per_battle,campaign_offer_points_per_battle,level_price_points,"
        + "campaign_battles_median,campaign_battles_most,campaign_players_cleared,campaign_unwon_battles,campaign_level,campaign_player_horde,campaign_largest_enemy,"
        + "campaign_hours_played,campaign_hours_with_waits";

    public void WriteCsv(string path)
    {
        using var w = new StreamWriter(path);
        w.WriteLine(CsvHeader);
        for (int i = 0; i < Stages; i++)
        {
            int s = i + 1;
            var (l1, lv, c) = (LevelOne[i], Levelled[i], Campaign[i]);
            var cells = new List<string> { I(s), IsBossStage(s) ? "1" : "0" };
            cells.AddRange([I(l1.N), F(l1.OpenedPct), F(l1.OpenedInterval.Lo), F(l1.OpenedInterval.Hi), F(l1.FirstPct)]);
            cells.AddRange([I(LevelledLevel(s)), I(lv.N), F(lv.OpenedPct), F(lv.OpenedInterval.Lo), F(lv.OpenedInterval.Hi), F(lv.FirstPct)]);
            cells.AddRange(Boss(lv, s));
            cells.AddRange([F(lv.Points), F(lv.Screws), F(lv.PlayerHorde), F(lv.LargestEnemy)]);
            cells.AddRange([I(c.N), F(c.OpenedPct), F(c.OpenedInterval.Lo), F(c.OpenedInterval.Hi), F(c.FirstPct)]);
            cells.AddRange(Boss(c, s));
            cells.AddRange([F(c.Points), F(c.Screws), F(OfferPoints[i]), F(LevelPricePoints[i])]);
            cells.AddRange([F(NeededMedian[i]), F(NeededMost[i]), F(Cleared[i]), F(Unwon[i]), F(Level[i]), F(c.PlayerHorde), F(c.LargestEnemy)]);
            cells.AddRange([F(HoursPlayed[i], "0.##"), F(HoursWithWaits[i], "0.##")]);
            w.WriteLine(string.Join(',', cells));
        }

        static IEnumerable<string> Boss(Tally t, int stage)
            => IsBossStage(stage) && t.N > 0 ? [I(t.BossPlayer), I(t.BossEnemy), I(t.BossStanding)] : ["", "", ""];
    }

    private static string I(int v) => v.ToString(CultureInfo.InvariantCulture);
    private static string F(double v, string format = "0.#") => double.IsNaN(v) ? "" : v.ToString(format, CultureInfo.InvariantCulture);
}
