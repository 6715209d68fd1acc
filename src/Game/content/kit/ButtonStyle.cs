namespace Dravonel.Game.Content;

/// <summary>
/// How a button looks: its picture, nine-sliced by Border (in the picture's pixels), and the size and
/// ink of its word. The colours are the game's button pictures with full corners; Medium and Small keep
/// the corners in proportion on smaller buttons. A call changes the rest with <c>with { FontSize = 28 }</c>.
/// </summary>
public sealed record ButtonStyle(string Skin, int Border = 40, float FontSize = 36, Color? Ink = null)
{
    public static readonly ButtonStyle Green = new("UI/button_green"), Blue = new("UI/button_blue"),
        Yellow = new("UI/button_yellow"), Red = new("UI/button_red"), Plain = new("UI/button");

    /// <summary>A picture that is the whole button (back, help, close): drawn as it is, no word.</summary>
    public static ButtonStyle Icon(string picture) => new(picture, Border: 0);

    /// <summary>Corners for a button about 70–90 units high.</summary>
    public ButtonStyle Medium => this with { Border = 30 };

    /// <summary>Corners for a slim button (about 50–80 units high, or a long one).</summary>
    public ButtonStyle Small => this with { Border = 24 };
}
