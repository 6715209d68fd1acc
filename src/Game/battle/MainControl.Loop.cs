/*
 * Runs the battle one physics step at a time and shows the defeat panel when the player's object
 * is gone. Result screws, rain, the clock and stage events come before the Process check, so they
 * go on while the battle is paused or over. The rest needs Process, a living player and playCM, in
 * that order. DeadEnd clears Process, which ends the battle part of the loop.
 */
namespace Dravonel.Game;

public partial class MainControl
{
    private bool deadEndShown;
    /// <summary>
    /// Saved while the player exists, because its list is out of reach once DeadEnd runs.
    /// </summary>
    private int lastHorde; // the player's horde size on the last step, for the defeat panel's words

    /// <summary>The battle loop, once per physics step.</summary>
    protected override void FixedUpdate()
    {
        float dt = Time.deltaTime;
        ResultScrews();
        rainContrl();
        totalTIme += dt;
        if (totalTIme > 5f && battleComArea) { EngineObject.Destroy(battleComArea); battleComArea = null; }
        hazards.StageEvents(stage, dt);
        if (!Process) return;
        if (!Player)
        {
            // The flag keeps the panel and its sound to one showing even if Process is set to true
            // again.
            if (!deadEndShown) DeadEnd();
            return;
        }
        BattleEffects.TimedRemovals(Time.time);
        BattlePurse.FloatingGains();
        if (playCM == null) return;
        lastHorde = playCM.myCharList.Count;
        board.ShowPlayer(playCM);
        Crown();
        TopUpSlimes();
        RareDrops();
        var lb = CamLeftBottom();
        var rt = CamRightTop();
        board.Rows();
        board.KeepCrownClear();
        PointCnt();
        // Placed anew each step from the corner just read, one unit in and half a unit down.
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
        // One screw per call, so a reward of 30 takes 30 steps.
        trfGetNeji--;
        Com.SoundOn("syakin");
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
        // The button leads back to the scene now running; in switch mode the pad's A button gets
        // the same action in place of the skill.
        if (leave != null) leave.backScene = main.NowScene;
        if (main._switchFlg && leave != null && GameObject.Find("JoyConObj")?.GetComponent<JoyControl2>() is { } joy)
            joy._RightJoycon_A = leave.onClick;
        Process = false;
        EngineObject.Destroy(GameObject.Find("Joystick"));
    }
}
