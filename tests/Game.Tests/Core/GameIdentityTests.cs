/*
 * Checks what the game tells the engine about itself: its data folder, its name and log file, and
 * the window preferences backed by GameSettings. The last two tests work on static state such as
 * OutsideServices.App and WindowPreferences.Current, which creating a GameFixture sets up.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Core;

public class GameIdentityTests
{
    /// <summary>
    /// The game's own variable wins and is used as it stands; XDG_DATA_HOME gets /dravonel added;
    /// with neither set, the folder lies under the home directory. Variables and home are passed
    /// in, so the machine's real ones play no part.
    /// </summary>
    [Theory]
    [InlineData("/saves/mine", "/xdg", "/saves/mine")]
    [InlineData(null, "/xdg", "/xdg/dravonel")]
    [InlineData(null, null, "/home/p/.local/share/dravonel")]
    public void The_game_s_data_folder_is_where_players_saves_have_always_been(string? dataDir, string? xdg, string expected)
    {
        var env = new Dictionary<string, string?> { ["DRAVONEL_DATA_DIR"] = dataDir, ["XDG_DATA_HOME"] = xdg };
        Assert.Equal(expected, DataFolder.Of(GameIdentity.Info, name => env.GetValueOrDefault(name), "/home/p"));
    }

    [Fact]
    public void A_headless_start_tells_the_engine_who_it_runs()
    {
        // Foreign values go in before the fixture starts the game, so the checks cannot pass on
        // what an earlier test left behind.
        OutsideServices.App = AppInfo.Unnamed;
        WindowPreferences.Current = new ForeignWindow();
        using var game = new GameFixture();
        Assert.Same(GameIdentity.Info, OutsideServices.App);
        Assert.IsType<SettingsWindow>(WindowPreferences.Current);
        Assert.Equal("dravonel.log", Debug.LogFileName);
    }

    [Fact]
    public void The_window_s_preferences_are_the_settings_in_use_and_follow_their_changes()
    {
        using var game = new GameFixture();
        var window = WindowPreferences.Current;
        int told = 0;
        window.Changed = () => told++;
        try
        {
            (window.Width, window.Height, window.Fullscreen) = (1600, 900, true);
            Assert.Equal((1600, 900, true), (GameSettings.Current.WindowWidth, GameSettings.Current.WindowHeight, GameSettings.Current.Fullscreen));
            window.Save();
            GameSettings.Forget(); // read again from the store, as the next start does
            Assert.Equal((1600, 900, true), (window.Width, window.Height, window.Fullscreen));

            var changed = GameSettings.Load();
            changed.WindowWidth = 1024;
            changed.Use(); // as the settings screen does
            // A count of 1 means that only Use() raised Changed; setting the window's properties,
            // Save() and Forget() did not.
            Assert.Equal((1, 1024), (told, window.Width));
        }
        finally { window.Changed = null; }
    }

    /// <summary>Preferences that are not the game's, to show the start replaces them.</summary>
    private sealed class ForeignWindow : IWindowPreferences
    {
        public int Width { get; set; }
        public int Height { get; set; }
        public bool Fullscreen { get; set; }
        public int MinWidth => 1;
        public int MinHeight => 1;
        public Action? Changed { get; set; }
        public void Save() { }
        public void Use() { }
    }
}
