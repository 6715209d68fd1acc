using Dravonel.Game;

namespace Dravonel.Desktop;

public static class Program
{
    /// <summary>Exit code for a command line that was not understood.</summary>
    public const int BadUsage = 2;

    public static int Main(string[] args)
    {
        GameIdentity.Install(); // the data folder, the log and the web client know whose they are from here on
        StartJitProfile();
        Task.Run(Dravonel.Platform.KeyValueStore.Prepare); // the store's reader is ready before the store is read
        Dravonel.Platform.Debug.ConsoleInfo = false; // the terminal shows warnings and errors; every line goes to the log file
        var options = CommandLine.Parse(args, out var error);
        if (options is null)
        {
            Console.Error.WriteLine($"Dravonel: {error}");
            Console.Error.WriteLine(CommandLine.Usage);
            return BadUsage;
        }
        if (options.Help)
        {
            Console.WriteLine(CommandLine.Usage);
            return 0;
        }
        if (StartChecks.NoAssets(Dravonel.Platform.Resources.Root, Environment.GetEnvironmentVariable(GameIdentity.Info.AssetsVariable)) is { } noAssets)
        {
            Console.Error.WriteLine($"Dravonel: {noAssets}");
            return 1;
        }
        if (StartChecks.NoDisplay(Environment.GetEnvironmentVariable, OperatingSystem.IsLinux()) is { } noDisplay)
        {
            Console.Error.WriteLine($"Dravonel: {noDisplay}");
            return 1;
        }
        var fonts = Rendering.FontBook.LoadInBackground(); // ready by the time the window has opened
        Dravonel.Platform.Resources.DecodeAhead = true; // pictures decode on other cores while the scenes are built
        if (options.Seed is int seed) Dravonel.Platform.Rng.Seed(seed);
        foreach (var (option, value) in options.ServiceSettings)
        {
            if (ServiceOptions.Apply(option, value, out var bad)) continue;
            Console.Error.WriteLine($"Dravonel: {bad}");
            return BadUsage;
        }
        var settings = Task.Run(() => GameSettings.Current); // read from the store while the window library starts
        Dravonel.Platform.OutsideServices.Shell = new Dravonel.Platform.SystemShell(); // links and folders open for real in the window
        var start = new StartOptions
        {
            Scene = options.Scene, Stage = options.Stage, Controller = options.Controller, Debug = options.Debug,
            Daily = options.Daily ? options.DailyDay ?? DailyChallenge.DayOf(Dravonel.Platform.Clock.Now) : null,
        };
        GameEntry.ReadyRecordReader(); // built on a worker while the window library starts
        if (options.Replay is null) GameEntry.ReadyStartScreen(start);
        DesktopGame game;
        try { game = new DesktopGame(options, fonts, settings); }
        catch (Exception ex) { return NoWindow(ex); }
        using (game)
        {
            // the game's set-up runs on a worker while the window opens; the window waits for it before its first scene
            if (options.Replay is null) game.Preparing = Task.Run(() => PrepareGame(start));
            else game.FirstScene = PrepareGame(start);
            if (options.Replay is { } file)
            {
                if (ReplayLauncher.Open(file, out var why) is not { } replay)
                {
                    Console.Error.WriteLine($"Dravonel: cannot play the replay '{file}': {why}");
                    return 1;
                }
                ReplayPlayer.Begin(replay);
                if (options.Seek is int seconds) ReplayDriver.RequestSeek(seconds * 30);
                game.FirstScene = "SampleScene";
            }
            try
            {
                game.Run();
                return game.ExitCode;
            }
            catch (Exception ex) { return NoWindow(ex); }
        }
    }

    /// <summary>The game's tables, record and settings, and the replay shelf; returns the first scene.</summary>
    private static string PrepareGame(StartOptions start)
    {
        var scene = GameEntry.Prepare(start);
        ReplayRecorder.Shelf = ReplayShelf.InDataFolder(); // every battle is kept; the newest 20 stay
        ReplayPlayer.Install();
        return scene;
    }

    /// <summary>
    /// Multi-core compiling: the methods the last start compiled, kept in a profile in the data folder,
    /// are compiled on other cores from the first moment, ahead of the window's thread, which would
    /// otherwise compile each as it first runs. The first start only writes the profile.
    /// </summary>
    private static void StartJitProfile()
    {
        try
        {
            var folder = Dravonel.Platform.DataFolder.Path;
            Directory.CreateDirectory(folder);
            System.Runtime.ProfileOptimization.SetProfileRoot(folder);
            System.Runtime.ProfileOptimization.StartProfile("start.jitprofile");
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { } // no profile: the start compiles as it goes
    }

    /// <summary>No display, no OpenGL: said plainly instead of a crash.</summary>
    private static int NoWindow(Exception ex)
    {
        // a file the game could not read or write is no display's fault
        if (ex is IOException or UnauthorizedAccessException)
            Dravonel.Platform.Debug.LogError($"cannot start: the data folder '{Dravonel.Platform.DataFolder.Path}' could not be used: {ex.GetType().Name}: {ex.Message}");
        else
            Dravonel.Platform.Debug.LogError($"cannot open the game window: {ex.GetType().Name}: {ex.Message} (no display? try xvfb-run -a)");
        return 1;
    }
}
