using Microsoft.Xna.Framework.Audio;
using P = Dravonel.Platform;

namespace Dravonel.Desktop.Audio;

/// <summary>
/// Plays the game's clips through MonoGame: one-shots overlap, each source keeps one playing
/// instance, and a music source stops the music that played before it.
/// </summary>
public sealed class MonoGameAudio : P.IAudioOutput
{
    private readonly Dictionary<P.AudioSource, SoundEffectInstance> playing = new(ReferenceEqualityComparer.Instance);
    private readonly List<P.AudioSource> finished = new();
    private P.AudioSource? music;
    private bool paused;

    /// <summary>The device's output, or the silent one (logged once) when there is no audio device.</summary>
    public static P.IAudioOutput CreateOrSilent()
    {
        if (SoundCards.NoneReason() is { } none)
        {
            P.Debug.LogWarning($"audio: {none}; the game runs silent");
            return new P.SilentAudioOutput();
        }
        try
        {
            // creating a sound touches the device: this is where a missing one shows
            using var probe = new SoundEffect(new byte[4], 22050, AudioChannels.Mono);
            return new MonoGameAudio();
        }
        catch (Exception ex)
        {
            P.Debug.LogWarning($"audio: no audio device ({ex.GetType().Name}); the game runs silent");
            return new P.SilentAudioOutput();
        }
    }

    public void PlayOneShot(P.AudioClip clip, float volume)
    {
        if (paused) return; // a paused game makes no new sounds
        if (Effect(clip) is { } fx) fx.Play(Math.Clamp(volume, 0f, 1f), 0f, 0f);
    }

    public void Play(P.AudioSource source)
    {
        if (source.clip is null || Effect(source.clip) is not { } fx) return;
        StopSource(source);
        if (source.isMusic)
        {
            if (music != null && !ReferenceEquals(music, source)) StopSource(music);
            music = source;
        }
        var instance = fx.CreateInstance();
        instance.IsLooped = source.loop;
        instance.Volume = Math.Clamp(source.EffectiveVolume, 0f, 1f);
        instance.Play();
        if (paused) instance.Pause();
        playing[source] = instance;
    }

    public void StopSource(P.AudioSource source)
    {
        if (ReferenceEquals(music, source)) music = null;
        if (!playing.Remove(source, out var instance)) return;
        instance.Stop();
        instance.Dispose();
    }

    public bool IsPlaying(P.AudioSource source) => playing.TryGetValue(source, out var i) && i.State == SoundState.Playing;

    public void VolumeChanged(P.AudioSource source)
    {
        if (playing.TryGetValue(source, out var i)) i.Volume = Math.Clamp(source.EffectiveVolume, 0f, 1f);
    }

    public void SetPaused(bool paused)
    {
        this.paused = paused;
        foreach (var instance in playing.Values)
        {
            if (paused && instance.State == SoundState.Playing) instance.Pause();
            else if (!paused && instance.State == SoundState.Paused) instance.Resume();
        }
    }

    /// <summary>Once a frame: follows the master volume and lets go of instances that ended.</summary>
    public void Tick()
    {
        finished.Clear();
        foreach (var (source, instance) in playing)
        {
            if (instance.State == SoundState.Stopped) finished.Add(source);
            else instance.Volume = Math.Clamp(source.EffectiveVolume, 0f, 1f);
        }
        foreach (var s in finished) StopSource(s);
    }

    private static SoundEffect? Effect(P.AudioClip clip)
    {
        if (clip.BackendHandle is SoundEffect fx) return fx;
        if (clip.BackendHandle is Unplayable) return null;
        if (clip.channels is < 1 or > 2 || clip.frequency < 8000 || clip.frequency > 48000 || clip.Samples.Length == 0)
        {
            P.Debug.LogWarning($"audio: clip '{clip.name}' cannot be played ({clip.channels} channels, {clip.frequency} Hz)");
            clip.BackendHandle = new Unplayable();
            return null;
        }
        int samples = clip.Samples.Length - clip.Samples.Length % clip.channels; // whole frames only
        var bytes = new byte[samples * 2];
        Buffer.BlockCopy(clip.Samples, 0, bytes, 0, bytes.Length);
        fx = new SoundEffect(bytes, clip.frequency, clip.channels == 1 ? AudioChannels.Mono : AudioChannels.Stereo);
        clip.BackendHandle = fx;
        return fx;
    }

    /// <summary>Marks a clip the device cannot play, so it is reported once.</summary>
    private sealed class Unplayable;
}
