/*
 * Plays the bench's stress battle several times in one process and compares text logs of it,
 * second by second. Play builds a StressBattle on the shared headless host, advances it one second
 * at a time and logs restarts, horde sizes and a digest of the scene. A second test checks that
 * digest itself, since the comparison is only as sharp as StateDigest.
 */
using Dravonel.Game;
using Dravonel.Game.Content;

namespace Dravonel.Simulate.Tests;

/// <summary>The bench's stress battle plays the same wherever it runs in a process.</summary>
public sealed class StressRepeatTests : IDisposable
{
    private const int StepsPerSecond = 50;
    private readonly string dir = Path.Combine(Path.GetTempPath(), "dravonel-stresstest-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host;

    public StressRepeatTests() => host = HeadlessStart.Open(dir);

    public void Dispose()
    {
        HeadlessStart.Close();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>Every horde's size and the bodies' fingerprint at the start and after each second, one line per second.</summary>
    private List<string> Play(int insects, int seconds)
    {
        // One SizeRun serves the whole battle, so Restarts is a running total.
        var run = new StressBench.SizeRun();
        var battle = new StressBattle(host, Path.Combine(dir, "bench"), insects);
        // The opening line has sizes but no digest; the later lines carry both.
        var seen = new List<string> { $"0s restarts 0: {Sizes()}" };
        for (int s = 0; s < seconds; s++)
        {
            battle.Time(StepsPerSecond, run);
            seen.Add($"{s + 1}s restarts {run.Restarts}: {Sizes()} {StateDigest.Of(host.Scene):x16}");
        }
        return seen;
    }

    /// <summary>
    /// A leader that no longer exists counts as -1 and one without a CharMain as 0, so the two stay
    /// distinct in the log.
    /// </summary>
    private static string Sizes() => string.Join(",", MainControl.enemyList.Select(l => l ? l.GetComponent<CharMain>()?.myCharList.Count ?? 0 : -1));

    [Fact]
    public void The_same_stress_battle_after_another_plays_the_same_second_by_second()
    {
        var first = Play(400, 20);
        Play(700, 8); // a different battle in between, ending with the stick held
        var again = Play(400, 20);
        // Cuts the sizes out of the first and last lines: "20s restarts 0: 5,3 00ab" gives "5,3".
        // Without this check, a battle in which nothing happened would pass as repeatable.
        Assert.NotEqual(first[0].Split(": ")[1], first[^1].Split(": ")[1].Split(' ')[0]); // the hordes changed during the battle
        Assert.Equal(first, again);
    }

    [Fact]
    public void The_fingerprint_tells_a_body_moved_by_one_bit_and_ignores_things_without_bodies()
    {
        var scene = SceneManager.CreateEmpty("Fingerprint");
        var insect = new GameObject("insect");
        insect.transform.position = new Vector3(1.5f, -2f, 0);
        insect.AddComponent<Rigidbody2D>();
        var label = new GameObject("label");
        ulong before = StateDigest.Of(scene);
        // The label has no Rigidbody2D, so moving it must leave the digest alone.
        label.transform.position = new Vector3(9, 9, 0);
        Assert.Equal(before, StateDigest.Of(scene));
        insect.transform.position = new Vector3(MathF.BitIncrement(1.5f), -2f, 0);
        Assert.NotEqual(before, StateDigest.Of(scene));
        // The position goes back to its exact start, so the rotation alone must account for the
        // difference.
        insect.transform.position = new Vector3(1.5f, -2f, 0);
        insect.transform.rotation = 0.001f;
        Assert.NotEqual(before, StateDigest.Of(scene));
    }
}
