/*
 * Checks that frame pacing and motion smoothing keep the game's speed and leave its results alone.
 * FramePacer.Advance turns display ticks into a count of game frames due and leaves in Alpha how
 * far to blend; after a game frame has run, MotionSmoother.Capture records the scene's poses, and
 * PoseOf mixes them by that Alpha for drawing. Early tests drive each class alone with chosen
 * times, later ones join them in a loop with the game's own frames. Scenes are reached through the
 * static P.SceneManager, so a test makes its scene before it adds objects.
 */
using Dravonel.Desktop.Rendering;
using Dravonel.Game;
using P = Dravonel.Platform;

namespace Dravonel.Desktop.Tests.Host;

public class SmoothingTests
{
    private const double Frame = 1.0 / 30;

    public static TheoryData<double, double, int> Displays => new()
    {
        // display tick, seconds shown, game frames the game's own 30-a-second window would run
        { 1.0 / 60, 2.0, 60 },
        { 1.0 / 144, 2.0, 60 },
        { 1.0 / 75, 3.0, 90 },
        { 1.0 / 30, 1.0, 30 },
        { 1.0 / 20, 1.5, 45 },
    };

    [Theory, MemberData(nameof(Displays))]
    public void The_pacer_runs_the_games_frames_at_the_games_rate_whatever_the_display(double tick, double seconds, int frames)
    {
        var pacer = new FramePacer();
        // Rounded because the division can land just under a whole number, where a bare cast would
        // lose a tick: 2.0 s at 1/144 is 288 ticks.
        int ran = 0, ticks = (int)Math.Round(seconds / tick);
        for (int i = 0; i < ticks; i++)
        {
            ran += pacer.Advance(tick, Frame);
            Assert.InRange(pacer.Alpha, 0f, 1f);
        }
        // Summed ticks can end a hair short of the last frame's boundary, so one frame fewer
        // passes; one frame too many does not.
        Assert.InRange(ran, frames - 1, frames);
    }

    [Fact]
    public void A_stall_runs_a_few_frames_and_drops_the_rest()
    {
        var pacer = new FramePacer();
        // Two seconds hold 60 frames of 1/30 s, so the answer here comes from the cap and not from
        // the time passed.
        Assert.Equal(FramePacer.MaxFramesPerTick, pacer.Advance(2.0, Frame));
        Assert.Equal(0, pacer.Advance(0.001, Frame)); // the debt is gone, not paid later
        Assert.Throws<ArgumentOutOfRangeException>(() => pacer.Advance(0.1, 0));
    }

    [Fact]
    public void Things_are_drawn_between_their_poses_the_short_way_round_and_jumps_are_not_blended()
    {
        P.SceneManager.CreateEmpty("Smooth");
        var mover = Drawn("mover");
        var jumper = Drawn("jumper");
        var smoother = new MotionSmoother();
        mover.transform.rotation = 350;
        // Explicit times put this pose at 0.04, the older end of the blend checked below.
        smoother.Capture(P.SceneManager.ActiveScene, stepTime: 0.04f, frameTime: 0.05f);
        Assert.Equal(mover.transform.position, smoother.PoseOf(mover.transform, 0.5f).position); // one pose seen: drawn where it is

        mover.transform.position = new Vector3(1, 2, 0);
        mover.transform.rotation = 10;
        jumper.transform.position = new Vector3(40, 0, 0);
        smoother.Capture(P.SceneManager.ActiveScene, stepTime: 0.08f, frameTime: 0.09f);
        // the drawn moment runs from 0.05 - 0.02 to 0.09 - 0.02: halfway it is 0.05, a quarter of the way between the poses
        Assert.Equal(0.05f, smoother.DrawTime(0.5f), 5);
        // The poses lie at 0.04 and 0.08, so 0.05 gives (0.05 - 0.04) / 0.04 = 0.25 of the move to
        // (1, 2). The turn from 350 to 10 is 20 degrees through zero, a quarter of which is 5,
        // hence 355; the long way round would give 265.
        var (at, turn) = smoother.PoseOf(mover.transform, 0.5f);
        Assert.Equal(0.25f, at.X, 4);
        Assert.Equal(0.5f, at.Y, 4);
        Assert.Equal(355f, turn, 3);
        // Blending would put it at x = 10, a place it never was; a jump of 40 units shows the new
        // pose at once.
        Assert.Equal(new Vector3(40, 0, 0), smoother.PoseOf(jumper.transform, 0.5f).position);
        Assert.Equal(new Vector3(0, 0, 0), smoother.PoseOf(mover.transform, 0f).position); // 0.03: before the older pose

        jumper.SetActive(false);
        smoother.Capture(P.SceneManager.ActiveScene, stepTime: 0.12f, frameTime: 0.13f);
        Assert.Equal(1, smoother.Count); // what is no longer drawn is forgotten
    }

    [Theory]
    [InlineData(1.0 / 60)]
    [InlineData(1.0 / 144)]
    public void Things_moving_at_a_steady_speed_are_drawn_moving_at_a_steady_speed(double tick)
    {
        // a game frame runs one or two physics steps: drawn frame by frame, a steady walk would stutter
        P.SceneManager.CreateEmpty("Even");
        var byStep = Drawn("byStep").AddComponent<StepWalker>();
        var byFrame = Drawn("byFrame").AddComponent<FrameWalker>();
        var loop = new P.GameLoop();
        var pacer = new FramePacer();
        var smoother = new MotionSmoother();
        var stepMoves = new List<float>();
        var frameMoves = new List<float>();
        float lastStep = float.NaN, lastFrame = float.NaN;
        for (int i = 0; i < (int)(3 / tick); i++)
        {
            // Many ticks have no frame due: Alpha then moves on while the captured poses stay,
            // which is what fills the gap between game frames.
            int due = pacer.Advance(tick, Frame);
            for (int f = 0; f < due; f++)
            {
                loop.Frame((float)Frame);
                smoother.Capture(P.SceneManager.ActiveScene);
            }
            float s = smoother.PoseOf(byStep.transform, pacer.Alpha).position.X;
            float w = smoother.PoseOf(byFrame.transform, pacer.Alpha).position.X;
            // The first 31 ticks are left out, so the NaN start values never enter a difference
            // and the smoother has poses to blend before measuring begins.
            if (i > 30) { stepMoves.Add(s - lastStep); frameMoves.Add(w - lastFrame); }
            lastStep = s;
            lastFrame = w;
        }
        // Distance per display tick, not per game frame: 3 * 1/60 = 0.05, and about 0.0208 at
        // 1/144.
        float expected = (float)(StepWalker.Speed * tick);
        Assert.All(stepMoves, d => Assert.Equal(expected, d, 3));
        Assert.All(frameMoves, d => Assert.Equal(expected, d, 3));
    }

    /// <summary>
    /// Moves only in physics steps, so its raw position advances unevenly from one game frame to
    /// the next.
    /// </summary>
    private sealed class StepWalker : P.Script
    {
        public const float Speed = 3f;
        protected override void FixedUpdate() => transform.position += new Vector3(Speed * P.Time.deltaTime, 0, 0);
    }

    /// <summary>
    /// Moves once per game frame at StepWalker's speed, so one expected distance serves both
    /// walkers.
    /// </summary>
    private sealed class FrameWalker : P.Script
    {
        protected override void Update() => transform.position += new Vector3(StepWalker.Speed * P.Time.deltaTime, 0, 0);
    }

    [Fact]
    public void The_rules_play_the_same_with_smoothing_on_and_off()
    {
        // off: a window ticking at the game's rate; on: a 144 Hz display whose draws read blended poses
        var off = PlayBattle(smooth: false);
        var on = PlayBattle(smooth: true);
        // Guards the comparison below: two nearly empty lists would be equal without proving
        // anything.
        Assert.True(off.Count > 100, "the battle has insects on the field");
        Assert.Equal(off, on);
    }

    /// <summary>
    /// Plays 600 game frames of one battle from a fixed seed and returns the end state as text, a
    /// line for the clock and one for each object not destroyed. Only the way frames are scheduled
    /// and poses are read differs between the two modes.
    /// </summary>
    private static List<string> PlayBattle(bool smooth)
    {
        var dir = Path.Combine(Path.GetTempPath(), "dravonel-smooth-" + Guid.NewGuid().ToString("N"));
        var host = HeadlessStart.Open(dir, seed: 5);
        try
        {
            GameEntry.PrepareBattle(3);
            host.Load(Dravonel.Game.Content.BattleScene.Name);
            // Both modes pass this same float; a different rounding in one of them would show up
            // in the positions compared.
            float frame = (float)TimeSpan.FromSeconds(Frame).TotalSeconds;
            var pacer = new FramePacer();
            var smoother = new MotionSmoother();
            int frames = 0;
            while (frames < 600)
            {
                if (!smooth) { host.Loop.Frame(frame); frames++; continue; }
                int due = pacer.Advance(1.0 / 144, Frame);
                // The limit is tested here too, since a tick with several frames due could
                // otherwise run past 600 and leave the two modes at different moments.
                for (int i = 0; i < due && frames < 600; i++)
                {
                    host.Loop.Frame(frame);
                    frames++;
                    smoother.Capture(P.SceneManager.ActiveScene);
                }
                foreach (var go in host.Scene.Objects)
                    if (!go.IsDestroyed) _ = smoother.PoseOf(go.transform, pacer.Alpha); // what the drawing reads
            }
            // The R format round-trips a float, so equal text means equal values and even a
            // last-digit drift fails the test.
            var state = new List<string> { $"frame {P.Time.frameCount} time {P.Time.fixedTime:R}" };
            foreach (var go in host.Scene.Objects)
                if (!go.IsDestroyed) state.Add($"{go.name} {go.activeSelf} {go.transform.position.X:R} {go.transform.position.Y:R} {go.transform.rotation:R}");
            return state;
        }
        finally
        {
            // Closed before its data folder is deleted, and in a finally block so that a failed
            // battle does not leave the host open for the next one.
            HeadlessStart.Close();
            try { Directory.Delete(dir, true); } catch (IOException) { }
        }
    }

    private static P.GameObject Drawn(string name)
    {
        var go = new P.GameObject(name);
        go.AddComponent<P.SpriteRenderer>();
        return go;
    }
}
