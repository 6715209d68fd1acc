namespace Dravonel.Platform;

/// <summary>A horizontal scroll view: its content child slides inside the view's rectangle.</summary>
public sealed class ScrollRect : Component
{
    private float position;

    /// <summary>The moving child holding the entries.</summary>
    public Transform? content { get; set; }
    public bool horizontal { get; set; } = true;

    /// <summary>0 shows the content's left end, 1 its right end.</summary>
    public float horizontalNormalizedPosition
    {
        get => position;
        set => position = Math.Clamp(value, 0f, 1f);
    }
}
