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

    /// <summary>The application's identity, set by its host once at start; the web client's user agent and the data folder follow it.</summary>
    public static AppInfo App { get; set; } = AppInfo.Unnamed;

    /// <summary>Back to the headless defaults (tests); the application stays who it is.</summary>
    public static void Reset()
    {
        web = null;
        Shell = new RecordingShell();
    }
}
