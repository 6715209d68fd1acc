using static Dravonel.Game.EntryParts;

namespace Dravonel.Game;

public partial class CharEdit
{
    /// <summary>The tutorial's comment box and back-button arrow; made once per visit, however often the list is rebuilt.</summary>
    private GameObject? tutorialComment, backArrow;

    /// <summary>The text of the tutorial's comment.</summary>
    public const string CommentDefault = "[GO] will choose the insects to and click the button sortie! Click Once Back (←) to choose!";

    /// <summary>
    /// Tutorial steps 1 to 4: the comment box, no help, review or buy button, no buy hint; steps
    /// 1 and 3 point at the choose button, steps 2 and 4 at the back button.
    /// </summary>
    public void Tutorial()
    {
        int step = new GameInfo().MyLoad().tutflg;
        if (TutorialSpecies(step) == null) return;
        var picon = GameObject.Find("picon");
        picon?.transform.Find("helpButton")?.gameObject.SetActive(false);
        if (!tutorialComment && canvas != null && Resources.Load<Prefab>("Stage/AlertComment") is { } box)
        {
            tutorialComment = EngineObject.Instantiate(box, canvas.transform);
            tutorialComment.transform.localScale = new Vector3(1, 1, 0);
            // at the bottom right, beside the one card offered (centred it covers the card on a 4:3 window)
            if (tutorialComment.GetComponent<UIRect>() is { } r) { r.anchor = new Vector2(1, 0); r.pivot = new Vector2(1, 0); }
            tutorialComment.transform.localPosition = new Vector3(-20, 20, 0);
            SetText(tutorialComment, "alertcomTxt", Com.Msg("CHEDCOM1", CommentDefault));
        }
        GameObject.Find("reviewBtn")?.SetActive(false);
        picon?.transform.Find("piReviewBtn")?.gameObject.SetActive(false);
        if (btnList.Count > 0) Show(btnList[0], "Button", false);
        if (picon_x != null)
        {
            Tint(picon_x, new Platform.Color(1, 1, 1, 0));
            Tint(picon_x.transform.Find("Image")?.gameObject, new Platform.Color(1, 1, 1, 0));
        }
        bool atChoose = step is 1 or 3;
        foreach (var e in btnList) Show(e, "tutoyajiimg", atChoose);
        if (!atChoose && !backArrow && leftButton != null && canvas != null && Resources.Load<Prefab>("Stage/tutyajibs2") is { } arrow)
        {
            backArrow = EngineObject.Instantiate(arrow, canvas.transform);
            PlaceAt(backArrow, leftButton);
            // the button sits in the top corner: the arrow stands just under it, pointing up
            var below = UILayout.RectOf(leftButton.transform).height / 2 + (backArrow.GetComponent<UIRect>()?.size.Y ?? 0) / 2;
            backArrow.transform.localPosition -= new Vector3(0, below, 0);
        }
    }

    /// <summary>Puts a screen control over the centre of another one.</summary>
    private static void PlaceAt(GameObject go, GameObject target)
    {
        var r = UILayout.RectOf(target.transform);
        var parent = go.transform.parent;
        var pr = parent != null ? UILayout.RectOf(parent) : new Rect(0, 0, 0, 0);
        if (go.GetComponent<UIRect>() is { } ur) ur.anchor = Vector2.Zero;
        go.transform.localPosition = new Vector3(r.x + r.width / 2 - pr.x, r.y + r.height / 2 - pr.y, 0);
    }
}
