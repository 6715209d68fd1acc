namespace Dravonel.Desktop;

/// <summary>
/// The window size the settings ask for, fitted to the screen it opens on: a side longer than the
/// screen's is cut to it (a window larger than the screen only takes seconds to open and shows
/// nothing more). Without a screen size the size stays as asked.
/// </summary>
public static class WindowFit
{
    public static (int Width, int Height) Fit((int Width, int Height) wanted, (int Width, int Height) screen)
        => screen.Width <= 0 || screen.Height <= 0 ? wanted : (Math.Min(wanted.Width, screen.Width), Math.Min(wanted.Height, screen.Height));

    /// <summary>The size of the screen the window opens on, or (0, 0) when it cannot be read.</summary>
    public static (int Width, int Height) Screen()
    {
        try
        {
            var mode = Microsoft.Xna.Framework.Graphics.GraphicsAdapter.DefaultAdapter.CurrentDisplayMode;
            return (mode.Width, mode.Height);
        }
        catch (Exception ex) when (ex is not OutOfMemoryException) { return (0, 0); } // no display mode to read: keep the size asked
    }

    /// <summary>The settings' size fitted to the screen, with a log line when it had to shrink.</summary>
    public static (int Width, int Height) FromSettings(int width, int height)
    {
        var screen = Screen();
        var fitted = Fit((width, height), screen);
        if (fitted != (width, height))
            Dravonel.Platform.Debug.Log($"window: the settings' {width}x{height} is larger than the {screen.Width}x{screen.Height} screen; opening at {fitted.Width}x{fitted.Height}");
        return fitted;
    }
}
