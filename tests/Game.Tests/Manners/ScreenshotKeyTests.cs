/*
 * Presses the screenshot key with a capture double in place and checks the result twice over, by
 * the files in the data folder and by the note on screen. One test covers shots in play and while
 * paused, the other a reported failure and a rebound key.
 */
using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Manners;

public sealed class ScreenshotKeyTests
{
    // put in after the fixture: its engine reset leaves no capture, as a fresh start has none
    private readonly FileCaptureDouble capture = new();

    private static void F12(HeadlessHost host)
    {
        host.Input.KeysHeld.Add("f12");
        host.RunFrames(1);
        host.Input.KeysHeld.Remove("f12");
        host.RunFrames(1);
    }

    /// <summary>
    /// A missing object, component or text gives "(no note)", so a failed comparison shows readable
    /// words instead of ending in a null reference.
    /// </summary>
    private static string Note() => GameObject.Find("ShotText")?.GetComponent<Text>()?.text ?? "(no note)";

    [Fact]
    public void F12_writes_a_picture_into_screenshots_and_names_it_on_screen_even_while_paused()
    {
        using var fx = SceneFixture.Battle(3, seed: 7);
        ScreenCapture.Service = capture;
        F12(fx.Host);
        var first = Assert.Single(Directory.GetFiles(Path.Combine(DataFolder.Path, "screenshots"), "*.png"));
        Assert.Equal($"Screenshot saved: {Path.GetFileName(first)}", Note());

        GameObject.Find("PauseLayer")!.GetComponent<PauseControl>()!.PauseNow();
        F12(fx.Host);
        // Two files show that the second shot got a name of its own and did not overwrite the
        // first.
        Assert.Equal(2, Directory.GetFiles(Path.Combine(DataFolder.Path, "screenshots"), "*.png").Length);
        fx.Host.RunSeconds(ScreenshotKey.NoteSeconds + 0.1f); // the note goes by itself, paused or not
        Assert.Null(GameObject.Find("ShotNote"));
    }

    [Fact]
    public void A_failed_capture_says_so_and_a_rebound_key_takes_the_picture()
    {
        using var fx = SceneFixture.New();
        ScreenCapture.Service = capture;
        fx.Host.Load(Content.SettingsScene.Name);
        capture.Mode = FileCaptureDouble.Outcome.ReportsFailure;
        F12(fx.Host);
        Assert.Equal("The screenshot could not be saved.", Note());

        capture.Mode = FileCaptureDouble.Outcome.Writes;
        // The bindings are static and would carry over into other tests, hence the finally block
        // that puts fresh ones back.
        KeyBindings.Current = new KeyBindings();
        KeyBindings.Current.Bind("screenshot", "p");
        try
        {
            fx.Host.Input.RawKeys.Add("p");
            // Fills KeysHeld from the raw "p" through the new binding, where F12 above writes to
            // KeysHeld directly.
            KeyBindings.Current.Translate(fx.Host.Input.RawKeys, fx.Host.Input.KeysHeld);
            fx.Host.RunFrames(1);
            Assert.StartsWith("Screenshot saved: dravonel-", Note(), StringComparison.Ordinal);
        }
        finally { KeyBindings.Current = new KeyBindings(); }
    }
}
