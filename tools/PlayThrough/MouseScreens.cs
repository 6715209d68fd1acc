namespace Dravonel.PlayThrough;

public sealed partial class PlayThroughRun
{
    /// <summary>
    /// The hut after the tutorial: level up the first insect, buy the last one for sale, choose
    /// another than the one in use (a GO that changes what the screen shows), back to the map.
    /// Cards list their GO ("selectBtn") and their level-up or price button ("Button") in order.
    /// </summary>
    private void HutShopping()
    {
        ClickAndWait("house", "scene: CharEdit", "the hut from the map");
        var buttons = Game.SteadyButtons(TimeSpan.FromSeconds(1), Screen);
        frames.Capture("hut");
        ClickOn("Button", "levelling up the first insect");
        frames.Capture("hut-levelled");
        var prices = buttons.Keys.Where(k => k.StartsWith("Button", StringComparison.Ordinal)).ToList();
        string choose = "selectBtn";
        if (prices.Count > 1)
        {
            var owned = GoButtons(Game.Buttons());
            ClickOn(prices[^1], "buying the last insect for sale");
            frames.Capture("hut-bought");
            // the insect just bought gains a GO of its own: choosing it changes the one in use
            var after = Game.SteadyButtons(TimeSpan.FromSeconds(1), Screen);
            choose = after.Where(b => b.Key.StartsWith("selectBtn", StringComparison.Ordinal) && !owned.Contains(b.Value)).Select(b => b.Key).FirstOrDefault() ?? choose;
        }
        ClickOn(choose, "choosing another insect");
        frames.Capture("hut-chosen");
        ClickAndWait("LeftButton", "scene: Main", "the map from the hut");
    }

    /// <summary>Where the cards' GO buttons are.</summary>
    private static List<(int x, int y)> GoButtons(IReadOnlyDictionary<string, (int x, int y)> buttons)
        => buttons.Where(b => b.Key.StartsWith("selectBtn", StringComparison.Ordinal)).Select(b => b.Value).ToList();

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
