namespace Dravonel.Game.Content;

/// <summary>Builds the strip over a replay's battle (see <see cref="ReplayOverlay"/>).</summary>
public static class ReplayOverlayPanel
{
    /// <summary>Above the battle's screen layers, below notices.</summary>
    public const int Layer = 30;
    private const float BarWidth = 760;

    public static ReplayOverlay Build()
    {
        var root = new GameObject("ReplayOverlay");
        root.AddComponent<Canvas>().sortingOrder = Layer;
        var o = root.AddComponent<ReplayOverlay>();
        var top = UiKit.Box(root, "ReplayBadge", UiKit.Top, new(0, -118), new(330, 46), new Color(0.75f, 0.1f, 0.16f, 0.9f));
        top.GetComponent<Image>()!.raycastTarget = false;
        o.badge = UiKit.Label(top, "Text", UiKit.Middle, new(0, 2), new(310, 40), "REPLAY", 26, Color.white, bold: true);

        var strip = UiKit.Box(root, "ReplayStrip", UiKit.Bottom, new(0, 52), new(BarWidth + 60, 92), new Color(0.04f, 0.05f, 0.1f, 0.78f));
        strip.GetComponent<Image>()!.raycastTarget = false;
        var track = UiKit.Node(strip, "SeekBar", UiKit.Top, new(0, -26), new(BarWidth, 18));
        UiKit.Picture(track, null, new Color(1f, 1f, 1f, 0.22f), rounded: true);
        var button = track.AddComponent<Button>();
        button.AddListener(o.SeekAtPointer);
        o.bar = track.GetComponent<UIRect>();
        var fill = UiKit.Node(track, "Fill", UiKit.Left, Vector2.Zero, new(0, 18), UiKit.Left);
        UiKit.Picture(fill, null, new Color(1f, 0.74f, 0.2f), rounded: true).raycastTarget = false;
        o.fill = fill.GetComponent<UIRect>();
        o.clock = UiKit.Label(strip, "Clock", UiKit.LeftBottom, new(36, 24), new(200, 30), "0:00 / 0:00", 22, Color.white, bold: true, TextAnchor.MiddleLeft, UiKit.Left);
        UiKit.Label(strip, "Keys", UiKit.RightBottom, new(-36, 24), new(560, 30),
            Com.Msg("ReplayKeys", "Space pause   1 2 4 speed   ←/→ 10 s   Home start   Esc leave"), 19, new Color(0.85f, 0.88f, 1f), align: TextAnchor.MiddleRight, pivot: UiKit.Right);
        var verdict = UiKit.Label(root, "ReplayVerdict", UiKit.Top, new(0, -170), new(1100, 40), "", 24, Color.white, bold: true);
        verdict.gameObject.SetActive(false);
        o.verdict = verdict;
        return o;
    }
}
