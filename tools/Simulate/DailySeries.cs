using System.Globalization;
using Dravonel.Game;
using Dravonel.Game.Content;

namespace Dravonel.Simulate;

/// <summary>
/// Plays a day's challenge with the autopilot, battle after battle: every battle starts exactly as
/// every player's does, and the autopilot of battle i steers with its own small wobble (seeded by
/// i; battle 1 steers plainly), so the battles differ by their input only, as players' do.
/// Prints the challenge, then per battle the score the leaderboard would show.
/// </summary>
internal static class DailySeries
{
    private const float FrameSeconds = 1f / 30f;

    public static int Play(HeadlessHost host, string dataRoot, SimOptions o, TextWriter output)
    {
        var c = DailyChallenge.For(o.Daily!.Value);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"daily {c.DayText}: stage {c.Stage}, seed {c.Seed}, insect {c.Species} at level {c.Level}, skills {c.Break},{c.DMCut}"));
        ReplayPlayer.Install(); // every challenge battle is recorded (in memory without --record): its score is its replay's
        var runner = new BattleRunner(host, dataRoot);
        var bar = new ProgressBar(o.Battles, o.Quiet);
        int missing = 0;
        for (int i = 0; i < o.Battles; i++)
        {
            bar.Show(i, $"daily {c.DayText}");
            HeadlessStart.UseDataFolder(Path.Combine(dataRoot, "d" + i));
            host.Sound.Played.Clear();
            host.Loop.Reset();
            DailyBattle.Prepare(c);
            host.Load(BattleScene.Name);
            runner.Play(i + 1, c.Seed, c.Stage, 0, 0, leaveAfter: true, new Autopilot(wobble: i));
            DailyBattle.Release();
            if (ReplayRecorder.Last is { Result: { } r } replay && replay.Header.Daily == c.Day)
                output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"battle {i + 1,3} points {r.Points,6} horde {r.Sizes[0],4} place {(r.Lost ? "lost" : r.Place.ToString(CultureInfo.InvariantCulture))} {Path.GetFileName(ReplayRecorder.LastFile) ?? "(not kept)"}"));
            else
            {
                output.WriteLine($"battle {i + 1,3} did not finish");
                missing++;
            }
        }
        bar.Show(o.Battles, "done");
        bar.Done();
        return missing == 0 ? 0 : 1;
    }
}
