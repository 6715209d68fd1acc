/*
 * Checks delayed calls and coroutines against the fixture's stepped clock, where one step adds
 * 0.02 s. Recorder's Journal and Sequencer's Steps stamp what ran with the time or frame, so the
 * asserts can name the exact step. Calls are scheduled between steps and take effect while
 * RunSteps runs, apart from the first part of a coroutine, which runs inside StartCoroutine.
 */
using System.Collections;

namespace Dravonel.Platform.Tests;

public class TimerTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    [Fact]
    public void A_delayed_call_runs_once_its_time_has_come()
    {
        var r = new GameObject("r").AddComponent<Recorder>();
        r.Invoke(nameof(Recorder.Mark), 0.1f);
        // Four steps reach 0.08 s, still short of the delay. The fifth reaches 0.10 s and makes
        // the call due.
        f.Host.RunSteps(4);
        Assert.DoesNotContain(r.Journal, j => j.StartsWith("Mark", StringComparison.Ordinal));
        Assert.True(r.IsInvoking(nameof(Recorder.Mark)));
        f.Host.RunSteps(1);
        Assert.Equal(["Mark@0.10"], r.Journal.Where(j => j.StartsWith("Mark", StringComparison.Ordinal)));
        f.Host.RunSteps(10);
        Assert.Single(r.Journal, j => j.StartsWith("Mark", StringComparison.Ordinal));
    }

    [Fact]
    public void Repeating_calls_and_cancelling()
    {
        var r = new GameObject("r").AddComponent<Recorder>();
        r.InvokeRepeating(nameof(Recorder.Mark), 0.04f, 0.04f);
        // Twelve steps reach 0.24 s. With the first call at 0.04 and one more each 0.04 s, that
        // gives six calls, the last one in the final step.
        f.Host.RunSteps(12);
        Assert.Equal(["Mark@0.04", "Mark@0.08", "Mark@0.12", "Mark@0.16", "Mark@0.20", "Mark@0.24"], r.Journal.Where(j => j.StartsWith("Mark", StringComparison.Ordinal)));
        r.CancelInvoke(nameof(Recorder.Mark));
        f.Host.RunSteps(10);
        Assert.Equal(6, r.Journal.Count(j => j.StartsWith("Mark", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_call_of_a_destroyed_object_never_runs()
    {
        var r = new GameObject("r").AddComponent<Recorder>();
        r.Invoke(nameof(Recorder.Mark), 0.1f);
        // The object goes before the first step, while the call is still pending. The Journal
        // stays readable through the reference held here.
        EngineObject.Destroy(r.gameObject);
        f.Host.RunSteps(20);
        Assert.DoesNotContain(r.Journal, j => j.StartsWith("Mark", StringComparison.Ordinal));
    }

    [Fact]
    public void An_unknown_method_name_is_logged()
    {
        var r = new GameObject("r").AddComponent<Recorder>();
        r.Invoke("NoSuchMethod", 0f);
        // The error is expected straight from Invoke, without a step and without an exception.
        Assert.Contains(f.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("NoSuchMethod"));
    }

    private sealed class Sequencer : Script
    {
        public readonly List<string> Steps = new();
        /// <summary>
        /// Stamps frames around the first wait and the time after the second, so a resume that
        /// comes a step early or late changes the text.
        /// </summary>
        public IEnumerator Run()
        {
            Steps.Add("begin@" + Time.frameCount);
            yield return null;
            Steps.Add("frame@" + Time.frameCount);
            yield return new WaitForSeconds(0.1f);
            Steps.Add("later@" + Time.time.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture));
        }
    }

    [Fact]
    public void Sequences_wait_a_frame_or_seconds()
    {
        var s = new GameObject("s").AddComponent<Sequencer>();
        s.StartCoroutine(s.Run());
        Assert.Equal(["begin@0"], s.Steps);
        // This step still runs as frame 0, the frame of the begin entry. The count moves on after
        // the step, so the next one resumes the sequence as frame 1.
        f.Host.RunSteps(1);
        Assert.Equal(["begin@0"], s.Steps); // a frame later, not in the frame it began
        f.Host.RunSteps(1);
        Assert.Equal(["begin@0", "frame@1"], s.Steps);
        // These four steps end at 0.12 s, before the wait is over. The seventh step in total
        // reaches 0.14 s.
        f.Host.RunSteps(4);
        Assert.Equal(2, s.Steps.Count);
        f.Host.RunSteps(1);
        Assert.Equal("later@0.14", s.Steps[^1]); // resumed at 0.04, waited 0.1
    }

    [Fact]
    public void A_sequence_started_inside_a_frame_waits_for_the_next_one()
    {
        var s = new GameObject("s").AddComponent<Sequencer>();
        f.Host.RunSteps(2);
        // Two steps leave the count at 2, so the third step belongs to the frame the sequence
        // began in and must not resume it. The fourth is frame 3.
        s.StartCoroutine(s.Run()); // between frames, as if from a callback of frame 2
        f.Host.RunSteps(1);
        Assert.Equal(["begin@2"], s.Steps);
        f.Host.RunSteps(1);
        Assert.Equal(["begin@2", "frame@3"], s.Steps);
    }

    [Fact]
    public void A_sequence_of_a_destroyed_object_stops()
    {
        var s = new GameObject("s").AddComponent<Sequencer>();
        s.StartCoroutine(s.Run());
        // The part up to the first yield has already run, so its entry stays and nothing may
        // follow it.
        EngineObject.Destroy(s.gameObject);
        f.Host.RunSteps(20);
        Assert.Equal(["begin@0"], s.Steps);
    }
}
