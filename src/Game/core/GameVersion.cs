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
    public static string Build { get; } = GameIdentity.Info.Version + "+" + RulesSource();

    /// <summary>
    /// What the start screen and the map show: "Version 0.3.0 (1a2b3c4d)", the release and the code
    /// it was built from, so a bug report names the build a replay would need.
    /// </summary>
    public static string Label => Com.MsgFormat("TitleVersion", "Version {0}",
        RulesSource() is var code && code != "unknown" ? $"{OutsideServices.App.Version} ({code})" : OutsideServices.App.Version);

    private static string RulesSource()
    {
        foreach (var a in typeof(GameVersion).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>())
            if (a.Key == "RulesSource" && a.Value is { Length: >= 8 } hash) return hash[..8].ToLowerInvariant();
        return "unknown";
    }
}
