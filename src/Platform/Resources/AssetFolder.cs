/*
 * Picks the assets root in order: the environment variable, a folder beside the program, then the
 * nearest ancestor holding both "assets" and the solution file.
 */
namespace Dravonel.Platform;

/// <summary>Finds the assets folder.</summary>
internal static class AssetFolder
{
    public static string Locate()
    {
        var env = Environment.GetEnvironmentVariable("DRAVONEL_ASSETS");
        // Returned without checking that it exists.
        if (!string.IsNullOrEmpty(env)) return env;
        var beside = Path.Combine(AppContext.BaseDirectory, "assets");
        if (Directory.Exists(beside)) return beside;
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var candidate = Path.Combine(dir.FullName, "assets");
            if (Directory.Exists(candidate) && File.Exists(Path.Combine(dir.FullName, "Dravonel.slnx"))) return candidate;
        }
        // Nothing was found, so this path does not exist yet.
        return beside;
    }
}
