/*
 * Checks the stage hazards by counting scene objects whose names start with a known prefix. Each
 * test opens its SceneFixture first and then calls Field, which makes an empty scene and sets the
 * static field sizes in MainControl. The volcano test calls a static method once, while the other
 * two step StageEvents by hand and read Clock between steps.
 */
namespace Dravonel.Game.Tests.Battle;

public class BattleHazardsTests
{
    private static int Count(string name) => SceneManager.ActiveScene!.Objects.Count(o => o && o.name.StartsWith(name, StringComparison.Ordinal));

    private static void Field()
    {
        SceneManager.CreateEmpty();
        MainControl.width = MainControl.height = 20;
        MainControl.width2 = MainControl.height2 = 40;
    }

    [Theory]
    [InlineData(1f, 0)]
    [InlineData(30f, 4)]
    public void Volcanoes_stand_above_the_volcano_field_only(float stage, int volcanoes)
    {
        using var fx = SceneFixture.New();
        Field();
        BattleHazards.Volcanoes(stage);
        Assert.Equal(volcanoes, Count("yama"));
    }

    [Fact]
    public void Off_the_volcano_and_extra_stages_the_clock_never_runs()
    {
        using var fx = SceneFixture.New();
        Field();
        var hazards = new BattleHazards();
        // 200 steps of 0.02 s make 4 s, long enough for several one-second tosses if stage 16 ran
        // the clock.
        for (int i = 0; i < 200; i++) hazards.StageEvents(16, 0.02f);
        Assert.Equal(0f, hazards.Clock);
        Assert.Equal(0, Count("hinotama"));
    }

    [Theory]
    [InlineData(30f, "hinotama")]
    [InlineData(10003f, "suisei")]
    public void A_toss_a_second_sets_off_the_stages_volleys_of_one_to_nine(float stage, string volley)
    {
        using var fx = SceneFixture.New();
        Field();
        var hazards = new BattleHazards();
        hazards.StageEvents(stage, 0.98f);
        Assert.Equal(0, Count(volley)); // under a second: no toss yet
        int tosses = 0, most = 0;
        for (int second = 0; second < 40; second++)
        {
            int before = Count(volley);
            // The first pass takes the clock from 0.98 to 1.98 s, yet it must read 0 afterwards:
            // the rest beyond a second is dropped, not carried over.
            hazards.StageEvents(stage, 1f);
            Assert.Equal(0f, hazards.Clock);
            int made = Count(volley) - before;
            if (made > 0) tosses++;
            most = Math.Max(most, made);
        }
        Assert.InRange(tosses, 8, 32); // half the tosses, give or take
        Assert.InRange(most, 2, BattleHazards.MostInVolley);
    }
}
