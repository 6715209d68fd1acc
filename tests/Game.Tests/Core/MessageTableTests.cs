namespace Dravonel.Game.Tests.Core;

public class MessageTableTests
{
    private const string Table = "ID\tDefault\tJapanese\tEnglish\nPOINT\tpt\tポイント\tpoint\\nx\n";

    private static CoreFixture With(string table, string language)
    {
        var f = new CoreFixture(language);
        f.WriteAsset("Data/MSG_MASTER.tsv", table);
        return f;
    }

    [Theory]
    [InlineData("English", "point\nx")]
    [InlineData("Japanese", "ポイント")]
    [InlineData("French", "pt")]
    public void The_device_language_column_is_used_else_the_default(string language, string expected)
    {
        using var f = With(Table, language);
        Assert.Equal(expected, Com.Msg("POINT", "fallback"));
    }

    [Theory]
    [InlineData("ID\tDefault\tEnglish\r\nA\ta\\nb\tc\\nd\r\n", "English", "c\nd")]  // CR LF line ends
    [InlineData("ID\tDefault\tEnglish\rA\ta\\nb\tc\rB\tb\tb", "French", "a\\nb")]     // CR line ends; no line-break rule in "Default"
    [InlineData("ID\tDefault\tEnglish\nA\ta\t\n", "English", "")]                      // an empty language cell is returned as it is
    [InlineData("ID\tDefault\tEnglish\nA\ta\n", "English", "a")]                       // a short row has no language entry
    [InlineData("ID\tDefault\tEnglish\nA\told\told\nA\tnew\tnew!\n", "English", "new!")] // a repeated code keeps the later row
    [InlineData("ID\tDefault\tEnglish\nA\ta\tb\textra\tmore", "English", "b")]         // cells beyond the header are dropped
    [InlineData("ID\tDefault\tEnglish\tEnglish\nA\ta\tfirst\tsecond", "English", "second")] // a repeated column keeps the later cell
    [InlineData("ID\tDefault\tEnglish\nA\t a \t b ", "English", " b ")]                // cells are not trimmed
    public void Table_rules(string table, string language, string expected)
    {
        using var f = With(table, language);
        Assert.Equal(expected, Com.Msg("A", "fallback"));
    }

    [Fact]
    public void A_code_not_in_the_table_gives_the_callers_default()
    {
        using var f = With(Table, "English");
        Assert.Equal("Animals", Com.Msg("HIKI", "Animals"));
        Assert.DoesNotContain(f.Game.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal));
    }

    [Fact]
    public void A_missing_table_logs_an_error_once_and_every_code_gives_its_default()
    {
        using var f = new CoreFixture();
        Assert.Equal("point", Com.Msg("POINT", "point"));
        f.WriteAsset("Data/MSG_MASTER.tsv", Table); // appears too late: the table is not read again
        Assert.Equal("def", Com.Msg("POINT", "def"));
        Assert.Single(f.Game.Log, l => l.StartsWith("ERROR Msg:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_row_without_an_ID_cell_stops_the_load_and_keeps_the_rows_before_it()
    {
        // the header has no "ID" in first place, so an empty line gives a row without it
        using var f = With("Default\tID\tEnglish\na\tA\tfirst\n\nb\tB\tsecond\n", "English");
        Assert.Equal("-", Com.Msg("A", "-")); // the call that hits the bad row gives its default
        Assert.Equal("first", Com.Msg("A", "-"));
        Assert.Equal("-", Com.Msg("B", "-"));
        Assert.Single(f.Game.Log, l => l.StartsWith("ERROR Msg:", StringComparison.Ordinal) && l.Contains("line 3"));
    }

    [Fact]
    public void A_header_without_ID_loads_nothing()
    {
        using var f = With("CODE\tDefault\nA\ta\n", "English");
        Assert.Equal("-", Com.Msg("A", "-"));
        Assert.Contains(f.Game.Log, l => l.StartsWith("ERROR Msg:", StringComparison.Ordinal));
    }

    [Fact]
    public void A_row_without_a_Default_cell_logs_an_error_and_gives_the_callers_default()
    {
        using var f = With("ID\tEnglish\tDefault\nA\n", "French");
        Assert.Equal("-", Com.Msg("A", "-"));
        Assert.Contains(f.Game.Log, l => l.StartsWith("ERROR Msg:", StringComparison.Ordinal) && l.Contains("Default"));
    }

    [Fact]
    public void The_table_is_read_once_for_all_scenes()
    {
        using var f = With(Table, "English");
        Assert.Equal("point\nx", Com.Msg("POINT", "-"));
        File.Delete(Path.Combine(f.Assets, "Data/MSG_MASTER.tsv"));
        Resources.ClearCache();
        Com.sceneScript = null;
        Assert.Equal("point\nx", Com.Msg("POINT", "-"));
    }
}
