/*
 * Writes a settings file asking for an 8192x8192 window into a temporary folder, starts the game
 * on that folder through GameProcess, and reads the fitted size back from the game's log.
 */
namespace Dravonel.Desktop.Tests.Smoke;

/// <summary>The window the settings ask for opens no larger than the screen.</summary>
public sealed class WindowSizeTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("dravonel-window-size-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [SkippableFact]
    public void A_window_larger_than_the_screen_in_the_settings_opens_fitted_to_it()
    {
        var why = GameProcess.NoDisplayReason();
        Skip.If(why != null, why);
        var store = new KeyValueStore(Path.Combine(dir, "prefs.json"));
        store.SetInt("settings.windowWidth", 8192);
        store.SetInt("settings.windowHeight", 8192);
        // Must come before the run: the game reads its settings from the folder, so values not yet
        // saved would have no effect on the window.
        store.Save();
        var shot = Path.Combine(dir, "shot.png");

        var run = GameProcess.Run(dir, TimeSpan.FromMinutes(2), "--scene", "Main", "--capture", shot, "--frames", "5"); // on a 1920x1080 screen

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        var log = File.ReadAllText(Path.Combine(dir, "dravonel.log"));
        Assert.Contains("capture: wrote " + shot + " (1920x1080)", log);
        Assert.Contains("larger than the 1920x1080 screen", log);
    }
}
