/*
 * Feeds hand-made battle histories to BattleStory and checks the sentence and the list of moments
 * it derives from them. History turns pairs of sizes into one sample per second, and End builds
 * the matching final result. A sample's position in the list is its time, so the expected clock
 * times can be read off the index.
 */
namespace Dravonel.Game.Tests.Replay;

/// <summary>The result panel's one line, told from hand-made histories.</summary>
public class BattleStoryTests
{
    /// <summary>A history from per-second sizes of the player and one rival (the other six stay small).</summary>
    private static List<ReplaySample> History(params (int Me, int Rival)[] seconds)
        => seconds.Select(s => new ReplaySample([s.Me, s.Rival, 1, 1, 1, 1, 1, 1], 0)).ToList();

    /// <summary>
    /// Gives the player 10 and each better-placed rival 20: place 3 yields 10, 20, 20 and then five
    /// hordes of 1. Place 0, used for a defeat, leaves all seven rivals at 1.
    /// </summary>
    private static ReplayResult End(int place, bool lost = false)
        => new(place == 1 ? 1 : 0, lost, [10, .. Enumerable.Range(0, 7).Select(i => i < place - 1 ? 20 : 1)], 0, 0, 100);

    /// <summary>
    /// In "lead changed hands" the lead passes to the player at index 1, to the rival at 2 and back
    /// at 3, hence three changes and 0:03. Texts count hordes from 1, so the rival at index 1 is
    /// "horde 2".
    /// </summary>
    public static TheoryData<string, List<ReplaySample>, ReplayResult, string> Histories() => new()
    {
        { "lead taken and kept", History((1, 3), (2, 3), (5, 3), (9, 4), (12, 4)), End(1), "You took the lead at 0:02 and never lost it." },
        { "led from the start", History((4, 3), (6, 3), (9, 4)), End(1), "You led from the first second to the last." },
        { "lead lost at the end", History((1, 3), (5, 3), (8, 6), (8, 11)), End(2), "You led until 0:03, then horde 2 overtook you: place 2." },
        { "lead changed hands", History((1, 3), (5, 3), (5, 9), (12, 9)), End(1), "You took the lead for good at 0:03, after it changed hands 3 times." },
        { "never led", History((1, 3), (2, 5), (2, 8)), End(3), "Horde 2 led the most; you finished in place 3." },
        { "defeat", History((1, 3), (4, 3), (2, 6)), End(0, lost: true), "Your leader fell at 0:03 with a horde of 2." },
    };

    [Theory]
    [MemberData(nameof(Histories))]
    public void The_story_line_tells_how_the_battle_went(string what, List<ReplaySample> samples, ReplayResult end, string line)
    {
        Assert.True(line == new BattleStory(samples, [], end).Line, what + ": " + new BattleStory(samples, [], end).Line);
    }

    [Fact]
    public void The_moments_mark_the_biggest_recruitment_the_fallen_leaders_the_boss_and_the_lead()
    {
        // The jump from 2 to 14 at index 2 is the recruitment of 12, and it also takes the lead.
        // The rival's 20 against 15 takes it away at 3, and the level 20 to 20 at 4 counts as the
        // player's again.
        var samples = History((1, 3), (2, 3), (14, 3), (15, 20), (20, 20));
        var events = new List<ReplayEvent>
        {
            new(1.5f, ReplayEventKind.LeaderDown, 4), new(3.2f, ReplayEventKind.BossIn, -1), new(3.9f, ReplayEventKind.BossDown, 3),
        };

        var kinds = new BattleStory(samples, events, End(1)).Moments.Select(m => (m.Kind, m.Time, m.Horde, m.Value)).ToList();

        // Moments found in the samples and moments from the events must come merged in order of
        // time; at 2 s the recruitment stands before the lead.
        Assert.Equal(
            [
                (StoryMomentKind.LeaderDown, 1.5f, 4, 0), (StoryMomentKind.Recruitment, 2f, 0, 12), (StoryMomentKind.LeadTaken, 2f, 0, 0),
                (StoryMomentKind.LeadLost, 3f, 1, 0), (StoryMomentKind.BossIn, 3.2f, -1, 0), (StoryMomentKind.BossDown, 3.9f, 3, 0),
                (StoryMomentKind.LeadTaken, 4f, 0, 0),
            ], kinds);
    }
}
