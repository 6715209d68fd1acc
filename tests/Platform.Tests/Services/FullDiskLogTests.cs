/*
 * Points the log file at /dev/full, where writes fail for lack of space, and checks that logging
 * carries on through its other outputs. The constructor and Dispose switch process-wide settings
 * of Debug, DataFolder and Console.Error, so the order in which they are set and put back matters.
 */
namespace Dravonel.Platform.Tests;

/// <summary>The log on a disk that takes no more bytes: nothing thrown, said once on standard error.</summary>
public sealed class FullDiskLogTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("dravonel-fulllog-").FullName;
    /// <summary>
    /// Field initialisers run before the constructor body, so this holds the real stream before it
    /// is replaced.
    /// </summary>
    private readonly TextWriter stderr = Console.Error;
    private readonly StringWriter said = new();

    public FullDiskLogTests()
    {
        DataFolder.Override(dir);
        Debug.CloseFile();
        Console.SetError(said);
    }

    public void Dispose()
    {
        Console.SetError(stderr);
        Debug.WriteToFile = false;
        Debug.WriteToConsole = false;
        Debug.StopCapture();
        // The log file is closed before the folder is deleted. Deleting removes the link itself
        // and leaves the device alone.
        Debug.CloseFile();
        DataFolder.Override(null);
        Directory.Delete(dir, recursive: true);
    }

    [SkippableFact]
    public void Lines_the_full_disk_refuses_are_dropped_and_the_game_goes_on()
    {
        Skip.IfNot(File.Exists("/dev/full"), "no /dev/full here (a device every write to fails as on a full disk)");
        // The link has to exist before the first line is logged, so that opening the log file
        // leads to the device.
        File.CreateSymbolicLink(Path.Combine(dir, Debug.LogFileName), "/dev/full");
        Debug.WriteToFile = true;
        Debug.WriteToConsole = true;
        Debug.ConsoleInfo = false;
        var log = Debug.Capture();

        for (int i = 0; i < 50; i++) Debug.Log($"line {i} " + new string('x', 200));
        Debug.LogException(new IOException("No space left on device"), "saving");

        Assert.Equal(51, log.Count); // every line still reaches the log's readers
        // The logged exception contains the same words about space, so the note is picked out by
        // "log file" first.
        var notes = said.ToString().Split('\n').Where(l => l.Contains("log file", StringComparison.Ordinal)).ToList();
        Assert.Single(notes);
        Assert.Contains("No space left on device", notes[0]);
        Assert.Contains("ERROR saving: IOException", said.ToString());
    }
}
