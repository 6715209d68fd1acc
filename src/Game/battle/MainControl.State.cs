namespace Dravonel.Game;

/// <summary>
/// The battle scene's controller: builds the battle and runs its loop. Its parts own their state:
/// the field (<see cref="BattleField"/>), the hazards (<see cref="BattleHazards"/>), the effects
/// (<see cref="BattleEffects"/>), the points and screws (<see cref="BattlePurse"/>), the scoreboard
/// (<see cref="BattleScoreboard"/>), the trophies (<see cref="BattleTrophies"/>) and the boss
/// (<see cref="BossStage"/>); the names other scripts use stay here and forward to them.
/// </summary>
public partial class MainControl
{
    // Battle state read by the leaders, followers, slimes, countdown and boss.
    public static float stage = 1;
    public static bool Process = true;
    public static List<GameObject> enemyList = new();
    public static List<GameObject> babyList = new();
    public static bool bossFlg;
    public static float charSpeed = 3;
    public static GameObject? endUI;

    // Screen objects of the scoreboard.
    public static GameObject? canvas;

    /// <summary>The largest horde of the last step.</summary>
    public static int maxscore;

    public static AudioSource? audio;

    // Set-up settings and scene objects.
    public int babyCount = 30;
    public int syocnt = 20;
    public int stvar;
    public GameObject? jimen;
    public float totalTIme;
    public GameObject? Player, Counter, CountDown, right1, DeadEndUI;
    public GameObject? battleComArea;
    public CharMain? playCM;
    public GameObject? camera;
    public Camera? _mainCamera;
    public AudioClip? bgm1, bgm2, bgm3;
    public AudioClip? audKiri, audFire, audKami, audMizu, audBakuha, audSyakin;

    // Result-panel screws still to fly.
    public int trfGetNeji;
    public GameObject? trfGetNejiTrg;
}
