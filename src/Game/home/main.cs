namespace Dravonel.Game;

/// <summary>The home scene's controller; its class-level settings are read by every scene.</summary>
public partial class main
{
    /// <summary>Controller mode (the "--controller" start option).</summary>
    public static bool _switchFlg;
    /// <summary>Whether the in-battle trophies are on.</summary>
    public static bool _trfFlg = true;
    /// <summary>The global sound volume (the one every scene applies to its sound players).</summary>
    public static float sundVal { get => Base.SoundVolume; set => Base.SoundVolume = value; }
    /// <summary>The scene the battle's leave buttons return to.</summary>
    public static string NowScene = "";
    /// <summary>The highest ordinary stage.</summary>
    public static int _MaxStage = 40;
}
