using Microsoft.Xna.Framework;
using Microsoft.Xna.Framework.Graphics;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Dravonel.Desktop.Rendering;

/// <summary>
/// Uploads the game's pictures to the GPU once, premultiplying their straight alpha, and keeps
/// the GPU copy in the picture's backend handle. Small pictures (insects, icons, parts) share
/// atlas pages, so a field of different insects is drawn with few texture switches; their
/// edge pixels are repeated into the padding so filtering stays clean.
/// </summary>
public sealed class TextureStore(GraphicsDevice device) : IDisposable
{
    /// <summary>Pictures up to this size in both directions go onto atlas pages.</summary>
    public const int AtlasMax = 256;
    private const int PageSize = 2048;
    private readonly AtlasPacker packer = new(PageSize);
    private readonly List<XnaTexture> pages = new();
    private readonly List<XnaTexture> own = new();
    private GpuPicture? white;

    /// <summary>A 1×1 white picture for filled rectangles.</summary>
    public GpuPicture White => white ??= Get(Dravonel.Platform.Texture2D.White);

    /// <summary>Atlas pages made so far.</summary>
    public int PageCount => pages.Count;

    /// <summary>The GPU copy of a picture, uploading it the first time.</summary>
    public GpuPicture Get(Dravonel.Platform.Texture2D picture)
    {
        if (picture.BackendHandle is GpuPicture g && !g.Texture.IsDisposed && g.Texture.GraphicsDevice == device) return g;
        var pixels = Premultiply(picture.Pixels);
        GpuPicture gpu;
        if (picture.width <= AtlasMax && picture.height <= AtlasMax && packer.Place(picture.width, picture.height) is { } at)
        {
            while (pages.Count < packer.Pages) pages.Add(new XnaTexture(device, PageSize, PageSize, false, SurfaceFormat.Color));
            int p = AtlasPacker.Padding;
            var padded = Extrude(pixels, picture.width, picture.height, p);
            pages[at.page].SetData(0, new Rectangle(at.x - p, at.y - p, picture.width + 2 * p, picture.height + 2 * p), padded, 0, padded.Length);
            gpu = new GpuPicture(pages[at.page], at.x, at.y);
        }
        else
        {
            var alone = new XnaTexture(device, picture.width, picture.height, false, SurfaceFormat.Color);
            alone.SetData(pixels);
            own.Add(alone);
            gpu = new GpuPicture(alone, 0, 0);
        }
        picture.BackendHandle = gpu;
        return gpu;
    }

    /// <summary>Frees every GPU copy it made (pictures upload again if drawn later).</summary>
    public void Dispose()
    {
        foreach (var t in pages) t.Dispose();
        foreach (var t in own) t.Dispose();
        pages.Clear();
        own.Clear();
    }

    /// <summary>Straight RGBA to premultiplied RGBA (what the blend state expects); a large picture in bands on several cores.</summary>
    public static byte[] Premultiply(byte[] rgba)
    {
        var o = new byte[rgba.Length];
        int pixels = rgba.Length / 4;
        if (pixels < ParallelPixels) Premultiply(rgba, o, 0, pixels);
        else Parallel.For(0, Bands, b => Premultiply(rgba, o, (int)((long)pixels * b / Bands), (int)((long)pixels * (b + 1) / Bands)));
        return o;
    }

    /// <summary>Pictures from this many pixels on (a full-screen picture) are premultiplied on several cores.</summary>
    public const int ParallelPixels = 1 << 18;
    private const int Bands = 16;

    private static void Premultiply(byte[] rgba, byte[] o, int from, int to)
    {
        for (int i = from * 4, end = to * 4; i < end; i += 4)
        {
            int a = rgba[i + 3];
            o[i] = (byte)((rgba[i] * a + 127) / 255);
            o[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            o[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            o[i + 3] = (byte)a;
        }
    }

    /// <summary>The picture with a border of <paramref name="pad"/> pixels repeating its edge pixels.</summary>
    public static byte[] Extrude(byte[] rgba, int width, int height, int pad)
    {
        int w = width + 2 * pad, h = height + 2 * pad;
        var o = new byte[w * h * 4];
        for (int y = 0; y < h; y++)
        {
            int sy = Math.Clamp(y - pad, 0, height - 1);
            for (int x = 0; x < w; x++)
            {
                int sx = Math.Clamp(x - pad, 0, width - 1);
                Buffer.BlockCopy(rgba, (sy * width + sx) * 4, o, (y * w + x) * 4, 4);
            }
        }
        return o;
    }
}
