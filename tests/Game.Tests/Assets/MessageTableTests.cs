/*
 * Checks the committed message table as plain data, without running the game. The file is read and
 * decoded once into static fields, which the tests share through Rows. Separate tests guard the
 * file format, the ids and filled cells, the English wording with its placeholders, and the
 * presence of each id listed in Codes. Slip holds the wording rules and is itself tested on bad
 * samples, so that a finder which no longer notices them does not pass unseen.
 */
using System.Text;
using Xunit;

namespace Dravonel.Game.Tests.Assets;

public class MessageTableTests
{
    /// <summary>
    /// Must stay above Lines: static fields are initialised in the order they are written, and
    /// Lines decodes this one.
    /// </summary>
    private static readonly byte[] Bytes = File.ReadAllBytes(AssetFolder.PathOf("Data/MSG_MASTER.tsv"));
    /// <summary>
    /// The second argument makes the decoder throw on invalid UTF-8 instead of quietly putting in
    /// replacement characters.
    /// </summary>
    private static readonly string[] Lines = new UTF8Encoding(false, true).GetString(Bytes).Split('\n');

    /// <summary>
    /// Skips the header and the empty string after the final line feed. Split keeps empty cells, so
    /// a row with a blank column still counts four, while a lost tab shows up as a wrong count.
    /// </summary>
    private static IEnumerable<string[]> Rows => Lines.Skip(1).Where(l => l.Length > 0).Select(l => l.Split('\t'));

    [Fact]
    public void Table_is_utf8_without_mark_with_lf_line_ends_and_the_four_columns()
    {
        Assert.False(Bytes.Length >= 3 && Bytes[0] == 0xEF && Bytes[1] == 0xBB && Bytes[2] == 0xBF);
        Assert.DoesNotContain((byte)'\r', Bytes);
        Assert.Equal("ID\tDefault\tJapanese\tEnglish", Lines[0]);
        Assert.Equal("", Lines[^1]); // the last row ends with a line feed
        Assert.All(Rows, cells => Assert.Equal(4, cells.Length));
    }

    [Fact]
    public void Ids_are_unique_defaults_are_filled_and_english_repeats_the_default()
    {
        var ids = Rows.Select(r => r[0]).ToList();
        Assert.Equal(ids.Count, ids.Distinct().Count());
        Assert.All(Rows, r =>
        {
            Assert.False(string.IsNullOrWhiteSpace(r[1]), r[0]);
            Assert.False(string.IsNullOrWhiteSpace(r[2]), r[0]);
            Assert.Equal(r[1], r[3]);
        });
    }

    /// <summary>What a hurried English line shows: two sentences run together, a space before "!", a doubled "!", Japanese letters.</summary>
    private static string? Slip(string english)
    {
        // Needs a small letter, a mark and a letter with nothing between, such as "s!B" in
        // "bugs!Blue"; a number like "1.5" does not match.
        if (System.Text.RegularExpressions.Regex.Match(english, @"[a-z][!?.][A-Za-z]") is { Success: true } joined) return "sentences run together at '" + joined.Value + "'";
        if (english.Contains(" !", StringComparison.Ordinal) || english.Contains(" ?", StringComparison.Ordinal)) return "a space before ! or ?";
        if (english.Contains("! !", StringComparison.Ordinal)) return "a doubled !";
        // The limit of U+3000 lies below kana and kanji, and also below fullwidth marks such as
        // U+FF01, which are therefore reported too.
        if (english.Any(c => c > '\u3000')) return "Japanese letters";
        return null;
    }

    [Theory]
    [InlineData("If you hit the slime, you will have more bugs!Blue slime speeds up the insects!")]
    [InlineData("Help choose the insects that have the attributes in the right of the hut! !")]
    [InlineData("+ 5 Point !")]
    [InlineData("スライム")]
    public void The_slip_finder_finds_the_slips_it_looks_for(string english) => Assert.NotNull(Slip(english));

    [Fact]
    public void English_lines_read_cleanly_and_keep_every_placeholder_of_the_japanese()
    {
        // the result panel's button keeps its fixed wording
        var fixedWording = new HashSet<string>(StringComparer.Ordinal) { "EndAdPoints" };
        Assert.All(Rows.Where(r => !fixedWording.Contains(r[0])), r =>
        {
            Assert.True(Slip(r[3]) is null, $"{r[0]}: {Slip(r[3])}");
            // English may add one (an ordinal's "st", "nd"), never drop one the Japanese fills in
            var marks = System.Text.RegularExpressions.Regex.Matches(r[3], @"\{\d\}").Select(m => m.Value).ToHashSet();
            var jpMarks = System.Text.RegularExpressions.Regex.Matches(r[2], @"\{\d\}").Select(m => m.Value);
            // Compared as a set, so order and repeats do not matter: English "{1} {0}" satisfies
            // Japanese "{0} {1}", but "{0}" alone does not.
            Assert.True(jpMarks.All(marks.Contains), $"{r[0]}: a placeholder of the Japanese is missing");
        });
    }

    /// <summary>
    /// Each id becomes a test case of its own below, so a failure names the missing row.
    /// </summary>
    public static TheoryData<string> Codes() =>
    [
        "Revi", "NTUT1", "NTUT2", "NTUT3", "NTUT4", "NTUT5", "NTUT6",
        "Tut1", "Tut2", "Tut3", "Tut4", "Tut5", "Tut6", "Tut7", "Tut8",
        "Tutn1", "Tutn2", "Tutn3", "Tutn4", "Tutn5", "Tutn6", "CHEDCOM1", "Sgb1", "Sgb2",
        "Kb1", "Kb2", "Kb3", "Kb4", "Kb5", "Kb6", "Kb7", "Kb8", "Kb9", "Kb10", "Kb11", "Kb12", "Kb13", "Kb14", "Kb15", "Kb16",
        "HachiRecv", "TRFCOM1", "TRFCOM2", "TRFCOM3", "_SNSR1", "_SNSR2", "_SNSR3",
        "BtlCom1", "BtlCom2", "BtlCom3", "HIKI", "POINT",
        "HudHorde", "HudAtk", "HudStage", "HudStageEx", "DeadTitle", "DeadText", "DeadToMap", "EndPointCaption", "EndFirst", "EndPlace",
        "EndInfo", "EndScore", "EndAdPoints", "EndTrophyUp", "EndItemGet", "EndNext", "BossTitle",
        "ShopTitle", "ShopSelected", "ShopLife", "ShopSpeed", "ShopBreak", "ShopGuard", "ShopClear", "TrfTitle",
        "SaveLocked", "SaveFailed", "SaveDamaged", "DeadTextAlone",
    ];

    [Theory]
    [MemberData(nameof(Codes))]
    public void Every_code_the_game_asks_for_has_a_row(string id) => Assert.Contains(Rows, r => r[0] == id);
}
