namespace Dravonel.PlayThrough;

/// <summary>How to play: with the mouse (and keys) or in controller mode with the keyboard alone, at a window size.</summary>
public sealed record PlayOptions
{
    public bool Controller { get; init; }
    public int Width { get; init; } = 1920;
    public int Height { get; init; } = 1080;
    /// <summary>Where the frames, the game's data folder and the log go.</summary>
    public string Out { get; init; } = Path.Combine(Path.GetTempPath(), "dravonel-play");
    /// <summary>A data folder of a finished tutorial to start from: the mouse run then plays only what follows the tutorial (for working on those steps).</summary>
    public string? AfterTutorial { get; init; }
    /// <summary>The game's Dravonel.dll; the one built beside the driver by default.</summary>
    public string Game { get; init; } = Path.Combine(AppContext.BaseDirectory, "Dravonel.dll");

    public const string Usage = """
        usage: Dravonel.PlayThrough [--controller] [--size 1920x1080] [--out DIR] [--game Dravonel.dll] [--after-tutorial DATA]

        Plays the first hour of the real game in its own window on a private X display, with
        input sent through the X server, from a fresh data folder; keeps its frames in DIR.
        Needs Xvfb, xdotool and ImageMagick's import. --after-tutorial starts the mouse run from a
        copy of a data folder whose tutorial is over (a run's DIR/data) and plays what follows it.
        """;

    /// <summary>Reads the command line; null with a message when it is not understood.</summary>
    public static PlayOptions? Parse(string[] args, out string? error)
    {
        var o = new PlayOptions();
        error = null;
        for (int i = 0; i < args.Length; i++)
        {
            string? Value() => i + 1 < args.Length ? args[++i] : null;
            switch (args[i])
            {
                case "--controller": o = o with { Controller = true }; break;
                case "--size":
                    var parts = Value()?.Split('x');
                    if (parts is not [var w, var h] || !int.TryParse(w, out int width) || !int.TryParse(h, out int height) || width < 640 || height < 480)
                    { error = "--size needs WIDTHxHEIGHT, at least 640x480"; return null; }
                    o = o with { Width = width, Height = height };
                    break;
                case "--out": o = o with { Out = Value() ?? "" }; if (o.Out.Length == 0) { error = "--out needs a folder"; return null; } break;
                case "--after-tutorial": o = o with { AfterTutorial = Value() ?? "" }; if (o.AfterTutorial!.Length == 0 || !Directory.Exists(o.AfterTutorial)) { error = "--after-tutorial needs a data folder"; return null; } break;
                case "--game": o = o with { Game = Value() ?? "" }; if (o.Game.Length == 0) { error = "--game needs the game's Dravonel.dll"; return null; } break;
                default: error = $"unknown option '{args[i]}'"; return null;
            }
        }
        return o;
    }
}
