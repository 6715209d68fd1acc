using System.Reflection;

namespace Dravonel.Game;

/// <summary>Who the game is to the engine: its identifier, name, release, and where the player's data lives.</summary>
public static class GameIdentity
{
    /// <summary>
    /// The game. Its data folder is $DRAVONEL_DATA_DIR, else $XDG_DATA_HOME/dravonel, else
    /// ~/.local/share/dravonel, where every player's saves already are.
    /// </summary>
    public static AppInfo Info { get; } = new("kelmorix.dravonel", "Dravonel", Release())
    {
        DataFolderVariable = "DRAVONEL_DATA_DIR",
        DataFolderName = "dravonel",
        AssetsVariable = "DRAVONEL_ASSETS",
    };

    /// <summary>Tells the engine who it runs; every start (the window, the headless start) does this first.</summary>
    public static void Install()
    {
        OutsideServices.App = Info;
        if (WindowPreferences.Current is not SettingsWindow) WindowPreferences.Current = new SettingsWindow();
    }

    private static string Release() =>
        typeof(GameIdentity).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion.Split('+')[0] ?? "0.0.0";
}
