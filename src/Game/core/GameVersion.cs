using System.Reflection;

namespace Dravonel.Game;

/// <summary>The game's version as a replay names it: the release number players see and the code the battle runs on.</summary>
public static class GameVersion
{
    /// <summary>
    /// Release and code ("0.3.0+1a2b3c4d"): the second part is a hash of the game's and the
    /// platform's source taken at build time, the same for debug and release builds of the same
    /// code, so a replay knows the code that recorded it.
    /// </summary>
    public static string Build { get; } = AppInfo.Dravonel.Version + "+" + RulesSource();

    private static string RulesSource()
    {
        foreach (var a in typeof(GameVersion).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>())
            if (a.Key == "RulesSource" && a.Value is { Length: >= 8 } hash) return hash[..8].ToLowerInvariant();
        return "unknown";
    }
}
