namespace Dravonel.Platform;

/// <summary>Where sounds go: the desktop's audio device, or nowhere (headless, no device).</summary>
public interface IAudioOutput
{
    /// <summary>Starts a sound that overlaps whatever else plays.</summary>
    void PlayOneShot(AudioClip clip, float volume);
    /// <summary>Starts a source's clip (music replaces the music that plays).</summary>
    void Play(AudioSource source);
    void StopSource(AudioSource source);
    bool IsPlaying(AudioSource source);
    /// <summary>Tells the output that a source's volume or mute changed.</summary>
    void VolumeChanged(AudioSource source);
    /// <summary>Holds every playing sound where it is, or lets them go on (the game's pause).</summary>
    void SetPaused(bool paused) { }
}

/// <summary>The audio output in use and the master volume.</summary>
public static class Audio
{
    /// <summary>The output in use; silent until a host installs a device.</summary>
    public static IAudioOutput Output { get; set; } = new SilentAudioOutput();

    /// <summary>Master volume 0..1 applied to everything.</summary>
    public static float MasterVolume { get; set; } = 1f;

    /// <summary>Volume 0..1 of music sources, on top of the master volume (a player's setting).</summary>
    public static float MusicVolume { get; set; } = 1f;

    /// <summary>Volume 0..1 of everything that is not music (a player's setting).</summary>
    public static float EffectsVolume { get; set; } = 1f;
}

/// <summary>No device: plays nothing, but keeps time so a clip "plays" for its length, and remembers what was asked.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    private readonly Dictionary<AudioSource, float> endsAt = new(ReferenceEqualityComparer.Instance);
    private float pausedAt = float.NaN;

    /// <summary>Names of clips asked for, in order (tests look at it).</summary>
    public List<string> Played { get; } = new();

    public void PlayOneShot(AudioClip clip, float volume) => Played.Add(clip.name);

    public void Play(AudioSource source)
    {
        if (source.clip is null) return;
        Played.Add(source.clip.name);
        endsAt[source] = source.loop ? float.PositiveInfinity : Now + source.clip.length;
    }

    public void StopSource(AudioSource source) => endsAt.Remove(source);

    public bool IsPlaying(AudioSource source) => endsAt.TryGetValue(source, out var t) && t > Now;

    public void VolumeChanged(AudioSource source) { }

    /// <summary>A paused clip keeps the time it had left: its end moves on by the length of the pause.</summary>
    public void SetPaused(bool paused)
    {
        if (paused) { pausedAt = Time.unscaledTime; return; }
        if (float.IsNaN(pausedAt)) return;
        float held = Time.unscaledTime - pausedAt;
        pausedAt = float.NaN;
        foreach (var s in endsAt.Keys.ToArray()) endsAt[s] += held;
    }

    private float Now => float.IsNaN(pausedAt) ? Time.unscaledTime : pausedAt;
}
