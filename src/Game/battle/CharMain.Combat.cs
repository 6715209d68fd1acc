namespace Dravonel.Game;

public partial class CharMain
{
    /// <summary>Advantage multiplier of an attacker (element ma, type mt) on a target (ta, tt).</summary>
    public static float AttacKCalc(int ma, int ta, int mt, int tt)
    {
        // Each cycle runs one way, so at most one element factor and one type factor apply. Fire
        // rhinoceros on thunder stag gives 1.1 * 1.1 = 1.21, the reverse 0.81, and one win with
        // one loss 0.99. The boss's element 4 lies outside the cycle and stays neutral.
        float x = 1f;
        if (Beetles.ElementBeats(ma, ta)) x = 1.1f;
        if (Beetles.ElementBeats(ta, ma)) x *= 0.9f;
        if (Beetles.TypeBeats(mt, tt)) x *= 1.1f;
        if (Beetles.TypeBeats(tt, mt)) x *= 0.9f;
        return x;
    }

    /// <summary>Damage of one hit of this horde on a target of element ta and type tt.</summary>
    public float HitDamage(int ta, int tt)
    {
        float a = atackVal;
        if (IsPlayer && DashSteps > 0) a *= 1.1f;
        return a * AttacKCalc(atkType, ta, bugType, tt);
    }

    /// <summary>A hit that takes this share of the player's full life shakes the view.</summary>
    public const float HardHitShare = 0.25f;

    /// <summary>Takes a hit off the leader's life; a hard one on the player's leader is felt.</summary>
    public void TakeHit(float damage)
    {
        lifeVal -= damage;
        if (IsPlayer && damage >= life * 10f * HardHitShare) CameraControl.ShakeView(0.3f, 0.2f);
    }

    /// <summary>True for the player's leader.</summary>
    public bool IsPlayer => name == "player";

    protected override void OnContactBegin(Contact2D contact) => Touch(contact.gameObject);
    protected override void OnContactStay(Contact2D contact) => Touch(contact.gameObject);

    /// <summary>A leader hits what it touches on every step of the touch.</summary>
    private void Touch(GameObject other)
    {
        if (!MainControl.Process) return;
        var kind = InsectRole.Of(other);
        if (kind == InsectRole.Kind.Follower) HitFollower(other);
        else if (kind == InsectRole.Kind.Leader) HitLeader(other);
        else if (kind == InsectRole.Kind.Boss) HitBoss(other);
    }

    private void HitFollower(GameObject other)
    {
        var f = other.GetComponent<NewCharControl>();
        if (f == null || f.life <= 0f) return;
        MainControl.AttackEffect(other.transform.position, atkType, f.atkType);
        f.life -= HitDamage(f.atkType, f.bugType);
        if (f.life > 0f) return;
        MainControl.addTxtEffect(transform.position);
        f.JoinHorde(this, life, sp1, sp2);
        if (IsPlayer) Reward.PlayerTook(other, 10, 5, ActionSkill);
    }

    private void HitLeader(GameObject other)
    {
        var t = other.GetComponent<CharMain>();
        if (t == null || t.myCharList.Count > 1 || t.lifeVal <= 0f) return;
        MainControl.AttackEffect(other.transform.position, atkType, t.atkType);
        t.TakeHit(HitDamage(t.atkType, t.bugType));
        if (t.lifeVal > 0f) return;
        MainControl.addTxtEffect("dokuro", other.transform.position);
        if (IsPlayer) Reward.PlayerTook(other, 100, 10, ActionSkill);
        addChar();
        MainControl.EnemyDelete(other);
    }

    private void HitBoss(GameObject boss)
    {
        var b = boss.GetComponent<BossControl>();
        int bossElement = b != null ? b.atkType : 0;
        MainControl.AttackEffect(boss.transform.position, atkType, bossElement);
        Fx.Sound2("bakuha");
        if (b == null || myCharList.Count > 1) return;
        TakeHit(b.attack * AttacKCalc(bossElement, atkType, b.bugType, bugType));
        if (lifeVal > 0f) return;
        Fx.Pooled("Stage/dokuro", transform.position, 100);
        MainControl.EnemyDelete(gameObject);
    }

    /// <summary>Ten new followers for a leader that brought another down.</summary>
    public void addChar()
    {
        Fx.Sound("syakin");
        MainControl.addTxtEffect("up10", transform.position);
        var at = transform.position;
        for (int i = 0; i < 10; i++) HordeBuilder.AddFollower(this, new Vector3(at.X, at.Y, 0f), sp1, sp2, false);
    }
}
