namespace Dravonel.Platform;

/// <summary>
/// The pause flag the loop honours. While it is set a frame only moves the input in, hands out
/// clicks and calls the scripts that take part in a pause (<see cref="IPausedUpdate"/>): no
/// steps, no frame callbacks, no delayed calls or sequences, and the game clock stands still.
/// Sounds and music are paused with it. Loading a scene clears it.
/// </summary>
public static class GamePause
{
    /// <summary>True while the game is paused.</summary>
    public static bool IsPaused { get; private set; }

    /// <summary>Pauses or resumes; setting the state it already has does nothing.</summary>
    public static void Set(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        Audio.Output.SetPaused(paused);
        Debug.Log(paused ? "pause: on" : "pause: off");
    }

    /// <summary>Not paused, as a fresh start is; quietly, without telling the sound.</summary>
    internal static void Reset() => IsPaused = false;
}

/// <summary>A script that still runs, once a frame, while the game is paused (the pause panel, the settings).</summary>
public interface IPausedUpdate
{
    void PausedUpdate();
}
