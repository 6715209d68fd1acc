using System.Diagnostics;

namespace Dravonel.PlayThrough;

/// <summary>
/// A private X server (Xvfb) on a display number nobody holds, so the game's window, the input
/// sent to it and the screenshots taken of it never meet another program's display. The server
/// picks the free number itself and tells it (-displayfd): two runs started at the same moment
/// cannot both take one number, as they could by looking for a free one first.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <summary>The display's name, such as ":23".</summary>
    public string Name { get; }

    private VirtualDisplay(Process server, string name) { this.server = server; Name = name; }

    /// <summary>Starts Xvfb with one screen of the given size and waits until it says which display it took.</summary>
    public static VirtualDisplay Start(int width, int height)
    {
        var psi = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
        foreach (var a in new[] { "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset" }) psi.ArgumentList.Add(a);
        var p = Process.Start(psi) ?? throw new StepFailedException("could not start Xvfb");
        p.ErrorDataReceived += (_, _) => { };
        p.BeginErrorReadLine();
        var number = p.StandardOutput.ReadLineAsync();
        if (!number.Wait(TimeSpan.FromSeconds(20)) || !int.TryParse(number.Result, out int n))
        {
            if (!p.HasExited) p.Kill();
            throw new StepFailedException("Xvfb did not say which display it took");
        }
        return new VirtualDisplay(p, $":{n}");
    }

    public void Dispose()
    {
        try { if (!server.HasExited) { server.Kill(); server.WaitForExit(5000); } }
        catch (InvalidOperationException) { }
        server.Dispose();
    }
}
