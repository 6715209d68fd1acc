using Dravonel.Game;

namespace Dravonel.Desktop.Tests.Smoke;

/// <summary>A boss battle recorded by the real window plays back the same in a later start of the window.</summary>
public sealed class ReplayWindowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("dravonel-replay-window-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>Arrow keys held in turn (a loop round the field) and the skill now and then, every frame of a battle.</summary>
    private static string Steering(int frames)
    {
        string[] turn = ["right", "up", "left", "down"];
        var presses = new List<string>();
        for (int f = 1; f < frames; f++)
        {
            presses.Add($"{turn[f / 45 % 4]}@{f}");
            if (f % 450 == 300) presses.Add($"space@{f}");
        }
        return string.Join(',', presses);
    }

    [SkippableFact]
    public void A_boss_battle_the_window_recorded_replays_to_its_end_in_a_new_start()
    {
        var why = GameProcess.NoDisplayReason();
        Skip.If(why != null, why);
        const string frames = "3800"; // the boss stage's 120.7 s at 30 frames a second, and the whistle
        var shot = Path.Combine(dir, "shot.png");
        // an insect strong enough to live past the boss's arrival, whatever the window's random start
        var record = new GameInfo { dmvFlg = true };
        record.Set(record.lvlUpTbl, PCon.key_char + "1", 40);
        var store = new KeyValueStore(Path.Combine(dir, "prefs.json"));
        store.SetString(nameof(GameInfo), record.MyLoadAsString());
        store.Save();

        var played = GameProcess.Run(dir, TimeSpan.FromMinutes(3), "--stage", "10", "--capture", shot, "--frames", frames, "--press", Steering(3800));
        Assert.True(played.ExitCode == 0, $"exit code {played.ExitCode}\n{played.Errors}");
        var file = Assert.Single(Directory.GetFiles(Path.Combine(dir, "replays"), "*" + ReplayShelf.Extension));
        var replay = ReplayLauncher.Open(file, out var refused);
        Assert.True(replay != null, refused);
        Assert.True(replay.Header.BossFlg);
        Assert.True(replay.Samples.Count > 65, $"the battle ended after {replay.Samples.Count} s, before the boss had been out a few seconds");

        var watched = GameProcess.Run(dir, TimeSpan.FromMinutes(3), "--replay", file, "--capture", shot, "--frames", frames);
        Assert.True(watched.ExitCode == 0, $"exit code {watched.ExitCode}\n{watched.Errors}");
        var log = File.ReadAllText(Path.Combine(dir, "dravonel.log")); // the window keeps its info lines to the log file
        Assert.DoesNotContain("went differently", log);
        Assert.Contains("replay: the battle ended as recorded", log);
    }
}
