namespace Dravonel.Game;

public partial class MainControl
{
    private bool deadEndShown;
    private int lastHorde; // the player's horde size on the last step, for the defeat panel's words

    /// <summary>The battle loop, once per physics step.</summary>
    protected override void FixedUpdate()
    {
        float dt = Time.deltaTime;
        ResultScrews();
        rainContrl();
        totalTIme += dt;
        if (totalTIme > 5f && battleComArea) { EngineObject.Destroy(battleComArea); battleComArea = null; }
        StageEvents(dt);
        if (!Process) return;
        if (!Player)
        {
            if (!deadEndShown) DeadEnd();
            return;
        }
        TimedRemovals();
        FloatingTexts();
        if (playCM == null) return;
        int size = playCM.myCharList.Count;
        lastHorde = size;
        if (score != null) score.text = NumberTexts.Of(size);
        playCM.atackVal = playCM.atack + playCM.atack * size / 100f;
        SetBarWidth(atackbar_p, playCM.atackVal);
        Crown();
        TopUpSlimes();
        RareDrops();
        var lb = CamLeftBottom();
        var rt = CamRightTop();
        ScoreRows();
        PointCnt();
        if (right1 != null) right1.transform.position = new Vector3(rt.X - 1, rt.Y - 0.5f, 0);
        BossMarkers(lb, rt);
        trfControl();
        DiagnosticText();
    }

    /// <summary>Screws of the result panel fly in one per step.</summary>
    private void ResultScrews()
    {
        if (trfGetNeji <= 0) return;
        trfGetNejiTrg ??= endUI?.transform.Find("GetNejiPoint")?.gameObject;
        NejiParticle.Add(1, "Part/NejiPart2", trfGetNejiTrg);
        trfGetNeji--;
        Com.SoundOn("syakin");
    }

    /// <summary>Once a second on the volcano and the extra stages, a coin toss sets off a hazard.</summary>
    private void StageEvents(float dt)
    {
        if (stage is not (>= 26 and <= 40 or >= 10001 and <= 10005)) return;
        nowTime += dt;
        if (nowTime < 1f) return;
        nowTime = 0;
        if (Rng.Range(0, 10) > 4) return;
        Com.SoundOn3("daibakuha", "AudioObject2");
        StageHazard();
    }

    private void DeadEnd()
    {
        deadEndShown = true;
        Com.SoundStop(audio);
        Com.SoundOn("deadend");
        DeadEndUI?.SetActive(true);
        // a leader that fell alone had no horde to lose
        var words = DeadEndUI?.transform.Find("DeadEndText")?.gameObject.GetComponent<Text>();
        if (words != null && lastHorde <= 1) words.text = Com.Msg("DeadTextAlone", "It fell before it had a horde.");
        if (battleComArea) battleComArea!.SetActive(false); // the hint's layer lies above the panel's
        var button = DeadEndUI?.transform.Find("DeadEndButton")?.gameObject;
        var leave = button == null ? null : button.GetComponent<bIntentCont>() ?? button.AddComponent<bIntentCont>();
        if (leave != null) leave.backScene = main.NowScene;
        if (main._switchFlg && leave != null && GameObject.Find("JoyConObj")?.GetComponent<JoyControl2>() is { } joy)
            joy._RightJoycon_A = leave.onClick;
        Process = false;
        EngineObject.Destroy(GameObject.Find("Joystick"));
    }

    private void TimedRemovals()
    {
        if (fadeout.Count == 0) return;
        List<float>? done = null;
        foreach (var (stamp, go) in fadeout)
            if (Time.time - stamp >= 1f) (done ??= new()).Add(stamp);
        if (done == null) return;
        foreach (var stamp in done)
        {
            EngineObject.Destroy(fadeout[stamp]);
            fadeout.Remove(stamp);
        }
    }

    private static void FloatingTexts()
    {
        if (pointUpCnt < 1) addPoint?.SetActive(false);
        else if (addPoint != null)
        {
            var p = addPoint.transform.position;
            addPoint.transform.position = new Vector3(p.X, p.Y + 0.02f, p.Z);
            pointUpCnt--;
        }
        if (nejiUpCnt < 1) addNeji?.SetActive(false);
    }
}
