namespace Dravonel.PlayThrough;

public sealed partial class PlayThroughRun
{
    /// <summary>The run with the mouse: every screen by clicks, the first battle by dragging the stick, the second by keys.</summary>
    private void PlayWithMouse()
    {
        if (options.AfterTutorial is { } saved) StartAfterTutorial(saved);
        else PlayTutorialWithMouse();
        AfterTheTutorialWithMouse();
    }

    /// <summary>A copy of a data folder whose tutorial is over: the start screen, then the map.</summary>
    private void StartAfterTutorial(string saved)
    {
        Step("start from a finished tutorial", () =>
        {
            foreach (var f in Directory.GetFiles(saved, "*", SearchOption.AllDirectories))
            {
                string to = Path.Combine(DataDir, Path.GetRelativePath(saved, f));
                if (Path.GetFileName(f) == "dravonel.log") continue; // the run reads its own log
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.Copy(f, to, overwrite: true);
            }
            Launch();
            ClickAndWait("startButton", "scene: Main", "the map");
        });
    }

    private void PlayTutorialWithMouse()
    {
        Step("start screen", () => { Launch(); frames.Capture("title"); });
        Step("animated help on the first start", () =>
        {
            ClickAndWait("startButton", "scene: Help2", "the animated help after START");
            frames.Capture("help");
            ClickThroughHelp();
        });
        Step("map", () =>
        {
            Game.WaitForButton("stage1", Screen, "stage 1 on the map");
            frames.Capture("map");
        });
        WinStage(1, "by mouse drag", () => BattleByDrag("stage1"));
        Step("hut in the tutorial: choose the stag beetle", ChooseInTutorialHut);
        WinStage(2, "by keys, paused midway for the settings", () => BattleByKeys("stage2", toEnd: true, midway: PauseSettingsResume));
        Step("hut in the tutorial: choose the butterfly", ChooseInTutorialHut);
        WinStage(3, "by mouse drag", () => BattleByDrag("stage3"));
        Step("the tutorial's closing scene", () =>
        {
            Game.WaitForScene("Tutrial", Screen, "the closing scene after the tutorial's last battle");
            frames.Capture("tutorial-over");
            Game.Mark();
            x.Click(Middle.x, Middle.y);
            Game.WaitFor("scene: Main", Screen, "the map after a tap on the closing scene");
            ClearAnnouncements();
        });
    }

    private void AfterTheTutorialWithMouse()
    {
        Step("hut: level up, buy, choose", HutShopping);
        Step("stage 4, left from the pause panel", () =>
        {
            // an enemy leader may start beside ours and bring it down in the first second: a person goes again
            for (int attempt = 1; ; attempt++)
            {
                StartStage(4);
                BattleByKeys("stage4", toEnd: false);
                Game.Mark();
                if (!Game.Buttons().ContainsKey("DeadEndButton"))
                {
                    x.Key("Escape");
                    string line = Game.WaitFor(l => l.Contains("panel: PauseLayer/PausePanel opened", StringComparison.Ordinal) || l.Contains("panel: Canvas/DeadEnd opened", StringComparison.Ordinal),
                        Screen, "the pause panel after Esc");
                    if (line.Contains("PausePanel", StringComparison.Ordinal)) break;
                }
                if (attempt >= Tries) throw new StepFailedException($"the leader fell at the start of stage 4 {Tries} times\n{Game.Tail()}");
                say("     the leader fell at once: played again");
                Game.WaitForButton("DeadEndButton", Screen, "the defeat panel");
                LeaveResult(false);
            }
            ClickAndWait("Leave", "scene: Main", "the map after leaving the battle");
        });
        Step("trophy board", () =>
        {
            ClickAndWait("trfButton", "scene: TrfBoard", "the trophy board from the map");
            frames.Capture("trophy-board");
            Game.Mark();
            x.Key("Escape");
            Game.WaitFor("scene: Main", Screen, "the map after Esc on the trophy board");
        });
        string[] stages = [];
        Step("replays: watch, seek, pause", () => { stages = StagesOnMap(); WatchReplay(); });
        Step("quit from the start screen", QuitFromTitle);
        Step("progress kept after a new start", () =>
        {
            Launch();
            ClickAndWait("startButton", "scene: Main", "the map on the second start (no help again)");
            SameStagesAs(stages);
            frames.Capture("map-after-restart");
            NoErrorsLogged();
        });
    }

    /// <summary>
    /// Plays a tutorial stage until it is won, at most <see cref="Tries"/> times (a lost one is played again, as a
    /// player would). Won is read from where the result leads: the tutorial's closing scene, or a map
    /// that no longer offers this stage (the tutorial points elsewhere once it is won).
    /// </summary>
    private void WinStage(int stage, string how, Func<bool> play)
    {
        bool won = false;
        for (int attempt = 1; attempt <= Tries && !won; attempt++)
        {
            bool finished = false;
            Step($"stage {stage} {how} (try {attempt})", () =>
            {
                StartStage(stage);
                finished = play();
            });
            Step($"stage {stage} result (try {attempt})", () =>
            {
                LeaveResult(finished);
                won = StageWasWon(stage);
                say($"     stage {stage} {(won ? "won" : "not won: played again")}");
            });
        }
        if (!won) throw new StepFailedException($"stage {stage} was not won in {Tries} tries: the tutorial cannot go on");
    }

    /// <summary>
    /// Clicks a stage stone and waits for its battle. Out of stamina, the refill panel opens
    /// instead: a player refills it with screws, or else takes the bonus offer, and clicks again.
    /// </summary>
    private void StartStage(int stage)
    {
        for (int refills = 0; ; refills++)
        {
            var (bx, by) = Game.WaitForButton($"stage{stage}", Screen, $"stage {stage} on the map");
            Game.Mark();
            x.Click(bx, by);
            string line = Game.WaitFor(l => l.Contains("scene: SampleScene", StringComparison.Ordinal) || l.Contains("panel: Canvas/stmnRecv opened", StringComparison.Ordinal),
                Screen, $"the battle of stage {stage}");
            if (line.Contains("scene: SampleScene", StringComparison.Ordinal)) return;
            if (refills == 2) throw new StepFailedException("the stamina panel opened a third time in a row: the refills did not take");
            frames.Capture("out-of-stamina");
            RefillStamina(stage);
        }
    }

    /// <summary>The stamina panel: 20 screws if the player has them (the panel closes), else the bonus offer to its end.</summary>
    private void RefillStamina(int stage)
    {
        say("     out of stamina: refilling");
        Game.Mark();
        var (nx, ny) = Game.WaitForButton("stmnRcvNeji", Screen, "the stamina panel's screws refill");
        x.Click(nx, ny);
        Thread.Sleep(1500);
        if (Game.Saw("panel: Canvas/stmnRecv closed")) return;
        if (!Game.Buttons().TryGetValue("stmnRcvMv", out var offer)) throw new StepFailedException($"the stamina panel neither took the screws nor offers a bonus\n{Game.Tail()}");
        x.Click(offer.x, offer.y); // the bonus offer plays its panel over the map, then pays
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(90);
        while (!Game.SteadyButtons(TimeSpan.FromSeconds(1), Screen).ContainsKey($"stage{stage}"))
            if (DateTime.UtcNow > until) throw new StepFailedException($"the map did not come back after the stamina offer\n{Game.Tail()}");
    }

    /// <summary>After a tutorial battle's result: the closing scene, or a settled map without this stage's button, means first place.</summary>
    private bool StageWasWon(int stage)
    {
        if (Game.Scene() == "Tutrial") return true;
        return !Game.SteadyButtons(TimeSpan.FromSeconds(1), Screen).ContainsKey($"stage{stage}");
    }

    /// <summary>The hut while the tutorial offers one insect: GO on it, then back to the map.</summary>
    private void ChooseInTutorialHut()
    {
        ClickAndWait("house", "scene: CharEdit", "the hut from the map");
        frames.Capture("hut-tutorial");
        ClickOn("selectBtn", "the insect's GO");
        frames.Capture("hut-chosen");
        ClickAndWait("LeftButton", "scene: Main", "the map from the hut");
    }

    /// <summary>Esc pauses; the pause panel's Settings open over it and close again; Resume goes on with the battle.</summary>
    private void PauseSettingsResume()
    {
        Game.Mark();
        x.Key("Escape");
        Game.WaitFor("panel: PauseLayer/PausePanel opened", Screen, "the pause panel after Esc");
        frames.Capture("paused");
        ClickAndWait("Settings", "panel: SettingsLayer/SettingsBack opened", "the settings from the pause panel");
        frames.Capture("settings-over-pause");
        ClickAndWait("Close", "panel: SettingsLayer/SettingsBack closed", "closing the settings");
        ClickAndWait("Resume", "panel: PauseLayer/PausePanel closed", "resuming the battle");
    }

    /// <summary>Clicks a button and waits until the picture around it changes (what the click did, seen from outside).</summary>
    private void ClickOn(string button, string what)
    {
        var (bx, by) = Game.WaitForButton(button, Screen, what);
        x.MoveTo(bx, by);
        Thread.Sleep(150); // the hover settles before the picture to compare with is taken
        var before = frames.Look(WorkFrame);
        x.Click(bx, by);
        var until = DateTime.UtcNow + TimeSpan.FromSeconds(5);
        while (true)
        {
            double changed = PictureChange.Around(before, frames.Look(WorkFrame), bx, by, 260);
            if (changed > 0.004) return; // a label that flips (GO! to SELECTED) is a few hundred pixels
            if (DateTime.UtcNow > until) throw new StepFailedException($"{what}: the click on '{button}' at {bx},{by} changed nothing on screen around it");
        }
    }

    /// <summary>The animated help's pages: each click first completes the text, the next one turns the page.</summary>
    private void ClickThroughHelp()
    {
        for (int i = 0; i < 60; i++)
        {
            if (Game.Saw("scene: Main")) return;
            if (Game.Buttons().TryGetValue("NextBtn", out var next)) x.Click(next.x, next.y);
            Thread.Sleep(350);
        }
        Game.WaitFor("scene: Main", Screen, "the map after the help's last page");
    }

    /// <summary>Plays a battle holding the left button: first a drag to the right that must scroll the view, then steering toward slimes until the end (true when time ran out, false when the leader fell).</summary>
    private bool BattleByDrag(string name)
    {
        int cx = options.Width / 2, cy = options.Height * 5 / 8;
        x.MoveTo(cx, cy);
        x.ButtonDown();
        try
        {
            CheckLeaderMoves(name + "-drag", "the drag", (ux, uy) =>
            {
                for (int i = 1; i <= 6; i++) { x.MoveTo(cx + ux * i * 25, cy + uy * i * 25); Thread.Sleep(30); } // absolute moves, the button held
            });
            int reach = options.Height / 8; // the stick's ring edge, where a person's drag runs at full speed
            return SteerUntilEnd(name, (dirX, dirY) => x.MoveTo(cx + (int)(dirX * reach), cy + (int)(dirY * reach)));
        }
        finally { x.ButtonUp(); }
    }

    /// <summary>Looks at the screen a few times a second and steers toward the slimes until a result or defeat panel shows (true: the time ran out, false: the leader fell).</summary>
    private bool SteerUntilEnd(string name, Action<double, double> steer, Action? letGo = null)
    {
        var until = DateTime.UtcNow + Battle;
        var lastSkill = DateTime.UtcNow + SkillWindow;
        int looks = 0;
        double wander = 0;
        while (true)
        {
            var buttons = Game.Buttons();
            bool timeUp = buttons.ContainsKey("nextBtn");
            if (timeUp || buttons.ContainsKey("DeadEndButton"))
            {
                letGo?.Invoke(); // at once: a key still held would move the panel's selection
                frames.Capture(name + (timeUp ? "-result" : "-fallen"));
                return timeUp;
            }
            if (DateTime.UtcNow > until) throw new StepFailedException($"the battle did not end within {Battle.TotalSeconds:0} s\n{Game.Tail()}");
            // the skill, whenever its gauge has filled: pressed straight after the look at the buttons, and never in
            // the battle's last seconds, when the result panel opening between the look and the key would take it as
            // its A in controller mode and leave for the map unseen
            if (++looks % 4 == 0 && DateTime.UtcNow < lastSkill) x.Key("space");
            var img = frames.Look(WorkFrame);
            if (looks % 40 == 0) frames.Capture(name + "-playing");
            if (FieldLook.Aim(img, Game.Hordes()) is var (dirX, dirY)) steer(dirX, dirY);
            else
            {
                wander += 0.7; // nothing in view: sweep the field in a slow circle
                steer(Math.Cos(wander), Math.Sin(wander));
            }
        }
    }

    /// <summary>From the result or defeat panel back to the map.</summary>
    private void LeaveResult(bool won)
    {
        ClickAndWait(won ? "nextBtn" : "DeadEndButton", "scene: ", "the map after the battle");
        frames.Capture("after-battle");
    }
}
