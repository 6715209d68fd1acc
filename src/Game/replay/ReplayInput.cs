namespace Dravonel.Game;

/// <summary>
/// The battle's side of the input at the start of each frame: a recording battle reads it
/// (quantising the stick so that the battle reads exactly what the replay keeps), a replay
/// writes the recorded frame over it.
/// </summary>
internal static class ReplayInput
{
    private const string H = "Horizontal", V = "Vertical";
    private static readonly (string Key, ReplayKeys Flag)[] Keys =
        [("space", ReplayKeys.Space), ("a", ReplayKeys.A), ("b", ReplayKeys.B), ("x", ReplayKeys.X), ("y", ReplayKeys.Y),
         ("return", ReplayKeys.Return), ("escape", ReplayKeys.Escape), ("backspace", ReplayKeys.Backspace)];

    public static void Install()
    {
        var before = Input.FrameFilter;
        Input.FrameFilter = () =>
        {
            before?.Invoke();
            if (ReplayPlayer.Active) ReplayPlayer.OnFrame();
            else ReplayRecorder.OnFrame();
        };
    }

    /// <summary>The live frame, with the stick in the current input quantised in place.</summary>
    public static ReplayFrame ReadLive()
    {
        var now = Input.Current;
        sbyte x = ReplayFrame.Quantise(Input.GetAxis(H)), y = ReplayFrame.Quantise(Input.GetAxis(V));
        now.Axes[H] = ReplayFrame.Axis(x);
        now.Axes[V] = ReplayFrame.Axis(y);
        var keys = KeysOf(now);
        if (Input.Joystick.held) keys |= ReplayKeys.StickHeld;
        return new ReplayFrame(Time.unscaledDeltaTime, Time.timeScale, x, y, keys);
    }

    /// <summary>Puts a recorded frame's stick, keys and stick touch into the current input.</summary>
    public static void Apply(ReplayFrame f)
    {
        var now = Input.Current;
        now.Axes[H] = ReplayFrame.Axis(f.X);
        now.Axes[V] = ReplayFrame.Axis(f.Y);
        foreach (var (key, flag) in Keys)
            if ((f.Keys & flag) != 0) now.KeysHeld.Add(key); else now.KeysHeld.Remove(key);
        bool held = (f.Keys & ReplayKeys.StickHeld) != 0;
        var stick = Input.Joystick;
        if (held && !stick.held)
        {
            bool was = stick.enabled;
            stick.enabled = true; // the recorded touch happened, whatever the viewer does
            stick.Press(new System.Numerics.Vector2(Screen.width / 2f, Screen.height / 2f));
            stick.enabled = was;
        }
        else if (!held && stick.held) stick.Release();
    }

    /// <summary>The battle keys held in an input frame.</summary>
    public static ReplayKeys KeysOf(InputFrame frame)
    {
        var keys = ReplayKeys.None;
        foreach (var (key, flag) in Keys)
            if (frame.KeysHeld.Contains(key)) keys |= flag;
        return keys;
    }

    /// <summary>An input frame holding just these keys (the state a replay starts from).</summary>
    public static InputFrame FrameOf(ReplayKeys keys)
    {
        var frame = new InputFrame();
        foreach (var (key, flag) in Keys)
            if ((keys & flag) != 0) frame.KeysHeld.Add(key);
        return frame;
    }
}
