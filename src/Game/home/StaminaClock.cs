namespace Dravonel.Game;

/// <summary>
/// Stamina recovery: one unit back per full ten minutes since the saved moment, so it also
/// recovers while the game is closed. A clock set back before that moment restarts the wait.
/// </summary>
public static class StaminaClock
{
    /// <summary>Minutes one unit takes to come back.</summary>
    public const int RecvMinutes = 10;
    /// <summary>The stamina row has five icons; no stock can be larger.</summary>
    public const int MaxStock = 5;

    /// <summary>Keeps 0 ≤ stmn ≤ stmnbk ≤ 5 (a stock above five has no icon to show).</summary>
    public static bool Clamp(GameInfo g)
    {
        int bk = Math.Clamp(g.stmnbk, 1, MaxStock), st = Math.Clamp(g.stmn, 0, bk);
        bool changed = bk != g.stmnbk || st != g.stmn;
        g.stmnbk = bk;
        g.stmn = st;
        return changed;
    }

    /// <summary>
    /// Brings the record up to now; true when it changed and must be saved. Whole units are
    /// added for every full ten minutes and the saved moment moves on by exactly those units,
    /// so the time already waited towards the next one is kept.
    /// </summary>
    public static bool Recover(GameInfo g, DateTime now)
    {
        bool changed = Clamp(g);
        if (g.stmn >= g.stmnbk)
        {
            if (g.dtline == null) return changed;
            g.dtline = null;
            return true;
        }
        if (g.dtline is not DateTime since || now < since)
        {
            // no timer running, or the clock went back: the wait starts again from now
            g.dtline = now;
            return true;
        }
        long units = (long)((now - since).TotalMinutes / RecvMinutes);
        if (units <= 0) return changed;
        if (g.stmn + units >= g.stmnbk)
        {
            g.stmn = g.stmnbk;
            g.dtline = null;
        }
        else
        {
            g.stmn += (int)units;
            g.dtline = since.AddMinutes(units * RecvMinutes);
        }
        return true;
    }

    /// <summary>Whole minutes until the next unit, counting the minute under way (10 right after a spend).</summary>
    public static int MinutesLeft(GameInfo g, DateTime now)
    {
        if (g.dtline is not DateTime since || g.stmn >= g.stmnbk) return 0;
        double waited = Math.Max(0, (now - since).TotalMinutes);
        return Math.Clamp(RecvMinutes - (int)waited, 1, RecvMinutes);
    }

    /// <summary>"3 / 5 (7 min)" while recovering, "5 / 5" when full.</summary>
    public static string Text(GameInfo g, DateTime now)
    {
        var basic = g.stmn + " / " + g.stmnbk;
        return g.stmn < g.stmnbk && g.dtline != null ? basic + " (" + MinutesLeft(g, now) + " min)" : basic;
    }

    /// <summary>Spends one unit for a battle; starts the timer when the stock was full.</summary>
    public static void Spend(GameInfo g, DateTime now)
    {
        Clamp(g);
        if (g.stmn <= 0) return;
        g.stmn -= 1;
        g.dtline ??= now;
    }

    /// <summary>Fills the stock and stops the timer.</summary>
    public static void Refill(GameInfo g)
    {
        Clamp(g);
        g.stmn = g.stmnbk;
        g.dtline = null;
    }
}
