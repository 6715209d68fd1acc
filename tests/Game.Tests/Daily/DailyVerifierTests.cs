/*
 * Records a fair battle of the fixed challenge day, encodes it to bytes and hands them to
 * DailyVerifier through the Verify helper. The helper supplies a folder under the fixture's data
 * and takes noon of the challenge day as the upload time unless a test gives another. One test
 * holds the verdict against the recorded result, one spoils the file, the time or the limits in
 * the ways named by Faults, and one moves the upload around midnight. The last checks how a moment
 * in battle is written as text.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Daily;

/// <summary>An uploaded challenge battle is played again here and judged by what happens, not by what the file says.</summary>
public class DailyVerifierTests
{
    /// <summary>
    /// UTC noon lies well inside the challenge day, so a test can shift it by hours or days: 13
    /// hours later is 01:00 on the next day.
    /// </summary>
    private static readonly DateTime Noon = DailyBattleTests.Day.ToDateTime(new TimeOnly(12, 0), DateTimeKind.Utc);

    private static DailyVerdict Verify(GameFixture fx, byte[] file, DateTime? at = null, DailyLimits? limits = null)
        => DailyVerifier.Verify(fx.Host, Path.Combine(fx.DataDir, "verify"), file, at ?? Noon, limits);

    [Fact]
    public void A_fair_battle_is_verified_with_the_figures_of_the_battle_played_again()
    {
        using var fx = new GameFixture(seed: 2);
        var replay = DailyBattleTests.Record(fx, DailyBattleTests.Day);
        var recorded = replay.Result!;
        // the file's own claims of its end are not what the board shows
        var boasting = ReplayCodec.Write(new Game.Replay
        {
            Header = replay.Header, Frames = replay.Frames, Samples = replay.Samples, Events = replay.Events,
            Result = recorded with { Points = recorded.Points * 10 },
        });

        var fair = Verify(fx, ReplayCodec.Write(replay));
        var boast = Verify(fx, boasting);

        Assert.True(fair.Verified, fair.Reason);
        // The expected figures come from the recording, so the battle played again has to
        // reproduce points, horde size and place exactly.
        Assert.Equal((recorded.Points, recorded.Sizes[0], recorded.Place), (fair.Points, fair.Horde, fair.BattlePlace));
        Assert.Equal(DailyBattleTests.Day, fair.Day);
        Assert.False(boast.Verified);
        // A tenfold claim is still a readable file; it is refused because the replayed battle ends
        // with other points. Only the start of the reason is compared, since the moment follows
        // it.
        Assert.StartsWith("went differently at ", boast.Reason);
    }

    /// <summary>
    /// Each reason is matched as a prefix, so entries may stop before parts that vary, such as
    /// frame counts or versions. The first strings must equal the case labels in the test below,
    /// which throws on an unknown one. The dates and stages written out here hold only while
    /// DailyBattleTests.Day is 2027-01-05.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "one byte changed", "the replay is damaged" },
        { "uploaded two days on", "another day: this is the challenge of 2027-01-05, uploaded on 2027-01-07" },
        { "uploaded an hour past midnight", "another day" },
        { "another stage", "another stage: the battle was on stage 15; the challenge of 2027-01-05 is stage 14" },
        { "another start", "another start: its random state is not the challenge's" },
        { "another record", "another start: its record is not the challenge's" },
        { "no challenge", "not a daily challenge battle" },
        { "steered otherwise", "went differently at 0:" },
        { "too many frames", "too long: " },
        { "another version", "another version: " },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_file_that_is_not_that_days_fair_battle_is_refused_with_its_reason(string fault, string reason)
    {
        using var fx = new GameFixture(seed: 6);
        var r = DailyBattleTests.Record(fx, DailyBattleTests.Day);
        var at = Noon;
        var limits = new DailyLimits();
        byte[] file;
        // Wraps a changed header around the recorded frames, samples, events and result, so the
        // header is the one difference from the fair file.
        Game.Replay With(ReplayHeader h) => new() { Header = h, Frames = r.Frames, Samples = r.Samples, Events = r.Events, Result = r.Result };
        // MemberwiseClone is protected, hence the reflection. The copy is shallow: assigning a
        // property on it leaves r.Header as it was.
        ReplayHeader Copy() => (ReplayHeader)typeof(ReplayHeader).GetMethod("MemberwiseClone", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic)!.Invoke(r.Header, null)!;
        switch (fault)
        {
            case "one byte changed":
                file = ReplayCodec.Write(r);
                // Flips a single bit of the 40th byte from the end after encoding; an exclusive or
                // with a nonzero value changes the byte whatever it held.
                file[^40] ^= 0x10;
                break;
            case "uploaded two days on": file = ReplayCodec.Write(r); at = Noon.AddDays(2); break;
            case "uploaded an hour past midnight": file = ReplayCodec.Write(r); at = Noon.AddHours(13); break;
            // Both stage values move together, so the header still agrees with itself and differs
            // from the challenge alone.
            case "another stage": { var h = Copy(); h.Stage = 15; h.NowStage = 15; file = ReplayCodec.Write(With(h)); break; }
            case "another start": { var h = Copy(); h.RngSeed ^= 1; file = ReplayCodec.Write(With(h)); break; }
            case "another record": { var h = Copy(); h.Record = new GameInfo().MyLoad().MyLoadAsString(); file = ReplayCodec.Write(With(h)); break; }
            case "no challenge": { var h = Copy(); h.Daily = null; file = ReplayCodec.Write(With(h)); break; }
            case "steered otherwise":
                // The first 600 frames stay as recorded and the sideways steering is mirrored
                // after them, so the battle parts from its recording only once it is under way.
                // Negating an sbyte gives an int, so the cast back is needed.
                for (int i = 600; i < r.Frames.Count; i++) r.Frames[i] = r.Frames[i] with { X = (sbyte)-r.Frames[i].X };
                file = ReplayCodec.Write(r);
                break;
            // The limit is set one below the recorded count, so the file is too long by exactly
            // one frame.
            case "too many frames": file = ReplayCodec.Write(r); limits = limits with { MostFrames = r.Frames.Count - 1 }; break;
            case "another version": { var h = Copy(); h.GameVersion = "0.0.1+00000000"; file = ReplayCodec.Write(With(h)); break; }
            default: throw new ArgumentException(fault);
        }

        var v = Verify(fx, file, at, limits);

        Assert.False(v.Verified);
        Assert.StartsWith(reason, v.Reason);
        // A refused verdict carries zeros, even though the file itself still holds a result with
        // points.
        Assert.Equal((0, 0), (v.Points, v.Horde));
    }

    [Fact]
    public void The_day_before_is_still_taken_just_after_midnight_for_a_battle_that_ran_over_it()
    {
        using var fx = new GameFixture(seed: 7);
        var file = ReplayCodec.Write(DailyBattleTests.Record(fx, DailyBattleTests.Day));
        // Noon.Date is 00:00 of the challenge day, so one day more is the midnight that ends it.
        var midnight = Noon.Date.AddDays(1);

        // Three minutes past is still accepted and twenty is not; the exact end of the allowance
        // lies between them and is not pinned here.
        Assert.True(Verify(fx, file, midnight.AddMinutes(3)).Verified);
        Assert.StartsWith("another day", Verify(fx, file, midnight.AddMinutes(20)).Reason);
        Assert.StartsWith("another day", Verify(fx, file, Noon.Date.AddMinutes(-1)).Reason); // before its day began
    }

    /// <summary>
    /// Parts of a second are cut off, not rounded, and seconds take two digits: 61.9 is one minute
    /// and 1.9 seconds, which reads 1:01.
    /// </summary>
    [Theory]
    [InlineData(41f, "0:41")]
    [InlineData(0f, "0:00")]
    [InlineData(61.9f, "1:01")]
    [InlineData(125f, "2:05")]
    public void A_moment_of_battle_reads_as_minutes_and_seconds(float seconds, string text)
        => Assert.Equal(text, DailyVerifier.Minutes(seconds));
}
