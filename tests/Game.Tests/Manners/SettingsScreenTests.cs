/*
 * Checks the settings screen by clicking its controls by name and reading back the texts, the
 * stored settings and the live values they change. Most tests start from Open, which loads the
 * scene in a fresh fixture, while the language test opens the settings over a paused battle. Raw
 * feeds keys through the current bindings for the rebinding prompts. Settings and bindings are
 * applied to static state, so Dispose applies defaults after each test.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Battle;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Manners;

public sealed class SettingsScreenTests : IDisposable
{
    /// <summary>The screen stores and applies what it changes; the next test starts from the defaults again.</summary>
    public void Dispose() => new GameSettings().Apply();

    private static void Click(string name) => GameObject.Find(name)!.GetComponent<Button>()!.Click();

    /// <summary>
    /// Takes the text on the object itself or, for buttons and the like, on its child named "Text".
    /// An object with neither fails the test here.
    /// </summary>
    private static string TextOf(string name)
    {
        var go = GameObject.Find(name)!;
        return (go.GetComponent<Text>() ?? go.transform.Find("Text")!.gameObject.GetComponent<Text>())!.text;
    }

    /// <summary>
    /// Sends a key the way a device would: raw, then translated, then one frame. Both sets are
    /// cleared and a second frame runs, so the next call is a new press and not a held key.
    /// </summary>
    private static void Raw(HeadlessHost host, string key)
    {
        host.Input.RawKeys.Add(key);
        KeyBindings.Current.Translate(host.Input.RawKeys, host.Input.KeysHeld);
        host.RunFrames(1);
        host.Input.RawKeys.Clear();
        host.Input.KeysHeld.Clear();
        host.RunFrames(1);
    }

    /// <summary>
    /// The caller owns the returned fixture and has to dispose it. One frame runs after loading, so
    /// the screen has had an update before the first click.
    /// </summary>
    private static GameFixture Open()
    {
        var f = new GameFixture();
        f.Host.Load(SettingsScene.Name);
        f.Host.RunFrames(1);
        return f;
    }

    [Theory]
    [InlineData("Sound", "MasterVolume", "MusicVolume", "EffectsVolume")]
    [InlineData("Display", "Fullscreen", "WindowSize", "ScreenShake")]
    [InlineData("Language", "Lang_System", "Lang_English", "Lang_Japanese")]
    [InlineData("Controls", "Key_skill", "Pad_pause", "RestoreKeys")]
    [InlineData("Online", "UploadConsent", "Offers", "OffersNote")]
    [InlineData("Progress", "ResetProgress", "ResetText", "DataFolder")]
    public void Every_section_shows_its_settings(string tab, params string[] parts)
    {
        using var f = Open();
        Click("Tab_" + tab);
        foreach (var p in parts) Assert.NotNull(GameObject.Find(p));
        // Looks through the active objects for exactly one card, since finding the new parts by
        // name would not reveal an old card left beneath them.
        Assert.Single(SceneManager.ActiveScene!.Objects, o => o && o.activeInHierarchy && o.name == "SettingsCard"); // the old card is gone
    }

    [Fact]
    public void A_key_is_rebound_from_the_screen_a_used_key_swaps_and_Esc_cancels()
    {
        using var f = Open();
        Click("Tab_Controls");
        Click("Key_skill");
        Assert.NotNull(GameObject.Find("Prompt"));
        Raw(f.Host, "pad a"); // a gamepad button does not answer a key prompt
        Assert.NotNull(GameObject.Find("Prompt"));
        Raw(f.Host, "k");
        Assert.Null(GameObject.Find("Prompt"));
        Assert.Equal("K", TextOf("Key_skill"));
        Assert.Equal("k", GameSettings.Load().Keys.KeyOf("skill")); // stored at once

        Click("Key_skill");
        Raw(f.Host, "x"); // in use by button X: they swap
        // The skill key was K from the step above and X belonged to the x action. After the swap
        // each holds the other's key, so neither action is left without one.
        Assert.Equal(("x", "k"), (KeyBindings.Current.KeyOf("skill"), KeyBindings.Current.KeyOf("x")));

        Click("Pad_pause");
        Raw(f.Host, "escape");
        Assert.Null(GameObject.Find("Prompt"));
        Assert.Equal(SettingsScene.Name, SceneManager.ActiveScene!.name); // Esc only closed the prompt
        // Escape has to cancel the prompt without being taken as an answer, so the pad binding for
        // pause is still the one from before.
        Assert.Equal("pad start", KeyBindings.Current.PadOf("pause"));

        Click("RestoreKeys");
        Assert.Equal("space", GameSettings.Load().Keys.KeyOf("skill"));
    }

    [Fact]
    public void Volumes_step_by_tenths_within_range_and_reach_the_master_volume_scripts_read()
    {
        using var f = Open();
        // Minus and Plus occur in each volume row, so they are looked up below their own row. One
        // step takes the default of 0.7 down to 0.6.
        GameObject.Find("MasterVolume")!.transform.Find("Minus")!.gameObject.GetComponent<Button>()!.Click();
        Assert.Equal(0.6f, main.sundVal, 1e-4f);
        for (int i = 0; i < 3; i++) GameObject.Find("MusicVolume")!.transform.Find("Plus")!.gameObject.GetComponent<Button>()!.Click();
        // The stored value and the label must both stand at full after the three steps, and the
        // next line checks that the audio side was told too.
        Assert.Equal((1f, "100%"), (GameSettings.Load().MusicVolume, GameObject.Find("MusicVolume")!.transform.Find("Value")!.gameObject.GetComponent<Text>()!.text));
        Assert.Equal(1f, Audio.MusicVolume);
    }

    [Fact]
    public void Switching_the_language_writes_every_text_again_at_once_even_over_a_paused_battle()
    {
        using var fx = SceneFixture.Battle(3, seed: 7);
        var pause = GameObject.Find("PauseLayer")!.GetComponent<PauseControl>()!;
        pause.PauseNow();
        // Opened from the pause panel, so the settings card lies over a battle that is still
        // loaded. This lets the texts of all three layers be checked after one switch.
        Click("Settings");
        fx.Host.RunFrames(1);
        Click("Tab_Language");
        Click("Lang_Japanese");
        Assert.Equal("設定", TextOf("SettingsTitle"));
        Assert.Equal("一時停止", TextOf("PauseTitle")); // the pause panel under it
        Assert.Equal("むれ", TextOf("ScoreCaption"));    // and the battle's own screen
        Assert.Equal("ステージ 3", TextOf("StageNumber"));
        Click("Lang_English");
        Assert.Equal(("SETTINGS", "PAUSED"), (TextOf("SettingsTitle"), TextOf("PauseTitle")));

        fx.Host.Input.KeysHeld.Add("escape"); // Esc closes the settings first, then resumes
        fx.Host.RunFrames(1);
        // The release and the frame after it separate the two presses. Without them the second
        // Escape would look like the first one still held, and the battle might stay paused.
        fx.Host.Input.KeysHeld.Clear();
        fx.Host.RunFrames(1);
        Assert.Null(GameObject.Find("SettingsCard"));
        Assert.True(GamePause.IsPaused);
        fx.Host.Input.KeysHeld.Add("escape");
        fx.Host.RunFrames(1);
        Assert.False(GamePause.IsPaused);
    }

    [Fact]
    public void Reset_progress_asks_first_and_keeps_a_copy_of_the_old_record()
    {
        using var f = Open();
        PCon.SetPoint(900);
        // Taken before the reset, as the copy on disk is later compared with exactly this text.
        var old = Prefs.GetString(nameof(GameInfo));
        Click("Tab_Progress");
        Click("ResetProgress");
        Click("ResetNo");
        // Declining must leave the balance alone, and the question has to open again afterwards.
        Assert.Equal(900, PCon.GetPoint());
        Click("ResetProgress");
        Click("ResetYes");
        Assert.Equal(0, PCon.GetPoint());
        // Requires exactly one copy, which also shows that the declined reset wrote none.
        var copy = Assert.Single(Directory.GetFiles(f.DataDir, "prefs-before-reset-*.json"));
        // The copy is JSON with the stored strings under "Texts". Reading the record through the
        // parser undoes the escaping, so it can be compared with the plain string.
        using (var kept = System.Text.Json.JsonDocument.Parse(File.ReadAllText(copy)))
            Assert.Equal(old, kept.RootElement.GetProperty("Texts").GetProperty(nameof(GameInfo)).GetString());
        Assert.Contains(Path.GetFileName(copy), TextOf("ResetDone"));
        Assert.Equal(0.7f, GameSettings.Load().MasterVolume); // the settings stay
    }
}
