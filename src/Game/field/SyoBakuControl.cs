namespace Dravonel.Game;

/// <summary>A falling coconut or fireball ("hinotama…"): drops under gravity and wounds the insects it meets.</summary>
public class SyoBakuControl : Script
{
    public const int CoconutAttack = 20;
    public const int FireballAttack = 100;

    /// <summary>Damage per hit; a victim's damage cut divides it for good.</summary>
    public int attack = CoconutAttack;
    public Rigidbody2D? rbody;

    protected override void Awake()
    {
        rbody = GetComponent<Rigidbody2D>();
        if (rbody != null) rbody.freezeRotation = true;
        attack = name.StartsWith("hinotama", StringComparison.Ordinal) ? FireballAttack : CoconutAttack;
    }

    protected override void FixedUpdate()
    {
        if (transform.position.Y < -MainControl.height / 2) Destroy(gameObject);
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        var x = contact.gameObject;
        if (!HazardHit.Victim(x, out var follower, out var leader, out int cut)) return;
        if (cut != 0) attack /= cut;
        HazardHit.Wound(x, follower, leader, attack);
    }
}
