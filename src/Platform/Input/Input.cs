using System.Numerics;

namespace Dravonel.Platform;

/// <summary>
/// The player's input for the current frame. Hosts fill <see cref="Next"/>; the loop moves it
/// in at the start of each frame, so a press is seen as "down" for exactly one frame.
/// </summary>
public static class Input
{
    private static readonly InputFrame Previous = new();

    /// <summary>The on-screen stick the host drives from the pointer; its value feeds the axes.</summary>
    public static FloatingJoystick Joystick { get; } = new();

    /// <summary>The input being gathered for the next frame.</summary>
    public static InputFrame Next { get; } = new();

    /// <summary>A named axis in [-1, 1]: "Horizontal" and "Vertical" combine stick, keys and gamepad.</summary>
    public static float GetAxis(string axis) =>
        Current.Axes.TryGetValue(axis, out var v) && float.IsFinite(v) ? Math.Clamp(v, -1f, 1f) : 0f; // a broken device's NaN reads as rest

    public static float GetAxisRaw(string axis) => GetAxis(axis);

    public static bool GetKey(string key) => Current.KeysHeld.Contains(key);
    public static bool GetKeyDown(string key) => Current.KeysHeld.Contains(key) && !Previous.KeysHeld.Contains(key);
    public static bool GetKeyUp(string key) => !Current.KeysHeld.Contains(key) && Previous.KeysHeld.Contains(key);

    /// <summary>The first physical key or gamepad button that went down this frame, or null (the rebinding prompt).</summary>
    public static string? RawKeyDown()
    {
        foreach (var k in Current.RawKeys) if (!Previous.RawKeys.Contains(k)) return k;
        return null;
    }

    /// <summary>True on the frame a physical key or button went down, whatever it is bound to.</summary>
    public static bool GetRawKeyDown(string key) => Current.RawKeys.Contains(key) && !Previous.RawKeys.Contains(key);

    /// <summary>Pointer in screen pixels, origin lower-left.</summary>
    public static Vector2 mousePosition => Current.MousePosition;
    public static bool GetMouseButton(int button) => button == 0 && Current.MouseHeld;
    public static bool GetMouseButtonDown(int button) => button == 0 && Current.MouseHeld && !Previous.MouseHeld;
    public static bool GetMouseButtonUp(int button) => button == 0 && !Current.MouseHeld && Previous.MouseHeld;
    public static float mouseScroll => Current.Scroll;

    /// <summary>
    /// Called once a frame right after the gathered input moved in, before anything reads it:
    /// a replay recorder reads the frame's input here, a replay player writes it.
    /// </summary>
    public static Action? FrameFilter { get; set; }

    /// <summary>The input of the frame under way (what <see cref="GetAxis"/> and the key queries read); writable from <see cref="FrameFilter"/>.</summary>
    public static InputFrame Current { get; } = new();

    /// <summary>Makes a held state the one the next frame compares with (a replay starting where its recording started).</summary>
    public static void Prime(InputFrame held) => Current.CopyFrom(held);

    /// <summary>
    /// The device the player plays with: a gamepad once one is plugged in or one of its buttons
    /// goes down, the keyboard once a key goes down or the gamepad goes away. On-screen key
    /// markers show that device's keys.
    /// </summary>
    public static InputDevice device { get; private set; }

    /// <summary>True while a gamepad is plugged in.</summary>
    public static bool padConnected => Current.PadConnected;

    /// <summary>Moves the gathered input in (called once per frame by the loop).</summary>
    internal static void BeginFrame()
    {
        Previous.CopyFrom(Current);
        Current.CopyFrom(Next);
        Next.Scroll = 0;
        FrameFilter?.Invoke();
        if (Current.PadConnected != Previous.PadConnected) device = Current.PadConnected ? InputDevice.Gamepad : InputDevice.Keyboard;
        foreach (var k in Current.RawKeys)
            if (!Previous.RawKeys.Contains(k)) device = KeyBindings.IsPad(k) ? InputDevice.Gamepad : InputDevice.Keyboard;
    }

    /// <summary>Forgets all input, as a fresh start finds it: no key held, the stick at rest, the keyboard the device.</summary>
    public static void Reset()
    {
        Current.CopyFrom(new InputFrame()); Previous.CopyFrom(new InputFrame()); Next.CopyFrom(new InputFrame());
        Joystick.Release();
        device = InputDevice.Keyboard;
    }
}

/// <summary>The kinds of device a player plays with.</summary>
public enum InputDevice { Keyboard, Gamepad }
