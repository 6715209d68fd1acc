namespace Dravonel.Game;

/// <summary>
/// The replay list "Replays": a card per kept battle (saved ones first), each with Watch and,
/// for a recent one, Save. Left/Right (in controller mode the stick too) pick a card, Enter or A
/// watches, X saves it, Esc or B goes back.
/// </summary>
public class ReplayList : Script
{
    public const string SceneName = "Replays";
    public const string BackScene = "Title";

    internal ScrollRect? scroll;
    internal Text? empty;
    private readonly List<(ReplayEntry Entry, GameObject Card)> cards = new();
    private int selected;
    private readonly StickSteps stick = new();

    /// <summary>Builds one card under the list (the builder's).</summary>
    public static Func<ReplayList, ReplayEntry, GameObject>? MakeCard { get; set; }

    protected override void Start()
    {
        var shelf = ReplayRecorder.Shelf ?? ReplayShelf.InDataFolder();
        foreach (var e in ReplayEntry.List(shelf))
            if (MakeCard?.Invoke(this, e) is { } card) cards.Add((e, card));
        empty?.gameObject.SetActive(cards.Count == 0);
        Select(0);
    }

    protected override void Update()
    {
        if (main._switchFlg)
        {
            // the stick and the arrows both come in as the axis, so they are read there once
            var step = stick.Step(Input.GetAxis("Horizontal"), 0, Time.unscaledDeltaTime);
            if (step.X != 0) Select(selected + (int)step.X);
            if (Input.GetKeyDown(JoyControl2._RightButtonX) && selected < cards.Count) cards[selected].Card.transform.Find("Save")?.gameObject.GetComponent<Button>()?.Click();
        }
        else
        {
            if (Input.GetKeyDown("right") || Input.GetKeyDown("d")) Select(selected + 1);
            if (Input.GetKeyDown("left")) Select(selected - 1);
        }
        if (Input.GetKeyDown("return") || Input.GetKeyDown("a") || Input.GetKeyDown("space")) { if (selected < cards.Count) Watch(cards[selected].Entry); }
        if (Input.GetKeyDown("escape") || Input.GetKeyDown("backspace") || Input.GetKeyDown("b")) Back();
    }

    /// <summary>Starts watching an entry's replay; a file that cannot be played says why on its card.</summary>
    public void Watch(ReplayEntry e)
    {
        if (e.Replay is null) return;
        if (main._switchFlg) EngineObject.Destroy(GameObject.Find("JoyConObj"));
        if (!ReplayLauncher.Watch(e.File, SceneName, out var why)) Debug.LogWarning("replay: " + why);
    }

    /// <summary>Keeps a recent entry for good; the card's button says whether it worked.</summary>
    public bool Save(ReplayEntry e) => (ReplayRecorder.Shelf ?? ReplayShelf.InDataFolder()).Save(e.File) != null;

    public void Back()
    {
        if (main._switchFlg) EngineObject.Destroy(GameObject.Find("JoyConObj"));
        SceneManager.LoadScene(SceneManager.Has(BackScene) ? BackScene : "Main");
    }

    private void Select(int index)
    {
        if (cards.Count == 0) return;
        selected = Math.Clamp(index, 0, cards.Count - 1);
        for (int i = 0; i < cards.Count; i++)
            if (cards[i].Card.transform.Find("Selected") is { } mark) mark.gameObject.SetActive(i == selected);
        if (scroll != null && cards.Count > 1) scroll.horizontalNormalizedPosition = selected / (float)(cards.Count - 1);
    }
}
