/*
 * Sets the stored fullscreen setting and the window's real state apart from each other, then reads
 * and clicks the row on the settings screen. The window must win: the row shows its state and the
 * toggle asks for the opposite of it. Screen, GameSettings.Current and the Applied hook are
 * static, so each test cleans up after itself.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Manners;

/// <summary>The settings' fullscreen row says what the window is, however it got so.</summary>
public sealed class FullscreenRowTests : IDisposable
{
    /// <summary>
    /// Runs after every case and applies default settings, so a stored or applied fullscreen does
    /// not reach the next one.
    /// </summary>
    public void Dispose()
    {
        Screen.fullScreen = false;
        new GameSettings().Apply();
    }

    private static string Row() => GameObject.Find("Fullscreen")!.transform.Find("Toggle/Text")!.gameObject.GetComponent<Text>()!.text;

    /// <summary>
    /// Writes both values directly, without Apply, which could bring them into line. Both are set
    /// before the scene loads, and the row is looked up only after a click on the Display tab and
    /// one more frame.
    /// </summary>
    private static GameFixture Display(bool stored, bool window)
    {
        var f = new GameFixture();
        GameSettings.Current.Fullscreen = stored;
        Screen.fullScreen = window;
        f.Host.Load(SettingsScene.Name);
        f.Host.RunFrames(1);
        GameObject.Find("Tab_Display")!.GetComponent<Button>()!.Click();
        f.Host.RunFrames(1);
        return f;
    }

    [Theory]
    [InlineData(false, false, "Off")]
    [InlineData(false, true, "On")]   // F11 or the window manager made it fullscreen
    [InlineData(true, false, "Off")]  // the window manager took it out of fullscreen
    [InlineData(true, true, "On")]
    public void The_row_reads_the_window_not_the_stored_setting(bool stored, bool window, string shown)
    {
        using var f = Display(stored, window);
        Assert.Equal(shown, Row());
    }

    [Fact]
    public void The_row_follows_the_window_while_the_section_is_open()
    {
        using var f = Display(stored: false, window: false);
        Screen.fullScreen = true; // F11 pressed with the settings open
        // One frame is all the open row gets to notice the change, with no click or reload.
        f.Host.RunFrames(1);
        Assert.Equal("On", Row());
        Screen.fullScreen = false;
        f.Host.RunFrames(1);
        Assert.Equal("Off", Row());
    }

    /// <summary>
    /// Only cases where the two disagree tell the sources apart: with false stored and a fullscreen
    /// window, the toggle must ask for false, while flipping the stored value would ask for true.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_toggle_asks_for_the_other_state_of_the_window(bool stored, bool window)
    {
        using var f = Display(stored, window);
        GameSettings? asked = null;
        // The hook catches the settings the click applies. If it is never called, asked stays null
        // and the comparison fails.
        GameSettings.Applied = s => asked = s;
        try
        {
            GameObject.Find("Fullscreen")!.transform.Find("Toggle")!.gameObject.GetComponent<Button>()!.Click();
            Assert.Equal(!window, asked?.Fullscreen);
            Assert.Equal(!window, GameSettings.Load().Fullscreen); // and it is stored
        }
        finally { GameSettings.Applied = null; }
    }
}
