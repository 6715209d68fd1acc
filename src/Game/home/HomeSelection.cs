namespace Dravonel.Game;

/// <summary>
/// The home map's controller selection: the entries the stick steps through, the selected one
/// (an announcement on screen takes it), its pulsing frame and the A marker over it, and the X
/// marker by the hut. The entry's place is kept across scenes.
/// </summary>
public sealed class HomeSelection
{
    private readonly main home;
    private GameObject? uiFrame, worldFrame;

    public HomeSelection(main home) => this.home = home;

    /// <summary>The entries in stick order ("btnList").</summary>
    public List<GameObject> Entries { get; set; } = new();

    /// <summary>The selected entry's place in <see cref="Entries"/> ("btnIndex"); kept across scenes.</summary>
    public static int Index { get; set; }

    /// <summary>The selected object ("_selObj"): an entry or the announcement on screen.</summary>
    public GameObject? Selected { get; set; }

    /// <summary>The A marker over the selection ("swAIcn") and the X marker by the hut ("swXIcn").</summary>
    public GameObject? AMarker { get; set; }
    public GameObject? XMarker { get; set; }

    /// <summary>Selects the entry of the last visit (the first when it is gone) and puts both markers by the hut.</summary>
    public void Begin()
    {
        if (Index >= Entries.Count) Index = 0;
        Selected = Entries.Count > 0 ? Entries[Index] : null;
        var at = (GameObject.Find("swp1") ?? GameObject.Find("house"))?.transform.position ?? Vector3.Zero;
        XMarker = Marker("Stage/psicon_x", at);
        if (XMarker != null) XMarker.name = "psicon_x";
        AMarker = Marker("Stage/psicon_a", at);
    }

    private static GameObject? Marker(string template, Vector3 at)
    {
        var go = EngineObject.Instantiate(template);
        if (go != null) go.transform.position = new Vector3(at.X, at.Y, 0);
        return go;
    }

    /// <summary>
    /// Moves the selection by one entry (wrapping) and on past entries that are not shown; after
    /// one whole pass with nothing shown the selection stays where it was.
    /// </summary>
    public void Step(int by)
    {
        int n = Entries.Count;
        if (n == 0) return;
        if (Selected) home.SetAlpha(Selected, 1f);
        int at = Index;
        for (int tried = 0; tried < n; tried++)
        {
            at = ((at + by) % n + n) % n;
            if (Entries[at] && Entries[at].activeInHierarchy)
            {
                Index = at;
                Selected = Entries[at];
                return;
            }
        }
    }

    /// <summary>
    /// Every frame: the A marker over the selection and the selection's frame. An announcement
    /// on screen takes the selection (A then dismisses it) and carries its own A marker.
    /// </summary>
    public void Blink(bool controller)
    {
        if (controller && AlertControl.Shown() is { } alert)
        {
            if (Selected != alert && Selected) home.SetAlpha(Selected, 1f);
            Selected = alert;
            var hint = alert.transform.Find("NoticeBack/NoticeHint")?.gameObject;
            if (hint != null && hint.transform.Find("psicon_a") == null) KeyMarker.Put("Stage/psicon_a", hint, 40, new Vector2(-118, 0));
            AMarker?.SetActive(false);
            uiFrame?.SetActive(false);
            worldFrame?.SetActive(false);
            return;
        }
        AMarker?.SetActive(true);
        if (Selected is null) return;
        if (!Selected || Selected.GetComponent<AlertControl>() is { Dismissed: true })
        {
            // the announcement it was on is gone: back to the entry the stick left
            Selected = Index < Entries.Count && Entries[Index] ? Entries[Index] : null;
            if (Selected is null) return;
        }
        if (AMarker) AMarker!.transform.position = home.GetPosi(Selected);
        // a bright frame marks it: a faded stage would read as a locked one
        if (Selected.GetComponent<Image>() != null) { DropWorldFrame(); ScreenBuilders.Current.FocusFrame(ref uiFrame, Selected, null); }
        else { DropUiFrame(); ScreenBuilders.Current.WorldFocusFrame(ref worldFrame, Selected); }
    }

    private void DropUiFrame() { if (uiFrame) EngineObject.Destroy(uiFrame); uiFrame = null; }

    private void DropWorldFrame() { if (worldFrame) EngineObject.Destroy(worldFrame); worldFrame = null; }
}
