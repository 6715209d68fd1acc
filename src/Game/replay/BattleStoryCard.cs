namespace Dravonel.Game;

/// <summary>
/// The card beside the result and defeat panels that tells the battle's story: the chart of the
/// eight hordes, the moments that mattered, one line, and "Save replay". It fills itself once the
/// battle's replay is finished (a frame after the whistle) and sizes itself to the room beside
/// the panel; where there is too little room only the line shows, under the panel.
/// </summary>
public class BattleStoryCard : Script
{
    /// <summary>The narrowest card worth drawing a chart in.</summary>
    public const float NarrowestCard = 220;
    public const float WidestCard = 330;

    /// <summary>Width of the panel the card stands beside (canvas units).</summary>
    internal float panelWidth = 600;
    internal GameObject? card, narrowLine;
    internal Text? line, saveText;
    internal Button? save;
    private BattleStory? story;
    private float laidOutFor = -1;

    protected override void Update()
    {
        if (story is null && Story() is { } s)
        {
            story = s;
            if (line != null) line.text = s.Line;
            if (narrowLine?.GetComponent<Text>() is { } t) t.text = s.Line;
            save?.gameObject.SetActive(!ReplayPlayer.Active && ReplayRecorder.LastFile != null);
        }
        if (story is null || UILayout.CanvasOf(gameObject) is not { } canvas || canvas.width == laidOutFor) return;
        laidOutFor = canvas.width;
        float room = (canvas.width - panelWidth) / 2 - 24;
        float width = Math.Min(WidestCard, room);
        bool fits = width >= NarrowestCard;
        card?.SetActive(fits);
        // a replay's strip covers the foot of the screen; the line shows on the card only
        narrowLine?.SetActive(!fits && !ReplayPlayer.Active);
        if (fits && card?.GetComponent<UIRect>() is { } r)
        {
            r.size = r.size with { X = width };
            card.transform.localPosition = new Vector3(-(width / 2 + 12), card.transform.localPosition.Y, 0);
            ScreenBuilders.Current.StoryCard(this, story, width - 44);
        }
    }

    /// <summary>The button: keeps the battle's replay for good.</summary>
    public void SaveReplay()
    {
        var saved = ReplayRecorder.LastFile is { } file && ReplayRecorder.Shelf is { } shelf ? shelf.Save(file) : null;
        if (saveText != null) saveText.text = saved != null ? Com.Msg("ReplaySaved", "Replay saved") : Com.Msg("ReplayNotSaved", "Could not save");
        if (save != null) save.interactable = false;
    }

    private static BattleStory? Story()
    {
        var r = ReplayPlayer.Active ? ReplayPlayer.Playing
            : ReplayRecorder.LastScene == SceneManager.ActiveScene ? ReplayRecorder.Last : null;
        return r?.Result is null ? null : new BattleStory(r.Samples, r.Events, r.Result);
    }
}
