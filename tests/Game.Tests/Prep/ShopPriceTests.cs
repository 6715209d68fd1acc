/*
 * Checks the shop's price and level-cap rules as plain calculations, without opening the shop. The
 * stage state is passed in as a function, so the tests can open any set of stages.
 */
namespace Dravonel.Game.Tests.Prep;

public class ShopPriceTests
{
    /// <summary>
    /// Levels 15, 25, 35 and 45 are held until stages 6, 16, 26 and 41 are open. A lower cap that
    /// is still shut also holds higher levels, as the last row shows.
    /// </summary>
    [Theory]
    // level, open stages -> capped
    [InlineData(14, new int[0], false)]
    [InlineData(15, new int[0], true)]
    [InlineData(15, new[] { 6 }, false)]
    [InlineData(24, new[] { 6 }, false)]
    [InlineData(25, new[] { 6 }, true)]
    [InlineData(25, new[] { 6, 16 }, false)]
    [InlineData(35, new[] { 6, 16 }, true)]
    [InlineData(35, new[] { 6, 16, 26 }, false)]
    [InlineData(45, new[] { 6, 16, 26 }, true)]
    [InlineData(45, new[] { 6, 16, 26, 41 }, false)]
    [InlineData(60, new[] { 6, 16, 26, 41 }, false)]
    [InlineData(30, new[] { 16 }, true)] // stage 16 without stage 6 still holds level 15 and up
    public void Level_caps_wait_for_their_stage(int level, int[] open, bool capped)
        => Assert.Equal(capped, ShopPrice.Capped(level, s => open.Contains(s) ? 2 : 0));

    /// <summary>
    /// The result is the stage before the one that must open: stage 6 opens by clearing 5. Zero
    /// means no cap applies.
    /// </summary>
    [Theory]
    [InlineData(14, 0)]
    [InlineData(15, 5)]
    [InlineData(30, 5)]   // the lowest cap still shut is the one named
    [InlineData(45, 5)]
    public void A_cap_names_the_stage_to_clear_when_nothing_is_open(int level, int stage)
        => Assert.Equal(stage, ShopPrice.CapStage(level, _ => 0));

    /// <summary>
    /// A stage value of 1 counts as open just as 2 does; only 0 keeps the cap shut.
    /// </summary>
    [Fact]
    public void With_the_lower_stages_open_the_next_cap_names_its_stage()
        => Assert.Equal((15, 25, 40), (ShopPrice.CapStage(25, s => s == 6 ? 2 : 0), ShopPrice.CapStage(35, s => s is 6 or 16 ? 1 : 0), ShopPrice.CapStage(50, s => s < 41 ? 2 : 0)));

    /// <summary>
    /// Having exactly the price is enough, and a fortune in the other currency does not help.
    /// </summary>
    [Theory]
    [InlineData(4000, 0, 3, 3999, 1_000_000, false)]
    [InlineData(4000, 0, 3, 4000, 0, true)]
    [InlineData(0, 1000, 2, 1_000_000, 999, false)]
    [InlineData(0, 1000, 2, 0, 1000, true)]
    public void A_price_is_paid_from_its_own_currency(int point, int neji, int tp, int points, int screws, bool ok)
    {
        var price = new ShopPrice(point, neji, tp);
        Assert.Equal(ok, price.Affordable(points, screws));
        Assert.Equal(point + neji, price.Amount);
    }
}
