namespace Dravonel.Game;

/// <summary>
/// The battle's hit effects and floating texts: their sounds, the pooled effects' own scales,
/// the hits counted, and the objects waiting to be removed a second after they were entered.
/// </summary>
public static class BattleEffects
{
    private static readonly string[] hitEffects = { "Stage/attack_0", "Stage/fireef", "Stage/kaminarief", "Stage/mizuef", "Stage/bomb" };

    /// <summary>The hit sounds by the attacker's element: none (a cut), fire, thunder, water; a blast for the rest.</summary>
    public static AudioClip? CutSound { get; set; }
    public static AudioClip? FireSound { get; set; }
    public static AudioClip? ThunderSound { get; set; }
    public static AudioClip? WaterSound { get; set; }
    public static AudioClip? BlastSound { get; set; }

    /// <summary>The pools the battle once kept itself ("attackList", "addTextList") and their next places.</summary>
    public static List<GameObject> HitPool { get; set; } = new();
    public static int HitNext { get; set; }
    public static List<GameObject> TextPool { get; set; } = new();
    public static int TextNext { get; set; }

    /// <summary>A pooled effect's scale as it was made, before a strong or weak hit resized it.</summary>
    public static Dictionary<GameObject, Vector3> BaseScales { get; set; } = new();

    /// <summary>Hits of this battle, on screen or off (read by the simulator's soak).</summary>
    public static int Hits { get; set; }

    /// <summary>Objects waiting to be removed, by the time they were entered.</summary>
    public static Dictionary<float, GameObject> Removals { get; set; } = new();

    private static readonly List<float> due = new();
    // the full paths are made once per name, not on every hit
    private static readonly Dictionary<string, string> txtEffectPaths = new(StringComparer.Ordinal);

    /// <summary>A battle starts with empty pools, no hits and nothing waiting from an earlier battle.</summary>
    public static void NewBattle()
    {
        HitPool = new(); TextPool = new(); BaseScales = new();
        Removals = new();
        Hits = 0;
        HitNext = TextNext = 0;
    }

    /// <summary>Back to a fresh process: a new battle's state and no sounds.</summary>
    public static void Reset()
    {
        NewBattle();
        due.Clear();
        CutSound = FireSound = ThunderSound = WaterSound = BlastSound = null;
    }

    /// <summary>Hit sound and effect of an attacker of one element on a target of another, inside the view only.</summary>
    public static void Hit(Vector3 position, int atkType, int tType, Vector3 viewLeftBottom, Vector3 viewRightTop, AudioSource? audio)
    {
        Hits++;
        if (position.X < viewLeftBottom.X || position.Y < viewLeftBottom.Y
            || position.X > viewRightTop.X || position.Y > viewRightTop.Y) return;
        if (atkType < 0 || atkType >= hitEffects.Length) return;
        var clip = atkType switch { 0 => CutSound, 1 => FireSound, 2 => ThunderSound, 3 => WaterSound, _ => BlastSound };
        if (clip != null && audio != null) audio.PlayOneShot(clip);
        var ef = Fx.Pooled(hitEffects[atkType], position);
        if (ef == null) return;
        if (!BaseScales.TryGetValue(ef, out var baseScale))
        {
            baseScale = ef.transform.localScale;
            BaseScales[ef] = baseScale;
        }
        float k = 1f;
        if (atkType is >= 1 and <= 3)
        {
            if (Beetles.ElementBeats(atkType, tType)) k = 1.5f;
            else if (Beetles.ElementBeats(tType, atkType)) k = 0.5f;
        }
        ef.transform.localScale = new Vector3(baseScale.X * k, baseScale.Y * k, 0f);
    }

    /// <summary>A named floating effect ("Stage/" + name).</summary>
    public static void FloatingText(string name, Vector3 position)
    {
        if (!txtEffectPaths.TryGetValue(name, out var path)) txtEffectPaths[name] = path = "Stage/" + name;
        Fx.Pooled(path, position);
    }

    /// <summary>Removes the objects entered a second or more ago.</summary>
    public static void TimedRemovals(float now)
    {
        if (Removals.Count == 0) return;
        foreach (var (stamp, go) in Removals)
            if (now - stamp >= 1f) due.Add(stamp);
        foreach (var stamp in due)
        {
            EngineObject.Destroy(Removals[stamp]);
            Removals.Remove(stamp);
        }
        due.Clear();
    }
}
