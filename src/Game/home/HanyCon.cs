/*
 * Keeps the saved stamina and its on-screen row in step: Start looks up the text and icons once,
 * then Update lets Refresh load the record, apply StaminaClock's recovery, save it only when it
 * changed, and redraw.
 */
namespace Dravonel.Game;

/// <summary>The stamina row of the home scene: five icons and "3 / 5 (7 min)", refreshed about once a second.</summary>
public class HanyCon : Base
{
    public TextMesh? txt;
    public List<GameObject> hLst = new();
    /// <summary>
    /// Starts above span2, so the first Update refreshes at once instead of leaving the text blank
    /// for a second.
    /// </summary>
    public float dt2 = 2f;
    public float span2 = 1f;
    public float recvTime = StaminaClock.RecvMinutes;

    protected override void Start()
    {
        var text = GameObject.Find("hanytime");
        txt = text?.GetComponent<TextMesh>();
        if (txt != null) txt.text = "";
        var anchor = GameObject.Find("hanyp");
        if (text != null && anchor != null) text.transform.position = GetPosi(anchor);
        hLst = new List<GameObject>();
        for (int i = 1; i <= StaminaClock.MaxStock; i++)
            if (GameObject.Find("hany" + i) is { } icon) hLst.Add(icon);
    }

    protected override void Update()
    {
        dt2 += Time.deltaTime;
        if (dt2 <= span2) return;
        dt2 = 0;
        Refresh();
    }

    /// <summary>Recovers what the clock allows, then shows the stock.</summary>
    public void Refresh()
    {
        var g = new GameInfo().MyLoad();
        var now = Clock.LocalNow;
        if (StaminaClock.Recover(g, now))
        {
            g.MySave();
            g = new GameInfo().MyLoad();
        }
        // Icon i is lit while i < stmn: a stock of 3 shows the first three and hides the rest.
        for (int i = 0; i < hLst.Count; i++) if (hLst[i]) hLst[i].SetActive(i < g.stmn);
        if (txt != null) txt.text = StaminaClock.Text(g, now);
    }
}
