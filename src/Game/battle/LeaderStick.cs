namespace Dravonel.Game;

/// <summary>
/// The player's stick: a floating stick that starts where the mouse is pressed, or the
/// arrow/WASD axes. Read it during a step or a frame; it follows the input of the current frame.
/// </summary>
public sealed class LeaderStick
{
    /// <summary>Drag distance in pixels that gives a full deflection.</summary>
    public const float Radius = 80f;

    private int seenFrame = -1;
    private Vector2 value;

    /// <summary>True while the mouse holds the stick.</summary>
    public bool IsHeld { get; private set; }
    /// <summary>Where the press began, in pixels.</summary>
    public Vector2 Origin { get; private set; }
    /// <summary>True on the frame a touch began or ended.</summary>
    public bool TouchChanged { get; private set; }

    /// <summary>The stick input, each axis in -1..1; (0, 0) when idle.</summary>
    public Vector2 Read()
    {
        if (seenFrame == Time.frameCount) return value;
        seenFrame = Time.frameCount;
        bool held = Input.GetMouseButton(0);
        TouchChanged = held != IsHeld;
        if (held && !IsHeld) Origin = Input.mousePosition;
        IsHeld = held;
        if (held)
        {
            var d = (Input.mousePosition - Origin) / Radius;
            float len = d.Length();
            value = len > 1f ? d / len : d;
            if (value != Vector2.Zero) return value;
        }
        value = new Vector2(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));
        return value;
    }
}
