namespace Dravonel.PlayThrough;

public sealed partial class PlayThroughRun
{
    /// <summary>The hut after the tutorial: level the insect up, buy another, choose one, back to the map.</summary>
    private void HutShopping()
    {
        ClickAndWait("house", "scene: CharEdit", "the hut from the map");
        frames.Capture("hut");
        ClickOn("Button", "levelling up the first insect");
        frames.Capture("hut-levelled");
        if (Game.Buttons().ContainsKey("Button#2"))
        {
            ClickOn("Button#2", "buying the next insect");
            frames.Capture("hut-bought");
        }
        ClickOn("selectBtn", "choosing an insect");
        ClickAndWait("LeftButton", "scene: Main", "the map from the hut");
    }

    /// <summary>From the map to the start screen and its replays: watch the newest, jump on, pause, leave.</summary>
    private void WatchReplay()
    {
        x.Key("Escape");
        Game.WaitForScene("Title", Screen, "the start screen after Esc on the map");
        ClickAndWait("replaysButton", "scene: Replays", "the replays list");
        frames.Capture("replays");
        ClickAndWait("Watch", "scene: SampleScene", "watching the newest replay");
        Thread.Sleep(1500);
        frames.Capture("replay-playing");
        x.Key("Right"); // ten seconds on
        Thread.Sleep(800);
        x.Key("space");
        Thread.Sleep(500);
        var (mx, my) = Middle;
        var a = frames.Look(WorkFrame);
        Thread.Sleep(700);
        var b = frames.Capture("replay-paused");
        double moved = PictureChange.Around(a, Frames.Load(b), mx, my, options.Height / 3);
        if (moved > 0.01) throw new StepFailedException($"Space did not pause the replay: {moved:P1} of the field still changed in 0.7 s");
        x.Key("space");
        Game.Mark();
        x.Key("Escape");
        Game.WaitFor("scene: Replays", Screen, "the replays list after leaving the replay");
        Game.Mark();
        x.Key("Escape");
        Game.WaitFor("scene: Title", Screen, "the start screen after the replays list");
    }

    /// <summary>Esc on the start screen asks whether to quit; yes ends the game cleanly.</summary>
    private void QuitFromTitle()
    {
        Game.Mark();
        x.Key("Escape");
        Game.WaitFor("panel: QuitPrompt", Screen, "the quit question after Esc on the start screen");
        frames.Capture("quit-prompt");
        var (qx, qy) = Game.WaitForButton("QuitYes", Screen, "the quit question's yes");
        x.Click(qx, qy);
        if (!Game.WaitForExit(TimeSpan.FromSeconds(20))) throw new StepFailedException("the game did not end after yes on the quit question");
        if (Game.ExitCode != 0) throw new StepFailedException($"the game ended with code {Game.ExitCode} after quitting");
    }
}
