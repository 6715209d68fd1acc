namespace Dravonel.Game;

public partial class MainControl
{
    private readonly BossStage boss = new();

    /// <summary>The boss once it is out, and its title and life bar.</summary>
    public GameObject? bossGm { get => boss.Boss; set => boss.Boss = value; }
    public GameObject? bossTitle { get => boss.Title; set => boss.Title = value; }
    public GameObject? bossLife { get => boss.LifeBar; set => boss.LifeBar = value; }

    /// <summary>Brings the boss onto the field of a boss stage; nothing on other stages.</summary>
    public static void BossOpen()
    {
        if (!bossFlg) return;
        var self = GameObject.Find("MainControl")?.GetComponent<MainControl>();
        (self?.boss ?? new BossStage()).Open(stage);
    }

    /// <summary>The boss's picture stem, element and type: fixed on some stages, else drawn from the insect pictures.</summary>
    public static (string key, int atkType, int bugType) BossLook(float stage, IReadOnlyList<string> names) => BossStage.Look(stage, names);

    internal void BossMarkers(Vector3 lb, Vector3 rt) => boss.Markers(lb, rt);
}
