using Dravonel.AssetGen.Core;

namespace Dravonel.AssetGen.Audio;

/// <summary>Writes every sound under "Audio/".</summary>
public static class AudioAssets
{
    public static void Write(AssetOutput output)
    {
        foreach (var (name, samples) in SoundEffects.All()) output.WriteBytes($"Audio/{name}.wav", WavFile.Encode(samples, 4));
        output.WriteBytes("Audio/bgm1.wav", WavFile.Encode(Compositions.Battle1().Render(), 0));
        output.WriteBytes("Audio/bgm2.wav", WavFile.Encode(Compositions.Home().Render(), 0));
        output.WriteBytes("Audio/bgm3.wav", WavFile.Encode(Compositions.Battle2().Render(), 0));
    }
}
