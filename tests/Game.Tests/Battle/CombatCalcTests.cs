using Dravonel.Game;

namespace Dravonel.Game.Tests.Battle;

public class CombatCalcTests
{
    [Theory]
    [InlineData(1, 2, 1, 2, 1.21f)]   // fire beetle on a thunder stag beetle
    [InlineData(3, 1, 3, 1, 1.21f)]   // water butterfly on a fire beetle
    [InlineData(3, 1, 1, 2, 1.21f)]   // water beetle on a fire stag beetle
    [InlineData(3, 2, 1, 3, 0.81f)]   // water beetle on a thunder butterfly
    [InlineData(1, 2, 1, 1, 1.1f)]    // element wins, type neutral
    [InlineData(1, 2, 2, 1, 0.99f)]   // element wins, type loses
    [InlineData(0, 0, 1, 2, 1.1f)]    // neutral element, type wins
    [InlineData(0, 3, 0, 0, 1f)]      // normal element is neutral
    [InlineData(2, 2, 2, 2, 1f)]
    [InlineData(0, 0, 2, 1, 0.9f)]
    [InlineData(2, 1, 3, 1, 0.99f)]   // element loses, type wins
    [InlineData(2, 1, 1, 1, 0.9f)]
    [InlineData(4, 1, 0, 0, 1f)]      // the boss element beats nothing
    public void The_multiplier_follows_the_element_and_type_cycles(int ma, int ta, int mt, int tt, float expected)
        => Assert.Equal(expected, CharMain.AttacKCalc(ma, ta, mt, tt), 1e-5f);
}
