namespace Dravonel.Game.Content;

/// <summary>
/// The house banner "QORVBanner" for a home screen: a strip with the banner's picture "_qorvimg" and
/// caption "_qorvtitle"; a click opens the entry's link. Its parts stay hidden until an entry shows.
/// </summary>
public static class BannerPanels
{
    public const string Name = "QORVBanner";

    /// <summary>The banner on a screen canvas, its left top corner at offset from the anchor.</summary>
    public static GameObject Build(GameObject canvas, Vector2 anchor, Vector2 offset)
    {
        var root = UiKit.Node(canvas, Name, anchor, offset, new(440, 88), new Vector2(0, 1));
        var control = root.AddComponent<QorvBannerControl>();
        var hit = root.AddComponent<Image>(); // the whole strip takes the click
        hit.sprite = UiKit.Pixel;
        hit.color = new Color(0, 0, 0, 0);
        root.AddComponent<Button>().AddListener(control.OnClick);
        var back = UiKit.Panel(root, "_qorvback", UiKit.Middle, Vector2.Zero, new(440, 88), new Color(0.05f, 0.07f, 0.12f, 0.8f), "UI/panel");
        back.GetComponent<Image>()!.raycastTarget = false;
        var img = UiKit.Node(root, "_qorvimg", UiKit.Left, new(106, 0), new(196, 80));
        var picture = UiKit.Picture(img, null, Color.white);
        picture.raycastTarget = false;
        picture.preserveAspect = true;
        picture.enabled = false; // until the picture has come
        var title = UiKit.Label(root, "_qorvtitle", UiKit.Left, new(214, 0), new(216, 80), "", fontSize: 20, color: Color.white, bold: true, align: TextAnchor.MiddleLeft, pivot: new(0, 0.5f));
        title.wrap = false;
        title.ellipsis = true; // a caption of any length stays on its strip, in one line
        return root;
    }
}
