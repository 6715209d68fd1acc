namespace Dravonel.Game;

/// <summary>
/// Which addresses a banner list may name, judged by where the list came from: https anywhere;
/// plain http on this machine only in a list that itself came from this machine; and a picture by
/// plain http from the very host a plain-http list came from (a fallback the player set on purpose).
/// So a list from elsewhere can never point the player's browser, or the game, at this machine.
/// </summary>
public static class BannerAddress
{
    /// <summary>The address a tap on an entry opens, or null when the list may not name it.</summary>
    public static Uri? Link(string text, Uri? list)
    {
        var address = SafeAddress.Parse(text);
        return address is null || (address.Scheme != Uri.UriSchemeHttps && list is not { IsLoopback: true }) ? null : address;
    }

    /// <summary>The address an entry's picture is read from, or null when the list may not name it.</summary>
    public static Uri? Picture(string text, Uri? list)
    {
        if (Link(text, list) is { } address) return address;
        return list is { Scheme: "http" } && SafeAddress.ParseConfiguredHttp(text) is { } http && http.Host == list.Host && http.Port == list.Port
            ? http : null;
    }
}
