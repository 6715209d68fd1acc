namespace Dravonel.Game.Content;

/// <summary>What both help scenes stand on: the camera and the forest ground "jimen".</summary>
internal static class HelpScreen
{
    public static GameObject Camera() => UiKit.Camera();

    /// <summary>The forest ground, large enough for the widest window.</summary>
    public static GameObject Ground()
    {
        var go = UiKit.WorldSprite(null, "jimen", Vector3.Zero, Resources.Load<Sprite>("Stage/stage1"), "Background");
        go.transform.localScale = new Vector3(2.4f, 2.4f, 1f);
        return go;
    }
}
