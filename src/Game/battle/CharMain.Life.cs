/*
 * Prepares a leader and drives its physics step. Awake collects its components and child parts,
 * Start puts it at the head of its own horde list and sets up its body, and FixedUpdate then
 * animates and moves it while MainControl.Process is true.
 */
namespace Dravonel.Game;

public partial class CharMain
{
    private readonly GameObject?[] anchors = new GameObject?[6];

    /// <summary>The leader's anchor n: 1 "hip", 2..5 "hip2".."hip5".</summary>
    public GameObject? Anchor(int n) => n >= 1 && n <= 5 ? anchors[n] : null;

    protected override void Awake()
    {
        // Runs first so that the lookups below can find the parts it provides; one still missing
        // is kept as null.
        InsectParts.EnsureLeaderParts(gameObject);
        rbody = GetComponent<Rigidbody2D>();
        sr = GetComponent<SpriteRenderer>();
        pupEffect = transform.Find("pupef")?.gameObject;
        for (int i = 1; i < anchors.Length; i++) anchors[i] = transform.Find(InsectParts.LeaderAnchorNames[i])?.gameObject;
        bukaList[0] = gameObject;
    }

    protected override void Start()
    {
        // Slot 0 must be the leader itself, even if followers were listed before Start, because
        // HitLeader and HitBoss read a count of 1 as having no followers.
        if (myCharList.Count == 0 || !ReferenceEquals(myCharList[0], gameObject)) myCharList.Insert(0, gameObject);
        ActionSkill = SkillGauge.Find();
        Physics2D.IgnoreLayerCollision(gameObject.layer, gameObject.layer);
        Application.targetFrameRate = 30;
        if (rbody != null)
        {
            rbody.gravityScale = 0f;
            rbody.freezeRotation = true;
            rbody.continuous = true;
        }
        if (main._switchFlg) joycon = GameObject.Find("JoyConObj")?.GetComponent<JoyControl2>();
    }

    protected override void FixedUpdate()
    {
        if (!MainControl.Process) return;
        try
        {
            Animate(Time.deltaTime);
            Move();
        }
        catch (Exception ex) { Debug.LogException(ex, "CharMain step of '" + name + "'"); }
    }

    /// <summary>Two-frame walk: flips the picture every span seconds.</summary>
    private void Animate(float dt)
    {
        currentTime += dt;
        if (currentTime <= span) return;
        if (sr != null) sr.sprite = (cnt % 2 == 1) ? sp2 : sp1;
        // The overshoot is dropped: with steps of 0.02 and a span of 0.05, the picture flips every
        // 0.06.
        currentTime = 0f;
        cnt++;
    }
}
