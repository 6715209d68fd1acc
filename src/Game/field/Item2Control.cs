namespace Dravonel.Game;

/// <summary>A coin item: worth 500 points to the player's horde, out of reach for its first 50 frames.</summary>
public class Item2Control : Script
{
    public const int Points = 500;
    public const int GuardFrames = 50;

    public Rigidbody2D? rbody;
    /// <summary>Frames left before the item can be taken.</summary>
    public int cnt = GuardFrames;
    public bool deadFlg;

    protected override void Awake() => cnt = GuardFrames;

    protected override void Start()
    {
        rbody = GetComponent<Rigidbody2D>();
        ItemControl.SetUpBody(rbody);
    }

    protected override void Update() => cnt--;

    protected override void OnContactBegin(Contact2D contact)
    {
        var toucher = contact.gameObject;
        if (cnt > 0 || !MainControl.Process || deadFlg || !HordeMember.Is(toucher)) return;
        deadFlg = true;
        Com.SoundOn2("coin");
        if (HordeMember.IsPlayers(toucher)) MainControl.SetPoint(Points);
        Destroy(gameObject);
    }
}
