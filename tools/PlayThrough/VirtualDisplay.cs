using System.Diagnostics;

namespace Dravonel.PlayThrough;

/// <summary>
/// A private X server (Xvfb) on a display number nobody holds, so the game's window, the input
/// sent to it and the screenshots taken of it never meet another program's display.
/// </summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    /// <summary>The display's name, such as ":23".</summary>
    public string Name { get; }

    private VirtualDisplay(Process server, string name) { this.server = server; Name = name; }

    /// <summary>Starts Xvfb with one screen of the given size on the first free display from 20 up.</summary>
    public static VirtualDisplay Start(int width, int height)
    {
        for (int n = 20; n < 400; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock") || File.Exists($"/tmp/.X11-unix/X{n}")) continue;
            var psi = new ProcessStartInfo("Xvfb") { UseShellExecute = false, RedirectStandardError = true, RedirectStandardOutput = true };
            foreach (var a in new[] { $":{n}", "-screen", "0", $"{width}x{height}x24", "-nolisten", "tcp", "-noreset" }) psi.ArgumentList.Add(a);
            var p = Process.Start(psi) ?? throw new StepFailedException("could not start Xvfb");
            p.ErrorDataReceived += (_, _) => { };
            p.BeginErrorReadLine();
            p.BeginOutputReadLine();
            var until = DateTime.UtcNow.AddSeconds(10);
            while (DateTime.UtcNow < until && !p.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}")) Thread.Sleep(50);
            if (!p.HasExited && File.Exists($"/tmp/.X11-unix/X{n}")) return new VirtualDisplay(p, $":{n}");
            if (!p.HasExited) p.Kill();
            p.Dispose(); // another server took the number between the look and the start: try the next
        }
        throw new StepFailedException("no free X display number between :20 and :399");
    }

    public void Dispose()
    {
        try { if (!server.HasExited) { server.Kill(); server.WaitForExit(5000); } }
        catch (InvalidOperationException) { }
        server.Dispose();
    }
}
