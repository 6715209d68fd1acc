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

    /// <summary>
    /// Captures the screen into a working file of that path and reads it (not kept in the numbered
    /// set); a ".bmp" path is written uncompressed, several times faster than a PNG.
    /// </summary>
    public ImageResult Look(string path)
    {
        CaptureTo(path);
        return Load(path);
    }

    /// <summary>Keeps a working frame in the numbered set as "NN-name.png".</summary>
    public string Keep(string workPath, string name)
    {
        string path = Path.Combine(folder, $"{++count:D2}-{name}.png");
        var psi = new ProcessStartInfo("convert") { UseShellExecute = false, RedirectStandardError = true };
        psi.ArgumentList.Add(workPath);
        psi.ArgumentList.Add(path);
        using var p = Process.Start(psi) ?? throw new StepFailedException("could not start convert (ImageMagick)");
        string err = p.StandardError.ReadToEnd();
        if (!p.WaitForExit(20_000) || p.ExitCode != 0) throw new StepFailedException($"convert could not keep {workPath}: {err.Trim()}");
        Last = path;
        return path;
    }

    private void CaptureTo(string path)
    {
        var psi = new ProcessStartInfo("import") { UseShellExecute = false, RedirectStandardError = true };
        psi.Environment["DISPLAY"] = display;
        // working frames as plain old BMPs (version 3): written at once, and read by the decoder
        foreach (var a in new[] { "-window", "root", path.EndsWith(".bmp", StringComparison.Ordinal) ? "BMP3:" + path : path }) psi.ArgumentList.Add(a);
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
