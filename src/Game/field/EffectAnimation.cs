namespace Dravonel.Game;

/// <summary>
/// Plays the frames of an "Anim/" sheet on the object's sprite once, at 20 frames a second, then
/// tells the object's <see cref="EffectControl"/> (which hides it for its pool) or removes it.
/// </summary>
public sealed class EffectAnimation : Script
{
    public const float FrameTime = 0.05f;

    public string sheet = "";
    private Sprite[] frames = [];
    private SpriteRenderer? sr;
    private float clock;

    protected override void Awake()
    {
        sr = GetComponent<SpriteRenderer>();
        frames = Resources.LoadAll<Sprite>(sheet);
    }

    protected override void OnEnable() { clock = 0; Show(0); }

    protected override void Update()
    {
        clock += Time.deltaTime;
        int frame = (int)(clock / FrameTime);
        if (frame < frames.Length) { Show(frame); return; }
        var effect = GetComponent<EffectControl>();
        if (effect != null) effect.EffectEnd("");
        else EngineObject.Destroy(gameObject);
    }

    private void Show(int frame) { if (sr != null && frame < frames.Length) sr.sprite = frames[frame]; }
}
