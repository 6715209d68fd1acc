/*
 * Runs one slime from spawn to capture. Start tints it by the kind read from its object name,
 * FixedUpdate moves it through SlimeWander while MainControl.Process is on, and OnContactBegin
 * ends it at the first touch by a leader or follower. That contact finds the horde's leader, and
 * Consume turns the kind into a follower or a stat boost for that leader. Points, gauge charge and
 * coins follow only when the leader is the player.
 */
namespace Dravonel.Game;

/// <summary>
/// A battle slime: wanders diagonally and is taken by the first horde member that touches it.
/// Green slimes become followers, blue ones speed the leader up, red ones make it stronger.
/// </summary>
public class BabyControl : Script
{
    /// <summary>
    /// Shared by all slimes and passed by ref to each wander step, so one slime's step can change
    /// what the next one gets; the order of steps matters.
    /// </summary>
    internal static int seed;

    private GameObject? ActionSkill;
    private Rigidbody2D? rbody;
    private readonly SlimeWander wander = new();
    private SpriteRenderer? sr;
    private bool deadFlg;

    public enum Kind { Green, Blue, Red }

    /// <summary>The kind told by the name: "baby_atk" red, "baby_sp" blue, anything else green.</summary>
    public static Kind KindOf(string name)
        => name.Contains("baby_atk", StringComparison.Ordinal) ? Kind.Red
         : name.Contains("baby_sp", StringComparison.Ordinal) ? Kind.Blue : Kind.Green;

    public static Color Tint(Kind k) => Html(k switch { Kind.Red => "#FF0000", Kind.Blue => "#0075F8", _ => "#7cfc00" });

    internal static Color Html(string html) => Color.TryParseHtml(html, out var c) ? c : Color.white;

    protected override void Start()
    {
        ActionSkill = SkillGauge.Find();
        rbody = GetComponent<Rigidbody2D>();
        SlimeWander.SetUpBody(rbody);
        sr = GetComponent<SpriteRenderer>();
        if (sr != null) sr.color = Tint(KindOf(name));
    }

    protected override void FixedUpdate()
    {
        // Slimes stand still in this scene, but can still be taken, since the contact handler does
        // not check the scene.
        if (SceneManager.ActiveScene?.name == "Help2") return;
        if (!MainControl.Process) return;
        wander.Step(rbody, ref seed);
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        if (!MainControl.Process || deadFlg) return;
        var toucher = contact.gameObject;
        var role = InsectRole.Of(toucher);
        if (role != InsectRole.Kind.Leader && role != InsectRole.Kind.Follower) return;
        // Set before any reward, so a second contact with the same slime cannot pay out twice.
        deadFlg = true;
        var at = transform.position;
        var spot = new Vector3(at.X, at.Y, 0f);
        CharMain? leader;
        if (role == InsectRole.Kind.Follower)
        {
            var f = toucher.GetComponent<NewCharControl>();
            MainControl.AttackEffect(spot, f != null ? f.atkType : 0, 0);
            // Stays null when the follower has no NewCharControl or no parentCm; the slime then
            // goes without a boost or points.
            leader = f?.parentCm;
        }
        else
        {
            leader = toucher.GetComponent<CharMain>();
            MainControl.AttackEffect(spot, leader != null ? leader.atkType : 0, 0);
        }
        if (leader != null) Consume(leader, spot);
        else
        {
            // a follower whose leader a hazard removed still takes the slime; the field tops it up
            MainControl.babyList.Remove(gameObject);
            Destroy(gameObject);
        }
        if (leader != null && leader.IsPlayer)
        {
            MainControl.SetPoint(5);
            SkillGauge.Charge(ActionSkill);
            CoinParticle.Add(1, "Part/CoinPart", toucher);
        }
    }

    private void Consume(CharMain leader, Vector3 spot)
    {
        switch (KindOf(name))
        {
            case Kind.Green:
                HordeBuilder.AddFollower(leader, spot);
                MainControl.addTxtEffect(spot);
                MainControl.babyList.Remove(gameObject);
                Destroy(gameObject);
                break;
            case Kind.Red:
                Destroy(gameObject);
                // Boosts multiply, so they compound: two red slimes give 1.01 × 1.01 = 1.0201
                // times the attack.
                leader.atack *= 1.01f;
                Fx.Unpooled("Stage/sp", spot);
                Fx.Sound("syakin");
                break;
            default:
                Destroy(gameObject);
                leader.speed *= 1.05f;
                Fx.Unpooled("Stage/sp", spot);
                Fx.Sound("syakin");
                break;
        }
    }
}
