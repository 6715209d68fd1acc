namespace Dravonel.Game;

/// <summary>
/// The strip at the foot of a replay's battle: "REPLAY" with the speed or "PAUSED", the seek bar
/// with the time, the keys, and once the battle has ended whether it went as recorded. A click on
/// the bar seeks there. At the end it offers to leave.
/// </summary>
public class ReplayOverlay : Script
{
    internal Text? badge, clock, verdict;
    internal UIRect? fill, bar;
    internal GameObject? leave, keys;
    private int shownSecond = -1, shownSpeed = -1;
    private bool shownPaused;
    private ReplayVerdict shownVerdict;

    /// <summary>The strip of the replay playing (the viewer refreshes it while no battle frame runs).</summary>
    public static ReplayOverlay? Current { get; private set; }

    /// <summary>Forgets the strip (a new run).</summary>
    public static void Forget() => Current = null;

    protected override void Awake() => Current = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Current, this)) Current = null;
    }

    protected override void Update() => Refresh();

    /// <summary>Brings the strip up to date with the viewer.</summary>
    public void Refresh()
    {
        HidePanelButtons();
        bool end = ReplayDriver.AtEnd;
        if (leave != null && leave.activeSelf != end) leave.SetActive(end);
        if (keys != null && keys.activeSelf == end) keys.SetActive(!end);
        int length = Math.Max(1, ReplayDriver.Length);
        if (fill != null && bar != null) fill.size = fill.size with { X = bar.size.X * Math.Clamp(ReplayPlayer.Frame / (float)length, 0f, 1f) };
        int second = ReplayPlayer.Frame / 30;
        if (clock != null && second != shownSecond)
        {
            shownSecond = second;
            clock.text = $"{BattleStory.Clock(second)} / {BattleStory.Clock(length / 30f)}";
        }
        if (badge != null && (shownSpeed != ReplayDriver.Speed || shownPaused != ReplayDriver.Paused))
        {
            (shownSpeed, shownPaused) = (ReplayDriver.Speed, ReplayDriver.Paused);
            badge.text = ReplayDriver.Paused ? Com.Msg("ReplayPaused", "REPLAY · PAUSED") : Com.MsgFormat("ReplaySpeed", "REPLAY · {0}×", ReplayDriver.Speed);
        }
        if (verdict != null && shownVerdict != ReplayPlayer.Verdict)
        {
            shownVerdict = ReplayPlayer.Verdict;
            verdict.gameObject.SetActive(shownVerdict != ReplayVerdict.Pending);
            bool same = shownVerdict == ReplayVerdict.Matches;
            verdict.text = same ? Com.Msg("ReplaySame", "The battle went exactly as recorded.")
                : Com.Msg("ReplayDiffers", "This battle went differently from the recording: ") + ReplayPlayer.Mismatch;
            verdict.color = same ? new Color(0.55f, 1f, 0.55f) : new Color(1f, 0.55f, 0.45f);
        }
    }

    /// <summary>
    /// In a replay the result panel's NEXT and offer would lead nowhere the viewer means to go (and
    /// lie under this strip): the strip's own way out stands in for them.
    /// </summary>
    private static void HidePanelButtons()
    {
        if (MainControl.endUI is not { } end || !end.activeInHierarchy) return;
        foreach (var name in PanelButtons)
            if (end.transform.Find(name)?.gameObject is { activeSelf: true } b) b.SetActive(false);
    }

    private static readonly string[] PanelButtons = ["nextBtn", "modEndControl"];

    /// <summary>The bar's click: seek to where the pointer is along it.</summary>
    public void SeekAtPointer()
    {
        if (bar == null || UILayout.CanvasOf(bar.gameObject) is not { } canvas) return;
        var r = UILayout.RectOf(bar.transform);
        float x = UILayout.ScreenToCanvas(canvas, new Vector2(ReplayDriver.PointerX, 0)).X;
        float at = Math.Clamp((x - r.x) / Math.Max(1f, r.width), 0f, 1f);
        ReplayDriver.RequestSeek((int)(at * ReplayDriver.Length));
    }
}
