namespace Dravonel.PlayInfoServer;

/// <summary>The server's own log lines.</summary>
public static partial class ServerLog
{
    [LoggerMessage(Level = LogLevel.Warning, Message = "{Line}")]
    public static partial void Line(ILogger logger, string line);
}
