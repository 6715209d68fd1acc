namespace Dravonel.Game;

/// <summary>
/// Runs a replay's frames for a host: at 1x, 2x or 4x, paused, or seeking. Seeking forward plays
/// on without drawing; seeking back starts the battle again and plays up to the frame, silently.
/// Keys: Space or P pause, 1/2/4 speed, Left/Right ten seconds back/on, Home from the start,
/// Esc leaves; in controller mode also A (Enter) pause, X the next speed, the stick or the arrows
/// ten seconds, B (Backspace, Start) leaves.
/// </summary>
public static class ReplayDriver
{
    private static readonly HashSet<string> Held = new(StringComparer.Ordinal);
    private static readonly StickSteps Stick = new();
    private static bool wasFocused = true;
    private const int TenSeconds = 300;

    /// <summary>Frames played per host frame.</summary>
    public static int Speed { get; private set; } = 1;
    public static bool Paused { get; private set; }

    /// <summary>Where the viewer goes when leaving the replay.</summary>
    public static string ExitScene { get; set; } = "";

    /// <summary>
    /// Frames played after the recording ends, so the end plays as the battle showed it: the
    /// panel two seconds on, its count-up twice over for first place, and the trophies' screws
    /// three seconds after the panel, one a step, up to 180 (about nine seconds in all).
    /// </summary>
    public const int TailFrames = 330;

    /// <summary>True once everything has played: the strip offers to leave.</summary>
    public static bool AtEnd => ReplayPlayer.Active && ReplayPlayer.Frame >= Length;

    /// <summary>How far across the window the viewer's pointer is, in pixels (the seek bar reads it, paused or not).</summary>
    public static float PointerX { get; private set; }

    /// <summary>Frames of the recording and its tail (the seek bar's length); playing stops there.</summary>
    public static int Length => ReplayPlayer.Playing is { } r ? LengthOf(r) : 0;

    /// <summary>Frames a replay plays for, its tail included: what the viewer's clock counts to and the replay list shows.</summary>
    public static int LengthOf(Replay replay) => replay.Frames.Count + TailFrames;

    /// <summary>A seek asked for from inside a frame (the seek bar), carried out before the next one.</summary>
    public static int? PendingSeek { get; private set; }

    /// <summary>Puts speed and pause back to their start (a new replay).</summary>
    public static void Reset()
    {
        Speed = 1; Paused = false; Held.Clear(); ExitScene = ""; PendingSeek = null; wasFocused = true; PointerX = 0;
        Stick.Hold(0, 0);
    }

    /// <summary>Asks for a seek from inside a frame; the next <see cref="Tick"/> carries it out.</summary>
    public static void RequestSeek(int frame) => PendingSeek = frame;

    /// <summary>Starts a replay's battle on a loop at once.</summary>
    public static void Start(GameLoop loop, Replay replay)
    {
        Reset();
        ReplayPlayer.Begin(replay);
        Load(loop);
    }

    /// <summary>One host frame: the viewer's keys, then the frames the speed asks for.</summary>
    public static void Tick(GameLoop loop, InputFrame viewer)
    {
        bool focused = Application.isFocused;
        if (wasFocused && !focused) Paused = true; // the window went to the background
        wasFocused = focused;
        PointerX = viewer.MousePosition.X;
        Control(loop, viewer);
        if (PendingSeek is { } to) { PendingSeek = null; SeekTo(loop, to); }
        if (!ReplayPlayer.Active) return;
        if (Paused || AtEnd)
        {
            // no battle frame runs: the strip's clicks and texts are handed out here
            loop.OnInput?.Invoke();
            if (ReplayOverlay.Current is { } strip && strip) strip.Refresh();
            return;
        }
        for (int i = 0; i < Speed && ReplayPlayer.Active && !AtEnd; i++) Step(loop);
    }

    public static void SetSpeed(int speed) => Speed = speed is 1 or 2 or 4 ? speed : 1;
    public static void TogglePause() => Paused = !Paused;

    /// <summary>Moves to a frame: on from here when it lies ahead, from the start when it lies behind.</summary>
    public static void SeekTo(GameLoop loop, int target)
    {
        if (!ReplayPlayer.Active) return;
        target = Math.Clamp(target, 0, Length);
        var sound = Audio.Output;
        Audio.Output = new SilentAudioOutput(); // a seek is not heard
        try
        {
            if (target < ReplayPlayer.Frame)
            {
                ReplayPlayer.Rewind();
                Load(loop);
            }
            while (ReplayPlayer.Active && ReplayPlayer.Frame < target) Step(loop);
        }
        finally { Audio.Output = sound; }
    }

    /// <summary>Stops the replay and goes back where the viewer came from.</summary>
    public static void Leave()
    {
        ReplayPlayer.End();
        string to = ExitScene != "" && SceneManager.Has(ExitScene) ? ExitScene : SceneManager.Has("Title") ? "Title" : "Main";
        if (SceneManager.Has(to)) SceneManager.LoadScene(to);
    }

    private static void Step(GameLoop loop)
    {
        var (seconds, scale) = ReplayPlayer.NextFrameTime;
        Time.timeScale = scale;
        loop.Frame(seconds);
    }

    private static void Load(GameLoop loop)
    {
        loop.Reset();
        SceneManager.LoadNow(ReplayRecorder.BattleSceneName);
    }

    /// <summary>The viewer's keys are the keyboard's own, whatever the battle's keys are bound to.</summary>
    private static void Control(GameLoop loop, InputFrame viewer)
    {
        bool Pressed(string key) => viewer.RawKeys.Contains(key) && !Held.Contains(key);
        if (Pressed("space") || Pressed("p")) TogglePause();
        if (Pressed("1")) SetSpeed(1);
        if (Pressed("2")) SetSpeed(2);
        if (Pressed("4")) SetSpeed(4);
        if (main._switchFlg) PadControl(loop, viewer, Pressed);
        else
        {
            if (Pressed("right")) SeekTo(loop, ReplayPlayer.Frame + TenSeconds);
            if (Pressed("left")) SeekTo(loop, ReplayPlayer.Frame - TenSeconds);
        }
        if (Pressed("home")) SeekTo(loop, 0);
        if (Pressed("escape")) Leave();
        Held.Clear();
        Held.UnionWith(viewer.RawKeys);
    }

    /// <summary>Controller mode: the pad's buttons and stick, and the keyboard's a/x/b, Enter and Backspace, as the rest of the game reads them.</summary>
    private static void PadControl(GameLoop loop, InputFrame viewer, Func<string, bool> pressed)
    {
        if (pressed("pad a") || pressed("a") || pressed("return")) TogglePause();
        if (pressed("pad x") || pressed("x")) SetSpeed(Speed == 4 ? 1 : Speed * 2);
        viewer.Axes.TryGetValue("Horizontal", out float x);
        var step = Stick.Step(x, 0, 1f / 30f);
        if (step.X != 0) SeekTo(loop, ReplayPlayer.Frame + (int)step.X * TenSeconds);
        if (pressed("pad b") || pressed("pad start") || pressed("b") || pressed("backspace")) Leave();
    }
}
