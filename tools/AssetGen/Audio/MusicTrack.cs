/*
 * Collects notes placed in beats and mixes them into one loop of samples. Add stores a note;
 * Render has Play synthesise each one through Synth and sums it into the ring at its beat. The sum
 * is not limited here: AudioAssets passes it to WavFile.Encode, which scales the peak and is told
 * not to fade, as the ends already meet.
 */
using static Dravonel.AssetGen.Audio.Synth;

namespace Dravonel.AssetGen.Audio;

public enum Voice { Lead, Bass, Pad, Pluck, Kick, Snare, Hat }

/// <summary>A looping piece: notes on a beat grid rendered into a ring buffer, so tails wrap to the start
/// and the last sample flows into the first.</summary>
public sealed class MusicTrack(int samplesPerBeat, int beats)
{
    private readonly List<(Voice voice, float note, float beat, float length, float gain)> notes = [];

    /// <summary>
    /// At 11025 samples a beat, 8 beats are 88200 samples, or 4 seconds.
    /// </summary>
    public float Seconds => samplesPerBeat * (float)beats / WavFile.Rate;

    public void Add(Voice voice, float note, float beat, float length, float gain = 1f) => notes.Add((voice, note, beat, length, gain));

    public float[] Render()
    {
        var total = samplesPerBeat * beats;
        var ring = new float[total];
        var secondsPerBeat = samplesPerBeat / (float)WavFile.Rate;
        // Each note takes the next seed, so noise hits differ from one another yet every render is
        // identical. Inserting a note shifts the seeds of those after it.
        var seed = 1u;
        foreach (var (voice, note, beat, length, gain) in notes)
        {
            var sound = Play(voice, note, length * secondsPerBeat, seed++);
            var start = (int)MathF.Round(beat * samplesPerBeat);
            // With a total of 1000, a sound starting at 900 puts its sample 150 at index 50.
            for (var i = 0; i < sound.Length; i++) ring[(start + i) % total] += sound[i] * gain;
        }
        return ring;
    }

    /// <summary>
    /// Held voices are rendered longer than the note to leave Shape sound to release. Drums ignore
    /// note and length.
    /// </summary>
    private static float[] Play(Voice voice, float note, float seconds, uint seed) => voice switch
    {
        Voice.Lead => Shape(LowPass(Tone(Wave.Square, Midi(note), Midi(note), seconds + 0.08f, 0.01f, 1.2f, vibrato: 0.004f, duty: 0.3f), 2600, 1800), seconds, 0.06f),
        Voice.Pluck => LowPass(Tone(Wave.Triangle, Midi(note), Midi(note), seconds + 0.2f, 0.003f, 5f), 3000, 1500),
        Voice.Bass => Shape(Tone(Wave.Triangle, Midi(note), Midi(note), seconds + 0.05f, 0.005f, 1.5f), seconds, 0.04f),
        Voice.Pad => Shape(LowPass(Tone(Wave.Saw, Midi(note), Midi(note) * 1.003f, seconds + 0.3f, 0.15f, 0.4f), 900, 700), seconds, 0.3f),
        Voice.Kick => Tone(Wave.Sine, 130, 45, 0.22f, 0.002f, 14),
        Voice.Snare => Synth.Mix(HighPass(Tone(Wave.Noise, 1, 1, 0.16f, 0.001f, 22, seed), 1200), Tone(Wave.Triangle, 200, 160, 0.08f, 0.001f, 30), 0, 0.5f),
        _ => HighPass(Tone(Wave.Noise, 1, 1, 0.05f, 0.001f, 60, seed), 6000),
    };

    /// <summary>Holds a tone for its length, then releases it over <paramref name="release"/> seconds.</summary>
    private static float[] Shape(float[] tone, float seconds, float release)
    {
        var hold = Samples(seconds);
        var rel = Samples(release);
        var n = Math.Min(tone.Length, hold + rel);
        var output = new float[n];
        // With a release of 100 samples, the 25th after the hold is scaled by 0.75.
        for (var i = 0; i < n; i++) output[i] = tone[i] * (i < hold ? 1 : 1 - (i - hold) / (float)rel);
        return output;
    }
}
