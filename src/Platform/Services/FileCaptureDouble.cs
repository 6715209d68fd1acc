namespace Dravonel.Platform;

/// <summary>
/// A stand-in for the window's capture (tests, headless tools): writes a small fixed PNG, or
/// fails in the ways a real capture can. It counts its calls.
/// </summary>
public sealed class FileCaptureDouble : IScreenCapture
{
    /// <summary>A valid 1×1 opaque PNG.</summary>
    public static readonly byte[] OnePixelPng = Convert.FromBase64String(
        "iVBORw0KGgoAAAANSUhEUgAAAAEAAAABCAYAAAAfFcSJAAAADUlEQVR4nGNgYPj/HwADAgH/dNJTTwAAAABJRU5ErkJggg==");

    public enum Outcome { Writes, ReportsFailure, ClaimsSuccessWithoutFile }

    public Outcome Mode { get; set; } = Outcome.Writes;
    public List<string> Paths { get; } = new();

    public bool CaptureToFile(string filePath)
    {
        Paths.Add(filePath);
        switch (Mode)
        {
            case Outcome.Writes: File.WriteAllBytes(filePath, OnePixelPng); return true;
            case Outcome.ReportsFailure: return false;
            default: return true;
        }
    }
}
