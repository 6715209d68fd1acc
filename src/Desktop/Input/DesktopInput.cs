using Microsoft.Xna.Framework.Input;
using P = Dravonel.Platform;

namespace Dravonel.Desktop.Input;

/// <summary>
/// Gathers keyboard, mouse and gamepad into the platform's next input frame and drives the
/// pointer router (buttons, scroll views, taps, the on-screen stick). The keys and buttons held
/// go through the player's key bindings; the axes "Horizontal" and "Vertical" add the steering
/// keys, the stick and (in controller mode) the gamepad's left stick. A gamepad can be plugged
/// in or out at any time: the first one connected is read.
/// </summary>
public sealed class DesktopInput(bool controllerMode)
{
    private readonly HashSet<Keys> keys = new();
    private readonly HashSet<string> raw = new(StringComparer.Ordinal);
    private int lastWheel;
    private bool wheelKnown;
    private int padIndex = -1;
    private bool wasHeld, wasActive = true;
    private (int x, int y)? carriedPress;

    public P.PointerRouter Router { get; } = new();

    /// <summary>Key presses from the window's events, so a tap shorter than a frame still counts.</summary>
    public KeyTaps Taps { get; } = new();

    /// <summary>The pointer and the left button from the window's events: every move of a drag, and a click shorter than a frame.</summary>
    public MouseEvents MouseEvents { get; } = new();

    /// <summary>Reads the devices into <paramref name="next"/>; <paramref name="windowHeight"/> flips the pointer to y up.</summary>
    public void Gather(P.InputFrame next, bool windowActive, int windowHeight)
        => Gather(next, windowActive, windowHeight, Keyboard.GetState().GetPressedKeys(), Mouse.GetState(), ReadPad());

    /// <summary>The same from given device readings (tests feed these).</summary>
    public void Gather(P.InputFrame next, bool windowActive, int windowHeight, Keys[] held, MouseState mouse, GamePadState? pad)
    {
        keys.Clear();
        if (windowActive) keys.UnionWith(held);
        var tapped = new HashSet<Keys>();
        Taps.AddTo(tapped);
        if (windowActive) keys.UnionWith(tapped);
        raw.Clear();
        foreach (var k in keys)
            if (KeyNames.Of(k) is { } name) raw.Add(name);
        if (pad is { IsConnected: true } p) PadButtons.AddHeld(p, raw);
        next.PadConnected = pad is { IsConnected: true };

        next.RawKeys.Clear(); next.RawKeys.UnionWith(raw);
        next.KeysHeld.Clear();
        P.KeyBindings.Current.Translate(raw, next.KeysHeld);

        // the window's events over the polled mouse, which may still stand where the press was
        var (px, py) = MouseEvents.Position ?? (mouse.X, mouse.Y);
        bool buttonDown = MouseEvents.Listening ? MouseEvents.Held : mouse.LeftButton == ButtonState.Pressed;
        var press = carriedPress ?? MouseEvents.Take();
        carriedPress = null;
        if (!windowActive)
        {
            // a press may come before the focus it gives (the window's first click): it waits for it
            if (wasActive) MouseEvents.Forget(); // focus went away mid-press: its release may never be told
            carriedPress = press;
            press = null;
            buttonDown = false;
        }
        wasActive = windowActive;
        if (press is var (cx, cy))
        {
            if (wasHeld) { carriedPress = press; buttonDown = false; } // the last press ends first, or this one would be lost in it
            else
            {
                // the press lands where it was made; a move or a release since then shows on the next frame
                (px, py) = (cx, cy);
                buttonDown = true;
            }
        }
        wasHeld = windowActive && buttonDown;
        next.MousePosition = new System.Numerics.Vector2(px, windowHeight - py);
        next.MouseHeld = wasHeld;
        int wheel = mouse.ScrollWheelValue;
        next.Scroll = wheelKnown ? (wheel - lastWheel) / 120f : 0f;
        lastWheel = wheel; wheelKnown = true;

        var (h, v) = SteeringKeys.Read(next.KeysHeld, raw, controllerMode);
        if (controllerMode && pad is { IsConnected: true } stickPad)
        {
            var s = stickPad.ThumbSticks.Left; // y already points up
            h += s.X; v += s.Y;
        }
        Router.Update(next);
        var stick = Router.Joystick.value;
        next.Axes["Horizontal"] = Math.Clamp(h + stick.X, -1f, 1f);
        next.Axes["Vertical"] = Math.Clamp(v + stick.Y, -1f, 1f);
    }

    /// <summary>The first connected gamepad; it is looked for again whenever the one in use goes away.</summary>
    private GamePadState? ReadPad()
    {
        try
        {
            if (padIndex >= 0)
            {
                var state = GamePad.GetState(padIndex);
                if (state.IsConnected) return state;
                P.Debug.Log($"input: gamepad {padIndex} went away");
                padIndex = -1;
            }
            for (int i = 0; i < GamePad.MaximumGamePadCount && i < 4; i++)
            {
                var state = GamePad.GetState(i);
                if (!state.IsConnected) continue;
                padIndex = i;
                P.Debug.Log($"input: gamepad {i} connected ({GamePad.GetCapabilities(i).DisplayName})");
                return state;
            }
        }
        catch (Exception) { padIndex = -1; } // no gamepad support on this machine
        return null;
    }
}
