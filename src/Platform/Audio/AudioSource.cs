namespace Dravonel.Platform;

/// <summary>A sound player on an object: one clip (music when looping), plus overlapping one-shots.</summary>
public sealed class AudioSource : Component
{
    private float vol = 1f;
    private bool muted;

    public AudioClip? clip { get; set; }
    public bool loop { get; set; }
    /// <summary>Music sources replace each other; effects do not.</summary>
    public bool isMusic { get; set; }

    public float volume
    {
        get => vol;
        set { vol = Math.Clamp(value, 0f, 1f); if (!destroyed) Audio.Output.VolumeChanged(this); }
    }

    public bool mute
    {
        get => muted;
        set { muted = value; if (!destroyed) Audio.Output.VolumeChanged(this); }
    }

    /// <summary>The volume actually heard (master × music or effects × own, 0 when muted).</summary>
    public float EffectiveVolume => muted ? 0f : vol * Audio.MasterVolume * (isMusic ? Audio.MusicVolume : Audio.EffectsVolume);

    public bool isPlaying => !destroyed && Audio.Output.IsPlaying(this);

    public void Play() { if (clip != null && !destroyed) Audio.Output.Play(this); }

    public void Stop() => Audio.Output.StopSource(this);

    /// <summary>Plays a clip once over whatever plays; <paramref name="volumeScale"/> multiplies the source's volume.</summary>
    public void PlayOneShot(AudioClip? oneShot, float volumeScale = 1f)
    {
        if (oneShot is null || destroyed || muted) return;
        Audio.Output.PlayOneShot(oneShot, vol * volumeScale * Audio.MasterVolume * Audio.EffectsVolume);
    }

    internal override void OnActiveChanged(bool active) { if (!active) Stop(); }

    internal override void OnRemoved() => Audio.Output.StopSource(this);
}
