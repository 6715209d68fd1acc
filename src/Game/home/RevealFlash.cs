namespace Dravonel.Game;

/// <summary>A burst of light each time its object is shown: it grows and fades over half a second.</summary>
public class RevealFlash : Script
{
    private float t = 1f;
    private Vector3 rest = Vector3.One;
    private bool restKnown;

    protected override void OnEnable()
    {
        if (!restKnown) { rest = transform.localScale; restKnown = true; }
        t = 0f;
    }

    protected override void Update()
    {
        if (t >= 1f) return;
        t = Math.Min(1f, t + Time.deltaTime * 2f);
        transform.localScale = rest * (0.6f + 0.9f * t);
        if (GetComponent<SpriteRenderer>() is { } sr) sr.color = new Platform.Color(1, 1, 1, 1f - t);
    }
}
