using System.Diagnostics;
using System.Globalization;
using Dravonel.Game;
using Dravonel.Game.Content;

namespace Dravonel.Simulate;

/// <summary>
/// A stress battle: the real battle scene with its hordes grown to 500, 1000, 2000 and 3000
/// insects in all, timing every physics step (rules and physics) and counting allocations.
/// </summary>
internal static class StressBench
{
    private const int Warmup = 150, Measured = 600, Profiled = 300;

    public static int Run(HeadlessHost host, string dataRoot)
    {
        HeadlessStart.UseDataFolder(Path.Combine(dataRoot, "bench"));
        Rng.Seed(7);
        GameEntry.PrepareBattle(26); // an open field: no obstacles
        var scene = host.Load(BattleScene.Name);
        host.RunSteps(2); // the set-up runs on the first frame
        // The stress battle measures cost, not skill: the player's leader survives the volcano's fireballs.
        if (GameObject.Find("player")?.GetComponent<CharMain>() is { } me) me.lifeVal = 1e9f;
        var pilot = new Autopilot();

        var allocators = new List<(int insects, List<(string name, long ticks, long bytes, long calls)> top)>();
        Console.WriteLine("insects  median ms  p99 ms  physics share  bytes/step");
        foreach (int target in new[] { 500, 1000, 2000, 3000 })
        {
            Grow(target);
            for (int i = 0; i < Warmup; i++) { pilot.Drive(host.Input); host.RunSteps(1); }
            var times = new double[Measured];
            long physics0 = scene.PhysicsTicks;
            long total = 0;
            long bytes0 = GC.GetAllocatedBytesForCurrentThread();
            for (int i = 0; i < Measured; i++)
            {
                pilot.Drive(host.Input);
                long t0 = Stopwatch.GetTimestamp();
                host.RunSteps(1);
                long dt = Stopwatch.GetTimestamp() - t0;
                total += dt;
                times[i] = dt * 1000.0 / Stopwatch.Frequency;
            }
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytes0;
            Array.Sort(times);
            double share = (scene.PhysicsTicks - physics0) / (double)Math.Max(1, total);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture,
                $"{Count(),7}  {times[Measured / 2],9:0.000}  {times[(int)(Measured * 0.99)],6:0.000}  {share,12:P0}  {bytes / (double)Measured,10:0}"));

            // a second, profiled stretch names where the bytes go (the timings above are unprofiled)
            var profile = CallbackProfile.Active = new CallbackProfile();
            for (int i = 0; i < Profiled; i++) { pilot.Drive(host.Input); host.RunSteps(1); }
            CallbackProfile.Active = null;
            allocators.Add((Count(), profile.ByBytes().Where(e => e.bytes > 0).Take(4).ToList()));
            if (!MainControl.Process) { Console.WriteLine("the battle ended early"); break; }
        }
        Console.WriteLine("largest allocations per step, from a separate profiled stretch:");
        foreach (var (insects, top) in allocators)
            Console.WriteLine($"  {insects,5}: " + string.Join(", ", top.Select(e => string.Create(CultureInfo.InvariantCulture, $"{e.name} {e.bytes / (double)Profiled:0} B"))));
        return 0;
    }

    /// <summary>Adds followers round the leaders until the field holds the target number of insects.</summary>
    private static void Grow(int target)
    {
        int guard = 0;
        while (Count() < target && guard++ < 10_000)
            foreach (var leader in MainControl.enemyList)
            {
                if (!leader || Count() >= target) continue;
                var cm = leader.GetComponent<CharMain>();
                if (cm is null) continue;
                var p = leader.transform.position;
                HordeBuilder.AddFollower(cm, new Vector3(p.X + Rng.Range(-1f, 1f), p.Y + Rng.Range(-1f, 1f), 0));
            }
    }

    private static int Count()
    {
        int n = 0;
        foreach (var leader in MainControl.enemyList)
            if (leader) n += leader.GetComponent<CharMain>()?.myCharList.Count ?? 0;
        return n;
    }
}
