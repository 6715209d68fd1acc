/*
 * Exercises controller focus on the game's panels through simulated input. A table of cases pairs
 * a way to open each panel with what the selection and the scene must look like afterwards; two
 * theories run the whole table by name, while three facts cover touch mode, a push already held
 * and a redrawn panel. The opening helpers build on each other: Battle and Title load a scene, and
 * the rest bring up a panel on top of it and return its root. A test lets the host run a frame
 * after opening, then asks PanelFocus.Front which panel has the keys.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Manners;

/// <summary>Every panel that can open in controller mode, worked with the stick, A and B alone.</summary>
public class PanelFocusTests
{
    /// <summary>How a panel opens, the button selected first, a push and where it lands, and what B leaves (a result stays: B does not skip it).</summary>
    private sealed record Case(Func<PlayFixture, GameObject> Open, string First, (string axis, float push) Move, string Then, Func<bool> AfterB);

    /// <summary>
    /// Keyed by a plain string so that the theories can take a name as their data and look the
    /// delegates up here. Where First and Then are equal, the push must leave the selection where
    /// it is: "defeat, nothing below its button" starts on DeadEndButton and is still there after a
    /// push down.
    /// </summary>
    private static readonly Dictionary<string, Case> Cases = new()
    {
        ["pause"] = new(Paused, "Resume", ("Vertical", -1), "Settings", () => !GamePause.IsPaused && !GameObject.Find("PausePanel")),
        ["settings over the pause"] = new(SettingsOverPause, "Tab_Sound", ("Vertical", -1), "Tab_Display",
            () => GamePause.IsPaused && !GameObject.Find("SettingsLayer") && GameObject.Find("PausePanel")),
        ["quit prompt"] = new(fx => { Title(fx); Press(fx, "escape"); return GameObject.Find("QuitPrompt")!; }, "QuitNo", ("Horizontal", -1), "QuitYes",
            () => !GameObject.Find("QuitPrompt")),
        ["start screen"] = new(fx => { Title(fx); return GameObject.Find("Canvas")!; }, "startButton", ("Horizontal", -1), "replaysButton",
            () => GameObject.Find("QuitPrompt")),
        ["damaged record"] = new(Damaged, "startFresh", ("Horizontal", 1), "quit", () => GameObject.Find("QuitPrompt")),
        ["stamina"] = new(Stamina, "stmnRcvNeji", ("Horizontal", 1), "stmnRcvClose", () => !GameObject.Find("stmnRecv")),
        ["review"] = new(Review, "yes", ("Horizontal", 1), "no", () => !GameObject.Find("TalminReview")),
        ["share"] = new(Share, "twitShare", ("Horizontal", 1), "twitClose", () => !GameObject.Find("stTwtPnl")),
        ["offer, before its timer"] = new(fx => { Title(fx); return OfferPanels.Open(() => { }, () => { }).gameObject; }, "skip", ("Horizontal", 1), "skip",
            () => !GameObject.Find("OfferPanel")),
        ["announcement"] = new(Notice, "NoticeBack", ("Horizontal", 1), "NoticeBack", () => !GameObject.Find("NoticeBack")),
        ["defeat, nothing below its button"] = new(Defeat, "DeadEndButton", ("Vertical", -1), "DeadEndButton", () => GameObject.Find("DeadEnd")),
        ["result, nothing below its button"] = new(Result, "nextBtn", ("Vertical", -1), "nextBtn", () => GameObject.Find("endUI")),
    };

    /// <summary>
    /// Taken from the table's keys, so a case added there runs in both theories without being
    /// listed again.
    /// </summary>
    public static TheoryData<string> Names => new(Cases.Keys);

    [Theory]
    [MemberData(nameof(Names))]
    public void The_stick_moves_a_framed_selection_and_A_presses_the_selected_button_only(string name)
    {
        var c = Cases[name];
        using var fx = new PlayFixture(controller: true);
        var panel = c.Open(fx);
        fx.Host.RunFrames(1);
        var focus = PanelFocus.Front();
        Assert.NotNull(focus);
        // The focus may sit on the opened object or deeper inside it, so its ancestors are
        // searched for the panel instead of comparing the two directly.
        Assert.True(Under(focus.transform, panel.transform), $"the front panel is {focus.name}");
        Assert.Equal(c.First, focus.selected?.name);
        AssertFramed(focus);

        Push(fx, c.Move.axis, c.Move.push);
        Assert.Equal(c.Then, focus.selected?.name);
        AssertFramed(focus);

        var pressed = new List<string>();
        // Listeners go on after the push, to each button in the focus order. Comparing the whole
        // list then catches no press, a press of another button and a double press alike. The
        // buttons' own actions still run.
        foreach (var b in FocusOrder.Buttons(focus.gameObject)) b.AddListener(() => pressed.Add(b.name));
        Press(fx, "return");
        Assert.Equal([c.Then], pressed);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void B_backs_out_of_the_panel_as_Esc_or_its_cancel_button_does(string name)
    {
        var c = Cases[name];
        using var fx = new PlayFixture(controller: true);
        c.Open(fx);
        fx.Host.RunFrames(1);
        Assert.NotNull(PanelFocus.Front());
        Press(fx, "b");
        // Evaluated after Press has run its released frame, so a panel closed by B has had that
        // long to leave the scene.
        Assert.True(c.AfterB(), $"B on the {name} panel did not do what backing out does there");
    }

    [Fact]
    public void Outside_controller_mode_no_panel_takes_the_keys_and_none_is_framed()
    {
        // The panel is opened just as in the "pause" case; the fixture's mode is what makes Front
        // give null here.
        using var fx = new PlayFixture(controller: false);
        Paused(fx);
        fx.Host.RunFrames(1);
        Assert.Null(PanelFocus.Front());
        Push(fx, "Vertical", -1);
        Press(fx, "return");
        Assert.True(GamePause.IsPaused);
        Assert.Null(GameObject.Find(FocusFrameLook.Name));
    }

    [Fact]
    public void A_push_held_as_the_panel_opens_steps_nothing_until_it_comes_back()
    {
        using var fx = new PlayFixture(controller: true);
        Battle(fx);
        fx.Host.Input.Axes["Vertical"] = -1f; // steering down when Esc pauses
        Press(fx, "escape");
        // The axis stays at -1 for all twenty frames, so a step taken from the held push, at once
        // or by repeating, would have moved the selection off Resume.
        fx.Host.RunFrames(20);
        var focus = PanelFocus.Front()!;
        Assert.Equal("Resume", focus.selected?.name);
        // A frame at rest ends the old push; after it the same -1 counts as a new one and goes
        // from Resume to Settings.
        fx.Host.Input.Axes["Vertical"] = 0f;
        fx.Host.RunFrames(1);
        Push(fx, "Vertical", -1);
        Assert.Equal("Settings", focus.selected?.name);
    }

    [Fact]
    public void The_settings_keep_the_selection_when_a_change_draws_them_again()
    {
        using var fx = new PlayFixture(controller: true);
        SettingsOverPause(fx);
        fx.Host.RunFrames(1);
        var focus = PanelFocus.Front()!;
        Push(fx, "Vertical", -1);
        Assert.Equal("Tab_Display", focus.selected?.name);
        // Kept for a comparison by reference. After the redraw the selection must be another
        // object with the same name, which tells a selection carried over to the new card from one
        // still pointing at the old button.
        var before = focus.selected;
        Press(fx, "return"); // shows the display section: the whole card is drawn anew
        Assert.NotSame(before, focus.selected);
        Assert.Equal("Tab_Display", focus.selected?.name);
        Assert.True(focus.selected!.gameObject.activeInHierarchy);
    }

    /// <summary>The frame sits on the selected button, bright and whole, and the button keeps its own look.</summary>
    private static void AssertFramed(PanelFocus focus)
    {
        // Frames hidden in the hierarchy are not counted, so an inactive one may remain without
        // failing the check.
        var frames = focus.GetComponentsInChildren<Image>().Where(i => i.name == FocusFrameLook.Name && i.gameObject.activeInHierarchy).ToList();
        if (focus.selected!.gameObject == focus.gameObject) { Assert.Empty(frames); return; } // the whole panel is the button
        var frame = Assert.Single(frames);
        Assert.Same(focus.selected.transform, frame.transform.parent);
        Assert.Equal(1f, frame.color.a);
        Assert.True(frame.color.r > 0.9f && frame.color.g > 0.7f, $"the frame is {frame.color}");
        // Checked only for a button with an Image of its own; an alpha below 1 would mean that
        // being selected had faded it.
        if (focus.selected.GetComponent<Image>() is { } face) Assert.Equal(1f, face.color.a);
    }

    /// <summary>
    /// Starts with t itself, so a focus on the panel's root counts as under it. A null t gives
    /// false.
    /// </summary>
    private static bool Under(Transform? t, Transform root)
    {
        for (; t != null; t = t.parent) if (t == root) return true;
        return false;
    }

    /// <summary>
    /// One frame with the key down and one with it up, so nothing is held on return and the same
    /// key can be pressed again as a new press.
    /// </summary>
    private static void Press(PlayFixture fx, string key)
    {
        fx.Host.Input.KeysHeld.Add(key);
        fx.Host.RunFrames(1);
        fx.Host.Input.KeysHeld.Remove(key);
        fx.Host.RunFrames(1);
    }

    /// <summary>
    /// The second frame brings the axis back to 0. Without it the push would count as still held,
    /// and another Push the same way would step nothing.
    /// </summary>
    private static void Push(PlayFixture fx, string axis, float value)
    {
        fx.Host.Input.Axes[axis] = value;
        fx.Host.RunFrames(1);
        fx.Host.Input.Axes[axis] = 0f;
        fx.Host.RunFrames(1);
    }

    private static void Battle(PlayFixture fx)
    {
        GameEntry.PrepareBattle(1);
        fx.Open(BattleScene.Name);
        // Life this high keeps the player standing while frames run, so a defeat does not
        // interrupt the panel being tested.
        GameObject.Find("player")!.GetComponent<CharMain>()!.lifeVal = 1e9f;
    }

    /// <summary>
    /// Pauses with the key and not by a direct call, so the panel comes up the way it does in play.
    /// The battle must be loaded first.
    /// </summary>
    private static GameObject Paused(PlayFixture fx)
    {
        Battle(fx);
        Press(fx, "escape");
        return GameObject.Find("PausePanel")!;
    }

    private static GameObject SettingsOverPause(PlayFixture fx)
    {
        Paused(fx);
        // The path is followed from the panel's transform, and the button is clicked directly, so
        // reaching the settings does not rest on the stick navigation that the tests check.
        GameObject.Find("PausePanel")!.transform.Find("PauseCard/Settings")!.gameObject.GetComponent<Button>()!.Click();
        fx.Host.RunFrames(1);
        return GameObject.Find("SettingsLayer")!;
    }

    private static void Title(PlayFixture fx) => fx.Open(TitleScene.Name);

    private static GameObject Damaged(PlayFixture fx)
    {
        // Stored before the title loads, because the unreadable text under this key is what makes
        // that scene bring up DamagedPanel.
        Prefs.SetString(nameof(GameInfo), "this is no saved record");
        Title(fx);
        return GameObject.Find("DamagedPanel")!;
    }

    private static GameObject Stamina(PlayFixture fx)
    {
        Title(fx);
        var panel = EngineObject.Instantiate("Stage/stmnRecv")!;
        panel.transform.SetParent(GameObject.Find("Canvas")!.transform, false);
        return panel;
    }

    private static GameObject Review(PlayFixture fx)
    {
        Title(fx);
        var panel = ReviewPanels.BuildPanel(GameObject.Find("Canvas")!);
        panel.SetActive(true);
        return panel;
    }

    private static GameObject Share(PlayFixture fx)
    {
        Battle(fx);
        // Reached through the canvas's transform because GameObject.Find passes over inactive
        // objects, and this panel is switched on only below.
        var panel = GameObject.Find("Canvas")!.transform.Find("stTwtPnl")!.gameObject;
        MainControl.Process = false; // as the share button leaves the battle while its panel is open
        panel.SetActive(true);
        return panel;
    }

    private static GameObject Notice(PlayFixture fx)
    {
        Title(fx);
        var panel = EngineObject.Instantiate("Stage/CharGet2")!;
        panel.AddComponent<AlertControl>();
        return panel;
    }

    private static GameObject Defeat(PlayFixture fx)
    {
        Battle(fx);
        // Removing the player brings on the defeat whatever life Battle gave it. Two frames then
        // pass so that DeadEnd exists when it is looked up.
        EngineObject.Destroy(GameObject.Find("player")!);
        fx.Host.RunFrames(2);
        return GameObject.Find("DeadEnd")!;
    }

    private static GameObject Result(PlayFixture fx)
    {
        Battle(fx);
        // Made active before the end object starts. This panel, not the instantiated object, is
        // returned, since the focus is expected under it.
        MainControl.endUI!.SetActive(true);
        EngineObject.Instantiate("Stage/end")!.GetComponent<EndControl>()!.Start2(1, 100, 5);
        fx.Host.RunFrames(1);
        return MainControl.endUI;
    }
}
