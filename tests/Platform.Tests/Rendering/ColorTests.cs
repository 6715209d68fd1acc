/*
 * Checks which HTML colour strings parse, what the rest give, and that parsing leaves nothing for
 * the garbage collector. Each case calls Color.TryParseHtml and looks at both the result and the
 * out value.
 */
namespace Dravonel.Platform.Tests.Rendering;

public class ColorTests
{
    [Theory]
    [InlineData("#FF0000", 1f, 0f, 0f, 1f)]
    [InlineData("#0075F8", 0f, 0x75 / 255f, 0xF8 / 255f, 1f)]
    [InlineData(" 7cfc00 ", 0x7c / 255f, 0xfc / 255f, 0f, 1f)]
    [InlineData("#F80", 1f, 0x88 / 255f, 0f, 1f)]
    [InlineData("#F808", 1f, 0x88 / 255f, 0f, 0x88 / 255f)]
    [InlineData("#11223344", 0x11 / 255f, 0x22 / 255f, 0x33 / 255f, 0x44 / 255f)]
    public void Html_colours_of_three_four_six_and_eight_digits_parse(string html, float r, float g, float b, float a)
    {
        Assert.True(Color.TryParseHtml(html, out var c));
        // Short forms double each digit, so 8 becomes 0x88. The expected values are written as the
        // byte over 255f, so they can be compared without a tolerance.
        Assert.Equal(new Color(r, g, b, a), c);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("")]
    [InlineData("   ")]
    [InlineData("#")]
    [InlineData("#12345")]
    [InlineData("#GG0000")]
    [InlineData("#123456789")]
    public void Anything_else_is_refused_and_gives_white(string? html)
    {
        Assert.False(Color.TryParseHtml(html, out var c));
        // The out value is set on failure too, so a caller that ignores the result draws white.
        Assert.Equal(Color.white, c);
    }

    [Fact]
    public void Parsing_makes_no_garbage()
    {
        // The first call may allocate for one-time set-up, so it runs before the count starts.
        bool warm = Color.TryParseHtml("#7cfc00", out _);
        long before = GC.GetAllocatedBytesForCurrentThread();
        bool six = Color.TryParseHtml("#7cfc00", out _), three = Color.TryParseHtml("#F80", out _);
        long made = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.True(warm && six && three);
        Assert.Equal(0, made);
    }
}
