using System.Text;

namespace Dravonel.Platform;

/// <summary>What a web request gave: success, the status code (0 when none came), the body, or why it failed.</summary>
public sealed record WebAnswer(bool Ok, int Status, byte[] Body, string? Error)
{
    public static WebAnswer Failed(string error, int status = 0) => new(false, status, [], error);

    /// <summary>The body as UTF-8 text.</summary>
    public string Text => Encoding.UTF8.GetString(Body);
}
