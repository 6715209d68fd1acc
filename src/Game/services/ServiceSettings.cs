namespace Dravonel.Game;

/// <summary>
/// The player's settings for outside services, in the store beside the record under their own
/// keys. Addresses are empty by default, so nothing touches the network until one is set; uploads
/// also need the player's consent. A bad stored value reads as its default, with a log line.
/// </summary>
public static class ServiceSettings
{
    /// <summary>Text: base address of the banner list ("…/QorvBanner/"), https (or http on this machine).</summary>
    public const string BannerPrimaryKey = "svc.bannerPrimary";
    /// <summary>Text: second banner source, asked only when the first fails; plain http is allowed here because it is set on purpose.</summary>
    public const string BannerFallbackKey = "svc.bannerFallback";
    /// <summary>Text: base address of the play-info server; uploads go to it + "/Info/UserPlayInfo.aspx".</summary>
    public const string PlayInfoKey = "svc.playInfo";
    /// <summary>Text: the project page the review prompt opens (https only); empty hides the review button and panel.</summary>
    public const string ReviewPageKey = "svc.reviewPage";
    /// <summary>Integer: -1 not asked yet, 0 refused, 1 agreed to play-data uploads.</summary>
    public const string UploadConsentKey = "svc.uploadConsent";
    /// <summary>Integer: 1 rewarded offers on (the default), 0 off (then no offer is ever ready).</summary>
    public const string OffersOnKey = "svc.offersOn";

    public const string UploadPath = "/Info/UserPlayInfo.aspx";
    public const string BannerFile = "banner.xml";

    /// <summary>Consent to uploads: null while the player has not been asked.</summary>
    public static bool? UploadConsent
    {
        get => ReadInt(UploadConsentKey, -1, -1, 1) switch { 1 => true, 0 => false, _ => null };
        set { Prefs.SetInt(UploadConsentKey, value switch { true => 1, false => 0, null => -1 }); Prefs.Save(); }
    }

    /// <summary>Whether rewarded offers are shown at all.</summary>
    public static bool OffersOn
    {
        get => ReadInt(OffersOnKey, 1, 0, 1) == 1;
        set { Prefs.SetInt(OffersOnKey, value ? 1 : 0); Prefs.Save(); }
    }

    /// <summary>The first banner source, or null when unset or not a safe address.</summary>
    public static Uri? BannerPrimary => ReadAddress(BannerPrimaryKey, SafeAddress.Parse);
    /// <summary>The second banner source, or null when unset.</summary>
    public static Uri? BannerFallback => ReadAddress(BannerFallbackKey, SafeAddress.ParseConfiguredHttp);
    /// <summary>The play-info server's base address, or null when unset or not a safe address.</summary>
    public static Uri? PlayInfoBase => ReadAddress(PlayInfoKey, SafeAddress.Parse);
    /// <summary>The review page, or null when unset or not https.</summary>
    public static Uri? ReviewPage => ReadAddress(ReviewPageKey, t => SafeAddress.Parse(t) is { Scheme: "https" } u ? u : null);

    /// <summary>The upload address: the base address with the upload path, or null.</summary>
    public static Uri? PlayInfoAddress => PlayInfoBase is { } b ? new Uri(b.GetLeftPart(UriPartial.Authority) + b.AbsolutePath.TrimEnd('/') + UploadPath) : null;

    /// <summary>Stores an address setting ("" clears it); false, and nothing stored, when it is not usable.</summary>
    public static bool SetAddress(string key, string text)
    {
        text = text.Trim();
        var check = key switch
        {
            BannerPrimaryKey or PlayInfoKey => SafeAddress.Parse,
            BannerFallbackKey => SafeAddress.ParseConfiguredHttp,
            ReviewPageKey => (Func<string?, Uri?>)(t => SafeAddress.Parse(t) is { Scheme: "https" } u ? u : null),
            _ => throw new ArgumentException($"not an address setting: {key}", nameof(key)),
        };
        if (text.Length > 0 && check(text) is null) return false;
        Prefs.SetString(key, text);
        Prefs.Save();
        return true;
    }

    private static Uri? ReadAddress(string key, Func<string?, Uri?> check)
    {
        var text = Prefs.GetString(key, "");
        if (text.Length == 0) return null;
        var u = check(text);
        if (u is null) Debug.LogWarning($"setting {key}: '{text}' is not a usable address; left unset");
        return u;
    }

    private static int ReadInt(string key, int fallback, int min, int max)
    {
        if (!Prefs.HasKey(key)) return fallback;
        int v = Prefs.GetInt(key, int.MinValue);
        if (v >= min && v <= max) return v;
        Debug.LogWarning($"setting {key}: bad value; using {fallback}");
        return fallback;
    }
}
