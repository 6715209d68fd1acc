namespace Dravonel.Platform;

/// <summary>
/// A short looping film: the frames of a sprite sheet shown in sheet order at a frame rate.
/// Loaded from "path.png" with "path.sheet.tsv"; a line "fps	N" in the sheet sets the rate.
/// </summary>
public sealed class VideoClip
{
    /// <summary>The rate a sheet without an "fps" line plays at.</summary>
    public const float DefaultFrameRate = 10f;

    public VideoClip(string name, IReadOnlyList<Sprite> frames, float frameRate = DefaultFrameRate)
    {
        this.name = name;
        this.frames = frames;
        this.frameRate = frameRate > 0 && float.IsFinite(frameRate) ? frameRate : DefaultFrameRate;
    }

    public string name { get; }
    public IReadOnlyList<Sprite> frames { get; }
    /// <summary>Frames a second.</summary>
    public float frameRate { get; }
    /// <summary>Seconds one pass takes.</summary>
    public float length => frames.Count / frameRate;

    /// <summary>The frame shown <paramref name="time"/> seconds into the film, wrapping when it loops, else holding the last.</summary>
    public int FrameAt(float time, bool loop)
    {
        if (frames.Count == 0) return -1;
        int i = (int)MathF.Floor(Math.Max(0f, time) * frameRate);
        return loop ? i % frames.Count : Math.Min(i, frames.Count - 1);
    }
}
