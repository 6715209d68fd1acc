/*
 * Looks up codes in the game's real message table through Com.Msg, in English and in Japanese, and
 * checks the table file's shape. The default "(missing)" makes an absent code visible.
 */
namespace Dravonel.Game.Tests.Core;

/// <summary>The game's own message table: every code the scenes ask for is there in both languages.</summary>
public class MessageAssetTests
{
    public static TheoryData<string> Codes =>
        ["Revi", "NTUT1", "Tut8", "Tutn3", "CHEDCOM1", "Sgb1", "Kb15", "TRFCOM3", "BtlCom3", "HIKI", "POINT"];

    [Theory]
    [MemberData(nameof(Codes))]
    public void English_and_Japanese_each_get_their_own_line(string code)
    {
        string english;
        using (var en = new CoreFixture("English", gameAssets: true))
            english = Com.Msg(code, "(missing)");
        Assert.NotEqual("(missing)", english);
        // Kana and kanji lie above U+3000 (the first hiragana is near U+3041) and Latin letters
        // far below, so this tells the languages apart.
        Assert.DoesNotContain(english, c => c > '\u3000');
        using var ja = new CoreFixture("Japanese", gameAssets: true);
        var jp = Com.Msg(code, "(missing)");
        Assert.NotEqual("(missing)", jp);
        Assert.NotEqual(english, jp);
        Assert.Contains(jp, c => c > '\u3000');
        Assert.DoesNotContain(ja.Game.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_row_has_its_four_cells()
    {
        var lines = File.ReadAllLines(Path.Combine(Resources.Root, "Data", "MSG_MASTER.tsv"));
        Assert.Equal("ID\tDefault\tJapanese\tEnglish", lines[0]);
        Assert.All(lines.Skip(1), l => Assert.Equal(4, l.Split('\t').Length));
        // IDs must be unique, because a repeated code silently keeps only its later row.
        Assert.Equal(lines.Length - 1, lines.Skip(1).Select(l => l.Split('\t')[0]).Distinct().Count());
    }
}
