namespace Dravonel.Game;

/// <summary>Short names of keys and gamepad buttons as a key cap shows them ("Enter", "Esc", "RB").</summary>
public static class KeyLabels
{
    public static string Of(string bound) => bound switch
    {
        "return" => "Enter",
        "space" => "Space",
        "escape" => "Esc",
        "backspace" => "Bksp",
        "tab" => "Tab",
        "left" => "←",
        "right" => "→",
        "up" => "↑",
        "down" => "↓",
        "left shift" or "right shift" => "Shift",
        "left ctrl" or "right ctrl" => "Ctrl",
        "pad start" => "Start",
        "pad back" => "Back",
        _ when bound.StartsWith("pad ", StringComparison.Ordinal) => bound[4..].ToUpperInvariant(),
        _ when bound.Length <= 3 => bound.ToUpperInvariant(),
        _ => bound,
    };
}
