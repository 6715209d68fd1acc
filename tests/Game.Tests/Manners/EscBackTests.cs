/*
 * Follows the Esc key through ScreenHistory, the trail of visited screens that decides where back
 * leads. Scenes are loaded in a chosen order to lay the trail, then Esc is pressed and the active
 * scene's name is checked. Battles are skipped on the way back, the first-run help too, and on the
 * start screen the key opens a quit question instead.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Manners;

public class EscBackTests
{
    /// <summary>
    /// The key is released for a frame after each press, so several calls count as separate presses
    /// and not one hold.
    /// </summary>
    private static void Esc(HeadlessHost host)
    {
        host.Input.KeysHeld.Add("escape");
        host.RunFrames(1);
        host.Input.KeysHeld.Remove("escape");
        host.RunFrames(1);
    }

    [Fact]
    public void Esc_goes_back_one_screen_and_never_back_into_a_battle()
    {
        using var f = new GameFixture();
        foreach (var n in new[] { "EscA", "EscB", "EscC" }) SceneManager.Register(n, s => { _ = new GameObject("here"); });
        f.Host.Load("EscA");
        f.Host.Load("EscB");
        f.Host.Load(Content.BattleScene.Name);
        f.Host.Load("EscC");
        Esc(f.Host);
        Assert.Equal("EscB", SceneManager.ActiveScene!.name); // the battle in between is skipped
        Esc(f.Host);
        Assert.Equal("EscA", SceneManager.ActiveScene!.name);
        f.Host.Load("EscC");
        f.Host.Load("EscA"); // back at a screen seen before: what lay after it is forgotten
        // The trail was EscA, EscC, and loading EscA again cut it to EscA alone. Nothing lies
        // before it, so back falls to the start screen, or to null when no such scene is
        // registered.
        Assert.Equal(SceneManager.Has(ScreenHistory.StartScreen) ? ScreenHistory.StartScreen : null, ScreenHistory.Back("EscA"));
    }

    [Fact]
    public void On_the_first_run_Esc_on_the_map_goes_back_to_the_start_screen_not_into_the_help_it_passed()
    {
        using var f = new GameFixture();
        f.Host.Load(ScreenHistory.StartScreen);
        f.Host.RunFrames(1);
        GameObject.Find("startButton")!.GetComponent<Button>()!.Click(); // a fresh record: the animated help first
        f.Host.RunFrames(2);
        Assert.Equal(Content.Help2Scene.Name, SceneManager.ActiveScene!.name);
        // Presses Next until the help hands over to the map. The bound on the step ends the loop
        // if the help never leaves, and the check below then fails instead of the test hanging.
        while (SceneManager.ActiveScene!.name == Content.Help2Scene.Name && help._step <= 8)
        {
            GameObject.Find("NextBtn")!.GetComponent<Button>()!.Click();
            f.Host.RunFrames(1);
        }
        Assert.Equal("Main", SceneManager.ActiveScene!.name);
        Esc(f.Host);
        Assert.Equal(ScreenHistory.StartScreen, SceneManager.ActiveScene!.name);
    }

    [Fact]
    public void Esc_in_the_animated_help_opened_from_the_map_goes_back_to_the_map()
    {
        using var f = new GameFixture();
        f.Host.Load(ScreenHistory.StartScreen);
        f.Host.Load("stage2");
        // Unlike the first-run case, the map was visited before the help, so it is the screen that
        // back finds.
        f.Host.Load(Content.Help2Scene.Name);
        f.Host.RunFrames(1);
        Esc(f.Host);
        Assert.Equal("stage2", SceneManager.ActiveScene!.name);
        Esc(f.Host);
        Assert.Equal(ScreenHistory.StartScreen, SceneManager.ActiveScene!.name);
    }

    [Fact]
    public void On_the_start_screen_Esc_asks_to_quit_and_Esc_again_closes_the_question()
    {
        using var f = new GameFixture();
        // An empty scene that only bears the start screen's name is enough for the quit question;
        // the component that listens for Esc is added by hand.
        SceneManager.CreateEmpty(ScreenHistory.StartScreen);
        new GameObject("EscBack").AddComponent<EscBack>();
        Esc(f.Host);
        Assert.NotNull(GameObject.Find("QuitPrompt"));
        Esc(f.Host);
        Assert.Null(GameObject.Find("QuitPrompt"));
        // The second press closed the question, so a third is needed to bring up the Yes button.
        Esc(f.Host);
        GameObject.Find("QuitYes")!.GetComponent<Button>()!.Click();
        Assert.True(Application.QuitRequested);
        // The flag is static and set through reflection, as the tests have no public way to clear
        // it.
        typeof(Application).GetProperty(nameof(Application.QuitRequested))!.SetValue(null, false); // the run goes on for the other tests
    }
}
