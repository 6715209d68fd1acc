namespace Dravonel.Game;

/// <summary>
/// The paged help "Help": the eight rule texts two to a page beside their pictures
/// "Help/hlp1" to "Help/hlp8", with next and back, and a close button that shows on the last
/// page (at once when the help was seen before). The back arrow hides on the first page, the
/// next arrow on the last, and "pageNo" counts the pages ("2 / 4").
/// </summary>
public sealed class Help : Base
{
    public const int Texts = 8;
    /// <summary>Pages of two texts.</summary>
    public const int Pages = Texts / 2;

    public Text? ltxt, rtxt;
    public Image? limg, rimg;
    public GameObject? close, backPage, nextPage;
    public Text? pageNo;
    public List<string> msg = new();
    /// <summary>The next text to show.</summary>
    public int comind;
    /// <summary>The next picture number.</summary>
    public int imgind = 1;

    protected override void Start()
    {
        Com.sceneScript = this;
        SoundValInit();
        if (GameObject.Find("jimen") is { } ground && ground.GetComponent<SpriteRenderer>()?.sprite != null) FillScreen(ground, 1);
        close = GameObject.Find("Close");
        close?.SetActive(PCon.GetHelp() != 0);
        backPage = GameObject.Find("BackPage");
        nextPage = GameObject.Find("NextPage");
        pageNo = GameObject.Find("pageNo")?.GetComponent<Text>();
        ltxt = GameObject.Find("ltxt")?.GetComponent<Text>();
        rtxt = GameObject.Find("rtxt")?.GetComponent<Text>();
        limg = GameObject.Find("limg")?.GetComponent<Image>();
        rimg = GameObject.Find("rimg")?.GetComponent<Image>();
        msg.Clear();
        for (int i = 1; i <= Texts; i++) msg.Add(Com.Msg("Tut" + i, ""));
        if (main._switchFlg) ControllerPad();
        nxt();
    }

    /// <summary>Stick right and left turn the pages; A turns on, and closes on the last page; B closes once it may.</summary>
    private void ControllerPad()
    {
        var joy = JoyControl2.Create();
        joy._LeftStick_Right = nxt;
        joy._LeftStick_Left = back;
        joy._RightJoycon_A = () => { if (comind > Texts - 1 && CanClose) CLose(); else nxt(); };
        joy._RightJoycon_B = () => { if (CanClose) CLose(); };
        if (GameObject.Find("NextPage") is { } n) KeyMarker.Put("Stage/psicon_a", n);
        if (close != null) KeyMarker.Put("Stage/psicon_b", close);
    }

    private bool CanClose => close != null && close.activeSelf;

    /// <summary>Without the controller object the arrow keys turn the pages.</summary>
    protected override void Update()
    {
        if (main._switchFlg) return;
        if (Input.GetKeyDown("right")) nxt();
        else if (Input.GetKeyDown("left")) back();
    }

    /// <summary>The page after the one on show; nothing after the last.</summary>
    public void nxt()
    {
        if (comind > Texts - 1) return;
        if (ltxt != null) ltxt.text = msg[comind];
        if (rtxt != null) rtxt.text = msg[comind + 1];
        comind += 2;
        if (limg != null) limg.sprite = LoadSprite($"Help/hlp{imgind}");
        if (rimg != null) rimg.sprite = LoadSprite($"Help/hlp{imgind + 1}");
        imgind += 2;
        if (comind > Texts - 1) close?.SetActive(true);
        PageControls();
    }

    /// <summary>Only the arrows that turn a page show; the counter names the page on show.</summary>
    private void PageControls()
    {
        backPage?.SetActive(Page > 1);
        nextPage?.SetActive(Page < Pages);
        if (pageNo != null) pageNo.text = Com.MsgFormat("HelpPage", "{0} / {1}", Page, Pages);
    }

    /// <summary>The page before the one on show (the first page stays).</summary>
    public void back()
    {
        comind -= 4;
        imgind -= 4;
        if (comind < 0) comind = 0;
        if (imgind <= 1) imgind = 1;
        nxt();
    }

    /// <summary>Marks the help as seen and goes home.</summary>
    public void CLose()
    {
        PCon.SetHelp();
        JoyControl2.Leave("Main", nameof(Help));
    }

    /// <summary>Page number on show, 1 to 4.</summary>
    public int Page => comind / 2;
}
