namespace Dravonel.Game;

/// <summary>How the game was asked to start (from the command line).</summary>
public sealed class StartOptions
{
    /// <summary>A scene to start in ("--scene NAME").</summary>
    public string? Scene { get; init; }
    /// <summary>A stage to start a battle of ("--stage N").</summary>
    public int? Stage { get; init; }
    /// <summary>The day whose daily challenge to start ("--daily [YYYY-MM-DD]").</summary>
    public DateOnly? Daily { get; init; }
    /// <summary>Controller mode ("--controller").</summary>
    public bool Controller { get; init; }
    /// <summary>The controller's debug overlay ("--debug").</summary>
    public bool Debug { get; init; }
}
