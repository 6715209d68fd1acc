/*
 * Checks how an award is scaled by the stage and then trickles from the waiting amount in wpoint
 * to the shown total in tpoint. SetPoint fills wpoint, and PointCnt moves a share of it per call.
 * Both amounts are static fields of MainControl, so the first two tests set them before awarding
 * anything. The last test runs the same flow through the battle scene.
 */
using System.Globalization;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

public class LoopPointsTests
{
    /// <summary>
    /// The rows fit award * (1 + stage / 10) for stages 1 to 40 and award * (1 + stage / 1000) from
    /// 10001, as a whole number: 6667 * 11.005 = 73370.3 gives 73370.
    /// </summary>
    [Theory]
    [InlineData(1, 100, 110)]
    [InlineData(1, 10, 11)]
    [InlineData(10, 100, 200)]
    [InlineData(40, 100, 500)]
    [InlineData(10001, 100, 1100)]
    [InlineData(10005, 6667, 73370)]
    public void Points_are_scaled_by_the_stage(float stage, int award, int expected)
    {
        using var fx = SceneFixture.New();
        MainControl.stage = stage;
        MainControl.wpoint = 0;
        MainControl.SetPoint(award);
        Assert.Equal(expected, MainControl.wpoint);
    }

    [Fact]
    public void Display_closes_a_tenth_of_the_gap_per_step_and_leaves_a_rest_of_nine()
    {
        using var fx = SceneFixture.New();
        MainControl.stage = 1;
        MainControl.wpoint = 0;
        MainControl.tpoint = 0;
        MainControl.SetPoint(100);
        var moves = new List<int>();
        for (int i = 0; i < 28; i++)
        {
            int before = MainControl.tpoint;
            MainControl.PointCnt();
            moves.Add(MainControl.tpoint - before);
        }
        // Stage 1 turns the award into 110, and a step moves a whole tenth of what waits: 110
        // gives 11, 99 gives 9, 90 gives 9, 81 gives 8.
        Assert.Equal(new[] { 11, 9, 9, 8, 7, 6, 6, 5 }, moves.Take(8));
        Assert.Equal(101, MainControl.tpoint);
        Assert.Equal(9, MainControl.wpoint);
        MainControl.PointCnt();
        Assert.Equal(101, MainControl.tpoint);
        // Nine waiting points give a step of zero; three more make 12, which moves one.
        MainControl.wpoint += 3;
        MainControl.PointCnt();
        Assert.Equal(102, MainControl.tpoint);
    }

    [Fact]
    public void Points_and_screws_show_in_the_battle_and_the_gain_floats_up()
    {
        using var fx = SceneFixture.New();
        GameEntry.PrepareBattle(1);
        fx.Host.Load(Content.BattleScene.Name);
        fx.Host.RunSteps(1);
        MainControl.SetPoint(50);
        MainControl.SetNeji(7);
        var gain = GameObject.Find("addPoint")!;
        Assert.Equal("55", gain.GetComponent<TextMesh>()!.text);
        float y0 = gain.transform.position.Y;
        fx.Host.RunSteps(10);
        Assert.True(gain.transform.position.Y > y0);
        Assert.Equal("7", GameObject.Find("nejis")!.GetComponent<Text>()!.text);
        fx.Host.RunSteps(30);
        Assert.Null(GameObject.Find("addPoint"));
        Assert.InRange(MainControl.wpoint, 6, 9);
        Assert.Equal((55 - MainControl.wpoint).ToString(CultureInfo.InvariantCulture), GameObject.Find("points")!.GetComponent<Text>()!.text);
        Assert.Contains(fx.Host.Sound.Played, p => p.Contains("coin"));
    }
}
