using Microsoft.Xna.Framework;
using XnaTexture = Microsoft.Xna.Framework.Graphics.Texture2D;

namespace Dravonel.Desktop.Rendering;

/// <summary>Where a picture lives on the GPU: a texture (often a shared atlas page) and its corner in it.</summary>
public sealed class GpuPicture(XnaTexture texture, int x, int y)
{
    public XnaTexture Texture { get; } = texture;
    public int X { get; } = x;
    public int Y { get; } = y;

    /// <summary>A pixel rectangle of the picture as a rectangle of the texture.</summary>
    public Rectangle Source(Dravonel.Platform.RectInt r) => new(r.x + X, r.y + Y, r.width, r.height);
}
