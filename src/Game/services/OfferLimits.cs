using System.Globalization;

namespace Dravonel.Game;

/// <summary>What a bonus offer pays: screws, the battle's points again, or a full stamina refill.</summary>
public enum OfferKind { Screws, Points, Refill }

/// <summary>One showing's ask: its kind and amount (screws or points; 0 for a refill).</summary>
public sealed record OfferAsk(OfferKind Kind, int Amount);

/// <summary>
/// What keeps a bonus offer as dear as the video it stands for: a wait after every paid offer
/// and a daily cap per kind, counted by the local date and kept in the store, so a restart
/// does not reset them. The wait counts from the last payment; a clock set back starts it anew.
/// </summary>
public static class OfferLimits
{
    /// <summary>Seconds between one paid offer and the next of any kind.</summary>
    public const float WaitSeconds = 60f;

    private const string DayKey = "offer.day", LastPaidKey = "offer.lastPaid", TakenKey = "offer.taken.";

    /// <summary>The ask the open offer panel is showing (set by the requester before it shows the offer).</summary>
    public static OfferAsk? Showing { get; set; }

    /// <summary>Paid offers of a kind a day.</summary>
    public static int Cap(OfferKind kind) => kind == OfferKind.Refill ? 3 : 5;

    /// <summary>Offers of the kind paid today.</summary>
    public static int Taken(OfferKind kind) => Prefs.GetString(DayKey) == Today() ? Math.Max(0, Prefs.GetInt(TakenKey + Key(kind))) : 0;

    /// <summary>Seconds still to wait before the next offer, 0 when none.</summary>
    public static float SecondsToWait()
    {
        if (!DateTime.TryParse(Prefs.GetString(LastPaidKey), CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var last)) return 0f;
        double since = (Clock.LocalNow - last).TotalSeconds;
        if (since < 0) return WaitSeconds; // the clock went back: wait again from here
        return (float)Math.Max(0, WaitSeconds - since);
    }

    /// <summary>Whether an offer of the kind may be taken now.</summary>
    public static bool CanTake(OfferKind kind) => Taken(kind) < Cap(kind) && SecondsToWait() <= 0f;

    /// <summary>Counts a paid offer of the kind and starts the wait.</summary>
    public static void Paid(OfferKind kind)
    {
        int taken = Taken(kind);
        if (Prefs.GetString(DayKey) != Today())
        {
            foreach (var k in Enum.GetValues<OfferKind>()) Prefs.DeleteKey(TakenKey + Key(k));
            Prefs.SetString(DayKey, Today());
        }
        Prefs.SetInt(TakenKey + Key(kind), taken + 1);
        Prefs.SetString(LastPaidKey, Clock.LocalNow.ToString("o", CultureInfo.InvariantCulture));
        Prefs.Save();
    }

    private static string Today() => Clock.LocalNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture);

    private static string Key(OfferKind kind) => kind.ToString().ToLowerInvariant();
}
