namespace Dravonel.Platform;

/// <summary>
/// Stands in front of an output and thins out bursts of one sound: a one-shot starts only when
/// fewer than <see cref="MaxVoices"/> copies of its clip still sound and the last copy began at
/// least <see cref="MinGap"/> seconds ago. The first of a burst is heard, the rest are dropped
/// (a busy fight asks for hundreds of hits a second, which would only be noise).
/// </summary>
public sealed class OneShotLimiter(IAudioOutput inner, Func<float> clock) : IAudioOutput
{
    public const int MaxVoices = 4;
    public const float MinGap = 0.03f;

    private readonly Dictionary<AudioClip, Voices> voices = new(ReferenceEqualityComparer.Instance);

    /// <summary>The output the admitted sounds go to.</summary>
    public IAudioOutput Inner => inner;

    /// <summary>One-shots started and dropped since the limiter was made.</summary>
    public int Started { get; private set; }
    public int Dropped { get; private set; }

    public void PlayOneShot(AudioClip clip, float volume)
    {
        if (!Admit(clip, clock())) { Dropped++; return; }
        Started++;
        inner.PlayOneShot(clip, volume);
    }

    /// <summary>Copies of the clip that still sound at <paramref name="now"/>.</summary>
    public int Sounding(AudioClip clip, float now)
    {
        if (!voices.TryGetValue(clip, out var v)) return 0;
        int n = 0;
        foreach (var t in v.Starts)
            if (t <= now && now < t + clip.length) n++;
        return n;
    }

    private bool Admit(AudioClip clip, float now)
    {
        if (!voices.TryGetValue(clip, out var v)) voices[clip] = v = new Voices();
        // a clock that went back (a new scene loop) starts the clip's history again
        if (now < v.Last) v.Clear();
        else if (now - v.Last < MinGap) return false;
        for (int i = 0; i < MaxVoices; i++)
        {
            if (now < v.Starts[i] + clip.length) continue; // this copy still sounds
            v.Starts[i] = v.Last = now;
            return true;
        }
        return false;
    }

    /// <summary>When the copies of one clip began.</summary>
    private sealed class Voices
    {
        public readonly float[] Starts = new float[MaxVoices];
        public float Last;

        public Voices() => Clear();

        public void Clear()
        {
            Array.Fill(Starts, float.NegativeInfinity);
            Last = float.NegativeInfinity;
        }
    }

    public void Play(AudioSource source) => inner.Play(source);
    public void StopSource(AudioSource source) => inner.StopSource(source);
    public bool IsPlaying(AudioSource source) => inner.IsPlaying(source);
    public void VolumeChanged(AudioSource source) => inner.VolumeChanged(source);
    public void SetPaused(bool paused) => inner.SetPaused(paused);
}
