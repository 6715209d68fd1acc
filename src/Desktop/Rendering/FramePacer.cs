namespace Dravonel.Desktop.Rendering;

/// <summary>
/// Lets the window draw at the display's rate while the game keeps its own frame rate: real time
/// is gathered, and each whole game frame that fits is run with the game's frame time, exactly as
/// a window ticking at the game's rate would run it. What is left over says how far the display
/// stands between the last two game frames.
/// </summary>
public sealed class FramePacer
{
    /// <summary>Most game frames caught up in one display frame; older debt is dropped.</summary>
    public const int MaxFramesPerTick = 5;

    private double pending;

    /// <summary>Real time gathered towards the next game frame, as a share of one frame (0 to 1).</summary>
    public float Alpha { get; private set; }

    /// <summary>Adds a display frame's real time and returns how many game frames are due now.</summary>
    public int Advance(double realSeconds, double frameSeconds)
    {
        if (!(frameSeconds > 0)) throw new ArgumentOutOfRangeException(nameof(frameSeconds), frameSeconds, "A frame must last.");
        pending += Math.Max(0, realSeconds);
        int due = 0;
        while (pending >= frameSeconds && due < MaxFramesPerTick)
        {
            pending -= frameSeconds;
            due++;
        }
        if (pending >= frameSeconds) pending = 0; // a long stall is not caught up frame by frame
        Alpha = (float)Math.Clamp(pending / frameSeconds, 0, 1);
        return due;
    }

    /// <summary>Starts over (a new scene or a resumed window).</summary>
    public void Reset()
    {
        pending = 0;
        Alpha = 0;
    }
}
