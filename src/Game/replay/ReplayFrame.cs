namespace Dravonel.Game;

/// <summary>
/// What the battle read from the player in one frame: the frame's time, the stick quantised to
/// steps of 1/127 (the battle reads the quantised value, live and in a replay alike) and the
/// keys and buttons that steer it.
/// </summary>
public readonly record struct ReplayFrame(float Seconds, float TimeScale, sbyte X, sbyte Y, ReplayKeys Keys)
{
    /// <summary>A stick axis as the battle reads it from its quantised step.</summary>
    public static float Axis(sbyte q) => q / 127f;

    /// <summary>The quantised step of an axis value (NaN and out-of-range values clamp).</summary>
    public static sbyte Quantise(float v) => float.IsFinite(v) ? (sbyte)MathF.Round(Math.Clamp(v, -1f, 1f) * 127f) : (sbyte)0;
}

/// <summary>Keys and buttons of a replay frame.</summary>
[Flags]
public enum ReplayKeys : ushort
{
    None = 0,
    /// <summary>The on-screen stick is held (its touch starting and ending matter to the leader).</summary>
    StickHeld = 1,
    Space = 2,
    A = 4,
    B = 8,
    X = 16,
    Y = 32,
    /// <summary>The on-screen skill button was released this frame.</summary>
    SkillButton = 64,
    /// <summary>Enter, Esc and Backspace: the keyboard's A and B in controller mode.</summary>
    Return = 128,
    Escape = 256,
    Backspace = 512,
}
