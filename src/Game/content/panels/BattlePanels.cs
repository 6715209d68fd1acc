namespace Dravonel.Game.Content;

/// <summary>
/// The battle screen's ending panels, built by the battle scene: the result panel "endUI", the
/// defeat panel "DeadEnd", the trophy markers, the boss's title and life bar, and the clock.
/// </summary>
public static partial class BattlePanels
{
    public static readonly Color Gold = new(1f, 0.84f, 0.25f);
    public static readonly Color Ink = new(0.96f, 0.96f, 1f);

    /// <summary>Builds every ending panel under the screen canvas (reusing placeholders of the same names).</summary>
    public static void Build(GameObject canvas)
    {
        BuildResult(canvas);
        BuildDeadEnd(canvas);
        BuildTrophyMarkers(canvas);
        BuildBossMarkers();
        BuildBossCaption(canvas);
        if (GameObject.Find("CountDownControl") == null) new GameObject("CountDownControl").AddComponent<CountDownControl>();
    }
}
