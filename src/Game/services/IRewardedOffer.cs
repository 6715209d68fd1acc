namespace Dravonel.Game;

/// <summary>
/// One rewarded offer, as the offer pool sees it: load it, ask whether it is ready, show it. Its
/// events come on the game's main thread. On the desktop it is our own short bonus panel.
/// </summary>
public interface IRewardedOffer
{
    event EventHandler? OnAdLoaded;
    event EventHandler? OnAdOpening;
    event EventHandler? OnAdFailedToShow;
    event EventHandler? OnUserEarnedReward;
    event EventHandler? OnAdClosed;

    /// <summary>Starts loading; the loaded event follows when it is ready.</summary>
    void LoadAd();

    bool IsLoaded();

    /// <summary>Shows the offer; the earned and closed events follow.</summary>
    void Show();

    /// <summary>Lets the offer go (it was replaced).</summary>
    void Destroy();
}

/// <summary>Where rewarded offers come from; tests install their own.</summary>
public static class OfferService
{
    public static Func<string, IRewardedOffer> Create = DefaultCreate;

    /// <summary>The desktop's offer: the bonus panel.</summary>
    public static IRewardedOffer DefaultCreate(string unitId) => new BonusOffer(unitId);
}
