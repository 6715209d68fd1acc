namespace Dravonel.Game;

public sealed partial class CountDownControl
{
    /// <summary>Whether a rewarded offer of a kind is ready (the offer pool and the kind's limits; never when the player turned offers off).</summary>
    public static Func<OfferKind, bool> RewardedAdReady = OfferRequests.Ready;

    /// <summary>Two seconds after time ran out: swaps the screen for the result panel and starts it.</summary>
    public void EndProcess()
    {
        int point = Com.ic(MainControl.points?.text);
        int neji = Com.ic(MainControl.nejis?.text);
        var canvas = GameObject.Find("Canvas");
        if (canvas != null)
            for (int i = 0; i < canvas.transform.childCount; i++) canvas.transform.GetChild(i).gameObject.SetActive(false);
        var endUI = MainControl.endUI;
        endUI?.SetActive(true);
        var panel = EngineObject.Instantiate("Stage/end");
        cn?.trfEndControl();
        var offer = endUI?.transform.Find("modEndControl")?.gameObject;
        var next = endUI?.transform.Find("nextBtn")?.gameObject;
        if (main._switchFlg) HideOffer(offer);
        else
        {
            next?.transform.Find("nxb_pcoin_a")?.gameObject.SetActive(false);
            if (!(admobOpen && RewardedAdReady(OfferKind.Points))) HideOffer(offer);
            else if (offer?.GetComponent<onClickNeji>() is { } ask) ask.addPoint = point;
        }
        // NEXT stands beside the offer; alone, it stands in the middle
        if (offer is not { activeSelf: true }) CentreNext(next);
        panel?.GetComponent<EndControl>()?.Start2(rank, point, neji);
        RemoveStick();
    }

    private static void CentreNext(GameObject? next)
    {
        var rect = next?.GetComponent<UIRect>();
        if (rect == null || next == null) return;
        rect.anchor = rect.anchor with { X = 0.5f };
        next.transform.localPosition = next.transform.localPosition with { X = 0f };
    }

    private static void HideOffer(GameObject? offer)
    {
        if (offer == null) return;
        offer.SetActive(false);
        var text = offer.transform.Find("movetext")?.gameObject.GetComponent<Text>();
        if (text != null) text.color = new Color(0, 0, 0, 0);
    }

    /// <summary>The on-screen stick goes once the battle is over.</summary>
    private static void RemoveStick()
    {
        var stick = GameObject.Find("Joystick");
        if (stick != null) EngineObject.Destroy(stick);
    }
}
