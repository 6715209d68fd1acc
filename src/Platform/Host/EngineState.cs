namespace Dravonel.Platform;

/// <summary>
/// The one owner of the engine's class-level state. <see cref="Reset"/> puts every class-level
/// field of the platform back to the value a fresh process starts with; the headless start and
/// the tests' fixtures call it. Fields that live for the whole process on purpose are named in
/// <see cref="ProcessWide"/>. A test walks every class-level field of the platform and fails for
/// one that is neither reset here nor listed there, and another compares the reset values with
/// those of a freshly loaded copy of the platform.
/// </summary>
public static class EngineState
{
    /// <summary>Class-level fields kept for the whole process on purpose ("Type.field" → why).</summary>
    public static readonly IReadOnlyDictionary<string, string> ProcessWide = new Dictionary<string, string>
    {
        ["SceneManager.Builders"] = "scenes are registered by the game once per process",
        ["SceneManager.Built"] = "hooks on every built scene, installed by the game once per process",
        ["SceneManager.SceneLoading"] = "hooks on every scene switch, installed by the game once per process",
        ["Resources.Templates"] = "object templates are registered by the game once per process",
        ["Resources.Cache"] = "files already read from the asset folder, which does not change during a run",
        ["Resources.Reported"] = "a missing file is reported once per process, not once per scene",
        ["Resources.root"] = "the asset folder, found once when the process starts",
        ["Resources.DecodeAhead"] = "a start option of the host",
        ["Debug.WriteToFile"] = "how the host wants its log written, chosen once at its start",
        ["Debug.WriteToConsole"] = "how the host wants its log written, chosen once at its start",
        ["Debug.ConsoleInfo"] = "how the host wants its log written, chosen once at its start",
        ["Debug.TraceOn"] = "the --debug start option",
        ["Rng.random"] = "the one random sequence; every run seeds it as it starts (the headless start, each battle, a replay)",
        ["Rng.seed"] = "part of the random sequence's state, set with it",
        ["Rng.draws"] = "part of the random sequence's state, set with it",
        ["OutsideServices.App"] = "the application's identity, given by its host once at start",
        ["WindowPreferences.Current"] = "where the window keeps its size and fullscreen, given by the game once at start",
        ["Input.FrameFilter"] = "the replay's input hook, installed by the game once per process",
        ["ScreenWatch.Selection"] = "the game's read-out of the selected button, set once when its content registers",
        ["ScreenWatch.Hordes"] = "the game's read-out of the horde sizes, set once when its content registers",
        ["SortingLayers.Order"] = "the fixed back-to-front order of the sorting layers",
        ["CallbackMasks.Cache"] = "the callbacks each script type overrides, looked up once per type",
        ["InvokeQueue.MethodCache"] = "delayed-call methods by type and name, looked up once",
        ["KeyBindings.Actions"] = "the fixed list of bindable actions",
        ["KeyBindings.Defaults"] = "the fixed default bindings",
        ["Scene.PhaseNames"] = "fixed names of the frame's phases",
        ["ResourceReaders.TextExtensions"] = "the fixed file endings of text assets",
        ["FileCaptureDouble.OnePixelPng"] = "fixed bytes of a tiny picture",
        ["StepScratch._kept"] = "the physics step's scratch buffers, kept for reuse by the next world",
        ["StepWorkers._steps"] = "the step helpers live for the whole process; their count of steps goes with them",
        ["StepWorkers._resumeAt"] = "the step helpers' back-off after a stall, theirs for the whole process",
        ["StepWorkers._owner"] = "hand-off state of the process-wide step helpers",
        ["StepWorkers._awake"] = "hand-off state of the process-wide step helpers",
        ["StepWorkers._helpers"] = "how many step helper threads are started; they run until the process ends",
        ["StepWorkers._serving"] = "hand-off state of the process-wide step helpers",
        ["StepWorkers._job"] = "hand-off state of the process-wide step helpers",
        ["StepWorkers._chunks"] = "hand-off state of the process-wide step helpers",
        ["StepWorkers._done"] = "hand-off state of the process-wide step helpers",
        ["StepWorkers._ticket"] = "hand-off state of the process-wide step helpers",
        ["StepWorkers._failure"] = "hand-off state of the process-wide step helpers",
    };

    /// <summary>Everything of the engine that must not outlive a run back to a fresh start's values.</summary>
    public static void Reset()
    {
        // the scene goes first: its scripts' last callbacks may still touch the rest
        CallbackProfile.Active = null;
        SceneManager.Reset();
        Camera.Forget();
        UIHitTest.Forget();
        Script.RestartOrder();
        Time.Reset();
        Application.Reset();
        GamePause.Reset();
        Input.Reset();
        KeyBindings.Current = new();
        Physics2D.Reset();
        Screen.Reset();
        Audio.Output = new SilentAudioOutput();
        Audio.MasterVolume = Audio.MusicVolume = Audio.EffectsVolume = 1f;
        ScreenCapture.Service = null;
        ScreenshotWriter.Current = new ScreenshotWriter();
        OutsideServices.Reset();
        Clock.Set(null);
        SystemLocale.Use(null);
        Prefs.Forget();
        DataFolder.Override(null);
        Debug.Reset();
    }
}
