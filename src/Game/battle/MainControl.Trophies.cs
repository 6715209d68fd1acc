namespace Dravonel.Game;

public partial class MainControl
{
    public const int ScrewsPerTrophyLevel = BattleTrophies.ScrewsPerTrophyLevel;

    private readonly BattleTrophies trophies;

    /// <summary>Horde-size and point trophy levels reached in this battle (0 none, 1 bronze, 2 silver, 3 gold).</summary>
    public int trfGetLvl { get => trophies.HordeLevel; set => trophies.HordeLevel = value; }
    public int trfPGetLvl { get => trophies.PointLevel; set => trophies.PointLevel = value; }
    /// <summary>At least one level is new for this stage.</summary>
    public bool newGetNeji { get => trophies.NewLevels; set => trophies.NewLevels = value; }
    /// <summary>Newly reached levels, paid at the end.</summary>
    public int _adcnt { get => trophies.Paid; set => trophies.Paid = value; }
    /// <summary>The horde size and shown points that raise the next levels.</summary>
    public int _trfcnt { get => trophies.HordeTarget; set => trophies.HordeTarget = value; }
    public int _trPfcnt { get => trophies.PointTarget; set => trophies.PointTarget = value; }
    public Dictionary<string, GameObject?> trfFlash { get => trophies.Markers; set => trophies.Markers = value; }

    /// <summary>Raises the two trophies as the horde and the shown points pass their targets.</summary>
    public void trfControl()
    {
        if (!main._trfFlg) return;
        int size = Player?.GetComponent<CharMain>()?.myCharList.Count ?? 0;
        trophies.Step(size, tpoint, stage);
    }

    /// <summary>Stores the levels above the stage's best in the saved record and pays them.</summary>
    public void trfEndControl()
    {
        if (trophies.Store(stage) is { } levels) trfEndCont22(levels);
    }

    /// <summary>Pays 30 screws per new level and shows the reward three seconds later.</summary>
    public void trfEndCont22(int adcnt)
    {
        if (trophies.Pay(adcnt)) Invoke(nameof(trfEndControl2), 3f);
    }

    /// <summary>The panel's trophy reward: the best new level's picture and the screws flying in.</summary>
    public void trfEndControl2()
    {
        if (trophies.ShowReward(endUI) is { } screws) trfGetNeji = screws;
    }

    private void PlaySyakin()
    {
        if (audSyakin != null) audio?.PlayOneShot(audSyakin);
    }
}
