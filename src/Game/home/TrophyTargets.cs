namespace Dravonel.Game;

/// <summary>The six trophy targets of a stage: horde sizes, and points that grow by a tenth a stage.</summary>
public static class TrophyTargets
{
    /// <summary>Horde sizes for gold, silver and bronze.</summary>
    public static readonly int[] Horde = [500, 350, 200];

    /// <summary>Point bases for gold, silver and bronze at stage 1.</summary>
    public static readonly int[] PointBase = [12000, 10000, 8000];

    /// <summary>
    /// The point target of a stage: 1 + (s − 1) × 0.1 times the base, each step in single
    /// precision and truncated, so gold reads 15,599 at stage 4 as the battle awards it.
    /// </summary>
    public static int Points(int stage, int basePoints)
    {
        // the extra stages' targets follow the battle's, which pays their points tenfold slower
        if (stage > 10000) return (int)(MainControl.TrophyFactor(stage) * basePoints);
        float steps = stage - 1;
        float m = steps * 0.1f;
        m += 1f;
        float target = m * basePoints;
        return (int)target;
    }
}
