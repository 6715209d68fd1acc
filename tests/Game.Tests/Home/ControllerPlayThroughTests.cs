using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Home;

/// <summary>A new player's first visit played with the controller's keys alone, no pointer.</summary>
public class ControllerPlayThroughTests : IDisposable
{
    private readonly PlayFixture f = new(controller: true);

    public void Dispose() => f.Dispose();

    private static string Scene => SceneManager.ActiveScene!.name;

    /// <summary>Presses the key every half second until the game reaches the scene.</summary>
    private void PressUntil(string key, string scene, float most)
    {
        for (float t = 0; t < most && Scene != scene; t += 0.5f)
        {
            f.Press(key);
            f.Host.RunSeconds(0.5f);
        }
        Assert.Equal(scene, Scene);
    }

    [Fact]
    public void Start_screen_help_map_battle_and_back_with_the_controller_alone()
    {
        f.Open("Title");
        PressUntil("a", "Help2", 2);
        Assert.Equal(1, PCon.GetHelp());
        PressUntil("return", "Main", 12); // eight steps, each typed out by one press and left by the next
        PressUntil("a", "SampleScene", 3); // the tutorial's first stage is the selection
        Assert.Equal(1, BattleStartBtn.nowStage);
        PressUntil("a", "Main", 150); // A dashes while the battle lasts, then leaves its panel
        Assert.Single(SceneManager.ActiveScene!.Objects, o => o && o.name == "JoyConObj");
    }
}
