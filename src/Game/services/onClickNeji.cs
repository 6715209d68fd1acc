namespace Dravonel.Game;

/// <summary>
/// Screw and point rewards: a tap on its object (the home map's ad insect) asks for an offer paying
/// screws, its button asks for one paying <see cref="addPoint"/> points; DFunc and DFunc2 give directly.
/// </summary>
public class onClickNeji : Script
{
    /// <summary>Points the button's offer pays (the result panel sets the battle's points).</summary>
    public int addPoint;

    protected override void OnTapUp()
    {
        if (OfferRequests.ShowScrews()) gameObject.SetActive(false);
    }

    public void OnClick()
    {
        Debug.LogTrace("rew addPoint >- " + addPoint);
        OfferRequests.ShowPoints(addPoint);
    }

    /// <summary>A direct gift of 51 to 59 screws, shown floating beside the object.</summary>
    public void DFunc()
    {
        int n = 50 + Rng.Range(1, 10);
        PCon.SetNeji(n);
        if (GameObject.Find("nejis")?.GetComponent<Text>() is { } total) total.text = GameInfo.Held(PCon.GetNeji()).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var p = transform.position;
        Com.EffectInst("Stage/neji", p);
        if (GameObject.Find("nejiAdd") is { } add)
        {
            add.transform.position = new Vector3(p.X + 1, p.Y, 0);
            if (add.GetComponent<Text>() is { } t) { t.text = n.ToString(System.Globalization.CultureInfo.InvariantCulture); t.color = new Color(1, 1, 1, 1); }
            else if (add.GetComponent<TextMesh>() is { } tm) { tm.text = n.ToString(System.Globalization.CultureInfo.InvariantCulture); tm.color = new Color(1, 1, 1, 1); }
        }
        Com.SoundOn("coin");
        Invoke(nameof(DFuncEnd), 2f);
        gameObject.SetActive(false);
    }

    public void DFuncEnd()
    {
        var add = GameObject.Find("nejiAdd");
        if (add?.GetComponent<Text>() is { } t) t.color = new Color(1, 1, 1, 0);
        else if (add?.GetComponent<TextMesh>() is { } tm) tm.color = new Color(1, 1, 1, 0);
    }

    /// <summary>A direct gift of <see cref="addPoint"/> points; the result panel then leaves for "Main".</summary>
    public void DFunc2()
    {
        PCon.SetPoint(addPoint);
        Com.SoundOn("coin");
        EndControl.nextPage = "Main";
    }
}
