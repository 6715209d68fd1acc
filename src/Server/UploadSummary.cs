namespace Dravonel.PlayInfoServer;

/// <summary>One upload as the listing shows it: the record's size in bytes, never the record itself.</summary>
public sealed record UploadSummary(DateTime ReceivedUtc, string PlayerId, string AppId, long RecordBytes);
