/*
 * Checks what pausing a battle stops and what it must leave unchanged. The main test plays one
 * seeded battle twice through PlayBattle, with and without a pause, and compares the text that
 * Outcome makes of each end. The others drive the pause panel's buttons, the loss of window focus
 * and the display of the pause button. Battle state sits in static members such as
 * MainControl.Process and GamePause.IsPaused, so each test reads it while its own fixture is open.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Manners;

public class PauseTests
{
    /// <summary>
    /// A probe for game time: it counts how often a delayed call arrives, so a timer that ran on
    /// during the pause would show up as an early hit.
    /// </summary>
    private sealed class Later : Script
    {
        public int calls;
        public void Hit() => calls++;
    }

    /// <summary>
    /// With framesAfter at 0 the key is let go but no further frame runs, so the caller sees the
    /// state exactly as the press frame left it.
    /// </summary>
    private static void Press(HeadlessHost host, string key, int framesAfter)
    {
        host.Input.KeysHeld.Add(key);
        host.RunFrames(1);
        host.Input.KeysHeld.Remove(key);
        host.RunFrames(framesAfter);
    }

    /// <summary>What a battle ended with: rank, horde sizes, the player's place, the stored balance.</summary>
    private static string Outcome()
    {
        // A missing horde is written as -1, which keeps it apart from one that is present with an
        // empty list.
        var sizes = new[] { "player" }.Concat(Enumerable.Range(1, 7).Select(n => "enemy" + n))
            .Select(n => GameObject.Find(n)?.GetComponent<CharMain>()?.myCharList.Count ?? -1);
        var p = GameObject.Find("player")?.transform.position ?? default;
        var rank = GameObject.Find("CountDownControl")?.GetComponent<CountDownControl>()?.rank;
        // Everything goes into one string so that a single comparison covers it and a failure
        // prints both ends. The fixed number of decimals sets how far the two runs may drift apart
        // unnoticed.
        return $"over {!MainControl.Process}; rank {rank}; sizes {string.Join(",", sizes)}; at {p.X:0.0000},{p.Y:0.0000}; points {PCon.GetPoint()}; screws {PCon.GetNeji()}; time {CountDownControl.CountDownTime:0.000}";
    }

    /// <summary>
    /// Both branches must spend the same game time or the outcomes cannot match. The paused run
    /// uses one frame for the first press and none from there to the second press, and the other
    /// branch runs one plain frame in its place.
    /// </summary>
    private static string PlayBattle(bool pause)
    {
        using var fx = SceneFixture.Battle(3, seed: 7);
        var host = fx.Host;
        host.RunFrames(30);
        Assert.True(MainControl.Process);
        var later = new GameObject("later").AddComponent<Later>();
        later.Invoke(nameof(Later.Hit), 0.5f);
        if (pause)
        {
            Press(host, "escape", 0); // the frame of the press runs whole, the game stops at its end
            Assert.True(GamePause.IsPaused);
            Assert.True(GameObject.Find("PausePanel")!.activeSelf);
            // Taken after the press frame, because that frame still moves the game. Values read
            // before it would differ even with a working pause.
            float clock = CountDownControl.CountDownTime, time = Time.time;
            var at = GameObject.Find("player")!.transform.position;
            host.Input.Axes["Horizontal"] = 1f; // steering while paused does nothing
            host.RunFrames(299); // ten seconds of wall time in all
            host.Input.Axes["Horizontal"] = 0f;
            Assert.Equal((clock, time, at, 0), (CountDownControl.CountDownTime, Time.time, GameObject.Find("player")!.transform.position, later.calls));
            Press(host, "escape", 0);
            Assert.False(GamePause.IsPaused);
            Assert.False(GameObject.Find("PauseLayer")!.GetComponent<PauseControl>()!.panel!.activeSelf);
        }
        else host.RunFrames(1);
        // With the one frame spent in either branch this makes 14, one short of the delayed call.
        // The next frame is the fifteenth and must bring it.
        host.RunFrames(13);
        Assert.Equal(0, later.calls); // half a second of game time is 15 frames
        host.RunFrames(1);
        Assert.Equal(1, later.calls);
        host.RunSeconds(100f);
        return Outcome();
    }

    [Fact]
    public void A_battle_paused_for_ten_seconds_ends_as_one_never_paused()
    {
        var straight = PlayBattle(pause: false);
        var paused = PlayBattle(pause: true);
        Assert.StartsWith("over True", straight); // it did run to its end
        Assert.Equal(straight, paused);
    }

    [Fact]
    public void Leaving_a_paused_battle_pays_nothing_and_goes_to_the_home_area()
    {
        using var fx = SceneFixture.Battle(2);
        SceneManager.Register("PauseTestMap", s => { _ = new GameObject("map"); });
        main.NowScene = "PauseTestMap";
        PCon.SetPoint(120);
        // Taken after the 120 points are booked, so that the stored text can be compared as a
        // whole once the battle has been left.
        var stored = Prefs.GetString(nameof(GameInfo));
        fx.Host.RunFrames(30);
        MainControl.SetPoint(500); // points gathered on the field
        var pause = GameObject.Find("PauseLayer")!.GetComponent<PauseControl>()!;
        pause.PauseNow();
        fx.Host.RunFrames(1);
        GameObject.Find("Leave")!.GetComponent<Button>()!.Click();
        fx.Host.RunFrames(1);
        Assert.Equal("PauseTestMap", SceneManager.ActiveScene!.name);
        Assert.False(GamePause.IsPaused);
        Assert.Equal(stored, Prefs.GetString(nameof(GameInfo)));
        Assert.Equal(120, PCon.GetPoint());
        // Gives a late payment three seconds to show itself, as the balance straight after the
        // scene change would not reveal one.
        fx.Host.RunSeconds(3);
        Assert.Equal(120, PCon.GetPoint());
    }

    [Fact]
    public void Losing_the_focus_pauses_and_the_pause_button_and_resume_work()
    {
        using var fx = SceneFixture.Battle(1);
        // The focus flag is static and outlives the fixture, so it has to be set back even when a
        // check fails, or later tests would start unfocused.
        try
        {
            fx.Host.RunFrames(2);
            Application.isFocused = false;
            fx.Host.RunFrames(1);
            Assert.True(GamePause.IsPaused);
            fx.Host.RunFrames(5); // still unfocused: stays paused, no second pause
            Application.isFocused = true;
            GameObject.Find("Resume")!.GetComponent<Button>()!.Click();
            // No frame runs between the click and this check, so resuming has to take effect
            // within the click itself.
            Assert.False(GamePause.IsPaused);
            fx.Host.RunFrames(2);
            Assert.False(GamePause.IsPaused); // focus coming back does not pause
            GameObject.Find("PauseButton")!.GetComponent<Button>()!.Click();
            Assert.True(GamePause.IsPaused);
        }
        finally { Application.isFocused = true; }
    }

    [Fact]
    public void Restart_starts_the_same_stage_afresh()
    {
        using var fx = SceneFixture.Battle(3, seed: 7);
        fx.Host.RunSeconds(1);
        Assert.True(MainControl.Process);
        GameObject.Find("PauseLayer")!.GetComponent<PauseControl>()!.PauseNow();
        GameObject.Find("Restart")!.GetComponent<Button>()!.Click();
        fx.Host.RunFrames(2);
        Assert.False(GamePause.IsPaused);
        Assert.Equal(3, CountDownControl.NowStage);
        // Two frames take about 0.07 seconds at 30 frames a second, so a restarted clock is still
        // within the 0.2 seconds allowed.
        Assert.True(CountDownControl.CountDownTime > CountDownControl.BattleSeconds - 0.2f);
    }

    [Fact]
    public void The_pause_button_shows_while_the_battle_runs_and_goes_with_the_whistle()
    {
        using var fx = SceneFixture.Battle(1, seed: 7);
        fx.Host.RunFrames(2);
        // The reference is taken while the button is shown and used again once it is hidden, so
        // the last check does not depend on finding an inactive object by name.
        var button = GameObject.Find("PauseLayer")!.GetComponent<PauseControl>()!.button!;
        Assert.True(button.activeSelf);
        MainControl.Process = false;
        fx.Host.RunFrames(1);
        Assert.False(button.activeSelf);
    }
}
