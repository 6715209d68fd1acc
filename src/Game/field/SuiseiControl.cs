namespace Dravonel.Game;

/// <summary>A comet: homes in on a follower of a random horde, wounds what it meets and leaves once it reaches its target.</summary>
public class SuiseiControl : Script
{
    public const float CometAttack = 100f;
    public const float BaseStep = 0.1f;

    /// <summary>Damage per hit; a victim's damage cut divides it for good.</summary>
    public float attack = CometAttack;
    /// <summary>The follower it homes in on.</summary>
    public GameObject? trg;
    public Rigidbody2D? rbody;

    protected override void Awake()
    {
        rbody = GetComponent<Rigidbody2D>();
        ItemControl.SetUpBody(rbody);
    }

    protected override void FixedUpdate()
    {
        if (MainControl.babyList.Count == 0) return;
        if (!trg) trg = PickTarget();
        if (!trg) return;
        var to = trg!.transform.position;
        var from = transform.position;
        float dx = to.X - from.X, dy = to.Y - from.Y;
        transform.rotation = MathF.Atan2(dy, dx) * 57.29578f - 90f + 180f;
        float len = MathF.Sqrt(dx * dx + dy * dy);
        float most = BaseStep + MainControl.charSpeed * Time.deltaTime;
        transform.position = len <= most ? new Vector3(to.X, to.Y, from.Z) : new Vector3(from.X + dx / len * most, from.Y + dy / len * most, from.Z);
    }

    /// <summary>A random leader's random follower (never the leader itself); none when that leader is alone.</summary>
    private static GameObject? PickTarget()
    {
        var leaders = MainControl.enemyList;
        if (leaders.Count == 0) return null;
        var leader = leaders[Rng.Range(0, leaders.Count)];
        var horde = leader ? leader.GetComponent<CharMain>()?.myCharList : null;
        if (horde == null || horde.Count < 2) return null;
        return horde[Rng.Range(1, horde.Count)];
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        var x = contact.gameObject;
        if (HazardHit.Victim(x, out var follower, out var leader, out int cut))
        {
            if (cut != 0) attack /= cut;
            HazardHit.Wound(x, follower, leader, attack);
        }
        if (trg != null && ReferenceEquals(x, trg))
        {
            trg = null;
            Destroy(gameObject);
        }
    }
}
