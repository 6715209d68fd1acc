namespace Dravonel.Game;

/// <summary>
/// The animated help "Help2": eight staged steps, each with a comment that types itself out a
/// letter every 0.1 s and, for some, a looping clip. A tap, A or B first completes the comment,
/// then moves on; after the eighth step the player goes home.
/// </summary>
public sealed class help : Base
{
    /// <summary>The animated help's scene.</summary>
    public const string SceneName = "Help2";

    public const int LastStep = 8;
    private static readonly string[] texts = ["Tut1", "Tut2", "Tutn1", "Tutn2", "Tutn3", "Tutn4", "Tutn5", "Tutn6"];

    public GameObject? Video;
    public VideoClip? vc2, vc3, vc6, vc7;
    public Text? comment;
    public string _comment = "";
    /// <summary>The step on show, 1 to 8.</summary>
    public static int _step = 1;
    public List<GameObject> chrLst = new();
    public List<GameObject> mvLst = new();
    public List<GameObject> st5 = new();
    public int st5i;
    public Dictionary<string, GameObject> _GmObj = new(StringComparer.Ordinal);
    public float dtm, dt = 0.2f;
    public float _cdtm, _cdt = 0.1f;
    public int ci;
    public float fff = -1f, _ff = 0.3f;

    private Transform? helps;
    private bool videoShown = true;

    protected override void Start()
    {
        Com.sceneScript = this; // effect pools and sounds of the last scene are gone
        SoundValInit();
        Video = GameObject.Find("Canvas")?.transform.Find("video")?.gameObject;
        Video?.SetActive(true);
        videoShown = true;
        comment = GameObject.Find("comment")?.GetComponent<Text>();
        helps = GameObject.Find("helps")?.transform;
        if (helps?.Find("help1/p1") is { } p1)
        {
            foreach (var c in Kids(p1)) if (c.gameObject.name != "oukan") chrLst.Add(c.gameObject);
            mvLst.Add(p1.gameObject);
        }
        if (helps?.Find("help1/p2") is { } p2)
        {
            foreach (var c in Kids(p2)) chrLst.Add(c.gameObject);
            mvLst.Add(p2.gameObject);
        }
        if (helps?.Find("help4/btls") is { } btls)
            foreach (var c in Kids(btls)) { st5.Add(c.gameObject); chrLst.Add(c.gameObject); }
        Add(helps?.Find("help4/btl112"));
        Add(helps?.Find("help7/p2/btl71"));
        _step = 1;
        if (main._switchFlg) ControllerPad();
        next();
    }

    private void ControllerPad()
    {
        var joy = JoyControl2.Create();
        joy._RightJoycon_A = JoyconRight_A;
        joy._RightJoycon_B = JoyconRight_B;
        if (GameObject.Find("NextBtnImage") is { } btn) KeyMarker.Put("Stage/psicon_a", btn);
    }

    private static IEnumerable<Transform> Kids(Transform t)
    {
        for (int i = 0; i < t.childCount; i++) yield return t.GetChild(i);
    }

    private void Add(Transform? t) { if (t != null) chrLst.Add(t.gameObject); }

    /// <summary>Shows step <see cref="_step"/>, or goes home after the last.</summary>
    public void next()
    {
        if (comment != null) comment.text = "";
        _comment = _step is >= 1 and <= LastStep ? Com.Msg(texts[_step - 1], "") : "";
        if (_step > LastStep) { JoyControl2.Leave("Main", nameof(help)); return; }
        var stage = helps?.Find("help" + _step)?.gameObject;
        stage?.SetActive(true);
        var player = Video?.GetComponent<VideoPlayer>();
        switch (_step)
        {
            case 2:
                Play(player, vc2);
                if (stage?.transform.Find("btl112") is { } leader)
                {
                    chrLst.Add(leader.gameObject);
                    if (leader.Find("btl112") is { } follower) { chrLst.Add(follower.gameObject); follower.gameObject.SetActive(false); }
                }
                break;
            case 3:
                Play(player, vc3);
                Add(stage?.transform.Find("btl112"));
                Add(stage?.transform.Find("btf75"));
                break;
            case 4: videoShown = false; break;
            case 7: Play(player, vc6); videoShown = true; break;
            case 8: Play(player, vc7); break;
        }
        // a step without its clip shows no empty player
        Video?.SetActive(videoShown && player?.clip != null);
    }

    private static void Play(VideoPlayer? player, VideoClip? clip)
    {
        if (player == null) return;
        player.clip = clip; // a missing clip leaves the player's picture hidden
        player.Play();
    }

    /// <summary>Completes the comment, or moves to the next step once it is complete.</summary>
    public void JoyconRight_B()
    {
        if (_comment.Length == 0)
        {
            if (helps?.Find("help" + _step) is { } shown) EngineObject.Destroy(shown.gameObject);
            _step++;
            next();
        }
        else
        {
            if (comment != null) comment.text += _comment;
            _comment = "";
        }
    }

    public void JoyconRight_A() => JoyconRight_B();

    protected override void Update()
    {
        // without the controller object the keyboard still moves on: Enter or Space as a tap
        if (!main._switchFlg && (Input.GetKeyDown("return") || Input.GetKeyDown("space"))) JoyconRight_B();
        float t = Time.deltaTime;
        Typing(t);
        Walking(t);
        HelpStage.MoveGroups(this, t);
        if (_step == 2) HelpStage.ChaseSlime(helps, t);
        if (_step == 4) Reveal(t);
    }

    private void Typing(float t)
    {
        _cdtm += t;
        if (!(_cdtm > _cdt)) return;
        if (_comment.Length > 0 && comment != null)
        {
            comment.text += _comment[0];
            _comment = _comment[1..];
        }
        _cdtm = 0;
    }

    private void Walking(float t)
    {
        dtm += t;
        if (!(dtm > dt)) return;
        int f = ci % 2 + 1;
        foreach (var go in chrLst)
        {
            if (!go) continue;
            if (go.GetComponent<SpriteRenderer>() is { } sr && LoadSprite("Image/" + go.name + "_" + f.ToString("000", System.Globalization.CultureInfo.InvariantCulture)) is { } s)
                sr.sprite = s;
        }
        dtm = 0;
        ci++;
    }

    private void Reveal(float t)
    {
        fff += t;
        if (!(fff > _ff)) return;
        if (st5i < st5.Count)
        {
            var insect = st5[st5i++];
            if (insect)
            {
                insect.SetActive(true);
                Com.Effect("Stage/attack_0", insect.transform.position);
            }
            HelpStage.Widen("heart", 0.2f);
            HelpStage.Widen("pnchicon", 0.15f);
        }
        fff = 0;
    }
}
