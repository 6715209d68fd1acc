namespace Dravonel.Game;

public partial class main
{
    /// <summary>The home scene's slimes, in the order the home insect eats them.</summary>
    public static List<GameObject> babyList = new();
}
