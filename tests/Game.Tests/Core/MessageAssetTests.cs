/*
 * Checks the game's real message table in two ways: through Com.Msg in both languages, and as a
 * raw tab-separated file whose rows must be complete and whose codes must be unique.
 */
namespace Dravonel.Game.Tests.Core;

/// <summary>The game's own message table: every code the scenes ask for is there in both languages.</summary>
public class MessageAssetTests
{
    /// <summary>
    /// The English texts are compared character for character, odd wording and spacing included, so
    /// a change to one of these texts in the table must be made here as well.
    /// </summary>
    public static TheoryData<string, string> Codes => new()
    {
        { "Revi", "Please review the 'if good' ★ 5 as it encourages the development!We present item in thanks." },
        { "NTUT1", "We teach how to play from now on! Advance start! Click on the left of the tree!" },
        { "Tut8", "In the boss stage, if you defeat the boss with the first place, you will proceed to the next stage!" },
        { "Tutn3", "The fire on insects, water, gonna There are four types of thunder and normal, water is to fire, lightning in the water, fire is strong in thunder! In addition, the beetle is the stag, stag in the butterfly, butterfly is strong in the beetles!" },
        { "CHEDCOM1", "[GO] will choose the insects to and click the button sortie! Click Once Back (←) to choose!" },
        { "Sgb1", "It ’s easier to break obstacles." },
        { "Kb15", "Stag golden!" },
        { "TRFCOM3", "Complete rate" },
        { "BtlCom3", "Water type is strong in fire type!" },
        { "HIKI", "Animals" },
        { "POINT", "point" },
    };

    [Theory]
    [MemberData(nameof(Codes))]
    public void English_gives_the_built_in_text_and_Japanese_its_own(string code, string english)
    {
        // This fixture is disposed before the Japanese one is made, so the two languages never
        // overlap.
        using (var en = new CoreFixture("English", gameAssets: true))
            Assert.Equal(english, Com.Msg(code, "(missing)"));
        using var ja = new CoreFixture("Japanese", gameAssets: true);
        // Msg returns the caller's default for a code it does not find, so getting "(missing)"
        // back means the row is not there.
        var jp = Com.Msg(code, "(missing)");
        Assert.NotEqual("(missing)", jp);
        Assert.NotEqual(english, jp);
        // Kana and kanji lie above U+3000, so one such character shows that the text is not plain
        // Latin.
        Assert.Contains(jp, c => c > '\u3000');
        Assert.DoesNotContain(ja.Game.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal));
    }

    [Fact]
    public void Every_row_has_its_four_cells()
    {
        var lines = File.ReadAllLines(Path.Combine(Resources.Root, "Data", "MSG_MASTER.tsv"));
        Assert.Equal("ID\tDefault\tJapanese\tEnglish", lines[0]);
        Assert.All(lines.Skip(1), l => Assert.Equal(4, l.Split('\t').Length));
        // A repeated code would silently replace the earlier row on loading, so the distinct codes
        // must equal the number of rows below the header.
        Assert.Equal(lines.Length - 1, lines.Skip(1).Select(l => l.Split('\t')[0]).Distinct().Count());
    }
}
