/*
 * Runs single fuzz cases and tallies how they end. OneCase damages a random corpus record, stores
 * it, loads it through GameInfo and then compares the store with what was written. A case ends as
 * loaded, refused or crashed, while a changed store is counted separately. Print reports the
 * totals after the last case.
 */
using Dravonel.Game;

namespace Dravonel.RecordFuzz;

/// <summary>One mutated record per case: store it, load it, check the outcome and that the store did not change.</summary>
internal sealed class FuzzRun(List<string> corpus, Mutator mutator, Random rng)
{
    /// <summary>
    /// Both arrays are indexed by position in Mutator.Kinds, and Print relies on the same order.
    /// </summary>
    private readonly int[] loadedByKind = new int[Mutator.Kinds.Length];
    private readonly int[] refusedByKind = new int[Mutator.Kinds.Length];
    private readonly Dictionary<string, int> crashTypes = new();

    public int Loaded { get; private set; }
    public int Refused { get; private set; }
    public int Crashes { get; private set; }
    public int StoreChanges { get; private set; }

    public void OneCase()
    {
        int kind = rng.Next(Mutator.Kinds.Length);
        var stored = mutator.Mutate(corpus[rng.Next(corpus.Count)], kind);
        Prefs.SetString("GameInfo", stored);
        Prefs.Save();
        // Read after Save, so the snapshot already holds this case's text and a later difference
        // comes from the load.
        var fileBefore = File.ReadAllBytes(Prefs.Store.FilePath);
        // Cleared before the load, so a non-null cache after a refusal can only have been filled
        // by this case.
        GameInfo._LoadGObj = null;
        try
        {
            var g = new GameInfo().MyLoad();
            // a record that loads must also be usable: look-ups and writing it again
            _ = g.ContainsKey(g.stageTbl, "stage1") | g.ContainsKey(g.skilTbl, "SSKILL_0");
            // Runs before the counters below, so a record that loads but fails here is not counted
            // as loaded.
            _ = g.MyLoadAsString();
            Loaded++; loadedByKind[kind]++;
        }
        catch (SavedRecordException)
        {
            if (GameInfo._LoadGObj != null) Crash("cache filled after a failed load");
            else { Refused++; refusedByKind[kind]++; }
        }
        catch (Exception ex) { Crash(ex.GetType().Name + ": " + ex.Message); }
        // Checked after every outcome, against both the value and the file bytes; a case adds at
        // most one, even when both differ.
        if (Prefs.GetString("GameInfo") != stored || !File.ReadAllBytes(Prefs.Store.FilePath).AsSpan().SequenceEqual(fileBefore))
            StoreChanges++;
    }

    private void Crash(string what)
    {
        Crashes++;
        // Crashes are grouped by type and message, so repeats of one failure print as a single
        // line with its count.
        crashTypes[what] = crashTypes.GetValueOrDefault(what) + 1;
    }

    public void Print(int cases, int seed, TimeSpan elapsed)
    {
        Console.WriteLine($"record fuzz: {cases} cases, seed {seed}, {elapsed.TotalSeconds:F1} s ({cases / elapsed.TotalSeconds:F0} cases/s)");
        Console.WriteLine($"  loaded              {Loaded}");
        Console.WriteLine($"  refused (clear)     {Refused}");
        Console.WriteLine($"  crashes             {Crashes}");
        Console.WriteLine($"  changes to store    {StoreChanges}");
        Console.WriteLine("  by mutation         loaded / refused");
        for (int k = 0; k < Mutator.Kinds.Length; k++)
            Console.WriteLine($"    {Mutator.Kinds[k],-18}{loadedByKind[k],7} / {refusedByKind[k]}");
        foreach (var (what, n) in crashTypes.OrderByDescending(p => p.Value))
            Console.WriteLine($"  crash x{n}: {what}");
    }
}
