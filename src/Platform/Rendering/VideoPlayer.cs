namespace Dravonel.Platform;

/// <summary>
/// Plays a <see cref="VideoClip"/> on its object's image (or sprite) by setting the picture
/// every frame, so the backend draws it like any other picture. Without a clip, or with an
/// empty one, the picture is hidden instead of showing a stale frame.
/// </summary>
public sealed class VideoPlayer : Script
{
    private VideoClip? current;

    /// <summary>The film to play; changing it starts it again from its first frame.</summary>
    public VideoClip? clip
    {
        get => current;
        set { if (!ReferenceEquals(current, value)) { current = value; time = 0; Show(); } }
    }

    /// <summary>The picture it plays on; its own object's image or sprite when not set.</summary>
    public Image? target { get; set; }

    /// <summary>Start again from the first frame after the last (on by default).</summary>
    public bool isLooping { get; set; } = true;
    public bool isPlaying { get; private set; }
    /// <summary>Seconds into the clip.</summary>
    public float time { get; private set; }
    /// <summary>Index of the frame on show; -1 when nothing shows.</summary>
    public int frame { get; private set; } = -1;

    public void Play() { isPlaying = true; Show(); }

    /// <summary>Stops and rewinds to the first frame.</summary>
    public void Stop() { isPlaying = false; time = 0; Show(); }

    public void Pause() => isPlaying = false;

    protected internal override void Awake() => Show();

    protected internal override void Update()
    {
        if (!isPlaying || current is null || current.frames.Count == 0) return;
        time += Time.deltaTime;
        if (!isLooping && time >= current.length) { time = current.length; isPlaying = false; }
        Show();
    }

    private void Show()
    {
        frame = current?.FrameAt(time, isLooping) ?? -1;
        var sprite = frame >= 0 ? current!.frames[frame] : null;
        if ((target ?? GetComponent<Image>()) is { } img) { img.sprite = sprite; img.enabled = sprite != null; }
        else if (GetComponent<SpriteRenderer>() is { } sr) { sr.sprite = sprite; sr.enabled = sprite != null; }
    }
}
