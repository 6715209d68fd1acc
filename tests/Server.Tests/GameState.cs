namespace Dravonel.PlayInfoServer.Tests;

/// <summary>Tests that run the game's rules in this process (its class-level state is one per process) run one at a time.</summary>
[CollectionDefinition(Name, DisableParallelization = true)]
public sealed class GameState
{
    public const string Name = "the game's class-level state";
}
