namespace Dravonel.Game;

/// <summary>A replay file that cannot be played: damaged, cut short, from another version or holding absurd values.</summary>
public sealed class ReplayFormatException(string message, Exception? inner = null) : Exception(message, inner);
