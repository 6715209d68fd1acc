/*
 * Runs five engine setups in turn, two of ours and three of Aether, over hordes of the base size
 * and then of twice that. For each setup Run builds a HordeWorkload on the world, steps it through
 * the warm-up, then records one row of times, pairs and bytes per timed step in a StepTimes. The
 * main part prints those as a table. It then divides the best Aether row by each of ours, so a
 * ratio above 1 means ours took less time.
 */
using System.Diagnostics;
using System.Globalization;
using Dravonel.PhysicsBench;

// Steps the same horde workload through our layer and through Aether.Physics2D and prints
// median / 99th-percentile step times, contacts and allocation per step.
// Usage: dotnet run -c Release --project bench/PhysicsBench [steps]
const float dt = 0.02f;
const int warmUp = 300;
var steps = args.Length > 0 ? int.Parse(args[0], CultureInfo.InvariantCulture) : 2000;
Console.WriteLine($"{steps} steps at dt {dt} after {warmUp} warm-up steps, one engine after the other on the same workload.");
Console.WriteLine("'step' is the physics step alone; 'set + step' adds setting every body's position, which the game does");
Console.WriteLine("through its transforms (Aether pays for it in SetTransformIgnoreContacts). Touching pairs per step are");
Console.WriteLine("counted outside the timing: similar counts mean both engines solve a comparable problem (ours also");
Console.WriteLine("counts pairs within its 0.02 contact margin; trigger pickups count in both). Ours runs twice: on one thread, as the");
Console.WriteLine("game's worlds step, and on up to 8 (its parallel parts give the same bits as one thread); Aether's own");
Console.WriteLine("multithreaded setting runs beside them. Bytes count every thread's allocations.");
Console.WriteLine($"{Environment.ProcessorCount} cores.");
Console.WriteLine();

foreach (var factor in new[] { 1, 2 })
{
    var hordes = HordeWorkload.BaseHordes.Select(n => n * factor).ToArray();
    // The order matters: the ratios below take the first two entries as ours and all after them as
    // Aether.
    var runs = new List<StepTimes>
    {
        Run(new DravonelBenchWorld(threads: 1), hordes, steps),
        Run(new DravonelBenchWorld(threads: Math.Min(8, Environment.ProcessorCount)), hordes, steps),
        Run(new AetherBenchWorld("Aether 8/3 iterations", 8, 3, multithreaded: false), hordes, steps),
        Run(new AetherBenchWorld("Aether 4/2 iterations", 4, 2, multithreaded: false), hordes, steps),
        Run(new AetherBenchWorld("Aether 4/2 multithread", 4, 2, multithreaded: true), hordes, steps),
    };
    Console.WriteLine($"hordes {string.Join(", ", hordes)}: {runs[0].Bodies} bodies");
    Console.WriteLine($"  {"engine",-24} {"step ms",8} {"step p99",9} {"set + step",11} {"set+step p99",13} {"touching pairs",15} {"bytes/step",11}");
    foreach (var r in runs)
        Console.WriteLine($"  {r.Engine,-24} {r.PhysicsMedian,8:F3} {r.PhysicsP99,9:F3} {r.Median,11:F3} {r.P99,13:F3} {r.ContactsPerStep,15:F0} {r.BytesPerStep,11:F0}");
    // The best is chosen by the median of the step alone; its p99 and set + step figures come from
    // that same run, even if another Aether run has a lower one. Medians of 2.0 ms against 0.5 ms
    // print as 4.0x.
    var best = runs.Skip(2).MinBy(r => r.PhysicsMedian)!;
    foreach (var ours in runs.Take(2))
        Console.WriteLine($"  best Aether ({best.Engine}) / {ours.Engine}: step alone {best.PhysicsMedian / ours.PhysicsMedian:F1}x (p99 {best.PhysicsP99 / ours.PhysicsP99:F1}x), set + step {best.Median / ours.Median:F1}x");
    Console.WriteLine();
}

static StepTimes Run(IBenchWorld world, int[] hordes, int steps)
{
    var workload = new HordeWorkload(world, hordes, seed: 2026);
    for (var i = 0; i < warmUp; i++)
    {
        workload.Drive(dt);
        world.Step(dt);
    }
    // Clears the garbage of the warm-up, so that collecting it does not fall into the timed steps.
    GC.Collect();
    GC.WaitForPendingFinalizers();
    var times = new StepTimes(world.Name, workload.BodyCount, steps);
    var clock = new Stopwatch();
    for (var i = 0; i < steps; i++)
    {
        // Read before the clock starts, and again after the total is taken, so the cost of the
        // precise count stays out of the times.
        var bytesBefore = GC.GetTotalAllocatedBytes(precise: true);
        clock.Restart();
        workload.Drive(dt);
        var driven = clock.Elapsed.TotalMilliseconds;
        world.Step(dt);
        var total = clock.Elapsed.TotalMilliseconds;
        var bytes = GC.GetTotalAllocatedBytes(precise: true) - bytesBefore;
        // TouchingPairs runs here, after both the time and the bytes are taken, so it adds to
        // neither.
        times.Record(i, total, total - driven, world.TouchingPairs(), bytes);
    }
    return times;
}
