namespace Dravonel.Platform.Tests;

public class StickStepsTests
{
    private const float Frame = 1f / 30f;

    /// <summary>The steps a stick held at (x, y) for so many frames makes, one letter each (u d l r).</summary>
    private static string Held(StickSteps s, float x, float y, int frames)
    {
        var made = "";
        for (int i = 0; i < frames; i++)
        {
            var step = s.Step(x, y, Frame);
            if (step != Vector2.Zero) made += step.X > 0 ? "r" : step.X < 0 ? "l" : step.Y > 0 ? "u" : "d";
        }
        return made;
    }

    [Theory]
    [InlineData(1f, 0f, "r")]
    [InlineData(0f, -1f, "d")]
    [InlineData(-0.6f, 0.2f, "l")]   // past half way counts, the larger push decides
    [InlineData(0.4f, 0.45f, "")]    // under half way both ways: nothing
    public void A_push_past_half_way_steps_once_at_once(float x, float y, string expected)
        => Assert.Equal(expected, Held(new StickSteps(), x, y, 1));

    [Fact]
    public void A_held_push_steps_again_only_after_the_repeat_time_each_time()
    {
        var s = new StickSteps();
        // one second held: at once, then every time more than 0.3 s has gone by
        Assert.Equal("ddd", Held(s, 0, -1, 30));
    }

    [Fact]
    public void Letting_go_or_turning_steps_again_at_once()
    {
        var s = new StickSteps();
        Assert.Equal("d", Held(s, 0, -1, 3));
        Assert.Equal("", Held(s, 0, 0, 1));
        Assert.Equal("d", Held(s, 0, -1, 3));
        Assert.Equal("r", Held(s, 1, 0, 3));
    }

    [Fact]
    public void A_push_taken_as_held_steps_nothing_until_it_comes_back()
    {
        var s = new StickSteps();
        s.Hold(0, -1);
        Assert.Equal("", Held(s, 0, -1, 60));
        Assert.Equal("", Held(s, 0, 0, 1));
        Assert.Equal("d", Held(s, 0, -1, 1));
    }
}
