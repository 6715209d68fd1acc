namespace Dravonel.Game;

/// <summary>
/// Keeps a world-space screen marker at a point of the camera view (0..1 each way) plus an offset
/// in world units, so it stays in its corner however wide the window is.
/// </summary>
public sealed class ViewAnchor : Script
{
    public Vector2 viewport = new(1, 0);
    public Vector2 offset;
    /// <summary>Whether to hold the height too; a marker that moves itself up keeps only its x.</summary>
    public bool holdY = true;

    protected override void Start() => Place();
    protected override void LateUpdate() => Place();

    public void Place()
    {
        var cam = Camera.main;
        if (cam == null) return;
        var p = cam.ViewportToWorldPoint(new Vector3(viewport, 0));
        var me = transform.position;
        transform.position = new Vector3(p.X + offset.X, holdY ? p.Y + offset.Y : me.Y, me.Z);
    }
}
