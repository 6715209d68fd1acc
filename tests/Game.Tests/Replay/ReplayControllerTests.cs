/*
 * Drives the replay viewer and the replay list with controller input alone. The viewer tests
 * record a real battle, start it in ReplayDriver and pass one hand-built input frame to each Tick.
 * The list test instead sets the host's own input and runs whole frames, because there the scene
 * itself reads the stick. Presses and pushes count once until released, so the tests put neutral
 * frames between them.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Replay;

/// <summary>The replay list and viewer worked with a pad (or the keyboard in controller mode) alone.</summary>
public class ReplayControllerTests
{
    /// <summary>
    /// Builds a fresh frame holding just the named keys, so a call without arguments means
    /// everything is released and the stick centred. Translate fills KeysHeld from the raw names
    /// through the current bindings, which lets pad buttons and keyboard keys take the same path.
    /// </summary>
    private static InputFrame Pad(float stick = 0, params string[] down)
    {
        var frame = new InputFrame();
        frame.RawKeys.UnionWith(down);
        KeyBindings.Current.Translate(frame.RawKeys, frame.KeysHeld);
        frame.Axes["Horizontal"] = stick;
        return frame;
    }

    [Theory]
    [InlineData("pad a")]
    [InlineData("return")]
    [InlineData("a")]
    public void A_pauses_and_resumes_the_viewer(string key)
    {
        using var fx = new PlayFixture(controller: true);
        ReplayDriver.Start(fx.Host.Loop, ReplayRoundTripTests.Record(fx.Game, 1));
        for (int i = 0; i < 30; i++) ReplayDriver.Tick(fx.Host.Loop, Pad());
        ReplayDriver.Tick(fx.Host.Loop, Pad(0, key));
        // The empty frame releases the key, so that the next tick is a new press and not the old
        // one still held.
        ReplayDriver.Tick(fx.Host.Loop, Pad());
        Assert.True(ReplayDriver.Paused);
        ReplayDriver.Tick(fx.Host.Loop, Pad(0, key));
        Assert.False(ReplayDriver.Paused);
    }

    [Fact]
    public void X_steps_the_speed_round_and_the_stick_seeks_ten_seconds_a_push()
    {
        using var fx = new PlayFixture(controller: true);
        ReplayDriver.Start(fx.Host.Loop, ReplayRoundTripTests.Record(fx.Game, 1));
        for (int i = 0; i < 30; i++) ReplayDriver.Tick(fx.Host.Loop, Pad());
        var speeds = new List<int>();
        // Speed starts at 1, so three presses pass through 2 and 4 and come back to 1.
        for (int i = 0; i < 3; i++)
        {
            ReplayDriver.Tick(fx.Host.Loop, Pad(0, "pad x"));
            ReplayDriver.Tick(fx.Host.Loop, Pad());
            speeds.Add(ReplayDriver.Speed);
        }
        Assert.Equal([2, 4, 1], speeds);
        ReplayDriver.TogglePause(); // paused, so only the seeks move the clock
        int at = ReplayPlayer.Frame;
        ReplayDriver.Tick(fx.Host.Loop, Pad(1));
        ReplayDriver.Tick(fx.Host.Loop, Pad(1)); // held: no second step yet
        // Ten seconds at 30 frames a second are 300 frames; two held ticks would give 600 if the
        // push repeated.
        Assert.Equal(at + 300, ReplayPlayer.Frame);
        // The stick is centred before the opposite push, which must then land on exactly the
        // starting frame.
        ReplayDriver.Tick(fx.Host.Loop, Pad());
        ReplayDriver.Tick(fx.Host.Loop, Pad(-1));
        Assert.Equal(at, ReplayPlayer.Frame);
    }

    [Theory]
    [InlineData("pad b")]
    [InlineData("b")]
    [InlineData("pad start")]
    public void B_leaves_the_viewer(string key)
    {
        using var fx = new PlayFixture(controller: true);
        ReplayDriver.Start(fx.Host.Loop, ReplayRoundTripTests.Record(fx.Game, 1));
        ReplayDriver.ExitScene = "Main";
        for (int i = 0; i < 10; i++) ReplayDriver.Tick(fx.Host.Loop, Pad());
        ReplayDriver.Tick(fx.Host.Loop, Pad(0, key));
        ReplayDriver.Tick(fx.Host.Loop, Pad());
        Assert.False(ReplayPlayer.Active);
        fx.Host.RunFrames(1); // the switch made at the frame's end
        Assert.Equal("Main", SceneManager.ActiveScene!.name);
    }

    [Fact]
    public void In_the_list_the_stick_picks_a_card_and_X_saves_it()
    {
        using var fx = new PlayFixture(controller: true);
        var shelf = new ReplayShelf(Path.Combine(fx.Game.DataDir, "replays"));
        // The shelf is static state: it is set before recording so that the battle is written to a
        // file, and cleared in the finally block so that later tests do not write to this test's
        // folder.
        ReplayRecorder.Shelf = shelf;
        try
        {
            ReplayRoundTripTests.Record(fx.Game, 1);
            var file = ReplayRecorder.LastFile!;
            // The early stamp in the name sorts the copy behind the real recording, which makes it
            // card 1.
            File.Copy(file, Path.Combine(shelf.Folder, "20000101-000002-000-stage1.dvr")); // an older one
            fx.Open(ReplayList.SceneName);
            fx.Host.RunFrames(1);
            var cards = GameObject.Find("ScrollView")!.transform.Find("Content")!.Children.Select(c => c.gameObject).ToList();
            bool Marked(int i) => cards[i].transform.Find("Selected")!.gameObject.activeSelf;
            Assert.True(Marked(0));
            fx.Host.Input.Axes["Horizontal"] = 1f;
            fx.Host.RunFrames(3); // held: one step
            fx.Host.Input.Axes["Horizontal"] = 0f;
            fx.Host.RunFrames(1);
            Assert.Equal((false, true), (Marked(0), Marked(1)));
            fx.Press("x");
            // One saved file alone does not tell which card was acted on; the greyed Save button
            // on card 1 and the live one on card 0 do.
            Assert.Single(Directory.GetFiles(shelf.SavedFolder));
            Assert.False(cards[1].transform.Find("Save")!.gameObject.GetComponent<Button>()!.interactable);
            Assert.True(cards[0].transform.Find("Save")!.gameObject.GetComponent<Button>()!.interactable);
        }
        finally { ReplayRecorder.Shelf = null; }
    }
}
