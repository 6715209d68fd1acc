namespace Dravonel.Game;

/// <summary>How the game was asked to start (from the command line).</summary>
public sealed class StartOptions
{
    /// <summary>A scene to start in ("--scene NAME").</summary>
    public string? Scene { get; init; }
    /// <summary>A stage to start a battle of ("--stage N").</summary>
    public int? Stage { get; init; }
    /// <summary>Controller mode ("--controller").</summary>
    public bool Controller { get; init; }
    /// <summary>The controller's debug overlay ("--debug").</summary>
    public bool Debug { get; init; }
}
