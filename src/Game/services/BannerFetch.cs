namespace Dravonel.Game;

/// <summary>
/// The banner list download, run on a background worker: each source in order until one answers;
/// a source that answered ends the fetch, even without entries. It touches nothing of the scene.
/// </summary>
public static class BannerFetch
{
    /// <summary>Largest banner list read.</summary>
    public const int MaxListBytes = 64 * 1024;
    /// <summary>Largest banner picture read.</summary>
    public const int MaxPictureBytes = 1024 * 1024;

    /// <summary>The configured sources: the primary, then the fallback when one is set.</summary>
    public static List<Uri> ConfiguredSources()
    {
        var list = new List<Uri>(2);
        if (ServiceSettings.BannerPrimary is { } p) list.Add(p);
        if (ServiceSettings.BannerFallback is { } f) list.Add(f);
        return list;
    }

    /// <summary>The entries of the source that answered, and that source (null when none did).</summary>
    public sealed record Fetched(List<Dictionary<string, string>> Entries, Uri? Source);

    public static async Task<Fetched> RunAsync(IWebClient web, IReadOnlyList<Uri> sources, string pkgname)
    {
        foreach (var source in sources)
        {
            var baseText = source.AbsoluteUri.EndsWith('/') ? source.AbsoluteUri : source.AbsoluteUri + "/";
            var answer = await web.GetAsync(new Uri(baseText + ServiceSettings.BannerFile), MaxListBytes).ConfigureAwait(false);
            if (!answer.Ok)
            {
                Debug.LogWarning($"banner list from {baseText}: {answer.Error}");
                continue;
            }
            return new Fetched(BannerList.Parse(answer.Text, baseText, pkgname), source);
        }
        return new Fetched(new List<Dictionary<string, string>>(), null);
    }

    /// <summary>The picture of an entry of the list read from <paramref name="list"/>, or null when its address is not allowed or it cannot be had.</summary>
    public static async Task<Texture2D?> PictureAsync(IWebClient web, string image, Uri? list)
    {
        var address = BannerAddress.Picture(image, list);
        if (address is null)
        {
            Debug.LogWarning($"banner picture '{image}' is not an allowed address");
            return null;
        }
        var answer = await web.GetAsync(address, MaxPictureBytes).ConfigureAwait(false);
        if (!answer.Ok)
        {
            Debug.LogWarning($"banner picture {address}: {answer.Error}");
            return null;
        }
        return PictureBytes.Decode("QorvBanner", answer.Body, 2048);
    }
}
