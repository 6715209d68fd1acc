using System.Buffers.Binary;
using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Dravonel.Game;

/// <summary>
/// The challenge of one UTC day, the same for every player and derived from the date alone: a
/// stage of the forty, the battle's random seed, and the insect everyone fights with, at a fixed
/// level with fixed skills. The game and the play-info server both compute it here.
/// </summary>
public sealed record DailyChallenge(DateOnly Day, int Stage, int Seed, int Species, int Level, int Break, int DMCut)
{
    /// <summary>The day as "YYYY-MM-DD".</summary>
    public string DayText => Day.ToString(DayFormat, CultureInfo.InvariantCulture);

    /// <summary>The challenge of a day. The bytes of a hash of the date pick every value, so no library's random source can change it.</summary>
    public static DailyChallenge For(DateOnly day)
    {
        var h = SHA256.HashData(Encoding.ASCII.GetBytes("dravonel daily " + day.ToString(DayFormat, CultureInfo.InvariantCulture)));
        uint Word(int i) => BinaryPrimitives.ReadUInt32LittleEndian(h.AsSpan(4 * i, 4));
        int stage = 1 + (int)(Word(0) % 40);
        int seed = (int)(Word(1) & 0x7FFF_FFFF);
        int species = 1 + (int)(Word(2) % 16);
        return new DailyChallenge(day, stage, seed, species, LevelFor(stage), BreakFor(stage), DMCutFor(stage));
    }

    /// <summary>Today's challenge by the game's clock (UTC).</summary>
    public static DailyChallenge Today() => For(DayOf(Clock.Now));

    /// <summary>The UTC day a moment falls on.</summary>
    public static DateOnly DayOf(DateTimeOffset moment) => DateOnly.FromDateTime(moment.UtcDateTime);

    /// <summary>Time until the next UTC midnight, when the next challenge begins.</summary>
    public static TimeSpan LeftInDay(DateTimeOffset moment)
    {
        var utc = moment.UtcDateTime;
        return utc.Date.AddDays(1) - utc;
    }

    /// <summary>Reads "YYYY-MM-DD" exactly.</summary>
    public static bool TryParseDay(string? text, out DateOnly day)
        => DateOnly.TryParseExact(text, DayFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out day);

    public const string DayFormat = "yyyy-MM-dd";

    // Everyone fights at the highest level the caps allow while the stage is the newest one open,
    // with the skills a player has bought by then.
    private static int LevelFor(int stage) => stage <= 5 ? 15 : stage <= 15 ? 25 : stage <= 25 ? 35 : 45;
    private static int BreakFor(int stage) => stage <= 5 ? 0 : stage <= 15 ? 1 : stage <= 25 ? 2 : 3;
    private static int DMCutFor(int stage) => stage <= 25 ? 0 : stage <= 32 ? 2 : 3;
}
