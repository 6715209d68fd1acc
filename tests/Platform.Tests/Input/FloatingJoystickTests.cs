/*
 * Checks the on-screen stick by pressing, dragging and releasing it with pixel positions. Its
 * value is the drag from the press point divided by a radius that follows the window height, and
 * it reads zero whenever the stick is not held.
 */
namespace Dravonel.Platform.Tests.Pointing;

public class FloatingJoystickTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    [Theory]
    // drag from the press point (radius 90 units = 90 px at 720 px high)
    [InlineData(45f, 0f, 0.5f, 0f)]
    [InlineData(0f, -90f, 0f, -1f)]
    [InlineData(300f, 0f, 1f, 0f)]          // beyond the ring: clamped
    [InlineData(90f, 90f, 0.70710677f, 0.70710677f)]
    [InlineData(2f, 2f, 0f, 0f)]            // inside the dead zone
    public void The_value_is_the_knob_offset_over_the_radius(float dx, float dy, float x, float y)
    {
        // A drag of 45 gives 45 / 90 = 0.5. A drag of (90, 90) is about 127 long, so it is pulled
        // back to 90 and each axis reads 0.7071.
        var stick = new FloatingJoystick();
        stick.Press(new Vector2(300, 200));
        stick.Drag(new Vector2(300 + dx, 200 + dy));
        Assert.Equal(x, stick.value.X, 4);
        Assert.Equal(y, stick.value.Y, 4);
        Assert.True(Vector2.Distance(stick.origin, stick.knob) <= stick.RadiusPixels + 1e-3f);
    }

    [Fact]
    public void The_ring_grows_with_the_window_and_release_reads_zero()
    {
        // Twice the height of 720 doubles the radius from 90 to 180, so a drag of 90 pixels gives
        // 0.5.
        Screen.height = 1440;
        var stick = new FloatingJoystick();
        Assert.Equal(180f, stick.RadiusPixels);
        stick.Press(new Vector2(100, 100));
        stick.Drag(new Vector2(190, 100));
        Assert.Equal(0.5f, stick.value.X, 4);
        stick.Release();
        Assert.False(stick.held);
        Assert.Equal(Vector2.Zero, stick.value);
        // A drag without a new press must not bring the stick back to life.
        stick.Drag(new Vector2(400, 100));
        Assert.Equal(Vector2.Zero, stick.value);
    }

    [Fact]
    public void A_disabled_stick_ignores_presses()
    {
        var stick = new FloatingJoystick { enabled = false };
        stick.Press(new Vector2(10, 10));
        stick.Drag(new Vector2(100, 10));
        Assert.False(stick.held);
        Assert.Equal(Vector2.Zero, stick.value);
    }
}
