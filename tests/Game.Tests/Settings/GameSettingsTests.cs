/*
 * Checks that settings survive a save and a reload, take effect when applied, and fall back one at
 * a time when a stored value is bad. Each test opens its own GameFixture, which gives it a fresh
 * store and log. The damage tests write a raw value under "settings." plus a key, load the
 * settings, and look at both the result and the warning.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Settings;

public class GameSettingsTests
{
    [Fact]
    public void Settings_round_trip_through_the_store_and_leave_the_record_alone()
    {
        using var f = new GameFixture();
        // The record is saved before the settings, so reading 42 at the end shows that saving the
        // settings left it alone.
        var g = new GameInfo().MyLoad();
        g.point = 42;
        g.MySave();
        // These values differ from the defaults listed in Damaged, such as 0.7 for the master
        // volume and 1280 for the width, so a silent fallback would show. The music volume of 0
        // also proves that zero is not taken for a missing value.
        var s = new GameSettings { MasterVolume = 0.25f, MusicVolume = 0f, EffectsVolume = 0.5f, Fullscreen = true, WindowWidth = 1920, WindowHeight = 1080, Language = "Japanese", ScreenShake = false };
        s.Keys.Bind("skill", "k");
        s.Save();

        Prefs.UseFile(Path.Combine(f.DataDir, "prefs.json")); // as a new run opens it
        // The loaded record and settings are held in static state; without dropping both, the
        // checks below would read the objects in memory and not the file.
        GameInfo._LoadGObj = null;
        GameSettings.Forget();
        var back = GameSettings.Current;
        Assert.Equal((0.25f, 0f, 0.5f, true, 1920, 1080, "Japanese", false, "k"),
            (back.MasterVolume, back.MusicVolume, back.EffectsVolume, back.Fullscreen, back.WindowWidth, back.WindowHeight, back.Language, back.ScreenShake, back.Keys.KeyOf("skill")));
        Assert.Equal(42, new GameInfo().MyLoad().point);
        Assert.DoesNotContain(f.Log, l => l.StartsWith("WARN", StringComparison.Ordinal));
    }

    [Fact]
    public void Applying_puts_the_volumes_language_and_keys_to_work()
    {
        using var f = new GameFixture();
        // Apply writes to static state, so the defaults are applied again even when an assertion
        // fails.
        try
        {
            var s = new GameSettings { MasterVolume = 0.3f, MusicVolume = 0.2f, EffectsVolume = 0.9f, Language = "Japanese" };
            s.Keys.Bind("pause", "p");
            s.Apply();
            Assert.Equal((0.3f, 0.2f, 0.9f, "Japanese", "p"), (main.sundVal, Audio.MusicVolume, Audio.EffectsVolume, DeviceLanguage.Current, KeyBindings.Current.KeyOf("pause")));
            new GameSettings().Apply();
            Assert.Null(DeviceLanguage.Setting); // "System" follows the device again
        }
        finally { new GameSettings().Apply(); }
    }

    /// <summary>
    /// Each row holds the key, the damage, a reader and the expected default. The damage is a
    /// delegate because it must run inside the test, after the fixture has opened its store and
    /// good settings are saved. The rows cover numbers out of range, values of the wrong type and
    /// text that is not accepted.
    /// </summary>
    public static TheoryData<string, Action, Func<GameSettings, object>, object> Damaged => new()
    {
        { "musicVolume", () => Prefs.SetFloat("settings.musicVolume", 3.5f), s => s.MusicVolume, 0.8f },
        { "musicVolume", () => Prefs.SetString("settings.musicVolume", "loud"), s => s.MusicVolume, 0.8f },
        { "masterVolume", () => Prefs.SetFloat("settings.masterVolume", -0.1f), s => s.MasterVolume, 0.7f },
        { "windowWidth", () => Prefs.SetInt("settings.windowWidth", 10), s => s.WindowWidth, 1280 },
        { "windowHeight", () => Prefs.SetInt("settings.windowHeight", 100000), s => s.WindowHeight, 720 },
        { "fullscreen", () => Prefs.SetInt("settings.fullscreen", 7), s => s.Fullscreen, false },
        { "screenShake", () => Prefs.SetFloat("settings.screenShake", 0.5f), s => s.ScreenShake, true },
        { "language", () => Prefs.SetString("settings.language", "Klingon"), s => s.Language, "System" },
        { "keys", () => Prefs.SetString("settings.keys", "skill=escape|pad a"), s => s.Keys.KeyOf("skill"), "space" },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_setting_falls_back_to_its_default_with_a_log_line(string key, Action damage, Func<GameSettings, object> read, object expected)
    {
        using var f = new GameFixture();
        // The saved values are not the defaults: a music volume of 0.1 that reads 0.8 after the
        // damage has really fallen back, and 0.4 for the master volume can only come from the
        // store.
        new GameSettings { MasterVolume = 0.4f, MusicVolume = 0.1f, WindowWidth = 1600, Language = "English" }.Save();
        damage();
        var s = GameSettings.Load();
        Assert.Equal(expected, read(s));
        // Exactly one warning may name the key; a repeated one fails as well.
        Assert.Single(f.Log, l => l.StartsWith("WARN", StringComparison.Ordinal) && l.Contains("settings." + key));
        if (key != "masterVolume") Assert.Equal(0.4f, s.MasterVolume); // the others still load
    }

    [Theory]
    [InlineData("language")]
    [InlineData("keys")]
    [InlineData("windowWidth")]
    public void A_long_bad_value_is_cut_in_its_log_line(string key)
    {
        using var f = new GameFixture();
        // One x and 100,000 y make the 100,001 characters the line must report; the leading x
        // shows that the start of the value is what is kept.
        Prefs.SetString("settings." + key, "x" + new string('y', 100_000));
        GameSettings.Load();
        var line = Assert.Single(f.Log, l => l.Contains("settings." + key));
        Assert.True(line.Length < 400, $"{line.Length} characters logged");
        Assert.Contains("xyyy", line);
        Assert.Contains("(100001 characters)", line);
    }
}
