namespace Dravonel.Platform;

/// <summary>
/// A screen layer drawn above the world. Its children with a <see cref="UIRect"/> are laid out in
/// canvas units: the canvas is <see cref="ReferenceHeight"/> units high and as wide as the
/// window's aspect makes it, origin at the lower-left corner, y up.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Canvas height in units; the window's height maps to it.</summary>
    public float ReferenceHeight { get; set; } = 720f;
    /// <summary>Higher canvases draw above lower ones.</summary>
    public int sortingOrder { get; set; }
    public bool enabled { get; set; } = true;

    internal override void OnAttached() => gameObject.scene.CanvasesDrawn.Add(this);

    internal override void OnActiveChanged(bool active) => gameObject.scene.CanvasesDrawn.SetShown(this, active);

    internal override void OnRemoved() => gameObject.scene.CanvasesDrawn.Remove(this);

    /// <summary>Canvas units per screen pixel inverse: screen pixels per canvas unit.</summary>
    public float scaleFactor => Screen.height / ReferenceHeight;

    /// <summary>Canvas width in units.</summary>
    public float width => Screen.width / scaleFactor;
    public float height => ReferenceHeight;
}
