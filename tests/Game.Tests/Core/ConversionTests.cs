/*
 * Pins down the two lenient conversions, Com.ic to an integer and Com.nc to text, which answer bad
 * input with 0 or an empty string instead of throwing.
 */
namespace Dravonel.Game.Tests.Core;

public class ConversionTests
{
    private sealed class Throwing { public override string ToString() => throw new InvalidOperationException(); }

    /// <summary>
    /// Text with a fraction gives 0 rather than being cut to 1, while the double 3.0 gives 3.
    /// 2147483648 is one above int.MaxValue and gives 0 instead of wrapping round; int.MinValue
    /// still fits.
    /// </summary>
    public static TheoryData<object?, int> IntCases => new()
    {
        { "12", 12 }, { " -3 ", -3 }, { "+7", 7 }, { "1.5", 0 }, { "abc", 0 }, { null, 0 }, { "", 0 },
        { "2147483648", 0 }, { "-2147483648", int.MinValue }, { 42, 42 }, { 3.0, 3 }, { new Throwing(), 0 },
    };

    [Theory]
    [MemberData(nameof(IntCases))]
    public void The_ic_conversion_reads_a_decimal_integer_or_gives_zero(object? value, int expected) => Assert.Equal(expected, Com.ic(value));

    /// <summary>
    /// A ToString() that throws counts as empty, just like null.
    /// </summary>
    public static TheoryData<object?, string> TextCases => new()
    {
        { null, "" }, { "カブト", "カブト" }, { 12, "12" }, { 1.5f, "1.5" }, { true, "True" }, { new Throwing(), "" },
    };

    [Theory]
    [MemberData(nameof(TextCases))]
    public void The_nc_conversion_gives_the_text_form_or_empty(object? value, string expected) => Assert.Equal(expected, Com.nc(value));

    [Fact]
    public void Catalogue_values_read_through_nc_and_ic()
    {
        Assert.Equal(6, Com.ic(Beetles.mData["7"]["RARE"]));
        Assert.Equal("", Com.nc(Beetles.mData["7"]["GETTP"]));
    }
}
