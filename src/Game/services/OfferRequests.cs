namespace Dravonel.Game;

/// <summary>
/// The three asks for a rewarded offer: take the first ready pool entry, set its reward (the other
/// two parts cleared) and show it. Each answers false, showing nothing, when no offer is ready.
/// </summary>
public static class OfferRequests
{
    /// <summary>Whether an offer could be shown now.</summary>
    public static bool Ready() => RewordControl.AdStart(out _);

    /// <summary>An offer paying 11 to 19 screws.</summary>
    public static bool ShowScrews()
    {
        if (!RewordControl.AdStart(out var re) || re is null) return false;
        re._addNeji(10 + Rng.Range(1, 10));
        re.RewardStart();
        return true;
    }

    /// <summary>An offer paying the points again; paid, the game returns to the last home scene.</summary>
    public static bool ShowPoints(int points)
    {
        if (points <= 0 || !RewordControl.AdStart(out var re) || re is null) return false;
        re._addPoint(points);
        re.RewardStart();
        return true;
    }

    /// <summary>An offer paying a full stamina refill.</summary>
    public static bool ShowRefill()
    {
        if (!RewordControl.AdStart(out var re) || re is null) return false;
        re._recv();
        re.RewardStart();
        return true;
    }
}
