/*
 * Checks how Esc moves between screens. The first test loads named scenes through the host and
 * expects Esc to retrace them without entering the battle. The second builds an empty start screen
 * with an EscBack object and follows the quit question from opening to its yes button. Both send
 * the key through Esc, which works on the fixture's host.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Manners;

public class EscBackTests
{
    /// <summary>
    /// Holds the key for one frame and releases it for one, so that two calls in a row count as two
    /// presses and not as one long hold.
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
        // The expected value follows whether a start screen is registered in this run. An EscC or
        // EscB here would mean the older entries had been kept.
        Assert.Equal(SceneManager.Has(ScreenHistory.StartScreen) ? ScreenHistory.StartScreen : null, ScreenHistory.Back("EscA"));
    }

    [Fact]
    public void On_the_start_screen_Esc_asks_to_quit_and_Esc_again_closes_the_question()
    {
        using var f = new GameFixture();
        SceneManager.CreateEmpty(ScreenHistory.StartScreen);
        new GameObject("EscBack").AddComponent<EscBack>();
        Esc(f.Host);
        Assert.NotNull(GameObject.Find("QuitPrompt"));
        Esc(f.Host);
        Assert.Null(GameObject.Find("QuitPrompt"));
        // The second press closed the question, so a third is needed to bring QuitYes back before
        // it can be clicked.
        Esc(f.Host);
        GameObject.Find("QuitYes")!.GetComponent<Button>()!.Click();
        Assert.True(Application.QuitRequested);
        typeof(Application).GetProperty(nameof(Application.QuitRequested))!.SetValue(null, false); // the run goes on for the other tests
    }
}
