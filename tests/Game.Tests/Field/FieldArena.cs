using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Field;

/// <summary>The small leader arena with a field size, for item and hazard tests.</summary>
public static class FieldArena
{
    public static LeaderArena New(int seed = 1)
    {
        var a = new LeaderArena(seed);
        MainControl.width = 30f;
        MainControl.height = 30f;
        MainControl.width2 = 60f;
        MainControl.height2 = 60f;
        GameObject.Find("Main Camera")!.AddComponent<AudioSource>();
        return a;
    }

    public static GameObject Place(string template, Vector3 at)
    {
        var go = EngineObject.Instantiate(template)!;
        go.transform.position = at;
        return go;
    }

    /// <summary>Keeps an object beside an insect that walks its own way, step by step, while it exists.</summary>
    public static void HoldBeside(LeaderArena a, GameObject go, GameObject insect, Vector3 offset, int steps)
    {
        for (int i = 0; i < steps && go; i++)
        {
            go.transform.position = insect.transform.position + offset;
            a.Host.RunSteps(1);
        }
    }

    public static int Points => MainControl.wpoint + MainControl.tpoint;

    public static int Count(LeaderArena a, string name) => a.Host.Scene.Objects.Count(o => o && o.name == name);
}
