/*
 * Turns the argument list into one DesktopOptions value, or into null and a message. Parse walks
 * the arguments once, and each recognised option replaces the record with a changed copy. The
 * first argument it cannot accept ends the walk through Fail, so a caller never gets half-read
 * options. Rules that join two options are checked after the loop, which lets them come in either
 * order. Numbers go through TryCount and window sizes through TrySize; days, scripted input and
 * service names are left to the classes that own them.
 */
using System.Globalization;

namespace Dravonel.Desktop;

/// <summary>Reads the command line; an unknown or malformed option is an error with a message.</summary>
public static class CommandLine
{
    /// <summary>
    /// Text for the player only: Parse does not read it, so an option added or changed there must
    /// be changed here by hand.
    /// </summary>
    public const string Usage = """
        usage: Dravonel [--scene NAME] [--stage N] [--daily [YYYY-MM-DD]] [--replay FILE] [--controller] [--debug] [--log-ui] [--no-smoothing] [--seed N] [--capture FILE.png [--frames N]]

          --scene NAME       start in the scene NAME ("Title", "Main", "stage2" … "stage5",
                             "Tutrial", "SampleScene" and the others)
          --stage N          start a battle of stage N
          --daily [DAY]      start the daily challenge of today (UTC) or of the day
                             given as YYYY-MM-DD
          --replay FILE      watch a recorded battle (Space pause, 1/2/4 speed, Left/Right
                             ten seconds back/on, Home from the start, Esc leave)
          --seek SECONDS     with --replay: start watching at this battle time
          --controller       controller mode: gamepad left stick and A/B/X/Y; the keyboard's
                             a/b/x/y keys are the A/B/X/Y buttons, Enter and Space are A too,
                             Esc and Backspace are B too, and the arrow keys steer and move
                             the selection (without it WASD and the arrow keys steer)
          --debug            show the controller's stick and keys at the top left
          --seed N           start the random numbers from N, so a captured run repeats
          --capture FILE.png run N frames, write the view as PNG and exit
          --frames N         frames to run before the capture (default 30)
          --window WxH       open the window at this size (e.g. 1920x1080)
          --press KEY@N,...  press a key (by the game's name: escape, f12, k…) at frame N
          --click X,Y@N;...  click the window's point X,Y (pixels from the top left) at frame N
          --log-ui           log the buttons a click would press, and where they are,
                             whenever they change (for a play-through driven from outside)
          --no-smoothing     draw only the game's own 30 frames a second instead of
                             drawing at the display's rate between the last two frames
          --help             this text

        outside services (saved for later starts too; "" clears an address):
          --banner-server URL      base address of the banner list ("…/QorvBanner/")
          --banner-fallback URL    second banner source, asked when the first fails
          --play-info-server URL   base address of the play-info server
          --review-page URL        https page the review button opens
          --upload-consent yes|no  send play data to the play-info server
          --offers on|off          the rewarded bonus offers

        keys: mouse press on the field = joystick, click = tap, wheel scrolls lists,
              Space = skill, F11 = fullscreen
        """;

    /// <summary>Parses the arguments; null with an error message when they are not understood.</summary>
    public static DesktopOptions? Parse(IReadOnlyList<string> args, out string? error)
    {
        // Starts from the defaults of DesktopOptions, so an option that is not given keeps its
        // default. When an option with a single value is repeated, the last one wins.
        var o = new DesktopOptions();
        error = null;
        // Frames has a default, so its value alone cannot tell whether --frames was given; the
        // check after the loop needs this flag.
        bool framesGiven = false;
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            // Takes the next argument and moves i past it, so call it once per option. It returns
            // null at the end of the list. It does not look at what it takes: in "--scene --debug"
            // the scene's name is "--debug".
            string? Value() => i + 1 < args.Count ? args[++i] : null;
            switch (a)
            {
                case "--scene":
                    // The pattern refuses both a missing name and an empty one.
                    if (Value() is not { Length: > 0 } scene) return Fail("--scene needs a scene name", out error);
                    o = o with { Scene = scene };
                    break;
                case "--stage":
                    if (!TryCount(Value(), 1, out int stage)) return Fail("--stage needs a stage number of 1 or more", out error);
                    o = o with { Stage = stage };
                    break;
                case "--daily":
                    // the day is optional: take the next argument only when it is one
                    if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
                    {
                        // Anything not starting with two dashes is taken as the day, so "--daily
                        // tomorrow" is an error, while "--daily --debug" starts today's challenge
                        // and leaves --debug for the next turn.
                        if (!Dravonel.Game.DailyChallenge.TryParseDay(args[++i], out var day)) return Fail("--daily takes a day as YYYY-MM-DD", out error);
                        // DailyDay is set only here; without a day it keeps its default, and Daily
                        // alone marks the challenge as asked for.
                        o = o with { Daily = true, DailyDay = day };
                    }
                    else o = o with { Daily = true };
                    break;
                case "--replay":
                    if (Value() is not { Length: > 0 } replay) return Fail("--replay needs a replay file", out error);
                    o = o with { Replay = replay };
                    break;
                case "--seek":
                    // Zero is allowed and still counts as given, since the check after the loop
                    // looks for null and not for 0.
                    if (!TryCount(Value(), 0, out int seek)) return Fail("--seek needs a number of seconds", out error);
                    o = o with { Seek = seek };
                    break;
                case "--controller": o = o with { Controller = true }; break;
                case "--debug": o = o with { Debug = true }; break;
                case "--log-ui": o = o with { LogUi = true }; break;
                case "--no-smoothing": o = o with { Smoothing = false }; break;
                case "--seed":
                    if (!TryCount(Value(), 0, out int seed)) return Fail("--seed needs a number of 0 or more", out error);
                    o = o with { Seed = seed };
                    break;
                case "--capture":
                    if (Value() is not { Length: > 0 } file) return Fail("--capture needs a file name", out error);
                    o = o with { CapturePath = file };
                    break;
                case "--frames":
                    if (!TryCount(Value(), 1, out int frames)) return Fail("--frames needs a count of 1 or more", out error);
                    o = o with { Frames = frames };
                    framesGiven = true;
                    break;
                case "--window":
                    // TrySize enforces only the smallest size; the largest is checked next, so
                    // that it gets a message of its own.
                    if (!TrySize(Value(), out var size)) return Fail("--window needs a size such as 1920x1080", out error);
                    if (Math.Max(size.Item1, size.Item2) > Game.GameSettings.MaxWindowSide) // the settings cap a side the same
                        return Fail(string.Create(CultureInfo.InvariantCulture, $"--window takes at most {Game.GameSettings.MaxWindowSide} pixels a side"), out error);
                    o = o with { WindowSize = size };
                    break;
                case "--press":
                    if (!Input.ScriptedInput.TryParsePresses(Value(), out var presses)) return Fail("--press needs KEY@FRAME, e.g. escape@20", out error);
                    // The new presses go after those already there, so "--press escape@20 --press
                    // k@30" keeps both, in that order.
                    o = o with { Presses = [.. o.Presses, .. presses] }; // a repeated option adds to the earlier ones
                    break;
                case "--click":
                    if (!Input.ScriptedInput.TryParseClicks(Value(), out var clicks)) return Fail("--click needs X,Y@FRAME, e.g. 640,360@20", out error);
                    o = o with { Clicks = [.. o.Clicks, .. clicks] };
                    break;
                // Does not end the parsing: a bad option after --help still gives an error instead
                // of the help.
                case "--help" or "-h": o = o with { Help = true }; break;
                // ServiceOptions decides which names are service options, so one added there is
                // accepted here without a new case. This has to stay ahead of default, which
                // refuses everything else.
                case var svc when Dravonel.Game.ServiceOptions.IsOption(svc):
                    // Only a missing value is refused. An empty string passes, unlike for --scene,
                    // because "" is how an address is cleared.
                    if (Value() is not { } setting) return Fail($"{svc} needs a value", out error);
                    // Name and value are stored as text in the order given; the value is not
                    // checked here.
                    o = o with { ServiceSettings = [.. o.ServiceSettings, (svc, setting)] };
                    break;
                default: return Fail($"unknown option '{a}'", out error);
            }
        }
        // Checked only now because --capture may come after --frames; inside the loop that order
        // would be refused.
        if (framesGiven && o.CapturePath is null) return Fail("--frames goes with --capture", out error);
        if (o.Seek is not null && o.Replay is null) return Fail("--seek goes with --replay", out error);
        return o;
    }

    /// <summary>
    /// Accepts plain digits only: NumberStyles.None refuses signs, spaces and separators, so "-1",
    /// " 5" and "1,000" fail, as do null and numbers too large for an int. Callers must go by the
    /// result and not by value, which still holds the parsed number when it is below min: "0" with
    /// min 1 gives false and 0.
    /// </summary>
    private static bool TryCount(string? text, int min, out int value)
        => int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value >= min;

    /// <summary>
    /// Reads width and height around a small x: "1920x1080" gives (1920, 1080). The least is 320 by
    /// 240, so "300x200" is refused, and size then stays (0, 0).
    /// </summary>
    private static bool TrySize(string? text, out (int, int) size)
    {
        size = default;
        // A missing value becomes an empty array and fails the length check, as do "1920" with one
        // part and "1x2x3" with three.
        var parts = text?.Split('x') ?? [];
        if (parts.Length != 2 || !TryCount(parts[0], 320, out int w) || !TryCount(parts[1], 240, out int h)) return false;
        size = (w, h);
        return true;
    }

    /// <summary>
    /// Sets the message and returns null in one call, so that each refusal in Parse can be a single
    /// return statement.
    /// </summary>
    private static DesktopOptions? Fail(string message, out string? error)
    {
        error = message;
        return null;
    }
}
