namespace Dravonel.Desktop.Input;

/// <summary>
/// The axes the keyboard gives: the keys bound to up/down/left/right always steer; WASD steer
/// too unless another action than a face button is bound to them; in controller mode a/b/x/y
/// are the controller's face buttons and WASD do not steer.
/// </summary>
public static class SteeringKeys
{
    public static (float horizontal, float vertical) Read(IReadOnlySet<string> held, IReadOnlySet<string> raw, bool controllerMode)
    {
        bool Wasd(string k) => !controllerMode && raw.Contains(k) && !TakenByAnotherAction(k);
        float h = (held.Contains("right") || Wasd("d") ? 1 : 0) - (held.Contains("left") || Wasd("a") ? 1 : 0);
        float v = (held.Contains("up") || Wasd("w") ? 1 : 0) - (held.Contains("down") || Wasd("s") ? 1 : 0);
        if (h != 0 && v != 0) { h *= 0.70710677f; v *= 0.70710677f; } // diagonals as fast as straight lines
        return (h, v);
    }

    private static bool TakenByAnotherAction(string key)
    {
        var bindings = Dravonel.Platform.KeyBindings.Current;
        foreach (var action in Dravonel.Platform.KeyBindings.Actions)
            if (action is not ("a" or "b" or "x" or "y") && bindings.KeyOf(action) == key) return true;
        return false;
    }
}
