namespace Dravonel.Platform;

/// <summary>
/// The application's identity, given by its host at start (the platform names no application of
/// its own): identifier, product name, version and where its data folder lies.
/// </summary>
public sealed record AppInfo(string Identifier, string ProductName, string Version)
{
    /// <summary>The environment variable that, when set, names the data folder.</summary>
    public string DataFolderVariable { get; init; } = "";

    /// <summary>The data folder's own name under $XDG_DATA_HOME or ~/.local/share.</summary>
    public string DataFolderName { get; init; } = "";

    /// <summary>The environment variable that, when set, names the assets folder.</summary>
    public string AssetsVariable { get; init; } = "";

    /// <summary>What the web client says it is ("Name/1.2.3"); empty while the application is unnamed.</summary>
    public string UserAgent => ProductName.Length == 0 ? "" : ProductName + "/" + Version;

    /// <summary>No application yet: the host has not said who it is, and there is no data folder to use.</summary>
    public static AppInfo Unnamed { get; } = new("", "", "0.0.0");
}
