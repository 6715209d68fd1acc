namespace Dravonel.Game;

public partial class main
{
    protected override void Update()
    {
        if (!started) return;
        bool waiting = AlertControl.alertList.Count > 0;
        foreach (var b in cntlButtons)
            if (b && b.GetComponent<BattleStartBtn>() is { } btn) btn.OKFlg = !waiting;
        balances.Step();
        selection.Blink(_switchFlg);
        HomeSlime();
        AdInsect();
    }

    // the home slimes die with the scene; the list must not keep them for the next one
    protected override void OnDestroy() => babyList = new List<GameObject>();

    private readonly HomeBalances balances = new();

    /// <summary>The record's points and screws as the map last showed them.</summary>
    public int point { get => balances.Points; set => balances.Points = value; }
    public int neji { get => balances.Screws; set => balances.Screws = value; }

    private void HomeSlime()
    {
        if (babyList.Count > 0) return;
        // Stays two units inside each edge: a width of 10 gives x from -3 to 3.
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
