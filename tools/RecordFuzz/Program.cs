using System.Globalization;
using Dravonel.Game;
using Dravonel.RecordFuzz;

// Feeds damaged stored records through the record loader and counts what happens.
// Usage: RecordFuzz [--cases N] [--seed S]
int cases = 10_000, seed = 1;
for (int i = 0; i + 1 < args.Length; i += 2)
{
    if (args[i] == "--cases") cases = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
    else if (args[i] == "--seed") seed = int.Parse(args[i + 1], CultureInfo.InvariantCulture);
}

var dir = Path.Combine(Path.GetTempPath(), "dravonel-fuzz-" + Guid.NewGuid().ToString("N"));
HeadlessStart.Prepare(dir);

var run = new FuzzRun(Corpus.Build(), new Mutator(new Random(seed)), new Random(seed + 1));
var clock = System.Diagnostics.Stopwatch.StartNew();
for (int i = 0; i < cases; i++) run.OneCase();
clock.Stop();
run.Print(cases, seed, clock.Elapsed);
try { Directory.Delete(dir, true); } catch (IOException) { }
return run.Crashes == 0 && run.StoreChanges == 0 ? 0 : 1;
