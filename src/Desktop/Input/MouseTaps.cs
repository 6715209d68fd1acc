using System.Runtime.InteropServices;

namespace Dravonel.Desktop.Input;

/// <summary>
/// Presses of the left mouse button caught as the window's events arrive. A click whose press
/// and release both fall between two frames is not seen by reading the mouse once a frame; kept
/// here, it reaches the game as held for one frame and let go on the next, so it still clicks.
/// </summary>
public sealed class MouseTaps
{
    private const uint MouseButtonDown = 0x401; // SDL_MOUSEBUTTONDOWN
    private const byte LeftButton = 1;

    private delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);
    private delegate void AddEventWatch(EventFilter filter, IntPtr userData);

    private readonly object gate = new();
    private (int x, int y)? pressed;
    private EventFilter? watch; // held so the collector keeps it while the library calls it

    /// <summary>The left button went down at a window point (pixels from the top left).</summary>
    public void Down(int x, int y) { lock (gate) pressed = (x, y); }

    /// <summary>The point of a press since the last call, then forgets it.</summary>
    public (int x, int y)? Take()
    {
        lock (gate)
        {
            var p = pressed;
            pressed = null;
            return p;
        }
    }

    /// <summary>Listens to the window's mouse presses; false (the game reads the mouse once a frame only) when it cannot.</summary>
    public bool Listen()
    {
        var add = SdlLibrary.Function<AddEventWatch>("SDL_AddEventWatch");
        if (add is null) return false;
        watch = (_, e) =>
        {
            // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), button, state, clicks, padding, x, y
            if ((uint)Marshal.ReadInt32(e) == MouseButtonDown && Marshal.ReadByte(e, 16) == LeftButton)
                Down(Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24));
            return 1;
        };
        add(watch, IntPtr.Zero);
        return true;
    }
}
