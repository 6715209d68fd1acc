namespace Dravonel.PlayInfoServer;

/// <summary>One received upload: when it came, the player and application identifiers and the saved record.</summary>
public sealed record PlayUpload(DateTime ReceivedUtc, string PlayerId, string AppId, string Record);
