using Microsoft.Xna.Framework.Input;

namespace Dravonel.Desktop.Input;

/// <summary>
/// Keys that went down since the last frame, caught from the window's key events. A key
/// pressed and let go between two frames is not held when the keyboard is read, so it would be
/// lost; counted here, it is held for exactly one frame and released on the next.
/// </summary>
public sealed class KeyTaps
{
    private readonly HashSet<Keys> pressed = new();
    private readonly object gate = new();

    /// <summary>The window saw a key go down.</summary>
    public void Down(Keys key) { lock (gate) pressed.Add(key); }

    /// <summary>Adds the keys that went down since the last call to the ones held now, then forgets them.</summary>
    public void AddTo(HashSet<Keys> held)
    {
        lock (gate)
        {
            held.UnionWith(pressed);
            pressed.Clear();
        }
    }
}
