using Microsoft.Xna.Framework.Input;
using P = Dravonel.Platform;

namespace Dravonel.Desktop.Input;

/// <summary>
/// Gathers keyboard, mouse and gamepad into the platform's next input frame and drives the
/// pointer router (buttons, scroll views, taps, the on-screen stick). The axes "Horizontal"
/// and "Vertical" add the keys, the stick and (in controller mode) the gamepad's left stick.
/// </summary>
public sealed class DesktopInput(bool controllerMode)
{
    private int lastWheel;
    private bool wheelKnown;

    public P.PointerRouter Router { get; } = new();

    /// <summary>Reads the devices into <paramref name="next"/>; <paramref name="windowHeight"/> flips the pointer to y up.</summary>
    public void Gather(P.InputFrame next, bool windowActive, int windowHeight)
    {
        next.KeysHeld.Clear();
        if (windowActive)
            foreach (var k in Keyboard.GetState().GetPressedKeys())
                if (KeyNames.Of(k) is { } name) next.KeysHeld.Add(name);

        var mouse = Mouse.GetState();
        next.MousePosition = new System.Numerics.Vector2(mouse.X, windowHeight - mouse.Y);
        next.MouseHeld = windowActive && mouse.LeftButton == ButtonState.Pressed;
        int wheel = mouse.ScrollWheelValue;
        next.Scroll = wheelKnown ? (wheel - lastWheel) / 120f : 0f;
        lastWheel = wheel; wheelKnown = true;

        var (h, v) = SteeringKeys.Read(next.KeysHeld, controllerMode);
        if (controllerMode) (h, v) = AddGamepad(next, h, v);
        Router.Update(next);
        var stick = Router.Joystick.value;
        next.Axes["Horizontal"] = Math.Clamp(h + stick.X, -1f, 1f);
        next.Axes["Vertical"] = Math.Clamp(v + stick.Y, -1f, 1f);
    }

    private static (float, float) AddGamepad(P.InputFrame next, float h, float v)
    {
        GamePadState pad;
        try { pad = GamePad.GetState(0); }
        catch (Exception) { return (h, v); }
        if (!pad.IsConnected) return (h, v);
        if (pad.Buttons.A == ButtonState.Pressed) next.KeysHeld.Add("a");
        if (pad.Buttons.B == ButtonState.Pressed) next.KeysHeld.Add("b");
        if (pad.Buttons.X == ButtonState.Pressed) next.KeysHeld.Add("x");
        if (pad.Buttons.Y == ButtonState.Pressed) next.KeysHeld.Add("y");
        var s = pad.ThumbSticks.Left; // y already points up
        return (h + s.X, v + s.Y);
    }
}
