using Dravonel.AssetGen.Core;

namespace Dravonel.AssetGen.Audio;

/// <summary>Writes every sound under "Audio/".</summary>
public static class AudioAssets
{
    // Pure tones sound far louder than noise at the same peak; these are turned down to sit together.
    private static readonly Dictionary<string, float> Levels = new()
    {
        ["bu"] = 0.45f, ["deadend"] = 0.5f, ["fue"] = 0.45f, ["coin"] = 0.6f, ["mokyu"] = 0.6f, ["mizu"] = 0.75f, ["taberu"] = 0.8f,
    };

    public static void Write(AssetOutput output)
    {
        foreach (var (name, samples) in SoundEffects.All())
            output.WriteBytes($"Audio/{name}.wav", WavFile.Encode(samples, 4, Levels.GetValueOrDefault(name, 1f)));
        output.WriteBytes("Audio/bgm1.wav", WavFile.Encode(Compositions.Battle1().Render(), 0));
        output.WriteBytes("Audio/bgm2.wav", WavFile.Encode(Compositions.Home().Render(), 0, 0.7f));
        output.WriteBytes("Audio/bgm3.wav", WavFile.Encode(Compositions.Battle2().Render(), 0));
    }
}
