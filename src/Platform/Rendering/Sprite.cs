using System.Numerics;

namespace Dravonel.Platform;

/// <summary>A rectangle of a texture drawn with its pivot at the object's position.</summary>
public sealed class Sprite
{
    public Sprite(string name, Texture2D texture, RectInt rect, float pixelsPerUnit = Resources.PixelsPerUnit, Vector2? pivot = null)
    {
        this.name = name; this.texture = texture; this.rect = rect; this.pixelsPerUnit = pixelsPerUnit;
        this.pivot = pivot ?? new Vector2(0.5f, 0.5f);
    }

    public string name { get; }
    public Texture2D texture { get; }
    /// <summary>Pixel rectangle inside the texture, origin top-left.</summary>
    public RectInt rect { get; }
    public float pixelsPerUnit { get; }
    /// <summary>Pivot as a fraction of the rectangle, (0.5, 0.5) is the centre, y up.</summary>
    public Vector2 pivot { get; }
    /// <summary>Size in world units at scale 1.</summary>
    public Vector2 size => new(rect.width / pixelsPerUnit, rect.height / pixelsPerUnit);

    /// <summary>A whole texture as one sprite.</summary>
    public static Sprite FromTexture(Texture2D t) => new(t.name, t, new RectInt(0, 0, t.width, t.height));
}

/// <summary>An integer rectangle in pixels.</summary>
public readonly record struct RectInt(int x, int y, int width, int height);
