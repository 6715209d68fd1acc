using System.Globalization;

namespace Dravonel.Game;

/// <summary>
/// The home map's points and screws: the record's balances as last seen, a coin sound when one
/// changes, and the map's figures "points" and "nejis", written only when they change.
/// </summary>
public sealed class HomeBalances
{
    /// <summary>The balances as last seen; 0 and 0 until the first look.</summary>
    public int Points { get; set; }
    public int Screws { get; set; }

    private TextMesh? pointsText, screwsText;
    private int shownPoints = -1, shownScrews = -1;

    /// <summary>Reads the record's balances, sounds a change and writes the figures.</summary>
    public void Step()
    {
        var g = new GameInfo().MyLoad();
        int held = GameInfo.Held(g.point), heldScrews = GameInfo.Held(g.neji);
        if (Points == 0 && Screws == 0) { Points = held; Screws = heldScrews; }
        if (Points != held) { Com.SoundOn("coin"); Points = held; }
        if (Screws != heldScrews) { Com.SoundOn("coin"); Screws = heldScrews; }
        pointsText ??= GameObject.Find("points")?.GetComponent<TextMesh>();
        screwsText ??= GameObject.Find("nejis")?.GetComponent<TextMesh>();
        // written as the shop writes balances ("50,000")
        if (pointsText != null && shownPoints != Points) { shownPoints = Points; pointsText.text = Points.ToString("#,0", CultureInfo.InvariantCulture); }
        if (screwsText != null && shownScrews != Screws) { shownScrews = Screws; screwsText.text = Screws.ToString("#,0", CultureInfo.InvariantCulture); }
    }
}
