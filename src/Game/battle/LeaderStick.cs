namespace Dravonel.Game;

/// <summary>
/// The player's stick as the leader reads it: the two axes, which the window fills from the
/// on-screen floating stick, the arrow/WASD keys and a gamepad.
/// </summary>
public sealed class LeaderStick
{
    private int seenFrame = -1;
    private bool wasHeld;

    /// <summary>True on the frame a touch of the on-screen stick began or ended.</summary>
    public bool TouchChanged { get; private set; }

    /// <summary>The stick input, each axis in -1..1; (0, 0) when idle.</summary>
    public Vector2 Read()
    {
        if (seenFrame != Time.frameCount)
        {
            seenFrame = Time.frameCount;
            bool held = Input.Joystick.held;
            TouchChanged = held != wasHeld;
            wasHeld = held;
        }
        return new Vector2(Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));
    }
}
