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

    private static readonly IntPtr Lib = NativeLibrary.TryLoad("libX11.so.6", out var h) ? h : IntPtr.Zero;
    private static readonly InternAtom? XInternAtom = Function<InternAtom>("XInternAtom");
    private static readonly DefaultRoot? XDefaultRootWindow = Function<DefaultRoot>("XDefaultRootWindow");
    private static readonly GetProperty? XGetWindowProperty = Function<GetProperty>("XGetWindowProperty");
    private static readonly Free? XFree = Function<Free>("XFree");

    private static readonly System.Diagnostics.Stopwatch Clock = System.Diagnostics.Stopwatch.StartNew();
    private static long askedAt = long.MinValue / 2;
    private static IntPtr askedWindow;
    private static bool? answer;

    /// <summary>
    /// Whether the window is fullscreen as the window manager keeps it; null when no window
    /// manager runs or the X library cannot be reached (the window library's own word holds then).
    /// </summary>
    public static bool? Fullscreen(IntPtr display, IntPtr window)
    {
        if (display == IntPtr.Zero || XInternAtom is null || XDefaultRootWindow is null || XGetWindowProperty is null || XFree is null) return null;
        long now = Clock.ElapsedMilliseconds;
        if (window == askedWindow && now - askedAt < 100) return answer;
        askedWindow = window;
        askedAt = now;
        bool manager = Items(display, XDefaultRootWindow(display), "_NET_SUPPORTING_WM_CHECK").Count > 0;
        answer = manager ? Items(display, window, "_NET_WM_STATE").Contains(XInternAtom(display, "_NET_WM_STATE_FULLSCREEN", 0)) : null;
        return answer;
    }

    /// <summary>The 32-bit items of a window's property (atoms, windows), as the library hands them: one C long each.</summary>
    private static List<IntPtr> Items(IntPtr display, IntPtr window, string property)
    {
        var found = new List<IntPtr>();
        var atom = XInternAtom!(display, property, 1);
        if (atom == IntPtr.Zero) return found;
        if (XGetWindowProperty!(display, window, atom, 0, 64, 0, IntPtr.Zero, out _, out int format, out var count, out _, out var data) != 0) return found;
        try
        {
            if (format == 32)
                for (int i = 0; i < (int)count; i++) found.Add(Marshal.ReadIntPtr(data, i * IntPtr.Size));
        }
        finally { if (data != IntPtr.Zero) XFree!(data); }
        return found;
    }

    private static T? Function<T>(string name) where T : Delegate
        => Lib != IntPtr.Zero && NativeLibrary.TryGetExport(Lib, name, out var f) ? Marshal.GetDelegateForFunctionPointer<T>(f) : null;
}
