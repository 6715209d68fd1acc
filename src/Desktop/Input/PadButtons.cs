using Microsoft.Xna.Framework.Input;

namespace Dravonel.Desktop.Input;

/// <summary>The game's names for gamepad buttons ("pad a", "pad start", "pad up", …).</summary>
public static class PadButtons
{
    private static readonly (Buttons button, string name)[] All =
    [
        (Buttons.A, "pad a"), (Buttons.B, "pad b"), (Buttons.X, "pad x"), (Buttons.Y, "pad y"),
        (Buttons.Start, "pad start"), (Buttons.Back, "pad back"),
        (Buttons.LeftShoulder, "pad lb"), (Buttons.RightShoulder, "pad rb"),
        (Buttons.LeftTrigger, "pad lt"), (Buttons.RightTrigger, "pad rt"),
        (Buttons.DPadUp, "pad up"), (Buttons.DPadDown, "pad down"), (Buttons.DPadLeft, "pad left"), (Buttons.DPadRight, "pad right"),
        (Buttons.LeftStick, "pad ls"), (Buttons.RightStick, "pad rs"),
    ];

    /// <summary>Adds the names of the buttons held on <paramref name="pad"/>.</summary>
    public static void AddHeld(GamePadState pad, ISet<string> into)
    {
        foreach (var (button, name) in All)
            if (pad.IsButtonDown(button)) into.Add(name);
    }
}
