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

    /// <summary>Awards points, scaled by the stage (tenfold slower on the extra stages).</summary>
    public static void SetPoint(int p)
    {
        int a = (int)(PointFactor(stage) * p);
        Com.SoundOn("coin");
        wpoint += a;
        if (addPoint == null) return;
        SetText(addPoint, NumberTexts.Of(a));
        var cam = Camera.main;
        float top = cam != null ? cam.ViewportToWorldPoint(Vector3.One).Y : camRightTop.Y;
        addPoint.transform.position = new Vector3(addPoint.transform.position.X, top - 1, 0);
        pointUpCnt = 20;
        addPoint.SetActive(true);
    }

    /// <summary>Awards screws.</summary>
    public static void SetNeji(int p)
    {
        Com.SoundOn("coin");
        tnejis += p;
    }

    /// <summary>Moves a tenth of the pending points into the display; a rest of 1 to 5 at once.</summary>
    public static void PointCnt() => BattleScoreboard.CountPoints();
}
