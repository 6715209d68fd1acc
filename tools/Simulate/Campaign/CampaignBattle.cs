using System.Globalization;

namespace Dravonel.Simulate;

/// <summary>One battle of a campaign: the stage, how it ended, the insect and the balances after it.</summary>
internal sealed record CampaignBattle(
    int Player, int Battle, int Stage, int Rank, bool Lost, bool Cleared, int Species, int Level,
    float Break, float DMCut, int Points, int Screws, int[] Sizes, double Seconds, double PlaySeconds, double WaitSeconds, int Waits)
{
    /// <summary>The boss's end: "player", "enemy", "standing", or "-" on a stage without a boss.</summary>
    public string Boss { get; init; } = "-";
    /// <summary>Points and screws the battle paid (first place's double, trophies included).</summary>
    public int PointsWon { get; init; }
    public int ScrewsWon { get; init; }
    /// <summary>Points and screws offers paid since the battle before.</summary>
    public int OfferPoints { get; init; }
    public int OfferScrews { get; init; }
    /// <summary>Stamina refills (offer or screws) taken before this battle.</summary>
    public int Refills { get; init; }
    /// <summary>The price of the insect's next level when the battle started, in points or screws.</summary>
    public int LevelPrice { get; init; }
    public bool LevelPriceInScrews { get; init; }

    public const string CsvHeader = "player,battle,stage,rank,lost,cleared,species,level,break,dmcut,points,screws,p,e1,e2,e3,e4,e5,e6,e7,seconds,play_seconds,wait_seconds,waits,boss,points_won,screws_won,offer_points,offer_screws,refills,level_price,level_price_in_screws";

    public string Csv() => string.Create(CultureInfo.InvariantCulture,
        $"{Player},{Battle},{Stage},{Rank},{(Lost ? 1 : 0)},{(Cleared ? 1 : 0)},{Species},{Level},{Break},{DMCut},{Points},{Screws},{string.Join(',', Sizes)},{Seconds:0.00},{PlaySeconds:0.0},{WaitSeconds:0.0},{Waits},{Boss},{PointsWon},{ScrewsWon},{OfferPoints},{OfferScrews},{Refills},{LevelPrice},{(LevelPriceInScrews ? 1 : 0)}");

    /// <summary>Reads a line written by <see cref="Csv"/>; null for the header or a malformed line.</summary>
    public static CampaignBattle? Parse(string line)
    {
        var f = line.Split(',');
        if (f.Length != 32 || !int.TryParse(f[0], CultureInfo.InvariantCulture, out int player)) return null;
        int I(int i) => int.Parse(f[i], CultureInfo.InvariantCulture);
        double D(int i) => double.Parse(f[i], CultureInfo.InvariantCulture);
        return new CampaignBattle(player, I(1), I(2), I(3), I(4) == 1, I(5) == 1, I(6), I(7), (float)D(8), (float)D(9), I(10), I(11),
            [.. Enumerable.Range(12, 8).Select(I)], D(20), D(21), D(22), I(23))
        {
            Boss = f[24], PointsWon = I(25), ScrewsWon = I(26), OfferPoints = I(27), OfferScrews = I(28), Refills = I(29), LevelPrice = I(30), LevelPriceInScrews = I(31) == 1,
        };
    }

    /// <summary>Whether the battle opened the stage after it (the stage's last battle, once won).</summary>
    public bool Opened => Cleared;

    /// <summary>The line printed while the campaign plays.</summary>
    public string Line() => string.Create(CultureInfo.InvariantCulture,
        $"battle {Battle,4} stage {Stage,2} {(Cleared ? "cleared" : Lost ? "lost   " : Rank == 1 ? "1st    " : "2nd+   ")} insect {Species,2} lv {Level,2} skills {Break}/{DMCut} points {Points,8} screws {Screws,5} sizes [{string.Join(' ', Sizes.Select(s => s.ToString(CultureInfo.InvariantCulture).PadLeft(3)))}]{(Boss == "-" ? "" : " boss " + Boss)}");
}
