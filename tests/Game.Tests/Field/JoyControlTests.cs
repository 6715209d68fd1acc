/*
 * Feeds simulated sticks and keys to a JoyControl2 and collects the reactions that fire, in order,
 * in one list. The constructor creates the object in an empty scene and hooks up some reactions;
 * the stick ones also note the frame number, so repeats can be checked to the frame. xUnit builds
 * a new instance for each case, so the list starts empty each time, and Dispose closes the
 * fixture.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Field;

public class JoyControlTests : IDisposable
{
    private readonly GameFixture f = new();
    private readonly JoyControl2 joy;
    private readonly List<string> fired = new();

    public JoyControlTests()
    {
        SceneManager.CreateEmpty();
        joy = EngineObject.Instantiate("joycon/JoyConObj")!.GetComponent<JoyControl2>()!;
        joy._LeftStick_Right = () => fired.Add("R@" + Time.frameCount);
        joy._LeftStick_Left = () => fired.Add("L@" + Time.frameCount);
        joy._RightJoycon_X = () => fired.Add("X");
        joy._RightJoycon_B = () => fired.Add("B");
    }

    public void Dispose() => f.Dispose();

    [Fact]
    public void Holding_the_stick_right_repeats_every_three_tenths_of_a_second()
    {
        f.Host.Input.Axes["Horizontal"] = 1;
        // Nine frames make about 0.3 s, which is not yet more than 0.3, so the repeat falls on the
        // tenth frame after the last firing.
        f.Host.RunFrames(30); // one second at 30 frames a second
        // fires at once, then once more than 0.3 s has passed: frames 0, 10, 20
        Assert.Equal(["R@0", "R@10", "R@20"], fired);
        Assert.Equal(2, joy.lstype);
    }

    [Fact]
    public void Straight_from_right_to_left_fires_left_at_once_and_partial_pushes_fire_nothing()
    {
        f.Host.Input.Axes["Horizontal"] = 1;
        f.Host.RunFrames(2);
        // The reversal is seen on frame 2, after frames 0 and 1 to the right. It needs neither a
        // pass through the centre nor the end of the repeat time.
        f.Host.Input.Axes["Horizontal"] = -1;
        f.Host.RunFrames(1);
        f.Host.Input.Axes["Horizontal"] = -0.6f;
        f.Host.Input.Axes["Vertical"] = 1;
        // Twenty frames would be long enough for a repeat if -0.6 still counted as left.
        f.Host.RunFrames(20);
        Assert.Equal(["R@0", "L@2"], fired);
    }

    [Fact]
    public void Only_the_first_key_in_order_counts_even_without_a_reaction()
    {
        f.Host.Input.KeysHeld.UnionWith(["a", "x", "b"]);
        f.Host.RunFrames(1);
        Assert.Empty(fired); // A has no reaction, and it hides X and B
        // A frame with no keys held comes between, so the next keys count as a new press.
        f.Host.Input.KeysHeld.Clear();
        f.Host.RunFrames(1);
        f.Host.Input.KeysHeld.UnionWith(["x", "b"]);
        f.Host.RunFrames(1);
        Assert.Equal(["X"], fired);
    }

    [Theory]
    [InlineData("return", "A")]
    [InlineData("space", "A")]
    [InlineData("escape", "B")]
    [InlineData("backspace", "B")]
    [InlineData("y", "")]
    public void On_the_keyboard_enter_and_space_are_a_and_esc_and_backspace_are_b(string key, string button)
    {
        joy._RightJoycon_A = () => fired.Add("A");
        f.Host.Input.KeysHeld.Add(key);
        // The key stays down for three frames but one firing is expected: keys do not repeat as
        // the stick does.
        f.Host.RunFrames(3);
        Assert.Equal(button == "" ? [] : new[] { button }, fired);
    }

    [Fact]
    public void The_debug_overlay_shows_only_when_asked_with_the_stick_and_the_last_key()
    {
        f.Host.RunFrames(1);
        Assert.Null(joy.transform.Find("JoyDebug"));
        // Both flags are static and outlive the fixture, so they are put back even when an
        // assertion fails.
        JoyControl2.debugOverlay = true;
        Debug.TraceOn = true; // "--debug" turns on both
        try
        {
            // Half a push is too little to fire a reaction, yet the overlay still reports it.
            f.Host.Input.Axes["Horizontal"] = 0.5f;
            f.Host.Input.RawKeys.Add("b");
            f.Host.RunFrames(1);
            var text = joy.transform.Find("JoyDebug/group/lines")!.GetComponent<Text>()!.text;
            Assert.Equal("JoyConObj\nスティック：(0.5, 0)\nKey >- b\nスティック：(0.5, 0)", text);
            Assert.Contains(f.Log, l => l == "DEBUG b");
        }
        finally { JoyControl2.debugOverlay = false; Debug.TraceOn = false; }
    }
}
