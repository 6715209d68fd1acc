namespace Dravonel.Game;

/// <summary>A tumbleweed: rolls a fixed step a frame, spins once a second, turns on every touch and scratches followers.</summary>
public class TanwControl : Script
{
    public const int Damage = 10;

    /// <summary>Position change per frame.</summary>
    public float x = 0.1f, y = 0.1f;
    public Rigidbody2D? rbody;

    protected override void Awake()
    {
        rbody = GetComponent<Rigidbody2D>();
        ItemControl.SetUpBody(rbody);
    }

    protected override void Update()
    {
        var p = transform.position;
        transform.position = new Vector3(p.X + x, p.Y + y, p.Z);
        transform.rotation += 360f * Time.deltaTime;
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        Turn();
        var f = contact.gameObject.GetComponent<NewCharControl>();
        if (f == null) return;
        var leader = f.parentObject ? f.parentObject!.GetComponent<CharMain>() : null;
        int cut = leader != null ? (int)leader.dmcut : 0;
        // No kill: a follower worn to 0 stays in its horde, out of every fight.
        f.life -= cut == 0 ? Damage : Damage / cut;
        HazardHit.Blast(f.transform.position);
    }

    /// <summary>
    /// A touch that lasts while the weed still rolls into the body (wedged between border trees)
    /// turns it again; otherwise it would spin in place for the rest of the battle.
    /// </summary>
    protected override void OnContactStay(Contact2D contact)
    {
        var to = contact.transform.position - transform.position;
        if (to.X * x + to.Y * y > 0f) Turn();
    }

    private void Turn()
    {
        x = Rng.Range(-0.1f, 0.1f);
        y = Rng.Range(-0.1f, 0.1f);
    }
}
