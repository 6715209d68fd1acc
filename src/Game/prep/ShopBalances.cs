using System.Globalization;

namespace Dravonel.Game;

/// <summary>
/// The hut's points and screws: the record's balances as last taken, a coin sound when one
/// changes, and the figures "points" and "nejis", which count to a new balance instead of jumping.
/// </summary>
public sealed class ShopBalances
{
    /// <summary>How long a figure takes to count to its new value, in seconds.</summary>
    public const float CountSeconds = 0.6f;

    /// <summary>The balances as last taken; 0 and 0 until the first take.</summary>
    public int Points { get; set; }
    public int Screws { get; set; }

    private float shownPoints, shownScrews, pointStep, screwStep;

    /// <summary>Takes the record's balances; true (after a "coin") when one changed since the last take.</summary>
    public bool Take()
    {
        int p = GameInfo.Held(PCon.GetPoint()), n = GameInfo.Held(PCon.GetNeji());
        bool changed = false;
        if (Points == 0 && Screws == 0) { Points = p; Screws = n; shownPoints = p; shownScrews = n; }
        if (p != Points) { Com.SoundOn("coin"); Points = p; changed = true; }
        if (n != Screws) { Com.SoundOn("coin"); Screws = n; changed = true; }
        return changed;
    }

    /// <summary>Moves the figures one frame towards the balances.</summary>
    public void Count()
    {
        if (shownPoints != Points && pointStep == 0) pointStep = Math.Max(1f, MathF.Abs(Points - shownPoints) / CountSeconds);
        if (shownScrews != Screws && screwStep == 0) screwStep = Math.Max(1f, MathF.Abs(Screws - shownScrews) / CountSeconds);
        shownPoints = Toward(shownPoints, Points, ref pointStep);
        shownScrews = Toward(shownScrews, Screws, ref screwStep);
        SetLabel("points", (int)MathF.Round(shownPoints));
        SetLabel("nejis", (int)MathF.Round(shownScrews));
    }

    private static float Toward(float shown, int target, ref float step)
    {
        float next = shown + Math.Sign(target - shown) * step * Time.deltaTime;
        if (shown < target ? next >= target : next <= target) { step = 0; return target; }
        return next;
    }

    private static void SetLabel(string name, int value)
    {
        if (GameObject.Find(name)?.GetComponent<Text>() is { } t) t.text = value.ToString("#,0", CultureInfo.InvariantCulture);
    }
}
