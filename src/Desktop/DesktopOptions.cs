namespace Dravonel.Desktop;

/// <summary>What the command line asked for.</summary>
public sealed record DesktopOptions
{
    public string? Scene { get; init; }
    public int? Stage { get; init; }
    public bool Controller { get; init; }
    /// <summary>Start the daily challenge ("--daily [YYYY-MM-DD]").</summary>
    public bool Daily { get; init; }
    /// <summary>The challenge's day when one was given; today's (UTC) otherwise.</summary>
    public DateOnly? DailyDay { get; init; }
    /// <summary>Show the controller's debug overlay.</summary>
    public bool Debug { get; init; }
    /// <summary>A replay file to watch ("--replay FILE").</summary>
    public string? Replay { get; init; }
    /// <summary>Battle seconds to seek to when the replay starts ("--seek S").</summary>
    public int? Seek { get; init; }
    /// <summary>Seed of the game's random numbers; unseeded when not given.</summary>
    public int? Seed { get; init; }
    /// <summary>PNG file to write after <see cref="Frames"/> frames, then exit.</summary>
    public string? CapturePath { get; init; }
    public int Frames { get; init; } = 30;
    public bool Help { get; init; }
    /// <summary>Log the buttons a click would press, with where they are, whenever they change ("--log-ui").</summary>
    public bool LogUi { get; init; }
    /// <summary>Keys pressed for one frame at given frames ("--press"), for captures.</summary>
    public IReadOnlyList<(int frame, string key)> Presses { get; init; } = [];
    /// <summary>Clicks at window points (pixels from the top left) at given frames ("--click"), for captures.</summary>
    public IReadOnlyList<(int frame, int x, int y)> Clicks { get; init; } = [];
    /// <summary>Draw at the display's rate, between the game's last two frames; off with "--no-smoothing".</summary>
    public bool Smoothing { get; init; } = true;
    /// <summary>Window size asked for on the command line ("--window 1920x1080"), over the settings.</summary>
    public (int width, int height)? WindowSize { get; init; }
    /// <summary>Outside-service settings to save before the start ("--play-info-server URL" and the like), in order.</summary>
    public IReadOnlyList<(string option, string value)> ServiceSettings { get; init; } = [];
}
