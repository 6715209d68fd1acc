using System.Globalization;

namespace Dravonel.Game;

/// <summary>A moment worth marking on the battle's chart.</summary>
public enum StoryMomentKind { Recruitment, LeaderDown, PlayerDown, BossIn, BossDown, LeadTaken, LeadLost }

/// <summary>A marked moment: when, what, which horde (0 the player, -1 none) and a size where it matters.</summary>
public readonly record struct StoryMoment(float Time, StoryMomentKind Kind, int Horde, int Value);

/// <summary>
/// The battle told from its per-second horde sizes: the player's biggest recruitment, leaders
/// knocked out, the boss's arrival and its fall (and to whom), the lead changing hands, and one line that sums it up.
/// </summary>
public sealed class BattleStory
{
    public IReadOnlyList<ReplaySample> Samples { get; }
    public IReadOnlyList<StoryMoment> Moments { get; }
    public string Line { get; }

    public BattleStory(IReadOnlyList<ReplaySample> samples, IReadOnlyList<ReplayEvent> events, ReplayResult? result)
    {
        Samples = samples;
        var moments = new List<StoryMoment>();
        var leads = LeadChanges(samples);
        Recruitment(samples, moments);
        foreach (var e in events)
            moments.Add(e.Kind switch
            {
                ReplayEventKind.LeaderDown when e.Horde == 0 => new StoryMoment(e.Time, StoryMomentKind.PlayerDown, 0, 0),
                ReplayEventKind.LeaderDown => new StoryMoment(e.Time, StoryMomentKind.LeaderDown, e.Horde, 0),
                ReplayEventKind.BossIn => new StoryMoment(e.Time, StoryMomentKind.BossIn, -1, 0),
                _ => new StoryMoment(e.Time, StoryMomentKind.BossDown, e.Horde, 0), // the horde that felled it, -1 when none could be told
            });
        foreach (var (t, from, to) in leads)
        {
            if (to == 0) moments.Add(new StoryMoment(t, StoryMomentKind.LeadTaken, 0, 0));
            else if (from == 0) moments.Add(new StoryMoment(t, StoryMomentKind.LeadLost, to, 0));
        }
        Moments = moments.OrderBy(m => m.Time).ToList(); // stable: moments of one second keep their order
        Line = Tell(samples, leads, result);
    }

    /// <summary>The horde ahead in a sample: the largest, ties going to the earlier horde (the player first), as the ranking does.</summary>
    public static int Ahead(ReplaySample s)
    {
        // Starting at 0 makes the player the answer for a sample with no sizes.
        int best = 0;
        for (int i = 1; i < s.Sizes.Length; i++)
            if (s.Sizes[i] > s.Sizes[best]) best = i;
        return best;
    }

    /// <summary>"m:ss" of a battle time.</summary>
    public static string Clock(float seconds)
    {
        // Fractions are cut off and negative times become 0: 125.9 gives "2:05".
        int s = Math.Max(0, (int)seconds);
        return $"{s / 60}:{(s % 60).ToString("00", CultureInfo.InvariantCulture)}";
    }

    private static List<(float Time, int From, int To)> LeadChanges(IReadOnlyList<ReplaySample> samples)
    {
        var changes = new List<(float, int, int)>();
        for (int i = 1; i < samples.Count; i++)
        {
            // A lead that goes and returns between two samples is not seen. If horde 0 leads
            // sample 41 and horde 2 sample 42, the change is (42, 0, 2).
            int from = Ahead(samples[i - 1]), to = Ahead(samples[i]);
            if (from != to) changes.Add((i, from, to));
        }
        return changes;
    }

    private static void Recruitment(IReadOnlyList<ReplaySample> samples, List<StoryMoment> moments)
    {
        // The strict comparison keeps the earliest of equal gains. Player sizes 8, 10, 17 give a
        // gain of 7 at second 2; a best gain below 5 marks nothing.
        int best = 0, at = -1;
        for (int i = 1; i < samples.Count; i++)
        {
            int gain = Player(samples[i]) - Player(samples[i - 1]);
            if (gain > best) { best = gain; at = i; }
        }
        if (at > 0 && best >= 5) moments.Add(new StoryMoment(at, StoryMomentKind.Recruitment, 0, best));
    }

    private static int Player(ReplaySample s) => s.Sizes.Length > 0 ? s.Sizes[0] : 0;

    private static string Tell(IReadOnlyList<ReplaySample> samples, List<(float Time, int From, int To)> leads, ReplayResult? result)
    {
        if (samples.Count == 0 || result is null) return "";
        // Tested before the rank, because BattleWatch gives a lost battle rank 0. The fall is
        // timed by the number of samples: 75 of them read "1:15".
        if (result.Lost)
            return Com.MsgFormat("StoryFell", "Your leader fell at {0} with a horde of {1}.", Clock(samples.Count), Player(samples[^1]));
        bool ledAtStart = Ahead(samples[0]) == 0;
        // Index of the last change that put the player ahead, -1 if there was none.
        var taken = leads.FindLastIndex(c => c.To == 0);
        if (result.Rank == 1)
        {
            if (leads.Count == 0 || (ledAtStart && taken < 0 && !leads.Exists(c => c.From == 0)))
                return Com.Msg("StoryLedAll", "You led from the first second to the last.");
            // The player's last takeover counts only if no loss follows it. Taking the lead at 20,
            // losing it at 35 and retaking it at 50 gives the "for good at 0:50" line with 3
            // changes, since changes between other hordes count too.
            if (taken >= 0 && !leads.Skip(taken + 1).Any(c => c.From == 0))
                return leads.Count(c => c.To == 0) > 1
                    ? Com.MsgFormat("StoryRetook", "You took the lead for good at {0}, after it changed hands {1} times.", Clock(leads[taken].Time), leads.Count)
                    : Com.MsgFormat("StoryTook", "You took the lead at {0} and never lost it.", Clock(leads[taken].Time));
            // Reached when the last sample has another horde ahead although the result ranks the
            // player first.
            return Com.Msg("StoryTie", "You finished level with the largest horde, and ties go to you.");
        }
        var lost = leads.FindLastIndex(c => c.From == 0);
        // Hordes are counted from 0 but shown from 1, so index 3 reads as horde 4.
        if (lost >= 0)
            return Com.MsgFormat("StoryLostLead", "You led until {0}, then horde {1} overtook you: place {2}.",
                Clock(leads[lost].Time), leads[lost].To + 1, result.Place);
        return Com.MsgFormat("StoryNeverLed", "Horde {0} led the most; you finished in place {1}.", MostAhead(samples) + 1, result.Place);
    }

    private static int MostAhead(IReadOnlyList<ReplaySample> samples)
    {
        // One counter per horde, so Ahead must stay below 8. The search starts at 1 to leave the
        // player out, and ties go to the lower index: 30, 45, 45 for hordes 1 to 3 gives 2.
        var counts = new int[8];
        foreach (var s in samples) counts[Ahead(s)]++;
        int best = 1;
        for (int i = 1; i < counts.Length; i++)
            if (counts[i] > counts[best]) best = i;
        return best;
    }
}
