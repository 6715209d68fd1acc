/*
 * Pins the point targets stage by stage, including the places where single precision lands one
 * below the exact product.
 */
namespace Dravonel.Game.Tests.Home;

public class TrophyTargetTests
{
    /// <summary>
    /// Stage 4 has the factor 1.3, yet gold is 15599 and not 15600. Stage 10001 does not follow the
    /// tenth-a-stage rule: its factor is 11.001.
    /// </summary>
    [Theory]
    [InlineData(1, 12000, 10000, 8000)]
    [InlineData(2, 13200, 11000, 8800)]
    [InlineData(4, 15599, 13000, 10400)] // single precision reads one under the decimal product
    [InlineData(11, 24000, 20000, 16000)]
    [InlineData(12, 25199, 21000, 16800)]
    [InlineData(40, 58800, 49000, 39200)]
    [InlineData(10001, 132012, 110010, 88008)] // the extra stages: the factor their points are paid with
    public void Point_targets_grow_a_tenth_a_stage_in_single_precision(int stage, int gold, int silver, int bronze)
        => Assert.Equal((gold, silver, bronze), (TrophyTargets.Points(stage, 12000), TrophyTargets.Points(stage, 10000), TrophyTargets.Points(stage, 8000)));

    [Fact]
    public void Gold_reads_one_under_at_exactly_the_stages_single_precision_rounds_down()
    {
        // Compares with the same rule in whole numbers, 12000 plus 1200 a stage, which has no
        // rounding.
        var under = Enumerable.Range(1, 40).Where(s => TrophyTargets.Points(s, 12000) != 12000 + (s - 1) * 1200).ToArray();
        Assert.Equal(new[] { 4, 12, 17, 33, 38 }, under);
    }
}
