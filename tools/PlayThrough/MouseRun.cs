namespace Dravonel.PlayThrough;

public sealed partial class PlayThroughRun
{
    /// <summary>The run with the mouse: every screen by clicks, the first battle by dragging the stick, the second by keys.</summary>
    private void PlayWithMouse()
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
        bool won = false;
        for (int attempt = 1; attempt <= 3 && !won; attempt++)
        {
            Step($"stage 1 by mouse drag (try {attempt})", () =>
            {
                ClickAndWait("stage1", "scene: SampleScene", "the battle of stage 1");
                won = BattleByDrag("stage1");
            });
            Step($"stage 1 result to map (try {attempt})", () => LeaveResult(won));
        }
        if (!won) throw new StepFailedException("stage 1 was lost three times: stage 2 stays shut");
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

    /// <summary>Plays a battle holding the left button: first a drag to the right that must scroll the view, then steering toward slimes until the end.</summary>
    private bool BattleByDrag(string name)
    {
        int cx = options.Width / 2, cy = options.Height * 5 / 8;
        x.MoveTo(cx, cy);
        x.ButtonDown();
        try
        {
            for (int i = 1; i <= 6; i++) { x.MoveTo(cx + i * 25, cy - i * 2); Thread.Sleep(30); } // absolute moves, the button held
            Thread.Sleep(400);
            var a = frames.Capture(name + "-drag-a");
            Thread.Sleep(500);
            var b = frames.Capture(name + "-drag-b");
            var (dx, dy, gain) = ViewShift.Between(Frames.Load(a), Frames.Load(b));
            say($"     the drag to the right slid the view {dx},{dy} px (the match {gain:P0} better than standing still)");
            if (dx > -16 || gain < 0.05) throw new StepFailedException($"the drag did not move the leader: the view slid {dx},{dy} px between {Path.GetFileName(a)} and {Path.GetFileName(b)}");
            return SteerUntilEnd(name, (dirX, dirY) => x.MoveTo(cx + (int)(dirX * 110), cy + (int)(dirY * 110)));
        }
        finally { x.ButtonUp(); }
    }

    /// <summary>Looks at the screen a few times a second and steers toward the nearest slime until a result or defeat panel shows.</summary>
    private bool SteerUntilEnd(string name, Action<double, double> steer)
    {
        var until = DateTime.UtcNow + Battle;
        int looks = 0;
        double wander = 0;
        while (true)
        {
            var buttons = Game.Buttons();
            if (buttons.ContainsKey("nextBtn")) { frames.Capture(name + "-won"); return true; }
            if (buttons.ContainsKey("DeadEndButton")) { frames.Capture(name + "-lost"); return false; }
            if (DateTime.UtcNow > until) throw new StepFailedException($"the battle did not end within {Battle.TotalSeconds:0} s\n{Game.Tail()}");
            var img = frames.Look(WorkFrame);
            if (++looks % 40 == 0) frames.Capture(name + "-playing");
            var (mx, my) = Middle;
            if (Slimes.Nearest(img) is var (sx, sy))
            {
                double len = Math.Max(1, Math.Sqrt((sx - mx) * (sx - mx) + (sy - my) * (sy - my)));
                steer((sx - mx) / len, (sy - my) / len);
            }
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
