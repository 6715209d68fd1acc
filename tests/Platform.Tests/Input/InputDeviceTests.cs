/*
 * Checks which input device counts as current while a pad is connected and keys are pressed, one
 * frame at a time.
 */
namespace Dravonel.Platform.Tests.Pointing;

public class InputDeviceTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    /// <summary>
    /// The change only shows in Input.device after a frame has read it, so one is run before
    /// returning.
    /// </summary>
    private InputDevice After(Action<InputFrame> change)
    {
        change(f.Host.Input);
        f.Host.RunFrames(1);
        return Input.device;
    }

    [Fact]
    public void The_device_is_the_one_last_plugged_in_or_pressed()
    {
        // Entries are evaluated from top to bottom and share one input state: "return" is still
        // held when "pad a" arrives, so only the new press decides.
        var seen = new List<InputDevice>
        {
            Input.device,
            After(i => i.PadConnected = true),
            After(i => i.RawKeys.Add("return")),
            After(i => i.RawKeys.Add("return")),   // held, not pressed again
            After(i => i.RawKeys.Add("pad a")),
            After(i => { i.RawKeys.Clear(); i.RawKeys.Add("left"); }),
            After(i => { i.RawKeys.Clear(); i.RawKeys.Add("pad start"); }),
            After(i => { i.RawKeys.Clear(); i.PadConnected = false; }),
        };
        Assert.Equal([InputDevice.Keyboard, InputDevice.Gamepad, InputDevice.Keyboard, InputDevice.Keyboard,
            InputDevice.Gamepad, InputDevice.Keyboard, InputDevice.Gamepad, InputDevice.Keyboard], seen);
    }
}
