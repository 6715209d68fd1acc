/*
 * Drives AudioSource components against the OpenAL output and checks which of them report that
 * they are playing. The constructor opens an empty scene for the game objects, DeviceOrSkip
 * installs the device output in the static PlatformAudio.Output, and Dispose replaces it with a
 * silent one so that the device output does not stay installed for later tests. A test has to call
 * DeviceOrSkip before it plays anything.
 */
using Dravonel.Desktop.Audio;
using PlatformAudio = Dravonel.Platform.Audio;

namespace Dravonel.Desktop.Tests.Sound;

/// <summary>
/// Plays through OpenAL. Needs an audio device; OpenAL Soft's null output serves in CI
/// (ALSOFT_DRIVERS=null). Without one the test is skipped.
/// </summary>
public sealed class MonoGameAudioTests : IDisposable
{
    public MonoGameAudioTests()
    {
        Dravonel.Platform.Debug.WriteToFile = false;
        SceneManager.CreateEmpty("Audio");
    }

    public void Dispose() => PlatformAudio.Output = new SilentAudioOutput();

    /// <summary>
    /// A mono 16-bit sine. The sample count is cut to a whole number, so 0.05 s gives 1102 samples;
    /// a step of 0.05 radians at 22050 samples a second is a tone of about 175 Hz.
    /// </summary>
    private static AudioClip Tone(string name, float seconds) =>
        new(name, Enumerable.Range(0, (int)(22050 * seconds)).Select(i => (short)(Math.Sin(i * 0.05) * 8000)).ToArray(), 1, 22050);

    private static MonoGameAudio DeviceOrSkip()
    {
        var output = MonoGameAudio.CreateOrSilent();
        // Skip.If throws when its condition holds, so the cast below cannot fail.
        Skip.If(output is not MonoGameAudio, "no audio device here (ALSOFT_DRIVERS=null gives OpenAL's null output)");
        PlatformAudio.Output = output;
        return (MonoGameAudio)output;
    }

    [SkippableFact]
    public void Music_replaces_music_but_effects_play_on_together()
    {
        var audio = DeviceOrSkip();
        var first = new GameObject("bgm1").AddComponent<AudioSource>();
        var second = new GameObject("bgm2").AddComponent<AudioSource>();
        var effect = new GameObject("fx").AddComponent<AudioSource>();
        first.clip = second.clip = Tone("song", 2f);
        first.isMusic = second.isMusic = first.loop = second.loop = true;
        effect.clip = Tone("chirp", 2f);

        first.Play();
        effect.Play();
        Assert.True(first.isPlaying && effect.isPlaying);
        // Starting the second music source has to end the first without a Stop call, while the
        // effect, which leaves isMusic unset, goes on.
        second.Play();
        Assert.False(first.isPlaying);
        Assert.True(second.isPlaying && effect.isPlaying);
        second.Stop();
        Assert.False(second.isPlaying);
        // One-shots on a source that is already playing must not end its own clip.
        effect.PlayOneShot(Tone("pop", 0.1f));
        effect.PlayOneShot(Tone("pop", 0.1f));
        audio.Tick();
        Assert.True(effect.isPlaying);
    }

    [SkippableFact]
    public void A_short_clip_ends_and_a_broken_one_is_silence()
    {
        var audio = DeviceOrSkip();
        var src = new GameObject("fx").AddComponent<AudioSource>();
        src.clip = Tone("tick", 0.05f);
        src.Play();
        Assert.True(src.isPlaying);
        // the device plays in real time: ask until the 50 ms clip is over, giving up after 5 s
        bool ended = SpinWait.SpinUntil(() => { audio.Tick(); return !src.isPlaying; }, TimeSpan.FromSeconds(5));
        Assert.True(ended, "a 50 ms clip still played after 5 s");
        src.clip = new AudioClip("odd", [1, 2, 3], 6, 22050); // six channels: not playable here
        src.Play();
        Assert.False(src.isPlaying);
    }
}
