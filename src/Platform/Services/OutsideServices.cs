namespace Dravonel.Platform;

/// <summary>
/// The services outside the game in use: web client, shell and application info. Headless the
/// shell opens nothing; the desktop host installs the system's. The web client is only asked when
/// an address has been configured.
/// </summary>
public static class OutsideServices
{
    private static IWebClient? web;

    /// <summary>The web client (created on first use).</summary>
    public static IWebClient Web { get => web ??= new HttpWebClient(); set => web = value; }

    /// <summary>Link and folder opening.</summary>
    public static IHostShell Shell { get; set; } = new RecordingShell();

    /// <summary>Identifier, product name and version.</summary>
    public static AppInfo App { get; set; } = AppInfo.Dravonel;

    /// <summary>Back to the headless defaults (tests).</summary>
    public static void Reset()
    {
        web = null;
        Shell = new RecordingShell();
        App = AppInfo.Dravonel;
    }
}
