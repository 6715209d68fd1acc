/*
 * Reads the WAV files through Wav.Read and checks format, loudness, length and edges. The format
 * rule covers the files found on disk, while effects and music are listed by name because their
 * limits differ: effects must be short with quiet ends, music long with a seam that can loop.
 */
using Xunit;
namespace Dravonel.Game.Tests.Assets;

public class SoundTests
{
    public static TheoryData<string> Sounds() => [.. AssetFolder.Files("*.wav").Select(f => AssetFolder.ResourcePath(f, ".wav"))];

    [Theory]
    [MemberData(nameof(Sounds))]
    public void Every_sound_is_16_bit_mono_pcm_at_22050_hz_below_minus_1_dbfs(string path)
    {
        var wav = Wav.Read(AssetFolder.PathOf(path + ".wav"));
        Assert.Equal((1, 1, 22050, 16), (wav.Format, wav.Channels, wav.Rate, wav.Bits));
        Assert.NotEmpty(wav.Samples);
        // The cast matters: Math.Abs on the short -32768 throws, while as an int it gives a peak
        // of 1.0.
        var peak = wav.Samples.Max(s => Math.Abs((int)s)) / 32768.0;
        Assert.InRange(peak, 0.05, 0.891); // −1 dBFS is 0.891 of full scale
    }

    [Theory]
    [InlineData("syakin")]
    [InlineData("coin")]
    [InlineData("taberu")]
    [InlineData("bu")]
    [InlineData("mokyu")]
    [InlineData("bakuha")]
    [InlineData("daibakuha")]
    [InlineData("bossgeki")]
    [InlineData("nami")]
    [InlineData("fue")]
    [InlineData("fanfare")]
    [InlineData("deadend")]
    [InlineData("kiri")]
    [InlineData("fire")]
    [InlineData("kaminari")]
    [InlineData("mizu")]
    public void Sound_effects_are_short_and_start_and_end_quietly(string name)
    {
        var wav = Wav.Read(AssetFolder.PathOf($"Audio/{name}.wav"));
        // The sounds are mono, so samples divided by the rate is the length in seconds: 88200
        // samples make 4 s.
        Assert.InRange(wav.Samples.Length / 22050.0, 0.05, 4);
        Assert.InRange(Math.Abs((int)wav.Samples[0]), 0, 300);
        Assert.InRange(Math.Abs((int)wav.Samples[^1]), 0, 300);
    }

    [Theory]
    [InlineData("bgm1")]
    [InlineData("bgm2")]
    [InlineData("bgm3")]
    public void Music_lasts_30_seconds_and_its_end_flows_into_its_start(string name)
    {
        var s = Wav.Read(AssetFolder.PathOf($"Audio/{name}.wav")).Samples;
        Assert.True(s.Length >= 30 * 22050, $"{name} lasts {s.Length / 22050.0:0.0} s");
        // Across the seam the step is no larger than the largest step inside the track.
        var maxStep = Enumerable.Range(1, s.Length - 1).Max(i => Math.Abs(s[i] - s[i - 1]));
        Assert.True(Math.Abs(s[0] - s[^1]) <= maxStep, "click at the loop point");
        // A track with large steps of its own would pass the check above with an audible jump,
        // hence this fixed limit.
        Assert.True(Math.Abs(s[0] - s[^1]) < 2000, "jump at the loop point");
    }
}
