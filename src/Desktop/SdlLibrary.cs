using System.Runtime.InteropServices;

namespace Dravonel.Desktop;

/// <summary>The SDL library under the framework's window, for the few calls the framework does not offer.</summary>
internal static class SdlLibrary
{
    private static readonly string[] Names = ["libSDL2-2.0.so.0", "SDL2.dll", "libSDL2-2.0.0.dylib", "libSDL2.so"];

    /// <summary>A function of the library as a delegate, or null when the library or the function is not there.</summary>
    public static T? Function<T>(string name) where T : Delegate
    {
        foreach (var lib in Names)
            if (NativeLibrary.TryLoad(lib, typeof(Microsoft.Xna.Framework.Game).Assembly, null, out var handle))
                return NativeLibrary.TryGetExport(handle, name, out var f) ? Marshal.GetDelegateForFunctionPointer<T>(f) : null;
        return null;
    }
}
