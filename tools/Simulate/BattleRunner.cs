using Dravonel.Game;
using Dravonel.Game.Content;

namespace Dravonel.Simulate;

/// <summary>
/// Plays one battle headless with the autopilot: the same roster code a stage button uses, the
/// real battle scene and scripts, frames of 1/30 s with a fixed clock.
/// </summary>
internal sealed class BattleRunner
{
    private const float FrameSeconds = 1f / 30f;
    private readonly HeadlessHost host;
    private readonly string dataRoot;
    private readonly bool oneRun;

    /// <param name="host">The headless game the battles run in.</param>
    /// <param name="dataRoot">The folder under which each battle gets a fresh data folder of its own ("b" + its index).</param>
    /// <param name="oneRun">Battles follow each other as in one long session: class-level state is not reset between them (the soak).</param>
    public BattleRunner(HeadlessHost host, string dataRoot, bool oneRun = false)
    {
        this.host = host;
        this.dataRoot = dataRoot;
        this.oneRun = oneRun;
    }

    /// <summary>The effects the last battle showed and lost.</summary>
    public EffectCount Effects { get; private set; }

    /// <summary>Plays a battle of a stage from a fresh saved record with the given species, level and skill levels.</summary>
    public BattleResult Run(int index, int seed, int stage, int? species, int? level, (int Break, int DMCut) skills = default)
    {
        FreshRecord(index, species, level);
        if (skills.Break > 0) PCon.SetBreak(skills.Break);
        if (skills.DMCut > 0) PCon.SetSkill(2, skills.DMCut);
        host.Sound.Played.Clear(); // the silent output remembers every sound; keep a long run flat
        host.Loop.Reset(); // each battle starts its own clock, so a seed plays the same anywhere in a run
        Rng.Seed(seed);
        int points0 = PCon.GetPoint(), screws0 = PCon.GetNeji();
        GameEntry.PrepareBattle(stage);
        host.Load(BattleScene.Name);
        return Play(index, seed, stage, points0, screws0, leaveAfter: true);
    }

    /// <summary>
    /// Plays the battle scene that is loaded until its end: with <paramref name="leaveAfter"/> a
    /// moment after the whistle, else until the result or defeat panel offers its way out.
    /// Points and screws are counted from the balances given.
    /// </summary>
    public BattleResult Play(int index, int seed, int stage, int points0, int screws0, bool leaveAfter, Autopilot? autopilot = null)
    {
        var pilot = autopilot ?? new Autopilot();
        var control = FindControl();
        GameObject? boss = null;
        string bossBy = MainControl.bossFlg ? "standing" : "-";
        float limit = (MainControl.bossFlg ? CountDownControl.BossBattleSeconds : CountDownControl.BattleSeconds) + (leaveAfter ? 8f : 15f);
        float endedAt = -1;
        bool lost = false;
        float start = Time.time;

        while (Time.time - start < limit)
        {
            pilot.Drive(host.Input);
            host.RunFrames(1, FrameSeconds);
            if (control?.bossGm is { } b && b) boss = b;
            if (boss is not null && !boss && bossBy == "standing") bossBy = BossControl.playerDeadFlg ? "player" : "enemy";
            if (endedAt < 0 && !MainControl.Process)
            {
                endedAt = Time.time;
                lost = GameObject.Find("player") is null || (control?.DeadEndUI?.activeInHierarchy ?? false);
            }
            // the result panel pays two seconds after the whistle; give it a moment more
            if (endedAt >= 0 && Time.time - endedAt > (lost ? 0.5f : 3f) && (leaveAfter || ExitButton() is { activeInHierarchy: true })) break;
        }

        Effects = EffectCount.OfThisBattle();
        var sizes = new int[8];
        for (int i = 0; i < MainControl.enemyList.Count && i < 8; i++)
        {
            var leader = MainControl.enemyList[i];
            sizes[i] = leader ? leader.GetComponent<CharMain>()?.myCharList.Count ?? 0 : 0;
        }
        var countdown = FindOne<CountDownControl>();
        int rank = lost ? 0 : countdown?.rank ?? 0;
        return new BattleResult(index, seed, stage, rank, lost, sizes,
            PCon.GetPoint() - points0, PCon.GetNeji() - screws0,
            control?.trfGetLvl ?? 0, control?.trfPGetLvl ?? 0, bossBy, Time.time - start);
    }

    private void FreshRecord(int index, int? species, int? level)
    {
        // each battle starts as a fresh game would, so a seed plays the same anywhere in a run
        // (and in a second run over the same folder: what an earlier battle stored there goes)
        var folder = Path.Combine(dataRoot, "b" + index);
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        if (oneRun) HeadlessStart.UseStore(folder);
        else HeadlessStart.UseDataFolder(folder);
        if (species is { } id)
        {
            PCon.SetCharFlg(id.ToString(System.Globalization.CultureInfo.InvariantCulture));
            PCon.SetPlayer(id);
        }
        var name = PCon.GetPlayer().ToString(System.Globalization.CultureInfo.InvariantCulture);
        for (int l = PCon.GetLevel(name); l < (level ?? 1); l++) PCon.LevelUp(name);
    }

    /// <summary>The button that leaves the battle once it is over: the result panel's or the defeat panel's.</summary>
    public static GameObject? ExitButton()
    {
        var control = FindControl();
        if (control?.DeadEndUI is { activeInHierarchy: true } dead) return dead.transform.Find("DeadEndButton")?.gameObject;
        return GameObject.Find("end") is null ? null : MainControl.endUI?.transform.Find("nextBtn")?.gameObject;
    }

    private static MainControl? FindControl() => FindOne<MainControl>();

    private static T? FindOne<T>() where T : class
    {
        var scene = SceneManager.ActiveScene;
        if (scene is null) return null;
        foreach (var go in scene.Objects)
            if (go && go.GetComponent<T>() is { } t) return t;
        return null;
    }
}
