namespace Dravonel.Game;

public partial class MainControl
{
    /// <summary>The factor points are paid with on a stage: stage / 10 + 1, or stage / 1000 + 1 on the extra stages.</summary>
    public static float PointFactor(float stage) => stage / (stage > 10000 ? 1000f : 10f) + 1f;

    /// <summary>
    /// The point trophies' factor: 1 + (stage − 1) × 0.1. The extra stages use the factor their
    /// points are paid with, since the plain one would set targets of millions there.
    /// </summary>
    public static float TrophyFactor(float stage) => stage > 10000 ? PointFactor(stage) : 1 + (stage - 1) * 0.1f;

    // The battle's purse (BattlePurse) under the names the scripts use.
    public static int tpoint { get => BattlePurse.Shown; set => BattlePurse.Shown = value; }
    public static int wpoint { get => BattlePurse.Pending; set => BattlePurse.Pending = value; }
    public static int tnejis { get => BattlePurse.Screws; set => BattlePurse.Screws = value; }
    public static int pointUpCnt { get => BattlePurse.PointGainSteps; set => BattlePurse.PointGainSteps = value; }
    public static int nejiUpCnt { get => BattlePurse.ScrewGainSteps; set => BattlePurse.ScrewGainSteps = value; }
    public static Text? points { get => BattlePurse.PointsText; set => BattlePurse.PointsText = value; }
    public static Text? nejis { get => BattlePurse.ScrewsText; set => BattlePurse.ScrewsText = value; }
    public static GameObject? addPoint { get => BattlePurse.PointGain; set => BattlePurse.PointGain = value; }
    public static GameObject? addNeji { get => BattlePurse.ScrewGain; set => BattlePurse.ScrewGain = value; }

    /// <summary>Awards points, scaled by the stage (tenfold slower on the extra stages).</summary>
    public static void SetPoint(int p) => BattlePurse.EarnPoints(p, stage, camRightTop);

    /// <summary>Awards screws.</summary>
    public static void SetNeji(int p) => BattlePurse.EarnScrews(p);

    /// <summary>Moves a tenth of the pending points into the display; a rest of 1 to 5 at once.</summary>
    public static void PointCnt() => BattlePurse.CountPoints();
}
