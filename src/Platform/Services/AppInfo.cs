using System.Reflection;

namespace Dravonel.Platform;

/// <summary>The application's identity: identifier, product name and version.</summary>
public sealed record AppInfo(string Identifier, string ProductName, string Version)
{
    /// <summary>This game.</summary>
    public static AppInfo Dravonel { get; } = new("kelmorix.dravonel", "Dravonel",
        typeof(AppInfo).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "1.0.0");
}
