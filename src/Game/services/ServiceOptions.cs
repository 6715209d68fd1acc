namespace Dravonel.Game;

/// <summary>
/// The start options that point the game at outside services; each is saved in the store, so it
/// holds for later starts too ("" clears an address).
/// </summary>
public static class ServiceOptions
{
    /// <summary>Option name → what it sets.</summary>
    public static readonly IReadOnlyDictionary<string, string> Help = new Dictionary<string, string>
    {
        ["--banner-server"] = "base address of the banner list (https, or http on this machine)",
        ["--banner-fallback"] = "second banner source, asked only when the first fails",
        ["--play-info-server"] = "base address of the play-info server for uploads",
        ["--review-page"] = "https page the review button opens",
        ["--upload-consent"] = "yes or no: send play data to the play-info server",
        ["--offers"] = "on or off: the rewarded bonus offers",
    };

    public static bool IsOption(string name) => Help.ContainsKey(name);

    /// <summary>Saves one option's value; false with a message when the value is not usable.</summary>
    public static bool Apply(string option, string value, out string? error)
    {
        error = null;
        string? key = option switch
        {
            "--banner-server" => ServiceSettings.BannerPrimaryKey,
            "--banner-fallback" => ServiceSettings.BannerFallbackKey,
            "--play-info-server" => ServiceSettings.PlayInfoKey,
            "--review-page" => ServiceSettings.ReviewPageKey,
            _ => null,
        };
        if (key != null)
        {
            if (ServiceSettings.SetAddress(key, value)) return true;
            error = $"{option}: '{value}' is not a usable address ({Help[option]})";
            return false;
        }
        switch (option, value.ToLowerInvariant())
        {
            case ("--upload-consent", "yes"): ServiceSettings.UploadConsent = true; return true;
            case ("--upload-consent", "no"): ServiceSettings.UploadConsent = false; return true;
            case ("--offers", "on"): ServiceSettings.OffersOn = true; return true;
            case ("--offers", "off"): ServiceSettings.OffersOn = false; return true;
        }
        error = IsOption(option) ? $"{option}: {Help[option]}" : $"unknown option '{option}'";
        return false;
    }
}
