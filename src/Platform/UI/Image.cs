namespace Dravonel.Platform;

/// <summary>A picture (or a plain colour when it has no sprite) on a canvas.</summary>
public sealed class Image : Component
{
    public Sprite? sprite { get; set; }
    public Color color { get; set; } = Color.white;
    public bool enabled { get; set; } = true;
    /// <summary>0..1; how much of the picture shows (gauges).</summary>
    public float fillAmount { get; set; } = 1f;
    public FillMethod fillMethod { get; set; } = FillMethod.None;
    /// <summary>Keep the sprite's aspect inside the rectangle.</summary>
    public bool preserveAspect { get; set; }
    /// <summary>Draw as a nine-slice panel with this border in pixels of the sprite (0: stretched).</summary>
    public int sliceBorder { get; set; }
    /// <summary>Whether a press on it counts as a press on the screen control (blocks the field).</summary>
    public bool raycastTarget { get; set; } = true;
}

/// <summary>How an image's fill amount cuts it.</summary>
public enum FillMethod { None, Horizontal, Vertical, Radial360 }
