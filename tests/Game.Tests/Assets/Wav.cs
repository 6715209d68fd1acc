/*
 * Walks the chunks of a RIFF file in order, keeps the fields of the format chunk and returns at
 * the first data chunk. The format chunk has to come before it, or those fields stay 0 in the
 * result.
 */
using Xunit;
namespace Dravonel.Game.Tests.Assets;

/// <summary>Minimal reader of PCM WAV files for checking the committed sounds.</summary>
internal sealed record Wav(int Format, int Channels, int Rate, int Bits, short[] Samples)
{
    public static Wav Read(string file)
    {
        using var r = new BinaryReader(File.OpenRead(file));
        Assert.Equal("RIFF", new string(r.ReadChars(4)));
        r.ReadInt32();
        Assert.Equal("WAVE", new string(r.ReadChars(4)));
        int format = 0, channels = 0, rate = 0, bits = 0;
        while (r.BaseStream.Position < r.BaseStream.Length)
        {
            var id = new string(r.ReadChars(4));
            var size = r.ReadInt32();
            if (id == "fmt ")
            {
                format = r.ReadInt16();
                channels = r.ReadInt16();
                rate = r.ReadInt32();
                r.ReadInt32();
                r.ReadInt16();
                bits = r.ReadInt16();
                // The fields above take 16 bytes; a longer format chunk, say of 18, has its
                // remaining 2 skipped here.
                r.BaseStream.Seek(size - 16, SeekOrigin.Current);
            }
            else if (id == "data")
            {
                // Counts two bytes per sample whatever bits says, so callers must check Bits
                // before relying on Samples.
                var samples = new short[size / 2];
                for (var i = 0; i < samples.Length; i++) samples[i] = r.ReadInt16();
                return new Wav(format, channels, rate, bits, samples);
            }
            else r.BaseStream.Seek(size, SeekOrigin.Current);
        }
        throw new InvalidDataException("no data chunk in " + file);
    }
}
