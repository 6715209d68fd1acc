namespace Dravonel.Game;

public partial class MainControl
{
    /// <summary>The player pressed share in the panel now open.</summary>
    public bool twiFlg;
    /// <summary>The share reward was paid in this battle (once per battle).</summary>
    public bool sharePaid;
    private string sharedShot = "";
    private bool processBeforeShare = true;
    private static readonly string[] SharePanelTexts = ["_SNSR1", "_SNSR2", "twitClose/_SNSR3"];

    /// <summary>The battle's share button: capture the view; the panel opens when a file was written.</summary>
    public void TwitButtonCli()
    {
        Debug.LogTrace("tweet click");
        twiFlg = false;
        sharedShot = "";
        var social = GameObject.Find("Social")?.GetComponent<ShareController>();
        if (social == null) return;
        social._wcSCCallBack = OpenSharePanel;
        social.CaptureStart();
    }

    private void OpenSharePanel(string path)
    {
        var panel = GameObject.Find("Canvas")?.transform.Find("stTwtPnl")?.gameObject;
        if (panel == null) return;
        sharedShot = path;
        if (!panel.activeSelf) processBeforeShare = Process;
        Process = false;
        panel.SetActive(true);
        foreach (var textPath in SharePanelTexts)
            if (panel.transform.Find(textPath)?.gameObject.GetComponent<Text>() is { } t) t.text = Com.Msg(textPath[(textPath.LastIndexOf('/') + 1)..], "");
        // the panel promises the reward only while this battle can still pay it
        if (sharePaid && panel.transform.Find("_SNSR2")?.gameObject.GetComponent<Text>() is { } offer)
            offer.text = Com.Msg("SnsPaid", "You already got this battle's 5 screws for sharing.");
        if (panel.transform.Find("stTwtPath")?.gameObject.GetComponent<Text>() is { } where) where.text = path;
        if (panel.transform.Find("stTwtOnce")?.gameObject.GetComponent<Text>() is { } once)
            once.text = sharePaid ? Com.Msg("SNSPaid", "This battle's screws for sharing are already paid.") : Com.Msg("SNSOnce", "The screws for sharing are paid once per battle.");
        try
        {
            var tex = PictureBytes.Decode(Path.GetFileName(path), File.ReadAllBytes(path));
            if (tex != null && panel.transform.Find("stTwtImg")?.gameObject.GetComponent<Image>() is { } img)
                img.sprite = new Sprite(tex.name, tex, new RectInt(0, 0, tex.width, tex.height), pivot: new Vector2(0.5f, 0.5f));
        }
        catch (IOException ex) { Debug.LogWarning("screenshot preview: " + ex.Message); }
    }

    /// <summary>The panel's share button: shows the picture's folder in the file manager.</summary>
    public void TwitStart()
    {
        var social = GameObject.Find("Social")?.GetComponent<ShareController>();
        if (social == null) return;
        social._wcSC2CallBack = () => twiFlg = true;
        social.ShareStart();
    }

    /// <summary>Closes the panel, gives the battle back its earlier state and pays 5 screws once per battle for a fresh shared screenshot.</summary>
    public void TwitPnlClose()
    {
        if (!CloseSharePanel()) return;
        if (twiFlg && !sharePaid && sharedShot.Length > 0 && File.Exists(sharedShot))
        {
            sharePaid = true;
            SetNeji(5);
            NejiParticle.Add(5, "Part/NejiPart", GameObject.Find("Main Camera"));
        }
        twiFlg = false;
    }

    /// <summary>The second close button: closes the panel without a reward.</summary>
    public void TwitPnlClose2()
    {
        CloseSharePanel();
        twiFlg = false;
    }

    /// <summary>Hides the panel; false when the battle has ended (the result panel owns the screen then).</summary>
    private bool CloseSharePanel()
    {
        var canvas = GameObject.Find("Canvas");
        canvas?.transform.Find("stTwtPnl")?.gameObject.SetActive(false);
        if (canvas?.transform.Find("endUI")?.gameObject.activeSelf == true) return false;
        Process = processBeforeShare;
        return true;
    }
}
