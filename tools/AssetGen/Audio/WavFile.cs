namespace Dravonel.AssetGen.Audio;

/// <summary>16-bit PCM mono WAV at 22050 Hz, normalised below full scale.</summary>
public static class WavFile
{
    public const int Rate = 22050;

    /// <summary>Peak after normalising: 0.85 is about −1.4 dBFS.</summary>
    public const float Peak = 0.85f;

    /// <param name="samples">Mono samples at <see cref="Rate"/>, normalised to the peak here (the array is not changed).</param>
    /// <param name="fadeMs">Fade in and out, in milliseconds; 0 for loops whose ends already meet.</param>
    /// <param name="level">Peak as a share of <see cref="Peak"/>, to balance tonal sounds against noisy ones.</param>
    public static byte[] Encode(float[] samples, float fadeMs, float level = 1f)
    {
        var data = (float[])samples.Clone();
        var fade = (int)(Rate * fadeMs / 1000f);
        for (var i = 0; i < fade && i < data.Length; i++)
        {
            var g = i / (float)fade;
            data[i] *= g;
            data[^(i + 1)] *= g;
        }
        var max = data.Length == 0 ? 0 : data.Max(MathF.Abs);
        var gain = max > 0 ? Peak * level / max : 0;
        using var stream = new MemoryStream();
        using var w = new BinaryWriter(stream);
        w.Write("RIFF"u8);
        w.Write(36 + data.Length * 2);
        w.Write("WAVE"u8);
        w.Write("fmt "u8);
        w.Write(16);
        w.Write((short)1);
        w.Write((short)1);
        w.Write(Rate);
        w.Write(Rate * 2);
        w.Write((short)2);
        w.Write((short)16);
        w.Write("data"u8);
        w.Write(data.Length * 2);
        foreach (var s in data) w.Write((short)MathF.Round(Math.Clamp(s * gain, -1f, 1f) * 32767f));
        w.Flush();
        return stream.ToArray();
    }
}
