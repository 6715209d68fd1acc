using Dravonel.Game.Content;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

/// <summary>
/// What a battle step allocates once the battle has settled: a volcano field (fireballs fall),
/// hordes grown to about a thousand insects, the player's leader steered round in a slow circle.
/// The stretch runs twice from the same seed; the second run is measured, so code paths met for
/// the first time (a lambda cached on first use, a sound decoded on first play) are not counted.
/// The figures hold with the replay recorder on (as in the window) or off.
/// </summary>
public class SteadyStepAllocationTests
{
    private const int Stage = 26, Insects = 1000, Settle = 900, Measured = 600;

    /// <summary>
    /// The bytes the measured stretch's other steps allocated when this was last set (exactly
    /// that, then), and may not exceed: the followers, slimes, fireballs and effects the battle
    /// makes (each a new object with its components, body and collider) and the lists growing for
    /// them. They are new objects, not reused ones: a gone object must stay gone for the scripts
    /// still holding it (an enemy's target slime, a follower's anchor), and a reused one would also
    /// take another place in the update, body and contact orders. A change that makes those objects
    /// larger breaks this check: if it must, set the figure anew (and lower it when a change makes
    /// them smaller). A change that makes any other step allocate breaks the first check.
    /// </summary>
    private const long NewObjectsBudget = 314_920;

    /// <summary>
    /// What the tests run before this one in the same process move the figure by (a few hundred
    /// bytes: caches and lists they already grew); a change that makes each new object even a
    /// field larger moves it by several kilobytes.
    /// </summary>
    private const long RunOrderSlack = 1_024;

    private readonly record struct StepRecord(long Bytes, long Objects, long Texts);

    [Fact]
    public void A_settled_step_allocates_nothing_unless_it_makes_new_objects_and_those_cost_their_budget()
    {
        using var game = new GameFixture(7);
        Run(game, "first");
        var steps = Run(game, "second");

        var quiet = steps.Select((s, i) => (s, i)).Where(p => p.s.Objects == 0 && p.s.Texts == 0).ToList();
        Assert.True(quiet.Count >= Measured / 2, $"only {quiet.Count} of {Measured} steps made no new object; the stretch tests too little");
        var loud = quiet.Where(p => p.s.Bytes != 0).Take(5).ToList();
        Assert.True(loud.Count == 0, "steps that made no new object allocated: " + string.Join(", ", loud.Select(p => $"step {p.i}: {p.s.Bytes} B")));

        var making = steps.Where(s => s.Objects > 0 || s.Texts > 0).ToList();
        long objects = making.Sum(s => s.Objects), bytes = making.Sum(s => s.Bytes);
        Assert.True(objects > 0, "the stretch made no new objects");
        Assert.True(bytes <= NewObjectsBudget + RunOrderSlack, $"the steps that made {objects} new objects allocated {bytes} B ({bytes / (double)objects:0} B each), the budget is {NewObjectsBudget} B (+{RunOrderSlack} B for the run order)");
    }

    [Fact]
    public void A_battle_reads_the_sounds_of_its_shared_player_when_it_starts()
    {
        using var game = new GameFixture(7);
        GameEntry.PrepareBattle(1);
        game.Host.Load(BattleScene.Name);
        game.Host.RunSteps(2);
        // the defeat's and the whistle's sounds first play in a step late in the battle
        foreach (var name in new[] { "deadend", "fue", "coin", "syakin" })
            Assert.IsType<AudioClip>(Com.audTbl[name]);
    }

    /// <summary>A fresh battle from the seed, grown and settled, then <see cref="Measured"/> steps recorded one by one.</summary>
    private static StepRecord[] Run(GameFixture game, string folder)
    {
        var host = game.Host;
        HeadlessStart.UseDataFolder(Path.Combine(game.DataDir, folder));
        host.Loop.Reset();
        Rng.Seed(7);
        GameEntry.PrepareBattle(Stage);
        host.Load(BattleScene.Name);
        host.RunSteps(2);
        Grow();
        // the leader circles through hordes of a thousand held on the field; it must see the stretch out
        GameObject.Find("player")!.GetComponent<CharMain>()!.lifeVal = 1e9f;
        var records = new StepRecord[Measured];
        var axes = host.Input.Axes;
        for (int i = 0; i < Settle + Measured; i++)
        {
            // a slow circle keeps the leader moving through the field and its slimes; the stick as a
            // replay keeps it, so the battle is the same whether or not an earlier test left the recorder on
            axes["Horizontal"] = ReplayFrame.Axis(ReplayFrame.Quantise(MathF.Cos(i * 0.004f)));
            axes["Vertical"] = ReplayFrame.Axis(ReplayFrame.Quantise(MathF.Sin(i * 0.004f)));
            var scene = host.Scene;
            long objects = scene.ObjectsMade, texts = NumberTexts.Made;
            long before = GC.GetAllocatedBytesForCurrentThread();
            host.RunSteps(1);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            host.Sound.Played.Clear(); // the silent output's record of sounds is the test's, not the game's
            if (i >= Settle) records[i - Settle] = new StepRecord(bytes, scene.ObjectsMade - objects, NumberTexts.Made - texts);
        }
        Assert.True(MainControl.Process, "the battle ended inside the stretch");
        return records;
    }

    private static void Grow()
    {
        while (Count() < Insects)
            foreach (var leader in MainControl.enemyList)
            {
                if (!leader || Count() >= Insects || leader.GetComponent<CharMain>() is not { } cm) continue;
                var p = leader.transform.position;
                HordeBuilder.AddFollower(cm, new Vector3(p.X + Rng.Range(-1f, 1f), p.Y + Rng.Range(-1f, 1f), 0));
            }
    }

    private static int Count() => MainControl.enemyList.Sum(l => l ? l.GetComponent<CharMain>()?.myCharList.Count ?? 0 : 0);
}
