/*
 * Checks the moving hazards of the field: tumbleweeds, the wave and the mouth in the mountain. A
 * test builds a FieldArena, places a prefab by its path, lets the host run fixed steps or frames
 * and then reads transforms and life values. The contact tests use RunSteps, while the rolling and
 * swelling tests use RunFrames. The arena is held in a using declaration, so it is disposed even
 * when an assertion fails.
 */
namespace Dravonel.Game.Tests.Field;

public class HazardMotionTests
{
    /// <summary>
    /// The rows fit whole-number division of ten and not subtraction: a cut of 3 gives 10 / 3 = 3,
    /// 3.7 is cut down to 3 and gives the same, and 11 gives 0. A cut of 0 leaves the full ten.
    /// </summary>
    [Theory]
    [InlineData(0f, 10f)]
    [InlineData(3f, 3f)]
    [InlineData(3.7f, 3f)]
    [InlineData(11f, 0f)]
    public void A_tumbleweed_scratches_a_follower_by_ten_cut_by_its_leader(float dmcut, float damage)
    {
        using var a = FieldArena.New();
        a.Player.dmcut = dmcut;
        var f = a.AddFollower(a.Player, new Vector3(20f, 0f, 0f));
        f.life = 50f;
        var weed = FieldArena.Place("Stage/tanburu", new Vector3(20.3f, 0f, 0f));
        a.Host.RunSteps(1);
        Assert.Equal(50f - damage, f.life);
        var t = weed.GetComponent<TanwControl>()!;
        Assert.InRange(t.x, -0.1f, 0.1f);
        // A touch must change the heading, so the pair may not still be (0.1, 0.1) after the step.
        Assert.NotEqual((0.1f, 0.1f), (t.x, t.y));
    }

    [Fact]
    public void A_follower_worn_to_zero_by_tumbleweeds_stays_in_its_horde_and_out_of_fights()
    {
        using var a = FieldArena.New();
        var f = a.AddFollower(a.Player, new Vector3(20f, 0f, 0f));
        // Ten life equals one uncut scratch, so a single step brings the follower to exactly zero
        // without removing it.
        f.life = 10f;
        FieldArena.Place("Stage/tanburu", new Vector3(20.3f, 0f, 0f));
        a.Host.RunSteps(1);
        Assert.Equal(0f, f.life);
        var enemy = a.AddEnemy(1, f.transform.position + new Vector3(0.3f, 0f, 0f), atk: 50f, life: 5f);
        enemy.lifeVal = 5f;
        a.Host.RunSteps(5);
        Assert.Contains(f.gameObject, a.Player.myCharList);
        // A horde list counts its leader, so a single entry means that the enemy did not win the
        // worn follower over. The unchanged life of 5 below shows that the follower did not strike
        // either.
        Assert.Single(enemy.myCharList);
        Assert.Equal(5f, enemy.lifeVal);
        Assert.Same(a.Player.gameObject, f.parentObject);
    }

    [Fact]
    public void A_tumbleweed_leaves_leaders_unharmed_and_rolls_and_spins_every_frame()
    {
        using var a = FieldArena.New();
        a.Player.lifeVal = 40f;
        var near = FieldArena.Place("Stage/tanburu", new Vector3(0.5f, 0f, 0f));
        var far = FieldArena.Place("Stage/tanburu", new Vector3(-10f, -10f, 0f));
        a.Host.RunFrames(3);
        Assert.Equal(40f, a.Player.lifeVal);
        // Three frames at 0.1 a frame move it 0.3, and a full turn a second gives 36 degrees in
        // three frames of a thirtieth each.
        Assert.Equal(-10f + 0.3f, far.transform.position.X, 3);
        Assert.Equal(360f * 3 / 30f, far.transform.rotation, 2);
        Assert.True(near != null);
    }

    [Fact]
    public void A_tumbleweed_pressed_between_border_trees_turns_until_it_rolls_free()
    {
        using var a = FieldArena.New();
        FieldArena.Place("Stage/tree", new Vector3(20f, 0.75f, 0f));
        FieldArena.Place("Stage/tree", new Vector3(20f, -0.75f, 0f));
        var weed = FieldArena.Place("Stage/tanburu", new Vector3(19.2f, 0f, 0f));
        // The heading is set straight at the gap between the trees. Getting below 18.5 from 19.2
        // within 90 frames is possible only if the weed turns back.
        var t = weed.GetComponent<TanwControl>()!;
        (t.x, t.y) = (0.1f, 0f);
        a.Host.RunFrames(90);
        Assert.True(weed.transform.position.X < 18.5f, $"still at {weed.transform.position}");
    }

    [Fact]
    public void The_wave_swells_between_half_and_ten_times_its_height_a_hundredth_a_frame()
    {
        using var a = FieldArena.New();
        var wave = FieldArena.Place("Stage/nami", new Vector3(0f, -20f, 0f));
        Assert.Equal(new Vector3(1f, 0.5f, 0f), wave.transform.localScale);
        float last = 0.5f, top = 0f;
        for (int i = 0; i < 3000; i++)
        {
            a.Host.RunFrames(1);
            float y = wave.transform.localScale.Y;
            // The step size is checked on each frame, including those where the wave turns, so it
            // may not pause or jump at either end. The range below leaves room for one hundredth
            // of overshoot.
            Assert.Equal(0.01f, MathF.Abs(y - last), 3);
            Assert.InRange(y, 0.49f, 10.011f);
            Assert.Equal(0f, wave.transform.localScale.Z);
            top = MathF.Max(top, y);
            last = y;
        }
        Assert.True(top > 2f);
    }

    [Fact]
    public void The_mouth_opens_and_shuts_between_zero_and_one()
    {
        using var a = FieldArena.New();
        var yama = FieldArena.Place("Stage/yama", Vector3.Zero);
        var mouth = yama.transform.Find("mouse")!;
        // Both start outside the expected range, so the first frame replaces them. The narrow
        // ranges at the end then prove that both ends were reached and overshot by 0.03 at most.
        float low = 9f, high = -9f;
        for (int i = 0; i < 200; i++)
        {
            a.Host.RunFrames(1);
            low = MathF.Min(low, mouth.localScale.Y);
            high = MathF.Max(high, mouth.localScale.Y);
        }
        Assert.InRange(low, -0.03f, 0.01f);
        Assert.InRange(high, 0.99f, 1.03f);
        Assert.Equal(1f, mouth.localScale.Z);
        Assert.NotNull(yama.transform.Find("lefti"));
    }
}
