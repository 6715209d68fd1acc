namespace Dravonel.Game;

/// <summary>
/// Watches a battle from the start of each frame: the eight horde sizes and the player's points
/// every second, leaders falling, the boss coming and going, and the outcome once the battle
/// stops. The recorder and the player use the same watch, so their stories compare exactly.
/// </summary>
public sealed class BattleWatch
{
    private readonly bool[] down = new bool[8];
    private MainControl? control;
    private bool bossSeen, bossGone;

    // A battle lasts about two minutes: the arrays of its samples are made with the watch, not in its steps.
    private const int SamplesAhead = 128;
    private readonly int[][] sampleSizes = MakeSizes(SamplesAhead);

    public List<ReplaySample> Samples { get; } = new(SamplesAhead);
    public List<ReplayEvent> Events { get; } = new();
    public ReplayResult? Result { get; private set; }

    /// <summary>Looks at the battle before frame <paramref name="frame"/> runs (its first frame sets the battle up, so watching begins after it).</summary>
    public void Observe(int frame)
    {
        if (frame < 1 || Result is not null) return;
        control ??= GameObject.Find("MainControl")?.GetComponent<MainControl>();
        float t = Time.time;
        Leaders(t);
        Boss(t);
        if (MainControl.Process)
        {
            if (Samples.Count <= ReplayLimits.MaxSamples - 1 && t >= Samples.Count) Samples.Add(new ReplaySample(Sizes(Samples.Count < SamplesAhead ? sampleSizes[Samples.Count] : new int[8]), Com.ic(MainControl.points?.text)));
            return;
        }
        bool lost = GameObject.Find("player") is null || (control?.DeadEndUI?.activeInHierarchy ?? false);
        int rank = lost ? 0 : GameObject.Find("CountDownControl")?.GetComponent<CountDownControl>()?.rank ?? 0;
        Result = new ReplayResult(rank, lost, Sizes(), Com.ic(MainControl.points?.text), Com.ic(MainControl.nejis?.text), frame);
    }

    /// <summary>Horde sizes by horde, the player first; a fallen leader's horde counts 0.</summary>
    public static int[] Sizes() => Sizes(new int[8]);

    /// <summary>The same, written into <paramref name="sizes"/> (eight entries).</summary>
    private static int[] Sizes(int[] sizes)
    {
        var leaders = MainControl.enemyList;
        for (int i = 0; i < leaders.Count && i < 8; i++)
            sizes[i] = leaders[i] ? leaders[i].GetComponent<CharMain>()?.myCharList.Count ?? 0 : 0;
        return sizes;
    }

    private void Leaders(float t)
    {
        var leaders = MainControl.enemyList;
        for (int i = 0; i < leaders.Count && i < 8; i++)
        {
            if (down[i] || leaders[i]) continue;
            down[i] = true;
            if (Events.Count < ReplayLimits.MaxEvents) Events.Add(new ReplayEvent(t, ReplayEventKind.LeaderDown, i));
        }
    }

    private void Boss(float t)
    {
        var boss = control?.bossGm;
        if (!bossSeen && boss) { bossSeen = true; Events.Add(new ReplayEvent(t, ReplayEventKind.BossIn, -1)); }
        else if (bossSeen && !bossGone && !boss) { bossGone = true; Events.Add(new ReplayEvent(t, ReplayEventKind.BossDown, BossControl.felledBy)); }
    }

    private static int[][] MakeSizes(int count)
    {
        var all = new int[count][];
        for (int i = 0; i < count; i++) all[i] = new int[8];
        return all;
    }
}
