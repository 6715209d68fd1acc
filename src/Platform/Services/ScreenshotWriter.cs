using System.Globalization;

namespace Dravonel.Platform;

/// <summary>
/// Screenshots in the data folder: "screenshots/NAME-&lt;UTC time&gt;.png" (NAME the data folder's), the time from the
/// clock service, so names sort by when they were taken and never replace an older one.
/// </summary>
public sealed class ScreenshotWriter : IScreenshotWriter
{
    public const string FolderName = "screenshots";

    /// <summary>The writer in use; tests may replace it.</summary>
    public static IScreenshotWriter Current { get; set; } = new ScreenshotWriter();

    /// <summary>Where screenshots go.</summary>
    public static string Folder => Path.Combine(DataFolder.Path, FolderName);

    /// <summary>The file name for a moment: "NAME-20261224-013005-123Z.png", NAME the application's data folder's.</summary>
    public static string FileNameFor(DateTimeOffset moment) =>
        OutsideServices.App.DataFolderName + "-" + moment.UtcDateTime.ToString("yyyyMMdd-HHmmss-fff", CultureInfo.InvariantCulture) + "Z.png";

    public string? WriteNow()
    {
        try
        {
            Directory.CreateDirectory(Folder);
            var path = FreePath(Path.Combine(Folder, FileNameFor(Clock.Now)));
            if (!ScreenCapture.CaptureToFile(path)) return null;
            // only a file this call made counts: it must exist now and hold something
            var written = new FileInfo(path);
            if (!written.Exists || written.Length == 0)
            {
                Debug.LogWarning($"screenshot: '{path}' was not written");
                return null;
            }
            return path;
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"screenshot: cannot write into '{Folder}': {ex.Message}");
            return null;
        }
    }

    /// <summary>Two shots within one millisecond (or a fixed clock) get "-2", "-3"… instead of replacing a file.</summary>
    private static string FreePath(string path)
    {
        if (!File.Exists(path)) return path;
        var stem = path[..^4];
        for (int n = 2; ; n++)
        {
            var candidate = $"{stem}-{n}.png";
            if (!File.Exists(candidate)) return candidate;
        }
    }
}
