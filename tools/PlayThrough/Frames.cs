using System.Diagnostics;
using StbImageSharp;

namespace Dravonel.PlayThrough;

/// <summary>Screenshots of the whole X screen (ImageMagick's import), kept as numbered PNG files.</summary>
public sealed class Frames(string display, string folder)
{
    private int count;

    /// <summary>The newest frame written.</summary>
    public string? Last { get; private set; }

    /// <summary>Captures the screen into "NN-name.png" in the folder and returns its path.</summary>
    public string Capture(string name)
    {
        Directory.CreateDirectory(folder);
        string path = Path.Combine(folder, $"{++count:D2}-{name}.png");
        CaptureTo(path);
        Last = path;
        return path;
    }

    /// <summary>Captures the screen into a file of that path (a working frame, not kept in the numbered set).</summary>
    public ImageResult Look(string path)
    {
        CaptureTo(path);
        return Load(path);
    }

    private void CaptureTo(string path)
    {
        var psi = new ProcessStartInfo("import") { UseShellExecute = false, RedirectStandardError = true };
        psi.Environment["DISPLAY"] = display;
        foreach (var a in new[] { "-window", "root", path }) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi) ?? throw new StepFailedException("could not start import (ImageMagick)");
        string err = p.StandardError.ReadToEnd();
        if (!p.WaitForExit(20_000) || p.ExitCode != 0 || !File.Exists(path)) throw new StepFailedException($"import could not capture the screen: {err.Trim()}");
    }

    /// <summary>Reads a PNG as RGB bytes.</summary>
    public static ImageResult Load(string path)
    {
        using var s = File.OpenRead(path);
        return ImageResult.FromStream(s, ColorComponents.RedGreenBlue);
    }
}
