namespace Dravonel.Game;

/// <summary>
/// The banner slot of the screens around the battle. A desktop has no ad network: the slot is
/// kept (one per process, removed at a battle start, asked for again by the next scene) but shows
/// nothing.
/// </summary>
public class AdmobControl : Script
{
    /// <summary>The banner of the process, or null.</summary>
    public static BannerSlot? bannerView;

    protected override void Start() => RequestBanner();

    private static void RequestBanner()
    {
        if (bannerView != null) return; // the banner of an earlier scene stays
        bannerView = new BannerSlot();
    }

    /// <summary>Removes the banner (a battle starts).</summary>
    public static void AdClose()
    {
        if (bannerView == null) return;
        bannerView.Destroyed = true;
        bannerView = null;
    }

    /// <summary>The desktop's empty banner.</summary>
    public sealed class BannerSlot
    {
        public bool Destroyed { get; internal set; }
    }
}
