namespace Dravonel.Platform;

/// <summary>Writes the current view as a new PNG file; the battle's share panel and the screenshot key both use it.</summary>
public interface IScreenshotWriter
{
    /// <summary>
    /// Writes the view to a new file and returns its full path, or null (with a log line) when no
    /// file was written by this call. A path returned always names a file that did not exist before.
    /// </summary>
    string? WriteNow();
}
