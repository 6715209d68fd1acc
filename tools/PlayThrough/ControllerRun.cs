namespace Dravonel.PlayThrough;

public sealed partial class PlayThroughRun
{
    /// <summary>The run in controller mode with the keyboard alone: arrows move and steer, Enter is A, Esc is B, x is X.</summary>
    private void PlayWithKeyboard()
    {
        Step("start screen", () => { Launch("--controller"); frames.Capture("title"); });
        Step("animated help by Enter", () =>
        {
            KeyAndWait("Return", "scene: Help2", "the animated help after Enter on the start screen");
            frames.Capture("help");
            for (int i = 0; i < 60 && !Game.Saw("scene: Main"); i++) { x.Key("Return"); Thread.Sleep(350); }
            Game.WaitFor("scene: Main", Screen, "the map after the help's last page");
            frames.Capture("map");
        });
        bool won = false;
        for (int attempt = 1; attempt <= 3 && !won; attempt++)
        {
            Step($"stage 1 by arrow keys, the pause panel worked by keys midway (try {attempt})", () =>
            {
                KeyAndWait("Return", "scene: SampleScene", "the battle of the selected stage after Enter on the map");
                won = BattleByKeys("pad-stage1", toEnd: true, midway: PausePanelByKeys);
            });
            Step($"stage 1 result to map by Enter (try {attempt})", () =>
            {
                KeyAndWait("Return", "scene: Main", "the map after Enter on the result");
                frames.Capture("after-battle");
            });
        }
        if (!won) throw new StepFailedException("stage 1 was lost three times in controller mode");
        Step("hut by x, choose by Enter, back by Esc", () =>
        {
            KeyAndWait("x", "scene: CharEdit", "the hut after x on the map");
            frames.Capture("hut");
            x.Key("Return");
            Thread.Sleep(500);
            frames.Capture("hut-chosen");
            KeyAndWait("Escape", "scene: Main", "the map after Esc in the hut");
        });
        Step("quit from the start screen by keys", () =>
        {
            KeyAndWait("Escape", "scene: Title", "the start screen after Esc on the map");
            KeyAndWait("Escape", "panel: QuitPrompt", "the quit question after Esc on the start screen");
            frames.Capture("quit-prompt");
            PressUntilExit();
        });
        Step("progress kept after a new start", () =>
        {
            Launch("--controller");
            KeyAndWait("Return", "scene: Main", "the map on the second start (no help again)");
            Game.WaitForButton("stage2", Screen, "stage 2 open after the new start");
            frames.Capture("map-after-restart");
            NoErrorsLogged();
        });
    }

    /// <summary>Taps a key and waits for the log line it should lead to.</summary>
    private void KeyAndWait(string key, string expect, string what)
    {
        Game.Mark();
        x.Key(key);
        Game.WaitFor(expect, Screen, what);
    }

    /// <summary>
    /// Esc opens the pause panel with a button selected; Down moves the selection to Settings and
    /// Enter opens them; Esc closes them; Up and Enter press Resume.
    /// </summary>
    private void PausePanelByKeys()
    {
        KeyAndWait("Escape", "panel: PauseLayer/PausePanel opened", "the pause panel after Esc");
        Thread.Sleep(300);
        frames.Capture("paused-selected");
        x.Key("Down");
        Thread.Sleep(300);
        frames.Capture("paused-down");
        KeyAndWait("Return", "panel: SettingsLayer/SettingsBack opened", "the settings after Down and Enter on the pause panel");
        frames.Capture("settings-by-keys");
        KeyAndWait("Escape", "panel: SettingsLayer/SettingsBack closed", "closing the settings with Esc");
        x.Key("Up");
        Thread.Sleep(300);
        KeyAndWait("Return", "panel: PauseLayer/PausePanel closed", "Resume by Up and Enter on the pause panel");
    }

    /// <summary>On the quit question the selection starts on one answer: Enter on yes ends the game; on no, Left or Right moves to yes.</summary>
    private void PressUntilExit()
    {
        foreach (var keys in new[] { new[] { "Right" }, new[] { "Left", "Left" } })
        {
            foreach (var k in keys) { x.Key(k); Thread.Sleep(250); }
            frames.Capture("quit-selected");
            Game.Mark();
            x.Key("Return");
            if (Game.WaitForExit(TimeSpan.FromSeconds(5)))
            {
                if (Game.ExitCode != 0) throw new StepFailedException($"the game ended with code {Game.ExitCode} after quitting");
                return;
            }
            if (!Game.Saw("panel: QuitPrompt")) KeyAndWait("Escape", "panel: QuitPrompt", "the quit question again after no");
        }
        throw new StepFailedException("neither answer of the quit question ended the game by Enter");
    }
}
