/*
 * Holds the settings of one run, with defaults, and fills them from the command line. Parse walks
 * the arguments once; a case's guard fetches and checks the option's value, and a guard that fails
 * lands in the default branch, which reports the option and returns null. An option given twice
 * keeps the last value. Combinations are not checked here: Program's order of tests decides which
 * mode runs.
 */
using System.Globalization;
using Dravonel.Game;

namespace Dravonel.Simulate;

/// <summary>What the simulator was asked to do.</summary>
internal sealed class SimOptions
{
    public int Stage { get; private set; } = 1;
    /// <summary>
    /// A 1 here may be typed or the default; BattlesGiven tells them apart.
    /// </summary>
    public int Battles { get; private set; } = 1;
    /// <summary>True when "--battles" was given.</summary>
    public bool BattlesGiven { get; private set; }
    public int Seed { get; private set; } = 1;
    /// <summary>
    /// Null means not given, which a default number could not show; Soak hands it to the runner as
    /// it is.
    /// </summary>
    public int? Species { get; private set; }
    public int? Level { get; private set; }
    /// <summary>Levels of the two bought skills: obstacle breaking and damage cut.</summary>
    public (int Break, int DMCut) Skills { get; private set; }
    public string? CsvPath { get; private set; }
    public bool Bench { get; private set; }
    /// <summary>
    /// Null until --sizes is given, and never an empty array, since splitting a text yields at
    /// least one piece.
    /// </summary>
    public int[]? BenchSizes { get; private set; }
    /// <summary>Rounds of the bench over every size ("--rounds N"), rising and falling in turn.</summary>
    public int BenchRounds { get; private set; } = 2;
    public int Soak { get; private set; }
    public bool Quiet { get; private set; }
    /// <summary>Folder the battles' replays are written to ("--record DIR").</summary>
    public string? RecordDir { get; private set; }
    /// <summary>The day whose daily challenge is played ("--daily YYYY-MM-DD").</summary>
    public DateOnly? Daily { get; private set; }
    /// <summary>Folder whose replays are played back and checked ("--verify-replays DIR").</summary>
    public string? VerifyDir { get; private set; }
    /// <summary>Plays campaigns from a fresh record ("--campaign").</summary>
    public bool Campaign { get; private set; }
    /// <summary>Most battles a campaign plays ("--limit N").</summary>
    public int Limit { get; private set; } = 600;
    /// <summary>Stamina is neither spent nor waited for ("--no-stamina").</summary>
    public bool NoStamina { get; private set; }
    /// <summary>How many players (seeds) a campaign or report plays ("--players N").</summary>
    public int? Players { get; private set; }
    /// <summary>Child processes run at once ("--jobs N").</summary>
    public int Jobs { get; private set; } = 1;
    /// <summary>Picture the balance report is drawn into ("--report FILE.png").</summary>
    public string? ReportPath { get; private set; }

    /// <summary>
    /// The ranges and defaults in this text are typed separately from the guards in Parse and the
    /// property initialisers, so a change to one needs the other: the stage range, for example,
    /// stands both here and in the --stage case.
    /// </summary>
    public const string Usage = """
        usage: Simulate [--stage N] [--battles N] [--seed S] [--species ID] [--level L] [--skills B,D] [--csv FILE] [--quiet]
               Simulate --bench [--sizes LIST] [--rounds N]
               Simulate --soak N [--seed S]
               Simulate --verify-replays DIR
               Simulate --daily YYYY-MM-DD [--battles N] [--record DIR]
               Simulate --campaign [--seed S] [--players N] [--jobs N] [--limit N] [--no-stamina] [--csv FILE]
               Simulate --report FILE.png [--battles N] [--players N] [--jobs N] [--limit N]
          --stage N     stage to play (1..40, 10001..10005), default 1
          --battles N   battles to play, default 1; battle i uses seed S + i
          --seed S      first seed, default 1
          --species ID  the player's species (1..16), default the saved record's (1)
          --level L     the species' level, default 1
          --skills B,D  levels of obstacle breaking and damage cut, default 0,0
          --csv FILE    also write one line per battle as CSV
          --record DIR  keep every battle's replay in DIR (watch one with the game's --replay FILE)
          --daily DAY   play that day's daily challenge (its stage, start and insect); battle i
                        steers with a wobble of its own, so the battles differ by input only
          --verify-replays DIR  play back every replay in DIR headless and check each ends as recorded
          --bench       fresh stress battles at 1000 to 10000 insects; prints cold and warm step times
          --sizes LIST  with --bench: the horde sizes, e.g. 3000,10000
          --rounds N    with --bench: rounds over the sizes (rising, then falling, in turn), default 2;
                        prints each size's min and median over the rounds
          --soak N      N battles back to back across stages; prints exceptions and memory
          --campaign    a player from a fresh record plays stage after stage through the home map,
                        the shop and the battles until stage 40 is won; prints each stage's figures
          --limit N     with --campaign: stop after N battles, default 600
          --no-stamina  with --campaign: stamina is never short, so no waits
          --players N   campaigns with seeds S..S+N-1, default 1 (the --jobs count when given)
          --jobs N      child processes run at once, default 1
          --report FILE.png  win rates by stage for a level-1 player, a levelled player and campaign
                        players, battles per stage and horde sizes, drawn into FILE.png (figures in
                        FILE.csv); --battles per stage and player kind (default 30), --players
                        campaigns (default 5)
        """;

    /// <summary>Parses the arguments; null (with a message on stderr) when they are wrong.</summary>
    public static SimOptions? Parse(string[] args)
    {
        var o = new SimOptions();
        for (int i = 0; i < args.Length; i++)
        {
            string a = args[i];
            // Takes the following argument as the value and moves i onto it, so the loop does not
            // read it again as an option. It does not look at the text: a value beginning with a
            // dash is taken too. Null when the arguments have run out.
            string? Next() => i + 1 < args.Length ? args[++i] : null;
            // Uses up an argument even when it is no number, and leaves v at 0 on failure. A sign
            // is allowed, so "--seed -5" gives -5.
            bool Int(out int v) { v = 0; var t = Next(); return t != null && int.TryParse(t, NumberStyles.Integer, CultureInfo.InvariantCulture, out v); }
            int n;
            // The guards have side effects: they move i. That works because no two cases share a
            // name, so a guard that fails goes on to default without a second one taking another
            // argument.
            switch (a)
            {
                // "and" binds tighter than "or", so this is two ranges: 40 and 10001 pass, 41 and
                // 10000 do not.
                case "--stage" when Int(out n) && (n is >= 1 and <= 40 or >= 10001 and <= 10005): o.Stage = n; break;
                case "--battles" when Int(out n) && n >= 1: o.Battles = n; o.BattlesGiven = true; break;
                case "--seed" when Int(out n): o.Seed = n; break;
                case "--species" when Int(out n) && n is >= 1 and <= 16: o.Species = n; break;
                case "--level" when Int(out n) && n >= 1: o.Level = n; break;
                case "--skills" when Skill(Next()) is { } k: o.Skills = k; break;
                case "--csv" when Next() is { } f: o.CsvPath = f; break;
                case "--bench": o.Bench = true; break;
                case "--sizes" when Sizes(Next()) is { } sizes: o.BenchSizes = sizes; break;
                case "--rounds" when Int(out n) && n is >= 1 and <= 100: o.BenchRounds = n; break;
                case "--soak" when Int(out n) && n >= 1: o.Soak = n; break;
                case "--quiet": o.Quiet = true; break;
                case "--record" when Next() is { Length: > 0 } d: o.RecordDir = d; break;
                case "--daily" when DailyChallenge.TryParseDay(Next(), out var day): o.Daily = day; break;
                case "--verify-replays" when Next() is { Length: > 0 } d: o.VerifyDir = d; break;
                case "--campaign": o.Campaign = true; break;
                case "--limit" when Int(out n) && n >= 1: o.Limit = n; break;
                case "--no-stamina": o.NoStamina = true; break;
                case "--players" when Int(out n) && n is >= 1 and <= 1000: o.Players = n; break;
                case "--jobs" when Int(out n) && n is >= 1 and <= 256: o.Jobs = n; break;
                case "--report" when Next() is { Length: > 0 } f && f.EndsWith(".png", StringComparison.OrdinalIgnoreCase): o.ReportPath = f; break;
                default:
                    // The name in a was read before the guard moved i, so the message shows the
                    // option even when its value was the bad part.
                    Console.Error.WriteLine($"Simulate: bad or incomplete option '{a}'");
                    return null;
            }
        }
        return o;
    }

    /// <summary>
    /// Reads a list such as "3000,10000" into sizes in the order given. One bad piece rejects the
    /// whole list, so "3000," gives null: its second piece is empty. A size runs from 1 to 50000.
    /// </summary>
    private static int[]? Sizes(string? list)
    {
        if (list is null) return null;
        var parts = list.Split(',');
        var sizes = new int[parts.Length];
        for (int i = 0; i < parts.Length; i++)
            if (!int.TryParse(parts[i], NumberStyles.Integer, CultureInfo.InvariantCulture, out sizes[i]) || sizes[i] < 1 || sizes[i] > 50_000) return null;
        return sizes;
    }

    /// <summary>
    /// Reads exactly two levels: "2,1" is obstacle breaking 2 and damage cut 1, while "2" gives
    /// null. NumberStyles.None takes digits only, which rules out signs and spaces.
    /// </summary>
    private static (int, int)? Skill(string? text)
    {
        var parts = text?.Split(',');
        if (parts is not { Length: 2 }) return null;
        bool ok = int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out int b);
        // The &= runs the second parse even when the first failed, so d is set whichever way the
        // return goes.
        ok &= int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out int d);
        return ok ? (b, d) : null;
    }
}
