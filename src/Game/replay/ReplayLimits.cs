namespace Dravonel.Game;

/// <summary>Bounds a replay file must keep; anything beyond them is damage, not a battle.</summary>
internal static class ReplayLimits
{
    /// <summary>Frames of one battle: ten minutes at 240 frames a second.</summary>
    public const int MaxFrames = 10 * 60 * 240;
    /// <summary>Per-second samples: ten minutes.</summary>
    public const int MaxSamples = 600;
    public const int MaxEvents = 4096;
    public const int MaxText = 1 << 20;
    public const int MaxRosterSlots = 16;
    public const int MaxRosterEntries = 64;
    /// <summary>
    /// Random draws a battle takes in a second of play, with room to spare: the simulator's battles
    /// of every kind of stage took 20,000 to 32,000 a second. A battle starts a random sequence of
    /// its own, so a replay may ask to skip no more draws than a battle of its length could take.
    /// </summary>
    public const int MaxRngDrawsPerSecond = 100_000;
    /// <summary>The whole inflated body.</summary>
    public const int MaxBody = 8 << 20;
}
