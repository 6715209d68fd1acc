namespace Dravonel.Platform;

/// <summary>
/// Which addresses the game may open or contact: https anywhere, plain http only on this machine
/// (127.0.0.1, ::1, localhost) for a local server. Nothing else: no file paths, no other schemes.
/// </summary>
public static class SafeAddress
{
    /// <summary>True for an absolute https address, or http to the loopback host.</summary>
    public static bool IsAllowed(Uri? address) =>
        address is { IsAbsoluteUri: true } && string.IsNullOrEmpty(address.UserInfo) && address.Host.Length > 0 &&
        (address.Scheme == Uri.UriSchemeHttps || (address.Scheme == Uri.UriSchemeHttp && address.IsLoopback));

    /// <summary>Parses a text and checks it; null when it is not an allowed address.</summary>
    public static Uri? Parse(string? text)
    {
        if (string.IsNullOrWhiteSpace(text) || text.Length > 2048) return null;
        return Uri.TryCreate(text, UriKind.Absolute, out var u) && IsAllowed(u) ? u : null;
    }

    /// <summary>Like <see cref="Parse"/>, but also lets plain http to any host through (an address the player configured on purpose).</summary>
    public static Uri? ParseConfiguredHttp(string? text)
    {
        if (Parse(text) is { } ok) return ok;
        if (string.IsNullOrWhiteSpace(text) || text.Length > 2048) return null;
        return Uri.TryCreate(text, UriKind.Absolute, out var u) && u.Scheme == Uri.UriSchemeHttp && u.Host.Length > 0 && string.IsNullOrEmpty(u.UserInfo) ? u : null;
    }
}
