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
        PadWinStage(1, null, mustWin: true);
        Step("hut by x in the tutorial: choose by Enter, back by Esc", PadTutorialHut);
        PadWinStage(2, PausePanelByKeys, mustWin: false); // one battle, won or not: the map then offers what it earned
        string[] stages = [];
        Step("quit from the start screen by keys", () =>
        {
            stages = StagesOnMap();
            KeyAndWait("Escape", "scene: Title", "the start screen after Esc on the map");
            // a key in the frame the scene loads in reaches none of its scripts: wait until the screen is up, as a person does
            Game.WaitFor("selected: startButton", Screen, "the start screen's selection");
            KeyAndWait("Escape", "panel: QuitPrompt", "the quit question after Esc on the start screen");
            frames.Capture("quit-prompt");
            PressUntilExit();
        });
        Step("progress kept after a new start", () =>
        {
            Launch("--controller");
            KeyAndWait("Return", "scene: Main", "the map on the second start (no help again)");
            SameStagesAs(stages);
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
        if (expect == "scene: Main") ClearAnnouncements();
    }

    /// <summary>Enter on the map starts the stage the tutorial points at; the battle is steered by the arrows, played again until won when it must be.</summary>
    private void PadWinStage(int stage, Action? midway, bool mustWin)
    {
        bool won = false;
        for (int attempt = 1; attempt <= (mustWin ? Tries : 1) && !won; attempt++)
        {
            bool finished = false;
            Step($"stage {stage} by arrow keys{(midway is null ? "" : ", the pause panel worked by keys midway")} (try {attempt})", () =>
            {
                KeyAndWait("Return", "scene: SampleScene", "the battle of the selected stage after Enter on the map");
                finished = BattleByKeys($"pad-stage{stage}", toEnd: true, midway: midway);
            });
            Step($"stage {stage} result to map by Enter (try {attempt})", () =>
            {
                SelectButton(finished ? "nextBtn" : "DeadEndButton", "the result panel");
                KeyAndWait("Return", "scene: Main", "the map after Enter on the result");
                frames.Capture("after-battle");
                won = StageWasWon(stage);
                say($"     stage {stage} {(won ? "won" : "not won: played again")}");
            });
        }
        if (!won && mustWin) throw new StepFailedException($"stage {stage} was not won in {Tries} tries in controller mode");
    }

    private void PadTutorialHut()
    {
        KeyAndWait("x", "scene: CharEdit", "the hut after x on the map");
        frames.Capture("hut");
        x.Key("Return");
        Thread.Sleep(500);
        frames.Capture("hut-chosen");
        KeyAndWait("Escape", "scene: Main", "the map after Esc in the hut");
    }

    /// <summary>Moves the selection toward a button by the arrow that points from the selected one to it, until it is selected.</summary>
    private void SelectButton(string button, string what)
    {
        var until = DateTime.UtcNow + Screen;
        while (Game.Selected() is "" or "nothing")
        {
            if (DateTime.UtcNow > until) throw new StepFailedException($"{what}: nothing selected within {Screen.TotalSeconds:0} s\n{Game.Tail()}");
            Thread.Sleep(50);
        }
        for (int i = 0; i < 8 && Game.Selected() != button; i++)
        {
            var buttons = Game.Buttons();
            if (!buttons.TryGetValue(button, out var to)) throw new StepFailedException($"{what}: no button '{button}' on screen\n{Game.Tail()}");
            if (!buttons.TryGetValue(Game.Selected(), out var from)) { Thread.Sleep(150); continue; }
            int dx = to.x - from.x, dy = to.y - from.y;
            x.Key(Math.Abs(dx) >= Math.Abs(dy) ? (dx > 0 ? "Right" : "Left") : (dy > 0 ? "Down" : "Up"));
            Thread.Sleep(200);
        }
        if (Game.Selected() != button) throw new StepFailedException($"{what}: the arrows never selected '{button}' (selected: '{Game.Selected()}')\n{Game.Tail()}");
    }

    /// <summary>Moves the selection with a key until the button named is selected (the log names each selection).</summary>
    private void SelectByKey(string key, string button, string what)
    {
        for (int i = 0; i < 6; i++)
        {
            Thread.Sleep(150);
            if (Game.Selected() == button) return;
            x.Key(key);
        }
        Thread.Sleep(200);
        if (Game.Selected() != button) throw new StepFailedException($"{what}: {key} never selected '{button}' (selected: '{Game.Selected()}')\n{Game.Tail()}");
    }

    /// <summary>
    /// Esc opens the pause panel with a button selected; Down moves the selection to Settings and
    /// Enter opens them; Esc closes them; Up to Resume and Enter go on with the battle.
    /// </summary>
    private void PausePanelByKeys()
    {
        KeyAndWait("Escape", "panel: PauseLayer/PausePanel opened", "the pause panel after Esc");
        Game.WaitFor("selected: ", Screen, "a selected button on the pause panel");
        frames.Capture("paused-selected");
        SelectByKey("Down", "Settings", "the pause panel");
        frames.Capture("paused-settings-selected");
        KeyAndWait("Return", "panel: SettingsLayer/SettingsBack opened", "the settings after Enter on the pause panel");
        frames.Capture("settings-by-keys");
        KeyAndWait("Escape", "panel: SettingsLayer/SettingsBack closed", "closing the settings with Esc");
        SelectByKey("Up", "Resume", "the pause panel after the settings");
        KeyAndWait("Return", "panel: PauseLayer/PausePanel closed", "Resume by Enter on the pause panel");
    }

    /// <summary>On the quit question the selection moves to yes, and Enter ends the game cleanly.</summary>
    private void PressUntilExit()
    {
        SelectButton("QuitYes", "the quit question");
        frames.Capture("quit-yes-selected");
        x.Key("Return");
        if (!Game.WaitForExit(TimeSpan.FromSeconds(20))) throw new StepFailedException("the game did not end after Enter on yes");
        if (Game.ExitCode != 0) throw new StepFailedException($"the game ended with code {Game.ExitCode} after quitting");
    }
}
