using System.Diagnostics;
using Dravonel.Game;
using Dravonel.Game.Content;

namespace Dravonel.Simulate;

/// <summary>
/// One stress battle of the bench: loaded fresh, obstacles scattered, hordes grown to the size;
/// steps are timed one by one, and a battle that ends (the leader lost) starts again fresh.
/// </summary>
internal sealed class StressBattle
{
    public const int Stage = 26, Obstacles = 60;
    private readonly HeadlessHost host;
    private readonly int target;
    private readonly string dataDir;
    private readonly Autopilot pilot = new();

    public StressBattle(HeadlessHost host, string dataDir, int target)
    {
        this.host = host;
        this.dataDir = dataDir;
        this.target = target;
        Start();
    }

    /// <summary>Bytes allocated by restarts during the last timed stretch (not part of a step).</summary>
    public long RestartBytes { get; private set; }

    /// <summary>Steps a battle runs after its (re)start before its steps count as steady: a new scene's physics buffers grow back over its first steps.</summary>
    public const int SettleSteps = 300;

    /// <summary>Steps since the battle last (re)started.</summary>
    public int StepsSinceStart { get; private set; }

    /// <summary>Bytes and count of the timed steps so far that ran more than <see cref="SettleSteps"/> steps after their battle's (re)start.</summary>
    public long SettledBytes { get; private set; }
    public long SettledSteps { get; private set; }

    /// <summary>Objects the settled steps made (followers' parts count one by one).</summary>
    public long SettledObjects { get; private set; }

    /// <summary>Bytes and count of the settled steps that made nothing new: no object, no number's text shown for the first time.</summary>
    public long QuietBytes { get; private set; }
    public long QuietSteps { get; private set; }

    /// <summary>When set, the settled steps' callbacks are profiled into it (the unsettled ones are not).</summary>
    public CallbackProfile? Profile { get; set; }

    /// <summary>Settled steps profiled into <see cref="Profile"/> so far.</summary>
    public long ProfiledSteps { get; private set; }

    public List<double> Time(int steps, StressBench.SizeRun run) => Time(steps, run, out _, out _);

    /// <summary>The processor time of each step of the last <see cref="Time(int, StressBench.SizeRun)"/>, in ms (zeros where the system does not tell it).</summary>
    public List<double> CpuTimes { get; } = new();

    /// <summary>Times <paramref name="steps"/> steps, each alone; restarts count in the run.</summary>
    public List<double> Time(int steps, StressBench.SizeRun run, out long ticks, out long physicsTicks)
    {
        var times = new List<double>(steps);
        CpuTimes.Clear();
        ticks = physicsTicks = 0;
        RestartBytes = 0;
        host.Sound.Played.Clear(); // the silent output remembers sounds; keep its list from growing inside a step
        while (times.Count < steps)
        {
            if (!MainControl.Process)
            {
                long b0 = GC.GetAllocatedBytesForCurrentThread();
                run.Restarts++;
                Start();
                RestartBytes += GC.GetAllocatedBytesForCurrentThread() - b0;
            }
            pilot.Drive(host.Input);
            bool settled = ++StepsSinceStart > SettleSteps;
            CallbackProfile.Active = settled ? Profile : null;
            if (settled && Profile is not null) ProfiledSteps++;
            var scene = host.Scene;
            long p0 = scene.PhysicsTicks, made0 = scene.ObjectsMade, texts0 = NumberTexts.Made;
            long a0 = GC.GetAllocatedBytesForCurrentThread();
            long c0 = ThreadClock.Nanoseconds();
            long t0 = Stopwatch.GetTimestamp();
            host.RunSteps(1);
            long dt = Stopwatch.GetTimestamp() - t0;
            CpuTimes.Add((ThreadClock.Nanoseconds() - c0) / 1e6);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - a0;
            CallbackProfile.Active = null;
            if (settled)
            {
                SettledBytes += bytes;
                SettledSteps++;
                SettledObjects += scene.ObjectsMade - made0;
                if (scene.ObjectsMade == made0 && NumberTexts.Made == texts0) { QuietBytes += bytes; QuietSteps++; }
            }
            physicsTicks += host.Scene.PhysicsTicks - p0;
            ticks += dt;
            times.Add(dt * 1000.0 / Stopwatch.Frequency);
        }
        return times;
    }

    private void Start()
    {
        // every battle starts as a fresh game: no record stored by the one before, no key held
        if (Directory.Exists(dataDir)) Directory.Delete(dataDir, recursive: true);
        HeadlessStart.UseDataFolder(dataDir);
        host.Loop.Reset();
        Rng.Seed(7);
        StepsSinceStart = 0;
        GameEntry.PrepareBattle(Stage);
        host.Load(BattleScene.Name);
        host.RunSteps(2); // the set-up runs on the first frame
        foreach (var template in new[] { "Stage/iwa", "Stage/treeanim" })
            if (Resources.Load<Prefab>(template) is { } prefab)
                for (int i = 0; i < Obstacles / 2; i++) EngineObject.Instantiate(prefab, MainControl.RandomFieldPoint());
        Grow();
        host.Sound.Played.Clear();
    }

    /// <summary>Adds followers round the leaders until the field holds the target number of insects.</summary>
    private void Grow()
    {
        int guard = 0;
        while (Count() < target && guard++ < 100_000)
            foreach (var leader in MainControl.enemyList)
            {
                if (!leader || Count() >= target) continue;
                var cm = leader.GetComponent<CharMain>();
                if (cm is null) continue;
                var p = leader.transform.position;
                HordeBuilder.AddFollower(cm, new Vector3(p.X + Rng.Range(-1f, 1f), p.Y + Rng.Range(-1f, 1f), 0));
            }
    }

    /// <summary>Insects in all hordes.</summary>
    public static int Count()
    {
        int n = 0;
        foreach (var leader in MainControl.enemyList)
            if (leader) n += leader.GetComponent<CharMain>()?.myCharList.Count ?? 0;
        return n;
    }
}
