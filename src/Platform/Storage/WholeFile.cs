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

    /// <summary>
    /// Removes temporary files of <paramref name="file"/> that a writer killed mid-write left behind:
    /// regular files of this name scheme whose writing process is no longer running.
    /// </summary>
    public static void SweepLeftovers(string file)
    {
        var dir = Path.GetDirectoryName(Path.GetFullPath(file))!;
        var prefix = Path.GetFileName(file) + ".";
        try
        {
            if (!Directory.Exists(dir)) return;
            foreach (var temp in Directory.EnumerateFiles(dir, prefix + "*.tmp"))
            {
                var middle = Path.GetFileName(temp)[prefix.Length..^".tmp".Length];
                int dash = middle.IndexOf('-', StringComparison.Ordinal);
                if (dash <= 0 || !int.TryParse(middle[..dash], System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out int pid)) continue;
                if (Running(pid) || new FileInfo(temp).LinkTarget != null) continue;
                File.Delete(temp);
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { Debug.LogWarning($"Store: could not remove an unfinished save beside '{file}': {ex.Message}"); }
    }

    private static bool Running(int pid)
    {
        if (pid == Environment.ProcessId) return true;
        try { using var p = System.Diagnostics.Process.GetProcessById(pid); return !p.HasExited; }
        catch (ArgumentException) { return false; } // no such process
        catch (InvalidOperationException) { return false; }
    }
}
