namespace Dravonel.Desktop.Input;

/// <summary>
/// The axes the keyboard gives: arrows always steer; WASD steer too, except in controller mode
/// where a/b/x/y are the controller's face buttons.
/// </summary>
public static class SteeringKeys
{
    public static (float horizontal, float vertical) Read(IReadOnlySet<string> held, bool controllerMode)
    {
        bool wasd = !controllerMode;
        float h = (held.Contains("right") || wasd && held.Contains("d") ? 1 : 0) - (held.Contains("left") || wasd && held.Contains("a") ? 1 : 0);
        float v = (held.Contains("up") || wasd && held.Contains("w") ? 1 : 0) - (held.Contains("down") || wasd && held.Contains("s") ? 1 : 0);
        if (h != 0 && v != 0) { h *= 0.70710677f; v *= 0.70710677f; } // diagonals as fast as straight lines
        return (h, v);
    }
}
