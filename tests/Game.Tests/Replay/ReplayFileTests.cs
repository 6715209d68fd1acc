/*
 * Checks the replay file format by writing a sample through ReplayCodec and reading it back, whole
 * or damaged. Sample builds a complete replay in memory without playing a battle. Damage comes in
 * two ways: Flip and slices spoil a good file, while Body wraps hand-written content in a valid
 * envelope so that it gets past the outer checks and reaches the rules for single fields. Refusals
 * must come as ReplayFormatException with a message that names the reason.
 */
using System.Collections;
using System.IO.Compression;

namespace Dravonel.Game.Tests.Replay;

/// <summary>The replay file: what it keeps, what it refuses, and how small it is.</summary>
public class ReplayFileTests
{
    /// <summary>
    /// Sample and Body both store this text, and the tests pass it to Read as the running version,
    /// so a version mismatch cannot hide the failure under test.
    /// </summary>
    private const string Version = "1.2.3+abcdef01";

    /// <summary>
    /// The default 3000 frames of 1/30 s make 100 seconds of battle. The version is fixed to the
    /// constant above, not to the running build.
    /// </summary>
    internal static Game.Replay Sample(int frames = 3000, DateTime? when = null)
    {
        var r = new Game.Replay
        {
            Header = new ReplayHeader
            {
                GameVersion = Version, RecordedUtc = when ?? new DateTime(2026, 12, 24, 1, 2, 3, DateTimeKind.Utc),
                RngSeed = -17, RngDraws = 12345, SlimeSeed = 99, Stage = 16, NowStage = 16, BossFlg = false,
                ControllerMode = true, TrophiesOn = true, Species = 8, Level = 12, Record = new GameInfo { point = 1200 }.MyLoadAsString(),
                HeldAtStart = ReplayKeys.A,
                Roster = new() { [1] = new Hashtable { ["IMG"] = "kwg101", ["ATK"] = 2.5f, ["CNT"] = 3, ["OBREAK"] = 1 } },
            },
            Result = new ReplayResult(2, false, [40, 55, 3, 0, 9, 9, 1, 2], 1500, 12, frames),
        };
        // X steps through -40, 0 and 40, changing every 90 frames, and Y switches between 0 and
        // 127 every 120. Such long stretches of equal frames are what the size limit in the
        // round-trip test relies on.
        for (int i = 0; i < frames; i++)
            r.Frames.Add(new ReplayFrame(1f / 30f, 1f, (sbyte)(i / 90 % 3 * 40 - 40), (sbyte)(i / 120 % 2 * 127), i % 500 == 0 ? ReplayKeys.Space : ReplayKeys.StickHeld));
        // The 100 samples and the result's sizes stay the same whatever frame count is asked for.
        for (int s = 0; s < 100; s++) r.Samples.Add(new ReplaySample([s, s / 2, 3, 0, 9, 9, 1, 2], s * 10));
        r.Events.Add(new ReplayEvent(41.5f, ReplayEventKind.LeaderDown, 3));
        return r;
    }

    [Fact]
    public void A_replay_comes_back_as_it_was_written_and_a_hundred_seconds_fit_in_a_few_kilobytes()
    {
        var r = Sample();
        var bytes = ReplayCodec.Write(r);
        var back = ReplayCodec.Read(bytes, Version);

        Assert.True(bytes.Length < 4096, $"{bytes.Length} bytes");
        Assert.Equal(r.Frames, back.Frames);
        Assert.Equal(r.Events, back.Events);
        Assert.All(r.Samples.Zip(back.Samples), p => Assert.True(p.First.SameAs(p.Second)));
        Assert.True(r.Result!.SameAs(back.Result));
        var (h, b) = (r.Header, back.Header);
        Assert.Equal((h.RecordedUtc, h.RngSeed, h.RngDraws, h.SlimeSeed, h.Stage, h.NowStage, h.ControllerMode, h.TrophiesOn, h.Species, h.Level, h.Record, h.HeldAtStart),
            (b.RecordedUtc, b.RngSeed, b.RngDraws, b.SlimeSeed, b.Stage, b.NowStage, b.ControllerMode, b.TrophiesOn, b.Species, b.Level, b.Record, b.HeldAtStart));
        // Hashtable values are plain objects, so the float, the int and the text must each come
        // back as their own type.
        Assert.Equal(2.5f, b.Roster[1]["ATK"]);
        Assert.Equal(3, b.Roster[1]["CNT"]);
        Assert.Equal("kwg101", b.Roster[1]["IMG"]);
    }

    /// <summary>
    /// Each row holds a name, a function from a good file to a bad one, and a part of the expected
    /// message. The envelope is 8 magic bytes, 2 for the format, 15 for the version with its
    /// length, and an 8-byte check. So 30 bytes end inside the check, and a flip at byte 8 turns
    /// format 2 into 88. Rows that ignore their input build a body from nothing; "runs beyond the
    /// count", for instance, declares 10 frames and then a run of 11.
    /// </summary>
    public static TheoryData<string, Func<byte[], byte[]>, string> Damaged() => new()
    {
        { "not a replay", _ => "hello, this is text"u8.ToArray(), "not a replay file" },
        { "empty", _ => [], "not a replay file" },
        { "cut after the version", b => b[..30], "cut short" },
        { "cut in the middle", b => b[..(b.Length / 2)], "do not match their check" },
        { "last byte gone", b => b[..^1], "do not match their check" },
        { "a flipped body byte", b => Flip(b, b.Length / 2), "do not match their check" },
        { "another format", b => Flip(b, 8), "file format" },
        { "a billion frames", _ => Body(w => { Header(w); w.Write(1_000_000_000); }), "1000000000 frames" },
        { "runs beyond the count", _ => Body(w => { Header(w); w.Write(10); w.Write7BitEncodedInt(11); }), "do not add up" },
        { "a frame time of an hour", _ => Body(w => { Header(w); w.Write(1); w.Write7BitEncodedInt(1); w.Write(3600f); w.Write(1f); w.Write((sbyte)0); w.Write((sbyte)0); w.Write((ushort)0); }), "frame time" },
        { "a huge text", _ => Body(w => { w.Write(0L); w.Write(0); w.Write(0L); w.Write(0); w.Write(1f); w.Write(1); w.Write(false); w.Write(false); w.Write(true); w.Write(1); w.Write(1); w.Write((ushort)0); w.Write7BitEncodedInt(int.MaxValue); }), "text longer" },
        { "a challenge day no calendar of ours has", _ => Body(w => { w.Write(0L); w.Write(0); w.Write(0L); w.Write(0); w.Write(1f); w.Write(1); w.Write(false); w.Write(false); w.Write(true); w.Write(1); w.Write(1); w.Write((ushort)0); w.Write(""); w.Write(0); w.Write(int.MaxValue); }), "as its challenge's day" },
        { "a saved record that is not Base64", _ => Body(w => { Header(w, "not base64 at all!"); }), "saved record is damaged: the stored text is not Base64" },
        { "a saved record that is not a document", _ => Body(w => { Header(w, "UmVjb3Jk"); }), "saved record is damaged: the stored document cannot be read" },
        { "a stage that does not exist", _ => Body(w => { w.Write(0L); w.Write(0); w.Write(0L); w.Write(0); w.Write(55f); }), "stage 55" },
        { "a body that inflates without end", _ => Body(w => w.Write(new byte[9 << 20])), "larger than any battle" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_or_absurd_replay_is_refused_with_a_plain_reason(string what, Func<byte[], byte[]> damage, string reason)
    {
        var bytes = damage(ReplayCodec.Write(Sample()));
        // Catching every exception type lets the next check name the row and the actual error when
        // something other than a format refusal escapes.
        var ex = Record.Exception(() => ReplayCodec.Read(bytes, Version));
        Assert.True(ex is ReplayFormatException, $"{what}: {ex?.GetType().Name ?? "no error"} {ex?.Message}");
        Assert.Contains(reason, ex!.Message);
    }

    /// <summary>
    /// The ceiling grows with the battle's length: ten million draws pass for 100 seconds, while
    /// four million are refused for one second.
    /// </summary>
    [Theory]
    [InlineData(3000, 0L, true)]
    [InlineData(3000, 10_000_000L, true)]        // 100 s of battle: ten million draws could be
    [InlineData(3000, 4_294_967_295L, false)]    // four billion could not
    [InlineData(30, 4_000_000L, false)]          // nor four million in a battle of one second
    [InlineData(30, 150_000L, true)]
    public void A_replay_may_ask_for_no_more_random_draws_than_a_battle_of_its_length_could_take(int frames, long draws, bool read)
    {
        var r = Sample(frames);
        r.Header.RngDraws = draws;
        var ex = Record.Exception(() => ReplayCodec.Read(ReplayCodec.Write(r), Version));
        if (read) Assert.Null(ex);
        else Assert.Contains("random draws before a battle of its length", Assert.IsType<ReplayFormatException>(ex).Message);
    }

    [Fact]
    public void A_replay_of_another_game_version_says_so()
    {
        // The file is intact and only the version asked for differs; the message must name the
        // version that recorded it.
        var ex = Assert.Throws<ReplayFormatException>(() => ReplayCodec.Read(ReplayCodec.Write(Sample()), "1.2.4+00000000"));
        Assert.Contains("recorded by version 1.2.3+abcdef01", ex.Message);
    }

    /// <summary>
    /// Works on a copy, and XOR with a non-zero value is certain to change the byte.
    /// </summary>
    private static byte[] Flip(byte[] b, int at)
    {
        var c = (byte[])b.Clone();
        c[at] ^= 0x5A;
        return c;
    }

    /// <summary>
    /// Writes the fields in the order the reader takes them, up to and including the challenge day,
    /// so a caller goes on with the frame count. The literal types matter, since BinaryWriter
    /// stores 8 bytes for 0L, 4 for an int and 2 for a ushort. The record parameter lets a row
    /// plant a bad saved record.
    /// </summary>
    private static void Header(BinaryWriter w, string record = "")
    {
        w.Write(0L); w.Write(0); w.Write(0L); w.Write(0); w.Write(1f); w.Write(1); w.Write(false); w.Write(false); w.Write(true);
        w.Write(1); w.Write(1); w.Write((ushort)0); w.Write(record); w.Write(0);
        w.Write(-1); // no challenge day
    }

    /// <summary>A file with a hand-written body behind a good magic, format and version.</summary>
    private static byte[] Body(Action<BinaryWriter> write)
    {
        using var file = new MemoryStream();
        file.Write("DRVNRPLY"u8);
        using var body = new MemoryStream();
        // Both usings must end before body is read, because closing the DeflateStream writes out
        // its last compressed block; leaveOpen keeps the memory stream usable afterwards.
        using (var d = new DeflateStream(body, CompressionLevel.Fastest, leaveOpen: true))
        using (var w = new BinaryWriter(d)) write(w);
        using (var w = new BinaryWriter(file, System.Text.Encoding.UTF8, leaveOpen: true))
        {
            w.Write((ushort)2); w.Write(Version);
            // The check is the first 8 bytes of the SHA-256 of the compressed body. Computing it
            // here makes absurd content pass as undamaged, so that the field checks are what
            // refuse it.
            w.Write(System.Security.Cryptography.SHA256.HashData(body.ToArray())[..8]);
        }
        file.Write(body.ToArray());
        return file.ToArray();
    }
}
