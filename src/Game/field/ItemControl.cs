namespace Dravonel.Game;

/// <summary>
/// A screw box ("item_m1") or a horde doubler ("item_sp1"): drifts towards a slime and breaks after
/// ten physics steps of contact with insects, paying the horde that broke it.
/// </summary>
public class ItemControl : Script
{
    public const int MostNewFollowers = 100;

    public Rigidbody2D? rbody;
    /// <summary>Contact steps left before the item breaks.</summary>
    public int life = 10;
    /// <summary>The slime the item drifts towards.</summary>
    public GameObject? trg;
    public bool deadFlg;

    protected override void Start()
    {
        rbody = GetComponent<Rigidbody2D>();
        SetUpBody(rbody);
    }

    /// <summary>No gravity, rotation locked, continuous collision detection.</summary>
    public static void SetUpBody(Rigidbody2D? body)
    {
        if (body == null) return;
        body.gravityScale = 0f;
        body.freezeRotation = true;
        body.continuous = true;
    }

    protected override void Update()
    {
        var slimes = MainControl.babyList;
        if (!MainControl.Process || slimes.Count == 0) return;
        if (!trg) trg = slimes[Rng.Range(0, slimes.Count)];
        if (!trg) return;
        var to = trg!.transform.position;
        var from = transform.position;
        float dx = to.X - from.X, dy = to.Y - from.Y;
        transform.rotation = MathF.Atan2(dy, dx) * 57.29578f - 90f;
        float len = MathF.Sqrt(dx * dx + dy * dy);
        float most = MainControl.charSpeed * Time.deltaTime * 0.5f;
        transform.position = len <= most ? new Vector3(to.X, to.Y, from.Z) : new Vector3(from.X + dx / len * most, from.Y + dy / len * most, from.Z);
    }

    protected override void OnContactBegin(Contact2D contact) => Wear(contact.gameObject);
    protected override void OnContactStay(Contact2D contact) => Wear(contact.gameObject);

    private void Wear(GameObject toucher)
    {
        if (deadFlg) return;
        trg = null;
        if (!HordeMember.Is(toucher)) return;
        var at = transform.position;
        MainControl.AttackEffect(at, HordeMember.AtkType(toucher), 0);
        life--;
        if (life > 0) return;
        deadFlg = true;
        Destroy(gameObject);
        Com.SoundOn("syakin");
        if (name.Contains("item_m1", StringComparison.Ordinal)) ScrewBox(toucher, at);
        else if (name.Contains("item_sp1", StringComparison.Ordinal)) Doubler(toucher, at);
    }

    private void ScrewBox(GameObject toucher, Vector3 at)
    {
        if (!HordeMember.IsPlayers(toucher)) return;
        Com.Effect("Stage/neji", at, 1);
        MainControl.SetNeji(5);
        NejiParticle.Add(5, "Part/NejiPart", gameObject);
    }

    /// <summary>The credited horde doubles, by at most a hundred new followers.</summary>
    private static void Doubler(GameObject toucher, Vector3 at)
    {
        MainControl.addTxtEffect("up2", at);
        var leader = HordeMember.CreditedLeader(toucher);
        if (leader == null) return;
        int n = leader.myCharList.Count;
        if (leader.IsPlayer) MainControl.SetPoint(n);
        var spot = new Vector3(at.X, at.Y, 0f);
        int count = Math.Min(n, MostNewFollowers);
        for (int i = 0; i < count; i++) HordeBuilder.AddFollower(leader, spot, leader.sp1, leader.sp2, layerOnParts: false);
    }
}
