/*
 * Resolves what happens when a follower touches another insect while the battle runs.
 * OnContactBegin picks a handler by the other's role: a follower is worn down and moved over
 * through JoinHorde, a leader without followers is brought down and addChar then adds ten insects,
 * and a boss hurts this follower instead. Damage dealt comes from this follower's leader, so the
 * handlers rely on the parentCm check made before they run.
 */
namespace Dravonel.Game;

public partial class NewCharControl
{
    protected override void OnContactBegin(Contact2D contact)
    {
        if (!MainControl.Process) return;
        if (parentObject == null) { Destroy(gameObject); return; }
        // A spent follower, or one still in its recruit pause, does nothing here; FixedUpdate
        // counts the pause down.
        if (life <= 0f || colsinCnt > 0 || parentCm == null) return;
        var other = contact.gameObject;
        switch (InsectRole.Of(other))
        {
            case InsectRole.Kind.Follower: HitFollower(other); break;
            case InsectRole.Kind.Leader: HitLeader(other); break;
            case InsectRole.Kind.Boss: HitByBoss(other); break;
        }
    }

    private void HitFollower(GameObject other)
    {
        var f = other.GetComponent<NewCharControl>();
        if (f == null) return;
        MainControl.AttackEffect(other.transform.position, atkType, f.atkType);
        if (f.life <= 0f) return;
        f.life -= parentCm!.HitDamage(f.atkType, f.bugType);
        if (f.life > 0f) return;
        MainControl.addTxtEffect(transform.position);
        f.JoinHorde(parentCm, parentCm.life, sp1, sp2);
        f.colsinCnt = RecruitPause;
        if (parentCm.IsPlayer) Reward.PlayerTook(other, 10, 5, ActionSkill);
    }

    private void HitLeader(GameObject other)
    {
        var t = other.GetComponent<CharMain>();
        if (t == null) return;
        MainControl.AttackEffect(other.transform.position, atkType, t.atkType);
        // The leader holds place 0 of its own list, so a count above 1 means followers remain and
        // it takes no damage.
        if (t.myCharList.Count > 1 || t.lifeVal <= 0f) return;
        t.lifeVal -= parentCm!.HitDamage(t.atkType, t.bugType);
        if (t.lifeVal > 0f) return;
        Fx.Pooled("Stage/dokuro", other.transform.position, 100);
        if (parentCm.IsPlayer) Reward.PlayerTook(other, 100, 10, ActionSkill);
        addChar();
        MainControl.EnemyDelete(other);
    }

    private void HitByBoss(GameObject boss)
    {
        var b = boss.GetComponent<BossControl>();
        MainControl.AttackEffect(boss.transform.position, atkType, b != null ? b.atkType : 0);
        Fx.Sound2("bakuha");
        if (b == null) return;
        life -= b.attack * CharMain.AttacKCalc(b.atkType, atkType, b.bugType, bugType);
        if (life > 0f) return;
        Fx.Pooled("Stage/dokuro", transform.position, 100);
        // Leave finds a living insect by reference, so it runs before Destroy.
        if (parentCm is not null) Leave(parentCm.myCharList, gameObject);
        Destroy(gameObject);
    }

    /// <summary>Moves this insect into another horde: new leader, life, layer, pictures, element and type.</summary>
    public void JoinHorde(CharMain leader, float newLife, Sprite? first, Sprite? second)
    {
        // The old list is left first, because SetParentObject below replaces parentCm.
        if (parentCm is not null) Leave(parentCm.myCharList, gameObject);
        life = newLife;
        leader.myCharList.Add(gameObject);
        // Joining a list of 4 gives index 4, the place PlaceIn checks first.
        listIndex = leader.myCharList.Count - 1;
        // With no anchor held, SetTargetObjetc looks one up even when carrier and number match the
        // last ones.
        hitGo = null;
        SetParentObject(leader.gameObject);
        Base.SetLayerRecursively(gameObject, leader.GetLayer());
        SetPictures(first, second);
        atkType = leader.atkType;
        bugType = leader.bugType;
    }

    /// <summary>Ten new followers for this follower's leader, after it brought a lone leader down.</summary>
    public void addChar()
    {
        if (parentCm == null) return;
        if (parentCm.IsPlayer)
        {
            Fx.Sound("syakin");
            SkillGauge.Charge(ActionSkill);
        }
        MainControl.addTxtEffect("up10", transform.position);
        var at = transform.position;
        for (int i = 0; i < 10; i++)
        {
            var f = HordeBuilder.AddFollower(parentCm, new Vector3(at.X, at.Y, 0f), sp1, sp2, false);
            // The newcomers fight with this follower's types, whatever AddFollower gave them.
            if (f != null) { f.atkType = atkType; f.bugType = bugType; }
        }
    }
}
