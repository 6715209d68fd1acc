/*
 * Holds the outcome of one battle and formats it as a padded console line or a CSV row, both in
 * the invariant culture so that decimals use a point on any machine.
 */
using System.Globalization;

namespace Dravonel.Simulate;

/// <summary>How one simulated battle ended.</summary>
internal sealed record BattleResult(
    int Index, int Seed, int Stage, int Rank, bool Lost, int[] Sizes, int Points, int Screws,
    int HordeTrophy, int PointTrophy, string Boss, float GameSeconds)
{
    /// <summary>
    /// The columns must match Csv in order; player and e1 to e7 need Sizes to hold eight entries.
    /// </summary>
    public const string CsvHeader = "battle,seed,stage,rank,lost,player,e1,e2,e3,e4,e5,e6,e7,points,screws,horde_trophy,point_trophy,boss,seconds";

    /// <summary>
    /// Any rank other than 1 in a battle not lost prints as 2nd+, including 0.
    /// </summary>
    public string Line() => string.Create(CultureInfo.InvariantCulture,
        $"battle {Index,3} seed {Seed,5} stage {Stage,5} rank {(Lost ? "lost" : Rank == 1 ? "1st " : "2nd+")} sizes [{string.Join(' ', Sizes.Select(s => s.ToString(CultureInfo.InvariantCulture).PadLeft(3)))}] points {Points,6} screws {Screws,4} trophies {HordeTrophy}/{PointTrophy} boss {Boss} {GameSeconds:0.0}s");

    public string Csv() => string.Create(CultureInfo.InvariantCulture,
        $"{Index},{Seed},{Stage},{Rank},{(Lost ? 1 : 0)},{string.Join(',', Sizes)},{Points},{Screws},{HordeTrophy},{PointTrophy},{Boss},{GameSeconds:0.00}");
}
