namespace Dravonel.Game;

/// <summary>
/// What a falling object or a comet does to the body it touches: a follower, or a leader that still
/// has followers, is wounded and may fall; a lone leader and every other body are left alone.
/// </summary>
public static class HazardHit
{
    public const int EffectPool = 100;

    /// <summary>The victim of a hit, and the damage cut of its horde's leader (truncated).</summary>
    public static bool Victim(GameObject x, out NewCharControl? follower, out CharMain? leader, out int cut)
    {
        follower = x.GetComponent<NewCharControl>();
        if (follower != null)
        {
            leader = follower.parentObject ? follower.parentObject!.GetComponent<CharMain>() : null;
            cut = leader != null ? (int)leader.dmcut : 0;
            return true;
        }
        leader = x.GetComponent<CharMain>();
        cut = leader != null ? (int)leader.dmcut : 0;
        return leader != null && leader.myCharList.Count >= 2;
    }

    /// <summary>Takes the damage off the victim's life; a victim at 0 or below leaves the battle.</summary>
    public static void Wound(GameObject x, NewCharControl? follower, CharMain? leader, float damage)
    {
        var at = x.transform.position;
        if (follower != null)
        {
            follower.life -= damage;
            Blast(at);
            if (follower.life > 0f) return;
            Com.Effect("Stage/dokuro", at, EffectPool);
            leader?.myCharList.Remove(x);
            EngineObject.Destroy(x);
            return;
        }
        if (leader == null) return;
        leader.TakeHit(damage);
        Blast(at);
        if (leader.lifeVal > 0f) return;
        Com.Effect("Stage/dokuro", at, EffectPool);
        MainControl.EnemyDelete(x);
    }

    /// <summary>The explosion and its sound where a hazard strikes.</summary>
    public static void Blast(Vector3 at)
    {
        Com.Effect("Stage/bomb", at, EffectPool);
        Com.SoundOn("daibakuha");
    }
}
