/*
 * Runs frames through a PlatformFixture to check state that must not leak or drift: the clock a
 * newly loaded scene sees, the input scripts read once the filter hook has run, and the random
 * numbers that follow a restore. StartTime is the probe for the clock test, noting the time in its
 * own callbacks. Input.FrameFilter is static, so Dispose clears it before the fixture goes, or it
 * would still be set for the next test.
 */
namespace Dravonel.Platform.Tests;

/// <summary>What a scene starts from: its own clock, the input hook, the random source's state.</summary>
public class SceneClockTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose()
    {
        Input.FrameFilter = null;
        f.Dispose();
    }

    private sealed class StartTime : Script
    {
        /// <summary>
        /// -1 means "not run yet", because 0 is a real reading here; the negative value also lets
        /// only the first FixedUpdate write AtFirstStep.
        /// </summary>
        public float AtAwake = -1, AtFirstStep = -1;
        public int FrameAtAwake = -1;
        protected internal override void Awake() { AtAwake = Time.time; FrameAtAwake = Time.frameCount; }
        protected internal override void FixedUpdate() { if (AtFirstStep < 0) AtFirstStep = Time.time; }
    }

    [Fact]
    public void A_scene_switched_to_starts_its_clock_at_zero_whatever_ran_before()
    {
        StartTime? made = null;
        SceneManager.Register("ClockA", _ => made = new GameObject("t").AddComponent<StartTime>());
        f.Host.Loop.Frame(0.013f); // an odd frame leaves a remainder in the step accumulator
        f.Host.RunFrames(100);
        SceneManager.LoadScene("ClockA");
        f.Host.RunFrames(1);
        f.Host.RunFrames(1);

        Assert.Equal(0f, made!.AtAwake);
        Assert.Equal(0, made.FrameAtAwake);
        Assert.Equal(0.02f, made.AtFirstStep); // the accumulator started empty, as on a fresh loop
    }

    [Fact]
    public void The_frame_filter_sees_the_frames_input_and_what_it_writes_is_what_scripts_read()
    {
        float seen = float.NaN;
        Input.FrameFilter = () => { seen = Input.GetAxis("Horizontal"); Input.Current.Axes["Horizontal"] = 0.5f; };
        f.Host.Input.Axes["Horizontal"] = -1f;
        f.Host.RunFrames(1);
        Assert.Equal(-1f, seen);
        Assert.Equal(0.5f, Input.GetAxis("Horizontal"));
    }

    [Fact]
    public void The_random_source_restored_from_its_state_goes_on_with_the_same_numbers()
    {
        Rng.Seed(77);
        // Each round draws twice, an int and a float, so 500 rounds give the 1000 draws asserted
        // below.
        for (int i = 0; i < 500; i++) { Rng.Range(0, 10); Rng.Range(-3f, 3f); }
        var (seed, draws) = Rng.State;
        // ToList makes the draws now; a lazy query would run only at the comparison, after the
        // restore.
        var next = Enumerable.Range(0, 50).Select(i => i % 2 == 0 ? Rng.Range(0, 1000) : Rng.Range(0f, 1f)).ToList();

        Rng.Seed(5); Rng.Range(0, 4);
        Rng.Restore(seed, draws);

        Assert.Equal(1000, draws);
        Assert.Equal(next, Enumerable.Range(0, 50).Select(i => i % 2 == 0 ? Rng.Range(0, 1000) : Rng.Range(0f, 1f)).ToList());
    }
}
