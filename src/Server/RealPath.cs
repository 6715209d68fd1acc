namespace Dravonel.PlayInfoServer;

/// <summary>A path with every link along it resolved, the way realpath(3) does it.</summary>
public static class RealPath
{
    /// <summary>More links than this on one path count as a loop.</summary>
    public const int MaxLinks = 40;

    /// <summary>The real path, or null when a part of it is missing, a link dangles or links loop.</summary>
    public static string? Of(string path)
    {
        var full = Path.GetFullPath(path);
        var current = Path.GetPathRoot(full)!;
        var pending = new Stack<string>();
        Push(pending, full[current.Length..]);
        int links = 0;
        while (pending.Count > 0)
        {
            var part = pending.Pop();
            if (part is "" or ".") continue;
            if (part == "..") { current = Path.GetDirectoryName(current) ?? current; continue; }
            var next = Path.Combine(current, part);
            var target = new FileInfo(next).LinkTarget;
            if (target is null)
            {
                if (!File.Exists(next) && !Directory.Exists(next)) return null;
                current = next;
                continue;
            }
            if (++links > MaxLinks) return null;
            if (Path.IsPathRooted(target)) current = Path.GetPathRoot(target)!;
            // a relative target is read from the folder that holds the link, which is `current`
            Push(pending, Path.IsPathRooted(target) ? target[Path.GetPathRoot(target)!.Length..] : target);
        }
        return current;
    }

    private static void Push(Stack<string> pending, string relative)
    {
        var parts = relative.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);
        for (int i = parts.Length - 1; i >= 0; i--) pending.Push(parts[i]);
    }

    /// <summary>True when <paramref name="path"/> is <paramref name="folder"/> itself or lies below it (both real, full paths).</summary>
    public static bool IsInside(string path, string folder)
    {
        var withSep = Path.EndsInDirectorySeparator(folder) ? folder : folder + Path.DirectorySeparatorChar;
        return path == folder || path.StartsWith(withSep, StringComparison.Ordinal);
    }
}
