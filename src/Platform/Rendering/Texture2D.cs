namespace Dravonel.Platform;

/// <summary>
/// A picture: its size, and RGBA pixels, top row first. A picture read from the assets knows its
/// size from the file's header and decodes its pixels when they are first asked for (only the
/// window needs them), or ahead on a worker thread after <see cref="DecodeAhead"/>. The desktop
/// backend uploads it once.
/// </summary>
public sealed class Texture2D
{
    private readonly Lazy<byte[]> pixels;

    public Texture2D(string name, int width, int height, byte[] rgba)
    {
        if (rgba.Length != width * height * 4) throw new ArgumentException("pixel buffer does not match the size", nameof(rgba));
        this.name = name; this.width = width; this.height = height;
        pixels = new Lazy<byte[]>(rgba);
    }

    /// <summary>
    /// A picture of a known size whose pixels <paramref name="decode"/> makes later, once, on
    /// whichever thread asks first. Pixels that do not come out at the size (or a decoder that
    /// throws) give a fully transparent picture of the size and one log line.
    /// </summary>
    public Texture2D(string name, int width, int height, Func<byte[]> decode)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        this.name = name; this.width = width; this.height = height;
        pixels = new Lazy<byte[]>(() => Checked(decode), LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string name { get; }
    public int width { get; }
    public int height { get; }
    /// <summary>RGBA bytes, straight alpha, row-major from the top (decoded on first use; waits for a decoding under way).</summary>
    public byte[] Pixels => pixels.Value;
    /// <summary>True once the pixels are decoded.</summary>
    public bool IsDecoded => pixels.IsValueCreated;
    /// <summary>The backend's copy (a GPU texture); opaque to the game.</summary>
    public object? BackendHandle { get; set; }

    /// <summary>Starts decoding the pixels on a worker thread, so they are ready when first drawn.</summary>
    public void DecodeAhead()
    {
        if (!pixels.IsValueCreated) ThreadPool.UnsafeQueueUserWorkItem(static p => _ = p.Value, pixels, preferLocal: false);
    }

    /// <summary>A plain white 1×1 picture, used for filled rectangles and placeholders.</summary>
    public static Texture2D White { get; } = new("white", 1, 1, [255, 255, 255, 255]);

    private byte[] Checked(Func<byte[]> decode)
    {
        string why;
        try
        {
            var rgba = decode();
            if (rgba.Length == width * height * 4) return rgba;
            why = $"the pixels do not match its {width}×{height} header";
        }
        catch (Exception ex) when (ex is not OutOfMemoryException) { why = ex.Message; }
        Debug.LogError($"picture '{name}': cannot decode ({why}); drawn transparent");
        return new byte[width * height * 4];
    }
}
