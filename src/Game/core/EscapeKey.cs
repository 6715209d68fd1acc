namespace Dravonel.Game;

/// <summary>
/// Who answers the Esc key (and the gamepad button bound to pause): the panel opened last that
/// claimed it (a prompt, the settings over the pause panel), before the scene's own use of it.
/// Claims belong to the scene that made them and are dropped when another scene loads.
/// </summary>
public static class EscapeKey
{
    private static readonly List<Func<bool>> claims = new();

    /// <summary>The game name of the key the scripts read for Esc (the pause action).</summary>
    public static string Name => KeyBindings.GameName("pause");

    /// <summary>True on the frame Esc (or what is bound to pause) went down; in controller mode B too, while a panel is open.</summary>
    public static bool Pressed => Input.GetKeyDown(Name) || PanelFocus.BackPressed;

    /// <summary>Lets an open panel answer Esc first; the handler says whether it used the key.</summary>
    public static void Claim(Func<bool> handler) => claims.Add(handler);

    public static void Release(Func<bool> handler) => claims.Remove(handler);

    /// <summary>Offers Esc to the cancel button of the panel in front, then to the claims, newest first; true when one used it.</summary>
    public static bool Offer()
    {
        if (PanelFocus.PressCancel()) return true;
        for (int i = claims.Count - 1; i >= 0; i--)
            if (i < claims.Count && claims[i]()) return true;
        return false;
    }

    /// <summary>Drops every claim (a new scene).</summary>
    public static void Clear() => claims.Clear();
}
