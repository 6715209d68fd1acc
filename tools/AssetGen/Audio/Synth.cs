using Dravonel.AssetGen.Core;

namespace Dravonel.AssetGen.Audio;

public enum Wave { Sine, Square, Saw, Triangle, Noise }

/// <summary>Tiny synthesiser: oscillators with pitch sweeps, envelopes and a one-pole low-pass filter.</summary>
public static class Synth
{
    public static int Samples(float seconds) => (int)(seconds * WavFile.Rate);

    public static float Midi(float note) => 440f * MathF.Pow(2, (note - 69) / 12f);

    /// <summary>A tone whose frequency glides from <paramref name="f0"/> to <paramref name="f1"/>, with a
    /// linear attack and an exponential decay.</summary>
    public static float[] Tone(Wave wave, float f0, float f1, float seconds, float attack = 0.005f, float decay = 8f,
        uint seed = 1, float vibrato = 0, float duty = 0.5f)
    {
        var n = Samples(seconds);
        var output = new float[n];
        var rng = new Rng(seed);
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)WavFile.Rate;
            var k = i / (float)n;
            var f = f0 * MathF.Pow(f1 / f0, k) * (1 + vibrato * MathF.Sin(t * MathF.Tau * 5.5f));
            phase += f / WavFile.Rate;
            var p = (float)(phase - Math.Floor(phase));
            var v = wave switch
            {
                Wave.Sine => MathF.Sin(p * MathF.Tau),
                Wave.Square => p < duty ? 0.6f : -0.6f,
                Wave.Saw => (p * 2 - 1) * 0.6f,
                Wave.Triangle => 1 - 4 * MathF.Abs(p - 0.5f),
                _ => rng.Next() * 2 - 1,
            };
            var env = (t < attack ? t / attack : 1) * MathF.Exp(-decay * Math.Max(0, t - attack));
            output[i] = v * env;
        }
        return output;
    }

    /// <summary>One-pole low-pass; the cutoff glides from <paramref name="c0"/> to <paramref name="c1"/> Hz.</summary>
    public static float[] LowPass(float[] input, float c0, float c1)
    {
        var output = new float[input.Length];
        var y = 0f;
        for (var i = 0; i < input.Length; i++)
        {
            var cutoff = c0 + (c1 - c0) * i / Math.Max(1, input.Length);
            var a = 1 - MathF.Exp(-MathF.Tau * cutoff / WavFile.Rate);
            y += a * (input[i] - y);
            output[i] = y;
        }
        return output;
    }

    /// <summary>Input minus its low-passed copy.</summary>
    public static float[] HighPass(float[] input, float cutoff)
    {
        var low = LowPass(input, cutoff, cutoff);
        return input.Select((v, i) => v - low[i]).ToArray();
    }

    /// <summary>Adds <paramref name="part"/> into <paramref name="mix"/> at a sample offset (grows the mix as needed).</summary>
    public static float[] Mix(float[] mix, float[] part, float atSeconds, float gain = 1f)
    {
        var start = Samples(atSeconds);
        if (start + part.Length > mix.Length) Array.Resize(ref mix, start + part.Length);
        for (var i = 0; i < part.Length; i++) mix[start + i] += part[i] * gain;
        return mix;
    }
}
