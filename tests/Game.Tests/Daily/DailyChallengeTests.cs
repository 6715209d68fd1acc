/*
 * Pins down DailyChallenge: which stage, insect, seed and strength a date gives, where a day
 * begins and ends, and which texts count as a day. The challenge comes from the date passed in,
 * while Today takes its date from the Clock, so only that test fixes the clock.
 */
namespace Dravonel.Game.Tests.Daily;

/// <summary>The challenge of a day is a function of the date alone.</summary>
public class DailyChallengeTests
{
    /// <summary>
    /// The stages checked one by one sit at the edges of the areas: the level rises from 15 to 25
    /// between stages 5 and 6, to 35 at 16 and to 45 at 26.
    /// </summary>
    [Fact]
    public void A_year_of_days_covers_every_stage_and_insect_with_the_means_of_each_stage()
    {
        var first = new DateOnly(2027, 1, 1);
        var year = Enumerable.Range(0, 365).Select(i => DailyChallenge.For(first.AddDays(i))).ToList();

        // Proves there are no gaps and nothing outside 1 to 40. It also gives the per-stage checks
        // below something to test, as Assert.All passes on an empty sequence.
        Assert.Equal(Enumerable.Range(1, 40), year.Select(c => c.Stage).Distinct().Order());
        Assert.Equal(Enumerable.Range(1, 16), year.Select(c => c.Species).Distinct().Order());
        // A few days may share a seed: at least 361 of the 365 must differ.
        Assert.True(year.Select(c => c.Seed).Distinct().Count() > 360, "days share seeds");
        Assert.All(year, c => Assert.True(c.Seed >= 0));
        // everyone fights at the level cap of the stage's area, with its skills
        foreach (var (stage, level, brk, cut) in new[] { (1, 15, 0, 0), (5, 15, 0, 0), (6, 25, 1, 0), (15, 25, 1, 0), (16, 35, 2, 0), (25, 35, 2, 0), (26, 45, 3, 2), (40, 45, 3, 3) })
            Assert.All(year.Where(c => c.Stage == stage), c => Assert.Equal((level, brk, cut), (c.Level, c.Break, c.DMCut)));
    }

    [Fact]
    public void The_same_day_gives_the_same_challenge_and_its_text_names_it()
    {
        var day = new DateOnly(2027, 3, 9);
        Assert.Equal(DailyChallenge.For(day), DailyChallenge.For(day));
        Assert.NotEqual(DailyChallenge.For(day), DailyChallenge.For(day.AddDays(1)));
        Assert.Equal("2027-03-09", DailyChallenge.For(day).DayText);
    }

    /// <summary>
    /// Midnight belongs to the day it opens, with the full 86400 seconds left and not zero.
    /// </summary>
    [Theory]
    [InlineData("2027-01-04T23:59:30+00:00", "2027-01-04", 30)]
    [InlineData("2027-01-05T08:30:00+09:00", "2027-01-04", 30 * 60)] // 23:30 UTC the day before
    [InlineData("2027-01-04T20:00:00-05:00", "2027-01-05", 23 * 3600)] // 01:00 UTC the next day
    [InlineData("2027-01-04T00:00:00+00:00", "2027-01-04", 24 * 3600)]
    public void The_day_and_the_time_left_in_it_are_those_of_UTC(string moment, string day, int secondsLeft)
    {
        var at = DateTimeOffset.Parse(moment, System.Globalization.CultureInfo.InvariantCulture);
        Clock.Fix(at);
        try
        {
            Assert.Equal(day, DailyChallenge.Today().DayText);
            Assert.Equal(TimeSpan.FromSeconds(secondsLeft), DailyChallenge.LeftInDay(at));
        }
        finally { Clock.Set(null); }
    }

    /// <summary>
    /// "2027-02-30" has the right form but is no calendar date, and null gives false instead of
    /// throwing.
    /// </summary>
    [Theory]
    [InlineData("2027-01-04", true)]
    [InlineData("2027-1-4", false)]
    [InlineData("2027-02-30", false)]
    [InlineData("04/01/2027", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void A_day_is_read_only_as_YYYY_MM_DD(string? text, bool ok)
        => Assert.Equal(ok, DailyChallenge.TryParseDay(text, out _));
}
