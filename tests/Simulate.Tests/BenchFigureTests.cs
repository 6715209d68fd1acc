namespace Dravonel.Simulate.Tests;

/// <summary>What the stress bench prints beside its timings: the load it ran under and the order its rounds run in.</summary>
public sealed class BenchFigureTests
{
    [Theory]
    [InlineData("0.52 1.75 2.01 3/1203 88412\n", "0.52 1.75 2.01 (1, 5, 15 min)")]
    [InlineData("135.52   135.25 131.79 1/9 1", "135.52 135.25 131.79 (1, 5, 15 min)")]
    [InlineData("0.52 1.75", "unknown")]
    [InlineData("0.52 high 2.01 1/2 3", "unknown")]
    [InlineData("", "unknown")]
    [InlineData(null, "unknown")]
    public void The_load_average_is_the_first_three_numbers(string? file, string expected) =>
        Assert.Equal(expected, MachineLoad.Describe(file));

    [Theory]
    [InlineData(1, "1000,3000,10000")]
    [InlineData(2, "1000,3000,10000,10000,3000,1000")]
    [InlineData(3, "1000,3000,10000,10000,3000,1000,1000,3000,10000")]
    public void Rounds_rise_and_fall_in_turn(int rounds, string expected) =>
        Assert.Equal(expected, string.Join(",", StressBench.RoundOrder([1000, 3000, 10_000], rounds)));
}
