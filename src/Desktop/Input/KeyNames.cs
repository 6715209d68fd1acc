using Microsoft.Xna.Framework.Input;

namespace Dravonel.Desktop.Input;

/// <summary>The game's names for keyboard keys ("a", "space", "escape", "left", "f11", …).</summary>
public static class KeyNames
{
    /// <summary>The name of a key, or null for keys the game has no name for.</summary>
    public static string? Of(Keys key) => key switch
    {
        >= Keys.A and <= Keys.Z => ((char)('a' + (key - Keys.A))).ToString(),
        >= Keys.D0 and <= Keys.D9 => ((char)('0' + (key - Keys.D0))).ToString(),
        >= Keys.F1 and <= Keys.F12 => "f" + (key - Keys.F1 + 1),
        Keys.Space => "space",
        Keys.Escape => "escape",
        Keys.Home => "home",
        Keys.Enter => "return",
        Keys.Tab => "tab",
        Keys.Back => "backspace",
        Keys.Left => "left",
        Keys.Right => "right",
        Keys.Up => "up",
        Keys.Down => "down",
        Keys.LeftShift => "left shift",
        Keys.RightShift => "right shift",
        Keys.LeftControl => "left ctrl",
        Keys.RightControl => "right ctrl",
        _ => null,
    };
}
