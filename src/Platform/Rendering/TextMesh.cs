namespace Dravonel.Platform;

/// <summary>Text drawn in the world at its object's position (floating texts, labels).</summary>
public sealed class TextMesh : Component
{
    public string text { get; set; } = "";
    /// <summary>Height of a line in world units at scale 1.</summary>
    public float characterSize { get; set; } = 0.4f;
    public Color color { get; set; } = Color.white;
    public TextAnchor alignment { get; set; } = TextAnchor.MiddleCenter;
    /// <summary>Dark outline behind the glyphs, for readability on the field.</summary>
    public bool outline { get; set; } = true;
    public bool enabled { get; set; } = true;
    public string sortingLayerName { get; set; } = "Front";
    public int sortingOrder { get; set; }

    internal override void OnAttached() => gameObject.scene.WorldDrawn.Add(this);

    internal override void OnActiveChanged(bool active) => gameObject.scene.WorldDrawn.SetShown(this, active);

    internal override void OnRemoved() => gameObject.scene.WorldDrawn.Remove(this);
}

/// <summary>Where text sits inside its box.</summary>
public enum TextAnchor
{
    UpperLeft, UpperCenter, UpperRight,
    MiddleLeft, MiddleCenter, MiddleRight,
    LowerLeft, LowerCenter, LowerRight,
}
