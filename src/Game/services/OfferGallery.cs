namespace Dravonel.Game;

/// <summary>
/// The insect gallery the bonus panel shows while it runs: one species at a time with its
/// picture, name and values, the next every few seconds, going on where the last showing stopped.
/// </summary>
public sealed class OfferGallery : Script
{
    public const float SecondsEach = 4f;

    /// <summary>The species the next showing starts with (1 to 16).</summary>
    public static int next = 1;

    public Image? picture;
    public Text? title, values;
    private float shownFor;

    protected override void Start() => ShowNext();

    protected override void Update()
    {
        shownFor += Time.unscaledDeltaTime;
        if (shownFor >= SecondsEach) ShowNext();
    }

    private void ShowNext()
    {
        shownFor = 0;
        var id = next.ToString(System.Globalization.CultureInfo.InvariantCulture);
        next = next % Beetles.mData.Count + 1;
        var r = Beetles.Get(id);
        if (r == null) return;
        if (picture != null) picture.sprite = Resources.Load<Sprite>("Image/" + Beetles.Text(r, "IMG") + "_001");
        if (title != null) title.text = Beetles.Text(r, "NAME").Replace('\u3000', ' ');
        if (values != null)
            values.text = Com.MsgFormat("OFRGallery", "Attack ×{0}   Life ×{1}   Speed ×{2}   Rarity {3}",
                Beetles.Text(r, "ATK"), Beetles.Text(r, "LIFE"), Beetles.Text(r, "SP"), new string('★', Math.Clamp(Beetles.Int(r, "RARE"), 1, 6)));
    }
}
