/*
 * Measures how the cost of a simulation step grows with the number of insects and prints the
 * result as console tables. Run walks the sizes in the order RoundOrder gives, builds a new
 * StressBattle for each visit and adds its samples to that size's SizeRun, so the rounds pool into
 * one record. Within a battle the order matters: cold steps, warm-up, timed stretch, state digest
 * and, on the first visit to a size, a profiled stretch. The tables are worked out from the
 * records after the last battle; processor times appear only where ThreadClock can read them.
 */
using System.Diagnostics;
using System.Globalization;
using Dravonel.Game;
using Dravonel.Game.Content;

namespace Dravonel.Simulate;

/// <summary>
/// Stress battles: for every horde size a fresh battle on a volcano field (fireballs fall) with
/// the forest's rocks and trees scattered over it, hordes grown to the size, the autopilot
/// steering a mortal leader. Each battle times its first steps (cold) and, after the same
/// warm-up, a steady stretch (warm); sizes run in rising then falling order so that no size
/// always profits from the code warmed by the ones before it.
/// </summary>
internal static class StressBench
{
    private const int Stage = StressBattle.Stage, Obstacles = StressBattle.Obstacles, Cold = 600, Warmup = 300, Measured = 600, Profiled = 300;
    private static readonly int[] DefaultSizes = [1000, 2000, 3000, 5000, 10_000];

    /// <summary>
    /// Sizes must be distinct, since each becomes a dictionary key, and there must be at least one
    /// size and one round, or the medians have no samples. The sizes are not sorted: the first one
    /// given runs first and is the baseline of the growth columns.
    /// </summary>
    public static int Run(HeadlessHost host, string dataRoot, int[]? sizes = null, int rounds = 2)
    {
        sizes ??= DefaultSizes;
        string loadAtStart = MachineLoad.Now();
        var dir = Path.Combine(dataRoot, "bench");
        Console.WriteLine($"stress battles: stage {Stage} (fireballs) with {Obstacles} rocks and trees, hordes grown to each size,");
        Console.WriteLine($"the autopilot steering a mortal leader (a lost battle restarts fresh). Each size: a fresh battle,");
        Console.WriteLine($"its first {Cold} steps (cold), {Warmup} more, then {Measured} timed steps (warm). {rounds} round(s), sizes");
        Console.WriteLine("rising then falling in turn, samples pooled: every size runs early and late in the process.");
        Console.WriteLine($"{Environment.ProcessorCount} cores; a step is one fixed step of rules and physics, timed alone.");
        Console.WriteLine($"load average at start: {loadAtStart}");
        Console.WriteLine();

        var runs = sizes.ToDictionary(n => n, _ => new SizeRun());
        // Negative means not measured yet. Only the very first battle fills it, as later ones run
        // code that is already warm.
        double firstCold = -1;
        foreach (int target in RoundOrder(sizes, rounds))
        {
            var run = runs[target];
            var battle = new StressBattle(host, dir, target);
            var cold = battle.Time(Cold, run);
            if (firstCold < 0) firstCold = Median(cold);
            run.Cold.AddRange(cold);
            // The returned times are dropped; these steps only bring the battle to the state the
            // timed stretch starts from.
            battle.Time(Warmup, run);
            // The battle's counters keep running through cold and warm-up steps, so their values
            // are noted here and only the differences are added to the run. The allocation count
            // covers this thread alone.
            long bytes0 = GC.GetAllocatedBytesForCurrentThread(), settled0 = battle.SettledBytes, settledSteps0 = battle.SettledSteps;
            long quiet0 = battle.QuietBytes, quietSteps0 = battle.QuietSteps, objects0 = battle.SettledObjects;
            var warm = battle.Time(Measured, run, out long ticks, out long physicsTicks);
            run.Bytes += GC.GetAllocatedBytesForCurrentThread() - bytes0 - battle.RestartBytes;
            run.SteadyBytes += battle.SettledBytes - settled0;
            run.SteadySteps += battle.SettledSteps - settledSteps0;
            run.QuietBytes += battle.QuietBytes - quiet0;
            run.QuietSteps += battle.QuietSteps - quietSteps0;
            run.SteadyObjects += battle.SettledObjects - objects0;
            run.Steps += Measured;
            // One share per battle, averaged without weights in the table; the Max avoids dividing
            // by zero when no ticks were counted.
            run.PhysicsShare.Add(physicsTicks / (double)Math.Max(1, ticks));
            run.Warm.AddRange(warm);
            run.WarmCpu.AddRange(battle.CpuTimes);
            run.RoundWarm.Add(Median(warm));
            run.RoundWarmCpu.Add(Median(battle.CpuTimes));
            // The count and the digest are taken straight after the timed steps, before profiling
            // moves the battle on, so every round is read at the same step.
            run.Insects.Add(StressBattle.Count());
            run.Digests.Add(StateDigest.Of(host.Scene));
            // Top stays null until a size has been profiled, so this runs in its first battle
            // only. It comes last because profiling adds time to the steps, and the profile is
            // taken off again afterwards.
            if (run.Top is null)
            {
                var profile = battle.Profile = new CallbackProfile();
                battle.Time(Profiled, run);
                battle.Profile = null;
                run.ProfiledSteps = Math.Max(1, battle.ProfiledSteps);
                // Callbacks that allocated nothing are dropped, so the list can be empty but not
                // null; the report then prints "none".
                run.Top = profile.ByBytes().Where(e => e.bytes > 0).Take(4).ToList();
                run.Slowest = profile.ByTicks().Take(5).ToList();
            }
        }

        Console.WriteLine(Inv($"first battle of the process ({sizes[0]} insects): first {Cold} steps median {firstCold:0.000} ms"));
        Console.WriteLine("insects  cold ms  warm ms  warm p99  physics  bytes/step  settled B/step  nothing new: B/step (steps)  restarts  ms per 1000  growth from first");
        double perThousand1 = 0;
        foreach (int n in sizes)
        {
            var r = runs[n];
            // Costs are divided by the insects counted after the timed stretches, averaged over
            // the rounds, not by the size asked for.
            double warm = Median(r.Warm), insects = r.Insects.Average();
            double per = warm / (insects / 1000.0);
            // The first row sets the baseline. If 1000 insects take 2 ms and 3000 take 9 ms, the
            // costs per 1000 are 2 and 3 ms, and the second row shows 1.50x.
            if (perThousand1 == 0) perThousand1 = per;
            Console.WriteLine(Inv($"{insects,7:0}  {Median(r.Cold),7:0.000}  {warm,7:0.000}  {Percentile(r.Warm, 0.99),8:0.000}  {r.PhysicsShare.Average(),7:P0}  {r.Bytes / (double)r.Steps,10:0}  {r.SteadyBytes / (double)Math.Max(1, r.SteadySteps),14:0}  {r.QuietBytes / (double)Math.Max(1, r.QuietSteps),15:0} ({r.QuietSteps / (double)Math.Max(1, r.SteadySteps),5:P0})  {r.Restarts,8}  {per,11:0.000}  {per / perThousand1,16:0.00}x"));
        }
        Console.WriteLine("(growth = cost per insect against the first row; 1.00x is linear)");
        Console.WriteLine($"insects, warm ms over the {rounds} round(s) (each round's median): min / median / max, and the min per 1000 insects:");
        foreach (int n in sizes)
        {
            var r = runs[n].RoundWarm;
            double min = r.Min(), insects = runs[n].Insects.Average();
            Console.WriteLine(Inv($"  {insects,7:0}: {min:0.000} / {Median(r):0.000} / {r.Max():0.000} ms, {min / (insects / 1000.0):0.000} ms per 1000"));
        }
        // Without a thread clock the readings would be 0, so the whole table is left out.
        if (ThreadClock.Available)
        {
            Console.WriteLine("the same steps' processor time (the stepping thread's own, without its waits for a core on a busy machine):");
            Console.WriteLine("insects  median ms  min / median / max of the rounds' medians  ms per 1000  growth from first");
            double cpuPer1 = 0;
            foreach (int n in sizes)
            {
                var r = runs[n];
                double median = Median(r.WarmCpu), insects = r.Insects.Average(), per = median / (insects / 1000.0);
                if (cpuPer1 == 0) cpuPer1 = per;
                Console.WriteLine(Inv($"{insects,7:0}  {median,9:0.000}  {r.RoundWarmCpu.Min(),8:0.000} / {Median(r.RoundWarmCpu):0.000} / {r.RoundWarmCpu.Max():0.000}  {per,29:0.000}  {per / cpuPer1,16:0.00}x"));
            }
        }
        Console.WriteLine($"(bytes/step: the warm stretch; settled: the warm steps more than {StressBattle.SettleSteps} steps after its battle's start or restart,");
        Console.WriteLine(" leaving out a new scene's physics buffers growing back; nothing new: those settled steps in which the battle made no new");
        Console.WriteLine(" object (follower, slime, fireball, coin, effect) and showed no number for the first time in the process, and their share;");
        Console.WriteLine(" what stays there is lists growing to a size they never had)");
        Console.WriteLine("new objects per settled step and what the other settled steps allocated per new object (made new, not reused: a gone");
        Console.WriteLine(" object must stay gone for the scripts still holding it, such as an enemy's target slime or a follower's anchor):");
        foreach (int n in sizes)
        {
            var r = runs[n];
            double objects = r.SteadyObjects / (double)Math.Max(1, r.SteadySteps);
            // Takes the bytes of steps that made nothing new off the settled total and spreads the
            // rest over the new objects: 50,000 B settled, 8,000 B quiet and 100 objects give 420
            // B each.
            Console.WriteLine(Inv($"  {n,6}: {objects:0.00} a step, {(r.SteadyBytes - r.QuietBytes) / (double)Math.Max(1, r.SteadyObjects):0} B each"));
        }
        Console.WriteLine($"largest allocations per settled step, from a separate profiled stretch of {Profiled} steps (timings above are unprofiled):");
        foreach (int n in sizes)
            Console.WriteLine($"  {n,6}: " + (runs[n].Top is { Count: > 0 } top
                ? string.Join(", ", top.Select(e => Inv($"{e.name} {e.bytes / (double)runs[n].ProfiledSteps:0} B")))
                : "none"));
        Console.WriteLine("most time per settled step, from the same profiled stretch (the profiling itself adds to callbacks):");
        // Stopwatch ticks become milliseconds through Frequency, then an average per step: 30 ms
        // over 300 profiled steps prints 0.100 ms.
        foreach (int n in sizes)
            Console.WriteLine($"  {n,6}: " + string.Join(", ", runs[n].Slowest!.Select(e => Inv($"{e.name} {e.ticks * 1000.0 / Stopwatch.Frequency / runs[n].ProfiledSteps:0.000} ms"))));
        Console.WriteLine("play after each round's timed steps (positions and turns of the bodies, bit for bit; builds that play alike print the same):");
        foreach (int n in sizes)
            Console.WriteLine($"  {n,6}: " + string.Join(" ", runs[n].Digests.Select(d => d.ToString("x16", CultureInfo.InvariantCulture))));
        Console.WriteLine($"load average at end: {MachineLoad.Now()} ({Environment.ProcessorCount} cores)");
        return 0;
    }

    /// <summary>Every size once a round, rising in the first round, falling in the next, and so on.</summary>
    internal static IEnumerable<int> RoundOrder(int[] sizes, int rounds) =>
        Enumerable.Range(0, rounds).SelectMany(r => r % 2 == 0 ? sizes : sizes.Reverse());

    /// <summary>
    /// For an even count this is the lower of the two middle values, not their mean, so with two
    /// rounds the median of the rounds equals their minimum.
    /// </summary>
    private static double Median(List<double> v) => Percentile(v, 0.5);

    /// <summary>
    /// Nearest rank on a sorted copy, so the result is a real sample and the caller's list keeps
    /// its order. For 1200 samples and 0.99 the rank is 1188, index 1187. An empty list throws,
    /// because the clamp's upper bound falls below its lower one.
    /// </summary>
    private static double Percentile(List<double> v, double q)
    {
        var s = v.Order().ToList();
        return s[Math.Clamp((int)Math.Ceiling(q * s.Count) - 1, 0, s.Count - 1)];
    }

    /// <summary>
    /// Taking a FormattableString delays the formatting, so decimals get a point whatever the
    /// machine's culture.
    /// </summary>
    private static string Inv(FormattableString s) => s.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Everything gathered for one size. Cold, Warm and WarmCpu pool step samples of all rounds,
    /// the other lists gain one entry per battle, and the byte and step counters are sums that are
    /// divided only when printed.
    /// </summary>
    internal sealed class SizeRun
    {
        public List<double> Cold { get; } = new();
        public List<double> Warm { get; } = new();
        /// <summary>The median warm step of each round's battle at this size.</summary>
        public List<double> RoundWarm { get; } = new();
        public List<double> WarmCpu { get; } = new();
        public List<double> RoundWarmCpu { get; } = new();
        public List<double> PhysicsShare { get; } = new();
        public List<int> Insects { get; } = new();
        public List<ulong> Digests { get; } = new();
        public long Bytes { get; set; }
        /// <summary>
        /// All timed steps, settled or not; the divisor for Bytes.
        /// </summary>
        public long Steps { get; set; }
        public int Restarts { get; set; }
        /// <summary>Bytes and count of the warm steps that ran more than <see cref="StressBattle.SettleSteps"/> steps after their battle's (re)start.</summary>
        public long SteadyBytes { get; set; }
        public long SteadySteps { get; set; }
        /// <summary>Bytes and count of the steady steps that made nothing new.</summary>
        public long QuietBytes { get; set; }
        public long QuietSteps { get; set; }
        /// <summary>Objects the steady steps made.</summary>
        public long SteadyObjects { get; set; }
        /// <summary>Settled steps of the profiled stretch.</summary>
        public long ProfiledSteps { get; set; } = 1;
        /// <summary>
        /// The ticks and bytes are totals over the profiled stretch, so they need dividing by
        /// ProfiledSteps.
        /// </summary>
        public List<(string name, long ticks, long bytes, long calls)>? Top { get; set; }
        public List<(string name, long ticks, long bytes, long calls)>? Slowest { get; set; }
    }
}
