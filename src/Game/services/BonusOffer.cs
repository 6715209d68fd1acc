namespace Dravonel.Game;

/// <summary>
/// The desktop's rewarded offer: no outside ad, a short bonus panel of ours. It is ready at once
/// when offers are on and never when they are off. Shown, it opens the panel in the active scene;
/// the panel reports the reward (collected after its timer) and its closing.
/// </summary>
public sealed class BonusOffer(string unitId) : IRewardedOffer
{
    private bool loaded;

    public string UnitId { get; } = unitId;

    public event EventHandler? OnAdLoaded;
    public event EventHandler? OnAdOpening;
    public event EventHandler? OnAdFailedToShow;
    public event EventHandler? OnUserEarnedReward;
    public event EventHandler? OnAdClosed;

    public void LoadAd()
    {
        loaded = false;
        if (!ServiceSettings.OffersOn) return; // offers off: never ready
        loaded = true;
        OnAdLoaded?.Invoke(this, EventArgs.Empty);
    }

    public bool IsLoaded() => loaded && ServiceSettings.OffersOn;

    public void Show()
    {
        if (!IsLoaded() || SceneManager.ActiveScene is null)
        {
            OnAdFailedToShow?.Invoke(this, EventArgs.Empty);
            return;
        }
        OnAdOpening?.Invoke(this, EventArgs.Empty);
        ScreenBuilders.Current.Offer(
            () => OnUserEarnedReward?.Invoke(this, EventArgs.Empty),
            () => { loaded = false; OnAdClosed?.Invoke(this, EventArgs.Empty); });
    }

    public void Destroy() { loaded = false; OnAdLoaded = null; OnAdOpening = null; OnAdFailedToShow = null; OnUserEarnedReward = null; OnAdClosed = null; }
}
