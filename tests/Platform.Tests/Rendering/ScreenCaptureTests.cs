/*
 * Checks that a screen capture reports failure through its return value and the log instead of
 * throwing, both with no service and with one that fails. A fake service stands in for the host.
 */
namespace Dravonel.Platform.Tests.Rendering;

public class ScreenCaptureTests : IDisposable
{
    private readonly PlatformFixture f = new();
    /// <summary>
    /// The service is static, so a fake left in place would reach later tests.
    /// </summary>
    public void Dispose() { ScreenCapture.Service = null; f.Dispose(); }

    [Fact]
    public void Without_a_window_a_capture_fails_with_a_log_line()
    {
        ScreenCapture.Service = null;
        Assert.False(ScreenCapture.CaptureToFile("shot.png"));
        Assert.Contains(f.Log, l => l.StartsWith("WARN", StringComparison.Ordinal) && l.Contains("shot.png"));
    }

    [Fact]
    public void The_hosts_capture_is_used_and_its_fault_is_logged()
    {
        var fake = new FakeCapture();
        ScreenCapture.Service = fake;
        Assert.True(ScreenCapture.CaptureToFile("a.png"));
        Assert.Equal(["a.png"], fake.Asked);
        fake.Fail = true;
        Assert.False(ScreenCapture.CaptureToFile("b.png"));
        Assert.Contains(f.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("disk full"));
    }

    private sealed class FakeCapture : IScreenCapture
    {
        public List<string> Asked = new();
        public bool Fail;
        public bool CaptureToFile(string filePath)
        {
            // Throws before noting the path; ScreenCapture must turn this into false and an ERROR
            // line carrying the message.
            if (Fail) throw new IOException("disk full");
            Asked.Add(filePath);
            return true;
        }
    }
}
