using System.Runtime.InteropServices;

namespace Dravonel.Desktop.Input;

/// <summary>
/// The pointer and the left mouse button as the window's own events report them. The mouse
/// polled once a frame can lag behind: under X11 the library answers the polled position from
/// a cache that only raw device motion refreshes, so a drag made of absolute pointer moves (a
/// tablet, a remote desktop, input sent through the X server) leaves it where the press was.
/// The button's state from that cache can be as stale. The events carry every move, press and
/// release, so once they arrive they are the truth and the poll is only the fallback. A click
/// whose press and release both fall between two frames reaches the game as held for one frame
/// and let go on the next.
/// </summary>
public sealed class MouseEvents
{
    private const uint MouseMotion = 0x400;     // SDL_MOUSEMOTION
    private const uint MouseButtonDown = 0x401; // SDL_MOUSEBUTTONDOWN
    private const uint MouseButtonUp = 0x402;   // SDL_MOUSEBUTTONUP
    private const byte LeftButton = 1;

    private delegate int EventFilter(IntPtr userData, IntPtr sdlEvent);
    private delegate void AddEventWatch(EventFilter filter, IntPtr userData);

    private readonly object gate = new();
    private (int x, int y)? pressed, position;
    private bool held, listening;
    private EventFilter? watch; // held so the collector keeps it while the library calls it

    /// <summary>The left button went down at a window point (pixels from the top left).</summary>
    public void Down(int x, int y) { lock (gate) { pressed = position = (x, y); held = true; Listening = true; } }

    /// <summary>The left button came up at a window point.</summary>
    public void Up(int x, int y) { lock (gate) { position = (x, y); held = false; Listening = true; } }

    /// <summary>The pointer moved to a window point.</summary>
    public void Move(int x, int y) { lock (gate) { position = (x, y); Listening = true; } }

    /// <summary>The window lost the pointer's owner (focus went away): a button let go meanwhile is never reported.</summary>
    public void Forget() { lock (gate) held = false; }

    /// <summary>The newest pointer point the events reported, or null before the first one.</summary>
    public (int x, int y)? Position { get { lock (gate) return position; } }

    /// <summary>True once the window's events have reported the mouse (they are its truth from then on).</summary>
    public bool Listening { get { lock (gate) return listening; } private set => listening = value; }

    /// <summary>True between a press and its release, as the events reported them.</summary>
    public bool Held { get { lock (gate) return held; } }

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

    /// <summary>Listens to the window's mouse events; false (the game polls the mouse once a frame only) when it cannot.</summary>
    public bool Listen()
    {
        var add = SdlLibrary.Function<AddEventWatch>("SDL_AddEventWatch");
        if (add is null) return false;
        watch = (_, e) =>
        {
            // SDL_MouseMotionEvent: type, timestamp, windowID, which, state (4 bytes each), x, y
            // SDL_MouseButtonEvent: type, timestamp, windowID, which (4 bytes each), button, state, clicks, padding, x, y
            uint type = (uint)Marshal.ReadInt32(e);
            if (type == MouseMotion) Move(Marshal.ReadInt32(e, 20), Marshal.ReadInt32(e, 24));
            else if ((type == MouseButtonDown || type == MouseButtonUp) && Marshal.ReadByte(e, 16) == LeftButton)
            {
                int x = Marshal.ReadInt32(e, 20), y = Marshal.ReadInt32(e, 24);
                if (type == MouseButtonDown) Down(x, y); else Up(x, y);
            }
            return 1;
        };
        add(watch, IntPtr.Zero);
        return true;
    }
}
