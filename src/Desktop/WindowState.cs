using System.Runtime.InteropServices;

namespace Dravonel.Desktop;

/// <summary>
/// The window's fullscreen state, whoever changed it. The window library knows what it did
/// itself (F11, the settings) but not what a window manager did; on X11 with a window manager
/// running, the window's own "_NET_WM_STATE" property, which the manager keeps, says it.
/// </summary>
internal static class WindowState
{
    private delegate uint GetFlags(IntPtr window);
    private delegate int SetFullscreen(IntPtr window, uint flags);
    private delegate void GetVersion(IntPtr version);
    private delegate int GetWMInfo(IntPtr window, IntPtr info);
    private const uint Fullscreen = 0x00000001; // set for both true and desktop fullscreen
    private const uint DesktopFullscreen = 0x00001001;
    private const int SubsystemX11 = 2;

    private static readonly GetFlags? SdlGetWindowFlags = SdlLibrary.Function<GetFlags>("SDL_GetWindowFlags");
    private static readonly SetFullscreen? SdlSetWindowFullscreen = SdlLibrary.Function<SetFullscreen>("SDL_SetWindowFullscreen");

    /// <summary>True while the window is fullscreen; <paramref name="fallback"/> when neither the library nor the window system can say.</summary>
    public static bool IsFullScreen(IntPtr window, bool fallback)
    {
        if (window == IntPtr.Zero || SdlGetWindowFlags is null) return fallback;
        bool library = (SdlGetWindowFlags(window) & Fullscreen) != 0;
        return X11Window(window) is var (display, xid) && X11State.Fullscreen(display, xid) is { } managed ? managed : library;
    }

    /// <summary>
    /// Puts the window itself into or out of fullscreen (over the display, no mode change); false
    /// when the library refused. When the library already believes the window is so (the window
    /// manager changed it behind its back) it would do nothing, so it goes the other way first.
    /// </summary>
    public static bool Set(IntPtr window, bool on)
    {
        if (window == IntPtr.Zero || SdlSetWindowFullscreen is null || SdlGetWindowFlags is null) return false;
        if (((SdlGetWindowFlags(window) & Fullscreen) != 0) == on) SdlSetWindowFullscreen(window, on ? 0 : DesktopFullscreen);
        return SdlSetWindowFullscreen(window, on ? DesktopFullscreen : 0) == 0;
    }

    private static (IntPtr display, IntPtr window)? x11;
    private static IntPtr x11For;

    /// <summary>The X display and window under the library's window; null on another window system.</summary>
    private static (IntPtr display, IntPtr window)? X11Window(IntPtr window)
    {
        if (x11For == window) return x11;
        x11For = window;
        x11 = null;
        var version = SdlLibrary.Function<GetVersion>("SDL_GetVersion");
        var info = SdlLibrary.Function<GetWMInfo>("SDL_GetWindowWMInfo");
        if (version is null || info is null) return null;
        // SDL_SysWMinfo: the version (3 bytes), the window system (int at 4), then its union (8-aligned, display and window for X11)
        var block = Marshal.AllocHGlobal(128);
        try
        {
            for (int i = 0; i < 128; i++) Marshal.WriteByte(block, i, 0);
            version(block);
            if (info(window, block) == 0 || Marshal.ReadInt32(block, 4) != SubsystemX11) return null;
            x11 = (Marshal.ReadIntPtr(block, 8), Marshal.ReadIntPtr(block, 16));
            return x11;
        }
        finally { Marshal.FreeHGlobal(block); }
    }
}
