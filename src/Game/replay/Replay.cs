namespace Dravonel.Game;

/// <summary>A recorded battle: how it started, the player's input frame by frame, its story and its end.</summary>
public sealed class Replay
{
    public ReplayHeader Header { get; init; } = new();
    public List<ReplayFrame> Frames { get; init; } = new();
    /// <summary>One sample per second of battle time, the first at 0 s.</summary>
    public List<ReplaySample> Samples { get; init; } = new();
    public List<ReplayEvent> Events { get; init; } = new();
    /// <summary>Null while the battle is still running.</summary>
    public ReplayResult? Result { get; set; }
}
