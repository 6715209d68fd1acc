using System.Reflection;

namespace Dravonel.Game;

/// <summary>The game's version: the release number and the code the battle runs on.</summary>
public static class GameVersion
{
    /// <summary>The release number players see ("0.3.0").</summary>
    public static string Release { get; } =
        typeof(GameVersion).Assembly.GetName().Version is { } v ? $"{v.Major}.{v.Minor}.{v.Build}" : "0.0.0";

    /// <summary>
    /// Release and code ("0.3.0+1a2b3c4d"): the second part is a hash of the game's and the
    /// platform's source taken at build time, the same for debug and release builds of the same
    /// code, so a replay knows the code that recorded it.
    /// </summary>
    public static string Build { get; } = Release + "+" + RulesSource()[..Math.Min(8, RulesSource().Length)];

    private static string RulesSource()
    {
        foreach (var a in typeof(GameVersion).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>())
            if (a.Key == "RulesSource" && !string.IsNullOrEmpty(a.Value)) return a.Value.ToLowerInvariant();
        return "unknown";
    }
}
