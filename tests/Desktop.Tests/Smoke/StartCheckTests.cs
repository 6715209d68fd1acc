/*
 * Checks what stops the game before its window opens: a missing display or an unusable assets
 * folder. Two tests ask StartChecks directly, where null lets the start go on and a text gives the
 * reason. The other two run the executable through GameProcess.RunPlain, which adds no virtual
 * display, and expect exit code 1 with the reason on the error output.
 */
namespace Dravonel.Desktop.Tests.Smoke;

public sealed class StartCheckTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "dravonel-startcheck-" + Guid.NewGuid().ToString("N"));

    public StartCheckTests() => Directory.CreateDirectory(dir);

    public void Dispose()
    {
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    [Theory]
    [InlineData(":0", null, null, false)]
    [InlineData(null, "wayland-0", null, false)]
    [InlineData(null, null, "offscreen", false)]
    [InlineData(null, null, null, true)]
    [InlineData("", "", "", true)]
    public void A_window_needs_a_display_on_linux(string? display, string? wayland, string? driver, bool refused)
    {
        var env = new Dictionary<string, string?> { ["DISPLAY"] = display, ["WAYLAND_DISPLAY"] = wayland, ["SDL_VIDEODRIVER"] = driver };
        // Variables come through a lookup function, so the cases leave the test process's own
        // environment alone. Any one of the three with a value is enough, and an empty value
        // counts as unset.
        Assert.Equal(refused, StartChecks.NoDisplay(n => env.GetValueOrDefault(n), linux: true) != null);
        Assert.Null(StartChecks.NoDisplay(n => null, linux: false));
    }

    [Fact]
    public void A_missing_or_empty_assets_folder_is_named_with_the_variable_that_named_it()
    {
        Dravonel.Game.GameIdentity.Install(); // as the executable does first
        var missing = Path.Combine(dir, "nowhere");
        Assert.Contains($"'{missing}' does not exist", StartChecks.NoAssets(missing, null));
        // The second argument is the variable's value; when given, the message names the variable
        // too.
        Assert.Contains("named by DRAVONEL_ASSETS does not exist", StartChecks.NoAssets(missing, missing));
        Assert.Contains("is empty", StartChecks.NoAssets(dir, null));
        // A file of zero bytes is enough: the folder must hold something, but this file's contents
        // are not judged.
        File.WriteAllText(Path.Combine(dir, "x.png"), "");
        Assert.Null(StartChecks.NoAssets(dir, null));
    }

    [Fact]
    public void Without_a_display_the_game_says_so_and_exits_with_one()
    {
        // Null removes a variable from the child's environment, so a display on the machine
        // running the tests is not picked up.
        var run = GameProcess.RunPlain(dir, new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null, ["SDL_VIDEODRIVER"] = null }, "--stage", "1");
        Assert.Equal(1, run.ExitCode);
        Assert.Contains("no display", run.Errors);
    }

    [Fact]
    public void Without_its_assets_folder_the_game_names_it_and_exits_with_one()
    {
        var missing = Path.Combine(dir, "no-assets");
        // DISPLAY gets a value so that a missing display cannot be the reason for the exit.
        var run = GameProcess.RunPlain(dir, new Dictionary<string, string?> { ["DRAVONEL_ASSETS"] = missing, ["DISPLAY"] = ":99" }, "--stage", "1");
        Assert.Equal(1, run.ExitCode);
        Assert.Contains($"the assets folder '{missing}' named by DRAVONEL_ASSETS does not exist", run.Errors);
    }
}
