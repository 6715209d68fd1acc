namespace Dravonel.PlayThrough;

/// <summary>A step of the play-through did not reach the screen it was after.</summary>
public sealed class StepFailedException(string message) : Exception(message);
