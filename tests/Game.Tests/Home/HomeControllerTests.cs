/*
 * Checks how the home map is worked with a controller: which entries the selection can reach, how
 * the stick moves it, what marks it, and what the keys do with it. Open prepares a saved record,
 * loads the first area and clears its announcements, and Stick makes one step. The tests then
 * compare main's _selObj with btnList and the static btnIndex, or look at the scene a key press
 * leads to. An announcement on screen takes the selection over until it is dismissed.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Home;

public class HomeControllerTests : IDisposable
{
    private readonly PlayFixture f = new(controller: true);

    public void Dispose() => f.Dispose();

    /// <summary>The first area with stages 1 to 5 won and the tutorial behind the player (or at a step).</summary>
    private main Open(int tutflg = 10, int open = 6)
    {
        // Stages and tutorial step are stored before the scene opens, because the map builds its
        // entries from the saved record.
        for (int i = 1; i <= open; i++) PCon.SetStage(i, 2);
        var g = new GameInfo().MyLoad();
        g.tutflg = tutflg;
        g.MySave();
        f.Open("Main");
        // the announcements of a first visit (the daily bonus) go first
        while (AlertControl.Shown()?.GetComponent<AlertControl>() is { } alert) alert.Dismiss();
        // The selection goes back from a dismissed announcement to the list on the next frame.
        f.Host.RunFrames(1);
        return SceneManager.ActiveScene!.Objects.Select(o => o.GetComponent<main>()).First(m => m != null)!;
    }

    private void Stick(char move)
    {
        // Any letter other than R pushes left. The axis then rests at zero for a frame, so that
        // each call makes one separate step.
        f.Host.Input.Axes["Horizontal"] = move == 'R' ? 1 : -1;
        f.Host.RunFrames(1);
        f.Host.Input.Axes["Horizontal"] = 0;
        f.Host.RunFrames(1);
    }

    [Fact]
    public void The_list_holds_the_open_stages_the_hut_the_arrow_and_the_corner_buttons_in_order()
    {
        var home = Open();
        // These nine entries have the indexes 0 to 8 that the stick test uses: the hut is 5, the
        // arrow 6, and the corner buttons 7 and 8.
        Assert.Equal(["stage1", "stage2", "stage3", "stage4", "stage5", "house", "nextstage2", "helpButton", "rulesButton"], home.btnList.Select(b => b.name));
        Assert.Equal("stage1", home._selObj!.name);
        Assert.NotNull(GameObject.Find("psicon_x"));
        // Holds both when the object is absent and when it is inactive.
        Assert.False(GameObject.Find("QORVBanner")?.activeSelf ?? false);
    }

    [Theory]
    [InlineData("", "R", "1")]
    [InlineData("", "L", "8")]
    [InlineData("", "LR", "8 0")]
    [InlineData("", "RRRRRRRRR", "1 2 3 4 5 6 7 8 0")]
    [InlineData("1 2", "R", "3")]
    [InlineData("1 2", "RLL", "3 0 8")]
    [InlineData("0 8", "LL", "7 6")]
    [InlineData("8", "LR", "7 0")]
    [InlineData("0 1 2 3 4 5 6 7 8", "R", "0")]
    [InlineData("0 1 2 3 4 5 6 7 8", "LL", "0 0")]
    [InlineData("1 2 3 4 5 6 7 8", "RL", "0 0")]
    public void The_stick_steps_through_the_shown_entries_and_wraps(string hidden, string moves, string expected)
    {
        var home = Open();
        // Hidden entries stay in the list and are only stepped over. With 1 and 2 hidden, "RLL"
        // goes from 0 to 3, back to 0, then wraps to 8. With everything hidden the index stays at
        // 0.
        foreach (var i in hidden.Split(' ', StringSplitOptions.RemoveEmptyEntries)) home.btnList[int.Parse(i, System.Globalization.CultureInfo.InvariantCulture)].SetActive(false);
        var seen = new List<int>();
        foreach (var m in moves) { Stick(m); seen.Add(main.btnIndex); }
        Assert.Equal(expected, string.Join(" ", seen));
        Assert.Same(home.btnList[main.btnIndex], home._selObj);
    }

    [Fact]
    public void The_selection_wears_a_pulsing_frame_with_the_a_marker_on_it_and_is_never_faded()
    {
        var home = Open();
        var first = home._selObj!;
        var colours = new List<Color>();
        for (int i = 0; i < 25; i++)
        {
            f.Host.RunFrames(1);
            Assert.Equal(1f, first.GetComponent<SpriteRenderer>()!.color.a); // a faded stage would read as a locked one
            colours.Add(FrameAround(first).color);
        }
        Assert.All(colours, c => Assert.Equal(1f, c.a));
        // Blue is measured because gold and white differ most in that channel.
        Assert.True(colours.Select(c => c.b).Max() - colours.Select(c => c.b).Min() > 0.3f, "the frame does not pulse"); // gold to white and back
        Assert.Equal(first.transform.position.X, home.swAIcn!.transform.position.X, 4);
        Assert.Equal(first.transform.position.Y, home.swAIcn.transform.position.Y, 4);
        // After a step the entry left behind must still be opaque, and both frame and marker must
        // have moved to the new one.
        Stick('R');
        f.Host.RunFrames(1);
        Assert.Equal(1f, first.GetComponent<SpriteRenderer>()!.color.a);
        // Called for the checks inside it; the returned bar is not needed here.
        FrameAround(home._selObj!);
        Assert.Equal(home._selObj!.transform.position.X, home.swAIcn.transform.position.X, 4);
    }

    /// <summary>The frame's top bar, checked to lie round the object's picture: above it, and as wide as it or wider.</summary>
    private static SpriteRenderer FrameAround(GameObject go)
    {
        // Single also proves that no second frame stays active round an earlier selection.
        var frame = Assert.Single(SceneManager.ActiveScene!.Objects, o => o && o.activeInHierarchy && o.name == Content.FocusFrameLook.Name);
        var top = frame.transform.Find("Top")!.gameObject.GetComponent<SpriteRenderer>()!;
        var size = go.GetComponent<SpriteRenderer>()!.boundsSize;
        Assert.Equal(go.transform.position.X, frame.transform.position.X, 3);
        // The position is the picture's centre, so half its height reaches its upper edge.
        Assert.True(top.transform.position.Y > go.transform.position.Y + size.Y / 2, "the frame's top is not above the picture");
        Assert.True(top.boundsSize.X >= size.X, "the frame is narrower than the picture");
        return top;
    }

    [Fact]
    public void Returning_to_an_area_with_fewer_entries_starts_at_the_first()
    {
        // The index is static and outlives a scene, so it is set before opening to stand for a
        // longer list left earlier. 40 lies past the end of this one.
        main.btnIndex = 40;
        var home = Open();
        Assert.Equal(0, main.btnIndex);
        Assert.Same(home.btnList[0], home._selObj);
    }

    [Fact]
    public void A_on_an_open_stage_starts_its_battle_and_on_a_locked_one_does_nothing()
    {
        // Tutorial step 2 locks stage 1 although it is stored as open, which also keeps it out of
        // the list. The selection is therefore forced onto it by hand.
        var home = Open(tutflg: 2, open: 2);
        var locked = GameObject.Find("stage1")!;
        Assert.DoesNotContain(locked, home.btnList);
        home._selObj = locked;
        f.Press("a");
        // Long enough for a battle to load, as the second half shows with the same wait, so
        // staying on the map means that the press was ignored.
        f.Host.RunSeconds(1.5f);
        Assert.Equal("Main", SceneManager.ActiveScene!.name);
        Assert.True(BattleStartBtn.battleOk);

        home._selObj = GameObject.Find("StageArea")?.transform.Find("stage2")?.gameObject ?? GameObject.Find("stage2");
        f.Press("return");
        f.Host.RunSeconds(1.5f);
        Assert.Equal("SampleScene", SceneManager.ActiveScene!.name);
        Assert.Equal(2, BattleStartBtn.nowStage);
    }

    [Theory]
    [InlineData(1, "a", "CharEdit")]
    [InlineData(1, "space", "CharEdit")]
    [InlineData(10, "x", "CharEdit")]
    public void The_hut_step_of_the_tutorial_sends_a_and_x_to_the_hut(int tutflg, string key, string scene)
    {
        var home = Open(tutflg: tutflg, open: 2);
        // The result must come from the tutorial step or from the X key, not from the selected
        // entry.
        home._selObj = home.btnList.Last(); // wherever the selection is
        f.Press(key);
        f.Host.RunFrames(1);
        Assert.Equal(scene, SceneManager.ActiveScene!.name);
    }

    [Fact]
    public void An_announcement_on_screen_is_selected_by_right_and_dismissed_by_a()
    {
        var home = Open();
        // Adding a path only queues the panel; AlertOpen is what puts it on screen.
        AlertControl.alertList.Add("Stage/CharGet2");
        AlertControl.AlertOpen();
        var alert = AlertControl.Shown();
        Assert.NotNull(alert);
        Stick('R');
        Assert.Same(alert, home._selObj);
        f.Press("a");
        Assert.Null(AlertControl.Shown());
        Assert.Equal("Main", SceneManager.ActiveScene!.name);
        // The selection needs one frame to return to the entry that btnIndex names.
        f.Host.RunFrames(1);
        Assert.Same(home.btnList[main.btnIndex], home._selObj);
    }

    [Fact]
    public void An_announcement_takes_the_selection_with_its_own_marker_so_a_alone_dismisses_it()
    {
        var home = Open();
        AlertControl.alertList.Add("Stage/CharGet2");
        AlertControl.AlertOpen();
        f.Host.RunFrames(1);
        var alert = AlertControl.Shown()!;
        Assert.Same(alert, home._selObj);
        Assert.NotNull(alert.transform.Find("NoticeBack/NoticeHint/psicon_a"));
        // The panel carries its own A marker, so the map's marker is hidden until the panel has
        // gone.
        Assert.False(home.swAIcn!.activeSelf);
        f.Press("return");
        f.Host.RunFrames(1);
        Assert.Null(AlertControl.Shown());
        Assert.True(home.swAIcn.activeSelf);
        Assert.Same(home.btnList[main.btnIndex], home._selObj);
        Assert.Equal("Main", SceneManager.ActiveScene!.name);
    }

    [Theory]
    [InlineData("house", "CharEdit")]
    [InlineData("nextstage2", "stage2")]
    [InlineData("helpButton", "Help2")]
    [InlineData("rulesButton", "Help")]
    public void A_presses_the_selection_as_a_tap_would(string selected, string scene)
    {
        // The name must belong to a shown entry of the list, since the stepping ends only on a
        // match.
        var home = Open();
        while (home._selObj!.name != selected) Stick('R');
        f.Press("a");
        f.Host.RunFrames(1);
        Assert.Equal(scene, SceneManager.ActiveScene!.name);
    }
}
