namespace Dravonel.Platform;

/// <summary>What the game asks of the host system: open a web page, show a folder in the file manager.</summary>
public interface IHostShell
{
    /// <summary>Opens a web address in the browser; false when it was not opened.</summary>
    bool OpenLink(Uri address);

    /// <summary>Shows an existing folder in the system's file manager; false when it was not shown.</summary>
    bool OpenFolder(string folder);
}
