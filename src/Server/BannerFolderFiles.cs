using Microsoft.Extensions.FileProviders;
using Microsoft.Extensions.FileProviders.Physical;
using Microsoft.Extensions.Primitives;

namespace Dravonel.PlayInfoServer;

/// <summary>
/// The banner folder as the static file server sees it: a file is served only when its real path,
/// every link resolved, lies inside the folder's real path, and it is described by that real file,
/// so its length is the target's and not the link's. Names starting with a dot stay private, and
/// no folder is listed.
/// </summary>
public sealed class BannerFolderFiles : IFileProvider
{
    private readonly string root;

    public BannerFolderFiles(string folder) =>
        root = RealPath.Of(folder) ?? throw new DirectoryNotFoundException($"no banner folder at {folder}");

    /// <summary>The real path of a request's file, or null when it is not to be served.</summary>
    public string? Resolve(string subpath)
    {
        var parts = subpath.Split('/', '\\', StringSplitOptions.RemoveEmptyEntries);
        if (parts.Length == 0 || parts.Any(p => p.StartsWith('.') || p.Contains(':'))) return null;
        var lexical = Path.GetFullPath(Path.Combine(root, Path.Combine(parts)));
        if (!RealPath.IsInside(lexical, root)) return null;
        var real = RealPath.Of(lexical);
        return real is not null && real != root && RealPath.IsInside(real, root) && File.Exists(real) && !Directory.Exists(real) ? real : null;
    }

    public IFileInfo GetFileInfo(string subpath) =>
        Resolve(subpath) is { } real ? new PhysicalFileInfo(new FileInfo(real)) : new NotFoundFileInfo(subpath);

    public IDirectoryContents GetDirectoryContents(string subpath) => NotFoundDirectoryContents.Singleton;

    public IChangeToken Watch(string filter) => NullChangeToken.Singleton;

    /// <summary>The names at the folder's top level that would be served, in ordinal order.</summary>
    public List<string> ServedNames() =>
        Directory.EnumerateFileSystemEntries(root)
            .Select(Path.GetFileName).OfType<string>()
            .Where(n => Resolve(n) is not null)
            .Order(StringComparer.Ordinal).ToList();
}
