namespace Dravonel.Game;

/// <summary>
/// The three asks for a rewarded offer: take the first ready pool entry, set its reward (the other
/// two parts cleared) and show it. Each answers false, showing nothing, when no offer is ready or
/// the kind's daily cap or the wait after the last paid offer holds it back.
/// </summary>
public static class OfferRequests
{
    /// <summary>Whether an offer of the kind could be shown now.</summary>
    public static bool Ready(OfferKind kind) => RewordControl.AdStart(out _) && OfferLimits.CanTake(kind);

    /// <summary>An offer paying 11 to 19 screws.</summary>
    public static bool ShowScrews() => Show(OfferKind.Screws, 10 + Rng.Range(1, 10), (re, n) => re._addNeji(n));

    /// <summary>An offer paying the points again; paid, the game returns to the last home scene.</summary>
    public static bool ShowPoints(int points) => points > 0 && Show(OfferKind.Points, points, (re, n) => re._addPoint(n));

    /// <summary>An offer paying a full stamina refill.</summary>
    public static bool ShowRefill() => Show(OfferKind.Refill, 0, (re, _) => re._recv());

    private static bool Show(OfferKind kind, int amount, Action<RewordControl.ReCon, int> setReward)
    {
        if (!OfferLimits.CanTake(kind) || !RewordControl.AdStart(out var re) || re is null) return false;
        setReward(re, amount);
        OfferLimits.Showing = new OfferAsk(kind, amount);
        re.RewardStart();
        return true;
    }
}
