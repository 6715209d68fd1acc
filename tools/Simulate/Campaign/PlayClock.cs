namespace Dravonel.Simulate;

/// <summary>
/// The campaign's wall clock: a fixed morning plus the game time played plus the time waited for
/// stamina. The game reads it through <see cref="Clock"/>, so stamina recovers as it would for a
/// person playing that long.
/// </summary>
internal sealed class PlayClock
{
    /// <summary>The moment the campaign starts.</summary>
    public static readonly DateTimeOffset Morning = new(2026, 12, 24, 9, 0, 0, TimeSpan.Zero);

    public PlayClock() => Clock.Set(() => Now);

    /// <summary>Seconds spent waiting for stamina.</summary>
    public double WaitedSeconds { get; private set; }
    /// <summary>How many times the player waited.</summary>
    public int Waits { get; private set; }

    /// <summary>Game seconds played since the start (each scene starts its own game clock, so the player counts them).</summary>
    public double PlayedSeconds { get; private set; }

    /// <summary>Counts seconds of play.</summary>
    public void Played(double seconds) => PlayedSeconds += seconds;

    public DateTimeOffset Now => Morning.AddSeconds(PlayedSeconds + WaitedSeconds);

    /// <summary>Puts the game down until the moment given (nothing when it has passed).</summary>
    public void WaitUntil(DateTime moment)
    {
        double seconds = (moment - Now.DateTime).TotalSeconds;
        if (seconds <= 0) return;
        WaitedSeconds += seconds;
        Waits++;
    }

    /// <summary>Gives the wall clock back to the system.</summary>
    public static void Release() => Clock.Set(null);
}
