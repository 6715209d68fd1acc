namespace Dravonel.Platform;

/// <summary>The screen capture in use; without a window there is none and captures fail with a log line.</summary>
public static class ScreenCapture
{
    /// <summary>The host's capture; null headless.</summary>
    public static IScreenCapture? Service { get; set; }

    /// <summary>Captures the view into a file; false (and a log line) when no capture is available or it failed.</summary>
    public static bool CaptureToFile(string filePath)
    {
        if (Service is null)
        {
            Debug.LogWarning($"screen capture unavailable; '{filePath}' not written");
            return false;
        }
        try { return Service.CaptureToFile(filePath); }
        catch (Exception ex) { Debug.LogException(ex, "screen capture"); return false; }
    }
}
