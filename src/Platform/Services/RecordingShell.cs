namespace Dravonel.Platform;

/// <summary>The shell for tests and headless runs: opens nothing, remembers what it was asked, answers as told.</summary>
public sealed class RecordingShell : IHostShell
{
    public List<Uri> Links { get; } = new();
    public List<string> Folders { get; } = new();

    /// <summary>Whether asks succeed (for allowed addresses and existing folders); off by default, since nothing is really opened.</summary>
    public bool Opens { get; set; }

    public bool OpenLink(Uri address)
    {
        Links.Add(address);
        return Opens && SafeAddress.IsAllowed(address);
    }

    public bool OpenFolder(string folder)
    {
        Folders.Add(folder);
        return Opens && Directory.Exists(folder);
    }
}
