namespace Dravonel.Platform;

/// <summary>Renders the current view into a PNG file (set by the desktop host).</summary>
public interface IScreenCapture
{
    /// <summary>Writes the view as PNG at <paramref name="filePath"/>, replacing any file; false when it could not.</summary>
    bool CaptureToFile(string filePath);
}
