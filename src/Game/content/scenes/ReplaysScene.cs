/*
 * Lays out the list of kept battles and supplies the method that draws one of them. Register hands
 * Card to ReplayList and registers Build under the scene's name. Build puts a ReplayList on the
 * camera and gives it the scroll view and the label for an empty list. Card hangs its pieces under
 * that scroll view's content, so it can run only after Build has set it. Going back, watching and
 * saving are calls into the same ReplayList.
 */
namespace Dravonel.Game.Content;

/// <summary>The replay list "Replays" (see <see cref="ReplayList"/>): the cards of the kept battles in a sliding row.</summary>
public static class ReplaysScene
{
    public const string Name = ReplayList.SceneName;
    private const float TopBar = 104;
    private static readonly Vector2 CardSize = new(280, 420);
    private static readonly Color Ink = UiKit.Hex("#FFF8E1");
    private static readonly Color Dark = UiKit.Hex("#3A2A18");

    public static void Register()
    {
        ReplayList.MakeCard = Card;
        SceneManager.Register(Name, _ => Build());
    }

    private static void Build()
    {
        Input.Joystick.enabled = false;
        var cam = UiKit.Camera("#1E2436");
        var ground = UiKit.WorldSprite(null, "jimen", Vector3.Zero, Resources.Load<Sprite>("Stage/stage1"), "Background", 0);
        var sr = ground.GetComponent<SpriteRenderer>()!;
        sr.color = UiKit.Hex("#6E7898");
        if (sr.sprite is { } s)
        {
            // cover the view, keeping the picture's shape
            float viewH = 10f, viewW = viewH * Camera.aspect, k = Math.Max(viewW / s.size.X, viewH / s.size.Y);
            // Taking the larger ratio makes the picture overhang rather than fall short: in a view
            // of 17.78 by 10, a 10 by 10 picture gets k = 1.78, filling the width and running over
            // at top and bottom.
            ground.transform.localScale = new Vector3(k, k, 1);
        }
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        // Has to exist before the back button below, which takes its Back method as handler.
        var list = cam.AddComponent<ReplayList>();
        UiKit.Panel(canvas, "TopShade", UiKit.Top, new(0, -TopBar / 2), new(4000, TopBar), new Color(0.05f, 0.06f, 0.12f, 0.65f));
        UiKit.Button(canvas, "back", UiKit.LeftTop, new(72, -52), new(84, 84), ButtonStyle.Icon("UI/icon_back"), onClick: list.Back);
        UiKit.Icon(canvas, "ReplayIcon", UiKit.LeftTop, new(152, -52), 56, "UI/icon_video");
        UiKit.Label(canvas, "ReplaysTitle", UiKit.LeftTop, new(192, -52), new(420, 56), Com.Msg("ReplaysTitle", "REPLAYS"), fontSize: 40, color: Ink, bold: true, align: TextAnchor.MiddleLeft, pivot: new(0, 0.5f));
        UiKit.Label(canvas, "ReplaysHint", UiKit.RightTop, new(-30, -52), new(620, 40),
            Com.Msg("ReplaysHint", "Your last 20 battles and the ones you saved"), fontSize: 22, color: Ink, align: TextAnchor.MiddleRight, pivot: new(1, 0.5f));
        var scroll = UiKit.ScrollView(canvas, "ScrollView", UiKit.Middle, new(0, -TopBar / 2 + 4), Vector2.Zero, spacing: 18, padding: 28);
        var r = scroll.GetComponent<UIRect>()!;
        r.stretch = true;
        // With stretch on, the size is added to the parent's: on a canvas 720 high the list is 720
        // - 128 = 592 high. Its centre lies 48 below the middle, which leaves 8 units under the
        // top bar and 16 above the bottom edge.
        r.size = new Vector2(0, -TopBar - 24);
        scroll.content!.GetComponent<UIRect>()!.size = new Vector2(0, CardSize.Y);
        list.scroll = scroll;
        list.empty = UiKit.Label(canvas, "NoReplays", UiKit.Middle, Vector2.Zero, new(900, 60),
            Com.Msg("ReplaysEmpty", "No battles yet: every battle you play is kept here."), fontSize: 28, color: Ink, bold: true);
        list.empty.gameObject.SetActive(false);
    }

    /// <summary>
    /// Builds one card from an entry. An entry without a Replay still gets its date, stage, outcome
    /// and length, but no face, level or buttons. Each card is created at offset zero, so its place
    /// in the row is not decided here.
    /// </summary>
    private static GameObject Card(ReplayList list, ReplayEntry e)
    {
        var content = list.scroll!.content!.gameObject;
        var card = UiKit.Node(content, "ReplayCard", UiKit.Left, Vector2.Zero, CardSize, UiKit.Left);
        // the selection glow lies under the card's face
        var mark = UiKit.Node(card, "Selected", UiKit.Middle, Vector2.Zero, CardSize + new Vector2(16, 16));
        // The glow is 16 units larger than the card both ways, so a rim of 8 shows on each side
        // once it is switched on.
        UiKit.Picture(mark, null, new Color(1f, 0.8f, 0.2f, 0.95f), rounded: true).raycastTarget = false;
        mark.SetActive(false);
        UiKit.Skin(UiKit.Stretch(card, "CardFace"), "UI/panel_cream", 40).raycastTarget = false;
        if (e.Saved)
            UiKit.Label(card, "SavedTag", UiKit.Top, new(0, -34), new(200, 30), Com.Msg("ReplaySavedTag", "★ SAVED"), fontSize: 20, color: UiKit.Hex("#C07A00"), bold: true).outline = false;
        UiKit.Label(card, "When", UiKit.Top, new(0, -70), new(250, 34), e.When, fontSize: 24, color: Dark, bold: true).outline = false;
        UiKit.Label(card, "Stage", UiKit.Top, new(0, -112), new(250, 44), e.Stage, fontSize: 34, color: UiKit.Hex("#D8502A"), bold: true);
        if (e.Replay is { } r)
        {
            // The species number becomes a text key in the invariant culture, so the lookup does
            // not depend on the player's language settings.
            UiKit.Icon(card, "Face", UiKit.Middle, new(0, 30), 96, "Face/" + Beetles.Text(Beetles.Get(r.Header.Species.ToString(System.Globalization.CultureInfo.InvariantCulture)), "IMG"));
            UiKit.Label(card, "Level", UiKit.Middle, new(0, -32), new(250, 28), Com.MsgFormat("ReplayLevel", "Lv. {0}", r.Header.Level), fontSize: 20, color: Dark, bold: true).outline = false;
        }
        // Without a replay the outcome is set smaller, 17 instead of 22, and it may wrap, so a
        // longer message has room in the 250 by 56 box.
        var outcome = UiKit.Label(card, "Outcome", UiKit.Middle, new(0, -68), new(250, 56), e.Outcome, fontSize: e.Replay is null ? 17 : 22, color: Dark, bold: true);
        outcome.outline = false;
        outcome.wrap = true;
        UiKit.Label(card, "Length", UiKit.Middle, new(0, -104), new(250, 26), e.Length, fontSize: 20, color: Dark).outline = false;
        // Both buttons need a replay to act on, so such a card ends here.
        if (e.Replay is null) return card;
        // Watch is centred when it stands alone. Beside Save it moves to -60: the two 112 wide
        // buttons then cover -116 to -4 and 4 to 116, with a gap of 8.
        UiKit.Button(card, "Watch", UiKit.Bottom, new(e.Saved ? 0 : -60, 54), new(112, 62), ButtonStyle.Green.Medium with { FontSize = 24 },
            Com.Msg("ReplayWatch", "Watch"), () => list.Watch(e));
        if (!e.Saved)
        {
            // Declared first because the tap handler refers to the button that this same call
            // creates; by the time of a tap it has been assigned.
            Button? save = null;
            save = UiKit.Button(card, "Save", UiKit.Bottom, new(60, 54), new(112, 62), ButtonStyle.Yellow.Medium with { FontSize = 22, Ink = Dark },
                Com.Msg("ReplayKeep", "Save"), () =>
                {
                    bool ok = list.Save(e);
                    if (save!.transform.Find("Text")?.gameObject.GetComponent<Text>() is { } t) t.text = ok ? Com.Msg("ReplayKept", "Saved") : Com.Msg("ReplayNotKept", "Not saved");
                    // Turned off after either result, so the button takes one tap. The saved tag
                    // and the position of Watch were chosen when the card was built and stay as
                    // they are.
                    save.interactable = false;
                });
            if (save.transform.Find("Text")?.gameObject.GetComponent<Text>() is { } label) label.outline = false; // dark letters on yellow need no dark rim
            if (main._switchFlg) KeyMarker.Put("Stage/psicon_x", save.gameObject, 34, new Vector2(50, 28)); // X saves the selected card
        }
        return card;
    }
}
