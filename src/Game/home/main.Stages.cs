/*
 * Puts an area's stage buttons on the home map and opens new ones with a timed flash. ShowStages
 * runs from Start and reads each stage's state: 0 leaves the button hidden behind its lock marker,
 * 2 shows it with its medals, and 1 queues a reveal. A reveal is a pair of delayed calls,
 * StageOpen and then StageOpen2 half a second later, which share stageGm. AddCharOpen and
 * AddCharOpen2 form a similar pair for the follower panel, scheduled by Milestones.
 */
namespace Dravonel.Game;

public partial class main
{
    /// <summary>Buttons newly opened this start, revealed one after another.</summary>
    private readonly StageReveal reveal = new();

    /// <summary>Shows the revealed stages with their trophy marks and queues the newly opened ones.</summary>
    private void ShowStages()
    {
        var g = new GameInfo().MyLoad();
        for (int i = startStage; i <= endStage; i++)
        {
            var button = GameObject.Find("stage" + i);
            if (button == null) continue;
            cntlButtons.Add(button);
            button.SetActive(false);
            int state = PCon.GetStage(i);
            if (state == 2)
            {
                button.SetActive(true);
                btnList.Add(button);
                MarkTrophies(button, i, g); // the last stage of an area too: its medals were earned like any other
            }
            else if (state == 1)
            {
                // Set to 2 before the reveal plays, so the next home start shows the button at
                // once instead of flashing again.
                PCon.SetStage(i, 2);
                stageGm = button;
                float delay = reveal.Queue(button);
                // With a delay of 0 the flash comes at 1 s and the button at 1.5 s; a longer delay
                // shifts both alike.
                Invoke(nameof(StageOpen), 1f + delay);
                Invoke(nameof(StageOpen2), 1.5f + delay);
                btnList.Add(button);
            }
            LockMarker(i, state == 0);
        }
    }

    /// <summary>The lock on the path where a stage not yet open will appear.</summary>
    private static void LockMarker(int stage, bool locked)
        => GameObject.Find("StageArea")?.transform.Find("lock" + stage)?.gameObject.SetActive(locked);

    private void MarkTrophies(GameObject button, int stage, GameInfo g)
    {
        foreach (var t in g.trfList)
        {
            if (t.stage != stage || (t.bcnt < 1 && t.pcnt < 1)) continue;
            var mark = EngineObject.Instantiate("TRF/_trfarea");
            if (mark == null) { Debug.LogError("no trophy mark template \"TRF/_trfarea\""); return; }
            mark.name = "_trfarea";
            mark.transform.SetParent(button.transform, false);
            mark.transform.localPosition = Vector3.Zero;
            var first = button.transform.Find("_trfarea");
            Medal(first?.Find("_trf1")?.gameObject, t.bcnt);
            Medal(first?.Find("_trf2")?.gameObject, t.pcnt);
        }
    }

    private void Medal(GameObject? slot, int level)
    {
        if (slot?.GetComponent<SpriteRenderer>() is not { } sr) return;
        // Level 0 empties the slot, and a level outside 0 to 3 leaves its sprite alone; bcnt 3
        // with pcnt 0 gives gold in the first slot and nothing in the second.
        switch (level)
        {
            case 0: sr.sprite = null; break;
            case 1: sr.sprite = LoadSprite("TRF/trf_brns"); break;
            case 2: sr.sprite = LoadSprite("TRF/trf_silv"); break;
            case 3: sr.sprite = LoadSprite("TRF/trf_gold"); break;
        }
    }

    /// <summary>The flash over the next stage being revealed.</summary>
    public void StageOpen()
    {
        if (reveal.Next() is { } next) stageGm = next;
        if (stageGm == null) return;
        Com.SoundOn("mokyu");
        if (flashGm == null) return;
        flashGm.transform.position = Com.Vec3(stageGm);
        // Switched off first so that a flash still active from an earlier reveal is activated
        // afresh.
        flashGm.SetActive(false);
        flashGm.SetActive(true);
    }

    /// <summary>The revealed stage's button appears.</summary>
    public void StageOpen2()
    {
        // stageGm is whatever the last StageOpen chose, so the next flash must not come before
        // this call.
        if (stageGm == null) return;
        stageGm.SetActive(true);
        LockMarker(StageOf(stageGm), false);
    }

    public void AddCharOpen()
    {
        Com.SoundOn("mokyu");
        flashGm2?.SetActive(true);
    }

    /// <summary>
    /// Reads the follower count when the panel opens, so the text gives the total, not the gain.
    /// </summary>
    public void AddCharOpen2()
    {
        if (addCharGm == null) return;
        if (addCharGm.transform.Find("Text")?.gameObject.GetComponent<TextMesh>() is { } t)
            t.text = PCon.GetAddChar() == 1 ? Com.MsgFormat("AddCharTextOne", "Your horde now starts with {0} follower!", 1)
                : Com.MsgFormat("AddCharText", "Your horde now starts with {0} followers!", PCon.GetAddChar());
        addCharGm.SetActive(true);
    }

    private static int StageOf(GameObject button) => button.GetComponent<BattleStartBtn>()?.stage ?? 0;
}
