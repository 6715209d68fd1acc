/*
 * Exercises the stamina rules on bare GameInfo objects, without a scene or fixture. The current
 * time is passed into Recover, Spend and Text, so tests move time by adding to Noon. Three fields
 * carry the state: stmn is the stock, stmnbk its maximum, and dtline the moment the current wait
 * began, null when the stock is full.
 */
namespace Dravonel.Game.Tests.Home;

/// <summary>Stamina comes back one unit per full ten minutes from the saved moment, whatever the clock does.</summary>
public class StaminaClockTests
{
    private static readonly DateTime Noon = new(2026, 12, 24, 12, 0, 0, DateTimeKind.Local);

    private static GameInfo Spent(int left) => new() { stmn = left, stmnbk = 5, dtline = Noon };

    [Theory]
    // stock left at noon, minutes later, stock then, minutes the saved moment moved on (-1: cleared)
    [InlineData(4, 0, 4, 0)]
    [InlineData(4, 9, 4, 0)]
    [InlineData(4, 10, 5, -1)]
    [InlineData(2, 10, 3, 10)]
    [InlineData(2, 19, 3, 10)]
    [InlineData(2, 20, 4, 20)]
    [InlineData(2, 23, 4, 20)]
    [InlineData(2, 30, 5, -1)]
    [InlineData(0, 59, 5, -1)]
    [InlineData(1, 59, 5, -1)]
    [InlineData(1, 125, 5, -1)]
    public void Whole_units_come_back_and_the_part_of_a_period_already_waited_is_kept(int left, int minutes, int stock, int moved)
    {
        var g = Spent(left);
        StaminaClock.Recover(g, Noon.AddMinutes(minutes));
        Assert.Equal(stock, g.stmn);
        // From 2 units at 12:23, two full periods give 4 and move dtline to 12:20, so the three
        // minutes already waited still count. Reaching 5 clears it: after 125 minutes twelve
        // periods have passed, but the stock stops at the maximum.
        if (moved < 0) Assert.Null(g.dtline);
        else Assert.Equal(Noon.AddMinutes(moved), g.dtline);
    }

    [Theory]
    [InlineData(0, "4 / 5 (10 min)")]
    [InlineData(0.5, "4 / 5 (10 min)")]
    [InlineData(9.9, "4 / 5 (1 min)")]
    [InlineData(10, "5 / 5")]
    public void The_row_counts_the_wait_down_from_ten_minutes(double minutes, string text)
    {
        var g = Spent(4);
        var now = Noon.AddMinutes(minutes);
        // Recover runs first, so at ten minutes the text already reads full. Waits are rounded up
        // to whole minutes: 9.5 left shows 10, and 0.1 left shows 1.
        StaminaClock.Recover(g, now);
        Assert.Equal(text, StaminaClock.Text(g, now));
    }

    [Fact]
    public void A_clock_set_back_restarts_the_wait_from_now_instead_of_freezing_it()
    {
        var g = Spent(3);
        var back = Noon.AddHours(-1);
        // True although the stock stays at 3, because the saved moment was changed.
        Assert.True(StaminaClock.Recover(g, back));
        Assert.Equal(3, g.stmn);
        Assert.Equal(back, g.dtline);
        Assert.Equal("3 / 5 (10 min)", StaminaClock.Text(g, back));
        // The wait now runs from 11:00. Had noon been kept, this unit would have taken 70 minutes.
        StaminaClock.Recover(g, back.AddMinutes(10));
        Assert.Equal(4, g.stmn);
    }

    /// <summary>
    /// The maximum is limited to 1 through 5 and the stock to 0 through that maximum, so 3 of 0
    /// becomes 1 of 1.
    /// </summary>
    [Theory]
    [InlineData(6, 5, 5, 5)]
    [InlineData(9, 9, 5, 5)]
    [InlineData(-2, 5, 0, 5)]
    [InlineData(3, 0, 1, 1)]
    public void A_stock_out_of_range_is_clamped_to_what_the_row_can_show(int stmn, int stmnbk, int expected, int expectedMax)
    {
        var g = new GameInfo { stmn = stmn, stmnbk = stmnbk };
        StaminaClock.Clamp(g);
        Assert.Equal((expected, expectedMax), (g.stmn, g.stmnbk));
    }

    [Fact]
    public void A_full_stock_has_no_timer_and_a_missing_timer_below_full_starts_now()
    {
        var full = new GameInfo { stmn = 5, dtline = Noon };
        Assert.True(StaminaClock.Recover(full, Noon));
        Assert.Null(full.dtline);
        Assert.Equal("5 / 5", StaminaClock.Text(full, Noon));
        var stuck = new GameInfo { stmn = 2, dtline = null };
        StaminaClock.Recover(stuck, Noon);
        Assert.Equal(Noon, stuck.dtline);
    }

    [Fact]
    public void Spending_from_full_starts_the_timer_and_a_later_spend_keeps_it()
    {
        var g = new GameInfo();
        StaminaClock.Spend(g, Noon);
        Assert.Equal((4, (object?)Noon), (g.stmn, g.dtline));
        // Three minutes into the wait, a second spend must not restart it.
        StaminaClock.Spend(g, Noon.AddMinutes(3));
        Assert.Equal((3, (object?)Noon), (g.stmn, g.dtline));
    }
}
