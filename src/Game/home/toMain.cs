namespace Dravonel.Game;

/// <summary>
/// The start screen's script: moves old progress into the record once, then sends a first-time
/// player to the help and everyone else to the map. A record that cannot be read stops it: the
/// screen says so and nothing is touched until the player chooses.
/// </summary>
public class toMain : Script
{
    /// <summary>True while the stored record cannot be read and the player has not chosen yet.</summary>
    public bool damaged;

    protected override void Start()
    {
        damaged = GameInfo.StoredRecordIsDamaged();
        ShowChoice(damaged);
        if (damaged)
        {
            Debug.LogError("the stored record cannot be read; asking the player what to do");
            return;
        }
        new PCon().DataMove();
        BindController();
    }

    /// <summary>Leaves the start screen: the help on the very first start, the map afterwards.</summary>
    public void toMainGo()
    {
        if (damaged) return;
        SceneExit.DropJoyCon();
        // without the help scenes the first start goes straight to the map and the help waits for them
        if (PCon.GetHelp() != 0 || !SceneManager.Has("Help2")) { SceneManager.LoadScene(SceneExit.Home); return; }
        PCon.SetHelp();
        SceneManager.LoadScene("Help2");
    }

    /// <summary>The player's choice on a damaged record: keep a copy of the old text, start a new record, go on.</summary>
    public void StartFresh()
    {
        if (!damaged) return;
        var copy = GameInfo.StartFreshKeepingCopy();
        Debug.Log($"start screen: the old record was kept in '{copy}'");
        damaged = false;
        ShowChoice(false);
        new PCon().DataMove();
        BindController();
    }

    /// <summary>The player's other choice: close the game with the store untouched.</summary>
    public void Quit()
    {
        Debug.Log("start screen: the player chose to quit with the damaged record left as it is");
        Application.Quit();
    }

    private void ShowChoice(bool show)
    {
        // the strip that says "not being saved" would contradict the choice on screen
        foreach (var go in SceneManager.ActiveScene?.Objects ?? [])
            if (go && go.GetComponent<SaveNotice>() is { } notice)
            {
                notice.enabled = !show;
                if (show) go.transform.Find("SaveNoticeStrip")?.gameObject.SetActive(false);
            }
        GameObject.Find("Canvas")?.transform.Find("DamagedPanel")?.gameObject.SetActive(show);
        GameObject.Find("Canvas")?.transform.Find("startButton")?.gameObject.SetActive(!show);
    }

    private void BindController()
    {
        if (!main._switchFlg || GameObject.Find("JoyConObj") != null) return;
        if (Resources.Load<Prefab>("joycon/JoyConObj") is not { } template) return;
        var joy = EngineObject.Instantiate(template, Vector3.Zero, 0f);
        joy.name = "JoyConObj";
        if (joy.GetComponent<JoyControl2>() is { } pad)
            pad._RightJoycon_A = pad._RightJoycon_X = pad._RightJoycon_B = pad._RightJoycon_Y = toMainGo;
    }
}
