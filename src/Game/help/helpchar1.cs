namespace Dravonel.Game;

/// <summary>
/// An insect of the animated help: a green slime it touches becomes its follower, a blue one
/// bursts into speed, and in the fourth step a butterfly it beats joins it.
/// </summary>
public sealed class helpchar1 : Script
{
    protected override void OnContactBegin(Contact2D contact)
    {
        var other = contact.gameObject;
        var helps = GameObject.Find("helps")?.transform;
        switch (other.name)
        {
            case "baby":
                Beat(other, helps?.Find("help2/btl112/btl112"));
                break;
            case "baby_sp":
                EngineObject.Destroy(other);
                Com.EffectInst("Stage/sp", transform.position);
                Com.Effect("Stage/attack_0", other.transform.position);
                break;
            case "btf75" when help._step == 4:
                Beat(other, helps?.Find("help4/btl112/btl112"));
                break;
        }
    }

    private static void Beat(GameObject beaten, Transform? follower)
    {
        EngineObject.Destroy(beaten);
        Com.Effect("Stage/attack_0", beaten.transform.position);
        if (follower == null) return;
        follower.gameObject.SetActive(true);
        Com.Effect("Stage/attack_0", follower.position);
    }
}
