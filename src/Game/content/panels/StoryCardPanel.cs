namespace Dravonel.Game.Content;

/// <summary>
/// Builds the battle's story card (see <see cref="BattleStoryCard"/>): a dark card at the right of
/// the screen whose chart is drawn with the kit's own square, one short dash per horde and column.
/// </summary>
public static class StoryCardPanel
{
    private const float ChartHeight = 150;
    private const int MostColumns = 60;
    private static readonly Color CardInk = new(0.92f, 0.94f, 1f);

    /// <summary>Adds an empty story card beside a panel of that width; the card fills itself when the story is known.</summary>
    public static BattleStoryCard Attach(GameObject panel, float panelWidth)
    {
        var host = UiKit.Stretch(panel, "StoryCard");
        var s = host.AddComponent<BattleStoryCard>();
        s.panelWidth = panelWidth;
        var card = UiKit.Box(host, "StoryBox", UiKit.Right, new(-177, -8), new(BattleStoryCard.WidestCard, 420), new Color(0.05f, 0.06f, 0.12f, 0.88f));
        card.GetComponent<Image>()!.raycastTarget = false;
        UiKit.Label(card, "StoryTitle", UiKit.Top, new(0, -30), new(200, 34), Com.Msg("StoryTitle", "HOW IT WENT"), fontSize: 24, color: new Color(1f, 0.78f, 0.3f), bold: true);
        UiKit.Panel(card, "StoryChart", UiKit.Top, new(-8, -162), new(280, ChartHeight), new Color(1f, 1f, 1f, 0.07f));
        var text = UiKit.Label(card, "StoryLine", UiKit.Top, new(0, -298), new(200, 90), "", fontSize: 19, color: CardInk, bold: true);
        text.wrap = true;
        s.line = text;
        s.save = UiKit.Button(card, "SaveReplay", UiKit.Bottom, new(0, 40), new(230, 52), ButtonStyle.Yellow.Small with { FontSize = 22, Ink = new Color(0.25f, 0.15f, 0.05f) },
            Com.Msg("ReplaySave", "Save replay"), s.SaveReplay);
        s.saveText = s.save.transform.Find("Text")?.gameObject.GetComponent<Text>();
        if (s.saveText != null) s.saveText.outline = false; // dark letters on the yellow button need no dark rim
        s.save.gameObject.SetActive(false);
        s.card = card;
        var narrow = UiKit.Label(host, "StoryLineNarrow", UiKit.Bottom, new(0, 46), new(900, 40), "", fontSize: 22, color: Color.white, bold: true);
        s.narrowLine = narrow.gameObject;
        narrow.gameObject.SetActive(false);
        card.SetActive(false);
        return s;
    }

    /// <summary>Draws the chart of a story into its card, <paramref name="width"/> wide: the hordes' sizes over time and the moments.</summary>
    internal static void Draw(BattleStoryCard s, BattleStory story, float width)
    {
        var chart = s.card?.transform.Find("StoryChart")?.gameObject;
        if (chart == null) return;
        for (int i = chart.transform.childCount - 1; i >= 0; i--) EngineObject.Destroy(chart.transform.GetChild(i).gameObject);
        if (chart.GetComponent<UIRect>() is { } cr) cr.size = new Vector2(width, ChartHeight);
        if (s.line?.gameObject.GetComponent<UIRect>() is { } lr) lr.size = lr.size with { X = width + 20 };
        var size = new Vector2(width, ChartHeight);
        if (story.Samples.Count == 0) return;
        int n = story.Samples.Count, columns = Math.Min(MostColumns, n);
        int most = Math.Max(1, story.Samples.Max(x => x.Sizes.Length == 0 ? 0 : x.Sizes.Max()));
        float colW = size.X / columns;
        for (int h = HordeLook.Count - 1; h >= 0; h--)
        {
            var colour = HordeLook.ColorOf(h);
            float thick = h == 0 ? 5 : 3;
            for (int c = 0; c < columns; c++)
            {
                var sample = story.Samples[Math.Min(n - 1, (int)((c + 1) * (n / (float)columns)) - 1)];
                if (h >= sample.Sizes.Length) continue;
                float y = sample.Sizes[h] / (float)most * (size.Y - 8) + 4;
                var dash = UiKit.Node(chart, "line" + h, UiKit.LeftBottom, new(c * colW, y), new(colW + 0.5f, thick), UiKit.Left);
                UiKit.Picture(dash, null, colour).raycastTarget = false;
            }
            var end = story.Samples[^1];
            if (h < end.Sizes.Length)
            {
                var badge = UiKit.Node(chart, "badge" + h, UiKit.LeftBottom, new(size.X + 10, end.Sizes[h] / (float)most * (size.Y - 8) + 4), new(16, 16));
                UiKit.Picture(badge, UiKit.Badge(h), colour).raycastTarget = false;
            }
        }
        var rows = new List<(float From, float To)>[TagRows];
        for (int r = 0; r < TagRows; r++) rows[r] = new();
        // the boss's tags are placed first: who felled it decides a boss stage
        foreach (var m in Marked(story).OrderBy(m => IsBoss(m) ? 0 : 1).ThenBy(m => m.Time))
        {
            float x = Math.Clamp(m.Time / n * size.X, 0, size.X);
            var tick = UiKit.Node(chart, "moment", UiKit.LeftBottom, new(x, 0), new(2, size.Y), new(0.5f, 0));
            UiKit.Picture(tick, null, new Color(1f, 1f, 1f, 0.35f)).raycastTarget = false;
            bool felled = m.Kind == StoryMomentKind.BossDown && m.Horde >= 0;
            float wide = TagWidth + (felled ? FelledRoom : 0);
            // moments close together share the two rows above the chart; a tag with no room left keeps only its tick
            if (TagSpot(rows, x, wide, size.X) is not var (at, row)) continue;
            float centre = at - (wide - TagWidth) / 2;
            UiKit.Label(chart, "momentText", UiKit.LeftTop, new(centre, 12 + row * 18), new(TagWidth, 18), Tag(m), fontSize: 14, color: MomentColour(m), bold: true);
            if (felled) FelledBadge(chart, m.Horde, centre, row);
        }
    }

    /// <summary>
    /// The free place nearest <paramref name="x"/> for a tag <paramref name="wide"/> across, inside
    /// the chart's width, in the lowest row that has one; null when every row is full there.
    /// </summary>
    private static (float At, int Row)? TagSpot(List<(float From, float To)>[] rows, float x, float wide, float width)
    {
        float half = wide / 2, lo = half - 4, hi = width - half + 4;
        (float At, int Row)? best = null;
        for (int r = 0; r < rows.Length; r++)
        {
            var taken = rows[r];
            var tries = new List<float> { Math.Clamp(x, lo, hi) };
            foreach (var (from, to) in taken) { tries.Add(from - half); tries.Add(to + half); }
            foreach (var at in tries)
            {
                if (at < lo || at > hi || taken.Any(t => at - half < t.To && t.From < at + half)) continue;
                if (best is null || MathF.Abs(at - x) < MathF.Abs(best.Value.At - x) - TagWidth) best = (at, r);
            }
        }
        if (best is { } b) rows[b.Row].Add((b.At - half, b.At + half));
        return best;
    }

    private const float FelledRoom = 22; // the felling horde's badge after the boss's tag

    /// <summary>The badge of the horde that felled the boss, after its tag: only that horde's blow counted.</summary>
    private static void FelledBadge(GameObject chart, int horde, float at, int row)
    {
        var badge = UiKit.Node(chart, "bossFelledBy", UiKit.LeftTop, new(at + TagWidth / 2 + 8, 12 + row * 18), new(14, 14));
        UiKit.Picture(badge, UiKit.Badge(horde), HordeLook.ColorOf(horde)).raycastTarget = false;
    }

    private const float TagWidth = 64;
    /// <summary>Two rows of tags fit between the chart and the card's title.</summary>
    private const int TagRows = 2;

    /// <summary>
    /// The few moments worth a mark: the player's best recruitment, knock-outs, the boss, the lead
    /// taken and lost. The boss's coming and fall always keep theirs: who felled it decides a boss stage.
    /// </summary>
    private static IEnumerable<StoryMoment> Marked(BattleStory story)
    {
        var worth = story.Moments.Where(m => m.Kind != StoryMomentKind.LeaderDown || m.Horde == 0).ToList();
        int boss = worth.Count(IsBoss);
        var others = worth.Where(m => !IsBoss(m)).Take(Math.Max(0, 6 - boss)).ToHashSet();
        return worth.Where(m => IsBoss(m) || others.Contains(m));
    }

    private static bool IsBoss(StoryMoment m) => m.Kind is StoryMomentKind.BossIn or StoryMomentKind.BossDown;

    private static string Tag(StoryMoment m) => m.Kind switch
    {
        StoryMomentKind.Recruitment => "+" + m.Value,
        StoryMomentKind.PlayerDown => Com.Msg("StoryTagDown", "KO"),
        StoryMomentKind.BossIn => Com.Msg("StoryTagBoss", "BOSS"),
        StoryMomentKind.BossDown => Com.Msg("StoryTagBossDown", "BOSS ✖"),
        StoryMomentKind.LeadTaken => Com.Msg("StoryTagLead", "LEAD"),
        StoryMomentKind.LeadLost => Com.Msg("StoryTagLost", "LOST"),
        _ => "",
    };

    private static Color MomentColour(StoryMoment m) => m.Kind switch
    {
        StoryMomentKind.LeadTaken or StoryMomentKind.Recruitment => new Color(1f, 1f, 0.4f),
        StoryMomentKind.LeadLost or StoryMomentKind.PlayerDown => new Color(1f, 0.5f, 0.45f),
        StoryMomentKind.BossDown when m.Horde >= 0 => HordeLook.ColorOf(m.Horde),
        _ => CardInk,
    };
}
