using StbImageSharp;

namespace Dravonel.Platform;

/// <summary>Decodes picture bytes from outside the game (a download, a screenshot file) with a size check before decoding.</summary>
public static class PictureBytes
{
    /// <summary>Largest width or height accepted.</summary>
    public const int MaxSide = 4096;

    /// <summary>The decoded picture, or null (with a log line) when the bytes are not a picture or it is too large.</summary>
    public static Texture2D? Decode(string name, byte[] bytes, int maxSide = MaxSide)
    {
        try
        {
            using (var probe = new MemoryStream(bytes, writable: false))
            {
                var info = ImageInfo.FromStream(probe);
                if (info is null) { Debug.LogWarning($"picture '{name}': not a picture"); return null; }
                if (info.Value.Width <= 0 || info.Value.Height <= 0 || info.Value.Width > maxSide || info.Value.Height > maxSide)
                {
                    Debug.LogWarning($"picture '{name}': {info.Value.Width}×{info.Value.Height} is too large");
                    return null;
                }
            }
            using var stream = new MemoryStream(bytes, writable: false);
            var img = ImageResult.FromStream(stream, ColorComponents.RedGreenBlueAlpha);
            return new Texture2D(name, img.Width, img.Height, img.Data);
        }
        catch (Exception ex) when (ex is InvalidOperationException or IOException or ArgumentException or IndexOutOfRangeException or NotSupportedException)
        {
            Debug.LogWarning($"picture '{name}': cannot decode ({ex.Message})");
            return null;
        }
    }
}
