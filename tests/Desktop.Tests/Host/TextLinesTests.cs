/*
 * Checks how TextLines breaks text into lines (Wrap) and cuts it to a single marked line
 * (Ellipsize). Both take the measuring function as an argument, and the tests pass one that counts
 * 10 per character, so a width of 80 holds eight characters and results can be counted by hand.
 */
using Dravonel.Desktop.Rendering;

namespace Dravonel.Desktop.Tests.Host;

public class TextLinesTests
{
    // every character is 10 wide
    private static List<string> Wrap(string text, float width) => TextLines.Wrap(text, width, s => s.Length * 10f);

    /// <summary>
    /// A width of 0 means no limit. In the case of width 30, three characters fit, but これは would
    /// leave 、 to begin the next line, so は moves down with it.
    /// </summary>
    [Theory]
    [InlineData("short", 100f, new[] { "short" })]
    [InlineData("one two three", 80f, new[] { "one two", "three" })]
    [InlineData("a\nb c", 100f, new[] { "a", "b c" })]
    [InlineData("カブトムシとクワガタ", 40f, new[] { "カブトム", "シとクワ", "ガタ" })]
    [InlineData("unbreakable", 40f, new[] { "unbr", "eaka", "ble" })]
    [InlineData("Beetle 日本語テキスト", 70f, new[] { "Beetle", "日本語テキスト" })]
    [InlineData("no limit at all", 0f, new[] { "no limit at all" })]
    [InlineData("スペース 一時停止 ボタン", 80f, new[] { "スペース 一時停", "止 ボタン" })] // Japanese fills its lines past a space
    [InlineData("これは、テスト。です", 30f, new[] { "これ", "は、テ", "スト。", "です" })] // no line begins with 、 or 。
    [InlineData("きみの「むれ」が勝った", 40f, new[] { "きみの", "「むれ」", "が勝った" })] // nor ends with 「
    [InlineData("Lv. 25 カブトムシ", 80f, new[] { "Lv. 25 カ", "ブトムシ" })]
    public void Lines_break_at_spaces_or_between_characters(string text, float width, string[] lines)
        => Assert.Equal(lines, Wrap(text, width));

    [Fact]
    public void No_line_is_wider_than_the_limit()
    {
        var lines = Wrap("The rhinoceros beetle pushes the stag beetle off the log  and wins", 105f);
        // 105 is no multiple of 10: ten characters fit and an eleventh must not.
        Assert.All(lines, l => Assert.True(l.Length * 10 <= 105, l));
        // The input has a double space after "log"; folding pairs into one leaves the test
        // indifferent to which line keeps the spaces, while a lost word still fails.
        Assert.Equal("The rhinoceros beetle pushes the stag beetle off the log and wins", string.Join(" ", lines).Replace("  ", " "));
    }

    [Theory]
    [InlineData("Short title", 200f, "Short title")]
    [InlineData("Beetles of the world: a very long title", 100f, "Beetles o…")] // ten letters with the mark
    [InlineData("Two lines\nof caption", 200f, "Two lines…")]                // one line only; the rest is marked as cut
    [InlineData("カブトムシとクワガタの本", 60f, "カブトムシ…")]
    [InlineData("Beetles and more", 80f, "Beetles…")] // no space before the mark
    [InlineData("", 60f, "")]
    public void A_cut_line_fits_its_width_with_the_mark(string text, float width, string shown)
    {
        var cut = TextLines.Ellipsize(text, width, s => s.Length * 10f);
        Assert.Equal(shown, cut);
        Assert.True(cut.Length * 10 <= width);
    }

    [Fact]
    public void A_caption_thousands_of_letters_long_is_cut_in_a_few_measurements()
    {
        int measured = 0;
        var cut = TextLines.Ellipsize(new string('x', 3000), 216f, s => { measured++; return s.Length * 10f; });
        // Twenty letters and the mark measure 210; one more letter would make 220, over 216.
        Assert.Equal(new string('x', 20) + "…", cut);
        // Halving the range of 3000 lengths takes about 12 measurements, while dropping one letter
        // at a time from the end would take nearly 3000.
        Assert.InRange(measured, 1, 20);
    }
}
