/*
 * Turns a replay into the bytes of one file and back, working wholly in memory. Writing deflates
 * the body first, because the header carries a hash of the compressed bytes, and then joins header
 * and body. Reading goes in the opposite order: magic, format, version and hash are checked before
 * anything is inflated, and ReplayBody then parses the inflated bytes. No state is kept between
 * calls.
 */
using System.Collections;
using System.IO.Compression;
using System.Text;

namespace Dravonel.Game;

/// <summary>
/// The replay file: the magic "DRVNRPLY", a format number, the game version, the first eight
/// bytes of the body's SHA-256, then the deflated body — header, input frames run-length
/// encoded, samples, events and the result.
/// </summary>
public static class ReplayCodec
{
    private static readonly byte[] Magic = "DRVNRPLY"u8.ToArray();
    private const ushort Format = 2;

    public static byte[] Write(Replay replay)
    {
        using var body = new MemoryStream();
        // Disposing the writer also closes the deflate stream, which flushes its last block;
        // leaveOpen keeps the finished bytes in body readable afterwards.
        using (var deflate = new DeflateStream(body, CompressionLevel.SmallestSize, leaveOpen: true))
        using (var w = new BinaryWriter(deflate, Encoding.UTF8))
            ReplayBody.Write(w, replay);
        using var file = new MemoryStream();
        file.Write(Magic);
        using (var w = new BinaryWriter(file, Encoding.UTF8, leaveOpen: true))
        {
            w.Write(Format);
            w.Write(replay.Header.GameVersion);
            // GetBuffer returns the whole backing array, which can be longer than what was
            // written, so the span is cut to Length before hashing.
            w.Write(Check(body.GetBuffer().AsSpan(0, (int)body.Length)));
        }
        // Writing left the position at the end, and CopyTo starts from the current position.
        body.Position = 0;
        body.CopyTo(file);
        return file.ToArray();
    }

    /// <summary>Reads a replay; anything wrong with the bytes is a <see cref="ReplayFormatException"/> with a plain reason.</summary>
    public static Replay Read(byte[] bytes, string expectedVersion)
    {
        // The 3 is the two-byte format plus at least one length byte of the version string, so 11
        // bytes is the minimum; later shortages surface as EndOfStreamException.
        if (bytes.Length < Magic.Length + 3 || !bytes.AsSpan(0, Magic.Length).SequenceEqual(Magic))
            throw new ReplayFormatException("this is not a replay file");
        // Format exceptions pass through unchanged, which keeps their OtherVersion flag for the
        // caller.
        try
        {
            using var file = new MemoryStream(bytes, writable: false);
            file.Position = Magic.Length;
            string version;
            using (var r = new BinaryReader(file, Encoding.UTF8, leaveOpen: true))
            {
                ushort format = r.ReadUInt16();
                if (format != Format) throw new ReplayFormatException($"the replay has file format {format}; this game reads format {Format}");
                version = r.ReadString();
                if (version != expectedVersion)
                    throw new ReplayFormatException($"the replay was recorded by version {version}; this is version {expectedVersion}, which would play it differently", otherVersion: true);
                var check = r.ReadBytes(CheckLength);
                // ReadBytes returns a shorter array at the end of the stream instead of throwing.
                if (check.Length < CheckLength) throw new EndOfStreamException();
                // The reader has consumed exactly the header, so Position marks where the deflated
                // body starts.
                if (!check.AsSpan().SequenceEqual(Check(bytes.AsSpan((int)file.Position))))
                    throw new ReplayFormatException("the replay is damaged: its contents do not match their check");
            }
            using var deflate = new DeflateStream(file, CompressionMode.Decompress);
            using var body = new MemoryStream();
            CopyCapped(deflate, body);
            body.Position = 0;
            using var br = new BinaryReader(body, Encoding.UTF8);
            var replay = ReplayBody.Read(br, version);
            if (body.Position != body.Length) throw new ReplayFormatException("the replay has bytes after its end");
            return replay;
        }
        catch (ReplayFormatException) { throw; }
        catch (EndOfStreamException ex) { throw new ReplayFormatException("the replay is cut short", ex); }
        catch (Exception ex) when (ex is InvalidDataException or IOException or FormatException or ArgumentException or DecoderFallbackException)
        {
            throw new ReplayFormatException("the replay is damaged: " + ex.Message.TrimEnd('.'), ex);
        }
    }

    private const int CheckLength = 8;

    private static byte[] Check(ReadOnlySpan<byte> body) => System.Security.Cryptography.SHA256.HashData(body)[..CheckLength];

    private static void CopyCapped(Stream from, Stream to)
    {
        var buffer = new byte[16384];
        int n;
        while ((n = from.Read(buffer)) > 0)
        {
            // Tested before each write, so a small file that inflates hugely stops at MaxBody
            // (8,388,608 bytes) instead of filling memory.
            if (to.Length + n > ReplayLimits.MaxBody) throw new ReplayFormatException("the replay's body is larger than any battle's");
            to.Write(buffer, 0, n);
        }
    }
}
