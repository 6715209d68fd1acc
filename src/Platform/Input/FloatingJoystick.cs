using System.Numerics;

namespace Dravonel.Platform;

/// <summary>
/// The on-screen stick: it appears where a press lands on the field, its knob follows the
/// pointer inside a ring, and its value is the knob's offset over the ring's radius, each axis
/// in [-1, 1]. Releasing it returns the value to zero.
/// </summary>
public sealed class FloatingJoystick
{
    /// <summary>Ring radius in canvas units (the screen is 720 units high).</summary>
    public float radius { get; set; } = 90f;
    /// <summary>Offsets below this fraction of the radius count as zero.</summary>
    public float deadZone { get; set; } = 0.05f;
    /// <summary>A disabled stick ignores presses (a scene that removed its joystick control).</summary>
    public bool enabled { get; set; } = true;

    /// <summary>True while a press holds the stick.</summary>
    public bool held { get; private set; }
    /// <summary>Where the press began, in screen pixels (origin lower-left).</summary>
    public Vector2 origin { get; private set; }
    /// <summary>The knob's centre in screen pixels, inside the ring.</summary>
    public Vector2 knob { get; private set; }
    /// <summary>The stick's reading: x right, y up, each in [-1, 1].</summary>
    public Vector2 value { get; private set; }

    /// <summary>The ring radius in screen pixels at the current window height.</summary>
    public float RadiusPixels => radius * Math.Max(1, Screen.height) / 720f;

    /// <summary>Starts the stick at a press point.</summary>
    public void Press(Vector2 screenPixels)
    {
        if (!enabled) return;
        held = true;
        origin = knob = screenPixels;
        value = Vector2.Zero;
    }

    /// <summary>Moves the knob toward the pointer, clamped to the ring.</summary>
    public void Drag(Vector2 screenPixels)
    {
        if (!held) return;
        float r = RadiusPixels;
        var d = screenPixels - origin;
        float len = d.Length();
        if (len > r) d *= r / len;
        knob = origin + d;
        value = len < deadZone * r ? Vector2.Zero : new Vector2(Math.Clamp(d.X / r, -1f, 1f), Math.Clamp(d.Y / r, -1f, 1f));
    }

    /// <summary>Lets go: the stick disappears and reads zero.</summary>
    public void Release()
    {
        held = false;
        value = Vector2.Zero;
    }
}
