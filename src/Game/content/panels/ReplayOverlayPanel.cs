/*
 * Builds a canvas with one strip: a verdict line, a seek bar, and a bottom row with badge, clock
 * and key help. Each piece is handed to the ReplayOverlay script on the root, and the texts set
 * here are just starting values. The verdict and the leave button begin hidden.
 */
namespace Dravonel.Game.Content;

/// <summary>Builds the strip at the foot of a replay's battle (see <see cref="ReplayOverlay"/>).</summary>
public static class ReplayOverlayPanel
{
    /// <summary>Above the battle's screen layers, below notices.</summary>
    public const int Layer = 30;
    /// <summary>
    /// Width of the seek bar and the verdict line; the strip is 60 wider, 840 in all, which leaves
    /// 30 free at each side.
    /// </summary>
    private const float BarWidth = 780;

    public static ReplayOverlay Build()
    {
        var root = new GameObject("ReplayOverlay");
        root.AddComponent<Canvas>().sortingOrder = Layer;
        var o = root.AddComponent<ReplayOverlay>();
        var strip = UiKit.Box(root, "ReplayStrip", UiKit.Bottom, new(0, 62), new(BarWidth + 60, 112), new Color(0.04f, 0.05f, 0.1f, 0.8f));
        // The strip lets taps through to the battle; the track inside it has its own button.
        strip.GetComponent<Image>()!.raycastTarget = false;
        var verdict = UiKit.Label(strip, "ReplayVerdict", UiKit.Top, new(0, -18), new(BarWidth, 26), "", fontSize: 18, color: Color.white, bold: true);
        verdict.gameObject.SetActive(false);
        o.verdict = verdict;
        var track = UiKit.Node(strip, "SeekBar", UiKit.Top, new(0, -46), new(BarWidth, 18));
        UiKit.Picture(track, null, new Color(1f, 1f, 1f, 0.22f), rounded: true);
        track.AddComponent<Button>().AddListener(o.SeekAtPointer);
        o.bar = track.GetComponent<UIRect>();
        // Pivoted on its left edge, so a growing width runs to the right: 390 marks the middle of
        // the 780 wide bar.
        var fill = UiKit.Node(track, "Fill", UiKit.Left, Vector2.Zero, new(0, 18), UiKit.Left);
        // Takes no hits, so a click on the filled part still reaches the track's button and seeks.
        UiKit.Picture(fill, null, new Color(1f, 0.74f, 0.2f), rounded: true).raycastTarget = false;
        o.fill = fill.GetComponent<UIRect>();
        o.badge = UiKit.Label(strip, "ReplayBadge", UiKit.LeftBottom, new(30, 24), new(220, 30), "REPLAY", fontSize: 22, color: new Color(1f, 0.45f, 0.45f), bold: true, align: TextAnchor.MiddleLeft, pivot: UiKit.Left);
        o.clock = UiKit.Label(strip, "Clock", UiKit.Bottom, new(-60, 24), new(160, 30), "0:00 / 0:00", fontSize: 22, color: Color.white, bold: true);
        o.keys = UiKit.Label(strip, "Keys", UiKit.RightBottom, new(-30, 24), new(400, 30),
            Com.Msg("ReplayKeys", "Space pause  1 2 4 speed  ←/→ 10 s  Home  Esc leave"), fontSize: 17, color: new Color(0.85f, 0.88f, 1f), align: TextAnchor.MiddleRight, pivot: UiKit.Right).gameObject;
        // once everything has played, the keys give way to a plain way out
        var leave = UiKit.Button(strip, "ReplayLeave", UiKit.RightBottom, new(-130, 30), new(200, 48), ButtonStyle.Blue.Small with { FontSize = 22 },
            Com.Msg("ReplayLeave", "Leave replay"), ReplayDriver.Leave);
        // Key help and button share the strip's right end: the help covers 30 to 430 from the
        // edge, the button 30 to 230. They would overlap if both were shown, so the button starts
        // hidden.
        leave.gameObject.SetActive(false);
        o.leave = leave.gameObject;
        return o;
    }
}
