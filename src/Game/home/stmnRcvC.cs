namespace Dravonel.Game;

/// <summary>The stamina refill panel: a full stock for 20 screws or for watching an advert.</summary>
public class stmnRcvC : Script
{
    /// <summary>Screws a refill costs.</summary>
    public const int RefillPrice = 20;

    /// <summary>Shows a rewarded advert paying a refill; the ad layer sets it. False when none could be shown.</summary>
    public static Func<bool> ShowRefillAd = OfferRequests.ShowRefill;

    protected override void Start()
    {
        transform.localPosition = Vector3.Zero;
        var card = transform.Find("stmnRecvCard");
        var ad = card?.Find("stmnRcvMv")?.gameObject;
        bool ready = CountDownControl.RewardedAdReady(OfferKind.Refill);
        ad?.SetActive(ready);
        if (!ready)
        {
            RewordControl.Restart();
            // two buttons share the row
            if (card?.Find("stmnRcvNeji") is { } refill) refill.localPosition = new Vector3(-120, refill.localPosition.Y, 0);
            if (card?.Find("stmnRcvClose") is { } close) close.localPosition = new Vector3(120, close.localPosition.Y, 0);
        }
        if (card?.Find("stmnRcvTxt")?.gameObject.GetComponent<Text>() is { } t)
            t.text = Com.Msg("HachiRecv", "Out of stamina! Refill it for 20 screws or by watching a video.");
    }

    /// <summary>Refills for 20 screws; with fewer screws only a buzz.</summary>
    public void neji()
    {
        if (PCon.GetNeji() < RefillPrice) { Com.SoundOn("bu"); return; }
        var g = new GameInfo().MyLoad();
        StaminaClock.Refill(g);
        g.MySave();
        PCon.SetNeji(-RefillPrice);
        Com.SoundOn("mokyu");
        Close();
    }

    /// <summary>Asks for the refill advert, then closes in any case.</summary>
    public void AdStart()
    {
        if (CountDownControl.RewardedAdReady(OfferKind.Refill)) ShowRefillAd();
        Close();
    }

    public void Close()
    {
        Destroy(gameObject);
        BattleStartBtn.battleOk = true;
    }
}
