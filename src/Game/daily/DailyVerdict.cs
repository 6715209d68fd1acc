namespace Dravonel.Game;

/// <summary>
/// What re-playing an uploaded challenge battle found: verified with the battle's own figures
/// (points, the player's horde and place among the eight, all from the battle played here), or
/// refused with a reason a player can read.
/// </summary>
public sealed record DailyVerdict(bool Verified, string Reason, DateOnly? Day, int Points, int Horde, int BattlePlace, bool Lost, int Frames, double Seconds)
{
    public static DailyVerdict Refused(string reason, DateOnly? day = null, int frames = 0, double seconds = 0)
        => new(false, reason, day, 0, 0, 0, false, frames, seconds);
}
