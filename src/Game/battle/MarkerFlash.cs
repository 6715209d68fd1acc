namespace Dravonel.Game;

/// <summary>A trophy marker's flash: swells and fades for half a second each time it is shown, then hides.</summary>
public sealed class MarkerFlash : Script
{
    public const float Seconds = 0.5f;
    private float clock;
    private Image? img;

    protected override void Awake() => img = GetComponent<Image>();

    protected override void OnEnable() => clock = 0;

    protected override void Update()
    {
        clock += Time.deltaTime;
        float t = Math.Min(1, clock / Seconds);
        transform.localScale = new Vector3(1 + t * 0.6f, 1 + t * 0.6f, 1);
        if (img != null) img.color = img.color with { a = 0.8f * (1 - t) };
        if (t >= 1) gameObject.SetActive(false);
    }
}
