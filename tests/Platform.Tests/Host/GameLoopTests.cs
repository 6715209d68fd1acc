/*
 * Checks how the game loop turns frame time into Update calls and fixed steps, and how it reads
 * input once a frame. Each test drives the headless host of its own PlatformFixture and counts the
 * calls that reach a script.
 */
namespace Dravonel.Platform.Tests;

public class GameLoopTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    private sealed class Counter : Script
    {
        public int Steps, Frames;
        public float StepDelta;
        /// <summary>
        /// Time.deltaTime is read inside the step, where it must be the step length of 0.02 and not
        /// the frame's 1/30.
        /// </summary>
        protected internal override void FixedUpdate() { Steps++; StepDelta = Time.deltaTime; }
        protected internal override void Update() => Frames++;
    }

    [Fact]
    public void Fixed_steps_catch_up_with_thirty_frames_a_second()
    {
        var c = new GameObject("c").AddComponent<Counter>();
        f.Host.RunFrames(30);
        Assert.Equal(30, c.Frames);
        // Thirty frames make one second, and 1 / 0.02 is 50; float rounding may leave the last
        // step for a later frame, so 49 passes.
        Assert.InRange(c.Steps, 49, 50); // 50 steps a second
        Assert.Equal(0.02f, c.StepDelta);
        Assert.Equal(1f, Time.time, 2);
    }

    [Fact]
    public void A_slow_frame_runs_at_most_five_steps_and_drops_the_rest()
    {
        var c = new GameObject("c").AddComponent<Counter>();
        // 2 / 0.02 makes 100 steps due, of which 5 run; the next frame of 0.02 then adds just one.
        f.Host.Loop.Frame(2f); // a two-second hitch
        Assert.Equal(5, c.Steps);
        Assert.Equal(5, f.Host.Loop.LastSteps);
        f.Host.Loop.Frame(0.02f);
        Assert.Equal(6, c.Steps); // no debt carried over
    }

    [Fact]
    public void Time_scale_zero_pauses_steps_but_not_frames()
    {
        var c = new GameObject("c").AddComponent<Counter>();
        Time.timeScale = 0;
        f.Host.RunFrames(10);
        Assert.Equal(0, c.Steps);
        Assert.Equal(10, c.Frames);
        Assert.Equal(10 / 30f, Time.unscaledTime, 4);
        Time.timeScale = 1;
    }

    [Fact]
    public void Input_presses_are_down_for_exactly_one_frame()
    {
        f.Host.Input.KeysHeld.Add("space");
        // Beyond the axis range, so it must read as 1.
        f.Host.Input.Axes["Horizontal"] = 2f;
        f.Host.RunFrames(1);
        Assert.True(Input.GetKeyDown("space"));
        Assert.Equal(1f, Input.GetAxis("Horizontal"));
        f.Host.RunFrames(1);
        Assert.False(Input.GetKeyDown("space"));
        Assert.True(Input.GetKey("space"));
        f.Host.Input.KeysHeld.Clear();
        f.Host.Input.Axes["Vertical"] = float.NaN; // a broken device
        f.Host.RunFrames(1);
        Assert.True(Input.GetKeyUp("space"));
        Assert.Equal(0f, Input.GetAxis("Vertical"));
    }
}
