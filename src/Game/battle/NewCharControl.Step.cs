namespace Dravonel.Game;

public partial class NewCharControl
{
    /// <summary>Steps without attacking after being recruited by another follower.</summary>
    public const int RecruitPause = 50;

    private GameObject? hip1, hip2, hip3;
    private int listIndex;
    private float ownScaleX = 0.3f;

    /// <summary>This follower's anchors for the row behind it: back-left, back, back-right.</summary>
    public GameObject? Hip(int n) => n == 1 ? hip1 : n == 2 ? hip2 : hip3;

    protected override void Awake()
    {
        InsectParts.EnsureFollowerParts(gameObject);
        hip1 = transform.Find("hip1")?.gameObject;
        hip2 = transform.Find("hip2")?.gameObject;
        hip3 = transform.Find("hip3")?.gameObject;
        pupEffect = transform.Find("pupef")?.gameObject;
        rbody = GetComponent<Rigidbody2D>();
        sr ??= GetComponent<SpriteRenderer>();
    }

    protected override void Start()
    {
        ActionSkill = SkillGauge.Find();
        if (rbody != null)
        {
            rbody.gravityScale = 0f;
            rbody.freezeRotation = true;
            rbody.continuous = true;
        }
        transform.localScale = new Vector3(ownScaleX, 0.3f, 1f);
    }

    protected override void FixedUpdate()
    {
        if (colsinCnt > 0) colsinCnt--;
        if (parentObject == null) { Destroy(gameObject); return; }
        if (!MainControl.Process || parentCm == null) return;
        Animate(Time.deltaTime);
        float vxL = 0f, vyL = 0f, facing = 0f;
        parentCm.SetPosi(ref vxL, ref vyL, ref facing);
        var own = transform;
        own.rotation = facing;
        SetTargetObjetc();
        if (Holds()) return;
        float step = MainControl.charSpeed * Time.deltaTime * Rng.Range(0.8f, 1.5f);
        var here = own.position;
        var anchorT = HitTransform();
        var goal = anchorT != null ? anchorT.position : parentObject.transform.position;
        float dx = goal.X - here.X, dy = goal.Y - here.Y;
        float dist = MathF.Sqrt(dx * dx + dy * dy);
        if (dist > 1f) step *= 2f;
        bool dash = parentCm.IsPlayer && parentCm.DashSteps > 0;
        if (dash) step *= 1.5f;
        if (dist <= step) own.position = new Vector3(goal.X, goal.Y, here.Z);
        else own.position = new Vector3(here.X + dx / dist * step, here.Y + dy / dist * step, here.Z);
        Glow(dash);
    }

    /// <summary>A follower just ahead of the leader's back row waits rather than walking through it.</summary>
    private bool Holds()
    {
        if (parentObject == null || parentHipObject == null) return false;
        var p = transform.position;
        float dL = Distance(p, parentObject.transform.position);
        float dH = Distance(p, parentHipObject.transform.position);
        return dL < dH && MathF.Abs(dH - dL) > 0.1f && dL <= 1f;
    }

    private static float Distance(Vector3 a, Vector3 b)
    {
        float dx = a.X - b.X, dy = a.Y - b.Y;
        return MathF.Sqrt(dx * dx + dy * dy);
    }

    // The transforms of the anchor and the glow, kept beside the objects they belong to:
    // in a big horde each hop from an object to its transform is a cache miss every step.
    private GameObject? hitSeen, glowSeen;
    private Transform? hitT, glowT;

    /// <summary>The anchor's transform; compares equal to null exactly when <see cref="hitGo"/> does.</summary>
    private Transform? HitTransform()
    {
        if (!ReferenceEquals(hitGo, hitSeen)) { hitSeen = hitGo; hitT = hitGo?.transform; }
        return hitT;
    }

    private void Animate(float dt)
    {
        currentTime += dt;
        if (currentTime <= span) return;
        // A follower made before its leader had pictures takes them once they exist.
        if (sp1 == null && parentCm != null && parentCm.sp1 != null) { sp1 = parentCm.sp1; sp2 = parentCm.sp2; }
        if (sr != null) sr.sprite = (cnt % 2 == 1) ? sp2 : sp1;
        currentTime = 0f;
        cnt++;
    }

    private void Glow(bool dash)
    {
        if (pupEffect == null) return;
        if (!ReferenceEquals(pupEffect, glowSeen)) { glowSeen = pupEffect; glowT = pupEffect.transform; }
        var sc = glowT!.localScale;
        glowT.localScale = new Vector3(-sc.X, sc.Y, 0f);
        if (pupEffect.activeSelf != dash) pupEffect.SetActive(dash);
    }
}
