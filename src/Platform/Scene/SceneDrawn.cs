namespace Dravonel.Platform;

public sealed partial class Scene
{
    /// <summary>The scene's sprites and world texts: what its world is drawn from.</summary>
    public DrawnList<Component> WorldDrawn { get; } = new();

    /// <summary>The scene's canvases.</summary>
    public DrawnList<Canvas> CanvasesDrawn { get; } = new();
}
