/*
 * Works the shop's list by controller and by keyboard: moving the cursor, choosing, buying and
 * leaving. Tests built on Controller call the shop's stick and button methods directly, while the
 * touch-mode tests use a plain fixture and send keys through the host. CharEdit.btnIndex is static
 * and outlives a shop, so several tests set it before opening one.
 */
namespace Dravonel.Game.Tests.Prep;

public class ShopControllerTests
{
    /// <summary>
    /// Sets the controller flag and the save before the caller opens the shop, which builds its
    /// list from them. Species 1 and 16 are owned, and skills puts two skill entries ahead of the
    /// species. The caller disposes the fixture.
    /// </summary>
    private static ShopFixture Controller(int tutflg = 0, bool skills = false)
    {
        var f = new ShopFixture();
        main._switchFlg = true;
        f.Record(g => { g.tutflg = tutflg; g.point = 100_000; g.neji = 5000; });
        PCon.SetCharFlg("1");
        PCon.SetCharFlg("16");
        if (skills) { PCon.SetBreak(1); PCon.SetSkill(2, 1); }
        return f;
    }

    [Fact]
    public void With_one_entry_the_cursor_and_the_scroll_stay_at_the_start()
    {
        using var f = Controller(tutflg: 2);
        CharEdit.btnIndex = 7; // kept from a visit with the whole list
        var shop = f.Open();
        Assert.Equal(0, CharEdit.btnIndex);
        shop.JoyconStickRight();
        shop.JoyconStickLeft();
        shop.JoyconStickLeft();
        Assert.Equal(0, CharEdit.btnIndex);
        Assert.Same(shop.btnList[0], shop._selObj);
        // The scroll is the index divided by n - 1, which for a single entry would be 0 / 0, so a
        // plain 0 is demanded here.
        Assert.Equal(0f, shop.sRect!.horizontalNormalizedPosition);
    }

    [Fact]
    public void The_cursor_wraps_both_ways_and_the_scroll_follows_it()
    {
        using var f = Controller(skills: true);
        CharEdit.btnIndex = 0;
        var shop = f.Open();
        int n = shop.btnList.Count;
        // The 16 species and the two skill entries.
        Assert.Equal(18, n);
        shop.JoyconStickLeft();
        // Left from 0 wraps to 17, and 17 / 17 puts the scroll at its far end; a step right from
        // there takes both back to 0.
        Assert.Equal((n - 1, 1f), (CharEdit.btnIndex, shop.sRect!.horizontalNormalizedPosition));
        shop.JoyconStickRight();
        Assert.Equal((0, 0f), (CharEdit.btnIndex, shop.sRect.horizontalNormalizedPosition));
        for (int i = 0; i < 5; i++) shop.JoyconStickRight();
        // Five steps from 0 give 5 / 17, about 0.294.
        Assert.Equal(5f / (n - 1), shop.sRect.horizontalNormalizedPosition, 5);
        Assert.Same(shop.btnList[5], shop._selObj);
    }

    [Fact]
    public void The_cursor_entry_wears_a_bright_frame_and_keeps_its_own_look()
    {
        using var f = Controller();
        CharEdit.btnIndex = 0;
        var shop = f.Open();
        shop.JoyconStickRight();
        f.Host.RunFrames(3);
        var entry = shop._selObj!;
        Assert.Equal(1f, entry.GetComponent<Image>()!.color.a); // a faded card would read as one not to be had
        // All entries are searched, not just the current one, so a frame left behind on the entry
        // the cursor came from would fail the single match.
        var frames = shop.btnList.SelectMany(e => e.GetComponentsInChildren<Image>()).Where(i => i.name == Content.FocusFrameLook.Name && i.gameObject.activeInHierarchy).ToList();
        var frame = Assert.Single(frames);
        Assert.Same(entry.transform, frame.transform.parent);
        Assert.Equal(1f, frame.color.a);
    }

    [Fact]
    public void The_hints_sit_on_the_cursor_entry_and_A_chooses_and_X_buys_there()
    {
        using var f = Controller();
        CharEdit.btnIndex = 1; // species 16, owned, not the current insect
        var shop = f.Open();
        f.Host.RunFrames(1);
        var a = GameObject.Find("pcoin_a");
        Assert.NotNull(a);
        Assert.NotNull(GameObject.Find("pcoin_x"));
        var at = UILayout.RectOf(EntryParts.Part(shop.btnList[1], "posi_a")!.transform);
        var hint = UILayout.RectOf(a!.transform);
        // Centres are compared, to two decimals, so the hint may differ in size from the part that
        // marks its place.
        Assert.Equal(at.x + at.width / 2, hint.x + hint.width / 2, 2);
        shop.JoyconRight_A();
        Assert.Equal(16, PCon.GetPlayer());
        f.Host.RunFrames(1);
        Assert.Null(GameObject.Find("pcoin_a")); // the current insect cannot be chosen again
        shop.JoyconRight_X();
        // Going from level 1 to 2 costs 2000 points here and leaves 98,000. X still buys although
        // the A hint has gone, since being the current insect rules out choosing but not buying.
        Assert.Equal((2, 100_000 - 2 * 1000), (PCon.GetLevel("16"), PCon.GetPoint()));
    }

    [Fact]
    public void A_hidden_buy_button_cannot_be_pressed_by_the_controller()
    {
        using var f = Controller();
        // Fourteen calls, taking the level from 1 to 15.
        for (int l = 1; l < 15; l++) PCon.LevelUp("1"); // at the cap while stage 6 is locked
        CharEdit.btnIndex = 0;
        var shop = f.Open();
        int points = PCon.GetPoint();
        shop.JoyconRight_X();
        Assert.Equal((15, points), (PCon.GetLevel("1"), PCon.GetPoint()));
        f.Host.RunFrames(1);
        Assert.Null(GameObject.Find("pcoin_x"));
    }

    /// <summary>
    /// Steps 1 and 3 wait for a choice and hold B back. Step 2, which follows the first choice, and
    /// 0, outside the tutorial, let it leave.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, false)]
    [InlineData(0, true)]
    public void B_leaves_except_while_a_tutorial_step_waits_for_a_choice(int tutflg, bool leaves)
    {
        using var f = Controller(tutflg);
        if (!SceneManager.Has("Main")) SceneManager.Register("Main", _ => { }); // until the home scene exists
        var shop = f.Open();
        shop.JoyconRight_B();
        // A null pending scene means that no change of scene was asked for.
        Assert.Equal(leaves ? "Main" : null, SceneManager.PendingScene);
    }

    [Fact]
    public void X_is_ignored_during_the_tutorial()
    {
        using var f = Controller(tutflg: 2);
        var shop = f.Open();
        shop.JoyconRight_X();
        // Species 16 is the one entry in this step and there are points enough for it, so a lack
        // of points is not what stops the purchase.
        Assert.Equal((1, 100_000), (PCon.GetLevel("16"), PCon.GetPoint()));
    }

    [Fact]
    public void Keys_in_touch_mode_move_a_cursor_choose_with_return_and_leave_with_escape()
    {
        using var f = new ShopFixture();
        PCon.SetCharFlg("1");
        PCon.SetCharFlg("16");
        CharEdit.btnIndex = 0;
        var shop = f.Open();
        Press(f, "right"); // the first press shows the cursor where it is
        Press(f, "right");
        Assert.Same(shop.btnList[1], shop._selObj);
        Press(f, "return");
        Assert.Equal(16, PCon.GetPlayer());
        if (!SceneManager.Has("Main")) SceneManager.Register("Main", _ => { });
        // Held without a release, as the scene has already changed by the end of this one frame;
        // the loaded scene is checked, not the pending one.
        f.Host.Input.KeysHeld.Add("escape");
        f.Host.RunFrames(1);
        Assert.Equal("Main", f.Host.Scene.name);
    }

    [Theory]
    // tutorial step, key, whether the shop is left
    [InlineData(1, "escape", false)]
    [InlineData(1, "b", false)]
    [InlineData(3, "escape", false)]
    [InlineData(3, "b", false)]
    [InlineData(2, "escape", true)]
    [InlineData(5, "escape", true)]
    [InlineData(5, "b", true)]
    public void While_a_tutorial_step_waits_for_a_choice_Esc_is_ignored_as_B_is(int tutflg, string key, bool leaves)
    {
        using var f = new ShopFixture();
        f.Record(g => g.tutflg = tutflg);
        PCon.SetCharFlg("1");
        PCon.SetCharFlg("16");
        PCon.SetCharFlg("10");
        f.Host.Load("Main");
        f.Open();
        Press(f, key);
        f.Host.RunFrames(1);
        // An ignored key leaves the shop itself as the loaded scene, so both outcomes are read
        // from the same property.
        Assert.Equal(leaves ? "Main" : CharEdit.SceneName, f.Host.Scene.name);
    }

    /// <summary>
    /// The released frame separates two presses of the same key; without it, pressing "right" twice
    /// would look like one long hold.
    /// </summary>
    private static void Press(ShopFixture f, string key)
    {
        f.Host.Input.KeysHeld.Add(key);
        f.Host.RunFrames(1);
        f.Host.Input.KeysHeld.Remove(key);
        f.Host.RunFrames(1);
    }
}
