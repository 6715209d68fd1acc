/*
 * Builds each one-shot sound by layering synth tones and filtered noise with Mix. All yields name
 * and samples one at a time, computing a sound only when the caller asks for it; longer recipes
 * have their own methods. Noise seeds are fixed, so every run gives the same samples.
 */
using static Dravonel.AssetGen.Audio.Synth;

namespace Dravonel.AssetGen.Audio;

/// <summary>The one-shot sounds, each a few layered synth voices.</summary>
public static class SoundEffects
{
    /// <summary>
    /// AudioAssets uses the name both as the file name and as the key for its level, so a renamed
    /// sound falls back to full level unless that table changes too.
    /// </summary>
    public static IEnumerable<(string Name, float[] Samples)> All()
    {
        yield return ("syakin", Syakin());
        yield return ("coin", Coin());
        yield return ("taberu", Taberu());
        yield return ("bu", Mix(Tone(Wave.Square, 140, 110, 0.28f, 0.01f, 6, duty: 0.3f), LowPass(Tone(Wave.Noise, 1, 1, 0.28f, 0.01f, 10, 5), 600, 300), 0, 0.3f));
        // The second chirp starts at 980 Hz, where the first ends, and overlaps it by 0.02
        // seconds, so the pitch rises and then falls.
        yield return ("mokyu", Mix(Tone(Wave.Sine, 520, 980, 0.12f, 0.005f, 6), Tone(Wave.Sine, 980, 700, 0.12f, 0.005f, 14), 0.1f));
        yield return ("bakuha", Explosion(0.9f, 3, 11));
        yield return ("daibakuha", Mix(Explosion(1.7f, 1.8f, 12), Tone(Wave.Sine, 70, 35, 1.5f, 0.01f, 2.2f), 0, 0.8f));
        yield return ("bossgeki", Mix(Explosion(0.7f, 5, 13), Tone(Wave.Square, 110, 55, 0.6f, 0.005f, 5, duty: 0.4f), 0, 0.5f));
        yield return ("nami", Surf());
        yield return ("fue", Tone(Wave.Sine, 1900, 2100, 0.8f, 0.03f, 1.5f, vibrato: 0.02f));
        yield return ("fanfare", Fanfare());
        yield return ("deadend", DeadEnd());
        yield return ("kiri", Mix(HighPass(Tone(Wave.Noise, 1, 1, 0.16f, 0.002f, 22, 21), 1800), Tone(Wave.Triangle, 900, 300, 0.12f, 0.002f, 25), 0, 0.4f));
        yield return ("fire", Mix(LowPass(Tone(Wave.Noise, 1, 1, 0.4f, 0.03f, 7, 22), 2500, 600), Crackle(0.4f), 0, 0.5f));
        yield return ("kaminari", Mix(LowPass(Tone(Wave.Saw, 90, 60, 0.45f, 0.002f, 6, vibrato: 0.3f), 3000, 800), HighPass(Tone(Wave.Noise, 1, 1, 0.3f, 0.001f, 12, 23), 2500), 0, 0.8f));
        yield return ("mizu", Mix(Tone(Wave.Sine, 700, 220, 0.18f, 0.002f, 12), LowPass(Tone(Wave.Noise, 1, 1, 0.3f, 0.01f, 14, 24), 1800, 900), 0.04f, 0.5f));
    }

    private static float[] Syakin()
    {
        var mix = HighPass(Tone(Wave.Noise, 1, 1, 0.45f, 0.003f, 9, 3), 3500);
        // Mix may have to resize, which gives a new array, so its result must always be assigned
        // back. Here the late start stretches 0.45 seconds to 0.46.
        foreach (var f in new[] { 2637f, 3520f, 4186f }) mix = Mix(mix, Tone(Wave.Sine, f, f * 1.01f, 0.45f, 0.002f, 7), 0.01f, 0.35f);
        return mix;
    }

    private static float[] Coin()
    {
        var mix = Tone(Wave.Square, Midi(83), Midi(83), 0.08f, 0.002f, 4, duty: 0.25f);
        // The higher note enters 0.01 seconds before the first one ends, leaving no gap between
        // them.
        return Mix(mix, Tone(Wave.Square, Midi(88), Midi(88), 0.3f, 0.002f, 9, duty: 0.25f), 0.07f);
    }

    private static float[] Taberu()
    {
        // A single silent sample is enough to start with, as Mix grows the array for each chomp.
        var mix = new float[1];
        for (var k = 0; k < 3; k++)
        {
            var chomp = Mix(LowPass(Tone(Wave.Noise, 1, 1, 0.08f, 0.003f, 30, (uint)(40 + k)), 1400, 500), Tone(Wave.Sine, 260, 140, 0.08f, 0.003f, 30), 0, 0.6f);
            mix = Mix(mix, chomp, k * 0.11f);
        }
        return mix;
    }

    private static float[] Explosion(float seconds, float decay, uint seed)
    {
        var noise = LowPass(Tone(Wave.Noise, 1, 1, seconds, 0.004f, decay, seed), 2200, 180);
        // The falling boom lasts 80% of the noise and decays 1.2 times as fast, so the rumble is
        // left to finish alone.
        return Mix(noise, Tone(Wave.Sine, 120, 40, seconds * 0.8f, 0.004f, decay * 1.2f), 0, 0.7f);
    }

    private static float[] Surf()
    {
        var swell = LowPass(Tone(Wave.Noise, 1, 1, 2f, 0.9f, 1.8f, 31), 500, 1400);
        // The hiss peaks at 0.6 + 0.4 = 1 second, just after the swell's peak at 0.9, and ends at
        // 1.8, inside the swell's 2 seconds.
        return Mix(swell, HighPass(Tone(Wave.Noise, 1, 1, 1.2f, 0.4f, 2.5f, 32), 3000), 0.6f, 0.25f);
    }

    private static float[] Crackle(float seconds)
    {
        var mix = new float[Samples(seconds)];
        // Dividing by 11 for nine pops leaves room at the end: over 0.4 seconds the last starts
        // near 0.29 and ends near 0.31.
        for (var k = 0; k < 9; k++) mix = Mix(mix, HighPass(Tone(Wave.Noise, 1, 1, 0.02f, 0.001f, 120, (uint)(60 + k)), 2000), k * seconds / 11, 0.7f);
        return mix;
    }

    private static float[] Fanfare()
    {
        (float note, float at, float len)[] notes = [(72, 0, 0.14f), (72, 0.15f, 0.14f), (72, 0.3f, 0.14f), (77, 0.45f, 0.5f), (76, 0.95f, 0.2f), (77, 1.15f, 0.2f), (81, 1.35f, 0.9f)];
        var mix = new float[1];
        foreach (var (note, at, len) in notes)
        {
            var brass = LowPass(Tone(Wave.Saw, Midi(note), Midi(note), len + 0.15f, 0.02f, 2.2f, vibrato: 0.004f), 3200, 1500);
            mix = Mix(mix, brass, at);
            // Doubles the brass an octave lower at half gain. Both layers ring on past the written
            // length, so neighbouring notes overlap.
            mix = Mix(mix, Tone(Wave.Triangle, Midi(note - 12), Midi(note - 12), len + 0.1f, 0.01f, 2.5f), at, 0.5f);
        }
        return mix;
    }

    private static float[] DeadEnd()
    {
        (float note, float at)[] notes = [(67, 0), (66, 0.35f), (65, 0.7f), (64, 1.05f)];
        var mix = new float[1];
        // Only the last note starts after 1 second, and that test makes it longer, slower to fade,
        // wavering and sliding down a semitone. The others last 0.34 seconds at 0.35 spacing, so
        // they stay separate.
        foreach (var (note, at) in notes)
            mix = Mix(mix, LowPass(Tone(Wave.Square, Midi(note), Midi(note - (at > 1 ? 1 : 0)), at > 1 ? 0.9f : 0.34f, 0.01f, at > 1 ? 2 : 3, vibrato: at > 1 ? 0.01f : 0, duty: 0.4f), 2000, 1200), at);
        return mix;
    }
}
