/*
 * Adds each new instance to the static Made list in creation order, which is how a test reaches
 * offers the game's code created. Nothing follows by itself from Show: the test raises earning and
 * closing.
 */
namespace Dravonel.Game.Tests.Services;

/// <summary>A rewarded offer the test drives: it loads only when told and raises its events on request.</summary>
internal sealed class ScriptedOffer : IRewardedOffer
{
    public static readonly List<ScriptedOffer> Made = new();
    public static bool LoadAtOnce;

    private bool loaded;
    public int Shows, Destroys;

    public ScriptedOffer() => Made.Add(this);

    public event EventHandler? OnAdLoaded, OnAdOpening, OnAdFailedToShow, OnUserEarnedReward, OnAdClosed;

    /// <summary>
    /// With LoadAtOnce the loaded event fires inside this call, so handlers must be attached before
    /// it.
    /// </summary>
    public void LoadAd() { loaded = false; if (LoadAtOnce) Loaded(); }
    public bool IsLoaded() => loaded;
    public void Show() { Shows++; OnAdOpening?.Invoke(this, EventArgs.Empty); }
    public void Destroy() => Destroys++;

    public void Loaded() { loaded = true; OnAdLoaded?.Invoke(this, EventArgs.Empty); }
    public void Earned() => OnUserEarnedReward?.Invoke(this, EventArgs.Empty);
    public void Closed() { loaded = false; OnAdClosed?.Invoke(this, EventArgs.Empty); }
    public void FailedToShow() => OnAdFailedToShow?.Invoke(this, EventArgs.Empty);
}
