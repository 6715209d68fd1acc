namespace Dravonel.Game;

/// <summary>Plays a sprite sheet's frames once at 20 frames a second, then hides or removes its object.</summary>
public sealed class EffectFrames : Script
{
    public const float FrameTime = 0.05f;

    public string sheet = "";
    public bool removeAtEnd;
    /// <summary>Units per second the effect drifts up while it plays (floating texts).</summary>
    public float riseSpeed;

    private Sprite[] frames = Array.Empty<Sprite>();
    private SpriteRenderer? sr;
    private float clock;
    private int shown = -1;
    private Vector3 placed;

    protected override void Awake()
    {
        sr = GetComponent<SpriteRenderer>();
        frames = Resources.LoadAll<Sprite>(sheet);
    }

    protected override void OnEnable() => Restart();

    private void Restart()
    {
        clock = 0f;
        shown = -1;
        placed = transform.position;
        Show(0);
    }

    protected override void Update()
    {
        // A pool hands out a playing effect again by moving it: play from the start there.
        if (transform.position != placed) Restart();
        clock += Time.deltaTime;
        if (riseSpeed != 0f) transform.Translate(0f, riseSpeed * Time.deltaTime);
        placed = transform.position;
        int i = (int)(clock / FrameTime);
        if (i < frames.Length) { Show(i); return; }
        if (removeAtEnd) Destroy(gameObject);
        else gameObject.SetActive(false);
    }

    private void Show(int i)
    {
        if (i == shown || sr == null || frames.Length == 0) return;
        shown = i;
        sr.sprite = frames[i];
    }
}
