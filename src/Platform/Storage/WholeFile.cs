namespace Dravonel.Platform;

/// <summary>
/// Writes a file whole or not at all: the bytes go to a temporary file of a name no other
/// writer uses, are flushed to disk and renamed over the file. A failed write removes its
/// temporary file (on a full disk it holds the space the next try needs) and throws.
/// </summary>
public static class WholeFile
{
    public static void Write(string file, ReadOnlySpan<byte> bytes)
    {
        // unique, so a left-over file or folder of an earlier name never blocks a save
        var temp = $"{file}.{Environment.ProcessId}-{Guid.NewGuid():N}.tmp";
        try
        {
            using (var fs = new FileStream(temp, FileMode.CreateNew, FileAccess.Write, FileShare.None))
            {
                fs.Write(bytes);
                fs.Flush(flushToDisk: true);
            }
            File.Move(temp, file, overwrite: true);
        }
        catch
        {
            try { File.Delete(temp); } catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }
}
