namespace Dravonel.Game;

public partial class MainControl
{
    // The battle's effects (BattleEffects) under the names the scripts use.
    public static List<GameObject> attackList { get => BattleEffects.HitPool; set => BattleEffects.HitPool = value; }
    public static int attackIdx { get => BattleEffects.HitNext; set => BattleEffects.HitNext = value; }
    public static List<GameObject> addTextList { get => BattleEffects.TextPool; set => BattleEffects.TextPool = value; }
    public static int addIdx { get => BattleEffects.TextNext; set => BattleEffects.TextNext = value; }
    public static Dictionary<GameObject, Vector3> efScaTbl { get => BattleEffects.BaseScales; set => BattleEffects.BaseScales = value; }
    /// <summary>Hits of this battle, on screen or off (read by the simulator's soak).</summary>
    public static int hitsThisBattle { get => BattleEffects.Hits; set => BattleEffects.Hits = value; }
    /// <summary>Objects waiting to be removed, by the time they were entered.</summary>
    public static Dictionary<float, GameObject> fadeout { get => BattleEffects.Removals; set => BattleEffects.Removals = value; }
    public static AudioClip? audKirist { get => BattleEffects.CutSound; set => BattleEffects.CutSound = value; }
    public static AudioClip? audFirest { get => BattleEffects.FireSound; set => BattleEffects.FireSound = value; }
    public static AudioClip? audKamist { get => BattleEffects.ThunderSound; set => BattleEffects.ThunderSound = value; }
    public static AudioClip? audMizust { get => BattleEffects.WaterSound; set => BattleEffects.WaterSound = value; }
    public static AudioClip? audBakuhast { get => BattleEffects.BlastSound; set => BattleEffects.BlastSound = value; }
}
