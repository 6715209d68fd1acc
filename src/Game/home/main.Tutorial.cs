/*
 * Guides a new player through the first stages with one prompt for each tutorial step held in the
 * record's tutflg. TutorialPrompt, called late in Start, reads the step but does not advance it.
 * Steps 0, 2 and 4 hide the hut and point at a stage, while 1 and 3 lock the stages and point at
 * the hut. A true result makes TrophyButtonAndBonus hide the trophy button and skip the daily
 * bonus.
 */
namespace Dravonel.Game;

public partial class main
{
    /// <summary>The tutorial comment shown this start, if any.</summary>
    public GameObject? tutorialComment;

    /// <summary>Shows the prompt of the tutorial step; true when one applies.</summary>
    private bool TutorialPrompt()
    {
        int step = new GameInfo().MyLoad().tutflg;
        switch (step)
        {
            // Applies only while stage 2 is closed; once it is open, step 0 ends in the default
            // case and no prompt appears.
            case 0 when PCon.GetStage(2) == 0:
                HideHut();
                Comment("NTUT1", "We teach how to play from now on! Advance start! Click on the left of the tree!", GameObject.Find("stage1"));
                Arrow(GameObject.Find("stage1"));
                return true;
            case 1:
                Comment("NTUT2", "The next stage comes out butterflies! Beetles Let's changing because not good at butterfly to butterfly are good stag! Click the right of the hut!", GameObject.Find("house"));
                Lock(GameObject.Find("stage1"));
                Lock(InArea("stage2"));
                Select(GameObject.Find("house"));
                ClickLabel();
                Arrow(GameObject.Find("house"));
                return true;
            case 2:
                HideHut();
                Comment("NTUT3", "Advance start! Click on the left of the tree!", InArea("stage2"));
                Lock(GameObject.Find("stage1"));
                Select(InArea("stage2"));
                Arrow(InArea("stage2"));
                return true;
            case 3:
                Comment("NTUT4", "Attribute is coming out from the next stage! Help choose the insects that have the attributes in the right of the hut! !", GameObject.Find("house"));
                Lock(GameObject.Find("stage1"));
                Lock(InArea("stage2"));
                Lock(InArea("stage3"));
                Select(GameObject.Find("house"));
                ClickLabel();
                Arrow(GameObject.Find("house"));
                return true;
            case 4:
                HideHut();
                // stageDummy is passed as the mark, so the box is centred on it if the scene has
                // one and otherwise keeps its usual place.
                Comment("NTUT5", "Advance start! Click on the left of the tree!", InArea("stage3"), GameObject.Find("stageDummy"));
                Lock(GameObject.Find("stage1"));
                Lock(GameObject.Find("stage2"));
                Select(InArea("stage3"));
                Arrow(InArea("stage3"));
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// ShowStages leaves a newly opened button inactive until its reveal, so it is sought as a
    /// child of StageArea first, and by a scene-wide search only if that finds nothing.
    /// </summary>
    private static GameObject? InArea(string name)
        => GameObject.Find("StageArea")?.transform.Find(name)?.gameObject ?? GameObject.Find(name);

    private void HideHut()
    {
        GameObject.Find("house")?.SetActive(false);
        GameObject.Find("psicon_x")?.SetActive(false);
        GameObject.Find("powupval")?.SetActive(false);
    }

    /// <summary>
    /// The step's speech box with its text and a row of arrows toward <paramref name="target"/>; with
    /// <paramref name="mark"/> (a screen control of the canvas) the box is centred on it instead of
    /// standing at the foot of the screen.
    /// </summary>
    private GameObject? Comment(string code, string fallback, GameObject? target, GameObject? mark = null)
    {
        var comment = EngineObject.Instantiate("Stage/AlertComment");
        if (comment == null) { Debug.LogError("no tutorial comment template \"Stage/AlertComment\""); return null; }
        var canvas = GameObject.Find("Canvas");
        if (canvas != null) comment.transform.SetParent(canvas.transform, false);
        comment.transform.localScale = new Vector3(1, 1, 0);
        // The box is moved before its text is made, because ArrowToward takes the box along with
        // the target to pick the arrow character.
        if (mark != null) TutorialBox.CentreOn(comment, mark);
        if (comment.transform.Find("alertcomTxt")?.gameObject.GetComponent<Text>() is { } t)
            t.text = Com.Msg(code, fallback) + "\n" + new string(TutorialBox.ArrowToward(comment, target), 9);
        // Start switched this button on earlier; it goes off only when a box was really made.
        picon?.transform.Find("helpButton")?.gameObject.SetActive(false);
        tutorialComment = comment;
        return comment;
    }

    /// <summary>
    /// Destroying the collider lasts as long as the button does, and nothing here puts it back.
    /// Leaving btnList drops the button from the listed ones too, so this must run after ShowStages
    /// has added it.
    /// </summary>
    private void Lock(GameObject? button)
    {
        if (button == null) return;
        if (button.GetComponent<Collider2D>() is { } col) Destroy(col);
        btnList.Remove(button);
    }

    /// <summary>
    /// A missing target keeps the current selection.
    /// </summary>
    private void Select(GameObject? target)
    {
        if (_switchFlg && target != null) _selObj = target;
    }

    /// <summary>
    /// Used by the hut steps alone, which leave powupval visible; HideHut would have switched it
    /// off.
    /// </summary>
    private static void ClickLabel()
    {
        if (GameObject.Find("powupval")?.transform.Find("Text")?.gameObject.GetComponent<TextMesh>() is { } t) t.text = "Click!!";
    }

    private static void Arrow(GameObject? at)
    {
        if (at == null) return;
        var p = at.transform.position;
        if (Resources.Load<Prefab>("Stage/tutyajibs") is { } arrow) EngineObject.Instantiate(arrow, new Vector3(p.X, p.Y, 0), 0f);
    }
}
