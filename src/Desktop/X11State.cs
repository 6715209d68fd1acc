using System.Runtime.InteropServices;

namespace Dravonel.Desktop;

/// <summary>
/// What the X window system says about a window: whether a window manager runs (the root
/// window names its check window) and whether the window's state holds "fullscreen". The
/// answer is kept a tenth of a second, as each costs trips to the X server.
/// </summary>
internal static class X11State
{
    private delegate IntPtr InternAtom(IntPtr display, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int onlyIfExists);
    private delegate IntPtr DefaultRoot(IntPtr display);
    private delegate int GetProperty(IntPtr display, IntPtr window, IntPtr property, nint offset, nint length, int delete, IntPtr type,
        out IntPtr actualType, out int actualFormat, out nuint items, out nuint bytesAfter, out IntPtr data);
    private delegate int Free(IntPtr data);

    private static readonly IntPtr lib = NativeLibrary.TryLoad("libX11.so.6", out var h) ? h : IntPtr.Zero;
    private static readonly InternAtom? internAtom = Function<InternAtom>("XInternAtom");
    private static readonly DefaultRoot? defaultRoot = Function<DefaultRoot>("XDefaultRootWindow");
    private static readonly GetProperty? getProperty = Function<GetProperty>("XGetWindowProperty");
    private static readonly Free? free = Function<Free>("XFree");

    private static readonly System.Diagnostics.Stopwatch clock = System.Diagnostics.Stopwatch.StartNew();
    private static long askedAt = long.MinValue / 2;
    private static IntPtr askedWindow;
    private static bool? answer;

    /// <summary>
    /// Whether the window is fullscreen as the window manager keeps it; null when no window
    /// manager runs or the X library cannot be reached (the window library's own word holds then).
    /// </summary>
    public static bool? Fullscreen(IntPtr display, IntPtr window)
    {
        if (display == IntPtr.Zero || internAtom is null || defaultRoot is null || getProperty is null || free is null) return null;
        long now = clock.ElapsedMilliseconds;
        if (window == askedWindow && now - askedAt < 100) return answer;
        askedWindow = window;
        askedAt = now;
        bool manager = Items(display, defaultRoot(display), "_NET_SUPPORTING_WM_CHECK").Count > 0;
        answer = manager ? Items(display, window, "_NET_WM_STATE").Contains(internAtom(display, "_NET_WM_STATE_FULLSCREEN", 0)) : null;
        return answer;
    }

    /// <summary>The 32-bit items of a window's property (atoms, windows), as the library hands them: one C long each.</summary>
    private static List<IntPtr> Items(IntPtr display, IntPtr window, string property)
    {
        var found = new List<IntPtr>();
        var atom = internAtom!(display, property, 1);
        if (atom == IntPtr.Zero) return found;
        if (getProperty!(display, window, atom, 0, 64, 0, IntPtr.Zero, out _, out int format, out var count, out _, out var data) != 0) return found;
        try
        {
            if (format == 32)
                for (int i = 0; i < (int)count; i++) found.Add(Marshal.ReadIntPtr(data, i * IntPtr.Size));
        }
        finally { if (data != IntPtr.Zero) free!(data); }
        return found;
    }

    private static T? Function<T>(string name) where T : Delegate
        => lib != IntPtr.Zero && NativeLibrary.TryGetExport(lib, name, out var f) ? Marshal.GetDelegateForFunctionPointer<T>(f) : null;
}
