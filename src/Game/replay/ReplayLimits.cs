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
    public const long MaxRngDraws = 1L << 32;
    /// <summary>The whole inflated body.</summary>
    public const int MaxBody = 8 << 20;
}
