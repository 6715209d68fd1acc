using Microsoft.Xna.Framework.Graphics;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Dravonel.Desktop.Rendering;

/// <summary>
/// Uploads the game's pictures to the GPU once, premultiplying their straight alpha, and keeps
/// the GPU copy in the picture's backend handle.
/// </summary>
public sealed class TextureStore(GraphicsDevice device)
{
    private XnaTexture? white;

    /// <summary>A 1×1 white texture for filled rectangles.</summary>
    public XnaTexture White => white ??= Get(Dravonel.Platform.Texture2D.White);

    /// <summary>The GPU copy of a picture, uploading it the first time.</summary>
    public XnaTexture Get(Dravonel.Platform.Texture2D picture)
    {
        if (picture.BackendHandle is XnaTexture t && !t.IsDisposed && t.GraphicsDevice == device) return t;
        var gpu = new XnaTexture(device, picture.width, picture.height, false, SurfaceFormat.Color);
        gpu.SetData(Premultiply(picture.Pixels));
        picture.BackendHandle = gpu;
        return gpu;
    }

    /// <summary>Straight RGBA to premultiplied RGBA (what the blend state expects).</summary>
    public static byte[] Premultiply(byte[] rgba)
    {
        var o = new byte[rgba.Length];
        for (int i = 0; i < rgba.Length; i += 4)
        {
            int a = rgba[i + 3];
            o[i] = (byte)((rgba[i] * a + 127) / 255);
            o[i + 1] = (byte)((rgba[i + 1] * a + 127) / 255);
            o[i + 2] = (byte)((rgba[i + 2] * a + 127) / 255);
            o[i + 3] = (byte)a;
        }
        return o;
    }
}
