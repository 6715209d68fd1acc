using System.Numerics;

namespace Dravonel.Platform;

/// <summary>
/// What the player does during one frame, written by the host (desktop devices) or by a test
/// or autopilot, and read by scripts through <see cref="Input"/>.
/// </summary>
public sealed class InputFrame
{
    /// <summary>Keys held, by the game's names ("a", "b", "x", "y", "space", "escape", "left", "f11", …).</summary>
    public HashSet<string> KeysHeld { get; } = new(StringComparer.Ordinal);
    /// <summary>
    /// The keys and gamepad buttons physically held, by their own names ("k", "pad start"),
    /// before the key bindings turned them into <see cref="KeysHeld"/> (the rebinding prompt reads these).
    /// </summary>
    public HashSet<string> RawKeys { get; } = new(StringComparer.Ordinal);
    /// <summary>Named axes in [-1, 1] ("Horizontal", "Vertical").</summary>
    public Dictionary<string, float> Axes { get; } = new(StringComparer.Ordinal);
    /// <summary>Pointer position in screen pixels, origin lower-left.</summary>
    public Vector2 MousePosition { get; set; }
    /// <summary>Primary pointer button held.</summary>
    public bool MouseHeld { get; set; }
    /// <summary>A gamepad is plugged in.</summary>
    public bool PadConnected { get; set; }
    /// <summary>Wheel movement this frame (positive: away from the player).</summary>
    public float Scroll { get; set; }

    public void CopyFrom(InputFrame other)
    {
        KeysHeld.Clear(); KeysHeld.UnionWith(other.KeysHeld);
        RawKeys.Clear(); RawKeys.UnionWith(other.RawKeys);
        Axes.Clear(); foreach (var kv in other.Axes) Axes[kv.Key] = kv.Value;
        MousePosition = other.MousePosition; MouseHeld = other.MouseHeld; Scroll = other.Scroll; PadConnected = other.PadConnected;
    }
}
