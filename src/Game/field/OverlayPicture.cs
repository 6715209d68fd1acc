namespace Dravonel.Game;

/// <summary>
/// Shows a world object's picture on a screen layer above the panels ("RewardLayer"), at the
/// screen point of the object; for rewards that fly over the result panel.
/// </summary>
public sealed class OverlayPicture : Script
{
    public const string LayerName = "RewardLayer";

    public Sprite? sprite;
    public Vector2 size = new(40, 40);
    private GameObject? shown;

    protected override void Awake()
    {
        var layer = GameObject.Find(LayerName);
        if (layer == null)
        {
            layer = new GameObject(LayerName);
            layer.AddComponent<Canvas>().sortingOrder = 20;
        }
        shown = new GameObject(gameObject.name + "_shown");
        shown.transform.SetParent(layer.transform, false);
        var rect = shown.AddComponent<UIRect>();
        rect.anchor = Vector2.Zero;
        rect.size = size;
        var img = shown.AddComponent<Image>();
        img.sprite = sprite;
        img.raycastTarget = false;
        Follow();
    }

    protected override void LateUpdate() => Follow();

    protected override void OnDestroy()
    {
        if (shown != null) EngineObject.Destroy(shown);
    }

    private void Follow()
    {
        var cam = Camera.main;
        var canvas = shown?.transform.parent?.gameObject.GetComponent<Canvas>();
        if (cam == null || canvas == null || shown == null) return;
        var v = cam.WorldToViewportPoint(transform.position);
        shown.transform.localPosition = new Vector3(v.X * canvas.width, v.Y * canvas.height, 0);
    }
}
