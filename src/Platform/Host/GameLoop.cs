namespace Dravonel.Platform;

/// <summary>
/// The one loop for window and headless runs. Each frame: input moves in, pointer events are
/// handed out, pending first-frame calls run, fixed steps of 0.02 s catch up with the frame's
/// time (at most <see cref="MaxStepsPerFrame"/>; the frame's time is clamped first and leftover
/// debt dropped, so a slow frame cannot spiral), then frame callbacks, late callbacks, delayed
/// calls and timed sequences, end-of-frame destroys and a pending scene switch.
/// </summary>
public sealed class GameLoop
{
    /// <summary>Most fixed steps run in one frame.</summary>
    public const int MaxStepsPerFrame = 5;

    private float accumulator;

    /// <summary>Called after input moved in and before the steps; hosts hand out taps here.</summary>
    public Action? OnInput { get; set; }

    /// <summary>Fixed steps run by the last frame.</summary>
    public int LastSteps { get; private set; }

    /// <summary>Resets the clock (a new run).</summary>
    public void Reset()
    {
        accumulator = 0;
        Time.Reset();
    }

    /// <summary>Runs one frame of <paramref name="realSeconds"/> of wall time.</summary>
    public void Frame(float realSeconds)
    {
        var scene = SceneManager.ActiveScene;
        realSeconds = Math.Clamp(realSeconds, 0f, MaxStepsPerFrame * Time.FixedStep);
        Time.unscaledDeltaTime = realSeconds;
        Time.unscaledTime += realSeconds;
        if (GamePause.IsPaused) { PausedFrame(scene); return; }
        float scaled = realSeconds * Math.Max(0f, Time.timeScale);
        Input.BeginFrame();
        if (scene is null) { Time.frameCount++; return; }

        OnInput?.Invoke();
        scene.RunStarts();

        accumulator += scaled;
        int steps = 0;
        Time.inFixedTimeStep = true;
        while (accumulator >= Time.FixedStep - 1e-5f && steps < MaxStepsPerFrame)
        {
            accumulator -= Time.FixedStep;
            steps++;
            Time.fixedTime += Time.FixedStep;
            Time.time = Time.fixedTime;
            Time.deltaTime = Time.FixedStep;
            scene.RunFixedStep();
            if (SceneManager.ActiveScene != scene) break;
        }
        Time.inFixedTimeStep = false;
        if (accumulator >= Time.FixedStep) accumulator = 0; // leftover debt is dropped
        if (accumulator < 0) accumulator = 0;
        LastSteps = steps;

        // frame time sits between the last step and the next one
        Time.time = Time.fixedTime + accumulator;
        Time.deltaTime = scaled;
        scene.RunStarts();
        scene.RunUpdate();
        Time.inLateUpdate = true;
        try { scene.RunLateUpdate(); }
        finally { Time.inLateUpdate = false; }
        scene.RunTimers();
        scene.ProcessDestroys();
        Time.frameCount++;
        if (SceneManager.PendingScene != null)
        {
            // a new scene starts on its own clock, from its build on, whatever ran before it
            Reset();
            SceneManager.ApplyPending();
        }
    }

    /// <summary>A frame while paused: input and clicks, the scripts that take part in a pause, their destroys, a scene switch; the game clock stands still.</summary>
    private void PausedFrame(Scene? scene)
    {
        Input.BeginFrame();
        LastSteps = 0;
        if (scene is null) return;
        OnInput?.Invoke();
        scene.RunPaused();
        scene.ProcessDestroys(); // only what the paused panels removed: the clock stands still, so nothing else falls due
        SceneManager.ApplyPending();
    }
}
