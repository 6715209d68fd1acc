using System.Runtime.InteropServices;
using P = Dravonel.Platform;

namespace Dravonel.Desktop;

/// <summary>
/// Puts the game's own icon ("UI/icon") on the window instead of the framework's: the picture's
/// pixels go to the window through SDL, the library under the window. Without the picture or
/// the library the window keeps its icon and the log says why.
/// </summary>
public static class WindowIcon
{
    private delegate IntPtr CreateSurfaceFrom(IntPtr pixels, int width, int height, int depth, int pitch, uint r, uint g, uint b, uint a);
    private delegate void SetIcon(IntPtr window, IntPtr surface);
    private delegate void FreeSurface(IntPtr surface);

    /// <summary>Sets the icon of the SDL window <paramref name="window"/>; false (logged) when it cannot.</summary>
    public static bool Apply(IntPtr window)
    {
        var picture = P.Resources.Load<P.Sprite>("UI/icon")?.texture;
        if (picture is null) { P.Debug.LogWarning("window: no picture \"UI/icon\"; the window keeps its default icon"); return false; }
        var create = SdlLibrary.Function<CreateSurfaceFrom>("SDL_CreateRGBSurfaceFrom");
        var set = SdlLibrary.Function<SetIcon>("SDL_SetWindowIcon");
        var free = SdlLibrary.Function<FreeSurface>("SDL_FreeSurface");
        if (window == IntPtr.Zero || create is null || set is null || free is null) { P.Debug.LogWarning("window: cannot reach the window library; the window keeps its default icon"); return false; }
        try
        {
            var pin = GCHandle.Alloc(picture.Pixels, GCHandleType.Pinned);
            try
            {
                // RGBA bytes in memory: the masks as read from a little-endian 32-bit word
                var surface = create(pin.AddrOfPinnedObject(), picture.width, picture.height, 32, picture.width * 4, 0x000000FF, 0x0000FF00, 0x00FF0000, 0xFF000000);
                if (surface == IntPtr.Zero) return false;
                set(window, surface); // the window keeps its own copy
                free(surface);
            }
            finally { pin.Free(); }
            P.Debug.Log($"window: icon set ({picture.width}x{picture.height})");
            return true;
        }
        catch (Exception ex) when (ex is EntryPointNotFoundException or DllNotFoundException or MarshalDirectiveException)
        {
            P.Debug.LogWarning($"window: the icon could not be set ({ex.Message})");
            return false;
        }
    }
}
