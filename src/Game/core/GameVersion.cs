using System.Reflection;

namespace Dravonel.Game;

/// <summary>The game's version: the release number and the build of the game's code.</summary>
public static class GameVersion
{
    /// <summary>The release number players see ("0.3.0").</summary>
    public static string Release { get; } =
        typeof(GameVersion).Assembly.GetName().Version is { } v ? $"{v.Major}.{v.Minor}.{v.Build}" : "0.0.0";

    /// <summary>
    /// Release and build ("0.3.0+1a2b3c4d"): the build part changes whenever the game's code
    /// does (builds are deterministic), so a replay knows the code that recorded it.
    /// </summary>
    public static string Build { get; } =
        Release + "+" + typeof(GameVersion).Assembly.ManifestModule.ModuleVersionId.ToString("N")[..8];
}
