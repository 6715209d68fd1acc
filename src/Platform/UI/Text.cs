namespace Dravonel.Platform;

/// <summary>Text on a canvas, laid out inside its <see cref="UIRect"/>.</summary>
public sealed class Text : Component
{
    public string text { get; set; } = "";
    /// <summary>Line height in canvas units.</summary>
    public float fontSize { get; set; } = 28f;
    public Color color { get; set; } = Color.white;
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;
    /// <summary>Break lines at the rectangle's width.</summary>
    public bool wrap { get; set; } = true;
    /// <summary>One line only, cut at the rectangle's width with "…" when it does not fit (no wrapping then).</summary>
    public bool ellipsis { get; set; }
    public bool bold { get; set; }
    /// <summary>Dark outline behind the glyphs.</summary>
    public bool outline { get; set; }
    public bool enabled { get; set; } = true;
}
