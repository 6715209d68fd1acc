namespace Dravonel.Game;

/// <summary>A replay file that cannot be played: damaged, cut short, from another version or holding absurd values.</summary>
public sealed class ReplayFormatException(string message, Exception? inner = null, bool otherVersion = false) : Exception(message, inner)
{
    /// <summary>The file is sound but was recorded by another version of the game.</summary>
    public bool OtherVersion { get; } = otherVersion;
}
