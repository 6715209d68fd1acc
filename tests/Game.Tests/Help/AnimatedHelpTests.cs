/*
 * Walks through the animated help scene and checks the staging, comment, clip and timed movement
 * of its steps. The constructor opens Help2 and keeps its help component, while the static helpers
 * look objects up by name at each use. The current step is the static help._step; a tap on Next
 * completes a comment that is still being typed, and the following tap moves on. Time passes only
 * in the frames a test runs, so timers can be counted frame by frame.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Help;

public class AnimatedHelpTests : IDisposable
{
    private readonly PlayFixture f = new();
    private readonly help h;

    public AnimatedHelpTests()
    {
        f.Open("Help2");
        h = GameObject.Find("help")!.GetComponent<help>()!;
    }

    public void Dispose() => f.Dispose();

    private static Text Comment => GameObject.Find("comment")!.GetComponent<Text>()!;
    /// <summary>
    /// Reached through the canvas's transform, because the object is inactive on steps without a
    /// clip and must be found then too.
    /// </summary>
    private static GameObject? Video => GameObject.Find("Canvas")!.transform.Find("video")!.gameObject;
    private static GameObject? Shown(int step) => GameObject.Find("help" + step);

    /// <summary>The next control as the player taps it.</summary>
    private static void Next() => GameObject.Find("NextBtn")!.GetComponent<Button>()!.Click();

    private static void GoTo(int step)
    {
        // From step 1 to step 4 this makes six taps. It expects the current comment to be
        // unfinished, and does nothing when the step is already reached.
        while (help._step < step) { Next(); Next(); }
    }

    [Theory]
    [InlineData(1, "Tut1", null)]
    [InlineData(2, "Tut2", "vc2")]
    [InlineData(3, "Tutn1", "vc3")]
    [InlineData(4, "Tutn2", null)]
    [InlineData(5, "Tutn3", null)]
    [InlineData(6, "Tutn4", null)]
    [InlineData(7, "Tutn5", "vc6")]
    [InlineData(8, "Tutn6", "vc7")]
    public void Each_step_shows_its_staging_text_and_clip(int step, string code, string? clip)
    {
        GoTo(step);
        f.Host.RunFrames(1); // the last step's staging is removed at the end of the frame
        Assert.Equal(step, help._step);
        // Looks at all eight stagings, so one left over from an earlier step fails as surely as a
        // missing one.
        for (int s = 1; s <= 8; s++) Assert.Equal(s == step, Shown(s) != null);
        Next(); // completes the comment at once
        Assert.Equal(Com.Msg(code, "?"), Comment.text);
        Assert.Equal(clip != null, Video!.activeSelf);
        if (clip != null) Assert.Equal(clip, Video.GetComponent<VideoPlayer>()!.clip!.name);
    }

    [Fact]
    public void The_comment_types_a_letter_once_a_tenth_of_a_second_has_passed()
    {
        string text = Com.Msg("Tut1", "?");
        // Starts the letter timer from zero, so the frame counts below are exact.
        h._cdtm = 0;
        // 0.04 s a frame: the timer passes 0.1 s on every third frame
        f.Host.RunFrames(29, 0.04f);
        // 29 frames hold nine full rounds of three, hence nine letters, and the 30th frame brings
        // the tenth. The timer starts again from zero after each letter; carrying the extra 0.02 s
        // over would give more letters.
        Assert.Equal(text[..9], Comment.text);
        f.Host.RunFrames(1, 0.04f);
        Assert.Equal(text[..10], Comment.text);
        Next();
        Assert.Equal(text, Comment.text);
        // An empty _comment means nothing is left to type, and that is what lets the next tap
        // change the step.
        Assert.Equal("", h._comment);
        Assert.Equal(1, help._step);
        Next();
        Assert.Equal(2, help._step);
        Assert.Equal("", Comment.text);
        f.Host.RunFrames(1);
        Assert.Null(GameObject.Find("help1"));
    }

    [Fact]
    public void The_fourth_step_reveals_a_follower_every_three_tenths_after_one_and_a_third_seconds()
    {
        // No frame runs between arriving here and the loop below, so the reveal timer is still at
        // its starting -1.
        GoTo(4);
        int Revealed() => h.st5.Count(g => g.activeSelf);
        var heart = GameObject.Find("heart")!.transform.Find("waku")!;
        var punch = GameObject.Find("pnchicon")!.transform.Find("waku")!;
        // The starting sizes are kept because each reveal adds to them: 0.2 for the heart and 0.15
        // for the punch.
        float heart0 = heart.localScale.X, punch0 = punch.localScale.X;
        Assert.True(h.st5.Count >= 4);
        // from -1, 0.04 s a frame: the timer passes 0.3 s on the 33rd frame, then every 8th frame
        var counts = new List<int>();
        // Frames 32 and 40 are the last before a reveal; 33, 41 and 49 are the reveals. -1 + 33 x
        // 0.04 is 0.32, and from zero 8 x 0.04 is 0.32 again.
        for (int i = 1; i <= 49; i++) { f.Host.RunFrames(1, 0.04f); if (i is 32 or 33 or 40 or 41 or 49) counts.Add(Revealed()); }
        Assert.Equal([0, 1, 1, 2, 3], counts);
        Assert.Equal(heart0 + 3 * 0.2f, heart.localScale.X, 4);
        Assert.Equal(punch0 + 3 * 0.15f, punch.localScale.X, 4);
        // Followers appear in list order, so with three shown the last active one is at index 2.
        Assert.Equal(h.st5[2], h.st5.Where(g => g.activeSelf).Last());
    }

    [Fact]
    public void The_first_horde_wins_the_crown_when_it_reaches_its_goal()
    {
        var crown = GameObject.Find("p1")!.transform.Find("oukan")!.gameObject;
        f.Host.RunSeconds(1f);
        Assert.False(crown.activeSelf);
        f.Host.RunSeconds(4f);
        Assert.True(crown.activeSelf);
        // The object _p1 marks the goal; the horde must stand at its x to three decimals.
        Assert.Equal(GameObject.Find("_p1")!.transform.position.X, GameObject.Find("p1")!.transform.position.X, 3);
    }

    [Fact]
    public void The_second_steps_insect_takes_the_green_slime_as_a_follower_then_the_blue_one()
    {
        GoTo(2);
        var follower = GameObject.Find("helps")!.transform.Find("help2/btl112/btl112")!.gameObject;
        Assert.False(follower.activeSelf);
        Assert.NotNull(GameObject.Find("baby"));
        f.Host.RunSeconds(1.5f);
        Assert.Null(GameObject.Find("baby"));
        Assert.True(follower.activeSelf);
        // The blue slime must still be there when the green one is gone, which proves the order of
        // the two.
        Assert.NotNull(GameObject.Find("baby_sp"));
        f.Host.RunSeconds(1.5f);
        Assert.Null(GameObject.Find("baby_sp"));
    }

    [Fact]
    public void The_walking_pictures_alternate_every_fifth_of_a_second()
    {
        var leader = GameObject.Find("p1")!.transform.GetChild(0).GetComponent<SpriteRenderer>()!;
        var seen = new List<string>();
        // Seven frames last about 0.23 s, just over a fifth of a second, so each sample falls
        // after one more change of picture.
        for (int i = 0; i < 4; i++) { f.Host.RunFrames(7); seen.Add(leader.sprite!.name); }
        Assert.Equal(["btl112_001", "btl112_002", "btl112_001", "btl112_002"], seen);
    }

    [Fact]
    public void After_the_eighth_step_the_player_goes_home()
    {
        GoTo(8);
        Assert.Null(SceneManager.PendingScene);
        Next();
        Next();
        // The scene is only pending, since no frame has run to load it.
        Assert.Equal("Main", SceneManager.PendingScene);
    }

    [Fact]
    public void A_step_whose_clip_is_missing_hides_the_player_and_goes_on()
    {
        // Cleared before step 2 is reached, so the step finds no clip when it starts.
        h.vc2 = null;
        GoTo(2);
        Assert.False(Video!.activeSelf);
        f.Host.RunFrames(10);
        GoTo(3);
        // Step 3 has a clip of its own, so the player has to come back after being hidden.
        Assert.True(Video.activeSelf);
    }

    [Fact]
    public void Enter_or_space_move_on_like_a_tap()
    {
        f.Press("return");
        Assert.Equal("", h._comment);
        f.Press("space");
        Assert.Equal(2, help._step);
    }
}
