/*
 * Turns a touch by a leader or follower into one blow on the boss's life. OnContactBegin finds the
 * toucher's leader and attack value, notes the horde in lastHorde, then calls TakeHit. At zero
 * life TakeHit sets the static outcome fields, pays through PayKill if the player's horde struck,
 * and destroys the boss.
 */
namespace Dravonel.Game;

public sealed partial class BossControl
{
    protected override void OnContactBegin(Contact2D contact)
    {
        var other = contact.gameObject;
        // Cleared before the checks below, so FixedUpdate draws a leader afresh once this one is
        // reached.
        if (other == trg) trg = null;
        if (!MainControl.Process || deadFlg) return;
        var name = other.name;
        bool isFollower = name.StartsWith("nChar", StringComparison.Ordinal);
        if (name != "player" && !name.StartsWith("enemy", StringComparison.Ordinal) && !isFollower) return;
        if (name == "player") Com.SoundOn2("bakuha");

        GameObject? leader;
        float b;
        if (isFollower)
        {
            var follower = other.GetComponent<NewCharControl>();
            leader = follower?.getParentObject();
            b = follower?.GetAttackVal() ?? 0;
            MainControl.AttackEffect(other.transform.position, 4, follower?.atkType ?? 0);
        }
        else
        {
            leader = other;
            var cm = other.GetComponent<CharMain>();
            b = cm?.atackVal ?? 0;
            MainControl.AttackEffect(other.transform.position, 4, cm?.atkType ?? 0);
        }
        bool playersHorde = leader != null && leader.name == "player";
        // Must precede TakeHit, which copies it into felledBy when another horde strikes last.
        lastHorde = HordeLook.IndexOf(leader?.name);
        // The player leader's dash lifts its followers' blows too: 50 becomes 55.
        if (playersHorde && (leader!.GetComponent<CharMain>()?.DashSteps ?? 0) > 0) b *= 1.1f;
        TakeHit(b, playersHorde ? other : null);
    }

    /// <summary>Lowers the boss's life; at zero it explodes, and a hitter of the player's horde is paid.</summary>
    public void TakeHit(float damage, GameObject? playerHitter)
    {
        life -= damage;
        if (life > 0) return;
        // OnContactBegin returns early on this flag, so later touches cannot pay the kill again.
        deadFlg = true;
        felled = true;
        felledBy = playerHitter != null ? 0 : lastHorde;
        var p = transform.position;
        Com.Effect("Stage/bomb", new Vector2(p.X, p.Y), 100);
        Com.SoundOn("bossgeki");
        if (playerHitter != null)
        {
            playerDeadFlg = true;
            PayKill(playerHitter);
        }
        EngineObject.Destroy(gameObject);
    }

    private void PayKill(GameObject hitter)
    {
        MainControl.SetPoint(KillPoints);
        CoinParticle.Add(KillCoins, "Part/CoinPart", hitter);
    }
}
