namespace Dravonel.Platform;

/// <summary>
/// Game time. Inside every-step callbacks <see cref="deltaTime"/> is the fixed step (0.02 s);
/// inside frame callbacks it is the frame's scaled time.
/// </summary>
public static class Time
{
    /// <summary>Length of one physics step in seconds.</summary>
    public const float FixedStep = 0.02f;

    /// <summary>Scaled seconds since the scene loop started.</summary>
    public static float time { get; internal set; }
    /// <summary>Real seconds since the scene loop started.</summary>
    public static float unscaledTime { get; internal set; }
    /// <summary>The current frame's or step's scaled time.</summary>
    public static float deltaTime { get; internal set; }
    /// <summary>The current frame's real time.</summary>
    public static float unscaledDeltaTime { get; internal set; }
    /// <summary>The physics step (0.02 s).</summary>
    public static float fixedDeltaTime => FixedStep;
    /// <summary>Scaled time at the last physics step.</summary>
    public static float fixedTime { get; internal set; }
    /// <summary>Frames run since the loop started.</summary>
    public static int frameCount { get; internal set; }
    /// <summary>Game speed; 0 pauses the steps and scaled timers.</summary>
    public static float timeScale { get; set; } = 1f;
    /// <summary>True while every-step callbacks run.</summary>
    public static bool inFixedTimeStep { get; internal set; }
    /// <summary>True while late frame callbacks run (they mostly follow what moved before them).</summary>
    internal static bool inLateUpdate { get; set; }

    internal static void Reset()
    {
        time = unscaledTime = deltaTime = unscaledDeltaTime = fixedTime = 0f;
        frameCount = 0;
        timeScale = 1f;
        inFixedTimeStep = inLateUpdate = false;
    }
}

/// <summary>Frame-rate settings of the running game.</summary>
public static class Application
{
    /// <summary>Frames per second the host aims for (30 unless the game asks otherwise).</summary>
    public static int targetFrameRate { get; set; } = 30;

    /// <summary>Folder of the player's data (store, screenshots, log).</summary>
    public static string persistentDataPath => DataFolder.Path;

    /// <summary>True once the host said the window or process is closing.</summary>
    public static bool isQuitting { get; internal set; }

    /// <summary>False while the window has lost the input focus (set by the host each frame).</summary>
    public static bool isFocused { get; set; } = true;

    /// <summary>Asks the host to end the game.</summary>
    public static void Quit() => QuitRequested = true;

    /// <summary>True once the game asked to end; the host reads it every frame and closes.</summary>
    public static bool QuitRequested { get; internal set; }

    /// <summary>The host tells the game that the window or process is closing.</summary>
    public static void MarkQuitting() => isQuitting = true;

    internal static void Reset()
    {
        targetFrameRate = 30;
        isQuitting = QuitRequested = false;
        isFocused = true;
    }
}
