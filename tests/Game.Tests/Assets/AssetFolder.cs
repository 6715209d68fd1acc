namespace Dravonel.Game.Tests.Assets;

/// <summary>Finds the committed assets folder by walking up to the folder that holds Dravonel.slnx.</summary>
internal static class AssetFolder
{
    public static readonly string Root = Find();

    public static string PathOf(string relative) => Path.Combine(Root, relative.Replace('/', Path.DirectorySeparatorChar));

    public static IEnumerable<string> Files(string pattern) =>
        Directory.EnumerateFiles(Root, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);

    /// <summary>Resource path of a file: relative to the assets folder, forward slashes, no extension.</summary>
    public static string ResourcePath(string file, string extension)
    {
        var relative = Path.GetRelativePath(Root, file).Replace(Path.DirectorySeparatorChar, '/');
        return relative[..^extension.Length];
    }

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Dravonel.slnx"))) return Path.Combine(dir.FullName, "assets");
        }
        throw new DirectoryNotFoundException("no Dravonel.slnx above " + AppContext.BaseDirectory);
    }
}
