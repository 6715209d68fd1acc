namespace Dravonel.Game;

/// <summary>
/// A horde follower: it turns the way its leader faces, runs to its anchor in the fan behind
/// the leader, and fights what it touches.
/// </summary>
public partial class NewCharControl : Script
{
    public GameObject? parentObject;
    public GameObject? parentHipObject;
    public CharMain? parentCm;
    /// <summary>The anchor this follower runs to.</summary>
    public GameObject? hitGo;
    /// <summary>The insect that carries the anchor.</summary>
    public GameObject? hitPrntGo;
    public GameObject? ActionSkill;
    public int bugType;
    public int atkType;
    public Rigidbody2D? rbody;
    public float life;
    public Sprite? sp1;
    public Sprite? sp2;
    public SpriteRenderer? sr;
    public int cnt;
    public float currentTime;
    public float span = 0.1f;
    public GameObject? pupEffect;
    /// <summary>Steps during which this follower does not attack.</summary>
    public int colsinCnt;

    public void SetParentObject(GameObject leader)
    {
        parentObject = leader;
        parentCm = leader.GetComponent<CharMain>();
        parentHipObject = parentCm != null && parentCm.Anchor(1) is { } hip ? hip : leader.transform.Find("hip")?.gameObject;
    }

    public GameObject? getParentObject() => parentObject;
    public float GetAttackVal() => parentCm != null ? parentCm.atackVal : 0f;
    public void SetLayer(int layer) => gameObject.layer = layer;
    public void SetHipTrg(GameObject? anchor) => hitGo = anchor;
    public GameObject? GetHipTrg() => hitGo;
    public void SetHipPrntTrg(GameObject? carrier) => hitPrntGo = carrier;

    /// <summary>Takes the two walking frames of its leader.</summary>
    public void SetPictures(Sprite? first, Sprite? second)
    {
        sp1 = first;
        sp2 = second;
        sr ??= GetComponent<SpriteRenderer>();
        if (sr != null && first != null) sr.sprite = first;
    }
}
