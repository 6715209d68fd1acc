namespace Dravonel.Game.Content;

/// <summary>
/// The battle's effect templates "Stage/&lt;name&gt;": each plays the frames of "Anim/&lt;name&gt;" once
/// at 20 frames a second, then hides (pooled effects) or removes itself ("Stage/sp").
/// </summary>
public static class EffectTemplates
{
    private static readonly string[] Pooled = { "attack_0", "fireef", "kaminarief", "mizuef", "bomb", "dokuro", "up1", "up2", "up10", "neji", "coinanim" };
    private static readonly string[] Rising = { "up1", "up2", "up10" };

    public static void Register()
    {
        foreach (var name in Pooled)
        {
            string n = name;
            bool rises = Array.IndexOf(Rising, n) >= 0;
            Resources.RegisterTemplate("Stage/" + n, () => Build(n, false, rises));
        }
        Resources.RegisterTemplate("Stage/sp", () => Build("sp", true, false));
    }

    /// <summary>Reads every effect's frames into the resource cache, so no battle step decodes a sheet on first use.</summary>
    public static void PreloadSheets()
    {
        foreach (var name in Pooled) Resources.LoadAll<Sprite>("Anim/" + name);
        Resources.LoadAll<Sprite>("Anim/sp");
    }

    private static GameObject Build(string name, bool removeAtEnd, bool rises)
    {
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sortingLayerName = "Effects";
        var anim = go.AddComponent<EffectFrames>();
        anim.sheet = "Anim/" + name;
        anim.removeAtEnd = removeAtEnd;
        anim.riseSpeed = rises ? 1.2f : 0f;
        return go;
    }
}
