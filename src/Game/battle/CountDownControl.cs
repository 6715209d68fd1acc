namespace Dravonel.Game;

/// <summary>
/// The battle clock: counts down on screen, calls the boss in at 60 seconds, and at zero stops
/// the battle, ranks the hordes, opens the next stage on a first place and two seconds later
/// hands the shown points and screws to the result panel.
/// </summary>
public sealed partial class CountDownControl : Script
{
    public const float BattleSeconds = 100.7f;
    public const float BossBattleSeconds = 120.7f;
    public const float BossCallSeconds = 60f;

    public static float CountDownTime;
    public Text? TextCountDown;
    public MainControl? cn;
    public int rank = 1;
    public bool bossOutFlg;
    public bool admobOpen = true;

    private bool timeSet;

    protected override void Start()
    {
        CountDownTime = MainControl.bossFlg ? BossBattleSeconds : BattleSeconds;
        TextCountDown = GameObject.Find("CountDown")?.GetComponent<Text>();
        cn = GameObject.Find("MainControl")?.GetComponent<MainControl>();
        NumberTexts.PrepareSeconds(BossBattleSeconds); // the clock's texts made now, not one a frame
    }

    protected override void Update()
    {
        // The battle's set-up may turn a battle without a roster into a boss battle after this
        // clock started; every start has run before the first frame's update.
        if (!timeSet) { timeSet = true; CountDownTime = MainControl.bossFlg ? BossBattleSeconds : BattleSeconds; }
        if (!MainControl.Process) return;
        if (!bossOutFlg && CountDownTime < BossCallSeconds)
        {
            bossOutFlg = true;
            MainControl.BossOpen();
        }
        Show();
        if (CountDownTime > 0) { CountDownTime -= Time.deltaTime; return; }
        TimeUp();
    }

    private void TimeUp()
    {
        rank = Ranking(MainControl.enemyList);
        enabled = false;
        MainControl.Process = false;
        CountDownTime = 0;
        Show();
        Com.SoundStop(GameObject.Find("MainControl")?.GetComponent<AudioSource>());
        Com.SoundOn("fue");
        Invoke(nameof(EndProcess), 2f);
        admobOpen = true;
        OpenNextStage();
    }

    /// <summary>1 when no enemy horde is strictly larger than every horde before it; ties go to the player.</summary>
    public static int Ranking(IReadOnlyList<GameObject> leaders)
    {
        int result = 1, best = 0;
        foreach (var leader in leaders)
        {
            if (leader == null) continue;
            int size = leader.GetComponent<CharMain>()?.myCharList.Count ?? 0;
            if (size <= best) continue;
            best = size;
            if (leader.name.StartsWith("enemy", StringComparison.Ordinal)) result = 0;
        }
        return result;
    }

    private void Show()
    {
        if (TextCountDown != null) TextCountDown.text = NumberTexts.Seconds(CountDownTime);
    }
}
