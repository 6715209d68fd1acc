/*
 * Runs ScreenshotWriter.WriteNow with a capture double, a temporary data folder and a fixed clock.
 * The services it depends on are static, so the constructor replaces them and Dispose puts them
 * back or clears them around each test. WriteNow returns the path of the picture, or null when the
 * capture or its folder fails.
 */
namespace Dravonel.Platform.Tests;

public sealed class ScreenshotWriterTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "dravonel-shots-" + Guid.NewGuid().ToString("N"));
    private readonly FileCaptureDouble capture = new();
    private readonly List<string> log;
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the app as it was before
    /// being replaced.
    /// </summary>
    private readonly AppInfo app = OutsideServices.App;

    public ScreenshotWriterTests()
    {
        OutsideServices.App = new AppInfo("test.shots", "Shots", "1.0") { DataFolderName = "shots" };
        Debug.WriteToFile = false;
        Debug.WriteToConsole = false;
        log = Debug.Capture();
        DataFolder.Override(dir);
        ScreenCapture.Service = capture;
        // The offset is nine hours, so 10:30:05.123 here is 01:30:05.123 UTC, the 013005-123Z in
        // the expected names.
        Clock.Fix(new DateTimeOffset(2026, 12, 24, 10, 30, 5, 123, TimeSpan.FromHours(9)));
    }

    public void Dispose()
    {
        Debug.StopCapture();
        DataFolder.Override(null);
        ScreenCapture.Service = null;
        Clock.Set(null);
        OutsideServices.App = app;
        // A test that wrote nothing has no folder to delete; the DirectoryNotFoundException this
        // raises is an IOException.
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    [Fact]
    public void Writes_a_new_png_named_by_utc_time_and_never_replaces_one()
    {
        var first = new ScreenshotWriter().WriteNow();
        var second = new ScreenshotWriter().WriteNow(); // same moment on a fixed clock

        Assert.Equal(Path.Combine(dir, "screenshots", "shots-20261224-013005-123Z.png"), first);
        Assert.Equal(Path.Combine(dir, "screenshots", "shots-20261224-013005-123Z-2.png"), second);
        Assert.Equal(FileCaptureDouble.OnePixelPng, File.ReadAllBytes(first!));
        Assert.True(File.Exists(second));
    }

    /// <summary>
    /// The second case claims success, so the null result shows that the capture's own report is
    /// not enough.
    /// </summary>
    [Theory]
    [InlineData(FileCaptureDouble.Outcome.ReportsFailure)]
    [InlineData(FileCaptureDouble.Outcome.ClaimsSuccessWithoutFile)]
    public void A_capture_that_wrote_no_file_gives_no_path(FileCaptureDouble.Outcome mode)
    {
        capture.Mode = mode;
        Assert.Null(new ScreenshotWriter().WriteNow());
        Assert.Single(capture.Paths);
    }

    [Fact]
    public void Without_a_window_there_is_no_screenshot_and_a_log_line()
    {
        ScreenCapture.Service = null;
        Assert.Null(new ScreenshotWriter().WriteNow());
        Assert.Contains(log, l => l.Contains("screen capture unavailable"));
    }

    [Fact]
    public void An_unwritable_data_folder_gives_no_path()
    {
        // The constructor only names the folder, so it must be made before a file can block the
        // "screenshots" name inside it.
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "screenshots"), "a file where the folder should be");
        Assert.Null(new ScreenshotWriter().WriteNow());
        Assert.Empty(capture.Paths);
    }
}
