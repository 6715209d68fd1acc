/*
 * Checks that the texts for numbers match the invariant-culture formatter while sparing
 * allocations. Whole numbers go through NumberTexts.Of, where reference equality shows whether a
 * text is reused; clock readings go through Seconds, whose texts PrepareSeconds makes in advance.
 * The allocation tests therefore prepare first, read the thread's allocation counter around the
 * calls, and compare texts only afterwards, because formatting allocates too.
 */
using System.Globalization;

namespace Dravonel.Game.Tests.Battle;

public class NumberTextsTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(7)]
    [InlineData(4095)]
    [InlineData(4096)]
    [InlineData(10_238)]
    [InlineData(1_048_575)]
    [InlineData(1_048_576)]
    [InlineData(-3)]
    public void A_whole_number_reads_as_it_always_did_and_is_made_once(int n)
    {
        var text = NumberTexts.Of(n);
        Assert.Equal(n.ToString(CultureInfo.InvariantCulture), text);
        // Texts are shared from 0 to 1,048,575; a negative or larger number gets a new string on
        // each call, so the rows sit on both sides of the limit.
        bool cached = n is >= 0 and < 1_048_576;
        Assert.Equal(cached, ReferenceEquals(text, NumberTexts.Of(n)));
    }

    [Theory]
    [InlineData(100.7f)]
    [InlineData(120.7f)]
    [InlineData(59.999f)]
    [InlineData(0.004f)]
    [InlineData(0.005f)]
    [InlineData(0f)]
    [InlineData(-0.02f)]
    [InlineData(12345.678f)]
    [InlineData(float.NaN)]
    public void Seconds_read_as_the_clock_always_wrote_them(float value)
    {
        var expected = value.ToString("00.00", CultureInfo.InvariantCulture);
        Assert.Equal(expected, NumberTexts.Seconds(value));
        Assert.Equal(expected, NumberTexts.Seconds(value)); // a second time from the table
    }

    [Fact]
    public void A_running_clock_makes_no_new_texts_once_its_seconds_are_prepared()
    {
        NumberTexts.PrepareSeconds(CountDownControl.BossBattleSeconds);
        var values = new float[400];
        float t = CountDownControl.BossBattleSeconds;
        // Steps of 0.3017 s give readings between whole hundredths, so Seconds has to round to a
        // prepared text without allocating.
        for (int i = 0; i < values.Length; i++, t -= 0.3017f) values[i] = t; // frame times of any length
        var texts = new string[values.Length];
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < values.Length; i++) texts[i] = NumberTexts.Seconds(values[i]);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        for (int i = 0; i < values.Length; i++) Assert.Equal(values[i].ToString("00.00", CultureInfo.InvariantCulture), texts[i]);
    }

    [Fact]
    public void Every_prepared_text_of_the_clock_is_the_one_shown_and_reads_as_the_formatter_writes_it()
    {
        NumberTexts.PrepareSeconds(CountDownControl.BossBattleSeconds);
        // One slot per hundredth from 0.00 to 120.70, allocated before the counter is read.
        var shown = new string[12071];
        NumberTexts.Seconds(1f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int k = 0; k < shown.Length; k++) shown[k] = NumberTexts.Seconds(k / 100f);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before); // a prepared text that differed would be made anew
        // Collects the mismatches so that one failing run names them all.
        var wrong = new List<string>();
        for (int k = 0; k < shown.Length; k++)
        {
            string expected = (k / 100f).ToString("00.00", CultureInfo.InvariantCulture);
            if (shown[k] != expected) wrong.Add($"{k / 100f}: {shown[k]} instead of {expected}");
        }
        Assert.Empty(wrong);
    }
}
