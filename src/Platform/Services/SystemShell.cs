using System.Diagnostics;

namespace Dravonel.Platform;

/// <summary>
/// The desktop's shell: hands an address or a folder to the system opener ("xdg-open" on Linux,
/// "open" on macOS, the shell on Windows) as one argument, never through a command line.
/// </summary>
public sealed class SystemShell : IHostShell
{
    public bool OpenLink(Uri address)
    {
        if (!SafeAddress.IsAllowed(address))
        {
            Debug.LogWarning($"shell: refused to open '{address}' (only https addresses)");
            return false;
        }
        return Launch(address.AbsoluteUri);
    }

    public bool OpenFolder(string folder)
    {
        var full = Path.GetFullPath(folder);
        if (!Directory.Exists(full))
        {
            Debug.LogWarning($"shell: no folder '{full}' to show");
            return false;
        }
        return Launch(full);
    }

    private static bool Launch(string target)
    {
        try
        {
            ProcessStartInfo info;
            if (OperatingSystem.IsWindows()) info = new ProcessStartInfo(target) { UseShellExecute = true };
            else
            {
                info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
                info.ArgumentList.Add(target);
            }
            using var p = Process.Start(info);
            return p != null;
        }
        catch (Exception ex) when (ex is System.ComponentModel.Win32Exception or InvalidOperationException)
        {
            Debug.LogWarning($"shell: cannot open '{target}': {ex.Message}");
            return false;
        }
    }
}
