namespace Dravonel.Game;

/// <summary>The five home areas: their scene names, stages, maps and neighbours.</summary>
public static class HomeAreas
{
    /// <summary>One area: its scene, first and last stage, map picture, the area before and after.</summary>
    public sealed record Area(string Scene, int First, int Last, string Map, string? Previous, string? Next, string Title);

    public static readonly Area[] All =
    [
        new("Main", 1, 5, "Home/map1", null, "stage2", "Forest"),
        new("stage2", 6, 15, "Home/map2", "Main", "stage3", "Desert"),
        new("stage3", 16, 25, "Home/map3", "stage2", "stage4", "Beach"),
        new("stage4", 26, 40, "Home/map4", "stage3", "stage5", "Volcano"),
        new("stage5", 10001, 10005, "Home/map5", "stage4", null, "Night Sky"),
    ];

    /// <summary>The area that holds a stage; "Main" for a stage of no area.</summary>
    public static Area Of(int stage)
    {
        foreach (var a in All) if (stage >= a.First && stage <= a.Last) return a;
        return All[0];
    }

    /// <summary>The area to return to after a battle of a stage: the next stage's when it is open, else the stage's own.</summary>
    public static Area AfterBattle(int stage)
    {
        int next = stage == 40 ? 10001 : stage + 1;
        bool open = stage == 40 ? PCon.GetStage(41) != 0 : PCon.GetStage(next) != 0;
        foreach (var a in All) if (open && next >= a.First && next <= a.Last) return a;
        return Of(stage);
    }

    /// <summary>The area a scene name shows, or null.</summary>
    public static Area? Named(string scene)
    {
        foreach (var a in All) if (a.Scene == scene) return a;
        return null;
    }

    /// <summary>The stage whose opening makes the arrow into the area after this one appear.</summary>
    public static int GateOfNext(Area a) => a.Next == "stage5" ? 41 : a.Last + 1;

    /// <summary>The text a stage button shows: its number, "EX1" to "EX5" for the extra stages.</summary>
    public static string Label(int stage) => stage > 10000 ? "EX" + (stage - 10000) : stage.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
