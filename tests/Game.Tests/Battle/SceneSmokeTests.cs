/*
 * Loads the battle scene without preparing a stage, runs ten physics steps, and prints the game
 * log before the final check on the field width.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

public class SceneSmokeTests
{
    [Fact]
    public void Battle_scene_loads_and_runs()
    {
        using var fx = new GameFixture();
        fx.Host.Load("SampleScene");
        fx.Host.RunSteps(10);
        Assert.NotNull(GameObject.Find("player"));
        foreach (var l in fx.Log) Console.WriteLine(l);
        Assert.True(MainControl.width > 30);
    }
}
