namespace Dravonel.Desktop.Tests.Host;

public class WindowFitTests
{
    [Theory]
    [InlineData(1280, 720, 1920, 1080, 1280, 720)]   // fits: as asked
    [InlineData(8192, 8192, 1920, 1080, 1920, 1080)] // both sides cut
    [InlineData(2560, 600, 1920, 1080, 1920, 600)]   // one side cut, the other kept
    [InlineData(1920, 1080, 1920, 1080, 1920, 1080)] // exactly the screen
    [InlineData(8192, 8192, 0, 0, 8192, 8192)]       // no screen size read: as asked
    public void A_window_from_the_settings_is_cut_to_the_screen(int w, int h, int sw, int sh, int fw, int fh)
        => Assert.Equal((fw, fh), WindowFit.Fit((w, h), (sw, sh)));
}
