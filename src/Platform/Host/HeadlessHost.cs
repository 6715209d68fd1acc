namespace Dravonel.Platform;

/// <summary>
/// Runs scenes without a window, with a fixed clock: for tests, the simulator and tools.
/// Sound goes nowhere, the window is 1280×720.
/// </summary>
public sealed class HeadlessHost
{
    public HeadlessHost(int screenWidth = 1280, int screenHeight = 720)
    {
        Screen.width = screenWidth;
        Screen.height = screenHeight;
        Screen.fullScreen = false;
        Audio.Output = Sound;
        GamePause.Set(false);
        Platform.Input.Reset();
        Loop.Reset();
    }

    public GameLoop Loop { get; } = new();

    /// <summary>The silent output, which remembers what was played.</summary>
    public SilentAudioOutput Sound { get; } = new();

    /// <summary>The input the next frame will see.</summary>
    public InputFrame Input => Platform.Input.Next;

    public Scene Scene => SceneManager.ActiveScene ?? throw new InvalidOperationException("no scene loaded");

    /// <summary>Loads a registered scene by name.</summary>
    public Scene Load(string sceneName) => SceneManager.LoadNow(sceneName);

    /// <summary>Runs frames at a fixed frame time (1/30 s by default).</summary>
    public void RunFrames(int frames, float frameSeconds = 1f / 30f)
    {
        for (int i = 0; i < frames; i++) Loop.Frame(frameSeconds);
    }

    /// <summary>Runs frames of exactly one fixed step each.</summary>
    public void RunSteps(int steps) => RunFrames(steps, Time.FixedStep);

    /// <summary>Runs frames until a number of game seconds have passed.</summary>
    public void RunSeconds(float seconds, float frameSeconds = 1f / 30f)
    {
        int frames = (int)MathF.Ceiling(seconds / frameSeconds - 1e-4f);
        RunFrames(frames, frameSeconds);
    }

    /// <summary>Presses and releases an object as a tap does (down this frame, up the next).</summary>
    public void Tap(GameObject target)
    {
        Scene.DispatchTap(target, down: true);
        RunFrames(1);
        Scene.DispatchTap(target, down: false);
        RunFrames(1);
    }
}
