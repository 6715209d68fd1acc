using System.Diagnostics;

namespace Dravonel.PlayThrough;

/// <summary>
/// The first hour of the game played from outside its window, as a person plays it. Each step
/// waits for the screen it leads to (by the log) and fails with a plain message and the frame it
/// stopped on; nothing is retried silently.
/// </summary>
public sealed partial class PlayThroughRun(PlayOptions options, Action<string> say)
{
    private static readonly TimeSpan Screen = TimeSpan.FromSeconds(30);
    /// <summary>Battles a tutorial stage may take: a player who loses plays it again.</summary>
    private const int Tries = 8;
    private static readonly TimeSpan Battle = TimeSpan.FromSeconds(400); // a 100-second battle, on a machine busy enough to run it at a third of its speed
    // the skill is pressed in a battle's first 90 seconds only: its countdown runs 100.7 of game time, never less in real time
    private static readonly TimeSpan SkillWindow = TimeSpan.FromSeconds(90);

    private VirtualDisplay? display;
    private XInput x = null!;
    private Frames frames = null!;
    private GameWindow? game;
    private string step = "";

    /// <summary>The step that failed, its message and the frame captured when it did.</summary>
    public string? FailedStep { get; private set; }
    public string? Failure { get; private set; }
    public string? FailedFrame { get; private set; }

    /// <summary>The steps that passed, in order.</summary>
    public List<string> Passed { get; } = new();

    private GameWindow Game => game ?? throw new StepFailedException("the game is not running");
    private string DataDir => Path.Combine(options.Out, "data");
    private string WorkFrame => Path.Combine(options.Out, "look.bmp");
    private (int x, int y) Middle => (options.Width / 2, options.Height / 2);

    /// <summary>Plays the whole run; false when a step failed (see <see cref="Failure"/>).</summary>
    public bool Play()
    {
        if (!File.Exists(options.Game)) { Fail("set-up", $"no game at {options.Game}"); return false; }
        if (Directory.Exists(options.Out)) Directory.Delete(options.Out, recursive: true);
        Directory.CreateDirectory(options.Out);
        try
        {
            display = VirtualDisplay.Start(options.Width, options.Height);
            x = new XInput(display.Name);
            frames = new Frames(display.Name, options.Out);
            say($"display {display.Name}, window {options.Width}x{options.Height}, {(options.Controller ? "controller mode, keyboard only" : "mouse and keys")}");
            if (options.Controller) PlayWithKeyboard(); else PlayWithMouse();
            File.Delete(WorkFrame);
            return true;
        }
        catch (StepFailedException f)
        {
            Fail(step, f.Message);
            return false;
        }
        finally
        {
            game?.Dispose();
            display?.Dispose();
        }
    }

    private void Fail(string at, string message)
    {
        FailedStep = at;
        Failure = message;
        try { FailedFrame = frames?.Capture("failed"); }
        catch (StepFailedException) { FailedFrame = null; }
        say($"FAIL {at}: {message}");
    }

    /// <summary>Runs one named step and says how long it took.</summary>
    private void Step(string name, Action body)
    {
        step = name;
        var t = Stopwatch.StartNew();
        body();
        Passed.Add(name);
        say($"ok   {name} ({t.Elapsed.TotalSeconds:0.0} s)");
    }

    private void Launch(params string[] extra)
    {
        game?.Dispose();
        game = GameWindow.Start(options.Game, display!.Name, DataDir, options.Width, options.Height, extra);
        Game.WaitFor("scene: Title", TimeSpan.FromSeconds(60), "the start screen");
        Game.WaitForButton("startButton", Screen, "the start button");
        x.MoveTo(Middle.x, Middle.y); // the pointer over the window: without a window manager, focus follows it
    }

    /// <summary>Clicks a button found on screen and waits for the log line it should lead to.</summary>
    private void ClickAndWait(string button, string expect, string what)
    {
        var (bx, by) = Game.WaitForButton(button, Screen, what);
        Game.Mark();
        x.Click(bx, by);
        Game.WaitFor(expect, Screen, what);
        if (expect == "scene: Main") ClearAnnouncements();
    }

    /// <summary>Clicks a button and waits until it is gone from the screen (the panel it closes).</summary>
    private void ClickAway(string button, string what)
    {
        var (bx, by) = Game.WaitForButton(button, Screen, what);
        x.Click(bx, by);
        var until = DateTime.UtcNow + Screen;
        while (Game.Buttons().ContainsKey(button))
        {
            if (DateTime.UtcNow > until) throw new StepFailedException($"{what}: '{button}' still there {Screen.TotalSeconds:0} s after the click\n{Game.Tail()}");
            Thread.Sleep(50);
        }
    }

    /// <summary>
    /// Announcements on the map (the daily bonus, a stage or insect opened) wait for a tap or A;
    /// taps them away, as a player does, until the map's own buttons are in reach.
    /// </summary>
    private void ClearAnnouncements()
    {
        Thread.Sleep(400); // an announcement opens on the map's first frames
        for (int i = 0; i < 8; i++)
        {
            if (!Game.Buttons().TryGetValue("NoticeBack", out var at)) return;
            frames.Capture("announcement");
            Game.Mark();
            if (options.Controller) x.Key("Return"); else x.Click(at.x, at.y);
            Game.WaitFor("panel: ActiveAlert/NoticeBack closed", Screen, "an announcement tapped away");
            Thread.Sleep(400);
        }
        throw new StepFailedException($"more than eight announcements in a row on the map\n{Game.Tail()}");
    }

    /// <summary>The stage stones the map offers now (their names), once it has settled.</summary>
    private string[] StagesOnMap()
        => Game.SteadyButtons(TimeSpan.FromSeconds(1), Screen).Keys.Where(k => k.StartsWith("stage", StringComparison.Ordinal)).Order(StringComparer.Ordinal).ToArray();

    /// <summary>After a new start the map must offer the same stages as before the quit: the progress was kept.</summary>
    private void SameStagesAs(string[] before)
    {
        var now = StagesOnMap();
        if (!now.SequenceEqual(before))
            throw new StepFailedException($"the map offered [{string.Join(", ", before)}] before the quit and offers [{string.Join(", ", now)}] after the new start");
        say($"     the map offers the same stages as before the quit: {string.Join(", ", now)}");
    }

    private void NoErrorsLogged()
    {
        var errors = Game.Errors().ToList();
        if (errors.Count > 0) throw new StepFailedException($"the log has {errors.Count} error line(s):\n  | {string.Join("\n  | ", errors.Take(8))}");
    }
}
