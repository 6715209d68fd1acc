namespace Dravonel.Game;

public partial class main
{
    protected override void Update()
    {
        if (!started) return;
        bool waiting = AlertControl.alertList.Count > 0;
        foreach (var b in cntlButtons)
            if (b && b.GetComponent<BattleStartBtn>() is { } btn) btn.OKFlg = !waiting;
        Counters();
        SelectionBlink();
        HomeSlime();
        AdInsect();
    }

    // the home slimes die with the scene; the list must not keep them for the next one
    protected override void OnDestroy() => babyList = new List<GameObject>();

    private TextMesh? pointsText, nejisText;

    private void Counters()
    {
        var g = new GameInfo().MyLoad();
        int held = GameInfo.Held(g.point), heldNeji = GameInfo.Held(g.neji);
        if (point == 0 && neji == 0) { point = held; neji = heldNeji; }
        if (point != held) { Com.SoundOn("coin"); point = held; }
        if (neji != heldNeji) { Com.SoundOn("coin"); neji = heldNeji; }
        pointsText ??= GameObject.Find("points")?.GetComponent<TextMesh>();
        nejisText ??= GameObject.Find("nejis")?.GetComponent<TextMesh>();
        // written as the shop writes balances ("50,000"), and only when they change
        if (pointsText != null && shownPoint != point) { shownPoint = point; pointsText.text = point.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture); }
        if (nejisText != null && shownNeji != neji) { shownNeji = neji; nejisText.text = neji.ToString("#,0", System.Globalization.CultureInfo.InvariantCulture); }
    }

    private int shownPoint = -1, shownNeji = -1;

    private void HomeSlime()
    {
        if (babyList.Count > 0) return;
        float x = Rng.Range(2 - width / 2, width / 2 - 2), y = Rng.Range(2 - height / 2, height / 2 - 2);
        if (Resources.Load<Prefab>("Char/baby1") is { } slime) babyList.Add(EngineObject.Instantiate(slime, new Vector3(x, y, 0), 0f));
    }

    private void AdInsect()
    {
        if (_switchFlg || admobbaby == null) return;
        bool ready = CountDownControl.RewardedAdReady(OfferKind.Screws);
        if (admobbaby.activeSelf != ready) admobbaby.SetActive(ready);
        if (!ready) RewordControl.Restart();
    }
}
