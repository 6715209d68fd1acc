/*
 * Checks what happens when insects touch the items of the field: screw boxes, horde doublers and
 * coins. A test places an item beside a player, follower or enemy, runs fixed steps, and then
 * looks at the item, the horde lists, the screws in MainControl and the points in FieldArena.
 * Boxes wear down with contact steps, while a coin goes by when its contact began. Who made the
 * contact decides whether the player is paid.
 */
using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Field;

public class ItemTests
{
    [Fact]
    public void A_screw_box_breaks_on_the_tenth_contact_step_and_pays_the_player_five_screws()
    {
        using var a = FieldArena.New();
        var box = FieldArena.Place("Char/item_m1", new Vector3(0.6f, 0f, 0f));
        var item = box.GetComponent<ItemControl>()!;
        // One contact step takes one life, so nine steps leave 1 of 10 and the box still stands
        // unpaid.
        a.Host.RunSteps(9);
        Assert.True(box != null);
        Assert.Equal(1, item.life);
        Assert.Equal(0, MainControl.tnejis);
        a.Host.RunSteps(1);
        // The variable was not reassigned, so this null check is the engine's own test for a
        // destroyed object. The item component is still an ordinary object in memory, which is why
        // deadFlg can be read afterwards.
        Assert.True(box == null);
        Assert.True(item.deadFlg);
        Assert.Equal(5, MainControl.tnejis);
        Assert.Contains("syakin", a.Host.Sound.Played);
    }

    [Theory]
    [InlineData("player", 5)]
    [InlineData("follower", 5)]
    [InlineData("enemy", 0)]
    public void Only_the_players_horde_earns_the_screws(string breaker, int screws)
    {
        using var a = FieldArena.New();
        // The follower and enemy cases play out 20 units away, where the player cannot touch the
        // box and earn the screws itself.
        var at = new Vector3(20f, 0f, 0f);
        GameObject insect = breaker == "enemy" ? a.AddEnemy(1, at).gameObject
            : breaker == "follower" ? a.AddFollower(a.Player, at).gameObject : a.Player.gameObject;
        var box = FieldArena.Place("Char/item_m1", insect.transform.position + new Vector3(0.45f, 0f, 0f));
        // Twelve steps are two more than the ten a single insect needs.
        FieldArena.HoldBeside(a, box, insect, new Vector3(0.3f, 0f, 0f), 12);
        Assert.True(box == null);
        Assert.Equal(screws, MainControl.tnejis);
        Assert.Contains("syakin", a.Host.Sound.Played);
    }

    [Fact]
    public void Two_insects_touching_at_once_wear_two_a_step_and_break_it_once()
    {
        using var a = FieldArena.New();
        // The player and the follower stand 1.2 apart with the box halfway between, so both touch
        // it in the same step and its life goes from 10 to 8.
        a.AddFollower(a.Player, new Vector3(1.2f, 0f, 0f));
        var box = FieldArena.Place("Char/item_m1", new Vector3(0.6f, 0f, 0f));
        var item = box.GetComponent<ItemControl>()!;
        a.Host.RunSteps(1);
        Assert.Equal(8, item.life);
        // Seven steps in all are more than the five that two insects need. The total of 5 screws
        // shows that neither the second insect nor the later steps pay again.
        a.Host.RunSteps(6);
        Assert.True(box == null);
        Assert.Equal(5, MainControl.tnejis);
    }

    /// <summary>
    /// A horde of 1 gains 1 and becomes 2. A horde of 150 gains 100, not 150, and becomes 250. The
    /// points follow the size before doubling, times 1.1 and cut to a whole number: 1 gives 1 and
    /// 150 gives 165.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1)]
    [InlineData(150, 250, 150)]
    public void A_horde_doubler_doubles_the_horde_by_at_most_a_hundred(int size, int after, int pointsBeforeScaling)
    {
        using var a = FieldArena.New();
        // The loop starts at 1 because the leader counts in its own list. The followers stand far
        // off at x = -60, so that the player alone touches the item.
        for (int i = 1; i < size; i++) a.AddFollower(a.Player, new Vector3(-60f, i * 0.01f, 0f));
        var item = FieldArena.Place("Char/item_sp1", new Vector3(0.6f, 0f, 0f));
        a.Host.RunSteps(12);
        Assert.True(item == null);
        Assert.Equal(after, a.Player.myCharList.Count);
        Assert.Equal((int)(1.1f * pointsBeforeScaling), FieldArena.Points);
        // The newest member must be a full one: it has the player as parent, is on the player's
        // layer and has the player's life.
        var last = a.Player.myCharList[^1].GetComponent<NewCharControl>()!;
        Assert.Same(a.Player.gameObject, last.parentObject);
        Assert.Equal(LeaderArena.PlayerLayer, last.gameObject.layer);
        Assert.Equal(a.Player.life, last.life);
    }

    [Fact]
    public void A_doubler_taken_by_a_follower_doubles_its_leaders_horde_without_points_for_an_enemy()
    {
        using var a = FieldArena.New();
        var enemy = a.AddEnemy(2, new Vector3(-20f, 0f, 0f));
        // The taker stands 40 units from its leader, so the doubling has to reach the leader
        // through the follower. The horde of three, leader included, becomes six.
        var taker = a.AddFollower(enemy, new Vector3(20f, 0f, 0f));
        a.AddFollower(enemy, new Vector3(-40f, 5f, 0f));
        var item = FieldArena.Place("Char/item_sp1", new Vector3(20.45f, 0f, 0f));
        FieldArena.HoldBeside(a, item, taker.gameObject, new Vector3(0.3f, 0f, 0f), 12);
        Assert.True(item == null);
        Assert.Equal(6, enemy.myCharList.Count);
        Assert.Equal(0, FieldArena.Points);
        Assert.All(enemy.myCharList.Skip(1), m => Assert.Equal(enemy.gameObject.layer, m.layer));
    }

    [Fact]
    public void An_item_drifts_towards_a_slime_at_half_the_enemy_speed()
    {
        using var a = FieldArena.New();
        var slime = new GameObject("baby");
        slime.transform.position = new Vector3(-20f, 10f, 0f);
        MainControl.babyList.Add(slime);
        var item = FieldArena.Place("Char/item_m1", new Vector3(-20f, 0f, 0f));
        // The distance is measured from after this first step, so that the ten steps below cover
        // steady drifting alone.
        a.Host.RunSteps(1);
        var from = item.transform.position;
        a.Host.RunSteps(10);
        Assert.Same(slime, item.GetComponent<ItemControl>()!.trg);
        float moved = item.transform.position.Y - from.Y;
        // The slime is straight above the item, so x must hold still and the whole movement shows
        // in y.
        Assert.Equal(-20f, item.transform.position.X, 0.01f);
        Assert.Equal(10 * MainControl.charSpeed * Time.FixedStep * 0.5f, moved, 0.02f);
        Assert.Equal(0f, item.transform.rotation, 0.01f);
    }

    [Fact]
    public void The_coin_item_ignores_a_touch_of_its_first_50_frames_and_pays_a_later_one()
    {
        using var a = FieldArena.New();
        var coin = FieldArena.Place("Char/item_coin", new Vector3(0.6f, 0f, 0f));
        // The coin touches the player from the first step on. Sixty steps go past the 50-frame
        // limit, which shows that the start of the contact counts and not its length.
        a.Host.RunSteps(60);
        Assert.True(coin != null, "a contact that began in the first 50 frames does not count");
        // Moving the coin away for two steps ends the old contact, so that the return begins a new
        // one that counts.
        coin.transform.position = new Vector3(5f, 0f, 0f);
        a.Host.RunSteps(2);
        coin.transform.position = new Vector3(0.6f, 0f, 0f);
        a.Host.RunSteps(2);
        Assert.True(coin == null);
        Assert.Equal(550, FieldArena.Points);
    }

    /// <summary>
    /// With 48 steps away the touch falls in step 49 and is ignored. With 50 it falls in step 51
    /// and takes the coin.
    /// </summary>
    [Theory]
    [InlineData(48, false)]
    [InlineData(50, true)]
    public void The_coin_item_can_be_taken_from_its_fiftieth_frame(int framesAway, bool taken)
    {
        using var a = FieldArena.New();
        var coin = FieldArena.Place("Char/item_coin", new Vector3(5f, 0f, 0f));
        a.Host.RunSteps(framesAway);
        coin.transform.position = new Vector3(0.6f, 0f, 0f);
        a.Host.RunSteps(1);
        Assert.Equal(taken, coin == null);
    }

    [Fact]
    public void An_enemy_takes_the_coin_item_for_nothing()
    {
        using var a = FieldArena.New();
        a.AddEnemy(1, new Vector3(10f, 0f, 0f));
        var coin = FieldArena.Place("Char/item_coin", new Vector3(13f, 0f, 0f));
        // Waiting 55 steps out of reach takes the coin past its 50-frame limit, so the enemy's
        // touch counts. The coin then goes with its sound but without points.
        a.Host.RunSteps(55);
        coin.transform.position = new Vector3(10.5f, 0f, 0f);
        a.Host.RunSteps(2);
        Assert.True(coin == null);
        Assert.Equal(0, FieldArena.Points);
        Assert.Contains("coin", a.Host.Sound.Played);
    }
}
