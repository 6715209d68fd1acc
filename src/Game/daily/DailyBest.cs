using System.Globalization;

namespace Dravonel.Game;

/// <summary>The player's best challenge result of the day, kept in the player's own store beside the record.</summary>
public static class DailyBest
{
    private const string DayKey = "daily.day", PointsKey = "daily.points", HordeKey = "daily.horde";

    /// <summary>Keeps a result when it is the day's first or better than the best so far (more points, or as many and a larger horde).</summary>
    public static void Keep(KeyValueStore store, DateOnly day, int points, int horde)
    {
        var text = day.ToString(DailyChallenge.DayFormat, CultureInfo.InvariantCulture);
        if (Of(store, day) is { } best && (best.Points > points || (best.Points == points && best.Horde >= horde))) return;
        store.SetString(DayKey, text);
        store.SetInt(PointsKey, points);
        store.SetInt(HordeKey, horde);
        try { store.Save(); }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException) { Debug.LogWarning("daily: the best result could not be saved: " + ex.Message); }
    }

    /// <summary>The best of <paramref name="day"/>, or null when none was fought that day.</summary>
    public static (int Points, int Horde)? Of(KeyValueStore store, DateOnly day)
        => store.GetString(DayKey) == day.ToString(DailyChallenge.DayFormat, CultureInfo.InvariantCulture)
            ? (store.GetInt(PointsKey), store.GetInt(HordeKey))
            : null;
}
