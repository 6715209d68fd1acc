namespace Dravonel.Game;

/// <summary>
/// The bonus panel's script: it runs about as long as the video it stands for, showing the insect
/// gallery meanwhile, then "Collect" pays (the earned event, then closed); "No thanks" closes it at
/// any time without a reward. Each event is raised once.
/// </summary>
public class OfferPanel : Script
{
    /// <summary>How long the bonus panel runs before it can be collected, in seconds.</summary>
    public const float Seconds = 20f;

    public float left = Seconds;
    public Action? earned, closed;
    public Text? countText;
    public GameObject? collectButton;
    public UIRect? bar;
    public float barWidth = 480;
    private bool done;

    protected override void Start() => Show();

    protected override void Update()
    {
        if (done || left <= 0f) return;
        left = MathF.Max(0f, left - Time.unscaledDeltaTime);
        Show();
    }

    private void Show()
    {
        if (countText != null) countText.text = left > 0f ? MathF.Ceiling(left).ToString(System.Globalization.CultureInfo.InvariantCulture) : "";
        if (bar != null) bar.size = bar.size with { X = barWidth * (1f - left / Seconds) };
        collectButton?.SetActive(left <= 0f);
    }

    /// <summary>The collect button: pays only once the timer has run out.</summary>
    public void Collect()
    {
        if (done || left > 0f) return;
        done = true;
        earned?.Invoke();
        Finish();
    }

    /// <summary>The skip button: closes without a reward.</summary>
    public void Skip()
    {
        if (done) return;
        done = true;
        Finish();
    }

    private void Finish()
    {
        EngineObject.Destroy(gameObject);
        closed?.Invoke();
    }

    /// <summary>The panel's line of what it pays and how many of its kind today: "Pays 15 screws · bonus 2 of 5 today".</summary>
    public static string PaysLine(OfferAsk ask)
    {
        string pays = ask.Kind switch
        {
            OfferKind.Screws => Com.MsgFormat("OFRPayNeji", "Pays {0} screws", ask.Amount),
            OfferKind.Points => Com.MsgFormat("OFRPayPoint", "Pays your {0} points once more", ask.Amount),
            _ => Com.Msg("OFRPayStmn", "Pays a full stamina refill"),
        };
        int nth = Math.Min(OfferLimits.Taken(ask.Kind) + 1, OfferLimits.Cap(ask.Kind));
        return pays + "  ·  " + Com.MsgFormat("OFRToday", "bonus {0} of {1} today", nth, OfferLimits.Cap(ask.Kind));
    }
}
