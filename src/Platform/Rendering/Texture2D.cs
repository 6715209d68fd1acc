namespace Dravonel.Platform;

/// <summary>A decoded picture: RGBA pixels, top row first. The desktop backend uploads it once.</summary>
public sealed class Texture2D
{
    public Texture2D(string name, int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(rgba));
        this.name = name; this.width = width; this.height = height; Pixels = rgba;
    }

    public string name { get; }
    public int width { get; }
    public int height { get; }
    /// <summary>RGBA bytes, straight alpha, row-major from the top.</summary>
    public byte[] Pixels { get; }
    /// <summary>The backend's copy (a GPU texture); opaque to the game.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>A plain white 1×1 picture, used for filled rectangles and placeholders.</summary>
    public static Texture2D White { get; } = new("white", 1, 1, [255, 255, 255, 255]);
}
