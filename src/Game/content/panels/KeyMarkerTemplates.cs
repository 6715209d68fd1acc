namespace Dravonel.Game.Content;

/// <summary>
/// The world markers of the controller keys "Stage/psicon_a", "_b", "_x", "_y": a key picture
/// that sits up and to the right of the point it is put on (clear of the tutorial's arrow above
/// a button), showing the key of the device in use.
/// </summary>
public static class KeyMarkerTemplates
{
    /// <summary>Where the marker's picture sits from its point (world units).</summary>
    public const float Right = 0.62f, Up = 0.5f;

    public static void Register()
    {
        foreach (var key in new[] { "a", "b", "x", "y" })
            Resources.RegisterTemplate($"Stage/psicon_{key}", () => Build(key));
    }

    private static GameObject Build(string key)
    {
        var root = new GameObject("psicon_" + key);
        var picture = UiKit.WorldSprite(root.transform, "key", new Vector3(Right, Up, 0), Resources.Load<Sprite>($"Stage/psicon_{key}"), "Front", 30);
        picture.transform.localScale = new Vector3(0.8f, 0.8f, 1f);
        KeyMarker.Attach(picture, key);
        return root;
    }
}
