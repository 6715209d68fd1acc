using Dravonel.Game;

namespace Dravonel.Simulate.Tests;

/// <summary>Battles the simulator records play back the same in a fresh run, as <c>--verify-replays</c> plays them.</summary>
public sealed class ReplayRecordTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "dravonel-simrec-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        ReplayRecorder.Shelf = null;
        HeadlessStart.Close();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    [Theory]
    [InlineData(3, 2)]      // plain
    [InlineData(20, 3)]     // coconuts, the wave and a boss
    [InlineData(10, 9)]     // a boss among tumbleweeds
    [InlineData(10003, 4)]  // comets and the extra stages' boss
    public void Recorded_battles_replay_to_their_end_in_a_fresh_run(int stage, int seed)
    {
        var replays = Path.Combine(dir, "replays");
        var host = HeadlessStart.Open(Path.Combine(dir, "record"));
        ReplayRecorder.Shelf = new ReplayShelf(replays, keeps: int.MaxValue);
        ReplayPlayer.Install();
        var options = SimOptions.Parse(["--stage", $"{stage}", "--battles", "2", "--seed", $"{seed}", "--level", "40", "--quiet"])!;
        Assert.Equal(0, BattleSeries.Play(host, Path.Combine(dir, "battles"), options, TextWriter.Null));
        ReplayRecorder.Shelf = null;
        var files = Directory.GetFiles(replays);
        Assert.Equal(2, files.Length);
        if (stage % 5 == 0 || stage > 10000)
            Assert.Contains(files, f => ReplayLauncher.Open(f, out _)!.Samples.Count > 65); // a boss was out a while

        HeadlessStart.Close();
        var fresh = HeadlessStart.Open(Path.Combine(dir, "verify"));
        Assert.Equal(0, ReplayCheck.Run(fresh, replays));
    }
}
