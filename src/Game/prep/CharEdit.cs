namespace Dravonel.Game;

/// <summary>
/// The insect selection scene (the shop): a scrolling list of the skills and the species, with
/// choose and buy buttons, driven by touch, keys or a controller. Lives on "Main Camera".
/// </summary>
public partial class CharEdit : Base
{
    public const string SceneName = "CharEdit";

    public ScrollRect? sRect;
    public GameObject? picon_a, picon_x;
    public GameObject? camera;
    public Camera? _mainCamera;
    public GameObject? jimen;
    public float width, height;
    private readonly ShopCursor cursor = new();

    // The cursor under the names the scripts use.
    public List<GameObject> btnList { get => cursor.Entries; set => cursor.Entries = value; }
    public static int btnIndex { get => ShopCursor.Index; set => ShopCursor.Index = value; }
    public GameObject? _selObj { get => cursor.Selected; set => cursor.Selected = value; }
    /// <summary>"1" for an owned species that is not the current insect, "0" for every other species entry.</summary>
    public Dictionary<GameObject, string> bugTbl = new();
    private readonly ShopBalances balances = new();

    /// <summary>Balances last taken from the record.</summary>
    public int point { get => balances.Points; set => balances.Points = value; }
    public int neji { get => balances.Screws; set => balances.Screws = value; }
    /// <summary>Alpha step of the cursor blink.</summary>
    /// <summary>World corners of the view, as last worked out.</summary>
    public static Vector3 camLeftBottom, camRightTop;

    private GameObject? content, canvas, leftButton;

    /// <summary>The scene's shop controller, or null outside the shop.</summary>
    public static CharEdit? Find() => GameObject.Find("Main Camera")?.GetComponent<CharEdit>();

    protected override void Start()
    {
        SoundValInit();
        EscapeKey.Claim(WaitsForChoice); // Esc's "back one screen" would leave as B may not
        sRect = GameObject.Find("ScrollView")?.GetComponent<ScrollRect>();
        content = sRect?.content?.gameObject ?? GameObject.Find("Content");
        canvas = GameObject.Find("Canvas");
        picon_a = GameObject.Find("pcoin_a");
        picon_x = GameObject.Find("pcoin_x");
        camera = GameObject.Find("Main Camera");
        _mainCamera = camera?.GetComponent<Camera>();
        jimen = GameObject.Find("jimen");
        leftButton = GameObject.Find("LeftButton");
        if (jimen != null)
        {
            FillScreen(jimen, 1);
            var size = jimen.GetComponent<SpriteRenderer>()!.boundsSize;
            width = size.X;
            height = size.Y;
        }
        if (_mainCamera != null)
        {
            camLeftBottom = _mainCamera.ViewportToWorldPoint(new Vector3(0, 0, 0));
            camRightTop = _mainCamera.ViewportToWorldPoint(new Vector3(1, 1, 0));
        }
        GameObject.Find("addPoint")?.SetActive(false);
        GameObject.Find("addNeji")?.SetActive(false);
        Com.sceneScript = this;
        tutorialComment = null;
        backArrow = null;
        if (main._switchFlg) BindController();
        else
        {
            foreach (var n in new[] { "pcoin_b", "pcoin_a", "pcoin_x" }) GameObject.Find(n)?.SetActive(false);
            GameObject.Find("picon")?.transform.Find("piReviewBtn")?.gameObject.SetActive(ReviewBtn.PageSet);
        }
        Init();
    }

    private void BindController()
    {
        var joy = EngineObject.Instantiate("joycon/JoyConObj");
        if (joy == null) return;
        joy.name = "JoyConObj";
        var c = joy.GetComponent<JoyControl2>()!;
        c._LeftStick_Right = JoyconStickRight;
        c._LeftStick_Left = JoyconStickLeft;
        c._RightJoycon_A = JoyconRight_A;
        c._RightJoycon_X = JoyconRight_X;
        c._RightJoycon_B = JoyconRight_B;
    }

    /// <summary>The home scene the shop returns to: the one that opened it, "Main" when none did.</summary>
    public static string HomeScene => string.IsNullOrEmpty(main.NowScene) ? "Main" : main.NowScene;

    protected override void Update()
    {
        Blink();
        NodeActive();
        Balances();
        Keys();
        balances.Count();
    }

    private GameObject? selFrame;

    /// <summary>A pulsing frame on the cursor entry; the entry itself keeps its look (a faded card would read as one not to be had).</summary>
    private void Blink()
    {
        if (!main._switchFlg || !_selObj || _selObj!.GetComponent<Image>() == null)
        {
            if (selFrame) EngineObject.Destroy(selFrame);
            selFrame = null;
            return;
        }
        ScreenBuilders.Current.FocusFrame(ref selFrame, _selObj, null);
    }

    /// <summary>Takes the record's balances; rebuilds the list when one changed.</summary>
    private void Balances()
    {
        if (balances.Take()) Init();
    }
}
