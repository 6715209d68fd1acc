/*
 * Checks how followers line up behind a leader, move with it and change sides. AnchorOf turns a
 * place in the horde list into a carrier and one of its three hips; place 0 is the leader, so a
 * follower's place is its index in the leader's list. The first tests check that arithmetic and
 * the list removal on their own. The later ones run steps in a LeaderArena and look at the
 * resulting targets, positions and owners.
 */
using System.Runtime.CompilerServices;
using Dravonel.Game;

namespace Dravonel.Game.Tests.Battle;

public class FollowerTests
{
    /// <summary>
    /// The pair is the carrier's place and its hip, with carrier 0 meaning the leader, who has five
    /// anchors. Rows hold 5, 7, 9 and 11 places, starting at 1, 6, 13 and 22. The insects at the
    /// two ends of a row carry two each: place 1 carries 6 on hip 1 and 7 on hip 2, and place 5
    /// carries 11 on hip 2 and 12 on hip 3.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1)]
    [InlineData(5, 0, 5)]
    [InlineData(6, 1, 1)]     // the 6th trails the 1st
    [InlineData(7, 1, 2)]
    [InlineData(11, 5, 2)]
    [InlineData(12, 5, 3)]    // the 12th trails the 5th
    [InlineData(13, 6, 1)]    // the 13th trails the 6th
    [InlineData(14, 6, 2)]
    [InlineData(20, 12, 2)]
    [InlineData(21, 12, 3)]
    [InlineData(22, 13, 1)]
    [InlineData(32, 21, 3)]
    [InlineData(33, 22, 1)]
    public void Rows_widen_by_one_insect_at_each_end(int place, int carrier, int hip)
        => Assert.Equal((carrier, hip), NewCharControl.AnchorOf(place));

    [Fact]
    public void The_anchor_of_every_place_is_the_one_a_walk_over_the_rows_finds()
    {
        // the rows walked one by one: row 1 holds places 1..5, each later row two more than the one before
        int first = 6, size = 7, prevFirst = 1, prevLast = 5;
        // Rebuilds the rows by walking them, as an independent check on AnchorOf. An inner place
        // sits on hip 2 of the carrier one position lower in its row: place 14 in the row from 13
        // gives 6 + 14 - 13 - 1 = 6.
        for (int place = 6; place <= 300_000; place++)
        {
            // At place 13 the finished row 6..12 becomes the previous one and the new row starts
            // at 13 with size 9. The previous bounds must be taken before first and size change.
            if (place == first + size) { prevFirst = first; prevLast = first + size - 1; first += size; size += 2; }
            var expected = place == first ? (prevFirst, 1)
                : place == first + size - 1 ? (prevLast, 3)
                : (prevFirst + place - first - 1, 2);
            if (NewCharControl.AnchorOf(place) != expected) Assert.Fail($"place {place}: {NewCharControl.AnchorOf(place)} instead of {expected}");
        }
    }

    [Fact]
    public void Leaving_a_horde_list_takes_out_what_the_list_itself_would()
    {
        using var a = new LeaderArena();
        var live = Enumerable.Range(0, 4).Select(i => new GameObject("f" + i)).ToList();
        var gone = Enumerable.Range(0, 2).Select(i => new GameObject("g" + i)).ToList();
        gone.ForEach(g => EngineObject.Destroy(g));
        // A step has to pass for the destruction to take effect before the lists are built.
        a.Host.RunSteps(1);
        var absent = new GameObject("absent");
        // a gone insect ahead, one present twice, one gone between
        List<GameObject> Fresh() => [gone[0], live[0], live[1], gone[1], live[2], live[1], live[3]];
        // Each candidate starts from a fresh list, and List.Remove supplies the expected outcome:
        // live[1] stands at indexes 2 and 5 and loses the earlier entry, while the absent object
        // changes nothing.
        foreach (var who in live.Append(absent).Concat(gone))
        {
            var expected = Fresh();
            expected.Remove(who);
            var actual = Fresh();
            NewCharControl.Leave(actual, who);
            // Identity hash codes are compared, so the check does not depend on how destroyed
            // objects compare for equality.
            Assert.Equal(expected.Select(RuntimeHelpers.GetHashCode), actual.Select(RuntimeHelpers.GetHashCode));
        }
    }

    [Fact]
    public void Followers_take_the_anchors_of_their_places_and_close_up_when_one_leaves()
    {
        using var a = new LeaderArena();
        var fs = new List<NewCharControl>();
        for (int i = 0; i < 13; i++) fs.Add(a.AddFollower(a.Player, new Vector3(0f, -2f, 0f)));
        a.Host.RunSteps(1);
        // The index in fs is the place minus one: fs[5] is place 6 and trails place 1, fs[11] is
        // place 12 and trails place 5, and fs[12] is place 13 and trails place 6.
        Assert.Same(a.Player.Anchor(1), fs[0].GetHipTrg());
        Assert.Same(a.Player.Anchor(5), fs[4].GetHipTrg());
        Assert.Same(fs[0].Hip(1), fs[5].GetHipTrg());
        Assert.Same(fs[4].Hip(3), fs[11].GetHipTrg());
        Assert.Same(fs[5].Hip(1), fs[12].GetHipTrg());
        a.Player.myCharList.Remove(fs[0].gameObject);
        a.Host.RunSteps(1);
        Assert.Same(a.Player.Anchor(1), fs[1].GetHipTrg());
        // After the removal fs[12] has moved up from place 13 to 12, so it trails place 5, which
        // fs[5] now holds, on hip 3.
        Assert.Same(fs[5].Hip(3), fs[12].GetHipTrg());
    }

    [Fact]
    public void A_fan_of_twenty_forms_behind_the_leader_and_turns_with_it()
    {
        using var a = new LeaderArena();
        var fs = new List<NewCharControl>();
        for (int i = 0; i < 20; i++) fs.Add(a.AddFollower(a.Player, new Vector3(0f, -1f, 0f)));
        a.Host.Input.Axes["Horizontal"] = 1f;
        a.Host.RunSteps(1);
        // One step of input is enough, because the leader keeps running on its last course once
        // the axis is back at zero.
        a.Host.Input.Axes["Horizontal"] = 0f;
        a.Host.RunSteps(150);
        var lead = a.Player.transform.position;
        foreach (var f in fs)
        {
            Assert.True(f.transform.position.X < lead.X - 0.3f, "every follower is behind a leader heading right");
            Assert.Equal(-90f, f.transform.rotation, 1e-3f);
        }
        // Skipping 12 leaves places 13 to 20, which belong to the third row, and the first five
        // are the first row.
        Assert.True(Spread(fs.Skip(12)) > Spread(fs.Take(5)), "later rows are wider");
    }

    private static float Spread(IEnumerable<NewCharControl> row)
        => row.Max(f => f.transform.position.Y) - row.Min(f => f.transform.position.Y);

    /// <summary>
    /// No input is given, so the leader stands still and the difference comes from where each
    /// follower starts.
    /// </summary>
    [Fact]
    public void A_follower_close_in_front_of_the_leader_holds_and_one_behind_moves()
    {
        using var a = new LeaderArena();
        var ahead = a.AddFollower(a.Player, new Vector3(0f, 0.5f, 0f));
        var behind = a.AddFollower(a.Player, new Vector3(-0.84f, -0.2f, 0f));
        a.Host.RunSteps(10);
        Assert.Equal(new Vector3(0f, 0.5f, 0f), ahead.transform.position);
        Assert.NotEqual(new Vector3(-0.84f, -0.2f, 0f), behind.transform.position);
    }

    [Fact]
    public void A_follower_whose_leader_is_gone_removes_itself()
    {
        using var a = new LeaderArena();
        var enemy = a.AddEnemy(1, new Vector3(20f, 0f, 0f));
        var f = a.AddFollower(enemy, new Vector3(20f, -1f, 0f));
        a.Host.RunSteps(1);
        EngineObject.Destroy(enemy.gameObject);
        a.Host.RunSteps(2);
        Assert.True(f.gameObject == null);
    }

    [Fact]
    public void A_follower_recruited_by_a_follower_pauses_fifty_steps_but_can_be_taken_again()
    {
        using var a = new LeaderArena();
        // The life of 2 given here is what the recruited follower is expected to carry afterwards.
        a.Player.SetParameter(1f, 2f, 1f);
        a.Player.atackVal = 100f;
        // Both followers run the same way (towards leaders near the origin), so they stay in touch.
        var e1 = a.AddEnemy(1, new Vector3(0f, 3f, 0f), atk: 0f);
        var e2 = a.AddEnemy(2, new Vector3(-60f, 60f, 0f), atk: 0f);
        var mine = a.AddFollower(a.Player, new Vector3(40f, 0f, 0f));
        var theirs = a.AddFollower(e1, new Vector3(40f, 0.1f, 0f));
        a.Host.RunSteps(1);
        // One step of contact with the player's follower changes the owner, the pause counter, the
        // life and the layer together.
        Assert.Same(a.Player.gameObject, theirs.getParentObject());
        Assert.Equal(NewCharControl.RecruitPause, theirs.colsinCnt);
        Assert.Equal(2f, theirs.life);
        Assert.Equal(LeaderArena.PlayerLayer, theirs.gameObject.layer);

        // Placed right on the new recruit with little life, this follower would be an easy catch.
        // It stays with its own leader because the recruit is still pausing, and its counter has
        // dropped by one.
        var third = a.AddFollower(e2, theirs.transform.position);
        third.life = 1f;
        a.Host.RunSteps(1);
        Assert.Same(e2.gameObject, third.getParentObject());
        Assert.Equal(NewCharControl.RecruitPause - 1, theirs.colsinCnt);

        // The pause stops a recruit from recruiting, not from being taken: a strong leader in
        // reach wins it while the counter is still running.
        e2.atackVal = 100f;
        e2.transform.position = theirs.transform.position + new Vector3(0f, 0.3f, 0f);
        a.Host.RunSteps(1);
        Assert.Same(e2.gameObject, theirs.getParentObject());
        Assert.NotNull(mine);
    }
}
