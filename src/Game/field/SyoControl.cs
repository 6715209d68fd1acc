namespace Dravonel.Game;

/// <summary>
/// An obstacle (tree, rock, cactus, palm): only a leader with the break stat wears it down, for a
/// random reward to the player; a leader pushing a palm brings coconuts down from the top of the field.
/// </summary>
public class SyoControl : Script
{
    public const string Coconut = "Stage/yasimi";

    /// <summary>Strength left.</summary>
    public float life = 20f;
    /// <summary>Never set: a broken obstacle is removed instead.</summary>
    public bool deadFlg;

    internal static Prefab? coconut;

    protected override void OnContactBegin(Contact2D contact) => Touch(contact.gameObject);
    protected override void OnContactStay(Contact2D contact) => Touch(contact.gameObject);

    private void Touch(GameObject toucher)
    {
        if (!MainControl.Process || !gameObject) return;
        bool leader = InsectRole.IsLeaderName(toucher.name);
        if (leader && name.StartsWith("yasinoki", StringComparison.Ordinal)) DropCoconut();
        if (!leader) return;
        var cm = toucher.GetComponent<CharMain>();
        if (cm == null || cm.obreak == 0f) return;
        var at = transform.position;
        MainControl.AttackEffect(at, 0, 0);
        life -= cm.obreak;
        if (life > 0f) return;
        if (toucher.name == "player") Reward(at, Rng.Range(0, 100));
        Destroy(gameObject);
    }

    public static void DropCoconut()
    {
        coconut ??= Resources.Load<Prefab>(Coconut);
        if (coconut == null) return;
        float x = Rng.Range(2 - MainControl.width / 2, MainControl.width / 2 - 2);
        EngineObject.Instantiate(coconut, new Vector3(x, MainControl.height2 / 2, 0));
    }

    /// <summary>A roll (0..99) below 5: 5 to 9 screws; otherwise 50 to 499 points; the effect leaves a second later.</summary>
    public static void Reward(Vector3 at, int roll)
    {
        string effect;
        if (roll < 5)
        {
            MainControl.SetNeji(Rng.Range(5, 10));
            effect = "Stage/neji";
        }
        else
        {
            MainControl.SetPoint(Rng.Range(50, 500));
            effect = "Stage/coinanim";
        }
        Com.SoundOn2("coin");
        var ef = Com.EffectInst(effect, at);
        if (ef == null) return;
        // Two breaks in one step share a time stamp: the later one takes the next representable time.
        float stamp = Time.time;
        while (!MainControl.fadeout.TryAdd(stamp, ef)) stamp = MathF.BitIncrement(stamp);
    }
}
