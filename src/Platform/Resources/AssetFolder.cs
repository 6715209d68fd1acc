/*
 * Picks the folder by first match: the application's environment variable, then "assets" beside
 * the program, then "assets" in the nearest ancestor directory that also holds a .slnx file.
 */
namespace Dravonel.Platform;

/// <summary>Finds the assets folder.</summary>
internal static class AssetFolder
{
    public static string Locate()
    {
        var variable = OutsideServices.App.AssetsVariable;
        var env = variable.Length > 0 ? Environment.GetEnvironmentVariable(variable) : null;
        // A named folder is returned without checking that it exists.
        if (!string.IsNullOrEmpty(env)) return env;
        var beside = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            // the source tree's: its assets folder lies beside the solution
            if (Directory.Exists(candidate) && dir.EnumerateFiles("*.slnx").Any()) return candidate;
        }
        // Nothing matched, so this path does not exist.
        return beside;
    }
}
