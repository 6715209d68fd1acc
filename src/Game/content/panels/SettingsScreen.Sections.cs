/*
 * Fills the settings card. Draw hands one of the section methods an empty content node, chosen by
 * the control's shown section, and afterwards lays Prompt or ResetQuestion over the card while the
 * control waits for a key or asks about a reset. The section methods copy the stored settings into
 * labels and buttons as they build, and give the control's methods to the buttons as click
 * actions. No widget is updated in place, so a changed value appears when the card is drawn again.
 */
using System.Globalization;

namespace Dravonel.Game.Content;

// The six sections of the settings card, the rebinding prompt and the reset question.
public static partial class SettingsScreen
{
    /// <summary>
    /// Rounds before the cast, because a cast to int drops the fraction: a product a hair under 35
    /// would read 34%. Exact halves go to the even number, so 0.125 gives 12%.
    /// </summary>
    private static string Percent(float v) => ((int)MathF.Round(v * 100f)).ToString(CultureInfo.InvariantCulture) + "%";

    private static void Sound(SettingsControl c, GameObject content)
    {
        var s = SettingsControl.S;
        var rows = new (string name, string code, string text, string which, float value)[]
        {
            ("MasterVolume", "SetMaster", "Volume", "master", s.MasterVolume),
            ("MusicVolume", "SetMusic", "Music", "music", s.MusicVolume),
            ("EffectsVolume", "SetEffects", "Sound effects", "effects", s.EffectsVolume),
        };
        for (int i = 0; i < rows.Length; i++)
        {
            // Unpacked inside the loop so that the two lambdas of a row keep that row's own
            // "which". The counter of a for loop is one variable shared by all passes, and lambdas
            // that captured it would see its final value.
            var (name, code, text, which, value) = rows[i];
            Stepper(Row(content, name, i, Com.Msg(code, text)), Percent(value), () => c.StepVolume(which, -1), () => c.StepVolume(which, 1));
        }
    }

    private static void Display(SettingsControl c, GameObject content)
    {
        var s = SettingsControl.S;
        // The assignment inside the argument list does two jobs: it picks On or Off for the button
        // and leaves in drawnFullScreen the state this card was drawn with. Keep both when
        // changing the line, since the window can also change by F11 while the card is open.
        Toggle(Row(content, "Fullscreen", 0, Com.Msg("SetFullscreen", "Fullscreen")), c.drawnFullScreen = Screen.fullScreen, c.ToggleFullscreen); // the window's own state
        Stepper(Row(content, "WindowSize", 1, Com.Msg("SetWindow", "Window size")),
            $"{s.WindowWidth}×{s.WindowHeight}", () => c.StepWindowSize(-1), () => c.StepWindowSize(1));
        Toggle(Row(content, "ScreenShake", 2, Com.Msg("SetShake", "Screen shake")), s.ScreenShake, c.ToggleShake);
        // Three rows of 64 with gaps of 8 end 208 units down. The note is 80 high and centred at
        // 250, so it starts at 210, and a fourth row would run into it.
        Note(content, "DisplayNote", -250, Com.Msg("SetDisplayNote", "F11 switches fullscreen at any time. The window can also be resized by dragging its edge."));
    }

    private static void Language(SettingsControl c, GameObject content)
    {
        // Needs an entry for every value in GameSettings.Languages, because the lookup below
        // throws on a missing key. The system entry names the device's language: directly when the
        // system choice is active and resolves to Japanese, otherwise through SystemName, which
        // looks past a chosen language.
        var names = new Dictionary<string, string>
        {
            [GameSettings.SystemLanguage] = Com.MsgFormat("SetLangSystem", "System ({0})", DeviceLanguage.Current == "Japanese" && SettingsControl.S.Language == GameSettings.SystemLanguage ? "日本語" : SystemName()),
            ["English"] = "English",
            ["Japanese"] = "日本語",
        };
        for (int i = 0; i < GameSettings.Languages.Length; i++)
        {
            var lang = GameSettings.Languages[i];
            Key(content, "Lang_" + lang, UiKit.Top, new Vector2(0, -40 - i * 80), new Vector2(420, 64), names[lang], 28,
                SettingsControl.S.Language == lang ? Chosen : Plain, () => c.SetLanguage(lang));
        }
    }

    /// <summary>The device's own language as it names itself.</summary>
    private static string SystemName()
    {
        // DeviceLanguage.Setting is shared by the whole game, so it is cleared just long enough to
        // read the device's own language and then put back. Without the restore, drawing this
        // section would drop the player's chosen language.
        var saved = DeviceLanguage.Setting;
        DeviceLanguage.Setting = null;
        var device = DeviceLanguage.Current;
        DeviceLanguage.Setting = saved;
        return device == "Japanese" ? "日本語" : device;
    }

    private static void Controls(SettingsControl c, GameObject content)
    {
        var keys = SettingsControl.S.Keys;
        UiKit.Label(content, "KeyHead", UiKit.Top, new Vector2(80, -14), new Vector2(160, 28), Com.Msg("SetKeyboard", "Keyboard"), fontSize: 20, color: Dim, bold: true);
        UiKit.Label(content, "PadHead", UiKit.Top, new Vector2(230, -14), new Vector2(160, 28),
            Input.padConnected ? Com.Msg("SetPadOn", "Gamepad") : Com.Msg("SetPadOff", "Gamepad (none)"), fontSize: 20, color: Dim, bold: true);
        // Rows are 38 apart from 50 down, and the restore button's top edge is at 472. Eleven
        // actions fit, the last ending at 50 + 10 × 38 + 18 = 448; a twelfth would end at 486,
        // under the button. The x offsets 80 and 230 match the two column heads.
        for (int i = 0; i < KeyBindings.Actions.Length; i++)
        {
            // A fresh local for each pass, so the key and pad buttons of a row start rebinding
            // that row's action.
            var action = KeyBindings.Actions[i];
            var row = UiKit.Node(content, "Bind_" + action, UiKit.Top, new Vector2(0, -50 - i * 38), new Vector2(660, 36));
            UiKit.Label(row, "Label", UiKit.Left, new Vector2(150, 0), new Vector2(300, 36), ActionName(action), fontSize: 21, color: Ink, bold: true, align: TextAnchor.MiddleLeft);
            Key(row, "Key_" + action, UiKit.Middle, new Vector2(80, 0), new Vector2(140, 34), KeyLabels.Of(keys.KeyOf(action)), 20, Plain, () => c.StartRebind(action, pad: false));
            Key(row, "Pad_" + action, UiKit.Middle, new Vector2(230, 0), new Vector2(140, 34), KeyLabels.Of(keys.PadOf(action)), 20, Plain, () => c.StartRebind(action, pad: true));
        }
        Key(content, "RestoreKeys", UiKit.Top, new Vector2(0, -494), new Vector2(300, 44), Com.Msg("SetRestoreKeys", "Restore defaults"), 22, Plain, c.RestoreKeys);
    }

    /// <summary>How the settings name an action.</summary>
    public static string ActionName(string action) => action switch
    {
        "up" => Com.Msg("ActUp", "Steer up"),
        "down" => Com.Msg("ActDown", "Steer down"),
        "left" => Com.Msg("ActLeft", "Steer left"),
        "right" => Com.Msg("ActRight", "Steer right"),
        "skill" => Com.Msg("ActSkill", "Skill (dash)"),
        "pause" => Com.Msg("ActPause", "Pause"),
        "screenshot" => Com.Msg("ActShot", "Screenshot"),
        _ => Com.MsgFormat("ActButton", "Button {0}", action.ToUpperInvariant()),
    };

    private static void Online(SettingsControl c, GameObject content)
    {
        // On needs a value equal to true; a consent that is null draws as Off, the same as a
        // refusal.
        Toggle(Row(content, "UploadConsent", 0, Com.Msg("SetUpload", "Send play data")), ServiceSettings.UploadConsent == true, c.ToggleConsent);
        Note(content, "UploadNote", -110, Com.Msg("SetUploadNote", "Sends your stage results (no name, no files) to the play-info server, when one is set."), 60);
        // Index 2 leaves the place of row 1 to the note above. That note covers 80 to 140 units
        // down and this row starts at 144.
        Toggle(Row(content, "Offers", 2, Com.Msg("SetOffers", "Bonus offers")), ServiceSettings.OffersOn, c.ToggleOffers);
        Note(content, "OffersNote", -254, Com.Msg("SetOffersNote", "Turn off to never see bonus offers after a battle."), 60);
    }

    private static void Progress(SettingsControl c, GameObject content)
    {
        Note(content, "ResetText", -40, Com.Msg("SetResetText", "Erases every stage, insect, trophy, point and screw. A copy of the old record is kept in the data folder."), 90);
        // Pressing this calls AskReset. ConfirmReset hangs on the Erase button of ResetQuestion,
        // so a second press stands between this button and the erasing.
        Key(content, "ResetProgress", UiKit.Top, new Vector2(0, -150), new Vector2(340, 64), Com.Msg("SetReset", "Reset progress"), 28, Warn, c.AskReset);
        // An empty resetNote means there is nothing to report and the line is left out. Ink
        // replaces the dim colour that Note gives, so the result stands out from the paragraphs
        // around it.
        if (c.resetNote.Length > 0) Note(content, "ResetDone", -240, c.resetNote, 90).color = Ink;
        Note(content, "DataFolder", -340, Com.MsgFormat("SetDataFolder", "Data folder: {0}", DataFolder.Path), 90);
    }

    /// <summary>
    /// The box has no button, so the wait has to end through input that the control reads. Its
    /// parent is the card's backdrop, which Draw hides and destroys on the next drawing, and the
    /// prompt goes with it.
    /// </summary>
    private static void Prompt(SettingsControl c, GameObject back, string action)
    {
        var box = Modal(back, "Prompt", new Vector2(560, 240));
        UiKit.Label(box, "PromptAction", UiKit.Top, new Vector2(0, -50), new Vector2(520, 40), ActionName(action), fontSize: 28, color: Dim, bold: true);
        UiKit.Label(box, "PromptText", UiKit.Middle, new Vector2(0, 6), new Vector2(520, 50),
            c.waitingPad ? Com.Msg("SetPressPad", "Press a gamepad button…") : Com.Msg("SetPressKey", "Press a key…"), fontSize: 34, color: Ink, bold: true);
        UiKit.Label(box, "PromptHint", UiKit.Bottom, new Vector2(0, 44), new Vector2(520, 40), Com.Msg("SetPressHint", "Esc cancels. A key in use swaps places."), fontSize: 20, color: Dim, bold: true);
    }

    private static void ResetQuestion(SettingsControl c, GameObject back)
    {
        var box = Modal(back, "ResetAsk", new Vector2(600, 300));
        var t = UiKit.Label(box, "ResetAskText", UiKit.Top, new Vector2(0, -90), new Vector2(540, 110), Com.Msg("SetResetAsk", "Erase all progress and start over?\nA copy of the old record is kept."), fontSize: 28, color: Ink, bold: true);
        t.wrap = true;
        Key(box, "ResetYes", UiKit.Bottom, new Vector2(-130, 70), new Vector2(220, 64), Com.Msg("SetResetYes", "Erase"), 28, Warn, c.ConfirmReset);
        // The flag is cleared before the redraw because Draw puts the question up again for as
        // long as askingReset is true.
        Key(box, "ResetNo", UiKit.Bottom, new Vector2(130, 70), new Vector2(220, 64), Com.Msg("SetResetNo", "Keep"), 28, Chosen, () => { c.askingReset = false; c.Redraw(); });
    }

    /// <summary>A question over the card: the card dimmed (and out of reach of clicks), an opaque box on it.</summary>
    private static GameObject Modal(GameObject back, string name, Vector2 size)
    {
        var veil = UiKit.Dim(back, name + "Veil", new Color(0f, 0f, 0f, 0.6f));
        // The rim is 8 units larger than the box in both directions and both are centred, which
        // leaves a 4-unit border: a 560×240 prompt gets a 568×248 rim. The box is returned so that
        // callers place their parts relative to it.
        var rim = UiKit.Box(veil, name + "Rim", UiKit.Middle, Vector2.Zero, size + new Vector2(8, 8), UiKit.Hex("#5C7A99"));
        return UiKit.Box(rim, name, UiKit.Middle, Vector2.Zero, size, new Color(0.07f, 0.1f, 0.15f, 1f));
    }
}
